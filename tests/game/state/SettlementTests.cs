/*
 * Checks debts, the actions handed to Settlement.Owe to run later. A debt runs when its own handle
 * is settled, when SettleAll runs, or when the game pauses, quits or changes scene, and whichever
 * comes first must use it up. The ledger is reached through static calls, so a debt left open
 * could outlive its game unless a data reset clears it.
 */
namespace Quillonmoor.Tests;

public class SettlementTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("scene")]
    public void What_is_owed_reaches_the_disk_once(string ending)
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        var owed = Settlement.Owe(() => game.Data.Gem += 7);

        if (ending == "pause")
            game.Run.SetPaused(true);
        else if (ending == "quit")
            game.Run.Quit();
        else
            game.GoTo(SceneNames.Merge);
        // The ending has already paid, so this late call must add nothing; a second payment would
        // give gems + 14.
        owed.Settle();

        Assert.Equal(gems + 7, game.Data.Gem);
        // A kill saves nothing, so the restarted game shows only what the ending itself wrote.
        game.Kill();
        Assert.Equal(gems + 7, game.Start().Data.Gem);
    }

    [Fact]
    public void Debts_settle_in_order_past_a_failing_one_and_including_those_they_cause()
    {
        using var driver = Driver.Bare();
        driver.ExpectError("broken");
        string paid = "";
        Settlement.Owe(() => paid += "a").Settle();
        // The inner debt is registered only while this one runs, so it queues behind "b" and "c"
        // comes last.
        Settlement.Owe(() => Settlement.Owe(() => paid += "c"));
        Settlement.Owe(() => throw new InvalidOperationException("broken"));
        Settlement.Owe(() => paid += "b");

        Assert.True(Settlement.SettleAll());
        // Nothing is left, not even the debt added during the first pass, hence false.
        Assert.False(Settlement.SettleAll());
        Assert.Equal("abc", paid);
    }

    [Fact]
    public void A_debt_never_passes_to_a_new_game()
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        Settlement.Owe(() => game.Data.Gem += 7);

        game.Data.ResetData();
        game.Run.SetPaused(true);

        Assert.Equal(gems, game.Data.Gem);
    }
}
