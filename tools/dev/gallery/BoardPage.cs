/*
 * Plays two games on the board: a new one for the first moves, and one filled by hand so that
 * every kind of item and both boosters are at hand. Each move works on the cells as the moves
 * before it left them, so the order of the steps matters. The short waits between a move and its
 * picture catch an animation under way, the longer ones let it end.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Dev;

/// <summary>The board: a new game, every state of an item, a drag, a merge, a drop and the boosters.</summary>
public sealed class BoardPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootNewGame(studio);
        ShootItems(studio);
    }

    static void ShootNewGame(Studio studio)
    {
        using var game = TestGame.OnBoard();
        studio.Shot(game, "board-new");
        studio.Shot(game, "board-tall", (480, 1200));
        studio.Shot(game, "board-wide", (1280, 720));
        studio.Shot(game, "board-widest", (1720, 720));
        game.Drag(from: (3, 2), to: (3, 3));
        game.Advance(1);
        studio.Shot(game, "board-first-source");
        // The drag above left its result on (3, 3), so this is the cell to use.
        game.Use((3, 3));
        game.Advance(0.16);
        studio.Shot(game, "board-first-drop");
    }

    static void ShootItems(Studio studio)
    {
        // The outer index is x and the inner one y: "23_6_1" lies at (1, 0), "4_2_4" at (0, 1).
        // These rows fill x from 0 to 3; the bubble, webs and cartons below take cells from x = 4
        // on.
        string[][] rows =
        [
            ["1_2_5", "4_2_4", "12_2_5", "13_3_5", "25_7_2", "34_5_1", "1_2_7"],
            ["23_6_1", "23_6_2", "23_6_3", "27_4_2", "50_8_3", "51_9_4", "2_1_9"],
            ["20_4_3", "22_4_2", "35_4_2", "2_1_2", "2_1_4", "8_1_5", "7_1_4"],
            ["3_1_2", "5_1_5", "5_1_5", "14_1_4", "9_1_4", "3_1_5", "38_1_4"],
        ];
        BoardItem[] items =
        [
            .. rows.SelectMany((row, x) => row.Select((id, y) => Item(id, (x, y)))),
            Bubble("8_1_6", (4, 0)),
            Webbed("3_1_2", (5, 3)),
            Webbed("7_1_3", (6, 5)),
            Carton("2_1_3", (6, 3)),
            Carton("5_1_2", (6, 4)),
            Carton("8_1_2", (7, 3)),
        ];
        using var game = TestGame.OnBoard(
            items,
            state =>
            {
                // The indexes below count through the rows, seven to each: 1 is "4_2_4", used
                // first of all, and 9 = 7 + 2 is "23_6_3" at (1, 2).
                double now = ToolHelper.ConvertToUnixTimeNow();
                TestGame.SetLevel(state, 14);
                state.IIDOnBoard[1].DropItemTimeStamp = now - 400;
                (state.IIDOnBoard[9].UnlockStart, state.IIDOnBoard[9].CurrentItemCandrop) = (ChestStates.Open, 3);
            }
        );
        game.Use((0, 1));
        game.Advance(0.4);
        studio.Shot(game, "board-items");
        game.Advance(1.2);
        // Both cells hold "3_1_2", the second one webbed, so letting go there merges them.
        game.Hold(from: (3, 0), over: (5, 3));
        game.Advance(0.2);
        studio.Shot(game, "board-drag");
        game.Release(Driver.Middle(game.Cell((5, 3)).Node));
        game.Advance(0.12);
        studio.Shot(game, "board-merge");
        game.Advance(1);
        // Held over the empty cell (4, 4) for the picture, then let go on "2_1_4" at (2, 4).
        game.Hold(from: (1, 4), over: (4, 4));
        studio.Shot(game, "board-booster-drag");
        game.Release(Driver.Middle(game.Cell((2, 4)).Node));
        game.Advance(0.5);
        studio.Shot(game, "board-split");
        game.Tap("BoosterPanel/Confirm");
        game.Advance(1);
        game.Drag(from: (1, 5), to: (2, 6));
        game.Advance(0.5);
        studio.Shot(game, "board-clone");
        game.Tap("BoosterPanel/Close");
        // Waits for the hand itself, not for a fixed time, then a little longer to catch it in
        // motion.
        game.WaitUntil(() => game.Sees("IdleHand"));
        game.Advance(0.45);
        studio.Shot(game, "board-hints");
    }
}
