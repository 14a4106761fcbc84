/*
 * Turns spending and level into a single tier number, which serves as the index into both advert
 * arrays. With the default thresholds, levels 0, 4 and 6 start tiers 0, 1 and 2, while spending
 * 0.99 or 9.99 gives 3 or 4. Fault checks the order and coverage that this lookup relies on.
 */
namespace Quillonmoor.State;

/// <summary>The thresholds of the player tiers, both ascending, and each tier's advert rules.</summary>
public sealed class PlayerClassifyData : ICatalogueEntry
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

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (
                !IsAscendingFromZero(moneyThreshold) || !IsAscendingFromZero(levelsThreshold),
                "a threshold is below 0 or out of order"
            ),
            (!Array.TrueForAll(moneyThreshold, float.IsFinite), "a threshold is beyond any amount"),
            (!CoversEveryTier(), "a tier has no advert rules")
        );

    /// <summary>
    /// The highest tier is the two threshold counts added, 2 + 2 = 4 by default, so the shorter
    /// array needs at least 5 entries.
    /// </summary>
    public bool CoversEveryTier() =>
        Math.Min(adsSettingsCollection.Length, adsFullConditions.Length)
        > moneyThreshold.Length + levelsThreshold.Length;

    /// <summary>
    /// Compares each threshold with its predecessor, the first with zero. Equal neighbours pass, as
    /// does an empty array.
    /// </summary>
    static bool IsAscendingFromZero<T>(T[] thresholds)
        where T : struct, IComparable<T> =>
        thresholds.Prepend(default).Zip(thresholds).All(pair => pair.First.CompareTo(pair.Second) <= 0);
}
