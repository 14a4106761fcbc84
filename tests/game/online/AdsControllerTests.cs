/*
 * Checks when AdsController lets a rewarded placement or an interstitial show, and how its
 * counters are stored and reset. The tests set limits in the placement's settings or in Rule, move
 * the clock, and ask CanShowAds or IsInterstitialReady again. The counters sit in
 * adsDataCollection and pass through AdsDataFile to a file in the game's data folder, so Relaunch
 * shows what outlives a run. xUnit creates the class anew for each test case, which gives each one
 * a fresh game.
 */
using System.Text;
using CsCheck;

namespace Quillonmoor.Tests;

public sealed class AdsControllerTests : IDisposable
{
    const string Placement = "Ad_EnergyItem";

    readonly TestGame game = TestGame.OnMap();

    /// <summary>
    /// Looked up at each use, so a test that relaunches the game doesn't go on with an instance it
    /// held before.
    /// </summary>
    static AdsController Ads => AdsController.Instance;
    static AdsFullCondition Rule => PlayerClassifyController.Instance.GetAdsFullCondition();
    string FilePath => Path.Combine(game.DataDir, AdsDataFile.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit itself is still too early: 1800 seconds refuse and 1801 allow. One view against a
    /// quota of 1 uses it up, and the limit is then 64800 seconds, which is 18 hours, instead of
    /// the cooldown.
    /// </summary>
    [Theory]
    [InlineData(2, 1800, false)]
    [InlineData(2, 1801, true)]
    [InlineData(1, 64800, false)]
    [InlineData(1, 64801, true)]
    [InlineData(2, 1800, false, 1)]
    [InlineData(2, 1801, true, 1)]
    [InlineData(1, 64801, true, 30)]
    public void A_viewed_placement_waits_for_its_cooldown_and_its_quota(
        int quota,
        int elapsed,
        bool offered,
        int hoursSetBack = 0
    )
    {
        Ads.GetAdsSettingByName(Placement).adsQuota = quota;
        Ads.GetAdsSettingByName(Placement).adsCooldown = 1800;
        // Starts on a whole second, as the cases lie just one second apart: at 250 milliseconds
        // the clock skips 750.
        game.SkipClock(TimeSpan.FromMilliseconds(1000 - game.Clock.GetUtcNow().Millisecond));
        Ads.OnWatchAdsCompleted(Placement);
        Ads.OnWatchAdsCompleted("unlisted");
        // Setting the clock back puts the view in the future. The question asked right afterwards
        // restarts the wait from the new time, so the usual 1801 or 64801 seconds are enough even
        // after 30 hours back.
        game.SkipClock(TimeSpan.FromHours(-hoursSetBack));
        // Its button asks at once, as it does every second.
        Ads.CanShowAds(Placement);

        game.SkipClock(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(offered, Ads.CanShowAds(Placement));
        Assert.True(Ads.CanShowAds("unlisted"));
    }

    [Fact]
    public void The_file_has_its_exact_bytes_and_may_have_a_tail()
    {
        var counters = new AdsDataCollection
        {
            adsCollection =
            [
                new()
                {
                    adsName = "a",
                    adsCount = 2,
                    adsTimeStamp = 1.5,
                },
            ],
        };
        string json =
            """{"adsFullData":{"toMapCount":0,"outShopCount":0,"decorCount":0,"outDailyMissionCount":0,"doneTaskCount":0"""
            + ""","cooldown":0,"startThreshold":300},"adsCollection":[{"adsName":"a","adsCount":2,"adsTimeStamp":1.5}]}""";
        // The length goes in seven bits at a time, low bits first, and 128 is added when another
        // byte follows. This text has 207 characters, giving 207 % 128 + 128 = 207 and then 207 /
        // 128 = 1. Two bytes fit lengths from 128 to 16383.
        byte[] expected =
        [
            .. Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000"),
            (byte)(json.Length % 128 + 128),
            (byte)(json.Length / 128),
            .. Encoding.UTF8.GetBytes(json),
            11,
        ];

        Assert.Equal(expected, AdsDataFile.Encode(counters));
        Assert.Equal(2, AdsDataFile.Decode([.. expected, 1, 2, 3]).GetAdsDataByName("a").adsCount);
        // Cuts the file at each possible length, from empty to one byte short.
        for (int length = 0; length < expected.Length; length++)
            Assert.Throws<InvalidDataException>(() => AdsDataFile.Decode(expected[..length]));
    }

    [Fact]
    public void Counters_outlive_a_run_until_a_new_day_or_a_damaged_file()
    {
        Ads.adsDataCollection.adsFullData.decorCount = 2;
        Ads.OnWatchAdsCompleted(Placement);
        (int, int) Counts() => (Ads.adsDataCollection.adsFullData.decorCount, Ads.GetAdsDataByName(Placement).adsCount);

        game.Relaunch();
        Assert.Equal((2, 1), Counts());
        // Fifteen hours from the morning start pass midnight. The load then clears decorCount but
        // keeps the placement's own count.
        game.Relaunch(away: TimeSpan.FromHours(15));
        Assert.Equal((0, 1), Counts());

        File.WriteAllText(FilePath, "not a stream");
        game.ExpectError("ads_data.dat is malformed");
        game.Relaunch();
        Assert.Equal((0, 0), Counts());
        // The damaged file has been replaced by one that can be read.
        Assert.NotEmpty(AdsDataFile.Decode(File.ReadAllBytes(FilePath)).adsCollection);
    }

    [Fact]
    public void A_running_game_keeps_its_interstitial_counters_past_midnight_until_the_next_load()
    {
        Ads.adsDataCollection.adsFullData.decorCount = 2;
        Ads.OnWatchAdsCompleted(Placement);
        // One minute past midnight, with the game still running.
        game.SkipClock(TimeSpan.FromSeconds(DayStamp.SecondsLeft + 60));
        game.Advance(1);
        Assert.Equal(2, Ads.adsDataCollection.adsFullData.decorCount);
        var nextDay = game.Clock.GetUtcNow();
        // Each sample moves the clock on from where the last one left it, up to two days either
        // way. They share one game, hence the single thread.
        Gen.Int[-2 * DayStamp.SecondsPerDay, 2 * DayStamp.SecondsPerDay]
            .Sample(
                seconds =>
                {
                    game.SkipClock(TimeSpan.FromSeconds(seconds));
                    game.Run.SetPaused(seconds % 2 == 0);
                    game.Run.SetPaused(false);
                    game.Frame();
                    return Ads.adsDataCollection.adsFullData.decorCount == 2;
                },
                iter: 300,
                threads: 1
            );

        // The samples may have ended on any day, so the clock returns to the known next day before
        // the load that should clear the counter.
        game.Clock.AdjustTime(nextDay);
        game.Relaunch();
        Assert.Equal(0, Ads.adsDataCollection.adsFullData.decorCount);
        Assert.Equal(1, Ads.GetAdsDataByName(Placement).adsCount);
    }

    [Fact]
    public void A_tier_with_more_placements_keeps_the_known_counts()
    {
        var counters = new AdsDataCollection { adsCollection = [new() { adsName = "b", adsCount = 3 }] };

        // One setting against one record changes nothing, even though the names differ. Two
        // settings against one record rebuild the list in the order of the settings, and "b" keeps
        // its 3.
        counters.UpdateAdsCollection(new() { adsSettings = [new() { adsName = "a" }] });
        Assert.Equal("b", Assert.Single(counters.adsCollection).adsName);

        counters.UpdateAdsCollection(new() { adsSettings = [new() { adsName = "a" }, new() { adsName = "b" }] });
        Assert.Equal([("a", 0), ("b", 3)], counters.adsCollection.Select(record => (record.adsName, record.adsCount)));
    }

    [Fact]
    public void Each_gate_alone_holds_an_interstitial_back()
    {
        Action[] gates =
        [
            () => game.State.user_iap_value = 0.99f,
            () => Ads.OnWatchAdsCompleted(AdsController.NoInterstitial),
            () => Rule.startThreshold = 300,
            () => Ads.adsDataCollection.adsFullData.decorCount = 1,
            () => game.Adverts.HasInterstitial = false,
            () =>
            {
                Ads.ShowInterstitial(null);
                game.Adverts.Close(watched: true);
            },
        ];
        foreach (var close in gates)
        {
            // Opens what the previous round shut. Being ready just before close runs proves that
            // this gate alone makes the difference.
            OpenEveryGate();
            Assert.True(Ads.IsInterstitialReady());
            close();
            Assert.False(Ads.IsInterstitialReady());
        }
    }

    [Fact]
    public void An_action_waits_for_its_interstitial_and_the_sixth_and_eleventh_are_reported()
    {
        List<int> reportedAt = [];
        for (int shown = 1; shown <= 12; shown++)
        {
            OpenEveryGate();
            bool wentOn = false;
            // The second callback counts the advert as soon as it shows; the first runs only once
            // it closes.
            Ads.AfterInterstitial(() => wentOn = true, today => today.toMapCount++);
            Assert.Equal((false, 1), (wentOn, Ads.adsDataCollection.adsFullData.toMapCount));
            game.Adverts.Close(watched: true);
            Assert.True(wentOn);
            // OpenEveryGate resets the counters in each round, yet the reports come at 6 and 11,
            // so they depend on a total that ResetData leaves alone.
            if (Milestones().Count > reportedAt.Count)
                reportedAt.Add(shown);
        }

        Assert.Equal([6, 11], reportedAt);
        Assert.Equal(["m4trzb", "q2hv7n"], Milestones());

        List<string?> Milestones() =>
            [.. game.Attribution.Select(line => (string?)line["event"]).Where(token => token is "m4trzb" or "q2hv7n")];
    }

    /// <summary>
    /// The skipped hour outlasts the 600-second cooldown. With a limit of 1, a decorCount of 1 is
    /// enough to shut its gate again.
    /// </summary>
    void OpenEveryGate()
    {
        (Rule.startThreshold, Rule.cooldown, Rule.decorCount) = (0, 600, 1);
        game.State.user_iap_value = 0;
        game.Adverts.HasInterstitial = true;
        game.SkipClock(TimeSpan.FromHours(1));
        Ads.ResetData();
    }
}
