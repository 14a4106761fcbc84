namespace Quillonmoor.Tests;

/// <summary>What a player can have by each level from the first board and the level rewards alone.</summary>
sealed class Supply
{
    readonly ContentSet content;
    readonly List<IngameItemData> covered;
    readonly List<ItemDataBase> spare = [];
    readonly HashSet<string> seen = [];
    readonly Dictionary<string, int> endlessFrom = [];
    int level = 1;

    public Supply(ContentSet content)
    {
        this.content = content;
        covered = content.FirstBoard.FindAll(item => item.ITEM_STATUS != ITEM_STATUS.NONE);
        foreach (var item in content.FirstBoard.Except(covered))
            Gain(item.ID);
        MergeEverything();

        foreach (var milestones in content.Levels.levelRewards)
        {
            level++;
            var rewards = milestones.rewardsProgress.SelectMany(milestone => milestone.rewards);
            foreach (var reward in rewards.Where(reward => reward.GetCurrency() is null))
                for (int copy = 0; copy < reward.GetValueToInt(); copy++)
                    Gain(reward.Key);
            MergeEverything();
        }
    }

    /// <summary>Whether the player can make the item again and again at a level.</summary>
    public bool CanProduce(string id, int atLevel) => endlessFrom.TryGetValue(id, out int from) && from <= atLevel;

    /// <summary>Whether the player can come by the item at least once, if only by a lucky drop.</summary>
    public bool CanEverHave(string id) => seen.Contains(id) || endlessFrom.ContainsKey(id);

    public static IEnumerable<string> DropsOf(ItemDataBase item) =>
        item.DropItem.Concat(item.SubTypeDrop).Select(drop => drop.Key);

    void Gain(string id)
    {
        var item = content.Item(id)!;
        spare.Add(item);
        seen.UnionWith([id, .. DropsOf(item)]);
        if (item.CanDropItem && item.DropItemLastID == "")
            foreach (var drop in DropsOf(item))
                MakeEndless(drop);
    }

    void MakeEndless(string id)
    {
        if (content.Item(id) is { } item && endlessFrom.TryAdd(id, level))
            foreach (var next in DropsOf(item).Append(item.MergeID))
                MakeEndless(next);
    }

    void MergeEverything()
    {
        while (MergeIntoWeb() || MergePair()) { }
    }

    bool MergeIntoWeb()
    {
        foreach (var web in covered.Where(IsInReach))
        {
            var item = content.Item(web.ID)!;
            if (!endlessFrom.ContainsKey(item.ID) && !spare.Remove(item))
                continue;
            covered.Remove(web);
            Gain(item.MergeID);
            return true;
        }
        return false;
    }

    bool MergePair()
    {
        if (spare.Find(item => !item.IsMaxLevel && spare.Count(item.Equals) > 1) is not { } twin)
            return false;
        spare.Remove(twin);
        spare.Remove(twin);
        Gain(twin.MergeID);
        return true;
    }

    /// <summary>A carton opens from a cleared cell beside it, once its area is unlocked.</summary>
    bool IsInReach(IngameItemData item) =>
        item.ITEM_STATUS == ITEM_STATUS.COBWEBBED
        || !content.Areas.Any(area => area.unlockLevel > level && area.cells.Contains(item.Point.ToString()))
            && BoardCells.SideNeighbours(item.Point).Any(cell => covered.All(other => other.Point != cell));
}
