/*
 * Checks boosters, which are used by dragging them onto another item. A fitting target opens
 * BoosterPanel, and the booster is spent only on confirming; until then both items still belong to
 * their cells. In these tests 50_8 splits the target into lower items and 51_9 makes a copy.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public class BoosterTests
{
    /// <summary>
    /// The rows fit a limit set by the booster's last number: 50_8_2 reaches one level above it (3
    /// but not 4), 51_9_2 only its own (2 but not 3). 8_1_1 has no lower level to split into.
    /// </summary>
    [Theory]
    [InlineData("50_8_2", "8_1_3", true)]
    [InlineData("50_8_2", "8_1_4", false)]
    [InlineData("50_8_2", "8_1_1", false)]
    [InlineData("50_8_4", "13_3_5", true)]
    [InlineData("50_8_2", "1_1_2", false)]
    [InlineData("51_9_2", "8_1_2", true)]
    [InlineData("51_9_2", "8_1_3", false)]
    [InlineData("51_9_2", "20_4_1", false)]
    public void A_booster_asks_only_about_items_that_it_works_on(string booster, string target, bool asks)
    {
        using var game = TestGame.OnBoard(Item(booster, at: (3, 2)), Item(target, at: (3, 3)));

        game.Drag(from: (3, 2), to: (3, 3));

        Assert.Equal(asks, game.Sees("BoosterPanel"));
    }

    [Theory]
    [InlineData("50_8_3", "8_1_3", 3)]
    [InlineData("51_9_4", "8_1_4", 2)]
    public void Confirming_uses_the_booster_once(string booster, string result, int count)
    {
        using var game = TestGame.OnBoard(Item(booster, at: (3, 2)), Item("8_1_4", at: (3, 3)));
        game.Drag(from: (3, 2), to: (3, 3));
        // Gives the panel time to open before it is tapped.
        game.Advance(0.4);
        // The position is taken beforehand because the first tap may close the panel; the second
        // then hits the same spot. A double use would show in the item count or in the events.
        var confirm = Driver.Middle(game.Node("BoosterPanel/Confirm"));

        game.TapAt(confirm);
        game.TapAt(confirm);

        Assert.Equal(Enumerable.Repeat(result, count), game.Board.Select(item => item.Id));
        Assert.Same(game.View((3, 3)), game.BoardController.CurrentSelectedItem);
        Assert.Equal([booster], game.Events("booster_used"));
    }

    [Fact]
    public void Cancelling_or_closing_the_window_leaves_the_booster_on_its_cell()
    {
        BoardItem[] items = [Item("51_9_4", at: (3, 2)), Item("8_1_4", at: (3, 3))];
        using var game = TestGame.OnBoard(items);

        game.Drag(from: (3, 2), to: (3, 3));
        game.Advance(0.4);
        game.Tap("BoosterPanel/Close");
        game.WaitForLanding();
        // Asking again proves that cancelling left the booster usable. The relaunch then happens
        // with the panel open and must not spend it either.
        game.Drag(from: (3, 2), to: (3, 3));

        Assert.True(game.Sees("BoosterPanel/Confirm"));
        Assert.Equal(items, game.Relaunch().Board);
    }

    [Fact]
    public void A_split_result_without_a_cell_reaches_the_queue_even_if_the_window_closes()
    {
        // The split yields three items, but only the booster's and the target's cells come free on
        // the full board. Two results fit and the third must go to the queue.
        using var game = TestGame.OnBoard(FilledWith("9_1_7", Item("50_8_3", at: (3, 2)), Item("8_1_4", at: (3, 3))));
        game.Drag(from: (3, 2), to: (3, 3));
        game.Advance(0.4);

        game.Tap("BoosterPanel/Confirm");
        // Closing right after the tap leaves no time for an animation to deliver the third item,
        // so it has to be booked at once.
        game.Relaunch();

        Assert.Equal(2, game.Data.CountItem("8_1_3"));
        Assert.Equal("8_1_3", Assert.Single(game.State.ListItemInQueue).ID);
    }
}
