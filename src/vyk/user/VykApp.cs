/*
 * Posts the version report as JSON through the shared client and sorts the reply into success or
 * error. Without a client it returns at once and calls neither callback.
 */
namespace Vyk;

public static class VykApp
{
    const string Accepted = "1";

    public static string SetSDKVersionUrl => DomainHelper.domainVyk + "/api/app/setSDKVersion";

    /// <summary>Sends the version report. A reply that does not accept it is an error with status 200.</summary>
    public static void SetSDKVersion(SDKVersion report, Action? onSuccess = null, ErrorCallback? onError = null)
    {
        if (VykClient.GetInstance() is not { } client)
            return;
        var request = client.GetRequestResolver().Resolve(new(SetSDKVersionUrl, RequestInfo.Post), report);
        client.SendRequest<string>(request, OnReply, onError, forceAuthen: false).Forget();

        void OnReply(string? reply)
        {
            // The request itself went through, so the error carries status 200 and no text; a null
            // reply ends here too.
            if (reply != Accepted)
            {
                onError?.Invoke(200, "");
                return;
            }
            // An exception from the caller's own onSuccess is also turned into an error, so both
            // callbacks can run for one reply.
            try
            {
                onSuccess?.Invoke();
            }
            catch (Exception failure)
            {
                client.LogWhenAsked(failure);
                onError?.Invoke(200, failure.Message);
            }
        }
    }
}
