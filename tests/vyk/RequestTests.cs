/*
 * Drives a started Library through the client's public calls and checks what reaches the scripted
 * transport and what comes back through callbacks and events. A test scripts answers on
 * library.Http, makes a call, lets a frame or some time pass so that the posted answer arrives,
 * and then compares the recorded requests or the lines gathered in heard. An answer must be
 * scripted before its request goes out, because the transport picks it at the moment of sending.
 * Send and SendForm make the two raw kinds of request to one address, and AfterALastingSession
 * comes first where logins are counted.
 */
using Vyk;

namespace Quillonmoor.Tests;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// Its path is what the tests script as "/call", so answers given there leave the library's own
    /// requests alone.
    /// </summary>
    const string Url = "https://main.test/call";

    /// <summary>
    /// The test framework builds a new instance for each case, so neither the session nor the heard
    /// lines carry over from one data row to the next.
    /// </summary>
    readonly Library library = Library.Started();
    readonly List<string> heard = [];

    public void Dispose() => library.Dispose();

    [Fact]
    public void Each_call_goes_to_the_host_of_its_role()
    {
        // SessionTimeLog must be called a little over one second into the session, as its request
        // is expected to say duration=1.
        library.Advance(1.1);
        VykUser.SetUserProperties([
            new(PropertyPreset.lang, "en"),
            new(PropertyPreset.userType, 2),
            new(PropertyPreset.receiveData, true),
        ]);
        // The ampersand and the space would break the query if sent raw; they are expected as %26
        // and %20.
        library.Core.SetInstallChannel("a&b c");
        VykTester.SendAppInfo(new());
        ValidatorGiftCode.RedeemGiftCode("A B/C", _ => { }, _ => { });
        VykAds.GetConfig(_ => { });
        VykAds.LoadAds(VykAdsType.Square, _ => { });
        VykAds.ActionAds(AdsActionType.Click, VykAdsType.Banner, "c1");
        VykAds.GetAdSource(VykAdsType.VideoAdPortrait, _ => { });
        VykAnalytics.SessionTimeLog(isNewUser: true);
        Library.LogEvents(1, 1);
        // Events are queued and leave on a later pass of the uploader, so the last expected
        // request exists only once a page has arrived.
        library.WaitUntil(() => library.Pages.Count > 0);

        // The whole sequence is compared, so an extra, missing or reordered request fails. The
        // first four come from the start of the library, before the calls above.
        Assert.Equal(
            [
                $"GET https://config.test/api/config?appId=app&deviceId={library.Run.Device.Id}&platform=1&keyhash=",
                "GET https://geo.test/geo",
                "POST https://login.test/api/auth/sdk/login",
                "POST https://main.test/api/app/setSDKVersion",
                "POST https://main.test/api/user/set",
                "GET https://main.test/api/user/update/install-channel?installChannel=a%26b%20c&userClassify=",
                "POST https://main.test/api/tester/check/appinfo",
                "GET https://main.test/api/giftcode/sdk/check/A%20B%2FC",
                "GET https://ads.test/api/ads/config",
                "GET https://ads.test/api/ads/load?type=3",
                "POST https://ads.test/api/ads/interact",
                "GET https://ads.test/api/ads/getAdSource?type=6",
                "GET https://sessions.test/api/analytic/log/sessiontime?duration=1&isFirstSessionTime=True",
                "POST https://events.test/api/analytic/log/event/batch",
            ],
            library.Http.Requests.Select(sent => $"{sent.Method} {sent.Url.AbsoluteUri}")
        );
        Assert.Equal("""{"lang":"en","userType":2,"receiveData":true}""", library.Http.To("/api/user/set")[0].Text);
        // Enum values travel as numbers: Click as act 2 and Banner as type 2.
        Assert.Equal("""{"campId":"c1","act":2,"type":2}""", library.Http.To("/api/ads/interact")[0].Text);
        // An empty join means that the country lookup gets no header value, neither the token nor
        // the package name. The settings request precedes the login and so has no token either.
        Assert.Equal("", Headers("/geo"));
        Assert.Equal("application/json | com.tovrane.quillonmoor", Headers("/api/config"));
        Assert.Equal(
            "Bearer secret-token | application/x-msgpack | com.tovrane.quillonmoor",
            Headers(Library.BatchPath)
        );

        // Sorting by header name makes the joined text independent of the order in which headers
        // were added. It reads the first request to the path and throws if there was none.
        string Headers(string path) =>
            string.Join(" | ", library.Http.To(path)[0].Headers.OrderBy(h => h.Key).Select(h => h.Value));
    }

    /// <summary>
    /// A row gives the scripted status and body, whether the session survives, and the expected
    /// lines in order. Status 0 means no connection and surfaces as 502. A 401 reports its own text
    /// and ignores the body's message, while 600 raises the maintenance event first. A body that is
    /// not JSON leaves the 600 text empty, and an empty 404 falls back to "HTTP 404". The body
    /// "throw" makes the success callback throw, which is reported as 500.
    /// </summary>
    [Theory]
    [InlineData(200, "fine", true, "success fine")]
    [InlineData(0, "", true, "event 502 Connection Error", "error 502 Connection Error")]
    [InlineData(401, """{"Message":"m"}""", false, "event 401 Unauthorized", "error 401 Unauthorized")]
    [InlineData(600, """{"Message":"m"}""", false, "maintain m", "event 600 m", "error 600 m")]
    [InlineData(600, "<html>", false, "maintain ", "event 600 ", "error 600 ")]
    [InlineData(
        429,
        """{"Message":"HTTP says slow down"}""",
        true,
        "event 429 HTTP says slow down",
        "error 429 HTTP says slow down"
    )]
    [InlineData(404, "", true, "event 404 HTTP 404", "error 404 HTTP 404")]
    [InlineData(200, "throw", true, "event 500 thrown", "error 500 thrown")]
    public void Every_outcome_is_reported_once(int status, string body, bool staysLoggedIn, params string[] expected)
    {
        library.ExpectError("HTTP");
        library.Http.On("/call", body, status);
        // The login of the start is already done. Failing later ones keeps the session ended in
        // the 401 row; a successful new login would turn IsLoggedIn back to true.
        library.Http.On(Library.LoginPath, "", 504);
        // Filtering by address keeps errors of other requests, such as the failing login, out of
        // the expected lines.
        VykClient.OnApiError += (url, code, text) => heard.AddRange(url == Url ? [$"event {code} {text}"] : []);
        VykClient.OnMaintain += message => heard.Add($"maintain {message}");
        AfterALastingSession();

        Send();

        Assert.Equal(expected, heard);
        Assert.Equal(staysLoggedIn, library.Core.IsLoggedIn);
        // Both 401 and 600 end the session, but only 401 asks for a new login.
        Assert.Equal(status == 401 ? 2 : 1, library.Logins.Count);
    }

    [Fact]
    public void Nothing_is_sent_without_a_network_or_a_needed_token()
    {
        // The 600 answer ends the session, which puts the two calls after the Clear in the state
        // without a token.
        library.Http.On("/call", "", 600);
        Send();
        heard.Clear();

        Send();
        SendForm();
        // The session is still ended here, so getting 504 and not 403 shows that the network is
        // checked before the login.
        library.Http.IsReachable = false;
        Send();

        Assert.Equal(
            ["error 403 Vyk is not Init", "error 403 Not Logged", "error 504 Network is not available"],
            heard
        );
        Assert.Single(library.Http.To("/call"));
    }

    [Fact]
    public void A_form_carries_only_the_token_and_reports_its_rejection()
    {
        library.Http.On("/call", "", 401);
        AfterALastingSession();

        SendForm();

        var sent = Assert.Single(library.Http.To("/call"));
        // Form requests leave out the PackageName header that the event batches carry.
        Assert.Equal(["Authorization", "Content-Type"], sent.Headers.Keys);
        Assert.Contains("name=field", sent.Text);
        Assert.Equal(["error 401 Unauthorized"], heard);
        Assert.Equal(2, library.Logins.Count);
    }

    /// <summary>
    /// The clock skip is added to the 0.5 seconds of the first round: 3 gives 3.5, below the limit,
    /// so one login; 6 gives 6.5, so two. A clock set back an hour must not block logins, so it
    /// also gives two.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    [InlineData(-3600, 2)]
    public void Rejections_of_the_uploader_ask_for_a_login_at_most_every_five_seconds(int secondsApart, int relogins)
    {
        library.Http.On("/call", "", 401);
        AfterALastingSession();

        foreach (int skip in new[] { 0, secondsApart })
        {
            library.SkipClock(TimeSpan.FromSeconds(skip));
            library.Core.SendRequestAsync(new(Url, "GET"), () => heard.Add("error"), forceLogin: true).Forget();
            library.Advance(0.5);
        }
        // A token refused again, with no request taken in between, has its login paced.
        library.Advance(11);

        Assert.Equal(1 + relogins, library.Logins.Count);
        // Both refusals reach the caller, even when the second brings no login of its own.
        Assert.Equal(["error", "error"], heard);
    }

    [Fact]
    public void The_request_log_is_off_until_asked_for_and_never_shows_a_secret()
    {
        Assert.DoesNotContain(library.Logged, line => line.Contains(" bytes \n"));
        // Must be set before Init logs in again: a login marked as a test is followed by the app
        // info report, whose body is read below.
        library.LoginReply.isTest = true;
        library.Core.SetLogRuntime(true);
        library.Core.SetAdjustInfo(new("secret-1", "Sandbox", "5"));
        library.Core.SetIronSourceInfo(new("secret-2", "6"));
        library.Core.SetMAXInfo(new() { sdkKey = "secret-3" });
        // The quote inside the value is escaped in JSON. A mask that stopped at the first quote
        // character would leave secret-4 in the log.
        library.Core.SetFacebookInfo(new("plain-id", "a \" secret-4"), "7");

        library.Core.Init();
        library.Frame();
        VykUser.SetUserProperties([new(PropertyPreset.fcmToken, "secret-5")]);
        library.Frame();

        // Masking concerns the log alone; the request still carries the real value. The visible
        // plain-id then proves that the report was logged at all.
        Assert.Contains("secret-4", library.Http.To("/api/tester/check/appinfo")[0].Text);
        Assert.Contains(library.Logged, line => line.Contains("plain-id"));
        // The size is that of the real body: {"fcmToken":"secret-5"} has 23 bytes, the masked text
        // 18.
        Assert.Contains("https://main.test/api/user/set: 200 send 23 bytes \n{\"fcmToken\":\"***\"}", library.Logged);
        Assert.DoesNotContain(library.Logged, line => line.Contains("secret-"));
    }

    [Theory]
    [InlineData("CODE", 200, """{"code":0,"result":{"gift":"pack"}}""", "gift pack")]
    [InlineData("CODE", 200, """{"code":1}""", "error This giftcode out of quota")]
    [InlineData("CODE", 200, """{"code":"x"}""", "error Server error!")]
    [InlineData("CODE", 200, "", "error Server error!")]
    [InlineData("CODE", 0, "", "error Connection Error")]
    [InlineData("   ", 200, "", "error giftCode is blank!!")]
    public void A_gift_code_ends_in_one_callback(string code, int status, string body, string expected)
    {
        library.ExpectError("giftCode is null or empty!!");
        library.ExpectError("Failed to VykSerializer");
        // Scripted paths match by prefix, so this also answers /api/giftcode/sdk/check/CODE.
        library.Http.On("/api/giftcode", body, status);

        ValidatorGiftCode.RedeemGiftCode(code, gift => heard.Add("gift " + gift), text => heard.Add("error " + text));
        library.Frame();

        Assert.Equal([expected], heard);
    }

    /// <summary>
    /// In a URL path a bare "." vanishes and ".." removes the segment before it, so such a code
    /// would change the address called. Dots after other characters have no such meaning and stay.
    /// </summary>
    [Theory]
    [InlineData(".", "%2E")]
    [InlineData("..", "%2E%2E")]
    [InlineData("a..", "a..")]
    public void A_gift_code_of_dots_stays_in_its_own_segment(string code, string segment)
    {
        ValidatorGiftCode.RedeemGiftCode(code, _ => { }, _ => { });
        library.Frame();

        Assert.Equal("/api/giftcode/sdk/check/" + segment, library.Http.Requests[^1].Url.AbsolutePath);
    }

    [Fact]
    public void Properties_set_offline_wait_for_the_network_and_only_the_last_set_goes()
    {
        library.ExpectError("Invalid character in a|b");
        // The second round shows that a wait works again after an earlier one has ended, and that
        // nothing of the first round is sent twice.
        foreach (string last in new[] { "de", "fr" })
        {
            library.Http.IsReachable = false;
            VykUser.SetUserProperties([new(PropertyPreset.lang, "en")]);
            // The name is refused for its character, but the language in the same call still
            // counts and replaces the waiting "en".
            VykUser.SetUserProperties([new(PropertyPreset.name, "a|b"), new(PropertyPreset.lang, last)]);
            library.Advance(0.2);
            library.Http.IsReachable = true;
            library.Advance(0.2);
        }

        Assert.Equal(
            ["""{"lang":"de"}""", """{"lang":"fr"}"""],
            library.Http.To("/api/user/set").Select(sent => sent.Text)
        );
    }

    [Fact]
    public void A_set_that_waits_never_goes_after_a_newer_one()
    {
        library.WaitUntil(() => library.Core.IsLoggedIn);
        library.Http.IsReachable = false;
        VykUser.SetUserProperties([new(PropertyPreset.lang, "en"), new(PropertyPreset.scene, "home")]);
        // No frame runs between the return of the network and the next call, so the older set is
        // still waiting when the newer one is made.
        library.Http.IsReachable = true;

        VykUser.SetUserProperties([new(PropertyPreset.lang, "de")]);
        library.Advance(0.2);

        // The two sets are merged: scene survives from the older, and lang takes the newer value
        // and its later place.
        Assert.Equal(["""{"scene":"home","lang":"de"}"""], library.Http.To("/api/user/set").Select(sent => sent.Text));
    }

    /// <summary>
    /// A reply other than "1" is an error although the HTTP status is 200, and that status is what
    /// the callback gets.
    /// </summary>
    [Theory]
    [InlineData("1", "accepted")]
    [InlineData("0", "error 200 ")]
    public void The_version_report_is_accepted_by_a_one(string reply, string expected)
    {
        library.Http.On("/api/app", reply);

        VykApp.SetSDKVersion(new(), () => heard.Add("accepted"), OnError);
        library.Frame();

        Assert.Equal([expected], heard);
    }

    /// <summary>Lets the login of the start lie far enough back that a refused token gets its login at once.</summary>
    void AfterALastingSession() => library.Advance(10);

    /// <summary>
    /// The frame is needed because the transport posts its answer to the run instead of completing
    /// at once.
    /// </summary>
    void Send()
    {
        library.Core.SendRequest<string>(new(Url, "GET"), OnSuccess, OnError, forceAuthen: true).Forget();
        library.Frame();
    }

    void SendForm()
    {
        var form = new MultipartFormDataContent { { new StringContent("value"), "field" } };
        library
            .Core.SendMultiPartFormData<string>(form, new(Url, "POST"), forceAuthen: true, OnSuccess, OnError)
            .Forget();
        library.Frame();
    }

    /// <summary>
    /// The throw happens while the argument is worked out, so nothing is added to heard for that
    /// call.
    /// </summary>
    void OnSuccess(string? text) =>
        heard.Add(text == "throw" ? throw new InvalidOperationException("thrown") : "success " + text);

    void OnError(long status, string text) => heard.Add($"error {status} {text}");
}
