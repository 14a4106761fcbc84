namespace Vyk;

public enum AdsActionType
{
    Show = 1,
    Click = 2,
}

/// <summary>The report that an in-house advert was shown or clicked.</summary>
public sealed record ActionAdsData(string campId, AdsActionType act, VykAdsType type) : ISerializableObject;
