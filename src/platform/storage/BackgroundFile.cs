namespace Quillonmoor.Platform;

/// <summary>
/// A file that can also be replaced without holding up the frame, for the saves that come round by the clock. Writes
/// reach the disk in the order in which they were asked for, and a failure is logged.
/// </summary>
public sealed class BackgroundFile(Run run, string path)
{
    Task<bool> latest = Task.FromResult(true);

    public bool LastWriteFailed => latest is { IsCompleted: true, Result: false };

    /// <summary>The text is on disk when this returns.</summary>
    public void Write(string text)
    {
        latest.Wait();
        latest = Task.FromResult(AtomicFile.TryWrite(path, text));
    }

    public void WriteSoon(string text) =>
        run.FinishBeforeEnd(latest = latest.ContinueWith(_ => AtomicFile.TryWrite(path, text), TaskScheduler.Default));

    /// <summary>Waits for the writes under way. Call it before reading or moving the file.</summary>
    public void Flush() => latest.Wait();
}
