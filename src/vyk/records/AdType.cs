namespace Vyk;

/// <summary>The kinds of advert that mediation networks report impressions of.</summary>
public enum AdType
{
    interstitial = 1,
    videoReward = 2,
    banner = 3,
    interstitialReward = 4,
    native = 5,
    appOpenAd = 6,
    collapsibleBanner = 7,
    MREC = 8,
    offerWall = 9,
    banner300x250 = 10,
}
