/*
 * Fetches the remote settings, applies them to the client and passes them on. A reply goes through
 * Apply; an unreachable network, a failed request or a reply that cannot be applied goes through
 * UseDefaults, and both end in Announce. GetConfigAndInit calls Init from the callback, so the
 * session waits for the settings.
 */
using Vyk.Utilities;

namespace Vyk;

// The remote settings.
public abstract partial class VykClient
{
    /// <summary>Fetches and applies the remote settings. When that fails, the callback gets the defaults.</summary>
    public virtual void GetConfig(Action<ConfigResponse>? onSuccess, string? deviceId = null)
    {
        loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            loginInfo.deviceId = deviceId;
        string url = Utils.FillUrl(
            DomainHelper.GetConfigUrl() + "?appId={0}&deviceId={1}&platform={2}&keyhash={3}",
            loginInfo.appId,
            loginInfo.deviceId,
            loginInfo.os,
            Utils.GetKeyhash()
        );
        if (Http.IsReachable)
            SendRequest<string>(new(url, RequestInfo.Get), Apply, (_, _) => UseDefaults(), forceAuthen: false).Forget();
        else
            UseDefaults();

        void Apply(string? reply)
        {
            try
            {
                var config =
                    VykJson.FromJson<ConfigResponse>(reply ?? "")
                    ?? throw new InvalidDataException("The reply holds no settings.");
                SetEnvironment(config.environment);
                DomainHelper.SetDomain(config.domains);
                SetBackgroundInterval(config.backgroundInterval);
                SetBackgroundIntervalMax(config.backgroundIntervalMax);
                // There is no runner until the uploader starts, and StartUploader then builds it
                // with the interval stored above.
                backgroundTaskRuner?.SetDelayMiliseconds(backgroundInterval);
                Announce(config);
            }
            catch (Exception failure)
            {
                LogError("GetConfig Error2: " + failure.Message);
                UseDefaults();
            }
        }

        void UseDefaults()
        {
            // Only the environment is reset; the domains and intervals keep the values they hold.
            SetEnvironment(Core.Environment.Production);
            Announce(new ConfigResponse());
        }

        void Announce(ConfigResponse config)
        {
            // Subscribers hear first and get a clone, while the callback gets the instance itself.
            // With GetConfigAndInit they are thus told before Init runs.
            Shared.RaiseGetConfig(config.Clone());
            onSuccess?.Invoke(config);
        }
    }

    /// <summary>The usual start: the remote settings, then a session in the environment that they choose.</summary>
    public void GetConfigAndInit() =>
        GetConfig(config =>
        {
            SetEnvironment(config.environment);
            Init();
        });
}
