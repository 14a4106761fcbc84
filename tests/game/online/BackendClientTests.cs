/*
 * Checks how APIController logs in to the backend, sends events with the token it received and
 * deals with refusals. ScriptedHttp answers by path and records the requests, which most tests
 * compare in number or in full. The constructor prepares a good login, and a test that needs
 * another answer sets its own before calling Start.
 */
namespace Quillonmoor.Tests;

public sealed class BackendClientTests : IDisposable
{
    const string LoginPath = "/api/auth/login";
    const string EventPath = "/api/user/event";

    readonly TestGame game = new();
    readonly ScriptedHttp http = new();

    public BackendClientTests() => http.On(LoginPath, """{"accessToken":"t1","other":1}""", 201);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "main.test")]
    [InlineData(true, "dev.test")]
    public void Events_are_dropped_until_the_login_and_then_carry_its_token(bool testDevice, string host)
    {
        if (testDevice)
            game.AsTestDevice();
        Start();
        // An old stored token must not be used: the login carries none, and the event carries t1.
        Credentials.Set("token_0.0.1", "of an earlier version");

        // Sent before there is a token, so it is dropped rather than kept for later; only the
        // second event appears below.
        APIController.TrackTaskStart("early");
        game.WaitUntil(() => APIController.BearerToken == "t1");
        APIController.TrackTaskStart("0_1_1");

        var device = game.Run.Device;
        Assert.InRange(game.Run.Time.Now, 7, 7.5);
        Assert.Equal(
            [
                $$"""POST https://{{host}}/api/auth/login application/json {"appId":"4e1c90b7d2f83a6c05e9b41d","deviceId":"{{device.Id}}","os":2,"version":"{{device.AppVersion}}"}""",
                $$"""POST https://{{host}}/api/user/event Bearer t1 application/json {"name":"0_1_1","value":"tastart"}""",
            ],
            http.Requests.Select(sent =>
                $"{sent.Method} {sent.Url} {string.Join(' ', sent.Headers.Values)} {sent.Text}"
            )
        );
    }

    [Fact]
    public void Refused_tokens_are_replaced_four_times_at_most()
    {
        http.On(EventPath, "", 401);
        Start().WaitUntil(() => http.Requests.Count > 0);

        // Each of the first four events is refused and clears its token. Three of these refusals
        // bring a new login, making four with the first. After the fourth the token stays empty,
        // so events five and six are never sent.
        for (int i = 0; i < 6; i++)
        {
            APIController.TrackTaskEnd("0_1_1");
            game.Frame();
        }

        Assert.Equal((4, 4, ""), (http.To(LoginPath).Count, http.To(EventPath).Count, APIController.BearerToken));
    }

    /// <summary>
    /// The second case succeeds as a request, but its token is a number instead of a text.
    /// </summary>
    [Theory]
    [InlineData(503, "")]
    [InlineData(200, """{"accessToken":5}""")]
    public void A_failed_login_is_logged_and_not_repeated(int status, string body)
    {
        game.ExpectError("Error : ");
        http.On(LoginPath, body, status);

        // The login comes at about seven seconds, which leaves over twenty for a repeat to show
        // itself.
        Start().Advance(30, step: 0.25f);

        Assert.Single(http.Requests);
        Assert.Contains(game.Logged, line => line.StartsWith("Error : ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Status 0 stands for no answer at all. A 200 with an empty body also counts as an error.
    /// </summary>
    [Theory]
    [InlineData(201, "done", "success done")]
    [InlineData(200, "", "error Game: Server error!")]
    [InlineData(503, "busy", "error 503_ProtocolError")]
    [InlineData(0, "", "error 0_ConnectionError")]
    public void A_post_tells_its_caller_how_it_went(int status, string body, string expected)
    {
        http.On(EventPath, body, status);
        Start();
        // Set by hand, so the post needs no login first.
        APIController.BearerToken = "t0";
        List<string> heard = [];

        APIController
            .Instance.IEPostPlayerInfo(
                "{}",
                "https://main.test" + EventPath,
                text => heard.Add("success " + text),
                text => heard.Add("error " + text)
            )
            .Forget();
        game.Frame();

        // Exactly one of the two callbacks runs, and only once.
        Assert.Equal([expected], heard);
    }

    /// <summary>The backend appears after the launch, so that the game-services library stays out of it.</summary>
    TestGame Start()
    {
        game.Start(_ => { });
        game.Run.Services.Set(Library.Hosts);
        game.Run.Services.Set<IHttpTransport>(http);
        return game;
    }
}
