using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quillonmoor.Platform;

/// <summary>The one way files are replaced: written beside, flushed, then renamed, so a crash leaves the old one whole.</summary>
public static class AtomicFile
{
    const string TemporaryEnding = ".tmp";
    const int NameLength = 12;

    // What the name of a half-made file adds to that of the file it replaces.
    static readonly int TemporaryLength = 1 + NameLength + TemporaryEnding.Length;

    // The longest name of a file or a folder that the usual file systems take, in bytes of UTF-8, which are never
    // fewer than the units of UTF-16 that others count; and the longest path that the system takes.
    const int LongestName = 255;
    const int LongestPath = 4095;

    // Another process may be writing beside the same file, so only a half-made file that long outlived any write is
    // taken for a crash's.
    static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(10);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A name for each replacement, so that two writers, threads or processes, never share a half-made file.
        string temporary = $"{path}.{RandomNumberGenerator.GetHexString(NameLength, lowercase: true)}{TemporaryEnding}";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Delete(temporary);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Deletes a file for good, in its turn with the writes that came before.</summary>
    public static void Remove(string path)
    {
        File.Delete(path);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Whether file systems take the path, and that of the half-made file that replacing it writes beside it.</summary>
    public static bool CanName(string path)
    {
        string full = Path.GetFullPath(path);
        return Encoding.UTF8.GetByteCount(full) + TemporaryLength <= LongestPath
            && full.Split(Path.DirectorySeparatorChar).All(name => Encoding.UTF8.GetByteCount(name) <= LongestName)
            && Encoding.UTF8.GetByteCount(Path.GetFileName(full)) + TemporaryLength <= LongestName;
    }

    /// <summary>As <see cref="Write(string, string)"/>, but a failure is logged and reported as false.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not write {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames a file, never over another. A failure is logged and reported as false.</summary>
    public static bool TryMove(string path, string target)
    {
        try
        {
            File.Move(path, target);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not move {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>The file's text; none when it is missing or cannot be read.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not read {Path.GetFileName(path)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Deletes the half-made files that writes cut short by a crash left in the folder and below it.</summary>
    public static void RemoveLeftovers(string folder)
    {
        var before = TimeProvider.System.GetUtcNow().UtcDateTime - AbandonedAfter;
        try
        {
            foreach (
                var file in new DirectoryInfo(folder).EnumerateFiles(
                    "*" + TemporaryEnding,
                    new EnumerationOptions { RecurseSubdirectories = true }
                )
            )
                if (IsTemporary(file.Name) && file.LastWriteTimeUtc < before)
                    Delete(file.FullName);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not tidy {folder}: {exception.Message}");
        }
    }

    /// <summary>Whether the name is that of a replacement under way, or of one that a crash cut short.</summary>
    public static bool IsTemporary(string name) =>
        name.EndsWith(TemporaryEnding, StringComparison.Ordinal)
        && Path.GetExtension(Path.GetFileNameWithoutExtension(name)) is { Length: NameLength + 1 } unique
        && unique[1..].All(char.IsAsciiHexDigitLower);

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Makes the renames and removals in a folder reach the disk. Until they do, a power cut may lose one, or keep a
    /// later one without it: the journal's removal without the files that it replaced.
    /// </summary>
    /// <exception cref="IOException">The disk failed to take them.</exception>
    static void FlushFolder(string folder)
    {
        // A folder cannot be opened for a flush on Windows, whose file system journals the changes to a folder in order.
        if (OperatingSystem.IsWindows())
            return;
        int handle = Posix.Open(folder, Posix.ReadOnly);
        if (handle < 0)
            throw new IOException($"Could not open {folder} to flush it: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            if (Posix.Fsync(handle) != 0 && Marshal.GetLastPInvokeError() != Posix.NotSupported)
                throw new IOException($"Could not flush {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            Posix.Close(handle);
        }
    }

    static class Posix
    {
        public const int ReadOnly = 0;

        // EINVAL: the file system keeps no separate record of the folder to flush.
        public const int NotSupported = 22;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int handle);
    }

    static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Left for the next start to tidy.
        }
    }
}
