/*
 * Checks what a drag does to the board: merge, push aside, bounce back or open cartons, and how it
 * interacts with saving. Tests lay out items with TestGame.OnBoard, then use Drag for a whole
 * gesture or Hold and Release when something must happen in between. Results are read from
 * game.Board for the live state, game.Saved for what was written, or Relaunch for what survives
 * closing.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public class BoardDragTests
{
    [Fact]
    public void Equal_items_merge_in_the_target_cell_and_the_result_is_selected()
    {
        using var game = TestGame.OnBoard(Item("2_1_3", at: (3, 3)), Item("2_1_3", at: (5, 1)));
        var merged = game.Listen(NoxMessageType.OnItemMerged);

        game.Drag(from: (3, 3), to: (5, 1));

        Assert.Equal([Item("2_1_4", at: (5, 1))], game.Board);
        Assert.Same(game.View((5, 1)), game.BoardController.CurrentSelectedItem);
        Assert.Equal(["2_1_4"], Assert.Single(merged).data);
        Assert.Contains("sfx_merge_3", game.Host.Sounds);
        // The merge also records progress: the result 2_1_4 raises the unlocked level for 2 to 4.
        Assert.Equal(4, game.Data.GetCurrentUnlockItemLevel(2));
    }

    [Fact]
    public void Merging_into_a_webbed_item_frees_its_cell()
    {
        using var game = TestGame.OnBoard(Item("2_1_1", at: (3, 3)), Webbed("2_1_1", at: (4, 3)));

        game.Drag(from: (3, 3), to: (4, 3));

        // Compared after a relaunch, so both the vanished source and the freed web must have been
        // saved.
        Assert.Equal([Item("2_1_2", at: (4, 3))], game.Relaunch().Board);
    }

    /// <summary>
    /// Reasons not to merge: different ids, an id with no merge result (2_1_9), or a bubble on
    /// either side. The last row shows that a booster inside a bubble is pushed about like an
    /// ordinary item instead of being applied.
    /// </summary>
    [Theory]
    [InlineData("2_1_1", ITEM_STATUS.NONE, "3_1_1", ITEM_STATUS.NONE)]
    [InlineData("2_1_9", ITEM_STATUS.NONE, "2_1_9", ITEM_STATUS.NONE)]
    [InlineData("2_1_1", ITEM_STATUS.NONE, "2_1_1", ITEM_STATUS.DOUBLE_BUBBLE)]
    [InlineData("2_1_1", ITEM_STATUS.DOUBLE_BUBBLE, "2_1_1", ITEM_STATUS.NONE)]
    [InlineData("51_9_4", ITEM_STATUS.DOUBLE_BUBBLE, "2_1_2", ITEM_STATUS.NONE)]
    public void An_item_that_does_not_merge_pushes_the_other_to_the_nearest_free_cell(
        string dragged,
        ITEM_STATUS draggedStatus,
        string resting,
        ITEM_STATUS restingStatus
    )
    {
        using var game = TestGame.OnBoard(
            new(dragged, (2, 0), draggedStatus),
            new BoardItem(resting, (3, 3), restingStatus)
        );

        game.Drag(from: (2, 0), to: (3, 3));

        // This is no swap: the resting item goes to 4_3, the first cell of the ring around 3_3,
        // although 2_0 has just become free.
        Assert.Equal([new(dragged, (3, 3), draggedStatus), new(resting, (4, 3), restingStatus)], game.Board);
    }

    [Fact]
    public void Webs_and_cartons_neither_move_nor_give_way()
    {
        BoardItem[] items = [Item("2_1_1", at: (2, 2)), Webbed("3_1_1", at: (2, 4)), Carton("2_1_1", at: (3, 3))];
        using var game = TestGame.OnBoard(items);

        // In turn: item onto web, item onto a carton with the same id, web to an empty cell,
        // carton onto an item. Each drag must leave the board as it was, so the next starts from
        // the same layout.
        foreach (var (from, to) in new[] { ((2, 2), (2, 4)), ((2, 2), (3, 3)), ((2, 4), (5, 5)), ((3, 3), (2, 2)) })
        {
            game.Drag(from, to);
            // The view has to finish flying back before its position can be compared with its
            // cell.
            game.WaitForLanding();
            Assert.Equal(items, game.Board);
            Assert.Equal(game.Cell(from).Node.CanvasPosition, game.View(from).Node.CanvasPosition);
        }
    }

    [Fact]
    public void The_item_follows_the_pointer_at_once_and_returns_when_let_go_outside_the_window()
    {
        using var game = TestGame.OnBoard(Item("2_1_1", at: (3, 3)), Item("2_1_1", at: (3, 6)));
        var view = game.View((3, 3));
        // Off centre, so a view that snapped to the cell would fail. The cell holds an equal item,
        // so a release that used the last hovered cell would merge the two.
        var besideTheMiddle = Driver.Middle(game.Cell((3, 6)).Node) + new Vector2(31, -17);

        game.Hold(from: (3, 3), over: (3, 5));
        game.MovePointer(besideTheMiddle);
        Assert.Equal(besideTheMiddle, view.Node.CanvasPosition);

        game.Release(besideTheMiddle + new Vector2(2000, 0));
        game.WaitForLanding();
        Assert.Equal([Item("2_1_1", at: (3, 3)), Item("2_1_1", at: (3, 6))], game.Board);
        Assert.True(game.CanTap(view.Node));
    }

    [Fact]
    public void A_whole_drag_within_one_frame_still_merges()
    {
        using var game = TestGame.OnBoard(Item("2_1_1", at: (3, 3)), Webbed("2_1_1", at: (3, 4)));

        // Press and release both reach the input before the single frame runs, so no frame sees
        // the pointer held down. The move must be worked out from the two events alone.
        game.Run.Input.Press(game.Run.Screen.CanvasToWindow(game.Cell((3, 3)).Node.CanvasPosition));
        game.Run.Input.Release(game.Run.Screen.CanvasToWindow(game.Cell((3, 4)).Node.CanvasPosition));
        game.Frame();

        Assert.Equal([Item("2_1_2", at: (3, 4))], game.Board);
    }

    [Fact]
    public void Merging_without_a_break_does_not_put_off_the_autosave()
    {
        using var game = TestGame.OnBoard(FilledWith("2_1_1"));

        // Four merges, each followed by 2 s, take about 8 s. If every merge restarted the save
        // delay, no 2_1_2 would be on disk; the lower bound of 2 allows for the latest merges not
        // being written yet.
        for (int row = 2; row < 6; row++)
        {
            game.Drag(from: (row, 2), to: (row, 3));
            game.Advance(2, step: 0.1f);
        }

        Assert.InRange(game.Saved.IIDOnBoard.Count(item => item.ID == "2_1_2"), 2, 4);
    }

    [Fact]
    public void A_drag_holds_back_the_autosave_and_closing_the_window_in_one_keeps_the_item()
    {
        using var game = TestGame.OnBoard(Item("2_1_1", at: (3, 3)));
        game.Drag(from: (3, 3), to: (4, 4));
        game.Hold(from: (4, 4), over: (5, 5));

        // With an item in hand for 8 s nothing is saved: the disk still says 3_3, without even the
        // finished move to 4_4.
        game.Advance(8, step: 0.1f);
        Assert.Equal(new(3, 3), game.Saved.IIDOnBoard[0].Point);

        game.Release(Driver.Middle(game.Cell((5, 5)).Node));
        game.Advance(1.1);
        Assert.Equal(new(5, 5), game.Saved.IIDOnBoard[0].Point);

        game.Hold(from: (5, 5), over: (2, 2));
        // Closed in mid-drag, the item belongs to 5_5, the cell it was lifted from, and not to the
        // cell under the pointer.
        Assert.Equal([Item("2_1_1", at: (5, 5))], game.Relaunch().Board);
    }

    /// <summary>
    /// The merge lands on 5_1. The cartons at its sides 4_1 and 5_0 turn into webs, while 4_0
    /// touches it only diagonally and stays shut. 6_1 is a side too and holds the same id, so it is
    /// its cell that keeps it closed.
    /// </summary>
    [Fact]
    public void A_merge_opens_the_cartons_at_its_sides_but_none_above_the_players_level()
    {
        using var game = TestGame.OnBoard(
            Item("2_1_1", at: (3, 3)),
            Carton("3_1_1", at: (4, 0)),
            Carton("3_1_1", at: (4, 1)),
            Carton("3_1_1", at: (5, 0)),
            Item("2_1_1", at: (5, 1)),
            Carton("3_1_1", at: (6, 1))
        );

        game.Drag(from: (3, 3), to: (5, 1));

        Assert.Equal(
            [
                Carton("3_1_1", at: (4, 0)),
                Webbed("3_1_1", at: (4, 1)),
                Webbed("3_1_1", at: (5, 0)),
                Item("2_1_2", at: (5, 1)),
                Carton("3_1_1", at: (6, 1)),
            ],
            game.Board
        );
    }
}
