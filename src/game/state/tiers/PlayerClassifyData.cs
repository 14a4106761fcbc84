namespace Quillonmoor.State;

/// <summary>The thresholds of the player tiers, both ascending, and each tier's advert rules.</summary>
public sealed class PlayerClassifyData
{
    public float[] moneyThreshold = [0.99f, 9.99f];
    public int[] levelsThreshold = [4, 6];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];

    /// <summary>From 0. Any spending that reaches a threshold ranks above any level.</summary>
    public int TierOf(float spent, int level) =>
        Array.FindLastIndex(moneyThreshold, threshold => spent >= threshold) is var money and >= 0
            ? levelsThreshold.Length + money + 1
            : Array.FindLastIndex(levelsThreshold, threshold => level >= threshold) + 1;

    public bool CoversEveryTier() =>
        Math.Min(adsSettingsCollection.Length, adsFullConditions.Length)
        > moneyThreshold.Length + levelsThreshold.Length;
}
