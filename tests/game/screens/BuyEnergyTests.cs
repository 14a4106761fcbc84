/*
 * Covers the energy popup, where energy is bought with gems or earned by watching an advert. Each
 * test starts on the map with 40 gems and 120 energy and opens the popup through Open. Several
 * tests kill or relaunch the game to prove that payment, reward and daily count are saved
 * together.
 */
namespace Quillonmoor.Tests;

public sealed class BuyEnergyTests : IDisposable
{
    readonly TestGame game = TestGame.OnMap();

    public BuyEnergyTests() => (game.Data.Gem, game.Data.Energy) = (40, 120);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_price_doubles_through_the_day_and_a_double_click_buys_once()
    {
        foreach (string price in new[] { "x5", "x10", "x20" })
        {
            Open();
            Assert.Equal([price], game.Texts("BuyEnergy/GemButton"));
            // The point is taken before the first tap, because the second must land on the same
            // spot whatever covers the button by then.
            var button = Driver.Middle(game.Node("BuyEnergy/GemButton"));
            game.TapAt(button);
            game.TapAt(button);
            game.CollectReward();
        }
        // 40 - (5 + 10 + 20) leaves 5 gems, and three refills of 100 lift 120 energy to 420.
        Assert.Equal((5, 420), (game.Data.Gem, game.Data.Energy));
        Assert.Equal(["energy_buy 5", "energy_buy 10", "energy_buy 20"], game.Events("gem_spend"));

        Open();
        // The 5 gems left do not cover the next price, so nothing is bought and the popup stays
        // open.
        game.Tap("BuyEnergy/GemButton");
        Assert.Equal((5, 420), (game.Data.Gem, game.Data.Energy));
        Assert.False(game.Find<BuyEnergyController>().Popup.IsClosing);

        game.Relaunch(away: TimeSpan.FromDays(1));
        Open();
        Assert.Equal(["x5"], game.Texts("BuyEnergy/GemButton"));
    }

    [Fact]
    public void A_refill_killed_with_its_reward_up_keeps_its_energy_its_price_and_its_count()
    {
        Open();
        game.Tap("BuyEnergy/GemButton");
        game.Kill();
        game.Start();

        // The reward was never collected, so the energy must have been saved at the purchase.
        Assert.Equal((35, 220), (game.Data.Gem, game.Data.Energy));
        Open();
        Assert.Equal(["x10"], game.Texts("BuyEnergy/GemButton"));
    }

    [Fact]
    public void An_advert_pays_only_when_watched_and_is_offered_again_after_its_cooldown()
    {
        Open();
        int quota = int.Parse(game.Texts("QuotaLeft")[0]);
        game.Tap("BuyEnergy/AdvertButton");
        game.SkipAdvert();
        Assert.Equal(120, game.Data.Energy);

        game.Tap("BuyEnergy/AdvertButton");
        game.WatchAdvert();
        game.CollectReward();
        Assert.Equal(135, game.Data.Energy);
        Assert.Equal(["Ad_EnergyItem"], game.Events("ads_reward"));

        // Stops 4 seconds short of the cooldown's end; opening the popup uses 0.4 more, so the
        // countdown reads 3.
        game.SkipClock(TimeSpan.FromSeconds(AdsController.Instance.GetAdsCooldownSecond("Ad_EnergyItem") - 4));
        Open();
        Assert.Equal(["00:00:03"], game.Texts("WaitButton"));
        // Two adverts were shown, but only the watched one uses up quota.
        Assert.Equal([$"{quota - 1}"], game.Texts("QuotaLeft"));
        game.WaitUntil(() => game.Sees("BuyEnergy/AdvertButton"), seconds: 6);
    }

    [Fact]
    public void The_moment_between_an_advert_and_its_reward_neither_loses_nor_repeats_it()
    {
        Open();
        game.Tap("BuyEnergy/AdvertButton");
        game.Adverts.Close(watched: true);
        // The advert is closed but its reward not yet collected, and a tap now must not start
        // another.
        game.Tap("BuyEnergy/AdvertButton");
        Assert.False(game.Adverts.IsShowing);

        game.Relaunch();

        Assert.Equal(135, game.Data.Energy);
        Assert.Equal(1, AdsController.Instance.GetAdsDataByName("Ad_EnergyItem").adsCount);
    }

    void Open()
    {
        game.Tap("EnergyCounter");
        game.Advance(0.4);
    }
}
