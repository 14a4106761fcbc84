namespace Quillonmoor.State;

/// <summary>When, and how likely, a merge leaves a bubble.</summary>
public sealed class DoubleBubbleConfig : ICatalogueEntry
{
    public string UnlockTaskID = "";
    public List<string> NoneDropBubble = [];
    public List<int> BasePercent = [];
    public List<int> PerLevel = [];
    public List<int> Max = [];
    public List<int> TaskBonus1 = [];
    public List<int> TaskBonus2 = [];

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!NoneDropBubble.TrueForAll(ItemId.IsValid), "NoneDropBubble holds no item id"),
            (
                !new[] { BasePercent, PerLevel, Max, TaskBonus1, TaskBonus2 }.All(percents =>
                    percents.TrueForAll(percent => percent is >= 0 and <= 100)
                ),
                "a chance lies outside 0 to 100"
            )
        );

    /// <summary>The chance for a merge's result, given whether an order asks for the item one or two levels above it.</summary>
    public int PercentFor(ItemDataBase result, bool nextIsOrdered, bool secondIsOrdered)
    {
        return Math.Min(Of(Max), Of(BasePercent) + Of(PerLevel) * (result.ItemLevel - 1))
            + (nextIsOrdered ? Of(TaskBonus2) : 0)
            + (secondIsOrdered ? Of(TaskBonus1) : 0);

        int Of(List<int> byKind) => byKind.ElementAtOrDefault(result.ItemType - 1);
    }
}
