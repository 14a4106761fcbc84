/*
 * Covers the bar that describes the selected board item and offers its actions: selling, undoing,
 * freeing, opening chests and recharging sources. Each test sets up a board, selects an item with
 * a tap and compares what Buttons reads from the bar, along with gems, board and logged events.
 * Many call the controller directly after a tap to stand for a second click that arrives before
 * the bar has changed. Times are stored as Unix seconds, so the tests shift time stamps or skip
 * the clock instead of waiting.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class InfoBarTests
{
    static readonly (int, int) Here = (3, 3);
    static readonly (int, int) There = (5, 5);

    static double Now => ToolHelper.ConvertToUnixTimeNow();

    static Text Says(string key, params object[] arguments) => Text.Of("merge_information", key, arguments);

    static Text Name(string itemId) => Text.Of("merge_item", "name_" + itemId);

    [Fact]
    public void The_bar_offers_what_fits_the_selected_item()
    {
        (BoardItem Item, Text Description, string Buttons)[] cases =
        [
            (Item("2_1_2", (0, 0)), Says("info_can_merge"), "Sell: Remove"),
            (Item("2_1_9", (0, 1)), Says("info_cannot_merge"), "Sell: Remove"),
            // Parts of a source say what they grow into; only a source drops.
            (Item("1_1_2", (0, 2)), Says("info_source_part", Name("1_2_4")), ""),
            (Item("13_3_5", (0, 3)), Says("info_can_drop"), "Sell: Remove"),
            (Item("1_2_4", (0, 4)), Says("info_can_drop"), ""),
            (Item("4_2_6", (0, 5)), Says("info_recharge"), "RechargeAdvert: Speed up, SpeedUp: 2 Recharge"),
            (Item("12_2_4", (0, 6)), Says("info_can_drop"), "RechargeAdvert: Speed up, SpeedUp: 7 Speed up"),
            (Webbed("8_1_5", (2, 0)), Says("info_cobweb"), "Unlock: 21 Unlock"),
            (Bubble("50_8_2", (2, 1)), Says("info_bubble"), "BubbleAdvert: Free, Unlock: 8 01:30"),
            (Bubble("23_6_1", (2, 2)), Says("info_bubble"), "Unlock: 10 01:30"),
            (Item("23_6_3", (2, 3)), Says("info_can_merge"), "OpenChest: 120m Open"),
            (Item("4_1_3", (2, 4)), Says("info_source_part", Name("4_2_4")), ""),
            (Webbed("4_1_2", (2, 5)), Says("info_cobweb"), "Unlock: 28 Unlock"),
        ];
        using var game = TestGame.OnBoard(
            cases.Select(row => row.Item),
            state =>
            {
                // The indices follow the order of the cases: 5 is the source 4_2_6, which ran out
                // 350 seconds ago, and 6 is 12_2_4, whose second kind of drop has just run out.
                state.IIDOnBoard[5].DropItemTimeStamp = Now - 350;
                state.IIDOnBoard[6].SubTypeDropTimeStamp = Now;
            }
        );
        Assert.True(game.Sees("InfoBar/Intro"));

        foreach (var (item, description, buttons) in cases)
        {
            // Restarts the bubble's time just before the tap, so the time spent on earlier rows
            // does not count. The extra half second keeps the label at the full 01:30.
            game.View(item.At).itemData.BubbleTimeStamp = Now + 0.5;
            game.Tap(item.At);
            // The id stands on both sides only so that a failure names the row.
            Assert.Equal((item.Id, buttons), (item.Id, Buttons(game)));
            Assert.Equal([$"{description}"], game.Texts("InfoBar/Description"));
            // The level is the last character of the id, which holds for the one-digit levels used
            // here.
            Assert.Equal([$"Level: {item.Id[^1]}"], game.Texts("InfoBar/Level"));
        }
    }

    [Fact]
    public void A_part_of_a_source_beckons_to_its_chain_list_and_a_plain_item_does_not()
    {
        using var game = TestGame.OnBoard([Item("4_1_3", Here), Item("2_1_2", There)]);
        // Reads the badge's animation afresh on each call, as every selection may change it.
        string? Badge() => game.Node("InfoBar/Info/InfoBadge").Get<Animator>()!.CurrentState()?.Name;

        game.Tap(Here);
        Assert.Equal("Beckon", Badge());
        game.Tap(There);
        Assert.Equal("Idle", Badge());

        game.Tap(Here);
        game.Tap("InfoBar/Info");
        game.Advance(0.4);
        Assert.Equal(
            ["4_1_1", "4_1_2", "4_1_3"],
            game.Node("ChainList/Chain").Children.Take(3).Select(tile => tile.Name)
        );
    }

    /// <summary>
    /// The tutorial's bubble is free, yet its event carries the number 1, so price and logged text
    /// are given separately.
    /// </summary>
    [Theory]
    [InlineData(ITEM_STATUS.COBWEBBED, true, 21, "coweb_break 21")]
    [InlineData(ITEM_STATUS.DOUBLE_BUBBLE, true, 3, "bubble_break 3")]
    [InlineData(ITEM_STATUS.DOUBLE_BUBBLE, false, 0, "bubble_break 1")]
    public void Gems_free_an_item_once(ITEM_STATUS status, bool tutorialDone, int price, string logged)
    {
        using var game = TestGame.OnBoard(
            [new BoardItem("8_1_5", Here, status)],
            state => state.Tutorials.RemoveAll(id => id == Tutorials.Bubble && !tutorialDone)
        );
        var heard = game.Listen(NoxMessageType.OnBreakBubble, NoxMessageType.OnItemSpawned);
        // Twice the price is given, so a second charge would succeed and show in the gems left.
        game.Data.Gem = 2 * price;

        game.Tap(Here);
        game.Tap("InfoBar/Unlock");
        game.Find<InfoDetailController>().OnBtnUnlockClick();

        Assert.Equal([Item("8_1_5", Here)], game.Board);
        Assert.Equal(price, game.Data.Gem);
        Assert.Equal([logged], game.Events("gem_spend"));
        // A bubble sends both kinds of message that are listened for or one of them twice; a
        // cobweb sends just one.
        Assert.Equal(status == ITEM_STATUS.DOUBLE_BUBBLE ? 2 : 1, heard.Count);
        Assert.Equal("Sell: Remove", Buttons(game));
    }

    [Fact]
    public void One_chest_unlocks_at_a_time_and_its_price_falls_with_the_wait()
    {
        using var game = TestGame.OnBoard(Item("23_6_3", Here), Item("23_6_1", There));
        // Starts the first chest, and while it unlocks the other one offers no button.
        game.Use(Here);
        game.Tap(There);
        Assert.Equal("", Buttons(game));

        game.Tap(Here);
        game.SkipClock(TimeSpan.FromMinutes(55));
        game.Advance(1.1);
        // 120 minutes less 55 leaves 01:05:00, and the 1.1 seconds after that bring it to
        // 01:04:5x. The last digit is left open because the exact second may vary.
        Assert.StartsWith("SpeedUp: 6 01:04:5", Buttons(game));

        // Exactly the price is given, so paying must bring the gems to 0.
        game.Data.Gem = 6;
        game.Tap("InfoBar/SpeedUp");
        Assert.Equal(0, game.Data.Gem);
        Assert.Equal(game.View(Here).itemDataBase.MaxItemCanDrop, game.View(Here).itemData.CurrentItemCandrop);
        // With the first chest finished, the second can now be started.
        game.Tap(There);
        game.Tap("InfoBar/OpenChest");
        Assert.Equal(game.View(There).itemData.InstanceID, game.State.CurrentUnlockChest);
    }

    [Fact]
    public void One_gem_too_few_opens_the_shop_and_changes_nothing()
    {
        using var game = OnEmptySource("4_2_6");
        // Taken from the bar's own cost, so the case stays one gem short if the price changes.
        game.Data.Gem = game.Find<InfoDetailController>().Cost - 1;

        game.Tap("InfoBar/SpeedUp");

        Assert.Equal(0, game.View(Here).itemData.CurrentItemCandrop);
        Assert.Empty(game.Events("gem_spend"));
        Assert.True(game.Sees<ShopPanelController>());
    }

    [Theory]
    [InlineData("SpeedUp", 7)]
    [InlineData("RechargeAdvert", 0)]
    public void One_speed_up_refills_both_charges(string button, int price)
    {
        using var game = OnEmptySource("12_2_4");
        var row = game.View(Here).itemDataBase;
        game.Data.Gem = 10;

        game.Tap("InfoBar/" + button);
        // A price of 0 marks the advert case, where the refill comes only after the advert has
        // been watched.
        if (price == 0)
            game.WatchAdvert();
        game.Advance(0.2);

        Assert.Equal(10 - price, game.Data.Gem);
        Assert.Equal(row.NumberDropPerStack, game.View(Here).itemData.CurrentItemCandrop);
        // The main charge is refilled inside the source, while the second kind of drop lands on
        // the board beside it.
        Assert.Equal(1 + row.DropPerStackSubType, game.Board.Count);
    }

    [Fact]
    public void The_first_recharge_is_free()
    {
        using var game = OnEmptySource("4_2_6");
        // Taking the entry out again makes the next recharge the player's first; the wait of 1.1
        // seconds lets the bar show the new price.
        game.State.Tutorials.Remove(Tutorials.SpeedUp);
        game.Data.Gem = 0;
        game.Advance(1.1);
        Assert.Contains("SpeedUp: Free", Buttons(game));

        game.Tap("InfoBar/SpeedUp");

        Assert.NotEqual(0, game.View(Here).itemData.CurrentItemCandrop);
    }

    [Fact]
    public void A_bubble_outlasts_its_advert_and_is_freed_even_if_the_game_closes_at_once()
    {
        using var game = TestGame.OnBoard(Bubble("8_1_5", Here), Item("2_1_1", There));
        game.Tap(Here);
        game.Tap("InfoBar/BubbleAdvert");
        // A bubble lasts 90 seconds, so after 2 minutes its time is over while the advert is still
        // showing.
        game.SkipClock(TimeSpan.FromMinutes(2));
        game.Advance(1.1);

        game.Adverts.Close(watched: true);
        // The item is free as soon as the advert closes, and the relaunch below proves that this
        // was already saved.
        Assert.False(game.Sees("InfoBar/Unlock"));
        game.Tap(There);

        Assert.Equal([Item("8_1_5", Here), Item("2_1_1", There)], game.Relaunch().Board);
        Assert.Equal(["Ad_Bubble"], game.Events("ads_reward"));
    }

    [Fact]
    public void Selling_removes_the_item_that_was_selected_at_the_tap()
    {
        using var game = TestGame.OnBoard(Item("2_1_2", Here), Item("3_1_2", There));
        game.Tap(Here);
        game.Tap("InfoBar/Sell");
        // A second click while the item is still being removed, followed by another selection. The
        // sale must keep to the item it began with and leave the new selection alone.
        game.Find<InfoDetailController>().OnBtnDeleteClick();
        game.Tap(There);
        game.Advance(0.5);

        Assert.Equal([Item("3_1_2", There)], game.Board);
        Assert.Same(game.View(There), game.BoardController.CurrentSelectedItem);
        Assert.Equal("Sell: Remove", Buttons(game));
    }

    [Fact]
    public void An_item_merged_while_it_is_being_sold_costs_no_other_and_cannot_be_brought_back()
    {
        using var game = TestGame.OnBoard(Item("2_1_2", Here), Item("2_1_2", There));
        game.Tap(Here);
        game.Tap("InfoBar/Sell");
        // The merge reaches the cell before the sale has ended. The merged item must survive
        // there, and with nothing sold there is nothing to undo.
        game.Drag(There, Here);
        game.Advance(0.5);

        Assert.Equal([Item("2_1_3", Here)], game.Board);
        Assert.False(game.Sees("InfoBar/Undo"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Undo_tries_the_old_cell_then_any_other_then_the_queue(int cellsTaken, bool returnsToBoard)
    {
        // Every cell but There is filled, so the sale leaves two free cells: Here, the old one,
        // and There.
        var board = FilledWith("2_1_9", Item("3_1_2", Here)).Where(item => item.At != There);
        using var game = TestGame.OnBoard(board);
        game.Tap(Here);
        game.Tap("InfoBar/Sell");
        game.Advance(0.5);
        (int, int)[] free = [Here, There];
        // Takes the free cells in the order in which undo tries them: none taken returns the item
        // to Here, one to There, and two send it to the queue.
        foreach (var cell in free[..cellsTaken])
            game.BoardController.SpawnItemController("5_1_1", game.Cell(cell), default, ITEM_STATUS.NONE);

        game.Tap("InfoBar/Undo");
        // A second undo must not bring back a second item.
        game.Find<InfoDetailController>().OnBtnUndoSellClick();

        Assert.Equal(returnsToBoard ? "Sell: Remove" : "", Buttons(game));
        game.Relaunch();
        // The index is used only when the item returns to the board, so 2 never reaches past the
        // end of the two cells.
        Assert.Equal(
            returnsToBoard ? [Item("3_1_2", free[cellsTaken])] : [],
            game.Board.FindAll(item => item.Id == "3_1_2")
        );
        Assert.Equal(returnsToBoard ? [] : ["3_1_2"], game.State.ListItemInQueue.Select(item => item.ID));
    }

    /// <summary>With a source selected that has only just run out.</summary>
    static TestGame OnEmptySource(string id)
    {
        // The source is the only item, so it has index 0. One reading of the clock goes into both
        // time stamps, and sources without a second kind of drop are set up the same way.
        var game = TestGame.OnBoard(
            [Item(id, Here)],
            state => state.IIDOnBoard[0].DropItemTimeStamp = state.IIDOnBoard[0].SubTypeDropTimeStamp = Now
        );
        // Leaves the source selected, so callers can press the bar's buttons at once; they also
        // own the game and dispose it.
        game.Tap(Here);
        return game;
    }

    /// <summary>Each button that can be pressed, by name, with the words on it.</summary>
    static string Buttons(TestGame game) =>
        string.Join(
            ", ",
            game.Node("InfoBar/Actions")
                .Children.Where(game.CanTap)
                .Select(button => $"{button.Name}: {string.Join(' ', game.Texts("InfoBar/" + button.Name))}")
        );
}
