/*
 * Starts the library against scripted answers and checks which hosts it chooses, what a login
 * sets, and when failed logins are tried again. The Library is built but not started, so a test
 * can first change Settings, LoginReply, FirstScene or the answers, and then call Start. For the
 * retries, LoginTimes scripts the login and stamps the game time of each request, Advance moves
 * time on, and Gaps turns the stamps into waits to compare with the expected pacing. Later scripts
 * for a path override earlier ones, which is how a test changes the backend's behaviour midway.
 */
using Quillonmoor.Standins;
using Vyk;
using Vyk.Utilities;

namespace Quillonmoor.Tests;

/// <summary>Start-up, the remote settings and the login.</summary>
public sealed class SessionTests : IDisposable
{
    readonly Library library = new();

    public void Dispose() => library.Dispose();

    [Theory]
    [InlineData("null", "Vyk Setting is not created")]
    [InlineData("""{"appId":""}""", "Vyk AppId is null or empty")]
    public void Without_settings_the_library_is_off_and_a_decoy_never_logs_in(string settings, string complaint)
    {
        // The row's text is inserted as raw JSON, so "null" becomes a JSON null and not a string.
        library.Settings = $$"""{"VykSettings":{{settings}}}""";
        library.ExpectError(complaint);
        library.ExpectError("Vyk is NOT set up!!!");
        library.Start();

        // Both callbacks fail the test, so a call on a library that is off must end without
        // either.
        ValidatorGiftCode.RedeemGiftCode("CODE", Assert.Fail, Assert.Fail);
        Assert.Contains(complaint, library.Logged);
        Assert.Empty(library.Http.Requests);

        var decoy = library.Core;
        // Asking the decoy outright to start must not bring a login either.
        decoy.GetConfigAndInit();
        library.Advance(1);
        Assert.True(decoy.isDecoy);
        Assert.Empty(library.Logins);

        var real = library.Run.Root.Add(new Node()).Attach(new VykCore());
        var second = library.Run.Root.Add(new Node()).Attach(new VykCore());
        // The first real core replaces the decoy and stays; a second real one is destroyed because
        // an instance already lives.
        Assert.Equal((true, false, true), (decoy.IsDestroyed, real.IsDestroyed, second.IsDestroyed));
        Assert.Same(real, VykClient.GetInstance());
        Assert.Same(library.Run.Persistent, real.Node.Parent);
    }

    [Theory]
    [InlineData("""{"domains":{"sso":"https://new.test/"}}""", "https://new.test")]
    [InlineData("""{"domains":{"sso":"http://127.0.0.1:9"}}""", "http://127.0.0.1:9")]
    [InlineData("""{"domains":{"sso":"http://new.test"}}""", "https://login.test")]
    [InlineData("""{"domains":{"sso":"http://localhost.new.test"}}""", "https://login.test")]
    [InlineData("""{"domains":{"sso":"/etc"}}""", "https://login.test")]
    [InlineData("""{"domains":{"sso":"","ads":"https://new.test"}}""", "https://login.test")]
    [InlineData("""{"environment":1}""", "https://dev.test")]
    [InlineData("""{"environment":1,"domains":{"vykDev":"https://lab.test"}}""", "https://lab.test")]
    [InlineData("""{"environment":1,"backgroundInterval":"soon"}""", "https://login.test")]
    [InlineData("""{"environment":1""", "https://login.test")]
    [InlineData("", "https://login.test")]
    public void The_remote_settings_choose_the_hosts_but_never_an_insecure_one(string reply, string loginHost)
    {
        library.ExpectError("GetConfig Error2: ");
        library.Http.On("/api/config", reply);

        library.Start();

        Assert.Equal(loginHost + Library.LoginPath, Assert.Single(library.Http.To(Library.LoginPath)).Url.AbsoluteUri);
        // The address of the settings themselves stays put, whatever the reply says.
        Assert.Equal("https://config.test/api/config", DomainHelper.GetConfigUrl());
    }

    [Fact]
    public void Offline_the_defaults_come_at_once()
    {
        // Without autoInit the start sends nothing, which the empty request list at the end relies
        // on.
        library.Settings = """{"VykSettings":{"autoInit":false}}""";
        library.Start().Http.IsReachable = false;
        List<ConfigResponse> heard = [];
        VykClient.OnGetConfig += heard.Add;

        // No frame passes before the check. The list has two entries because the same collector
        // hears the event and the callback.
        library.Core.GetConfig(heard.Add);

        Assert.Equal(
            [Vyk.Core.Environment.Production, Vyk.Core.Environment.Production],
            heard.Select(config => config.environment)
        );
        Assert.Empty(library.Http.Requests);
    }

