/*
 * Runs the game's advert code against sample networks and checks what the player gets, which
 * requests are made and what is reported. Most behaviour is chosen by small pieces of JSON
 * settings, such as a reward that comes late or a banner that never fills. The tests then tap
 * through the sample cards, let time pass and read the screen, AdvertLog, the logged events or the
 * saved counters. Rewarded cards, interstitials, consent, app-open adverts, banners and impression
 * reports are covered in that order. Timing matters throughout: a rewarded card pays after three
 * seconds, and an interstitial takes about half a minute to load.
 */
using System.Text.Json.Nodes;

namespace Quillonmoor.Tests;

/// <summary>The game's own networks, played against the stand-ins.</summary>
public sealed class AdvertNetworkTests
{
    /// <summary>
    /// The outer spaces keep the inner quotation marks apart from the raw string's delimiters.
    /// </summary>
    const string AppOpenFills = """ "appOpen": "fill" """;

    static AdsController Ads => AdsController.Instance;

    /// <summary>
    /// Half a second short of the three pays nothing, and just past them pays 15. The endings show
    /// that the reward is already kept before the card is closed, even if the game is killed.
    /// </summary>
    [Theory]
    [InlineData(2.5, "close", 0)]
    [InlineData(3.1, "close", 15)]
    [InlineData(3.1, "quit", 15)]
    [InlineData(2.5, "kill", 0)]
    [InlineData(3.1, "kill", 15)]
    public void A_rewarded_card_pays_after_three_seconds(double watched, string ending, int gain)
    {
        using var game = TestGame.WithSampleAdverts();
        int before = game.Data.Energy;
        game.Tap("EnergyCounter");
        game.Advance(0.4);
        game.Tap("BuyEnergy/AdvertButton");
        game.Advance(watched);
        // Still set while the card is up; each of the endings must leave it cleared, or the game
        // would go on believing that an advert is running.
        Assert.True(Ads.IsShowReward);

        if (ending == "close")
        {
            game.Tap("SampleAdvert/Close");
            game.Advance(0.3);
        }
        else if (ending == "kill")
        {
            game.Kill();
            game.Start();
        }
        else
            game.Relaunch();

        Assert.False(Ads.IsShowReward);
        Assert.Equal(before + gain, game.Data.Energy);
        // The impression is reported even when the card is left too early to pay.
        Assert.Contains(game.Events("ad_impression"), line => line.EndsWith("rewarded_video 0.012 USD"));
    }

    [Theory]
    [InlineData("afterClose", 0)]
    [InlineData("twice", 0)]
    [InlineData("late", 2000)]
    public void A_card_that_reports_its_reward_out_of_turn_pays_it_once(string report, int lateMilliseconds)
    {
        // With two dollar signs, only doubled braces insert a value into the text.
        using var game = TestGame.WithSampleAdverts(
            $$""" "reward": "{{report}}", "lateRewardMilliseconds": {{lateMilliseconds}} """
        );
        int before = game.Data.Energy;
        int views = Ads.GetAdsDataByName("Ad_EnergyItem").adsCount;
        WatchTheRefillsAdvert(game);
        // A late reward hasn't arrived half a second after the card closes, while in the other two
        // cases it is already paid.
        Assert.Equal(report == "late" ? before : before + 15, game.Data.Energy);
        // Long enough for the reward that comes 2000 milliseconds late. The later checks then show
        // that it is paid once, that one view is counted and that the energy counter has caught
        // up.
        game.Advance(2);
        game.CollectReward();
        game.Advance(2.5);

        Assert.Equal(before + 15, game.Data.Energy);
        Assert.Equal(views + 1, Ads.GetAdsDataByName("Ad_EnergyItem").adsCount);
        Assert.Equal([$"{before + 15}/100"], game.Texts("EnergyCounter/Amount"));
        Assert.False(RewardedAdvert.IsPaying || Ads.IsShowReward);
    }

    [Fact]
    public void A_reward_later_than_its_wait_pays_the_advert_it_belongs_to_though_another_has_started_since()
    {
        // The game waits one second for a late reward, but this one takes three, so it arrives
        // after the game has stopped waiting.
        using var game = new TestGame { ScriptsAdverts = false }
            .WithSettings(
                """
                { "adverts": { "lateRewardSeconds": 1 },
                  "standIns": { "adverts": { "reward": "late", "lateRewardMilliseconds": 3000 } } }
                """
            )
            .Start(state => TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel));
        game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
        int energy = game.Data.Energy;
        WatchTheRefillsAdvert(game);
        // The refill's reward is still on its way, past the game's wait, when the player starts the wheel's advert.
        game.Tap("BuyEnergy/Close");
        // With the half second spent inside the helper, about a second has passed since the card
        // closed, so the wait is over and nothing is pending.
        game.Advance(0.5);
        Assert.False(RewardedAdvert.IsPending);
        game.OpenWheel();
        game.Tap("LuckyWheel/AdvertButton");
        // The refill's reward comes in during these seconds. The wheel's card has run for only 2.5
        // of its three seconds, so the payment can't be its own: energy rises by 15, and the view
        // goes to the refill.
        game.Advance(2.5);

