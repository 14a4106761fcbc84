namespace Quillonmoor.Platform;

/// <summary>The current run's tokens and other secrets. The empty text stands for none.</summary>
public static class Credentials
{
    static ICredentialStore Store => Run.Current.Services.Get<ICredentialStore>();

    /// <summary>Reads a secret. One that an earlier version left in the plain preferences is moved on the way.</summary>
    public static string Get(string key)
    {
        var prefs = Run.Current.Prefs;
        if (prefs.Has(key))
            Set(key, Store.Read(key) ?? prefs.GetString(key));
        return Store.Read(key) ?? "";
    }

    public static void Set(string key, string? value)
    {
        Store.Write(key, string.IsNullOrEmpty(value) ? null : value);
        var prefs = Run.Current.Prefs;
        if (!prefs.Has(key))
            return;
        prefs.Delete(key);
        prefs.Save();
    }

    public static void Delete(string key) => Set(key, null);
}
