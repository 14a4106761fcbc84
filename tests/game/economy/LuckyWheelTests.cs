/*
 * Plays the wheel as a player would, through taps, adverts and relaunches of a game driven by a
 * fake clock, and checks what was paid against what the screen shows. Most tests begin at the open
 * wheel with 100 gems and then move time on by hand, since spins, streaks and new days all hang on
 * it. The remaining ones call the sector arithmetic or the icon's small wheel directly, without
 * opening the popup.
 */
namespace Quillonmoor.Tests;

public class LuckyWheelTests
{
    static TestGame AtWheel()
    {
        var game = TestGame.WithDailyFeatures();
        game.Data.Gem = 100;
        game.OpenWheel();
        return game;
    }

    [Fact]
    public void Rolls_fall_on_sectors_by_their_chances()
    {
        // The chances add up to the bounds 10, 20, 30, 40, 50, 60, 80 and 100, and a roll belongs
        // to the first sector whose bound is above it. So 9 is still sector 0 while 10 is sector
        // 1, and 79 is sector 6 while 80 is sector 7.
        var prizes = new WheelPrizes { rewardsPercent = [10, 10, 10, 10, 10, 10, 20, 20] };

        Assert.Equal([0, 0, 1, 6, 7, 7], new[] { 0, 9, 10, 79, 80, 99 }.Select(prizes.SectorOf));
    }

    [Fact]
    public void A_day_has_a_free_spin_five_for_gems_and_advert_spins_and_each_pays_the_sector_under_the_pointer()
    {
        using var game = AtWheel();
        foreach (string button in Enumerable.Repeat("GemSpin", 5).Prepend("FreeSpin").Append("AdvertButton"))
        {
            game.Tap("LuckyWheel/" + button);
            if (button == "AdvertButton")
                game.WatchAdvert();
            Assert.False(game.Sees("LuckyWheel/Close"));
            game.WaitForPrize();

            // Y grows downwards, so the icon with the smallest Y is the one at the top, under the
            // pointer. The result is read from the picture and not from the wheel's own state, so
            // a wheel that stops on one sector and pays another fails.
            int topmost = Enumerable.Range(0, 8).MinBy(sector => game.Node($"Sector{sector}/Icon").CanvasPosition.Y);
            var paid = game.Node("RewardPanel").GetInChildren<RewardElement>()!.reward;
            Assert.Same(game.Find<LuckyWheel>().Prizes.rewards[topmost].Items[0], paid);
            Assert.Equal(0, game.Node($"Sector{topmost}/Icon").CanvasPosition.X, tolerance: 1);
            game.CollectReward();
        }

        Assert.True(game.Sees("NothingLeft"));
        Assert.Equal(5, game.Events("gem_spend").Count);
        game.Relaunch().OpenWheel();
        Assert.False(game.Sees("FreeSpin") || game.Sees("GemSpin"));
        game.Relaunch(TimeSpan.FromDays(1)).OpenWheel();
        Assert.True(game.Sees("FreeSpin"));
        Assert.Equal(0, LuckyWheel.GetGoldenSpinCount());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("leave")]
    [InlineData("minimise")]
    public void An_interrupted_spin_is_paid_for_once_and_pays_once(string how)
    {
        using var game = AtWheel();
        var wheel = game.Find<LuckyWheel>();
        // With seven gold in each sector the sum to expect does not depend on where the wheel
        // stops.
        Array.Fill(wheel.Prizes.rewards, Pack.Of(new KeyValue(CollectibleId.Gold, 7)));
        int gold = game.Data.Gold;

        wheel.OnClickGemSpin();
        // The second click comes while the first spin is under way and must cost nothing: one spin
        // takes 100 gems to 90.
        wheel.OnClickGemSpin();
        game.Advance(1);
        if (how == "leave")
            game.GoTo(SceneNames.Merge);
        if (how == "minimise")
        {
            game.Run.SetPaused(true);
            game.Run.SetPaused(false);
            game.WaitForPrize();
            game.CollectReward();
        }

        // "quit" has no branch above because this relaunch is its interruption. It is evaluated
        // before the gems are read, so both numbers come from the reloaded save.
        Assert.Equal((gold + 7, 90), (game.Relaunch().Data.Gold, game.Data.Gem));
    }

    [Fact]
    public void The_streak_grows_once_a_day_over_New_Year_and_breaks_with_a_day_missed()
    {
        using var game = TestGame.WithDailyFeatures();
        game.SkipClock(new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
        List<string> amounts = [];

        // The visits fall on 29, 30, 30 and 31 December, then 1, 2, 3 and 5 January. A second
        // visit on the 30th leaves x16 alone, the year's end does not break the run, and skipping
        // the 4th drops it from x22 to x15.
        foreach (int daysLater in new[] { 0, 1, 0, 1, 1, 1, 1, 2 })
        {
            game.SkipClock(TimeSpan.FromDays(daysLater));
            game.OpenWheel();
            amounts.Add(game.Texts("Sector1").Single());
            game.Tap("LuckyWheel/Close");
            game.Advance(0.6);
        }

        Assert.Equal(["x15", "x16", "x16", "x18", "x19", "x22", "x22", "x15"], amounts);
    }

    [Fact]
    public void The_icons_own_wheel_stops_on_its_result_within_four_seconds()
    {
        using var game = TestGame.OnMap();
        var manager = game.Run.Root.Add(new Node()).Attach(new FortuneWheelManager(new Node(), [0, 100, 100]));
        List<int> results = [];
        manager.Complete += results.Add;

        manager.TurnWheel();
        game.Advance(4.2, step: 0.1f);

        Assert.Equal([1], results);
        // Five full turns are 1800 degrees and 240 more make 2040, which leaves the circle a third
        // of a turn from its start, as entry 1 of three needs.
        Assert.Equal(-2040, manager.Circle.Rotation);
    }
}
