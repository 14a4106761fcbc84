using Vyk.Utilities;

namespace Vyk;

/// <summary>Keeps the first failed login of each UTC day, so that the backend can count the day later.</summary>
public static class SaveLoginService
{
    public static bool WriteFileSync(string folder, LoginInfo record)
    {
        if (Utils.IsBrowser || !record.IsValid())
            return false;
        string path = TodaysFile(folder);
        if (File.Exists(path))
            return true;
        try
        {
            AtomicFile.Write(path, VykJson.ToJson(record));
            LogUtil.Log("WriteFileSync Login Success: " + path);
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Write file Login error: " + failure);
            return false;
        }
    }

    static string TodaysFile(string folder) =>
        Path.Combine(
            folder,
            Constants.LoginFolder,
            FormattableString.Invariant($"{Run.Current.UtcNow:yyyy-MM-dd}.jsonl")
        );
}
