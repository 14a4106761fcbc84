namespace Vyk;

public sealed class MAXInfo
{
    public string sdkKey = "";
    public string sdkVersion = "";
    public List<MAXAdUnit> adUnits = [];

    public enum MAXAdFormat
    {
        Banner = 1,
        Interstitial = 2,
        MREC = 3,
        Native = 4,
        Rewarded = 5,
        CollapsibleBanner = 6,
        AppOpen = 7,
    }

    public sealed class MAXAdUnit
    {
        public string adName = "";
        public string adUnitId = "";
        public MAXAdFormat adFormat;
    }
}
