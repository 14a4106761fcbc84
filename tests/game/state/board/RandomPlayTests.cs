/*
 * Plays random games to find states that no scripted test would reach. Play arranges a mixed board
 * from a seed, then repeats Move and returns to the board if the move led elsewhere. After each
 * move CheckBooks tests the rules of the data and CheckViews tests that the screen agrees with it;
 * every tenth time the saved data is tested too. The seed drives both the player's dice and the
 * game.
 */
using CsCheck;
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

/// <summary>A restless player on a board with every kind of item, checked after each thing they do.</summary>
public class RandomPlayTests
{
    const int Games = 5;
    const int Moves = 600;

    /// <summary>
    /// Many ids occur twice so that the twin search in Move has pairs to merge.
    /// </summary>
    static readonly string[] Stock =
    [
        .. "1_2_4 1_2_4 12_2_4 12_2_4 13_3_5 25_7_1 34_5_1 23_6_1 23_6_1 23_6_2 27_4_1 20_4_2 22_4_4".Split(' '),
        .. "35_4_2 50_8_4 50_8_4 51_9_4 51_9_4 2_1_2 2_1_2 2_1_3 2_1_3 3_1_2 3_1_3 5_1_3 5_1_3".Split(' '),
    ];

    [Fact]
    public void No_play_breaks_the_books() => Gen.Int[1, 1_000_000].Sample(Play, iter: Games, threads: 2);

    static void Play(int seed)
    {
        var dice = new Random(seed);
        using var game = new TestGame { Seed = seed }
            .Start(state => Arrange(state, dice))
            .GoTo(SceneNames.Merge);
        for (int move = 0; move < Moves; move++)
        {
            // Set again for every move because a move may restart the game. The cap is raised
            // along with the base, or it would hold the chance down.
            game.Data.DoubleBubbleConfig.BasePercent = game.Data.DoubleBubbleConfig.Max = [40];
            Move(game, dice);
            // The loading flag catches a change that has begun while the scene is still Merge.
            if (game.Scene != SceneNames.Merge || SceneController.Instance.isLoading)
                game.WaitForScene(SceneNames.Decoration).GoTo(SceneNames.Merge);
            CheckBooks(game.State);
            CheckViews(game);
            if (move % 10 == 0)
                CheckBooks(game.Saved);
        }
    }

    static void Arrange(GameData state, Random dice)
    {
        TestGame.SetLevel(state, dice.GetItems([5, 14, 22], 1)[0]);
        var cells = BoardCells.All.ToArray();
        dice.Shuffle(cells);
        // Clears 36 of the 56 shuffled cells: 26 for the stock and ten to stay empty, so that
        // there is room for drops. The other 20 keep what a new game put there.
        state.IIDOnBoard.RemoveAll(item => cells.Take(Stock.Length + 10).Contains(item.Point));
        state.IIDOnBoard.AddRange(Stock.Zip(cells, (id, cell) => Item(id, (cell.X, cell.Y)).ToData()));
        state.ListItemInQueue.AddRange(Stock.Select(id => new IngameItemData { ID = id }));
    }