    [Fact]
    public void The_login_reply_sets_token_clock_and_constants_whatever_a_listener_does()
    {
        // These values test the intake: the blank inside the token is removed, 25 is taken as the
        // batch size, and the negative delay is not taken, so that constant reads 20.
        var reply = library.LoginReply;
        (reply.accessToken, reply.logBatchSize, reply.delayTimeSendScore) = ("to ken", 25, -1);
        // One hour ahead of the start of the clock, hence the 3600 seconds of offset expected
        // below.
        reply.utcTime = Driver.DefaultStart.AddHours(1).UtcTicks;
        int logins = 0;
        // The listeners must be in place before the login is answered. The first one throws, and
        // the second must still be called.
        library.FirstScene = _ =>
        {
            VykClient.OnLoginSuccess += () => throw new InvalidOperationException();
            VykClient.OnLoginSuccess += () => logins++;
        };

        library.Start();

        Assert.Equal((1, "token", "u1"), (logins, library.Core.GetAccessToken(), library.Core.UserId));
        Assert.Equal(3600, (library.Core.GetServerUtcTime() - library.Run.UtcNow).TotalSeconds, tolerance: 0.1);
        Assert.Equal((25, 20), (Constants.LogBatchSize, Constants.DelayTimeSendScore));
        Assert.Single(library.Http.To("/api/app/setSDKVersion"));
        Assert.Empty(library.Http.To("/api/tester/check/appinfo"));
    }

    /// <summary>
    /// Zero is treated as no time given, and the largest long lies beyond the last tick a DateTime
    /// can hold. The login succeeds with both, the server time equals the local clock and the
    /// install date stays null.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(long.MaxValue)]
    public void A_server_time_that_is_no_time_leaves_the_clock_alone(long ticks)
    {
        library.LoginReply.utcTime = library.LoginReply.createdAt = ticks;

        library.Start();

        Assert.Equal(
            (true, library.Run.UtcNow, null),
            (library.Core.IsLoggedIn, library.Core.GetServerUtcTime(), library.Core.GetInstallDate())
        );
    }

    /// <summary>
    /// A 502 and a 200 with an empty body use up all ten attempts. A 500 ends after one, or after
    /// two when no country was stored. The success record is written in every row but the
    /// unreadable 200.
    /// </summary>
    [Theory]
    [InlineData(502, "NZ", 10, true)]
    [InlineData(500, "NZ", 1, true)]
    [InlineData(500, "", 2, true)]
    [InlineData(200, "NZ", 10, false)]
    public void Failed_logins_are_retried_ever_further_apart_within_a_budget(
        int status,
        string storedCountry,
        int attempts,
        bool isRecorded
    )
    {
        library.ExpectError("HTTP 50");
        library.ExpectError("Failed to VykSerializer");
        var sentAt = LoginTimes(status);
        library.FirstScene = run => run.Prefs.SetString("CountryCode", storedCountry);

        // Stops just short of the first retry, due after 10 seconds.
        library.Start().Advance(9.5, step: 0.25f);
        Assert.Single(library.Logins);
        // Ten attempts take 10+20+40+6*60 = 430 seconds, so 900 leaves ample time for an eleventh
        // to show up.
        library.Advance(900, step: 0.25f);

        Assert.Equal(Enumerable.Repeat("NZ", attempts), library.Logins.Select(login => login.countryCode));
        Assert.Equal(
            new double[] { 10, 20, 40, 60, 60, 60, 60, 60, 60 }.Take(attempts - 1),
            Gaps(sentAt).Select(gap => Math.Round(gap))
        );
        // With nothing stored, one lookup serves both attempts; a stored country needs none.
        Assert.Equal(storedCountry == "" ? 1 : 0, library.Http.To("/geo").Count);
        Assert.Equal(isRecorded, library.Logged.Any(line => line.Contains("WriteFileSync Login Success: ")));
    }

    [Fact]
    public void A_rejected_token_while_the_login_fails_brings_paced_logins_that_draw_close_again_after_a_success()
    {
        library.ExpectError("HTTP 503");
        library.Start().Http.On(Library.BatchPath, "", 401);
        // Called after Start, so the first login has succeeded and only later ones fail.
        var sentAt = LoginTimes(503);

        Library.LogEvents(1, 1);
        library.Advance(600, step: 0.25f);

        // A login right away, as the token may just have run out, and then ever further apart up to a minute.
        var gaps = Gaps(sentAt);
        Assert.Equal([10, 20, 40, 60], gaps.Take(4).Select(gap => Math.Round(gap)));
        Assert.All(gaps.Skip(4), gap => Assert.Equal(60, gap, tolerance: 0.5));
        // Logins fall at about 0, 10, 30 and 70 seconds and then each minute up to 550, which
        // makes 12 within 600.
        Assert.Equal(12, sentAt.Count);

        int successes = 0;
        VykClient.OnLoginSuccess += () => successes++;
        library.AcceptLogins();
        library.Http.On(Library.BatchPath, "");
        // The next paced login can be up to a minute away, hence the 61 seconds.
        library.WaitUntil(() => successes > 0, seconds: 61);
        Library.LogEvents(2, 1);
        // The backend must take a batch with the new token before the pacing starts afresh; a
        // login alone is not enough.
        library.WaitUntil(() => library.Pages.Any(page => page.Exists(item => item.eventName == "2")));
        sentAt.Clear();
        library.Http.On(Library.LoginPath, _ => Stamp(sentAt, 503));
        library.Http.On(Library.BatchPath, "", 401);
        Library.LogEvents(3, 1);
        library.Advance(45, step: 0.25f);

        // Logins at 0, 10 and 30 seconds fit into the 45; the next would come at 70.
        Assert.Equal([10, 20], Gaps(sentAt).Select(gap => Math.Round(gap)));
    }

