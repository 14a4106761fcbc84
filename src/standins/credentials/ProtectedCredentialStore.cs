using System.Security.Cryptography;
using System.Text.Json;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Quillonmoor.Standins;

/// <summary>Secrets in one encrypted file, whose keys lie in a folder that only the user can open.</summary>
public sealed class ProtectedCredentialStore : ICredentialStore
{
    readonly string path;
    readonly Lazy<IDataProtector> protector;
    readonly Lazy<Dictionary<string, string>> secrets;

    public ProtectedCredentialStore(string dataDir)
    {
        path = Path.Combine(dataDir, "credentials.dat");
        protector = new(() => OpenKeys(Path.Combine(dataDir, "keys")));
        secrets = new(Load);
    }

    /// <summary>Does the slow first use of the keys, so that no frame has to. Safe from any thread.</summary>
    public void WarmUp()
    {
        _ = secrets.Value;
        Attempt("prepare", () => protector.Value.Protect([0]));
    }

    public string? Read(string key) => secrets.Value.GetValueOrDefault(key);

    public void Write(string key, string? value)
    {
        if (Read(key) == value)
            return;
        if (value is null)
            secrets.Value.Remove(key);
        else
            secrets.Value[key] = value;
        Attempt(
            "save",
            () => AtomicFile.Write(path, protector.Value.Protect(JsonSerializer.SerializeToUtf8Bytes(secrets.Value)))
        );
    }

    // A file that the keys cannot open, because it or they were damaged, is kept aside, and the player signs in again.
    Dictionary<string, string> Load()
    {
        Dictionary<string, string>? stored = null;
        Attempt(
            "read",
            () =>
                stored = DamagedFile.Read(
                    path,
                    bytes => JsonSerializer.Deserialize<Dictionary<string, string>>(protector.Value.Unprotect(bytes))
                )
        );
        return stored ?? [];
    }

    /// <summary>A secret that is lost costs one more login, so no failure here is passed on.</summary>
    static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
            when (failure is CryptographicException or JsonException || AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not {what} the credentials: {failure.Message}");
        }
    }

    static IDataProtector OpenKeys(string folder)
    {
        var keys = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // One unreadable key would make the whole ring unusable; without it, a new key is made.
        foreach (var key in keys.EnumerateFiles("*.xml"))
            DamagedFile.Read(
                key.FullName,
                bytes => XDocument.Load(new MemoryStream(bytes)).Root?.Name == "key" ? key : null
            );
        var provider = DataProtectionProvider.Create(
            keys,
            options =>
            {
                options.SetApplicationName("Quillonmoor");
                if (OperatingSystem.IsWindows())
                    options.ProtectKeysWithDpapi();
            }
        );
        return provider.CreateProtector("credentials");
    }
}
