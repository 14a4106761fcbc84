namespace Quillonmoor.Economy;

/// <summary>Picks the items to offer, so that they help with the present orders and the next ones.</summary>
/// <param name="configs">The rows to choose from, each with a price. The choice reorders them.</param>
public sealed class FreebieChoice(List<ShopItemConfig> configs, int gems, GameRandom random)
{
    public const int Count = 6;

    /// <summary>How many places go to the present orders.</summary>
    const int ForNow = 2;

    /// <summary>Lower scores are better matches.</summary>
    const int NoMatch = 10000;

    public List<ShopItemConfig> Choose(List<ItemId> neededNow, List<ItemId> neededNext)
    {
        SortFrom(0, config => Distance(config, neededNow));
        var chosen = configs.Take(ForNow).ToList();

        for (int last = configs.Count - 1; last > ForNow; last--)
        {
            int other = random.Between(0, last);
            (configs[last], configs[other]) = (configs[other], configs[last]);
        }
        chosen = [.. chosen.Union(configs.Skip(ForNow).Where(config => Distance(config, neededNext) != NoMatch))];
        SortFrom(ForNow, config => Distance(config, neededNext));

        if (chosen.Count < Count)
            SortFrom(ForNow, config => NoMatch - LevelGaps(config, neededNext).Sum());
        return [.. chosen.Union(configs).Take(Count)];
    }

    /// <summary>How many levels the item is from each needed item of its chain.</summary>
    static IEnumerable<int> LevelGaps(ShopItemConfig config, List<ItemId> needed)
    {
        var item = ItemId.Parse(config.ID);
        return needed
            .Where(wanted => wanted.ItemTypeID == item.ItemTypeID)
            .Select(wanted => Math.Abs(item.ItemLevel - wanted.ItemLevel));
    }

    /// <summary>The gap to the last needed item of the chain. What would take the player's last gem is no match.</summary>
    int Distance(ShopItemConfig config, List<ItemId> needed) =>
        gems > config.GetCost()!.GetValueToInt() ? LevelGaps(config, needed).LastOrDefault(NoMatch) : NoMatch;

    /// <summary>An exchange sort, on purpose: the order in which it leaves equal scores decides among them.</summary>
    void SortFrom(int first, Func<ShopItemConfig, int> scoreOf)
    {
        int[] scores = [.. configs.Select(scoreOf)];
        for (int i = first; i < scores.Length; i++)
        for (int k = i + 1; k < scores.Length; k++)
            if (scores[i] > scores[k])
                (scores[i], scores[k], configs[i], configs[k]) = (scores[k], scores[i], configs[k], configs[i]);
    }
}
