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

    /// <summary>
    /// The longest journal that a start reads. A change holds the save, the preferences and a few small files of the
    /// game's own, some hundred KiB at the most, so a journal this long was not written by the game, and one much
    /// longer could not be read into memory.
    /// </summary>
    public const int LongestLength = 64 << 20;

    static readonly byte[] Header = "quillonmoor redo 1\n"u8.ToArray();
    const int HashLength = 32;

    // Names that are not UTF-8 were not written by the game, and read leniently they would name another file.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // As many as a system follows in one path before it gives up.
    const int MostLinks = 40;

    public static string PathIn(string dataDir) => Path.Combine(dataDir, FileName);

    /// <summary>The journal's bytes for the entries, each path being one under the data folder.</summary>
    /// <exception cref="IOException">
    /// The change is longer than a start would read back, so it cannot be written whole; nothing is written.
    /// </exception>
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
        if (output.Length + HashLength > LongestLength)
            throw new IOException($"The change is too long to be written whole: {output.Length} bytes");
        output.Write(SHA256.HashData(output.GetBuffer().AsSpan(0, (int)output.Length)));
        return output.ToArray();
    }

    /// <summary>The entries of a journal, with their full paths.</summary>
    /// <exception cref="InvalidDataException">
    /// It is torn, damaged, or holds a name that is not a plain relative path inside the data folder.
    /// </exception>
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
            string name = Text(Take(ref rest));
            entries.Add(new(FullPath(dataDir, name), Take(ref rest).ToArray()));
        }
        return entries;
    }

    /// <summary>
    /// At start, before anything reads the files: finishes the change that a kill cut short. A journal that is not
    /// whole, or that the game cannot have written, is kept aside, and the files stay as they are: every entry is
    /// checked before any is written.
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
            try
            {
                entries = Decode(dataDir, Read(path));
                foreach (var (file, _) in entries)
                    CheckWritable(dataDir, file);
            }
            catch (InvalidDataException problem)
            {
                DamagedFile.KeepAside(path, problem.Message);
                return;
            }
            foreach (var (file, contents) in entries)
            {
                if (fault?.Invoke(file) is { } failure)
                    throw failure;
                AtomicFile.Write(file, contents);
            }
            if (fault?.Invoke(path) is { } lost)
                throw lost;
            AtomicFile.Remove(path);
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

    /// <exception cref="InvalidDataException">It is longer than any change.</exception>
    static byte[] Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        if (file.Length > LongestLength)
            throw new InvalidDataException($"it is {file.Length} bytes long, longer than any change");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Refuses a file that the change cannot replace, or only by writing outside the data folder.</summary>
    /// <exception cref="InvalidDataException">
    /// Its name is too long for a file system, or its folder is a symbolic link, or lies in one, that leads outside.
    /// </exception>
    static void CheckWritable(string dataDir, string path)
    {
        if (!AtomicFile.CanName(path))
            throw new InvalidDataException(
                $"a name is too long for a file system: {Path.GetRelativePath(dataDir, path)}"
            );
        string folder = Followed(dataDir);
        string target = Followed(Path.GetDirectoryName(path)!);
        if (target != folder && !target.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new InvalidDataException(
                $"it names a file through a link that leads out of the data folder: {Path.GetRelativePath(dataDir, path)}"
            );
    }

    /// <summary>Where a path leads once every symbolic link along it is followed, as far as it exists.</summary>
    /// <exception cref="InvalidDataException">The links go round in a loop.</exception>
    static string Followed(string path)
    {
        string full = Path.GetFullPath(path);
        string root = Path.GetPathRoot(full)!;
        string reached = root;
        var ahead = new Stack<string>(Steps(full[root.Length..]).Reverse());
        for (int links = 0; ahead.TryPop(out string? step); )
        {
            if (step == "..")
            {
                reached = Path.GetDirectoryName(reached) ?? reached;
                continue;
            }
            string next = Path.Join(reached, step);
            var entry = new FileInfo(next);
            // What is not there yet is made where its folder leads.
            bool isLink = (int)entry.Attributes != -1 && entry.Attributes.HasFlag(FileAttributes.ReparsePoint);
            if (!isLink || entry.LinkTarget is not { } target)
            {
                reached = next;
                continue;
            }
            if (++links > MostLinks)
                throw new InvalidDataException($"its folders lead round in a loop of links: {path}");
            if (Path.IsPathRooted(target))
                reached = Path.GetPathRoot(target)!;
            foreach (string part in Steps(target[Path.GetPathRoot(target)!.Length..]).Reverse())
                ahead.Push(part);
        }
        return Path.TrimEndingDirectorySeparator(reached);

        static IEnumerable<string> Steps(string path) =>
            path.Split(
                    [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar],
                    StringSplitOptions.RemoveEmptyEntries
                )
                .Where(step => step != ".");
    }

    static string Text(ReadOnlySpan<byte> name)
    {
        try
        {
            return StrictUtf8.GetString(name);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("a name is not text");
        }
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

    /// <summary>
    /// The file that a name in the journal stands for. The game writes only plain relative paths: names of files and
    /// folders joined by "/", none empty, "." or "..", and none holding what a file system takes for something else.
    /// </summary>
    static string FullPath(string dataDir, string name)
    {
        string[] steps = name.Split('/');
        bool plain = steps.All(step =>
            step is not ("" or "." or "..") && step.AsSpan().IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        );
        if (!plain)
        {
            string shown = string.Concat(name.Select(letter => char.IsControl(letter) ? '?' : letter));
            throw new InvalidDataException($"it names a file that is not plainly inside the data folder: {shown}");
        }
        return Path.Join(Path.GetFullPath(dataDir), Path.Combine(steps));
    }
}
