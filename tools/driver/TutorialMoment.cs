/*
 * Builds a TestGame for one tutorial id and returns it once the game has a tutorial showing. Of
 * picks a recipe for the id: serve an order, tap a queued item, rearrange the board, or renovate
 * on the map. A recipe first edits the starting state, dropping the pending id from
 * state.Tutorials, and then plays whatever last step is needed. Furnish lays out the board for the
 * board recipes, while OnMap sets level, gold and finished furniture for the map ones.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Driving;

/// <summary>A game played up to the moment that sets off one of the later tutorials, with all the others done.</summary>
public static class TutorialMoment
{
    /// <summary>
    /// Each id here has its own arm in Of; one added without an arm makes Of throw
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static readonly IReadOnlyList<int> Ids =
    [
        Tutorials.Queue,
        Tutorials.GiftBox,
        Tutorials.Chest,
        Tutorials.SpeedUp,
        Tutorials.BubbleDrops,
        Tutorials.Bubble,
        Tutorials.Energy,
        Tutorials.Inventory,
        Tutorials.SourceInventory,
        Tutorials.LockedArea,
        Tutorials.Boosters,
        Tutorials.BuildSource,
        Tutorials.TaskList,
        Tutorials.MapMode,
        Tutorials.Achievements,
        Tutorials.SaveProgress,
        Tutorials.RateUs,
    ];

    /// <summary>
    /// TapSource taps this cell, so it must stay the cell where Furnish puts the 1_2_4 item.
    /// </summary>
    static readonly (int, int) SourceCell = (4, 4);

    /// <summary>The first part of the hearth, of which the level rewards give two.</summary>
    const string Brick = "4_1_1";

    public static TestGame Of(int id)
    {
        var game = id switch
        {
            Tutorials.Queue => AfterOrder(id, 3),
            Tutorials.BubbleDrops => AfterOrder(id, 9),
            Tutorials.Inventory => AfterOrder(id, 13),
            Tutorials.LockedArea => AfterOrder(id, 21),
            Tutorials.GiftBox => FromQueue(id, "25_7_1"),
            Tutorials.Chest => FromQueue(id, "23_6_1"),
            Tutorials.Boosters => FromQueue(id, "50_8_1"),
            Tutorials.BuildSource => FromQueue(id, Brick, state => state.IIDOnBoard.Add(Item(Brick, (4, 3)).ToData())),
            Tutorials.SourceInventory => OnBoard(id, state => TestGame.SetLevel(state, 20)),
            Tutorials.SpeedUp => TapSource(OnBoard(id, EmptySource)),
            Tutorials.Energy => TapSource(OnBoard(id, NoEnergy)),
            Tutorials.Bubble => MergeUntilBubble(),
            Tutorials.TaskList => OnMap(id, renovated: 1),
            Tutorials.MapMode => Renovate(OnMap(id, renovated: 2), Furniture.First + 2),
            Tutorials.Achievements => OnMap(id, renovated: 3),
            Tutorials.SaveProgress => Renovate(OnMap(id, renovated: 4), Furniture.First + 4),
            Tutorials.RateUs => Renovate(OnMap(id, renovated: 9), Furniture.First + 9),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
        // The recipes return without checking that the tutorial has opened, so the wait here
        // covers them all.
        game.WaitUntil(() => game.Tutorial is not null);
        return game;
    }

    /// <summary>The first board, with its baskets merged and a few things lying about.</summary>
    static void Furnish(GameData state, int pending)
    {
        state.Tutorials.Remove(pending);
        // Things already on the board keep their cells; a first-board item is added only where no
        // item has the same Point.
        state.IIDOnBoard.AddRange(
            Catalogues.FirstBoard().Where(item => !state.IIDOnBoard.Exists(other => other.Point == item.Point))
        );
        // Only 1_1_3 items with status NONE go; those with another status stay put.
        state.IIDOnBoard.RemoveAll(item => item is { ID: "1_1_3", ITEM_STATUS: ITEM_STATUS.NONE });
        state.IIDOnBoard.AddRange([Item("1_2_4", SourceCell).ToData(), Item("3_1_1", (4, 2)).ToData()]);
    }

    static TestGame OnBoard(int pending, Action<GameData> arrange) =>
        TestGame.OnBoard(state =>
        {
            // Furnish runs before arrange because EmptySource looks up the 1_2_4 item that Furnish
            // adds.
            Furnish(state, pending);
            arrange(state);
        });

    static TestGame OnMap(int pending, int renovated) =>
        TestGame.OnMap(state =>
        {
            state.Tutorials.Remove(pending);
            TestGame.SetLevel(state, 4);
            // Pieces below First + renovated are done, so with renovated: 2 the first two are
            // finished and First + 2 is the one Of goes on to renovate.
            TestGame.Renovate(state, piece => piece < Furniture.First + renovated);
            state.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount = 200;
            state.CurrentUnlockItemLevel = [new("2", 4), new("3", 3)];
        });

    static TestGame AfterOrder(int pending, int order)
    {
        // The state stops one order short and Serve plays the last: for order 3, ReadyToServe gets
        // 2.
        var game = TestGame.ReadyToServe(order - 1, state => Furnish(state, pending));
        game.Serve();
        game.Advance(1);
        // The chest does not follow every order, so it is collected only when it is on screen.
        if (game.Sees("LevelChest"))
            game.CollectChest();
        return game;
    }

    static TestGame FromQueue(int pending, string itemId, Action<GameData>? arrange = null)
    {
        var game = OnBoard(
            pending,
            state =>
            {
                state.ListItemInQueue.Add(new() { ID = itemId });
                arrange?.Invoke(state);
            }
        );
        game.TapQueue();
        return game;
    }

    static void EmptySource(GameData state) =>
        state.IIDOnBoard.Find(item => item is { ID: "1_2_4", ITEM_STATUS: ITEM_STATUS.NONE })!.DropItemTimeStamp =
            ToolHelper.ConvertToUnixTimeNow();

    static void NoEnergy(GameData state) =>
        state.collectibles.Find(balance => balance.id == CollectibleId.Energy)!.amount = 0;

    static TestGame TapSource(TestGame game)
    {
        game.Tap(SourceCell);
        // The second tap is made only if the first has not already brought up a tutorial.
        if (game.Tutorial is null)
            game.Tap(SourceCell);
        return game;
    }

    static TestGame MergeUntilBubble()
    {
        var game = OnBoard(
            Tutorials.Bubble,
            state =>
            {
                TestGame.SetServed(state, 9);
                state.IIDOnBoard.Add(Item("2_1_3", (4, 3)).ToData());
            }
        );
        var odds = game.Data.DoubleBubbleConfig;
        // The odds come from the running game's data, so they are raised to 100 after the game is
        // built and before the drag that depends on them.
        odds.BasePercent[0] = odds.Max[0] = 100;
        game.Drag((4, 3), (5, 4));
        return game;
    }

    static TestGame Renovate(TestGame game, int piece)
    {
        game.OpenTask(piece);
        game.Tap("Complete");
        // Being visible is not enough: the button must also accept taps, and a further 0.4 is
        // played before it is pressed.
        game.WaitUntil(() => game.Sees("Apply") && game.CanTap(game.Node("Apply")));
        game.Advance(0.4);
        game.Tap("Apply");
        return game;
    }
}
