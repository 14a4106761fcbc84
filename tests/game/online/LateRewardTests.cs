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
        Screen,
        Scene,
    }

    /// <summary>One order of reports: the close first or the reward first, where the player goes in between, and repeats.</summary>
    public sealed record Order(bool CloseFirst, Leaving Leave, bool TwiceBeforeClose, bool AgainAtTheEnd)
    {
        public override string ToString() =>
            $"{(CloseFirst ? "close, " + Leave + ", reward" : "reward" + (TwiceBeforeClose ? " twice" : "") + ", close")}"
            + (AgainAtTheEnd ? ", reward again" : "");
    }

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
            game.Adverts.Close(watched: false);
        }
        string earned = button.Probe(game);
        if (order.AgainAtTheEnd)
            game.Adverts.EarnAgain();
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
        RewardedAdvert.Show("any", () => null);
        Assert.True(game.Adverts.IsShowing);
    }

    /// <summary>Every balance on screen, the top bar's and any header's, shows the saved amount.</summary>
    internal static void AssertBalancesShown(TestGame game)
    {
        var saved = game.Saved.collectibles;
        int Of(CollectibleId currency) => saved.Find(balance => balance.id == currency)!.amount;
        Assert.Equal(game.Data.Gold, Of(CollectibleId.Gold));
        Assert.All(game.Texts("GoldCounter/Amount"), shown => Assert.Equal($"{Of(CollectibleId.Gold)}", shown));
        Assert.All(game.Texts("GemCounter/Amount"), shown => Assert.Equal($"{Of(CollectibleId.Gem)}", shown));
        Assert.All(
            game.Texts("EnergyCounter/Amount"),
            shown => Assert.Equal($"{Of(CollectibleId.Energy)}/{DataController.ENERGY_MAX}", shown)
        );
    }
}