    static void Move(TestGame game, Random dice)
    {
        var views = game.BoardController.ItemControllers;
        var cells = game.BoardController.ItemHolders;
        var view = Any(views);
        // With no view left on the board, the first cell stands in as the place to tap or drag
        // from.
        var item = (view?.Cell ?? cells[0]).Node.CanvasPosition;
        var cell = Any(cells)!.Node.CanvasPosition;
        switch (dice.Next(100))
        {
            case < 22:
                for (int taps = dice.Next(1, 5); taps > 0; taps--)
                    game.TapAt(item);
                break;
            case < 44:
                // The predicate runs only if there are views, and then view is set too, so view!
                // holds. Without a twin the drag goes to a random cell.
                var twin = Any(views.FindAll(other => other != view && other.itemData.ID == view!.itemData.ID));
                game.Drag(item, twin?.Cell.Node.CanvasPosition ?? cell, steps: 1);
                break;
            case < 56:
                game.Drag(item, dice.Next(2) == 0 ? cell : Any(views)?.Cell.Node.CanvasPosition ?? cell, steps: 2);
                break;
            case < 60:
                game.Drag(item, Driver.Middle(game.Find<InventoryHolder>().Node), steps: 1);
                break;
            case < 64:
                game.Press(item);
                game.MovePointer(cell);
                Wait();
                // One release in three happens far outside the window, with the item in hand since
                // before the wait.
                game.Release(dice.Next(3) == 0 ? new Vector2(5000, 0) : cell);
                break;
            // The guard rolls its own die: a quarter of these moves wait, and the rest fall
            // through to the next case and press a button.
            case < 99 when dice.Next(4) == 0:
                Wait();
                break;
            case < 99:
                PressAnyButton();
                break;
            default:
                // A kill goes back to the last save, which must be as sound as the one at quit.
                if (dice.Next(2) == 0)
                    game.Quit();
                else
                    game.Kill();
                game.Start().GoTo(SceneNames.Merge);
                return;
        }
        // One time in three an open popup stays, so the checks and the next move also meet the
        // board beneath it.
        if (dice.Next(3) > 0)
            LeavePopup();

        T? Any<T>(List<T> choices) => choices.Count == 0 ? default : choices[dice.Next(choices.Count)];

        void Wait()
        {
            // Half the picks leave the clock alone; the others jump ahead or set it back 500 s,
            // which must not upset any timer.
            game.SkipClock(TimeSpan.FromSeconds(dice.GetItems([0, 0, 0, 100, 4000, -500], 1)[0]));
            game.Advance(dice.NextDouble() * 2, step: 0.2f);
        }

        // Only the board's own buttons: the top bar and the shop lead into other features.
        void PressAnyButton()
        {
            var buttons = game.Run.Scenes.ActiveRoot.GetAll<Button>().Select(button => button.Node);
            var reachable = buttons.Where(node =>
                node.Name is not ("shop" or "home")
                && node.GetInParents<TopBarController>() is null
                && game.CanTap(node)
            );
            if (Any([.. reachable]) is { } button)
                game.Tap(button);
        }

        void LeavePopup()
        {
            // Popups need a moment to open before their buttons can be tapped.
            if (game.Sees("Dimmer"))
                game.Advance(0.4, step: 0.2f);
            if (game.Nodes("Confirm").FindLast(game.CanTap) is { } confirm && dice.Next(3) > 0)
                game.Tap(confirm);
            // Looked up only after the confirm tap, which may have closed the popup or opened
            // another.
            if (game.Nodes("Close").FindLast(game.CanTap) is { } close)
                game.Tap(close);
        }
    }

    static void CheckBooks(GameData state)
    {
        List<IngameItemData> all =
        [
            .. state.IIDOnBoard,
            .. state.IIDInInventory,
            .. state.ListItemInQueue,
            .. state.IIDSourceInInventory.SelectMany(stack => stack.sourceItems),
        ];
        // Spans board, inventory, queue and source stacks, so an item that was moved but not
        // removed from its old place is caught.
        Assert.Distinct(all.Select(item => item.InstanceID));
        Assert.Distinct(state.IIDOnBoard.Select(item => item.Point));
        Assert.All(state.IIDOnBoard, item => Assert.True(item.Point.IsOnBoard));
        Assert.All(all, item => Assert.True(item is { CurrentItemCandrop: >= 0, CurrentSubTypeItemCandrop: >= 0 }));
        Assert.All(state.collectibles, balance => Assert.True(balance.amount >= 0));
        // The recorded chest must be the one being unlocked, if there is one. SingleOrDefault
        // throws when two are unlocking at once.
        Assert.Equal(state.CurrentUnlockChest, all.SingleOrDefault(item => item.IsUnlockingChest)?.InstanceID ?? "");
    }

    static void CheckViews(TestGame game)
    {
        var board = game.BoardController;
        var saved = game.State.IIDOnBoard;
        Assert.Equal(saved.Count, board.ItemControllers.Count);
        Assert.Equal(saved.Count, board.goGamePlay.GetAll<ItemController>().Count(view => view.Node.IsShown));
        // Between moves an item may stay in hand only while a booster panel waits for an answer. A
        // closing panel no longer counts, so the item must have been let go by then.
        Assert.Equal(
            game.Run.Scenes.ActiveRoot.GetAll<BoosterPanelController>().Any(panel => !panel.Popup.IsClosing),
            board.CurrentMoveItem is not null
        );
        // Having no selection passes, since null is not false; a selected item must still be on
        // the board.
        Assert.True(board.CurrentSelectedItem?.IsOnBoard != false);
        foreach (var cell in board.ItemHolders)
        {
            // Works for empty cells as well: no saved item and no view are both null and count as
            // the same.
            Assert.Same(saved.Find(item => item.Point == cell.Point), cell.ItemController?.itemData);
            // A view that can be tapped must rest exactly on its cell and accept the pointer. The
            // item in hand is exempt because it lies away from its cell.
            if (cell.ItemController is { canTap: true } view && view != board.CurrentMoveItem)
                Assert.Equal((cell.Node.CanvasPosition, false), (view.Node.CanvasPosition, view.Node.IgnoresPointer));
        }
    }
}
