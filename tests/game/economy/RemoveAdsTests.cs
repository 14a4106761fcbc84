/*
 * Checks when the remove-ads offer opens by itself and how long watching its advert holds
 * interstitials back. It is one long story told in steps of game time, each resting on the adverts
 * and waits before it, so the order of the lines matters.
 */
namespace Quillonmoor.Tests;

public class RemoveAdsTests
{
    /// <summary>
    /// Moves game time and the wall clock together, then sends a data change to give the icon a
    /// reason to look again.
    /// </summary>
    static bool OpensUnasked(TestGame game, float secondsLater)
    {
        game.SkipGameTime(secondsLater);
        game.SkipClock(TimeSpan.FromSeconds(secondsLater));
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Advance(3, step: 0.1f);
        return game.Sees("RemoveAdsPanel");
    }

    [Fact]
    public void The_offer_follows_an_interstitial_and_its_advert_keeps_the_next_ones_away()
    {
        using var game = TestGame.WithDailyFeatures();
        // This is static and can outlive a game, so it is put as far back as possible to keep an
        // earlier showing from delaying this one.
        RemoveAdsIcon.autoShowTimeStamp = double.MinValue;
        game.Adverts.HasInterstitial = true;
        Assert.False(OpensUnasked(game, 1500));
        AdsController.Instance.ShowInterstitial(null);
        game.SkipAdvert();
        Assert.True(OpensUnasked(game, 1500) && AdsController.Instance.IsInterstitialReady());

        game.Tap("RemoveAdsPanel/AdvertButton");
        game.WatchAdvert();

        // After 1500 seconds the advert still holds both off, and after 3000 the offer may open
        // again. Its button, however, starts no second advert yet.
        Assert.False(OpensUnasked(game, 1500) || AdsController.Instance.IsInterstitialReady());
        Assert.True(OpensUnasked(game, 1500));
        game.Tap("RemoveAdsPanel/AdvertButton");
        Assert.False(AdsController.Instance.IsShowReward);
        game.Tap("RemoveAdsPanel/Close");
        Assert.False(OpensUnasked(game, 2000));
        game.OpenFromIcon("RemoveAdsIcon", "RemoveAdsPanel");
    }
}
