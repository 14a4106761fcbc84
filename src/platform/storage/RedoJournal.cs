using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quillonmoor.Platform;

/// <summary>
/// The new contents of every file that one change replaces, written whole before any of them is. A start that finds
/// the journal replaces those files again, so a kill at any instant of a change leaves all of it or none: the journal
/// holds contents, not differences, and applying it twice does no harm.
/// </summary>
/// <remarks>
/// The file is a header, then for each entry the length of its path, the path relative to the data folder (UTF-8),
/// the length of its contents and the contents, all lengths 32-bit little-endian; then a SHA-256 of all before it.
/// </remarks>
public static class RedoJournal
{
    public const string FileName = "changes.journal";

    static readonly byte[] Header = "quillonmoor redo 1\n"u8.ToArray();
    const int HashLength = 32;

    public static string PathIn(string dataDir) => Path.Combine(dataDir, FileName);

    /// <summary>The journal's bytes for the entries, each path being one under the data folder.</summary>
    public static byte[] Encode(string dataDir, IReadOnlyCollection<KeyValuePair<string, byte[]>> entries)
    {
        using var output = new MemoryStream();
        output.Write(Header);
        Span<byte> length = stackalloc byte[4];
        foreach (var (path, contents) in entries)
        {
            byte[] name = Encoding.UTF8.GetBytes(RelativeName(dataDir, path));
            BinaryPrimitives.WriteInt32LittleEndian(length, name.Length);
            output.Write(length);
            output.Write(name);
            BinaryPrimitives.WriteInt32LittleEndian(length, contents.Length);
            output.Write(length);
            output.Write(contents);
        }
        output.Write(SHA256.HashData(output.GetBuffer().AsSpan(0, (int)output.Length)));
        return output.ToArray();
    }

    /// <summary>The entries of a journal, with their full paths.</summary>
    /// <exception cref="InvalidDataException">It is torn, damaged, or names a file outside the data folder.</exception>
    public static List<KeyValuePair<string, byte[]>> Decode(string dataDir, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Header.Length + HashLength || !bytes.StartsWith(Header))
            throw new InvalidDataException("it is not a whole journal");
        var body = bytes[..^HashLength];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes[^HashLength..]))
            throw new InvalidDataException("its check does not match");
        var entries = new List<KeyValuePair<string, byte[]>>();
        for (var rest = body[Header.Length..]; !rest.IsEmpty; )
        {
            string name = Encoding.UTF8.GetString(Take(ref rest));
            entries.Add(new(FullPath(dataDir, name), Take(ref rest).ToArray()));
        }
        return entries;
    }

    /// <summary>
    /// At start, before anything reads the files: finishes the change that a kill cut short. A journal that is not
    /// whole is kept aside, and the files stay as they are.
    /// </summary>
    /// <param name="fault">As <see cref="RunOptions.DiskFault"/>.</param>
    /// <exception cref="IOException">The journal is there and cannot be read, or a file cannot be replaced.</exception>
    public static void Recover(string dataDir, Func<string, Exception?>? fault = null)
    {
        string path = PathIn(dataDir);
        if (!File.Exists(path))
            return;
        List<KeyValuePair<string, byte[]>> entries;
        try
        {
            entries = Decode(dataDir, File.ReadAllBytes(path));
        }
        catch (InvalidDataException problem)
        {
            DamagedFile.KeepAside(path, problem.Message);
            return;
        }
        try
        {
            foreach (var (file, contents) in entries)
            {
                if (fault?.Invoke(file) is { } failure)
                    throw failure;
                AtomicFile.Write(file, contents);
            }
            if (fault?.Invoke(path) is { } lost)
                throw lost;
            File.Delete(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new IOException(
                $"The change that the last run left half-written in {dataDir} cannot be finished: {exception.Message}",
                exception
            );
        }
        Log.Info($"Finished a change of {entries.Count} files that the last run left half-written");
    }

    static ReadOnlySpan<byte> Take(ref ReadOnlySpan<byte> rest)
    {
        if (rest.Length < 4)
            throw new InvalidDataException("an entry is cut short");
        int length = BinaryPrimitives.ReadInt32LittleEndian(rest);
        if (length < 0 || length > rest.Length - 4)
            throw new InvalidDataException("an entry is cut short");
        var taken = rest.Slice(4, length);
        rest = rest[(4 + length)..];
        return taken;
    }

    static string RelativeName(string dataDir, string path) =>
        Path.GetRelativePath(Path.GetFullPath(dataDir), Path.GetFullPath(path)).Replace('\\', '/');

    /// <summary>The file that a name in the journal stands for, which must lie inside the data folder.</summary>
    static string FullPath(string dataDir, string name)
    {
        string folder = Path.GetFullPath(dataDir);
        string path = Path.GetFullPath(Path.Combine(folder, name));
        bool inside =
            !Path.IsPathRooted(name)
            && path.StartsWith(
                Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            );
        return inside ? path : throw new InvalidDataException($"it names a file outside the data folder: {name}");
    }
}
