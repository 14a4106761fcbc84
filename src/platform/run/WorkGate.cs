namespace Quillonmoor.Platform;

/// <summary>Lets an owner end only when the work that other threads do for it is over. Safe from any thread.</summary>
public sealed class WorkGate
{
    readonly TaskCompletionSource emptied = new();
    readonly Lock gate = new();
    int inside;
    bool closed;

    /// <summary>A pass, to be disposed of when the work is done; none once the gate is closed.</summary>
    public IDisposable? TryEnter()
    {
        lock (gate)
        {
            if (closed)
                return null;
            inside++;
            return new Pass(this);
        }
    }

    /// <summary>Admits no more work, and waits for what was admitted.</summary>
    public void Close(TimeSpan patience)
    {
        lock (gate)
        {
            closed = true;
            if (inside == 0)
                return;
        }
        emptied.Task.Wait(patience);
    }

    void Leave()
    {
        lock (gate)
            if (--inside == 0 && closed)
                emptied.TrySetResult();
    }

    sealed class Pass(WorkGate owner) : IDisposable
    {
        public void Dispose() => owner.Leave();
    }
}
