/*
 * Completes an AppInfo report with the package name and signing digest, then posts it without
 * waiting for the outcome.
 */
using Vyk.Utilities;

namespace Vyk;

public static class VykTester
{
    public static string CheckAppInfoUrl => DomainHelper.domainVyk + "/api/tester/check/appinfo";

    /// <summary>Lets the backend check how this build is set up.</summary>
    public static void SendAppInfo(AppInfo report)
    {
        if (VykClient.GetInstance() is not { } client)
            return;
        try
        {
            // Both fields are overwritten in the caller's own object. Keyhash is empty on
            // platforms other than Android.
            report.packageName = client.GetLoginInfo().pkName;
            report.keyhash = Utils.GetKeyhash();
            client.SendAndForget(client.GetRequestResolver().Resolve(new(CheckAppInfoUrl, RequestInfo.Post), report));
        }
        catch (Exception failure)
        {
            // A failure while filling or handing over the report is logged and goes no further.
            client.LogError("Lỗi SendAppInfo: " + failure.StackTrace);
        }
    }
}
