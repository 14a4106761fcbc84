/*
 * Builds the requests to the ads host and sends them through the current VykClient, with
 * authentication forced. The three queries go through the private Get, while ActionAds posts a
 * report of what was done with a campaign. Results come back only through callbacks, and without a
 * client nothing is sent and no callback runs, not even one that would supply a default.
 */
using System.Globalization;
using Vyk.Utilities;

namespace Vyk;

/// <summary>
/// The numbers are part of the exchange with the host: IsInHouse compares its reply with the value
/// of InHouse, so they must not be renumbered.
/// </summary>
public enum AdSourceType
{
    InHouse = 0,

    /// <summary>The mediation networks.</summary>
    OutHouse = 1,
}

/// <summary>The calls to the ads host.</summary>
public static class VykAds
{
    /// <summary>
    /// The addresses are properties, so each use reads the domain as it is then.
    /// </summary>
    public static string GetConfigUrl => DomainHelper.domainAds + "/api/ads/config";
    public static string LoadAdsUrl => DomainHelper.domainAds + "/api/ads/load?type={0}";
    public static string ActionAdUrl => DomainHelper.domainAds + "/api/ads/interact";
    public static string GetAdSourceUrl => DomainHelper.domainAds + "/api/ads/getAdSource";

    /// <summary>The callback gets the defaults when there is no usable reply, or when it fails on the reply.</summary>
    public static void GetConfig(Action<AdsConfig> callback) =>
        Get<AdsConfig>(() => GetConfigUrl, config => callback(config ?? new()), (_, _) => callback(new()));

    public static void LoadAds(VykAdsType kind, Action<Campaign?> onComplete, ErrorCallback? errorCallback = null) =>
        Get(() => Utils.FillUrl(LoadAdsUrl, (int)kind), onComplete, errorCallback);

    public static void ActionAds(
        AdsActionType act,
        VykAdsType kind,
        string campId,
        Action? onComplete = null,
        ErrorCallback? errorCallback = null
    )
    {
        // Without a client the report is dropped, not kept for later.
        if (VykClient.GetInstance() is not { } client)
            return;
        var request = client
            .GetRequestResolver()
            .Resolve(new(ActionAdUrl, RequestInfo.Post), new ActionAdsData(campId, act, kind));
        client.SendRequest<string>(request, _ => onComplete?.Invoke(), errorCallback, forceAuthen: true).Forget();
    }

    /// <summary>Asks who should serve an advert. Anything but a clear "in house" means the mediation networks.</summary>
    public static void GetAdSource(VykAdsType kind, Action<AdSourceType> onComplete) =>
        Get<string>(
            () => Utils.FillUrl(GetAdSourceUrl + "?type={0}", (int)kind),
            reply => onComplete(IsInHouse(reply) ? AdSourceType.InHouse : AdSourceType.OutHouse),
            (_, _) => onComplete(AdSourceType.OutHouse)
        );

    /// <summary>
    /// Only text that parses to 0 counts as in house. "1", "7", "abc", an empty reply and null all
    /// give false, and so lead to the networks.
    /// </summary>
    static bool IsInHouse(string? reply) =>
        int.TryParse(reply, CultureInfo.InvariantCulture, out int source) && source == (int)AdSourceType.InHouse;

    /// <summary>
    /// The address comes as a function because the null check skips the arguments too: with no
    /// client, it is not even built. The task is not awaited, so callers go on at once.
    /// </summary>
    static void Get<T>(Func<string> url, Action<T?> onSuccess, ErrorCallback? onError) =>
        VykClient
            .GetInstance()
            ?.SendRequest(new(url(), RequestInfo.Get), onSuccess, onError, forceAuthen: true)
            .Forget();
}
