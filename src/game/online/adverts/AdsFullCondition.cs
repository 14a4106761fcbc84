namespace Quillonmoor.Online;

/// <summary>A player tier's daily caps on interstitials, by occasion. The same record holds today's counts.</summary>
public sealed class AdsFullCondition : ICatalogueEntry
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

    /// <summary>As a tier's rule: no cap, wait or delay below 0.</summary>
    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (
                new[]
                {
                    toMapCount,
                    outShopCount,
                    decorCount,
                    outDailyMissionCount,
                    doneTaskCount,
                    cooldown,
                    startThreshold,
                }.Min() < 0,
                "a cap or a wait is below 0"
            )
        );

    public bool ReachesEveryCapOf(AdsFullCondition caps) =>
        toMapCount >= caps.toMapCount
        && outShopCount >= caps.outShopCount
        && decorCount >= caps.decorCount
        && outDailyMissionCount >= caps.outDailyMissionCount
        && doneTaskCount >= caps.doneTaskCount;
}
