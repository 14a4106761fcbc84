namespace Quillonmoor.Screens;

/// <summary>Reads what outside services, such as the consent form, keep in the system's preference store.</summary>
public static class NativePreferences
{
    /// <summary>Never throws: without a store, or when it fails, the answer is the default.</summary>
    public static string GetString(string key, string defaultValue)
    {
        if (Run.Current.Services.Find<INativePreferences>() is not { } store)
        {
            Log.Info("remainMemory nullllll");
            return defaultValue;
        }
        try
        {
            string result = store.GetString(key, defaultValue);
            Log.Info($"SharePref {key} : {result}");
            return result;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
            return defaultValue;
        }
    }
}
