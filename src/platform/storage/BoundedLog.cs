using System.Text;

namespace Quillonmoor.Platform;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.old" and starts afresh.</summary>
public sealed class BoundedLog(string path, int maxBytes = 512 * 1024)
{
    readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 1);
                AppendWhole(stream, Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                // A log that cannot be written has nowhere to say so, and must not stop the game.
            }
        }
    }

    /// <summary>Adds the line at the end, or, when the disk takes only a part of it, nothing.</summary>
    public static void AppendWhole(Stream stream, ReadOnlySpan<byte> line)
    {
        long end = stream.Length;
        try
        {
            stream.Write(line);
            stream.Flush();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            stream.SetLength(end);
            throw;
        }
    }
}
