namespace Quillonmoor.Tests;

/// <summary>What a player can have by each level from the first board and the level rewards alone.</summary>
/// <param name="asShown">
/// Only by the ways that the lessons show, step by step: no carton opened on the way, and each level's rewards counted
/// from the order that brings them, not from the next level.
/// </param>
sealed class Supply
{
    /// <summary>Before the first order is delivered.</summary>
    const int AtStart = -1;

    readonly ContentSet content;
    readonly bool asShown;
    readonly List<IngameItemData> covered;
    readonly List<ItemDataBase> spare = [];
    readonly HashSet<string> seen = [];
    readonly Dictionary<string, (int Level, int Delivered)> endlessFrom = [];
    int level = 1;
    int delivered = AtStart;

    public Supply(ContentSet content, bool asShown = false)
    {
        this.content = content;
        this.asShown = asShown;
        covered = content.FirstBoard.FindAll(item => item.ITEM_STATUS != ITEM_STATUS.NONE);
        foreach (var item in content.FirstBoard.Except(covered))
            Gain(item.ID);
        MergeEverything();

        foreach (var milestones in content.Levels.levelRewards)
        {
            level++;
            foreach (var milestone in milestones.rewardsProgress)
            {
                delivered = milestone.taskCount;
                foreach (var reward in milestone.rewards.Where(reward => reward.GetCurrency() is null))
                    for (int copy = 0; copy < reward.GetValueToInt(); copy++)
                        Gain(reward.Key);
                MergeEverything();
            }
        }
    }

    /// <summary>Whether the player can make the item again and again at a level.</summary>
    public bool CanProduce(string id, int atLevel) =>
        endlessFrom.TryGetValue(id, out var from) && from.Level <= atLevel;

    /// <summary>Whether the player can make the item again and again before the order after so many is offered.</summary>
    public bool CanProduceBefore(string id, int orders) =>
        endlessFrom.TryGetValue(id, out var from) && from.Delivered < orders;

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
        if (content.Item(id) is { } item && endlessFrom.TryAdd(id, (level, delivered)))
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
        || !asShown
            && !content.Areas.Any(area => area.unlockLevel > level && area.cells.Contains(item.Point.ToString()))
            && BoardCells.SideNeighbours(item.Point).Any(cell => covered.All(other => other.Point != cell));
}
