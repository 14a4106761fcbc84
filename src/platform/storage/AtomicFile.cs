using System.Text;

namespace Quillonmoor.Platform;

/// <summary>The one way files are replaced: written beside, flushed, then renamed, so a crash leaves the old one whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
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

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
