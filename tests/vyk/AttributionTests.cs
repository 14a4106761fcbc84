/*
 * Checks which events the library passes to its attribution client, and when, by reading back the
 * file that LocalAttribution.FileName names. The class's own Start builds a table whose tokens
 * equal the event names, so Tokens can be compared with names directly, and leaves a scene in
 * library.FirstScene that holds the table. Relaunch quits, moves the clock and launches again,
 * which plays the same scene into a new run while the event file stays on disk. The fields
 * component and hasGamesGlue are read as a run is launched, so they have to be set before it.
 */
using System.Text.Json.Nodes;
using Quillonmoor.Standins;
using Vyk;

namespace Quillonmoor.Tests;

public sealed class AttributionTests : IDisposable
{
    readonly Library library = new();
    /// <summary>
    /// Only a pattern: each run attaches a new Adjust with these two values, or none at all when
    /// this is null.
    /// </summary>
    Adjust? component = new() { appToken = "app-token", startManually = true };
    bool hasGamesGlue;

    public void Dispose() => library.Dispose();

    /// <summary>
    /// Parsed again from disk at each use, one JSON object a line; a file not yet written counts as
    /// no events. Lines from earlier runs stay in it, so a test sees its launches one after
    /// another.
    /// </summary>
    List<JsonNode> Tracked =>
        [
            .. (AtomicFile.ReadText(Path.Combine(library.Run.ServicesDir, LocalAttribution.FileName)) ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!),
        ];

    IEnumerable<string> Tokens => Tracked.Select(line => $"{line["event"]}");

    [Fact]
    public void Impressions_send_their_events_every_time_once_a_day_and_once_ever()
    {
        Start(
            "Inter_impression",
            "Show_adfull_2",
            "Interstitial_Impression_day",
            "Show_reward_1",
            "Reward_Impression_day",
            "Banner_impression",
            "Start_level_4"
        );
        library.Core.GetConfig(null);
        library.Frame();

        // Seven impressions give seven events. The second interstitial, in other letter case,
        // repeats Inter_impression and adds Show_adfull_2, but not the day's event; the types
        // after it bring two reward events and one banner event between them.
        Show("interstitial", "INTER", "Rewarded", "leader", "app_open", "collapsible_banner", "video");
        // The win sends nothing; the start that follows sends Start_level_4.
        VykAnalytics.RaiseMainLevelLog("4", LevelTrackingStatus.win);
        VykAnalytics.RaiseMainLevelLog("4", LevelTrackingStatus.start);
        // A day later the daily event comes again beside Inter_impression, while Show_adfull_2 and
        // Start_level_4 have been spent for good.
        Relaunch(days: 1);
        Show("inter");
        VykAnalytics.RaiseMainLevelLog("4", LevelTrackingStatus.start);

        Assert.Equal(
            [
                "Inter_impression",
                "Interstitial_Impression_day",
                "Inter_impression",
                "Show_adfull_2",
                "Show_reward_1",
                "Reward_Impression_day",
                "Banner_impression",
                "Start_level_4",
                "Inter_impression",
                "Interstitial_Impression_day",
            ],
            Tokens
        );
    }

    [Fact]
    public void Retention_counts_calendar_days_and_reports_carry_the_login()
    {
        // The account is 11 hours old at the first launch but dates from the calendar day before,
        // so day 1 is reported and day 0 is not. After two more days it is 59 hours old, short of
        // three full days, and still counts as day 3.
        library.LoginReply.createdAt = Driver.DefaultStart.AddHours(-11).UtcTicks;
        Start("Day0_retention", "Day1_retention", "Day3_retention");
        Relaunch(days: 0);
        Relaunch(days: 2);

        Assert.Equal(["Day1_retention", "Day3_retention"], Tokens);
        Assert.Equal(
            $$"""{"appId":"app","deviceId":"{{library.Run.Device.Id}}","appVersion":"{{library.Run.Device.AppVersion}}","os":"1","userId":"u1"}""",
            Tracked[0]["parameters"]!.ToJsonString()
        );
    }

