namespace Quillonmoor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to the current run's log. An unexpected error fails a test; a warning does not.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs an action; a failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(static action => action(), action);

    public static void Guard<T>(Action<T> action, T state)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void Write(LogLevel level, string message) => Run.CurrentOrNull?.Logger?.Write(level, message);
}
