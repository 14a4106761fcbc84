namespace Quillonmoor.Platform;

public static class Routines
{
    /// <summary>Lets a routine run on by itself. If it fails, the failure is logged.</summary>
    public static void Forget(this Task routine) => _ = LogFailure(routine);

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
