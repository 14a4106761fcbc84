/*
 * Walks the ladder of reward cards, whose state is one number in the preferences: how many cards
 * have been taken today. Tests set that number before opening the corner, take cards by tap,
 * advert or gems, and then compare the number with the cards shown and with what was paid.
 * Midnight puts it back to zero, so several tests move the clock or relaunch to see which day a
 * card belongs to.
 */
namespace Quillonmoor.Tests;

public class RelaxCornerTests
{
    /// <summary>
    /// The progress must be written before the corner opens, as the cards are laid out from it.
    /// </summary>
    static TestGame After(int taken, int gems = 100)
    {
        var game = TestGame.WithDailyFeatures();
        game.Data.Gem = gems;
        game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, taken);
        game.OpenRelaxCorner();
        return game;
    }

    /// <summary>
    /// Reads the slots from first to last, so the order of the names is the order on screen, and an
    /// empty slot adds nothing.
    /// </summary>
    static List<string> Cards(TestGame game) =>
        [.. Enumerable.Range(0, 3).SelectMany(slot => game.Node($"Slot{slot}").Children).Select(card => card.Name)];

    [Fact]
    public void Cards_are_taken_in_order_and_none_is_skipped_by_a_quick_player()
    {
        using var game = After(taken: 0);
        int energy = game.Data.Energy;

        game.Tap("Card0/Free");
        game.CollectReward();
        game.Tap("Card1/AdvertButton");
        // An advert left early pays nothing, so the progress stays at 1 and the same card can be
        // tried again.
        game.SkipAdvert();
        Assert.Equal(1, RelaxCornerController.Progress);
        game.Tap("Card1/AdvertButton");
        game.WatchAdvert();
        game.CollectReward();
        game.Advance(2.2);

        Assert.Equal(["Card2", "Card3", "Card4"], Cards(game));
        Assert.Equal(energy + 5, game.Data.Energy);
        Assert.Equal(["0", "1"], game.Events("relax_corner"));
    }

    [Fact]
    public void A_card_whose_advert_runs_past_midnight_pays_and_is_counted_and_the_new_ladder_stays_whole()
    {
        using var game = After(taken: 1);
        int Views() => AdsController.Instance.GetAdsDataByName(RelaxCornerIcon.adsName).adsCount;
        int views = Views();
        // Two seconds before midnight the advert starts, and the skip of five puts its end three
        // seconds into the new day.
        game.SkipClock(TimeSpan.FromSeconds(DayStamp.SecondsLeft - 2));
        game.Tap("Card1/AdvertButton");

        game.SkipClock(TimeSpan.FromSeconds(5));
        game.Frame();
        // The new day has already reset the ladder while the advert is still up. The card that is
        // then paid belongs to the old day: it is logged as card 1 and its view is counted, but it
        // must not advance the new ladder.
        Assert.Equal(0, RelaxCornerController.Progress);
        game.WatchAdvert();

        Assert.True(game.Sees("RewardPanel"));
        game.CollectReward();
        Assert.Equal(["1"], game.Events("relax_corner"));
        Assert.Equal(views + 1, Views());
        Assert.Equal(0, game.Relaunch().Run.Prefs.GetInt(RelaxCornerController.RELAX_REWARD_PROGRESS));
        game.OpenRelaxCorner();
        Assert.True(game.Sees("Card0/Free"));
    }

    [Fact]
    public void A_rewarded_view_that_pays_nothing_is_not_counted()
    {
        using var game = After(taken: 0);
        int Views() => AdsController.Instance.GetAdsDataByName(RelaxCornerIcon.adsName).adsCount;
        int views = Views();

        // The callback runs at the end of the view and returns the payment to make. Null means
        // there is nothing to pay, and then the view does not use up one of the counted ones.
        RewardedAdvert.Show(RelaxCornerIcon.adsName, () => null);
        game.WatchAdvert();
        Assert.Equal(views, Views());
        RewardedAdvert.Show(RelaxCornerIcon.adsName, () => () => { });
        game.WatchAdvert();
        Assert.Equal(views + 1, Views());
    }

    [Theory]
    [InlineData(3, 100, 97, 4)]
    [InlineData(2, 100, 100, 2)]
    [InlineData(3, 2, 2, 3)]
    public void Gems_go_only_for_a_card_that_is_granted(int taken, int gems, int gemsAfter, int takenAfter)
    {
        using var game = After(taken, gems);
        // The handler is kept and called directly, so both presses reach it even if the button has
        // been covered or removed in between.
        var press = game.Node("Card3/GemButton").Get<Button>()!.OnClick!;

        press();
        press();

        Assert.Equal(gems < 3, game.Sees("Shop"));
        game.Relaunch();
        Assert.Equal((gemsAfter, takenAfter), (game.Data.Gem, RelaxCornerController.Progress));
        Assert.Equal(takenAfter - taken, game.Queue.Count);
    }

    [Fact]
    public void The_last_card_closes_the_corner_until_the_next_day_whose_ladder_follows_the_tier()
    {
        // The cards run from 0 to 14, so 14 taken leaves just the last one before the end card.
        using var game = After(taken: 14);
        Assert.Equal(["Card14", "EndCard"], Cards(game));

        game.Tap("Card14/Free");
        game.CollectReward();
        game.Advance(1.2);
        Assert.Equal(["EndCard"], Cards(game));
        Assert.False(game.Sees("RelaxCornerIcon") || game.Relaunch().Sees("RelaxCornerIcon"));

        // Any spending moves the player to another tier. It is set before the relaunch so that the
        // next day's ladder is built for that tier.
        game.Run.Prefs.SetFloat(PlayerClassifyController.TOTAL_IAP_SPENDED, 1);
        game.Relaunch(TimeSpan.FromDays(1)).OpenRelaxCorner();
        Assert.Equal(["Card0", "Card1", "Card2"], Cards(game));
        Assert.True(game.Sees("Card2/Free"));
    }
}
