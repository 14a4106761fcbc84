using System.Globalization;
using System.Security.Cryptography;

namespace Vyk.Utilities;

public static class Utils
{
    internal static bool IsBrowser => Run.Current.Options.Platform == PlatformKind.Browser;

    internal static string ApplicationId => Run.Current.Settings.GetString("applicationId");

    /// <summary>The MD5 digest of the package's signing certificate. Only an Android package has one.</summary>
    public static string GetKeyhash() =>
        Run.Current.Options.Platform == PlatformKind.Android
        && Run.Current.Services.Find<ISigningCertificate>()?.FirstSignature() is { } signature
            ? Convert.ToHexStringLower(MD5.HashData(signature))
            : "";

    public static string GetPackageName() => IsBrowser ? "" : ApplicationId;

    /// <summary>The local time zone's whole hours from UTC, such as "7" or "-5".</summary>
    public static string GetUtcOffsetString() =>
        Run.Current.Options.WallClock.GetLocalNow().Offset.Hours.ToString(CultureInfo.InvariantCulture);

    /// <summary>The kind of advert that a network's name for it stands for.</summary>
    public static AdType? GetAdType(string? name) =>
        name?.ToLowerInvariant() switch
        {
            "rewarded_video" or "reward" or "rewarded" => AdType.videoReward,
            "interstitial" or "inter" => AdType.interstitial,
            "banner" or "leader" => AdType.banner,
            "banner300x250" => AdType.banner300x250,
            "interstitialreward" or "rewardinterstitial" or "interstitial_reward" => AdType.interstitialReward,
            "app_open" or "appopenad" => AdType.appOpenAd,
            "native" or "native_ad" => AdType.native,
            "mrec" => AdType.MREC,
            "offerwall" => AdType.offerWall,
            "collapsiblebanner" or "collapsible_banner" => AdType.collapsibleBanner,
            _ => null,
        };

    /// <summary>Puts percent-encoded values into the {0}, {1} of a URL.</summary>
    internal static string FillUrl(string pattern, params object[] values) =>
        string.Format(
            CultureInfo.InvariantCulture,
            pattern,
            [.. values.Select(value => Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""))]
        );

    /// <summary>A value of dots alone has them encoded too, or a path would read it as a step up or a step in place.</summary>
    static string Escape(string value) =>
        value.Length > 0 && value.All(c => c == '.')
            ? string.Concat(Enumerable.Repeat("%2E", value.Length))
            : Uri.EscapeDataString(value);
}
