/*
 * Checks the orders, the level rewards and whether the two together let a player reach the top.
 * CheckOrders and CheckLevels judge the tables by themselves in the second stage. CheckProgress
 * runs in the next stage, only on tables without mistakes, and asks a Supply what can be made at
 * the level of each order. It ends with CheckShown, which asks a second Supply the stricter
 * question of what the player has been shown by then.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    const int TopLevel = 25;
    const int ItemsOnAnOrderCard = 2;

    IEnumerable<(GameTask Row, Place At)> OrderRows => Rows("task_data", content.Orders, order => order.TaskID);

    IEnumerable<(LevelReward Row, Place At)> LevelRows =>
        content.Levels.levelRewards.Select((level, index) => (level, File("Level_Data").Within($"level {index + 1}")));

    void CheckOrders()
    {
        foreach (var (order, at) in OrderRows)
        {
            var wanted = order.CompleteCondition;
            at.RequireItems(wanted);
            at.Require(
                wanted.Count is > 0 and <= ItemsOnAnOrderCard
                    && wanted.DistinctBy(item => item.Key).Count() == wanted.Count,
                $"an order asks for 1 to {ItemsOnAnOrderCard} different items"
            );
            at.RequirePrice(order.Rewards, CollectibleId.Gold);
            // The cap at 24 matters to the progress checks, which search levels 1 to 25 for the
            // one that opens the order and would throw if there were none.
            at.Require(
                order.UnlockRequirements.All(entry => entry.TryGetValueToInt(out int level) && level < TopLevel),
                $"the requirement must be a level below {TopLevel}"
            );
        }
    }

    void CheckLevels()
    {
        // The top level has no entry, because there is nothing left to reach from it: 25 levels
        // need 24 entries.
        File("Level_Data").RequireLength("levelRewards", content.Levels.levelRewards.Length, TopLevel - 1);
        // Declared outside the loop because taskCount is a running total over the levels. If level
        // 1 ends at 3, the first milestone of level 2 must be at 4 or more.
        int reached = 0;
        foreach (var (level, levelAt) in LevelRows)
        {
            levelAt.RequireLength("rewardsProgress", level.rewardsProgress.Length, 1);
            foreach (var (index, milestone) in level.rewardsProgress.Index())
            {
                var at = levelAt.Within($"milestone {index + 1}");
                at.Require(milestone.index == index + 1, $"index should be {index + 1}");
                at.Require(milestone.taskCount > reached, $"taskCount must be above {reached}");
                reached = milestone.taskCount;

                at.RequireRewards(milestone.rewards);
                // The last milestone is the chest and needs two rewards or more. Those before it
                // give one item with a count of 1, and no currency.
                if (milestone == level.rewardsProgress[^1])
                    at.RequireLength("the level-up chest", milestone.rewards.Length, 2);
                else
                    at.Require(
                        milestone.rewards is [{ Value: "1" } only] && only.GetCurrency() is null,
                        "a milestone before the chest gives exactly one item"
                    );
            }
        }
    }

    /// <summary>A player who buys nothing must never be stuck, nor short of an item for the collection.</summary>
    void CheckProgress()
    {
        var supply = new Supply(content);
        foreach (var (order, at) in OrderRows)
        {
            // The lowest level at which the order is open, so the item is tested at the hardest
            // moment.
            int level = Enumerable.Range(1, TopLevel).First(order.IsUnlockedAt);
            foreach (var item in order.CompleteCondition)
                at.Require(supply.CanProduce(item.Key, level), $"{item.Key} cannot be produced at level {level}");
        }
        foreach (var (index, (level, at)) in LevelRows.Index())
        {
            // Reading the last milestone is possible because CheckLevels has made sure that there
            // is one. Both numbers are totals from the start of the game, so orders opened at
            // lower levels count as well.
            int needed = level.rewardsProgress[^1].taskCount;
            int open = content.Orders.Count(order => order.IsUnlockedAt(index + 1));
            at.Require(open >= needed, $"it takes {needed} orders, but only {open} are open");
        }
        foreach (var (item, at) in ItemRows)
            at.Require(supply.CanEverHave(item.ID), "the player can never get it");
        CheckShown();
    }

    /// <summary>
    /// An order that asks for what no source in sight makes is a wall, unless the player has been shown the way to the
    /// source before it comes: its parts in hand, free or in cobwebs, and not hidden in cartons.
    /// </summary>
    void CheckShown()
    {
        var shown = new Supply(content, asShown: true);
        foreach (var (order, at) in OrderRows)
        {
            int level = Enumerable.Range(1, TopLevel).First(order.IsUnlockedAt);
            // The number of orders finished when this level begins, taken from the last milestone
            // of the level before. Entry 0 belongs to level 1, so level 3 reads entry 1, and level
            // 25 reads entry 23, the last one required.
            int orders = level == 1 ? 0 : content.Levels.levelRewards[level - 2].rewardsProgress[^1].taskCount;
            foreach (var item in order.CompleteCondition)
                at.Require(
                    shown.CanProduceBefore(item.Key, orders),
                    $"{item.Key} comes before the player has been shown how to make it"
                );
        }
    }
}
