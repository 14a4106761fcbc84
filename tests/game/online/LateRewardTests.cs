/*
 * Plays the reports of a rewarded advert in different orders against each button of the shared
 * table, then through single cases that follow one situation on screen. Play opens a button, sends
 * the reports in the given order, collects whatever panel appears and checks holdings, view count,
 * flags and shown balances. Reports are driven through the game's Adverts, and the half-second
 * advances let the game react in between. AssertBalancesShown serves both classes and compares the
 * counters on screen with the saved amounts.
 */
namespace Quillonmoor.Tests;

/// <summary>
/// A network may report a rewarded advert's close before its reward, the reward twice, or the reward after the player
/// has left the screen or the scene. Whatever the order, each button pays once, stays alive, and the balances shown end
/// on the saved ones.
/// </summary>
public sealed class LateRewardTests
{
    public enum Leaving
    {
        Nothing,
        /// <summary>
        /// Runs the button's Leave; for a button without one, this order plays the same as Nothing.
        /// </summary>
        Screen,
        /// <summary>
        /// Goes to the other of the Merge and Decoration scenes.
        /// </summary>
        Scene,
    }

    /// <summary>One order of reports: the close first or the reward first, where the player goes in between, and repeats.</summary>
    public sealed record Order(bool CloseFirst, Leaving Leave, bool TwiceBeforeClose, bool AgainAtTheEnd)
    {
        /// <summary>
        /// Names the failing order in the message: (true, Screen, false, true) reads "close,
        /// Screen, reward, reward again".
        /// </summary>
        public override string ToString() =>
            $"{(CloseFirst ? "close, " + Leave + ", reward" : "reward" + (TwiceBeforeClose ? " twice" : "") + ", close")}"
            + (AgainAtTheEnd ? ", reward again" : "");
    }

    /// <summary>
    /// Ten orders: four with the reward first, from two choices of repeat, and six with the close
    /// first, from three ways of leaving and one repeat. Leaving and paying twice before the close
    /// are each varied only where Play uses them.
    /// </summary>
    static readonly Order[] Orders =
    [
        .. from twice in new[] { false, true }
        from again in new[] { false, true }
        select new Order(false, Leaving.Nothing, twice, again),
        .. from leave in Enum.GetValues<Leaving>()
        from again in new[] { false, true }
        select new Order(true, leave, false, again),
    ];

    public static TheoryData<string> Placements => [.. KilledAdvertTests.Buttons.Select(button => button.Placement)];

    /// <summary>Every order of reports, for each rewarded button.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void Every_order_of_reports_pays_once_and_leaves_every_button_alive(string placement)
    {
        var button = KilledAdvertTests.Buttons.Single(button => button.Placement == placement);
        // All orders run inside one test case, so the exception is wrapped to say which one
        // failed; the first failure ends the loop.
        foreach (var order in Orders)
            try
            {
                Play(button, order);
            }
            catch (Exception failure)
            {
                throw new Xunit.Sdk.XunitException($"{placement}, {order}: {failure.Message}");
            }
    }

    static void Play(KilledAdvertTests.Button button, Order order)
    {
        using var game = button.Open();
        string before = button.Probe(game);
        int views = KilledAdvertTests.Views(button.Placement);

        if (order.CloseFirst)
        {
            game.Adverts.CloseBeforePaying();
            game.Advance(0.5);
            if (order.Leave == Leaving.Screen)
                button.Leave?.Invoke(game);
            if (order.Leave == Leaving.Scene)
                game.GoTo(game.Scene == SceneNames.Merge ? SceneNames.Decoration : SceneNames.Merge);
            game.EarnAdvert();
        }
        else
        {
            game.EarnAdvert();
            if (order.TwiceBeforeClose)
                game.Adverts.EarnAgain();
            // The reward has already been reported by hand, so the advert closes without the
            // report that a watched close would bring.
            game.Adverts.Close(watched: false);
        }
        // Taken before the last repeat, so that a second payment would make the later probe differ
        // from this one.
        string earned = button.Probe(game);
        if (order.AgainAtTheEnd)
            game.Adverts.EarnAgain();
        // Gives 48 steps of 0.25, twelve seconds, for panels and flying rewards to finish. A panel
        // can be seen before it can be tapped, hence both conditions, and later panels are
        // collected as they come.
        for (int step = 0; step < 48; step++)
        {
            if (game.Sees("RewardPanel/Collect") && game.CanTap(game.Node("RewardPanel/Collect")))
                game.Tap("RewardPanel/Collect");
            game.Advance(0.25);
        }

        Assert.NotEqual(before, earned);
        Assert.Equal(earned, button.Probe(game));
        Assert.Equal(button.Placement == "unlock_skin" ? views : views + 1, KilledAdvertTests.Views(button.Placement));
        Assert.False(RewardedAdvert.IsPaying || AdsController.Instance.IsShowReward);
        AssertBalancesShown(game);
        // Shows that nothing is left holding the adverts back: a new one must open at once. Its
        // callback only returns null, since this advert is never paid.
        RewardedAdvert.Show("any", () => null);
        Assert.True(game.Adverts.IsShowing);
    }

