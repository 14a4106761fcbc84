namespace Vyk;

public sealed class AdmobInfo(string admobAppId = "", List<AdmobInfo.AdmobAdUnit>? adUnits = null)
{
    public string admobAppId = admobAppId.Trim();
    public List<AdmobAdUnit> adUnits = adUnits ?? [];

    public enum AdmobAdFormat
    {
        AppOpen = 1,
        Banner = 2,
        Interstitial = 3,
        NativeAd = 4,
        Rewarded = 5,
        RewardedIntersitial = 6,
        CollapsibleBanner = 7,
        Banner300x250 = 8,
    }

    public sealed class AdmobAdUnit(string adUnitId = "", AdmobAdFormat adFormat = default)
    {
        public string adName = "";
        public string adUnitId = adUnitId.Trim();
        public AdmobAdFormat adFormat = adFormat;
    }
}
