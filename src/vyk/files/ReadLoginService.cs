using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

/// <summary>Sends the stored failed logins, and deletes each once the server has it.</summary>
public static class ReadLoginService
{
    public static async Task<bool> ReadFile(string folder, Func<LoginInfo, Task<bool>> send)
    {
        var run = Run.Current;
        string loginFolder = Path.Combine(folder, Constants.LoginFolder);
        if (Utils.IsBrowser || !Directory.Exists(loginFolder))
            return false;
        try
        {
            foreach (string path in RecordFolder.Files(loginFolder))
                if (await run.Background(() => Read(path)) is { } record && await send(record))
                    await run.Background(() => File.Delete(path));
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogException(failure);
            return false;
        }
    }

    static LoginInfo? Read(string path)
    {
        try
        {
            string text = File.ReadAllText(path);
            return string.IsNullOrWhiteSpace(text) ? null : VykJson.FromJson<LoginInfo>(text);
        }
        catch (JsonException failure)
        {
            LogUtil.LogWarning("Deserialize line failed in file " + path + ": " + failure.Message);
            return null;
        }
    }
}