    [Fact]
    public void A_login_answered_401_is_retried_once_at_a_time()
    {
        library.ExpectError("HTTP 401");
        var sentAt = LoginTimes(401);

        library.Start().Advance(1);
        // A refused login must not also count as a refused token, which would send another one
        // right away.
        Assert.Single(sentAt);
        library.Advance(30);

        Assert.Equal([10, 20], Gaps(sentAt).Select(gap => Math.Round(gap)));
    }

    [Fact]
    public void A_device_offline_at_start_sends_nothing_and_logs_in_when_the_network_returns()
    {
        library.Http.IsReachable = false;

        // Being offline is waited out without a request, and the login follows within 1.5 seconds
        // of the network's return.
        library.Start().Advance(300, step: 0.25f);
        Assert.Empty(library.Http.Requests);
        library.Http.IsReachable = true;
        library.Advance(1.5);

        Assert.True(library.Core.IsLoggedIn);
        Assert.Single(library.Logins);
    }

    [Fact]
    public void A_failed_country_lookup_does_not_stop_the_login_and_is_tried_again()
    {
        library.ExpectError("GetCountryCode Error: ");
        library.Http.On("/geo", "", 503);
        // The start meets the 503; the second Init meets a reply of the wrong shape. Neither gives
        // a country, so both logins go out with an empty one.
        library.Start().Http.On("/geo", "[]");
        library.Core.Init();
        library.Frame();

        Assert.Equal(["", ""], library.Logins.Select(login => login.countryCode));
        Assert.Equal(2, library.Http.To("/geo").Count);
    }

    [Fact]
    public void Over_connections_that_the_server_resets_the_country_is_looked_up_once_a_login()
    {
        using var server = new ResettingServer();
        // This player uses the real transport, with all hosts pointing at the local server, in
        // place of the scripted one.
        using var player = new Library { RealServer = (new HttpTransport(), BackendHosts.AllAt(server.Origin)) };
        player.ExpectError("GetCountryCode Error: ");

        player.Start().Advance(35, step: 0.25f);

        // Retries after 10 and 20 seconds give three logins in 35; the range leaves room for real
        // connection timing.
        Assert.InRange(server.To(Library.LoginPath), 3, 4);
        Assert.Equal(server.To(Library.LoginPath), server.To(BackendHosts.CountryLookupPath));
    }

    [Fact]
    public void A_second_session_start_shares_the_relogin_watcher()
    {
        library.Start().Core.Init("other-device");
        library.Frame();
        library.Http.On(Library.BatchPath, "", 401);
        // An answer of none keeps the login pending, so no retry can blur the count.
        library.Http.On(Library.LoginPath, _ => null);
        library.WaitsForWork = false;

        library.Core.SendEventBatchBackgroundThread([new("rejected")]).Forget();
        library.WaitInRealTime(() => library.Logins.Count > 2);
        library.Advance(1);

        // One login for the start, one for the second Init and one for the rejected batch. A
        // watcher for each session start would send a fourth.
        Assert.Equal(
            [library.Run.Device.Id, "other-device", "other-device"],
            library.Logins.Select(login => login.deviceId)
        );
    }

    /// <summary>
    /// With 4, three reads give nothing and the fourth ends the search. With 7, the search gives up
    /// after six reads and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 1)]
    [InlineData(7, 6, 0)]
    public void The_attribution_id_is_looked_for_six_times_and_sent_once(int knownFromRead, int expectedReads, int sent)
    {
        int reads = 0;
        library.Start().Core.SetFunctionGetAdjustId(() => ++reads >= knownFromRead ? "ad-id" : "");

        library.Advance(250, step: 0.25f);

        Assert.Equal(expectedReads, reads);
        Assert.Equal(
            Enumerable.Repeat("""{"vykid":"ad-id"}""", sent),
            library.Http.To("/api/user/set").Select(request => request.Text)
        );
    }

    /// <summary>
    /// The returned list starts empty and fills as login requests go out, so read it after
    /// advancing time.
    /// </summary>
    List<double> LoginTimes(int status)
    {
        List<double> sentAt = [];
        library.Http.On(Library.LoginPath, _ => Stamp(sentAt, status));
        return sentAt;
    }

    HttpReply Stamp(List<double> sentAt, int status)
    {
        // Runs while the request is being sent, so the stamp is the time of sending and not of the
        // answer.
        sentAt.Add(library.Run.Time.Now);
        return ScriptedHttp.Reply(status);
    }

    /// <summary>
    /// Stamps of 0, 10 and 30 give 10 and 20. The result is lazy and reads the list anew, so take
    /// the gaps before clearing it.
    /// </summary>
    static IEnumerable<double> Gaps(List<double> times) => times.Zip(times.Skip(1), (before, after) => after - before);
}
