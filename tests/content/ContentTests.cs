/*
 * Checks the game's content as data, without starting the game. The tests read one ContentSet,
 * which xUnit builds anew for each test because it makes a new instance of the class. They go from
 * general to particular: first the mistakes that ContentCheck can list, then ids written out here,
 * then the opening board, the pay for renovation and the timing of adverts.
 */
namespace Quillonmoor.Tests;

public class ContentTests
{
    readonly ContentSet content = new();

    [Fact]
    public void The_content_has_no_mistake()
    {
        var mistakes = ContentCheck.MistakesIn(content);

        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void The_items_orders_and_offers_that_the_code_names_exist()
    {
        string[] offers =
        [
            "starter1",
            "starter2",
            "starter3",
            "combo299",
            "energy1",
            "energy2",
            "offer299",
            "offer1099",
            "offer2499",
        ];

        Assert.All(
            ["13_3_5", "22_4_1", "23_6_1", "25_7_1", "27_4_1", "35_4_1"],
            id => Assert.NotNull(content.Item(id))
        );
        Assert.All(["0_1_1", "0_1_13"], id => Assert.Contains(content.Orders, order => order.TaskID == id));
        Assert.All(offers, id => Assert.NotNull(content.Packs.GetPackById("com.tovrane.quillonmoor." + id)));
    }

    [Fact]
    public void The_first_board_leads_from_one_merge_to_the_first_order()
    {
        // What is not under a sealed carton splits in two: items with status NONE, which are free,
        // and the remainder, which are in sight but held.
        var inSight = content.FirstBoard.FindAll(item => item.ITEM_STATUS != ITEM_STATUS.SEAL_CARTON);
        var free = inSight.FindAll(item => item.ITEM_STATUS == ITEM_STATUS.NONE);
        Assert.Equal(["1_1_3", "1_1_3"], free.Select(item => item.ID));
        Assert.DoesNotContain(free, IsBesideCarton);
        // No held item in sight may share these ids, so the two free 1_1_3 offer the only merge to
        // begin with.
        Assert.DoesNotContain(inSight.Except(free), item => item.ID is "1_1_3" or "1_2_4");

        string drop = content.FirstDrops.Single(row => row.ItemIDRoots == "1_2").DropIDs[0];
        Assert.True(IsBesideCarton(Assert.Single(inSight, item => item.ID == drop)));
        Assert.Equal($"{content.Item(drop)!.MergeID}=1", Assert.Single(content.Orders[0].CompleteCondition).ToString());

        // True when a sealed carton lies on a cell that shares a side with the item's.
        bool IsBesideCarton(IngameItemData item) =>
            content
                .FirstBoard.Except(inSight)
                .Any(carton => BoardCells.SideNeighbours(item.Point).Contains(carton.Point));
    }

    [Fact]
    public void The_orders_alone_pay_for_the_first_renovation_at_once_and_for_all_in_the_end()
    {
        var pieces = content.Pieces;
        // Only the first reward of each order counts as its pay.
        int[] pay = [.. content.Orders.Select(order => order.Rewards[0].GetValueToInt())];

        // The lower bound of 1 also fails a piece that costs nothing.
        Assert.InRange(pieces[0].cost, 1, pay[0]);
        Assert.InRange(pieces.Sum(piece => piece.cost), 1, pay.Sum());
    }

    [Fact]
    public void Interstitials_spare_the_first_levels_and_stay_ten_minutes_apart()
    {
        var early = content.Tiers.adsFullConditions[content.Tiers.TierOf(spent: 0, level: 3)];

        Assert.Equal(
            0,
            early.toMapCount + early.outShopCount + early.decorCount + early.outDailyMissionCount + early.doneTaskCount
        );
        // A relaunch forgets the last one, so the start delay must be as long.
        Assert.All(
            content.Tiers.adsFullConditions,
            rule => Assert.True(Math.Min(rule.cooldown, rule.startThreshold) >= 600)
        );
    }
}