    [Theory]
    [InlineData(0, "adjust_attribution_log", "ad_impression_log")]
    [InlineData(1, "adjust_attribution_log", "ad_impression_log", "adjust_event_success_log")]
    public void The_clients_findings_come_back_as_events(int environment, params string[] expected)
    {
        // Scripted before the launch, because the environment comes with the config reply; with 1,
        // the client's success report for the sent event becomes an event too.
        library.Http.On("/api/config", $$"""{"environment":{{environment}}}""");
        Start("Banner_impression");
        Show("banner");
        library.WaitUntil(() => library.Pages.Count > 0);

        Assert.Equal(expected, library.Pages[0].Select(item => item.eventName));
        Assert.Equal(
            "sdkVersion adid network adgroup campaign creative clickLabel trackerName trackerToken costType costAmount costCurrency fbInstallReferrer utcTime installChannel",
            string.Join(' ', library.Pages[0][0].parameters!.Select(p => p.name))
        );
        Assert.Equal("Organic", library.Run.Prefs.GetString("vyk_install_channel"));
    }

    [Theory]
    [InlineData("Duplicate eventName: Banner_impression appears 2 times")]
    [InlineData("Can't FindObjectOfType<Adjust>()!")]
    [InlineData("Please set Adjust is Start SDK Manually!")]
    [InlineData("application token is missing")]
    public void A_faulty_set_up_is_logged_and_sends_nothing(string complaint)
    {
        library.ExpectError(complaint);
        // The first letter of the complaint picks the fault: no component, no manual start or no
        // token. The duplicate-name case keeps the sound component, as its fault lies in the table
        // built below.
        component = complaint[0] switch
        {
            'C' => null,
            'P' => new() { appToken = "app-token" },
            'a' => new() { startManually = true },
            _ => component,
        };
        Start("Banner_impression", complaint[0] == 'D' ? "Banner_impression" : "Banner_Impression_day");

        Show("banner");

        Assert.Contains(library.Logged, line => line.Contains(complaint));
        Assert.Empty(Tokens);
    }

    [Fact]
    public void The_attribution_id_is_sent_once_however_many_pieces_fetch_the_settings()
    {
        hasGamesGlue = true;
        Start();

        // Runs 800 frames, long enough for the three config fetches counted below; only one of
        // them may lead to the id being sent.
        library.Advance(200, step: 0.25f);

        Assert.Equal(3, library.Http.To("/api/config").Count);
        Assert.Single(library.Http.To("/api/user/set"), sent => sent.Text.Contains("vykid"));
    }

    [Fact]
    public void Partners_settings_reach_the_tester_report()
    {
        library.LoginReply.isTest = true;
        library.Settings = """
            {
              "VykSettings": { "AdMobAndroidAppId": "a", "androidAdmobUnitIds": [{ "adName": "n", "adUnitId": "u", "adFormat": 1 }] },
              "FacebookSettings": { "appId": "f", "clientToken": "t" },
              "IronSourceMediationSettings": { "androidAppKey": "k", "pluginVersion": "8" }
            }
            """;
        // Set here and launched with library.Start(), because this class's own Start would replace
        // the scene.
        library.FirstScene = _ =>
        {
            VykAdmobInfo.SetAdmobInfo();
            VykFacebookInfo.SetFacebookInfo();
            VykIronsourceInfo.SetIronsourceInfo();
        };

        string report = library.Start().Http.To("/api/tester/check/appinfo")[0].Text;

        // The report renames what the settings call androidAdmobUnitIds to adUnits, and
        // pluginVersion to sdkVersion.
        Assert.Contains(
            """{"admobAppId":"a","adUnits":[{"adName":"n","adUnitId":"u","adFormat":1}]},"facebookInfo":{"appId":"f","clientToken":"t"}""",
            report
        );
        Assert.Contains("""{"appKey":"k","sdkVersion":"8"}""", report);
        Assert.Equal("u", VykInitialization.VykSettings!.GetAdmobAdUnit("n")!.adUnitId);
    }

    /// <summary>Starts with a table in which each event's token is its name.</summary>
    void Start(params string[] eventNames)
    {
        string table =
            $"[{string.Join(',', eventNames.Select(name => $$"""{"eventName":"{{name}}","eventToken":"{{name}}"}"""))}]";
        library.FirstScene = run =>
        {
            var node = run.Root.Add(new Node().With(new VykAdjustInfo(table)));
            if (component is not null)
                node.Attach(new Adjust { appToken = component.appToken, startManually = component.startManually });
            if (hasGamesGlue)
                run.Root.Add(new Node().With(new Online.InitVyk(), new Online.VykController()));
        };
        library.Start();
    }

    void Relaunch(int days)
    {
        // Quitting comes before the clock moves, so the days pass between two runs and not within
        // one. Zero days gives a second launch on the same date.
        library.Quit();
        library.SkipClock(TimeSpan.FromDays(days));
        library.Start();
    }

    static void Show(params string[] adTypes) =>
        Array.ForEach(adTypes, type => VykAnalytics.AdImpressionLog("1", "p", "s", type, 0));
}
