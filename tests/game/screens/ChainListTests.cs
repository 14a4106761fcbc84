/*
 * Checks the chain list that opens from the info bar: which levels it names, which it hides, and
 * how sources are sold from it. OpenList selects the item at Here, so each board needs one in that
 * cell. Tiles returns the names of the tiles, which are item ids or the unknown id, and the tests
 * compare these in order.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class ChainListTests
{
    const string Unknown = DisplayItem.UnknownId;

    static readonly (int, int) Here = (3, 3);

    [Fact]
    public void Only_levels_reached_seen_or_ordered_are_given_away()
    {
        // Level 2 reached reveals 1 and 2, the cobwebbed items reveal 4 and 8, and the order below
        // reveals 6. The item in the carton stays unknown, and a high level does not reveal those
        // beneath it.
        using var game = TestGame.OnBoard(
            [Webbed("8_1_8", Here), Webbed("8_1_4", (0, 0)), Carton("8_1_5", (0, 1))],
            state => state.CurrentUnlockItemLevel = [new("8", 2)]
        );
        // The game's own orders are removed, since they could reveal further levels.
        game.Data.ListGameCurrentTasks.Clear();
        game.Data.ListGameCurrentTasks.Add(new() { CompleteCondition = [new("8_1_6", 1)] });

        OpenList(game);

        Assert.Equal(
            ["8_1_1", "8_1_2", Unknown, "8_1_4", Unknown, "8_1_6", Unknown, "8_1_8", Unknown],
            Tiles(game, "ChainList/Chain")
        );
        Assert.Equal(["4_2_4", "34_5_1", "Shop"], Tiles(game, "Producers"));
        Assert.False(game.Sees("Drops"));
    }

    [Fact]
    public void A_new_game_knows_the_levels_below_the_items_it_starts_with()
    {
        using var game = TestGame.OnBoard();

        OpenList(game);

        Assert.Equal(["1_1_1", "1_1_2", "1_1_3", Unknown], Tiles(game, "ChainList/Chain").Take(4));
    }

    [Fact]
    public void A_source_costs_double_each_time_up_to_a_limit_and_is_never_lost()
    {
        using var game = TestGame.OnBoard([Item("2_1_1", Here)], state => state.CurrentUnlockItemLevel = [new("1", 2)]);
        game.Data.Gem = 2000;

        for (int i = 0; i < 6; i++)
        {
            OpenList(game);
            game.Tap("Producers/1_2_4");
            game.Advance(0.6);
            Assert.Equal([false, false, true, true], Tiles(game, "Drops").Select(id => id == Unknown));
            var panel = game.Find<PurchaseItemPanel>();
            game.Tap("Buy");
            // Called on the panel after its button was tapped, as a double click would; the totals
            // below prove one charge per round.
            panel.OnClickPurchase();
            // The sixth reward is left uncollected, so the relaunch shows that the item is already
            // in the queue.
            if (i < 5)
                game.CollectReward();
        }
        game.Relaunch();

        // The price doubles from 24 and stays at 384. The six add up to 1128, which leaves 872 of
        // the 2000 gems.
        int[] prices = [24, 48, 96, 192, 384, 384];
        Assert.Equal(prices.Select(price => $"item_popup {price}"), game.Events("gem_spend"));
        Assert.Equal(2000 - prices.Sum(), game.Data.Gem);
        Assert.Equal(Enumerable.Repeat("1_2_4", 6), game.State.ListItemInQueue.Select(item => item.ID));
    }

    [Fact]
    public void A_level_on_sale_leads_to_the_shop_over_which_no_source_is_sold()
    {
        using var game = TestGame.OnBoard(Item("2_1_4", Here));
        // The list is static and outlives a single game, so it is emptied before the one sale is
        // set.
        ItemFreebiesController.activeIds.Clear();
        ItemFreebiesController.activeIds.Add("2_1_4");
        OpenList(game);
        Assert.Single(game.Nodes("Chain/SaleTag"));
        Assert.True(game.Sees("Producers/Plus"));

        game.Tap("Chain/2_1_4");
        Assert.True(game.Sees<ShopPanelController>());
        // Opens the list a second time, now over the shop, where tapping the same kind of source
        // must bring up no purchase panel.
        ListItemInfoPanelController.Spawn("2_1_4");
        game.Advance(0.4);
        game.Tap("Producers/1_2_4");

        Assert.False(game.Sees<PurchaseItemPanel>());
    }

    static void OpenList(TestGame game)
    {
        game.Tap(Here);
        game.Tap("InfoBar/Info");
        game.Advance(0.4);
    }

    static IEnumerable<string> Tiles(TestGame game, string list) => game.Node(list).Children.Select(tile => tile.Name);
}
