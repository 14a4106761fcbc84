/*
 * Reads the partners' ids and versions, wraps them in info objects and hands them to the client
 * instance, if there is one. The three classes are independent and hold no state. Missing settings
 * are logged and nothing is handed over, while a single value missing from the Facebook or
 * ironSource section becomes an empty string.
 */
using Vyk.Utilities;

namespace Vyk;

// Each copies a partner's ids from the settings into the library's version and tester reports.

public static class VykAdmobInfo
{
    public static void SetAdmobInfo()
    {
        if (VykInitialization.VykSettings is { } settings)
            VykClient
                .GetInstance()
                ?.SetAdmobInfo(new(settings.AdMobAndroidAppId, settings.androidAdmobUnitIds), settings.admobSDKVersion);
        else
            LogUtil.LogError("SetAdmobInfo error: " + "the library has no settings");
    }
}

public static class VykFacebookInfo
{
    public static void SetFacebookInfo()
    {
        try
        {
            // The exception for a missing section is caught in this same method, so the caller
            // sees only a log entry.
            var section =
                Run.Current.Settings.Find("FacebookSettings") ?? throw new InvalidOperationException("no settings");
            var info = new FacebookInfo((string?)section["appId"] ?? "", (string?)section["clientToken"] ?? "");
            VykClient.GetInstance()?.SetFacebookInfo(info, (string?)section["sdkVersion"] ?? "");
        }
        catch (InvalidOperationException failure)
        {
            LogUtil.LogError("Get FacebookSdkInfo error: " + failure.Message);
        }
    }
}

public static class VykIronsourceInfo
{
    public static void SetIronsourceInfo()
    {
        if (Run.Current.Settings.Find("IronSourceMediationSettings") is not { } section)
        {
            LogUtil.LogError("Not found Ironsource Setting");
            return;
        }
        // The missing section has been dealt with above; here only an InvalidOperationException
        // becomes a log entry, and any other exception reaches the caller.
        try
        {
            var info = new IronSourceInfo(
                (string?)section["androidAppKey"] ?? "",
                (string?)section["pluginVersion"] ?? ""
            );
            VykClient.GetInstance()?.SetIronSourceInfo(info);
        }
        catch (InvalidOperationException failure)
        {
            LogUtil.LogError("SetIronsourceInfo error: " + failure.Message);
        }
    }
}
