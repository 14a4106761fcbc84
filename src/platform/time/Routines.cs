namespace Quillonmoor.Platform;

public static class Routines
{
    /// <summary>Lets a routine run on by itself. If it fails, the failure is logged.</summary>
    public static async void Forget(this Task routine)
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
