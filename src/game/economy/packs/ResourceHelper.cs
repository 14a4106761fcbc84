namespace Quillonmoor.Economy;

/// <summary>What coin, gem, energy and time-skip items are worth, by level minus 1.</summary>
public sealed class ResourceHelper : Singleton<ResourceHelper>
{
    public int[] GoldItem { get; } = [1, 3, 8, 20, 50, 120];
    public int[] GemItem { get; } = [1, 3, 8, 20];
    public int[] EnergyItem { get; } = [1, 6, 15, 40, 100];

    /// <summary>In seconds.</summary>
    public int[] TimeSipItem { get; } = [3600, 7200, 14400, 28800, 57600];

    /// <summary>The currency that a chain's items turn into, if any.</summary>
    public static CollectibleId? CurrencyOf(int itemTypeID) =>
        itemTypeID switch
        {
            ItemChains.Coin => CollectibleId.Gold,
            ItemChains.Gem => CollectibleId.Gem,
            ItemChains.Energy => CollectibleId.Energy,
            _ => null,
        };

    /// <summary>An item's worth in its currency, or in seconds; none for other chains or a level beyond the table.</summary>
    public int? AmountOf(ItemId item)
    {
        int[] table = item.ItemTypeID switch
        {
            ItemChains.Coin => GoldItem,
            ItemChains.Gem => GemItem,
            ItemChains.Energy => EnergyItem,
            ItemChains.TimeSkip => TimeSipItem,
            _ => [],
        };
        return item.ItemLevel >= 1 && item.ItemLevel <= table.Length ? table[item.ItemLevel - 1] : null;
    }
}
