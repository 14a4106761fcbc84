/*
 * Checks how queued items reach the board and how locked areas open as the player's level rises.
 * The queue tests tap its icon and compare board, queue and label; the area tests change the
 * level, by play or in the starting state, and read the covers. Idle time matters too, since a
 * touch restarts the wait for the pointing hand.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class QueueAndAreaTests
{
    [Fact]
    public void The_queue_places_its_items_in_order_each_in_one_step_however_fast_the_clicks()
    {
        using var game = TestGame.OnBoard(
            [],
            state => state.ListItemInQueue = [new() { ID = "5_1_4" }, new() { ID = "7_1_1" }]
        );
        Assert.Equal(["2"], game.Texts("QueueIcon"));

        game.TapQueue();
        var placed = Assert.Single(game.Board);
        Assert.Equal(["7_1_1"], game.Queue);
        // This tap follows at once, while the first item is still on its way. It must not place
        // the second, so the board is unchanged 0.3 seconds later.
        game.Tap("QueueIcon");
        game.Advance(0.3);

        Assert.Equal([placed], game.Board);
        Assert.Equal("5_1_4", placed.Id);
        Assert.Same(game.View(placed.At), game.BoardController.CurrentSelectedItem);
        // The count disappears when one item is left; the label read "2" before.
        Assert.Empty(game.Texts("QueueIcon"));

        game.TapQueue();
        game.Advance(1.5);
        Assert.Equal(2, game.Board.Count);
        Assert.False(game.Sees("QueueAnchor"));
    }

    [Fact]
    public void A_full_board_leaves_the_item_in_the_queue()
    {
        using var game = TestGame.OnBoard(
            FilledWith("5_1_4"),
            state => state.ListItemInQueue = [new() { ID = "7_1_1" }]
        );

        game.TapQueue();

        // The refused item must stay in the queue, or the player would lose it.
        Assert.Equal(["7_1_1"], game.Queue);
        Assert.Equal(Text.Common("board_full").ToString(), game.Toast);
    }

    [Fact]
    public void An_area_offers_to_open_at_its_level_and_points_at_its_button_only_while_the_player_is_idle()
    {
        using var game = TestGame.ReadyToServe(served: 20);
        Assert.Equal(["Level 5"], game.Texts("Area5"));

        game.Serve();
        // The level rises with the chest, not with the delivery alone, so it has to be collected
        // before the area offers to open.
        game.CollectChest();
        Assert.Equal(["Open"], game.Texts("Area5"));
        Assert.Equal(["Level 7"], game.Texts("Area7"));

        game.Advance(5, step: 0.1f);
        // The tap restarts the idle time. Without it the hand would be due by now plus 6.5
        // seconds, 11.5 in all; with it the hand comes between 6.5 and 7.5 seconds after the tap.
        game.Tap((3, 3));
        game.Advance(6.5, step: 0.1f);
        Assert.False(game.Sees("Area5/Hand"));
        game.Advance(1, step: 0.1f);
        Assert.True(game.Sees("Area5/Hand"));

        game.Tap("Area5/Open");
        game.Advance(1.3);
        Assert.False(game.Sees("Area5"));
    }

    [Theory]
    [InlineData(1, "Area5 Area7 Area8 Area11 Area13 Area14", false, 0)]
    [InlineData(8, "Area11 Area13 Area14", true, 2)]
    public void Covers_and_decorations_follow_the_progress_at_arrival(
        int level,
        string covers,
        bool bunting,
        int travellers
    )
    {
        using var game = TestGame.OnBoard(state => TestGame.SetLevel(state, level));

        var shown = game.Node("LockedAreas").Children.Where(area => area.IsShown);

        Assert.Equal(covers, string.Join(' ', shown.Select(area => area.Name)));
        Assert.Equal((bunting, travellers), (game.Sees("Bunting"), game.Nodes("Traveller").Count));
    }
}
