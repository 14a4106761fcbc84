/*
 * Checks the rules for decoration tasks and looks: which tasks are open and in what order, which
 * looks are owned, how a saved list is matched to the known pieces, and which messages a change
 * sends. The tests reach the shared controller through its Instance, and a game is started first
 * wherever they do, since the controller works on that game's state. Only the ownership test needs
 * no game and uses a bare state.
 */
namespace Quillonmoor.Tests;

public class DecorationDataTests
{
    static DecorationDataController Decoration => DecorationDataController.Instance;

    /// <summary>
    /// Builds a piece with three looks, the last costing 50. The ids in `after` become
    /// prerequisites in the same "1_1_id" form as the task name.
    /// </summary>
    static DecorationData Piece(int id, int cost, params int[] after) =>
        new()
        {
            task = $"1_1_{id}",
            cost = cost,
            skinPrices = [0, 0, 50],
            unlockConditions = [.. after.Select(other => $"1_1_{other}")],
        };

    [Fact]
    public void Affordable_tasks_come_first_and_prerequisites_hold_a_task_back()
    {
        using var game = TestGame.OnMap();
        DecorationData[] pieces =
        [
            Piece(100, 10),
            Piece(201, 20, after: 999),
            Piece(102, 30),
            Piece(103, 1, after: 102),
        ];
        // The collection and the player's states are replaced together, so that every piece has
        // its state.
        Decoration.decorationCollection.Clear();
        Decoration.decorationCollection.AddRange(pieces);
        game.State.decorationStates = [.. pieces.Select(piece => new DecorationState(piece))];

        game.Data.Gold = 25;
        // With 25 coins, 201 and 100 can be paid and 102 at 30 cannot, so it comes last. 103 waits
        // for 102, whereas the prerequisite 999 matches no piece and holds nothing back.
        Assert.Equal([201, 100, 102], Decoration.GetActiveDecorationDatas().Select(task => task.Id));
        // 2 is a task that can be paid, 1 an open one that is too dear, 0 one held back.
        Assert.Equal([2, 2, 1, 0], pieces.Select(piece => (int)Decoration.GetTaskState(piece.Id)));
        Assert.Equal((2, 1), (Decoration.GetTotalCompleteableTask(), Decoration.GetActiveRestaurant()));

        game.Data.Gold = 0;
        // Giving 102 a look marks it as done: it leaves the list and opens 103. With no coins
        // nothing is payable, and the order is that of the collection.
        Decoration.GetDecorationState(102)!.Skin = 1;
        Assert.Equal([100, 201, 103], Decoration.GetActiveDecorationDatas().Select(task => task.Id));
        Assert.Throws<KeyNotFoundException>(() => Decoration.GetTaskState(999));
    }

    [Fact]
    public void A_look_once_applied_stays_owned()
    {
        var state = new DecorationState(Piece(100, 10));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(state.CanApplySkin));

        state.Skin = 2;
        state.Skin = 1;

        // In the array 1 marks the look worn and 0 one that is owned, so look 2 stays owned after
        // the change back to look 1.
        Assert.Equal([0, 1, 0], state.skins);
    }

    [Fact]
    public void Loading_drops_unknown_pieces_and_adds_new_pieces_and_looks()
    {
        using var game = TestGame.OnMap(state =>
            state.decorationStates = [new() { id = 9999 }, new() { id = 101, skins = [0, 1] }]
        );

        var states = game.State.decorationStates;
        Assert.Equal(Decoration.decorationCollection.Count, states.Count);
        // 9999 is dropped, 101 keeps its look and moves to the front, and missing pieces such as
        // 100 are added behind it.
        Assert.Equal((101, 1, 100), (states[0].id, states[0].Skin, states[1].id));
        Assert.Equal(Decoration.GetDecorationData(101)!.skinPrices.Length, states[0].skins.Length);
    }

    [Fact]
    public void Applying_a_look_announces_and_saves_it()
    {
        using var game = TestGame.OnMap();
        var heard = game.Listen(NoxMessageType.OnChangeFurnitureSkin);

        // An unknown id is passed over without an exception or a message: only the second call is
        // heard.
        Decoration.SetDecorationSkin(9999, 1, true, true);
        Decoration.SetDecorationSkin(100, 1, true, false);

        Assert.Equal([100, 1, true, false], Assert.Single(heard).data);
        Assert.Equal(1, game.Saved.decorationStates[0].Skin);
    }

    [Fact]
    public void A_focus_from_the_board_follows_a_second_after_the_restaurant_has_loaded()
    {
        using var game = TestGame.OnBoard();
        var heard = game.Listen(NoxMessageType.OnChangeFurnitureSkin);

        Decoration.FocusTask(Decoration.GetDecorationData(100)!);
        game.WaitUntil(() => game.Scene == SceneNames.Decoration);
        // The second counts from the end of loading: nothing is heard after 0.95 seconds, and one
        // message by 1.15. Its -1 stands where a look's number would be.
        game.Advance(0.95);
        Assert.Empty(heard);

        game.Advance(0.2);
        Assert.Equal([100, -1, false, false], Assert.Single(heard).data);
    }
}
