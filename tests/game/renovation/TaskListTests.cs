/*
 * Runs the task list on the map against saved games prepared with chosen furniture, coins and
 * claimed milestones. Listing builds such a game and opens the panel, and each test owns the
 * returned game and disposes it. The tests then read the rows, the progress bar and the badge, and
 * tap through to the furniture or the gift.
 */
namespace Quillonmoor.Tests;

public class TaskListTests
{
    static TestGame Listing(Func<int, bool> renovated, int coins = 0, int claimed = 0)
    {
        var game = TestGame.OnMap(state =>
        {
            TestGame.Renovate(state, renovated);
            state.taskRewardsProgress = claimed;
            state.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount = coins;
        });
        game.Tap("Tasks");
        game.Advance(0.4);
        return game;
    }

    [Fact]
    public void Payable_tasks_come_first_in_their_order_and_go_leads_to_the_piece()
    {
        // Three payable tasks give the badge its 3. The middle row is tapped, so a button that led
        // to the first piece would be noticed.
        using var game = Listing(id => id < 200, coins: 185);

        Assert.Equal(["Task200", "Task201", "Task202"], game.Node("TaskContent").Children.Select(row => row.Name));
        Assert.Equal(["3"], game.Texts("Tasks/Badge"));

        game.Tap("Task201/Go");
        game.Advance(0.6);
        game.WaitUntil(game.Sees<DecorationDetailPanel>);
        Assert.Equal(201, game.Find<DecorationDetailPanel>().furnitureId);
        Assert.False(game.Sees("TaskPanel"));
    }

    /// <summary>
    /// Task101 turns green somewhere from 2 to 25 coins and Task102 from 26 to 50, so the middle
    /// case splits the two rows.
    /// </summary>
    [Theory]
    [InlineData(1, "Task101:grey Task102:grey")]
    [InlineData(25, "Task101:green Task102:grey")]
    [InlineData(50, "Task101:green Task102:green")]
    public void Only_the_rows_that_the_coins_cover_have_a_green_go(int coins, string rows)
    {
        using var game = Listing(id => id == Furniture.First, coins);

        // Styles are not compile-time constants, so they are compared in guards; any third style
        // reads as "other" and fails the comparison.
        static string Colour(Node row) =>
            ((Slab)row.Find("Go")!).Style switch
            {
                var style when style == Theme.GreenButton => "green",
                var style when style == Theme.GreyButton => "grey",
                _ => "other",
            };
        Assert.Equal(
            rows,
            string.Join(' ', game.Node("TaskContent").Children.Select(row => $"{row.Name}:{Colour(row)}"))
        );
    }

    [Fact]
    public void Each_tap_claims_one_reached_milestone()
    {
        using var game = Listing(id => id < 108);
        int energy = game.Data.Energy;

        // Each claim takes its milestone's need off the count: 8 - 3 = 5, then 5 - 4 = 1. The
        // third tap finds 1 of 3 and must claim nothing.
        foreach (string progress in new[] { "8/3", "5/4" })
        {
            Assert.Equal([progress], game.Texts("TaskPanel/ProgressBar"));
            game.Tap("TaskPanel/Gift");
            game.CollectReward();
        }
        game.Tap("TaskPanel/Gift");
        game.Advance(2);

        Assert.Equal(["1/3"], game.Texts("TaskPanel/ProgressBar"));
        Assert.Equal((2, energy + 50), (game.Saved.taskRewardsProgress, game.Data.Energy));
        Assert.False(game.Sees("Tasks/Badge"));
    }

    [Fact]
    public void With_everything_done_there_is_no_task_and_no_gift()
    {
        using var game = Listing(id => true, claimed: 14);

        // The bar is full at 7/7, yet with 14 milestones claimed the tap must open no reward.
        game.Tap("TaskPanel/Gift");

        Assert.True(game.Sees("NoTask"));
        Assert.Equal(["7/7"], game.Texts("TaskPanel/ProgressBar"));
        Assert.False(game.Sees("RewardPanel"));
    }
}