        Assert.Equal(energy + 15, game.Data.Energy);
        Assert.Equal((1, 0), (Views("Ad_EnergyItem"), Views(LuckyWheel.adsName)));

        // Brings the wheel's card to 3.5 seconds, enough to earn its own reward, which is late as
        // well. The 3.5 seconds after closing let it arrive, and only then is the wheel's view
        // counted.
        game.Advance(1);
        game.Tap("SampleAdvert/Continue");
        game.Advance(3.5);
        Assert.Equal((1, 1), (Views("Ad_EnergyItem"), Views(LuckyWheel.adsName)));
        Assert.False(RewardedAdvert.IsPaying || Ads.IsShowReward);
    }

    /// <summary>
    /// The number of views counted for a placement, used to tell which advert a reward was credited
    /// to.
    /// </summary>
    static int Views(string placement) => Ads.GetAdsDataByName(placement).adsCount;

    /// <summary>Plays the energy refill's advert until it pays, and closes its card.</summary>
    static void WatchTheRefillsAdvert(TestGame game)
    {
        game.Tap("EnergyCounter");
        game.Advance(0.4);
        game.Tap("BuyEnergy/AdvertButton");
        game.Advance(3.1);
        game.Tap("SampleAdvert/Continue");
        game.Advance(0.5);
    }

    [Fact]
    public void Interstitials_load_every_half_minute_and_a_format_can_be_switched_off()
    {
        using var game = TestGame.WithSampleAdverts(""" "rewarded": "noFill" """);
        var network = Assert.Single(Ads.adsController);
        Assert.False(network.IsVideoRewardAdsReady() || network.IsInterstitialAdsReady());

        // Nothing is ready at launch, and just over half a minute brings the first interstitial.
        game.Advance(31, step: 0.25f);
        bool closed = false;
        Ads.ShowInterstitial(() => closed = true);
        game.Tap("SampleAdvert/Continue");

        Assert.True(closed);
        // Showing it uses it up; the next one has to wait for another load.
        Assert.False(network.IsInterstitialAdsReady());
    }

    /// <summary>Each place that shows an interstitial on its way somewhere, and how to tell that it got there.</summary>
    public static TheoryData<string> InterstitialCallers => ["shop", "home door", "play", "shortcut", "renovation"];

    [Theory]
    [MemberData(nameof(InterstitialCallers))]
    public void An_interstitial_that_fails_to_show_holds_no_screen_and_counts_for_nothing(string caller)
    {
        // Everything numbered below this task is already renovated, and the gold set further down
        // pays its exact cost, so Complete can go through.
        const int Plain = 205;
        using var game = TestGame.WithSampleAdverts(
            """ "interstitial": "showFails" """,
            state => TestGame.Renovate(state, other => other < Plain)
        );
        // A zero threshold and cooldown with limits of 5 keep the rules from holding the advert
        // back, so the only obstacle left is the failure to show.
        var rule = PlayerClassifyController.Instance.GetAdsFullCondition();
        (rule.startThreshold, rule.cooldown, rule.toMapCount, rule.outShopCount, rule.decorCount) = (0, 0, 5, 5, 5);
        game.Data.Gold = DecorationDataController.Instance.GetDecorationData(Plain)!.cost;
        // These three callers start from the board; the other two start from the map.
        if (caller is "shop" or "home door" or "shortcut")
            game.GoTo(SceneNames.Merge);
        game.Advance(31, step: 0.25f);
        Assert.True(Ads.IsInterstitialReady());

        // Each case starts its own way through the game and sets the test for having arrived.
        Func<bool> arrived;
        switch (caller)
        {
            case "shop":
                game.OpenShop();
                game.Tap("Shop/Header/Close");
                arrived = () => !game.Sees("Shop") && ShopPanelController.Current is null;
                break;
            case "home door":
                game.Tap("home");
                arrived = () => game.Scene == SceneNames.Decoration;
                break;
            case "play":
                game.Tap("Play");
                arrived = () => game.Scene == SceneNames.Merge;
                break;
            case "shortcut":
                game.Tap("Renovate");
                arrived = () => game.Scene == SceneNames.Decoration;
                break;
            default:
                game.OpenTask(Plain);
                game.Tap("Complete");
                arrived = () => !game.Sees<DecorationDetailPanel>();
                break;
        }

        // The player must arrive even though the advert never showed. Two more seconds give a late
        // count the chance to turn up before the counters are checked.
        game.WaitUntil(arrived, seconds: 5);
        game.Advance(2);
        var today = Ads.adsDataCollection.adsFullData;
        Assert.Equal((0, 0, 0), (today.toMapCount, today.outShopCount, today.decorCount));
        Assert.Equal(0, game.Run.Prefs.GetInt("INTER_AD_COUNT"));
        Assert.Equal(["interstitial"], game.AdvertLog("showFailed"));
        Assert.DoesNotContain("interstitial", game.AdvertLog("shown"));
        Assert.False(game.Sees("SampleAdvert"));
    }

    /// <summary>
    /// The form is answered in the first run. The second must not ask again, and the last consent
    /// entry in the log must still hold the same answer.
    /// </summary>
    [Theory]
    [InlineData("Agree", "true")]
    [InlineData("Deny", "false")]
    public void Consent_is_asked_once_and_the_network_starts_once_a_run(string answer, string consent)
    {
        using var game = TestGame.WithSampleAdverts(""" "consent": "required" """);
        game.Tap("ConsentForm/" + answer);
        game.Advance(1);
        Assert.False(game.Sees("ConsentForm"));
        Assert.Single(game.AdvertLog("init"));

        game.Relaunch();

        Assert.False(game.Sees("ConsentForm"));
        Assert.Equal(consent, game.AdvertLog("consent")[^1]);
    }

    [Theory]
    [InlineData("updateFails", "Consent info updated error")]
    [InlineData("formFails", "Consent load form error")]
    public void A_consent_failure_starts_the_network_at_once(string mode, string error)
    {
        // The game is put together step by step so that the error is already expected when Launch
        // causes it.
        using var game = new TestGame().WithSettings($$"""{ "standIns": { "adverts": { "consent": "{{mode}}" } } }""");
        game.ExpectError(error);
        game.Launch();

        game.Advance(0.6);

        Assert.Single(game.AdvertLog("init"));
        Assert.Contains(game.Logged, line => line.StartsWith(error));
    }

    [Fact]
    public void The_app_open_advert_shows_at_launch_and_on_each_return_but_not_over_a_video_or_when_stale()
    {
        using var game = TestGame.WithSampleAdverts(AppOpenFills);
        // The first card comes from the launch and the next from a return. On both rounds the
        // banner is back once the card closes and hidden again while the next one is up.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap("SampleAdvert/Close");
            game.Advance(0.5);
            Assert.True(game.Sees("SampleBanner") && !game.Sees("AppOpenCover"));
            LeaveAndReturn(game);
            Assert.True(game.Sees("AppOpenCover") && !game.Sees("SampleBanner"));
        }
        game.Tap("SampleAdvert/Close");
        game.Advance(0.5);

        // Leaving during a video must not lay an app-open card over it, so a single tap on Close
        // has to clear the screen.
        Ads.ShowVideoReward(null);
        LeaveAndReturn(game);
        game.Tap("SampleAdvert/Close");
        Assert.False(game.Sees("SampleAdvert"));

        game.ExpectError("App open ad is not ready yet.");
        // Four hours make the loaded advert too old to show; the return then logs the error
        // instead of opening a card.
        game.SkipClock(TimeSpan.FromHours(4));
        LeaveAndReturn(game);
        Assert.False(game.Sees("SampleAdvert"));
    }

    [Fact]
    public void A_paying_player_gets_neither_app_open_advert_nor_banner()
    {
        using var game = TestGame.WithSampleAdverts(AppOpenFills, state => state.user_iap_value = 0.99f);
        Ads.ShowBannerAds();
        LeaveAndReturn(game);

        // Not even a request may go out: an advert that was loaded but hidden would fail here.
        Assert.Empty(game.AdvertLog("appOpenRequest").Concat(game.AdvertLog("bannerRequest")));
    }

    [Fact]
    public void The_home_screen_makes_room_for_the_banner_and_the_board_has_none()
    {
        using var game = TestGame.WithSampleAdverts();
        game.Advance(1);
        // The foot of the screen must end where the banner begins, with one unit allowed for
        // rounding.
        Assert.InRange(game.Node("Foot").CanvasBounds.Bottom, 0, game.Node("SampleBanner").CanvasBounds.Top + 1);

        game.Tap("SampleBanner/Close");
        Assert.Equal(0, game.Run.Screen.BannerHeight);

        // Asks for the banner both before and after moving to the board, so neither an earlier
        // banner nor a new request may show there.
        Ads.ShowBannerAds();
        game.GoTo(SceneNames.Merge);
        Ads.ShowBannerAds();
        game.Advance(1);
        Assert.False(game.Sees("SampleBanner"));
    }

    [Fact]
    public void A_failed_banner_is_retried_until_it_is_hidden()
    {
        using var game = TestGame.WithSampleAdverts(""" "banner": "noFill" """);
        // Requests made during the launch are taken off. Eleven seconds then add three, and after
        // hiding, the same time adds none.
        int before = game.AdvertLog("bannerRequest").Count;
        Ads.ShowBannerAds();
        game.Advance(11, step: 0.1f);
        Assert.Equal(before + 3, game.AdvertLog("bannerRequest").Count);

        Ads.HideBannerAds();
        game.Advance(11, step: 0.1f);
        Assert.Equal(before + 3, game.AdvertLog("bannerRequest").Count);
    }

    [Fact]
    public void A_test_device_uses_the_test_unit_and_still_reports_revenue()
    {
        using var game = new TestGame { ScriptsAdverts = false }
            .AsTestDevice()
            .Start(_ => { })
            .Relaunch();
        game.Advance(1);

        Assert.Equal(game.Run.Settings.GetString("adverts.testBannerUnit"), game.AdvertLog("bannerRequest")[^1]);
        // The float is widened to a double here as well, because the result prints with more
        // digits than 0.00035 and a plain literal wouldn't match.
        Assert.Equal(
            $"Google AdMob Harbour samples Collapsible Banner collapsible_banner {(double)0.00035f} USD",
            game.Events("ad_impression")[^1]
        );
    }

    [Fact]
    public void Attribution_hears_only_of_impressions_with_revenue()
    {
        using var game = TestGame.OnMap();
        var data = new ImpressionData("supplier", "unit", "interstitial", 0.5, "shop");

        // Of the four, the missing impression and the one without revenue are left out. An empty
        // placement still counts and leaves two spaces side by side in its expected line.
        foreach (var each in new[] { null, data with { Revenue = null }, data, data with { Placement = "" } })
            IronsourceImpressionTracking.LogImpression(each, Audience.ByPlayerTier);

        Assert.Equal(
            ["ironsource_sdk 0.5 supplier unit shop interstitial", "ironsource_sdk 0.5 supplier unit  interstitial"],
            game.Attribution.Where(line => line["adRevenue"] is not null)
                .Select(line =>
                    $"{line["adRevenue"]} {line["revenue"]} {line["network"]} {line["unit"]} {line["placement"]} {line["parameters"]!["ad_format"]}"
                )
        );
    }

    [Fact]
    public void The_library_hears_of_an_impression_only_with_a_target_level()
    {
        using var game = new TestGame { HasBackend = true }.Start(_ => { });
        var data = new ImpressionData("supplier", "unit", "interstitial", 0.5, "shop");
        var sorted = new Audience(() => "7", Group: () => "group", SubGroup: () => "sub", UserType: () => "payer");

        // The game's own event is logged for all three audiences, but the library receives only
        // the two with a target level.
        foreach (var audience in new[] { new Audience(TargetLevel: null), Audience.ByPlayerTier, sorted })
            IronsourceImpressionTracking.LogImpression(data, audience);

        Assert.Equal(3, game.Events("ad_impression").Count);
        // A pause writes the library's queue to its event files.
        game.Run.SetPaused(true);
        // Skips the first parameter of each report and joins the next eight. An audience without
        // groups or user type leaves the last three empty, hence the three bars at the end of the
        // first line.
        var reports = Directory
            .EnumerateFiles(game.DataDir, "*.jsonl", SearchOption.AllDirectories)
            .Where(path => path.Contains("EventData"))
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains("ad_impression_log"))
            .Select(line => JsonNode.Parse(line)!["parameters"]!.AsArray().Skip(1).Take(8))
            .Select(parameters => string.Join('|', parameters.Select(parameter => parameter!["value"])));
        int tier = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        Assert.Equal(
            [
                $"{tier}|IronSource|supplier|interstitial|0.5|||",
                "7|IronSource|supplier|interstitial|0.5|group|sub|payer",
            ],
            reports
        );
    }

    static void LeaveAndReturn(TestGame game)
    {
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        game.Advance(0.5);
    }
}
