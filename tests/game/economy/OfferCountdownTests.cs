using System.Globalization;

namespace Quillonmoor.Tests;

/// <summary>The countdowns of the offers, with the clock moved under them and at the next start.</summary>
public class OfferCountdownTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Every countdown that shows, by the node that holds it, and how long what it counts down lasts: the offers'
    /// packs as they ship, a day for the daily shelves, the freebies' renewal and the remove-ads advert's cool-down.
    /// </summary>
    static readonly Dictionary<string, TimeSpan> Lifetimes = new()
    {
        ["StarterIcon"] = 24 * Hour,
        ["StarterOffer"] = 24 * Hour,
        ["starter"] = 24 * Hour,
        ["ComboIcon"] = 2 * Hour,
        ["ComboOffer"] = 2 * Hour,
        ["combo"] = 2 * Hour,
        ["EnergyOfferIcon"] = 12 * Hour,
        ["EnergyOffer"] = 12 * Hour,
        ["energy"] = 12 * Hour,
        ["WeekdayIcon"] = 120 * Hour,
        ["WeekdayOffer"] = 120 * Hour,
        ["weekday"] = 120 * Hour,
        ["DailyOffers"] = Day,
        ["Boosters"] = Day,
        ["Freebies"] = 8 * Hour,
        ["RemoveAdsPanel"] = 18 * Hour,
    };

    static readonly (string Icon, string Popup)[] Popups =
    [
        ("StarterIcon", "StarterOffer"),
        ("ComboIcon", "ComboOffer"),
        ("EnergyOfferIcon", "EnergyOffer"),
        ("WeekdayIcon", "WeekdayOffer"),
        ("RemoveAdsIcon", "RemoveAdsPanel"),
    ];

    /// <summary>From a Wednesday, with the weekday offer, and from a Saturday, with the weekend's energy offer.</summary>
    public static TheoryData<int, int> ClockMoves()
    {
        var moves = new TheoryData<int, int>();
        foreach (int daysLater in new[] { 0, 3 })
        foreach (int days in new[] { -1, -365, -3650, 1, 365 })
            moves.Add(daysLater, days);
        return moves;
    }

    [Theory]
    [MemberData(nameof(ClockMoves))]
    public void No_offer_countdown_shows_more_than_its_offer_lasts_wherever_the_clock_is_moved(int daysLater, int days)
    {
        using var game = new TestGame();
        game.SkipClock(daysLater * Day);
        game.Start(state => TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel));
        _ = game.Run;
        ComboIconController.Open();
        Close(game, "ComboOffer");
        if (EnergyIconController.IsPackUnlocked())
        {
            EnergyIconController.Open();
            Close(game, "EnergyOffer");
        }
        game.OpenFromIcon("RemoveAdsIcon", "RemoveAdsPanel");
        game.Tap("RemoveAdsPanel/AdvertButton");
        game.WatchAdvert();
        game.WaitUntil(() => !game.Sees("RemoveAdsPanel"));
        HashSet<string> seen = [];
        List<string> tooLong = [];

        // Under countdowns that are running, and then under those that a start makes on the moved clock.
        game.SkipClock(days * Day);
        LookEverywhere(game, seen, tooLong);
        game.Relaunch();
        LookEverywhere(game, seen, tooLong);

        Assert.Empty(tooLong);
        if (days < 0)
            Assert.Superset(
                new HashSet<string>
                {
                    "StarterIcon",
                    "StarterOffer",
                    "starter",
                    "ComboIcon",
                    "ComboOffer",
                    "combo",
                    "RemoveAdsPanel",
                    "DailyOffers",
                    "Boosters",
                    "Freebies",
                },
                seen
            );
    }

    /// <summary>On the home screen, in each offer's popup, and on both of the shop's tabs.</summary>
    static void LookEverywhere(TestGame game, HashSet<string> seen, List<string> tooLong)
    {
        game.Advance(1.5);
        Check(game, seen, tooLong);
        foreach (var (icon, popup) in Popups)
            if (game.Sees(icon))
            {
                game.OpenFromIcon(icon, popup);
                Check(game, seen, tooLong);
                Close(game, popup);
            }
        game.OpenShop();
        game.Advance(1.5);
        Check(game, seen, tooLong);
        game.Tap("CurrencyTab");
        game.Advance(1.5);
        Check(game, seen, tooLong);
        game.CloseShop();
    }

    static void Check(TestGame game, HashSet<string> seen, List<string> tooLong)
    {
        foreach (
            var label in game
                .Run.Root.Descendants()
                .OfType<Label>()
                .Where(label => label.IsShown && label.Get<Countdown>() is not null)
        )
        {
            string owner =
                label.Path.Split('/').LastOrDefault(Lifetimes.ContainsKey)
                ?? throw new InvalidOperationException($"How long does what {label.Path} counts down last?");
            var parts = label.Plain.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
            var left = new TimeSpan(parts[0], parts[1], parts[2]);
            if (left > Lifetimes[owner])
                tooLong.Add($"{owner} shows {label.Plain}");
            seen.Add(owner);
        }
    }

    static void Close(TestGame game, string popup)
    {
        game.WaitUntil(() => game.Sees(popup));
        game.Advance(0.4);
        game.Tap(popup + "/Close");
        game.WaitUntil(() => !game.Sees(popup));
    }
}
