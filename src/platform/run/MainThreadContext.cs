using System.Collections.Concurrent;

namespace Quillonmoor.Platform;

/// <summary>Brings the continuations of real I/O back into the frame.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <returns>Whether anything was waiting.</returns>
    public bool RunPosted()
    {
        int count = posted.Count;
        for (int i = 0; i < count && posted.TryDequeue(out var work); i++)
            Log.Guard(static work => work.Callback(work.State), work);
        return count > 0;
    }
}
