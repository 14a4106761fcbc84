/*
 * Plays the game against a LoopbackBackend and checks what the two make of gift codes, tokens,
 * reports, adverts and events. Where HasBackend is enough, a test just starts the game. The two
 * tests that must change the server's behaviour or count what it receives build their own, and set
 * game.Backend to its Origin before Start. Gift codes go through Redeem, which turns the callbacks
 * into one string to assert on.
 */
using System.Collections.Concurrent;
using Quillonmoor.Standins;
using SkiaSharp;
using Vyk;

namespace Quillonmoor.Tests;

/// <summary>The whole game against the real loopback server.</summary>
public sealed class LoopbackBackendTests : IDisposable
{
    /// <summary>The longest that the library holds a login back while logins come to nothing.</summary>
    const double LongestLoginWait = 60;

    readonly TestGame game = new() { HasBackend = true };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh at each use, so it shows what has been logged so far. A null becomes empty text,
    /// on which an assertion fails in the usual way.
    /// </summary>
    string BackendLog => AtomicFile.ReadText(Path.Combine(game.DataDir, "services", LoopbackBackend.LogFileName)) ?? "";

    [Fact]
    public void The_welcome_code_is_good_once_for_each_user()
    {
        game.Start(_ => { });

        Assert.StartsWith("refused", Redeem("NOPE"));
        // Lower case and a trailing space are accepted, and this spends the same code as WELCOME:
        // the request after the relaunch is refused as already used.
        Assert.Contains("""{"Key":"2000000","Value":"20"}""", Redeem("welcome "));
        game.Relaunch();
        Assert.Equal("refused: You have already used this gift code.", Redeem("WELCOME"));
        // Shares the first game's services folder, and so its records, yet is granted the code:
        // use is counted for each user and not for the code as a whole.
        using var other = new TestGame { HasBackend = true, ServicesDir = game.Run.ServicesDir }.Start();
        Assert.StartsWith("{", Redeem("WELCOME", other));
    }

    [Fact]
    public void A_redemption_asked_again_under_its_name_is_granted_again_and_under_no_other()
    {
        game.Start(_ => { });

        // The same name asked twice gets the grant twice, so a game that missed the first answer
        // can ask again. Another name, or none, finds the code spent.
        Assert.StartsWith("{", Redeem("WELCOME", redemption: "a1"));
        Assert.StartsWith("{", Redeem("WELCOME", redemption: "a1"));
        Assert.StartsWith("refused", Redeem("WELCOME", redemption: "b2"));
        Assert.StartsWith("refused", Redeem("WELCOME"));
        using var other = new TestGame { HasBackend = true, ServicesDir = game.Run.ServicesDir }.Start();
        Assert.StartsWith("{", Redeem("WELCOME", other, redemption: "c3"));
        // The name a1 was the first player's. This user has spent the code under c3, so borrowing
        // a1 does not help.
        Assert.StartsWith("refused", Redeem("WELCOME", other, redemption: "a1"));
    }

