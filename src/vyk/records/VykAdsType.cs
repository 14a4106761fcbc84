namespace Vyk;

/// <summary>The kinds of in-house advert.</summary>
public enum VykAdsType
{
    Icon = 1,
    Banner = 2,
    Square = 3,
    AdFullPortrait = 4,
    AdFullLandscape = 5,
    VideoAdPortrait = 6,
    VideoAdLandscape = 7,
}
