/*
 * Checks that the counters of the top bar end up showing the player's real balances and that
 * timers run out correctly. Most tests start on the map, change the data, send OnDataChange so
 * that the bar takes notice, and let time pass before reading the texts. Effects with flying props
 * only delay what a counter shows; the balance itself is set apart from them.
 */
namespace Quillonmoor.Tests;

public sealed class TopBarTests
{
    static TopBarController Bar => TopBarController.Instance;

    /// <summary>
    /// A point takes 120 seconds. After 119 one second is left; after 125 one point is added and
    /// the stamp becomes the present. From 98, four periods stop at the cap of 100. A stamp 60
    /// seconds in the future is reset to now, and energy above the cap leaves the stamp alone and
    /// shows no countdown.
    /// </summary>
    [Theory]
    [InlineData(40, 119, 40, "00:01", 119)]
    [InlineData(40, 125, 41, "00:00", 0)]
    [InlineData(98, 500, 100, "00:00", 0)]
    [InlineData(40, -60, 40, "02:00", 0)]
    [InlineData(130, 500, 130, null, 500)]
    public void Energy_regenerates_by_whole_periods(int energy, int away, int after, string? countdown, int stampAge)
    {
        using var game = TestGame.OnMap();
        game.Data.Energy = energy;
        MessageManager.Send(NoxMessageType.OnDataChange);
        // At this scale the frame of 0.11 seconds below counts as 1.1 seconds of game time.
        game.Run.Time.Scale = 10;
        // One frame long enough for a tick, through which the wall clock stands still.
        double now = ToolHelper.ConvertToUnixTimeNow();
        game.State.EnergyTimeStamp = now - away;
        game.Run.Frame(0.11f);

        Assert.Equal(after, game.Data.Energy);
        Assert.Equal([$"{after}/100"], game.Texts("EnergyCounter"));
        Assert.Equal(countdown, game.Sees("EnergyCountdown") ? game.Texts("EnergyCountdown")[0] : null);
        Assert.Equal(now - stampAge, game.State.EnergyTimeStamp);
    }

    /// <summary>
    /// One prop flies for each coin, but no more than five, as 500 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(500, 5)]
    public void A_counter_waits_for_its_flying_props(int amount, int props)
    {
        using var game = TestGame.OnMap();
        int before = game.Data.Gold;

        game.Data.Gold += amount;
        Bar.SpawnEarnGoldEffect(Vector2.Zero, amount);
        MessageManager.Send(NoxMessageType.OnDataChange);
        Assert.Equal(props, game.Nodes("GoldProp").Count);
        // The new balance is already announced, yet the counter must hold the old one while props
        // are in the air.
        game.Advance(0.8);
        Assert.Equal([$"{before}"], game.Texts("GoldCounter"));

        game.Advance(1.3);
        Assert.Equal([$"{before + amount}"], game.Texts("GoldCounter"));
        Assert.False(game.Sees("GoldProp"));
        Assert.Equal(props, game.Host.Sounds.Count(sound => sound == "sfx_collect"));
    }

    [Fact]
    public void Overlapping_effects_and_spending_leave_every_counter_true()
    {
        using var game = TestGame.OnMap();
        (game.Data.Gold, game.Data.Energy) = (500, 110);
        Bar.SpawnEarnGoldEffect(Vector2.Zero, 5);
        game.Advance(0.5);
        Bar.SpawnEarnEnergyEffect(Vector2.Zero, 10);
        game.Advance(0.2);
        (game.Data.Gold, game.Data.Energy, game.Data.Gem) = (420, 107, 3);
        Bar.SpawnSpendGoldEffect(Vector2.Zero, 80);
        MessageManager.Send(NoxMessageType.OnDataChange);

        game.Advance(2.5);

        Assert.Equal(["107/100", "420", "3"], game.Texts("TopBar").Take(3));
    }

    [Fact]
    public void The_coin_counter_leads_to_the_orders()
    {
        using var game = TestGame.OnMap();

        game.Tap("GoldCounter");
        game.Advance(0.4);
        game.Tap("GoToBoard");

        Assert.True(game.WaitForScene(SceneNames.Merge).Sees("TopBar"));
    }

    [Fact]
    public void A_new_countdown_replaces_the_old_one_and_ends_once()
    {
        using var game = TestGame.OnMap();
        var label = game.Run.Persistent.Add(Ui.Label("", Theme.Body));
        double now = ToolHelper.ConvertToUnixTimeNow();
        List<string> ended = [];
        // Both share one label and differ in length, 2 seconds against 30 hours, so the first
        // would end within the next four seconds if it were still running.
        Countdown.Until(label, new(now, 2), () => ended.Add("old"));
        Countdown.Until(label, new(now, 30 * 3600), () => ended.Add("new"));
        // Hours run on past 24 instead of turning into days.
        Assert.Equal("30:00:00", label.Plain);

        game.Advance(4, step: 0.25f);
        Assert.Empty(ended);
        game.SkipClock(TimeSpan.FromHours(31));
        // Several ticks pass after the end, which would show up a callback called more than once.
        game.Advance(3, step: 0.25f);

        Assert.Equal(["new"], ended);
        Assert.Equal("00:00:00", label.Plain);
    }
}
