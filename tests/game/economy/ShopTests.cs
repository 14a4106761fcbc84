/*
 * Buys and claims in the shop as a player does, checking prices, daily limits, what each level
 * opens and how the shop closes. Tests set the level in the state before the game starts and the
 * gems after it, then tap through the shelves. What belongs to a day is tested by moving the clock
 * past midnight, with or without a relaunch, and balances are read after the taps or from the
 * save.
 */
namespace Quillonmoor.Tests;

public class ShopTests
{
    const string Watch = "27_4_3";

    /// <summary>
    /// The level goes into the state before the start because what is unlocked depends on it.
    /// </summary>
    static TestGame AtLevel(int level, int gems = 1000)
    {
        var game = TestGame.OnMap(state => TestGame.SetLevel(state, level));
        game.Data.Gem = gems;
        return game;
    }

    [Fact]
    public void A_booster_costs_more_after_every_third_and_is_cheap_again_after_midnight()
    {
        using var game = AtLevel(4, gems: 100);
        game.OpenShop();

        // Three at 15 and one at 30 come to 75, which leaves 25 of the 100 gems.
        for (int i = 0; i < 4; i++)
            game.TapInShop($"{Watch}/GemButton");

        Assert.Equal(["item_buy 15", "item_buy 15", "item_buy 15", "item_buy 30"], game.Events("gem_spend"));
        Assert.Equal(4, game.Saved.ListItemInQueue.Count(item => item.ID == Watch));
        Assert.Equal(["25"], game.Texts("Shop/GemCounter"));

        // The 25 gems no longer cover the price, so the tap leads to the currency page and takes
        // nothing.
        game.TapInShop($"{Watch}/GemButton");
        Assert.True(game.Sees("CurrencyPage"));
        Assert.Equal(25, game.Data.Gem);

        game.Tap("ItemsTab");
        game.SkipClock(TimeSpan.FromHours(14));
        game.Advance(1.1);
        Assert.Equal(["15"], game.Texts($"{Watch}/GemButton"));
    }

    [Fact]
    public void Each_daily_offer_pays_once_a_day_across_relaunches_and_New_Year()
    {
        using var game = new TestGame();
        // The clock is set before the start, to an hour before New Year, so the first launch
        // already belongs to the last day of the year.
        game.SkipClock(new DateTimeOffset(2026, 12, 31, 23, 0, 0, TimeSpan.Zero) - Driver.DefaultStart);
        game.Start(state => TestGame.SetLevel(state, 4));
        int gold = game.Data.Gold;
        game.OpenShop();

        game.TapInShop("AdvertChest/Claim");
        game.SkipAdvert();
        // Leaving the advert early gives no item and keeps the chest open for another try.
        Assert.Empty(game.State.ListItemInQueue);
        game.Advance(1.1);
        game.TapInShop("AdvertChest/Claim");
        game.WatchAdvert();
        game.CollectReward();
        // The badge stays while the piggy bank is unclaimed, and goes only when both offers are
        // taken.
        Assert.True(game.Sees("ItemsTab/Badge"));
        game.TapInShop("PiggyBank/Claim");

        // The window closes on the reward screen.
        game.Relaunch();
        Assert.Equal((gold + 20, 1), (game.Data.Gold, game.State.ListItemInQueue.Count));
        Assert.Single(game.Events("receive_daily_supply"));
        Assert.False(game.Sees("ShopIcon/Badge"));
        game.OpenShop();
        Assert.False(game.Sees("DailyOffers/Claim"));

        // Two hours on it is one in the morning of 1 January, so both offers are back although the
        // year has changed with the day.
        game.Relaunch(away: TimeSpan.FromHours(2));
        Assert.True(game.Sees("ShopIcon/Badge"));
        game.OpenShop();
        Assert.Equal(2, game.Nodes("DailyOffers/Claim").Count);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void Shelves_open_with_the_level(int level, bool bundles, bool offers)
    {
        using var game = AtLevel(level);
        Assert.Equal(offers, game.Sees("ShopIcon/Badge"));

        game.OpenShop();
        Assert.Equal(offers, game.Sees("DailyOffers"));
        game.Tap("CurrencyTab");
        Assert.Equal((bundles, offers), (game.Sees("Bundles"), game.Sees("SpecialPacks")));
    }

    [Fact]
    public void Too_few_gems_elsewhere_lead_to_the_gem_packs_of_a_single_shop()
    {
        using var game = AtLevel(4, gems: 0).GoTo(SceneNames.Merge);
        game.Tap("EnergyCounter");
        game.Advance(0.4);

        game.Tap("BuyEnergy/GemButton");
        // Asks for gems again while the shop is already up from the button. It must reuse that
        // shop and not stack a second on top.
        Gems.Afford(1);
        game.Advance(0.4);

        Assert.Single(game.Nodes("Shop"));
        Assert.True(game.CanTap(game.Node("gems_6/Take")));
        game.CloseShop();
        // The energy popup was left open underneath, so the player comes back to the purchase that
        // lacked gems.
        Assert.True(game.CanTap(game.Node("BuyEnergy/GemButton")));
    }

    [Fact]
    public void Closing_waits_for_an_interstitial_and_counts_it_once()
    {
        using var game = AtLevel(6);
        game.Adverts.HasInterstitial = true;
        // No interstitial is allowed in the first stretch of play, so that time is passed first.
        // Without it the shop would close at once.
        game.SkipGameTime(PlayerClassifyController.Instance.GetAdsFullCondition().startThreshold);
        game.OpenShop();

        game.Tap("Shop/Header/Close");
        // The second tap falls while the first closing waits for the advert, and must not count
        // another exit.
        game.Tap("Shop/Header/Close");
        game.Advance(1);
        Assert.True(game.Sees("Shop"));

        game.SkipAdvert();
        game.WaitUntil(() => !game.Sees("Shop"));
        Assert.Equal(1, AdsController.Instance.adsDataCollection.adsFullData.outShopCount);
    }
}
