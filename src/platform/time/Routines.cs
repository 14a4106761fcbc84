namespace Quillonmoor.Platform;

public static class Routines
{
    /// <summary>Lets a routine run on by itself. If it fails, the failure is logged.</summary>
    public static void Forget(this Task routine) => _ = LogFailure(routine);

    /// <summary>Waits for a task without throwing; how it went is then read from the task itself.</summary>
    public static async Task Ended(this Task task) =>
        await task.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );

    // Not "async void": a synchronisation context that counts those would wait for ever on a routine that was ended.
    static async Task LogFailure(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
