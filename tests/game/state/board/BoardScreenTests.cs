/*
 * Checks the board screen around the items: repair of a damaged save, the merge hint, the idle
 * hand and the ways out to the restaurant. Hints depend on time without input, so those tests
 * advance the game and then look at the controller or the visible nodes. The exit tests tap a
 * button, wait for the scene to change and may come back to the board.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public class BoardScreenTests
{
    [Fact]
    public void A_damaged_board_costs_the_player_no_other_item()
    {
        using var game = TestGame.OnBoard(
            Item("8_1_1", at: (3, 3)),
            Item("8_1_2", at: (3, 3)),
            Item("8_1_3", at: (999, 999)),
            Item("8_1_4", at: (0, 7)),
            Item("77_1_1", at: (4, 4)),
            Item("no id", at: (5, 5))
        );

        // Of two items on one cell the later keeps it. Items with an unusable id become 22_4_1
        // where they lie, rather than disappearing.
        Assert.Equal([Item("8_1_2", at: (3, 3)), Item("22_4_1", at: (4, 4)), Item("22_4_1", at: (5, 5))], game.Board);
        // The item that lost its cell and the two off the board move to the queue. Ids are sorted
        // first, so the queue's own order is not checked.
        Assert.Equal(["8_1_1", "8_1_3", "8_1_4"], game.State.ListItemInQueue.Select(item => item.ID).Order());
    }

    [Fact]
    public void The_merge_hint_prefers_the_pair_that_clears_most()
    {
        // Both 8_1_1 items are plain and have no carton beside them. Merging 4_2 into 4_4 frees a
        // web and also has the carton 4_3 at its side, so this pair must win.
        using var game = TestGame.OnBoard(
            Item("8_1_1", at: (2, 0)),
            Item("8_1_1", at: (2, 1)),
            Item("9_1_1", at: (4, 0)),
            Item("9_1_1", at: (4, 2)),
            Carton("9_1_1", at: (4, 3)),
            Webbed("9_1_1", at: (4, 4))
        );

        game.WaitUntil(() => game.BoardController.icCanMerge1 is not null, seconds: 5);

        Assert.Equal(
            (game.View((4, 2)), game.View((4, 4))),
            (game.BoardController.icCanMerge1, game.BoardController.icCanMerge2)
        );
        Assert.Equal("ItemMergeOn", game.View((4, 4)).Node.Get<Animator>()!.CurrentState()!.Name);
    }

    [Fact]
    public void The_merge_hint_skips_what_cannot_or_should_not_merge()
    {
        // One pair per X: an id with no merge result, two webs that cannot move, a bubble, items
        // wanted by a task, and 7_1_1. A hint for any of them would fail the test.
        using var game = TestGame.OnBoard([
            .. Pair(2, Item("2_1_9", default), Item("2_1_9", default)),
            .. Pair(3, Webbed("8_1_1", default), Webbed("8_1_1", default)),
            .. Pair(4, Item("9_1_1", default), Bubble("9_1_1", default)),
            .. Pair(5, Item("2_1_2", default), Item("2_1_2", default)),
            .. Pair(7, Item("7_1_1", default), Item("7_1_1", default)),
        ]);

        // One second longer than the previous test allows for a hint, so finding none means it was
        // withheld and not merely late.
        game.Advance(6, step: 0.1f);

        Assert.True(game.Sees("5_0/TaskMarker"));
        Assert.Null(game.BoardController.icCanMerge1);

        static BoardItem[] Pair(int x, BoardItem first, BoardItem second) =>
            [first with { At = (x, 0) }, second with { At = (x, 1) }];
    }

    /// <summary>
    /// The order of preference shows in the rows: 23_6_1 wins even over a charged 1_2_4, a charged
    /// 1_2_4 wins over 27_4_1, and 27_4_1 is left when the source has no charge.
    /// </summary>
    [Theory]
    [InlineData("8_1_1", true, "1_2_4")]
    [InlineData("8_1_1", false, "27_4_1")]
    [InlineData("23_6_1", true, "23_6_1")]
    public void The_idle_hand_points_at_the_next_thing_to_do_until_a_press(string other, bool charged, string target)
    {
        using var game = TestGame.OnBoard(
            [Item("1_2_4", at: (3, 3)), Item("4_2_4", at: (3, 4)), Item("27_4_1", at: (4, 4)), Item(other, at: (5, 5))],
            state => state.IIDOnBoard[0].DropItemTimeStamp = charged ? 0 : ToolHelper.ConvertToUnixTimeNow()
        );

        game.Advance(8, step: 0.1f);
        game.WaitUntil(() => game.Sees("IdleHand"), seconds: 3);
        Assert.Equal(game.Node("Cells/" + target).CanvasPosition, game.Node("IdleHand").CanvasPosition);

        game.Tap((2, 2));
        Assert.False(game.Sees("IdleHand"));
    }

    [Fact]
    public void The_home_button_leads_to_the_restaurant_and_the_board_is_there_on_return()
    {
        using var game = TestGame.OnBoard(Item("2_1_1", at: (3, 3)));
        // Moving the item first means the returning board must show the new cell, not the starting
        // layout.
        game.Drag(from: (3, 3), to: (4, 4));

        game.Tap("home");
        game.WaitForScene(SceneNames.Decoration).GoTo(SceneNames.Merge);

        Assert.Equal("2_1_1", game.View((4, 4)).itemData.ID);
        Assert.Null(game.BoardController.CurrentSelectedItem);
    }

    [Fact]
    public void The_task_button_goes_to_the_restaurant_at_once_where_the_home_door_shows_an_advert()
    {
        using var game = TestGame.OnBoard();
        // Zero threshold and cooldown keep waiting time from holding the advert back, so only the
        // choice of door decides.
        var rule = PlayerClassifyController.Instance.GetAdsFullCondition();
        (rule.startThreshold, rule.cooldown, rule.toMapCount) = (0, 0, 5);
        game.Adverts.HasInterstitial = true;

        game.Tap("tasks");
        game.WaitForScene(SceneNames.Decoration);
        Assert.False(game.Adverts.IsShowing);
        Assert.Equal(0, AdsController.Instance.adsDataCollection.adsFullData.toMapCount);

        // The count of exactly 1 shows that the home door counts a trip, while the earlier one
        // through the tasks button did not.
        game.GoTo(SceneNames.Merge).Tap("home");
        Assert.True(game.Adverts.IsShowing);
        Assert.Equal(1, AdsController.Instance.adsDataCollection.adsFullData.toMapCount);
    }
}
