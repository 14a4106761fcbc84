/*
 * Routes each request to its handler and turns the outcome into an HTTP answer. MapEndpoints runs
 * once as the server starts and ties the paths to Answer, which finds the user on guarded routes,
 * reads the body and runs the handler under the file gate. Handlers may throw on bad input or a
 * failed disk, since Attempt turns those exceptions into 400 or 503. The logins hand out the token
 * that guarded routes ask for, and reports end in Noted, which writes a log line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using MessagePack;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Vyk;
using Vyk.Models;

namespace Quillonmoor.Standins;

public sealed partial class LoopbackBackend
{
    /// <summary>Far above the largest batch of events that the game sends.</summary>
    public const int LargestBody = 256 * 1024;

    /// <summary>Far more than the devices that a person starts in a minute, and far fewer than a flood makes.</summary>
    public const int NewUsersPerMinute = 20;

    /// <summary>A report's line in the log; the body of a longer one is left out.</summary>
    public const int LongestLogLine = 16 * 1024;

    readonly Lazy<MessagePackSerializerOptions> codecs = new(VykSerializer.CreateOptions);

    void MapEndpoints(WebApplication app)
    {
        Open("GET", BackendHosts.CountryLookupPath, _ => Json(new GeoInfo { country = "GB" }));
        Open("GET", "/api/config", _ => Json(new ConfigResponse()));
        Open("POST", "/api/auth/sdk/login", LibraryLogin);
        // Two kinds of client log in at this path, so the content type picks the parser: JSON for
        // GameLogin, MessagePack for anything else.
        Open(
            "POST",
            "/api/auth/login",
            call => call.Http.Request.HasJsonContentType() ? GameLogin(call) : LibraryLogin(call)
        );
        // The body is parsed inside the lambda, and so within Attempt, which answers broken JSON
        // with 400.
        Open("POST", "/api/app/setSDKVersion", call => Noted(call, call.Json()));
        // Must stay on the folder that SampleCampaign puts in its advert links, or they would lead
        // nowhere.
        Open("GET", SampleCampaign.Folder + "{name}", Creative);

        Guarded("POST", "/api/user/event", call => Noted(call, call.Json()));
        Guarded("POST", "/api/analytic/log/event/batch", Events);
        Guarded("POST", "/api/analytic/log/eventbatch", Events);
        Guarded("GET", "/api/analytic/log/sessiontime", call => Noted(call));
        Guarded("GET", "/api/user/update/install-channel", call => Noted(call));
        Guarded("GET", "/api/giftcode/sdk/check/{code}", Redeem);
        Guarded("GET", "/api/ads/config", _ => Json(new AdsConfig()));
        Guarded("GET", "/api/ads/load", call => Json(SampleCampaign.For(call.AdvertKind, Origin)));
        Guarded("GET", "/api/ads/getAdSource", _ => Results.Text($"{(int)AdSourceType.InHouse}"));
        Guarded("POST", "/api/ads/interact", call => Noted(call, call.Json()));

        // These two bodies may hold partners' secrets, which stay out of the log.
        Guarded("POST", "/api/user/set", call => Noted(call));
        Guarded("POST", "/api/tester/check/appinfo", call => Noted(call));

        void Open(string method, string path, Func<Call, IResult> answer) =>
            app.MapMethods(path, [method], http => Answer(http, answer, guarded: false));

        void Guarded(string method, string path, Func<Call, IResult> answer) =>
            app.MapMethods(path, [method], http => Answer(http, answer, guarded: true));
    }

    /// <summary>
    /// Refuses a stranger before taking in a byte of the body, and a body past <see cref="LargestBody"/> before taking
    /// in the rest of it.
    /// </summary>
    async Task Answer(HttpContext http, Func<Call, IResult> answer, bool guarded)
    {
        var call = new Call(http, []);
        // Under RefusesTokens the user stays empty, so even a good token ends in the 401 below.
        if (guarded && Fault != BackendFault.RefusesTokens)
            call = call with { User = OnFiles(() => accounts.UserOf(call.BearerToken)) ?? "" };
        // The conditions run from top to bottom, so a stranger's body is not read. The body is
        // awaited outside the file gate, so a slow upload holds no pass; the handler then takes
        // one of its own. A null from OnFiles here means that the gate has closed.
        var result =
            guarded && call.User.Length == 0 ? Failure(401, "The token is missing or wrong.")
            : await ReadBody(http) is not { } body ? Failure(413, "The request is too large.")
            : OnFiles(() => Attempt(() => answer(call with { Body = body }))) ?? Results.StatusCode(503);
        await result.ExecuteAsync(http);
    }

    /// <summary>None once the server has been told to leave its files alone.</summary>
    T? OnFiles<T>(Func<T?> work)
        where T : class
    {
        using var pass = files.TryEnter();
        return pass is null ? null : work();
    }

    static async Task<byte[]?> ReadBody(HttpContext http)
    {
        // A chunked request declares no length; the comparison with null is then false, and the
        // count in the loop sets the limit.
        if (http.Request.ContentLength > LargestBody)
            return null;
        using var body = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        for (int read; (read = await http.Request.Body.ReadAsync(buffer, http.RequestAborted)) > 0; )
        {
            // Checked before the write: 262144 bytes in all still pass, and one more gives null.
            if (body.Length + read > LargestBody)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    static IResult Attempt(Func<IResult> answer)
    {
        try
        {
            return answer();
        }
        catch (Exception failure) when (failure is JsonException or MessagePackSerializationException)
        {
            return Failure(400, "The request is malformed.");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            // Another game on the same folder holds a user's file, or the disk refused.
            return Failure(503, "The server is busy.");
        }
    }

    IResult GameLogin(Call call) =>
        VykJson.FromJson<LoginInfo>(call.Text) is not { } device || !device.IsValid()
            ? Failure(400, "The login is incomplete.")
        : accounts.LogIn(device.deviceId) is { } login
            ? Results.Text(new JsonObject { ["accessToken"] = login.accessToken }.ToJsonString(), Http.Json)
        : TooManyUsers();

    /// <summary>
    /// Bytes that are not MessagePack throw, and Attempt answers 400; a null or invalid login gets
    /// the same status here. A null from LogIn becomes 429.
    /// </summary>
    IResult LibraryLogin(Call call) =>
        MessagePackSerializer.Deserialize<LoginInfo?>(call.Body, codecs.Value) is not { } device || !device.IsValid()
            ? Failure(400, "The login is incomplete.")
        : accounts.LogIn(device.deviceId) is { } login
            ? Results.Bytes(MessagePackSerializer.Serialize(login, codecs.Value), RequestInfo.MessagePackContentType)
        : TooManyUsers();

    static IResult TooManyUsers() => Failure(429, "Too many new users; try again in a minute.");

    IResult Events(Call call)
    {
        // The whole batch is decoded before the first item is noted, so a malformed one leaves
        // nothing in the log. A null list counts as empty, and null items are skipped.
        foreach (
            var item in MessagePackSerializer
                .Deserialize<List<EventItem>?>(call.Body, codecs.Value)
                ?.OfType<EventItem>()
                ?? []
        )
        {
            Noted(call, JsonNode.Parse(VykJson.ToJson(item)));
            EventReceived?.Invoke(item);
        }
        return Results.Ok();
    }

    IResult Redeem(Call call)
    {
        // One spelling serves both the lookup and the record of use, so "welcome " and "WELCOME"
        // count as the same code.
        string code = call.Route("code").Trim().ToUpperInvariant();
        if (giftCodes.Find(code) is not { } pack)
            return Refusal(Words("code_unknown"));
        // A name of the game's own for this redemption, short and plain, or none.
        string redemption = $"{call.Http.Request.Query["redemption"]}";
        // A repeated parameter is joined with a comma, so "a" and "b" arrive as "a,b", fail this
        // test and become empty.
        if (redemption.Length > 64 || !redemption.All(char.IsAsciiLetterOrDigit))
            redemption = "";
        // Reached only once the pack is found, so an unknown code is not recorded as used.
        return accounts.TryUseCode(call.User, code, redemption)
            ? Json(
                new GiftCodeResult
                {
                    result = new() { gift = pack, message = "" },
                }
            )
            : Refusal(Words("code_used"));

        // A refusal goes out with status 200; the code inside the result marks it.
        static IResult Refusal(string message) =>
            Json(
                new GiftCodeResult
                {
                    code = GiftCodeResult.Refused,
                    result = new() { message = message },
                }
            );
    }

    IResult Creative(Call call) =>
        campaign.Render(call.Route("name")) is { } file ? Results.Bytes(file) : Failure(404, "No such creative.");

    /// <summary>Writes a report to the log and accepts it.</summary>
    IResult Noted(Call call, JsonNode? body = null)
    {
        var request = call.Http.Request;
        // A JsonNode can have just one parent, so the body passed in must not belong to another
        // tree.
        var line = new JsonObject
        {
            ["time"] = clock.GetUtcNow().UtcDateTime,
            ["user"] = call.User,
            ["request"] = request.Path.Value + request.QueryString.Value,
            ["body"] = body,
        };
        string text = line.ToJsonString();
        // Measured in characters of the finished line. Swapping the body for a note of its size
        // keeps the time, user and path.
        if (text.Length > LongestLogLine)
        {
            line["body"] = new JsonObject { ["leftOut"] = $"{call.Body.Length} bytes" };
            text = line.ToJsonString();
        }
        log.Append(text);
        return Results.Text("1");
    }

    static IResult Json(object record, int status = 200) =>
        Results.Text(VykJson.ToJson(record), Http.Json, statusCode: status);

    static IResult Failure(int status, string message) => Json(new ErrorMessage { Message = message }, status);

    sealed record Call(HttpContext Http, byte[] Body, string User = "")
    {
        const string Scheme = "Bearer ";

        public string Text => System.Text.Encoding.UTF8.GetString(Body);

        /// <summary>
        /// Case and the space both count: "Bearer abc" gives "abc", while "bearer abc" or no header
        /// gives an empty token.
        /// </summary>
        public string BearerToken =>
            $"{Http.Request.Headers.Authorization}" is var header && header.StartsWith(Scheme, StringComparison.Ordinal)
                ? header[Scheme.Length..]
                : "";

        /// <summary>
        /// A missing or unknown type becomes the enum's default. A number parses too, and one
        /// outside the campaign's table yields no adverts.
        /// </summary>
        public VykAdsType AdvertKind => Enum.TryParse(Http.Request.Query["type"], out VykAdsType kind) ? kind : default;

        public string Route(string name) => $"{Http.Request.RouteValues[name]}";

        public JsonNode? Json() => JsonNode.Parse(Body);
    }
}
