namespace Quillonmoor.Platform;

/// <summary>
/// A file of the data folder, written through the run's <see cref="Disk"/>: what one frame writes to it lands together
/// with what the same frame writes to the others. Writes reach the disk in the order in which they were asked for.
/// </summary>
public sealed class BackgroundFile(Run run, string path)
{
    public bool LastWriteFailed => run.Disk.IsUnwritten(path);

    /// <summary>The text is on disk by the end of the frame, or at once outside one.</summary>
    public void Write(string text) => run.Disk.Write(path, text, waits: true);

    /// <summary>For the saves that come round by the clock: they land without holding up the frame.</summary>
    public void WriteSoon(string text) => run.Disk.Write(path, text, waits: false);

    /// <summary>Waits for the writes under way.</summary>
    public void Flush() => run.Disk.Wait();
}
