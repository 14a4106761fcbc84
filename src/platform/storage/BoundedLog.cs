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
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                // A log that cannot be written has nowhere to say so, and must not stop the game.
            }
        }
    }
}
