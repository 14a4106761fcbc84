namespace Quillonmoor.Online;

/// <summary>A player tier's daily caps on interstitials, by occasion. The same record holds today's counts.</summary>
public sealed class AdsFullCondition
{
    public int toMapCount;
    public int outShopCount;
    public int decorCount;
    public int outDailyMissionCount;
    public int doneTaskCount;

    /// <summary>Seconds between interstitials.</summary>
    public int cooldown;

    /// <summary>Seconds of game time after launch before the first one.</summary>
    public int startThreshold = 300;

    public bool ReachesEveryCapOf(AdsFullCondition caps) =>
        toMapCount >= caps.toMapCount
        && outShopCount >= caps.outShopCount
        && decorCount >= caps.decorCount
        && outDailyMissionCount >= caps.outDailyMissionCount
        && doneTaskCount >= caps.doneTaskCount;
}
