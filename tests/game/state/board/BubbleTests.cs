/*
 * Checks bubbles from creation to bursting: the chance that a merge leaves one, the rules that
 * forbid it, and what remains when its time is up. Lifetime runs on the clock, so tests use
 * SkipClock to jump it and then Advance so that the game notices. The same expiry is checked
 * during play, in the player's hand, after time away and after the clock was set back.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public class BubbleTests
{
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(ItemController.BUBBLE_LIFETIME);

    /// <summary>
    /// Level 5 gives 10 + 4 × 5 = 30, capped at 20. Bonuses come after the cap: level 3 gives 20,
    /// plus 30 for the first flag is 50, plus 7 for the second is 57. 23_6_2 stays at 0 despite
    /// both bonuses.
    /// </summary>
    [Theory]
    [InlineData("8_1_1", false, false, 10)]
    [InlineData("8_1_5", false, false, 20)]
    [InlineData("8_1_3", true, false, 50)]
    [InlineData("8_1_3", true, true, 57)]
    [InlineData("23_6_2", true, true, 0)]
    public void The_chance_grows_with_the_level_and_with_orders(string result, bool next, bool second, int percent)
    {
        var config = new DoubleBubbleConfig
        {
            BasePercent = [10],
            PerLevel = [5],
            Max = [20],
            TaskBonus1 = [7],
            TaskBonus2 = [30],
        };

        Assert.Equal(percent, config.PercentFor(new() { ID = result }, next, second));
    }

    /// <summary>
    /// An unfinished Bubble tutorial changes the content to 27_4_1, and an unfinished BubbleDrops
    /// allows no bubble. Otherwise a bubble of the same id or three bubbles of other ids block a
    /// new one, while two do not.
    /// </summary>
    [Theory]
    [InlineData(0, "", "8_1_5")]
    [InlineData(Tutorials.Bubble, "", "27_4_1")]
    [InlineData(Tutorials.BubbleDrops, "", null)]
    [InlineData(0, "8_1_5", null)]
    [InlineData(0, "9_1_1 9_1_2", "8_1_5")]
    [InlineData(0, "9_1_1 9_1_2 9_1_3", null)]
    public void A_merge_leaves_a_bubble_unless_a_rule_forbids_it(int tutorialNotDone, string present, string? expected)
    {
        var bubbles = present
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((id, y) => Bubble(id, at: (2, y)));
        using var game = TestGame.OnBoard(
            [Item("8_1_4", at: (3, 2)), Item("8_1_4", at: (3, 3)), .. bubbles],
            state => TestGame.SetLevel(state, 5)
        );
        game.State.Tutorials.Remove(tutorialNotDone);
        // Max has to rise as well, since it caps the base. At 100 percent only a rule can prevent
        // the bubble, not luck.
        game.Data.DoubleBubbleConfig.BasePercent = game.Data.DoubleBubbleConfig.Max = [100];

        game.Drag(from: (3, 2), to: (3, 3));

        // 4_3 is the first cell of the ring around the merge at 3_3, so the bubble appears there.
        Assert.Equal(
            expected is null ? null : Bubble(expected, at: (4, 3)),
            game.Board.Find(item => item.At == (4, 3))
        );
    }

    [Fact]
    public void Bubbles_burst_in_time_but_wait_for_their_advert_and_a_time_skip_leaves_a_gem()
    {
        using var game = TestGame.OnBoard(
            Bubble("8_1_5", at: (3, 1)),
            Bubble("27_4_1", at: (3, 2)),
            Bubble("9_1_4", at: (3, 3))
        );
        // Marks the bubble as waiting for its advert, which must keep it past its lifetime.
        game.View((3, 3)).WatchingAdsBubble = true;

        game.SkipClock(Lifetime);
        game.Advance(1);

        Assert.Equal([Item("35_4_1", at: (3, 2)), Bubble("9_1_4", at: (3, 3))], game.Board);
    }

    [Theory]
    [InlineData("8_1_5", null)]
    [InlineData("27_4_1", "35_4_1")]
    public void A_bubble_may_burst_in_the_hand(string bubble, string? left)
    {
        using var game = TestGame.OnBoard(Bubble(bubble, at: (3, 3)));
        game.Hold(from: (3, 3), over: (4, 4));

        game.SkipClock(Lifetime);
        game.Advance(1);
        // The burst came before this release. A gem takes the bubble's place in the hand and lands
        // on 5_5; with nothing left to hold, the release must do nothing.
        game.Release(Driver.Middle(game.Cell((5, 5)).Node));

        Assert.Equal(left is null ? [] : [Item(left, at: (5, 5))], game.Board);
        Assert.Null(game.BoardController.CurrentMoveItem);
        Assert.False(game.Sees("Highlight"));
    }

    [Fact]
    public void Bubbles_that_burst_while_the_player_was_away_leave_a_gem_now_and_then()
    {
        // Fills the whole board with 56 bubbles so that a chance per bubble shows up as a count.
        // The range below leaves room for luck but rules out none and all.
        using var game = TestGame.OnBoard(BoardCells.All.Select(cell => Bubble("8_1_5", at: (cell.X, cell.Y))));

        game.Relaunch(away: Lifetime).GoTo(SceneNames.Merge);

        Assert.All(game.Board, item => Assert.Equal(Item("35_4_1", item.At), item));
        Assert.InRange(game.Board.Count, 5, 30);
        Assert.Equal(game.Board.Count, game.BoardController.ItemControllers.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_restarts_the_wait_of_bubbles_and_of_energy(bool whileClosed)
    {
        using var game = TestGame.OnBoard(Bubble("8_1_5", at: (3, 3)), Bubble("27_4_1", at: (3, 4)));
        game.Data.Energy = 40;
        // Without a restart the stored times would lie an hour ahead, and both waits would last an
        // hour too long.
        var back = TimeSpan.FromHours(-1);
        if (whileClosed)
            game.Relaunch(back).GoTo(SceneNames.Merge);
        else
            game.SkipClock(back);

        game.Advance(ItemController.BUBBLE_LIFETIME + 1, step: 0.25f);
        Assert.Equal([Item("35_4_1", at: (3, 4))], game.Board);

        // Together with the wait above this makes ENERGY_COOLDOWN + 1 s, enough for one point of
        // energy, 40 to 41, but not two.
        game.Advance(DataController.ENERGY_COOLDOWN - ItemController.BUBBLE_LIFETIME, step: 0.25f);
        Assert.Equal(41, game.Data.Energy);
    }
}
