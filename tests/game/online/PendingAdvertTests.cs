namespace Quillonmoor.Tests;

/// <summary>
/// An advert whose reward may still come is pending until it comes or its wait ends: no other rewarded advert starts
/// meanwhile, and every rewarded button shows that it waits.
/// </summary>
public sealed class PendingAdvertTests
{
    /// <summary>
    /// Single throws when no button or more than one has the placement, so a placement must name
    /// exactly one button.
    /// </summary>
    static KilledAdvertTests.Button ButtonFor(string placement) =>
        KilledAdvertTests.Buttons.Single(button => button.Placement == placement);

    internal static double LateRewardSeconds(TestGame game) =>
        game.Run.Settings.GetNumber(RewardedAdvert.LateRewardSetting);

    /// <summary>Taps a button again where the player would find it: the shop's are scrolled to first.</summary>
    internal static bool TapAgain(TestGame game, KilledAdvertTests.Button button)
    {
        // False means that no tap happened, either because the button is not in sight or because
        // it cannot be tapped. Callers use the answer to decide whether a veil is to be expected.
        if (!game.Sees(button.Path))
            return false;
        // ScrollShopTo takes the path without its first part, so five characters are cut off:
        // "Shop/A" becomes "A".
        var node = button.Path.StartsWith("Shop/")
            ? game.ScrollShopTo(button.Path["Shop/".Length..])
            : game.Node(button.Path);
        if (!game.CanTap(node))
            return false;
        game.Tap(node);
        return true;
    }

    static bool Waits(TestGame game, string path) => game.Sees(path + "/" + AdvertWait.VeilName);

    [Theory]
    [MemberData(nameof(KilledAdvertTests.Placements), MemberType = typeof(KilledAdvertTests))]
    public void A_closed_advert_whose_reward_is_late_holds_every_rewarded_button_until_it_pays(string placement)
    {
        var button = ButtonFor(placement);
        using var game = button.Open();
        string before = button.Probe(game);
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);

        bool seen = TapAgain(game, button);
        // Asks for an advert directly, so the refusal is also checked for placements whose button
        // could not be tapped again. The count of adverts shown must stay at one.
        RewardedAdvert.Show("Ad_EnergyItem", () => null);
        Assert.Equal(1, game.Adverts.Shows);
        Assert.True(RewardedAdvert.IsPending);
        Assert.Equal(seen, Waits(game, button.Path));
        Assert.Equal(before, button.Probe(game));

