namespace Quillonmoor.State;

/// <summary>An order: items wanted from the board, and the coins paid for them.</summary>
public sealed class GameTask : ICatalogueEntry
{
    /// <summary>The key of the level among the unlock requirements.</summary>
    public const string LevelKey = "0";

    public string TaskID = "";
    public List<KeyValue> UnlockRequirements = [];

    /// <summary>Item id to count.</summary>
    public List<KeyValue> CompleteCondition = [];

    /// <summary>The first entry's value is the coin reward.</summary>
    public List<KeyValue> Rewards = [];

    /// <summary>The player's level must lie above the required one.</summary>
    public bool IsUnlockedAt(int level) =>
        UnlockRequirements.FindLast(entry => entry.Key == LevelKey) is not { } required
        || level > required.GetValueToInt();

    public int GetCoins() => Rewards[0].GetValueToInt();

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (TaskID.Length == 0, "it has no TaskID"),
            (
                Rewards.Count == 0 || !CatalogueCheck.IsTable(Rewards, CatalogueCheck.IsCurrencyOrItem),
                "a reward is malformed"
            ),
            (
                CompleteCondition.Count == 0 || !CatalogueCheck.IsTable(CompleteCondition, ItemId.IsValid, least: 1),
                "it asks for no items, or for malformed ones"
            ),
            (
                !CatalogueCheck.IsTable(UnlockRequirements.FindAll(entry => entry.Key == LevelKey), _ => true),
                "its level is malformed"
            )
        );

    /// <summary>The preference that holds when the task was first offered.</summary>
    public string GetTimeStampKey() => TaskID + "_timestamp";
}