    [Fact]
    public void Both_clients_report_and_leave_no_token_in_any_file()
    {
        game.WithSettings("""{"VykSettings":{"logRuntime":true}}""").Start(_ => { });
        // The token arrives some time after the start, and must be there before it is copied, or
        // the search of the files below would not look for the real one.
        game.WaitUntil(() => APIController.BearerToken.Length > 0);
        string[] tokens = [APIController.BearerToken, VykCore.Instance.GetAccessToken()];

        game.Relaunch();
        APIController.TrackTaskEnd("0_1_1");
        game.Advance(35, step: 0.25f);
        game.Run.SetPaused(true);
        game.Frame();

        // The copy was taken before the relaunch, so this shows that the next launch gets the same
        // token again.
        Assert.Equal(tokens[0], APIController.BearerToken);
        Assert.All(
            [
                """{"name":"0_1_1","value":"tadone"}""",
                "setSDKVersion",
                "sessiontime?duration=",
                "scene_active",
                "adjust_attribution_log",
                "/api/user/set",
            ],
            report => Assert.Contains(report, BackendLog)
        );
        // Looks through every file under the data folder, subfolders included, for either token.
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataDir, "*", SearchOption.AllDirectories),
            file => tokens.Any(File.ReadAllText(file).Contains)
        );
    }

    [Fact]
    public void A_missing_or_wrong_token_is_refused()
    {
        game.Start();
        string token = VykCore.Instance.GetAccessToken();

        // Only the whole token gets 200. The two shortened ones show that a prefix is not enough,
        // and the last that a path leading to the token is not resolved to it.
        Assert.Equal(
            [200, 401, 401, 401, 401],
            new[] { token, "", token[..^1], token[..16], "../../device-id/../" + token }.Select(Status)
        );

        int Status(string bearer) =>
            Http.Send(
                new HttpRequestMessage(HttpMethod.Get, VykAds.GetConfigUrl).WithBearer(bearer),
                TimeSpan.FromSeconds(60)
            ).Result.Status;
    }

    [Fact]
    public void The_game_starts_and_quits_while_the_backend_stalls()
    {
        // With a stalled backend, frames must not wait for background work, or they would wait on
        // requests that get no answer.
        game.WithSettings("""{"standIns":{"backend":{"fault":"stalled"}}}""").WaitsForWork = false;
        game.Start(_ => { });
        VykAnalytics.LogEvent("kept");
        // Kept from before Quit, because the run's remaining work is checked after it.
        var run = game.Run;

        game.Quit();

        // The server has answered nothing, so the event logged just before quitting has to be on
        // disk for a later launch.
        Assert.Contains(
            Directory.GetFiles(Path.Combine(game.DataDir, "EventData"), "*.jsonl"),
            file => File.ReadAllText(file).Contains("kept")
        );
        Assert.True(run.WaitForWork(TimeSpan.FromSeconds(30)), "A transfer outlived the run.");
    }

    [Fact]
    public void The_sample_film_plays_and_loops()
    {
        game.Start();
        var adverts = game.Run.Persistent.Add(new Node()).Attach(InHouseAdLayout.Controller());
        game.WaitUntil(adverts.IsVideoRewardAdsReady);
        using var film = new FfmpegVideoDecoder().Open(
            adverts.GetAdsData(VykAdsType.VideoAdPortrait)!.GetAdsPath(),
            108,
            192
        );
        List<byte[]> frames = [];

        game.WaitInRealTime(
            () =>
            {
                using var frame = film.NextFrame();
                // Not every poll has a new frame. The pixels are copied out because the frame is
                // disposed at the end of each poll.
                if (frame is not null)
                    frames.Add(SKBitmap.FromImage(frame).Bytes);
                return frames.Count > 120;
            },
            seconds: 30
        );

        Assert.True(frames.Count > 120, $"{frames.Count} frames; {game.Logged[^1]}");
        // Frame 10 differs from frame 0, so the picture moves; its exact bytes come again from
        // frame 30 on, so the film has started over. Skipping 30 keeps frame 10 from matching
        // itself.
        Assert.NotEqual(frames[0], frames[10]);
        Assert.Contains(frames.Skip(30), frames[10].SequenceEqual);
    }

    [Fact]
    public void Ten_thousand_events_all_arrive_once_through_outages_rejections_pauses_and_relaunches()
    {
        // 40 rounds of 250 make 10,000 events, named by their numbers from 0 to 9999.
        const int Rounds = 40;
        const int PerRound = 250;
        BackendFault[] faults =
        [
            BackendFault.None,
            BackendFault.Outage,
            BackendFault.RefusesTokens,
            BackendFault.Maintenance,
            BackendFault.Unreachable,
        ];
        var arrived = new ConcurrentDictionary<string, int>();
        using var server = new LoopbackBackend(
            Path.Combine(game.DataDir, "server"),
            RunOptions.BuiltInContent,
            game.Clock
        );
        // Counts arrivals by name: 1 at the first, 2 or more for a duplicate.
        server.EventReceived += item => arrived.AddOrUpdate(item.eventName!, 1, (_, count) => count + 1);
        game.Backend = server.Origin;
        Array.ForEach(
            ["HTTP 503", "HTTP 600", "The service is unavailable.", "GetCountryCode Error: ", "Error : "],
            game.ExpectError
        );
        game.Start(_ => { });

        for (int round = 0; round < Rounds; round++)
        {
            // The fault repeats every 5 rounds, the waiting every 2 and the ending every 3. These
            // share no factor, so the first 30 rounds meet each combination once.
            server.Fault = faults[round % faults.Length];
            // Round 2 logs 500 to 699 here and 700 to 749 after the advance. The two calls must
            // meet without gap or overlap, since the final count expects each number once.
            Library.LogEvents(round * PerRound, PerRound - 50);
            // Without waiting, the pause or the quit below falls in the middle of a pass.
            game.WaitsForWork = round % 2 == 0;
            game.Advance(5.5, step: 0.25f);
            game.WaitsForWork = true;
            // These last 50 get no frame before the relaunch or pause that follows, so they test
            // what is saved at that moment. Every third round does neither and runs straight on.
            Library.LogEvents((round + 1) * PerRound - 50, 50);
            if (round % 3 == 0)
            {
                game.Relaunch();
            }
            else if (round % 3 == 1)
            {
                game.Run.SetPaused(true);
                game.Run.SetPaused(false);
            }
        }
        // With the server well again, one more launch has to send whatever is left; an empty
        // folder means that nothing is waiting.
        server.Fault = BackendFault.None;
        game.Relaunch()
            .WaitUntil(() => Directory.GetFiles(Path.Combine(game.DataDir, "EventData")).Length == 0, seconds: 60);

        var numbers = Enumerable.Range(0, Rounds * PerRound).Select(number => $"{number}").ToList();
        // The first number counts events that never came, the second the surplus copies. A missing
        // event defaults to 1 and so adds 0 to the second, while one that came three times adds 2.
        Assert.Equal(
            (0, 0),
            (
                numbers.Count(number => !arrived.ContainsKey(number)),
                numbers.Sum(number => arrived.GetValueOrDefault(number, 1) - 1)
            )
        );
    }

    [Fact]
    public void A_few_seconds_of_refused_version_reports_cost_the_run_neither_its_login_nor_its_uploads()
    {
        using var server = new LoopbackBackend(
            Path.Combine(game.DataDir, "server"),
            RunOptions.BuiltInContent,
            game.Clock
        );
        int refusing = 1;
        int logins = 0;
        var arrived = new ConcurrentDictionary<string, int>();
        server.EventReceived += item => arrived.TryAdd(item.eventName!, 1);
        // Runs on the server's side, hence the Interlocked and Volatile access. A refused version
        // report gets its 401 without reaching handle; all else, logins included, is dealt with as
        // usual.
        server.Meddle = async (http, handle) =>
        {
            if (http.Request.Path.StartsWithSegments(Library.LoginPath))
                Interlocked.Increment(ref logins);
            if (Volatile.Read(ref refusing) == 1 && http.Request.Path.StartsWithSegments("/api/app/setSDKVersion"))
                http.Response.StatusCode = 401;
            else
                await handle();
        };
        game.Backend = server.Origin;

        game.Start(_ => { }).Advance(4, step: 0.25f);
        Volatile.Write(ref refusing, 0);
        // Plays through the longest time a login can be held back, so that a second login put off
        // by the refusals would still be counted below.
        game.Advance(LongestLoginWait, step: 0.25f);
        VykAnalytics.LogEvent("after the refusals");
        game.WaitUntil(() => arrived.ContainsKey("after the refusals"), seconds: 30);

        Assert.True(VykCore.Instance.IsLoggedIn);
        Assert.Equal(1, logins);
    }

    /// <summary>
    /// Makes the player's run current first, as APIController is called statically, then plays
    /// until a callback has spoken. A grant comes back as its JSON, so it starts with a brace; the
    /// other outcomes carry a prefix.
    /// </summary>
    string Redeem(string code, TestGame? player = null, string redemption = "")
    {
        string? outcome = null;
        (player ??= game).Run.MakeCurrent();
        APIController.RedeemGiftCode(
            code,
            gift => outcome = gift,
            message => outcome = "refused: " + message,
            message => outcome = "unanswered: " + message,
            redemption
        );
        player.WaitUntil(() => outcome is not null);
        return outcome!;
    }
}
