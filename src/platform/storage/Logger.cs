namespace Quillonmoor.Platform;

/// <summary>The run's log file and its stream of messages. Safe from any thread.</summary>
public sealed class Logger(string path, TimeProvider clock) : IDisposable
{
    readonly BoundedLog file = new(path);
    readonly Lock gate = new();
    bool closed;

    /// <summary>Raised on the thread that logged.</summary>
    public event Action<LogLevel, string>? Logged;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (closed)
                return;
            file.Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
        }
        Logged?.Invoke(level, message);
    }

    public void Dispose()
    {
        lock (gate)
            closed = true;
    }
}