        game.EarnAdvert();
        game.Advance(0.5);
        Assert.False(RewardedAdvert.IsPending);
        // The button may have left the screen once the reward came, so its veil is looked for only
        // while the button is seen.
        Assert.False(game.Sees(button.Path) && Waits(game, button.Path));
        Assert.NotEqual(before, button.Probe(game));
    }

    [Fact]
    public void An_advert_closed_unpaid_stops_waiting_once_its_reward_can_no_longer_be_expected()
    {
        var button = ButtonFor("Ad_EnergyItem");
        using var game = button.Open();
        game.Adverts.CloseBeforePaying();

        // The two checks stand half a second either side of the limit: with a wait of 10 seconds
        // they would fall at 9.5 and 10.5.
        game.Advance(LateRewardSeconds(game) - 0.5, step: 0.25f);
        Assert.True(Waits(game, button.Path));
        game.Advance(1);
        Assert.False(Waits(game, button.Path));
        game.Tap(button.Path);
        Assert.Equal(2, game.Adverts.Shows);
    }

    /// <param name="waitSeconds">How long the game waits for a late reward: shorter than the network takes, a second advert starts.</param>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 2)]
    public void The_reward_screen_doubles_once_however_often_its_button_is_pressed_before_a_late_reward(
        int waitSeconds,
        int adverts
    )
    {
        using var game = new TestGame { ScriptsAdverts = false }
            .WithSettings(
                $$"""
                { "adverts": { "lateRewardSeconds": {{waitSeconds}} },
                  "standIns": { "adverts": { "reward": "late", "lateRewardMilliseconds": 4000 } } }
                """
            )
            .Start(state => TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel));
        game.CompleteQuests(3);
        game.OpenMissions();
        game.Tap("Mission3/Claim");
        game.Advance(1.2);
        // The mission pays energy, whose first copy is the player's already.
        int energy = game.Data.Energy;
        var shown = game.Texts("RewardPanel/UpperRow");

        // The second press comes 1.5 seconds after the first advert is closed. A wait of 10
        // seconds still holds the button then, so no advert opens and the inner block is skipped;
        // a wait of 1 second has ended, so a second advert runs.
        for (int press = 0; press < 2; press++)
        {
            game.Tap("RewardPanel/AdvertButton");
            if (game.Sees("SampleAdvert"))
            {
                game.Advance(3.1);
                game.Tap("SampleAdvert/Continue");
            }
            game.Advance(1.5);
        }
        // With the 1.5 seconds of the last round this makes 6.5 since the last press or closing,
        // longer than the 4 seconds a late reward takes.
        game.Advance(5);
        var doubled = game.Texts("RewardPanel/UpperRow");
        game.CollectReward();
        game.Advance(2.5);

        // Drops the leading x, doubles the number and puts the x back: "x5" must become "x10".
        Assert.Equal([.. shown.Select(amount => $"x{2 * int.Parse(amount[1..])}")], doubled);
        Assert.Equal(1, KilledAdvertTests.Views(RewardPanelController.X2_REWARDS));
        // Only the second copy is still to be added: for "x5" the balance grows by 5 from here,
        // not by 10. Single also demands that the mission pays one kind of reward.
        Assert.Equal(energy + int.Parse(shown.Single()[1..]), game.Data.Energy);
        Assert.Equal(adverts, game.AdvertLog("shown").Count(format => format == "rewarded_video"));
        LateRewardTests.AssertBalancesShown(game);
    }

    [Fact]
    public void The_wheel_starts_no_gem_spin_while_the_prize_of_its_advert_is_late()
    {
        using var game = ButtonFor(LuckyWheel.adsName).Open();
        var wheel = game.Find<LuckyWheel>();
        // Gives every prize the same gold, so the result does not depend on where the wheel stops
        // and no prize can change the gem count.
        foreach (var prize in wheel.Prizes.rewards)
            prize.Items = [new(CollectibleId.Gold, 50)];
        int gems = game.Data.Gem;
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);

        Assert.True(Waits(game, "LuckyWheel/GemSpin"));
        game.Tap("LuckyWheel/GemSpin");
        game.Advance(1);
        game.EarnAdvert();

        Assert.Equal(1, PlayPrizesOut(game));
        Assert.Equal(gems, game.Data.Gem);
        LateRewardTests.AssertBalancesShown(game);
    }

    [Fact]
    public void A_prize_whose_advert_paid_after_its_wait_turns_after_the_spin_under_way_and_keeps_its_own_hold()
    {
        using var game = ButtonFor(LuckyWheel.adsName).Open();
        var wheel = game.Find<LuckyWheel>();
        foreach (var prize in wheel.Prizes.rewards)
            prize.Items = [new(CollectibleId.Gold, 50)];
        int gold = game.Data.Gold;
        game.Adverts.CloseBeforePaying();
        // Half a second past the wait, the gem spin is free to start although the advert has still
        // not paid.
        game.Advance(LateRewardSeconds(game) + 0.5, step: 0.25f);

        game.Tap("LuckyWheel/GemSpin");
        game.Advance(2);
        game.EarnAdvert();

        Assert.Equal(2, PlayPrizesOut(game));
        // Two prizes of 50 make the 100, read from the saved state rather than the live one.
        Assert.Equal(gold + 100, game.Saved.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount);
        LateRewardTests.AssertBalancesShown(game);
    }

    /// <summary>Plays on, collecting each prize as it shows, and checks that the wheel turns one spin at a time.</summary>
    /// <returns>The prizes shown.</returns>
    static int PlayPrizesOut(TestGame game)
    {
        int prizes = 0;
        // Runs all 100 steps of a quarter second, 25 seconds in all, without stopping at the first
        // prize, so that a surplus one is counted too.
        for (int step = 0; step < 100; step++)
        {
            Assert.True(game.Nodes("RewardPanel").Count <= 1, "Two prizes show at once.");
            if (game.Sees("RewardPanel/Collect") && game.CanTap(game.Node("RewardPanel/Collect")))
            {
                game.Tap("RewardPanel/Collect");
                prizes++;
            }
            game.Advance(0.25);
        }
        return prizes;
    }
}
