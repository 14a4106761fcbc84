namespace Quillonmoor.Platform;

/// <summary>Storage for secrets that outlive a run. Game code reaches it through <see cref="Credentials"/>.</summary>
public interface ICredentialStore
{
    string? Read(string key);

    /// <summary>Stores the value at once; null removes it.</summary>
    void Write(string key, string? value);
}