    /// <summary>Every balance on screen, the top bar's and any header's, shows the saved amount.</summary>
    internal static void AssertBalancesShown(TestGame game)
    {
        var saved = game.Saved.collectibles;
        int Of(CollectibleId currency) => saved.Find(balance => balance.id == currency)!.amount;
        Assert.Equal(game.Data.Gold, Of(CollectibleId.Gold));
        // Assert.All passes on an empty list, so a scene without a given counter does not fail
        // here.
        Assert.All(game.Texts("GoldCounter/Amount"), shown => Assert.Equal($"{Of(CollectibleId.Gold)}", shown));
        Assert.All(game.Texts("GemCounter/Amount"), shown => Assert.Equal($"{Of(CollectibleId.Gem)}", shown));
        Assert.All(
            game.Texts("EnergyCounter/Amount"),
            shown => Assert.Equal($"{Of(CollectibleId.Energy)}/{DataController.ENERGY_MAX}", shown)
        );
    }
}

/// <summary>The cases of the orders above that once broke, each shown as the player meets it.</summary>
public sealed class LateRewardCaseTests
{
    static KilledAdvertTests.Button ButtonFor(string placement) =>
        KilledAdvertTests.Buttons.Single(button => button.Placement == placement);

    /// <summary>
    /// The reward arrives in the Decoration scene, with the board left behind, so the result is
    /// read from the saved state. The energy advert afterwards proves that the late payment blocks
    /// no other button.
    /// </summary>
    [Fact]
    public void A_bubble_paid_after_the_player_went_home_bursts_in_the_saved_board_and_every_button_still_works()
    {
        using var game = ButtonFor("Ad_Bubble").Open();
        game.Adverts.CloseBeforePaying();
        game.Tap("home");
        game.WaitForScene(SceneNames.Decoration);

        game.EarnAdvert();
        game.Advance(0.5);

        Assert.Equal(ITEM_STATUS.NONE, game.Saved.IIDOnBoard.Single().ITEM_STATUS);
        Assert.False(RewardedAdvert.IsPaying);
        game.Tap("EnergyCounter");
        game.Advance(0.4);
        game.Tap("BuyEnergy/AdvertButton");
        Assert.True(game.Adverts.IsShowing);
    }

    /// <summary>
    /// Nobody taps Apply here: the chooser has to close by itself and put on look 2, the one that
    /// Open selected, both in the save and on the visible piece.
    /// </summary>
    [Fact]
    public void A_look_paid_after_its_advert_closed_is_applied_by_the_chooser()
    {
        using var game = ButtonFor("unlock_skin").Open();
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);

        game.EarnAdvert();
        game.Advance(1.5);

        Assert.False(game.Sees("DecorationSkinPanel"));
        Assert.Equal(2, game.Saved.decorationStates.Find(state => state.id == 102)!.Skin);
        Assert.Equal(2, game.Piece(102).skin);
    }

    /// <summary>
    /// With Skin1 on preview, the late reward for Skin2 must only make it owned, so the player
    /// still finds Apply on returning to it.
    /// </summary>
    [Fact]
    public void A_look_paid_while_another_is_previewed_shows_as_owned_on_the_chooser()
    {
        using var game = ButtonFor("unlock_skin").Open();
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);
        game.Tap("Skin1");

        game.EarnAdvert();
        game.Advance(0.5);
        game.Tap("Skin2");

        Assert.True(game.Sees("DecorationSkinPanel/Apply"));
        game.Tap("DecorationSkinPanel/Apply");
        game.Advance(1.5);
        Assert.Equal(2, game.Piece(102).skin);
    }

    [Fact]
    public void A_wheel_closed_before_its_late_reward_shows_the_prize_and_the_balances_end_on_the_saved_ones()
    {
        using var game = ButtonFor("free_spin").Open();
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);
        game.Tap("LuckyWheel/Close");
        game.Advance(1);

        game.EarnAdvert();
        game.Advance(0.5);

        game.CollectReward();
        game.Advance(2.5);
        LateRewardTests.AssertBalancesShown(game);
    }

    [Fact]
    public void The_wheels_header_and_the_shops_keep_the_prize_out_until_it_flies()
    {
        using var game = TestGame.WithDailyFeatures();
        game.OpenWheel();
        var wheel = game.Find<LuckyWheel>();
        // Every prize becomes 500 gold, so the outcome does not depend on where the wheel stops.
        foreach (var prize in wheel.Prizes.rewards)
            prize.Items = [new(CollectibleId.Gold, 500)];
        int gold = game.Data.Gold;

        game.Tap("LuckyWheel/FreeSpin");
        game.Advance(2);
        ShopPanelController.Spawn();
        game.Advance(1);
        // Asks the counters to refresh while the prize is still uncollected. The data already
        // holds the extra 500, yet each gold counter must go on showing the old amount.
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Advance(0.2);

        Assert.Equal(gold + 500, game.Data.Gold);
        // Needed because the check on all counters below would also pass if no header were found.
        Assert.NotEmpty(game.Texts("Header/GoldCounter/Amount"));
        Assert.All(game.Texts("GoldCounter/Amount"), shown => Assert.Equal($"{gold}", shown));
    }

    /// <summary>
    /// The refresh message is sent while the pack is still on the panel, so the counters are tested
    /// both before and after the items fly; they must end on the saved totals.
    /// </summary>
    [Theory]
    [InlineData("20_2_1", 11)]
    [InlineData("35_3_1", 40)]
    [InlineData("22_3_1", 25)]
    public void A_pack_of_many_coin_gem_or_energy_items_flies_its_whole_worth(string item, int count)
    {
        using var game = TestGame.OnMap();
        RewardPanelController.Spawn(Pack.Of(new KeyValue(item, count)), shouldClaimReward: true);
        game.Advance(0.4);
        MessageManager.Send(NoxMessageType.OnDataChange);

        game.CollectReward();
        game.Advance(2.5);

        LateRewardTests.AssertBalancesShown(game);
    }
}
