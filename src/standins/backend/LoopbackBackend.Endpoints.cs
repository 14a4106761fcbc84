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
    readonly Lazy<MessagePackSerializerOptions> codecs = new(VykSerializer.CreateOptions);

    void MapEndpoints(WebApplication app)
    {
        Open("GET", BackendHosts.CountryLookupPath, _ => Json(new GeoInfo { country = "GB" }));
        Open("GET", "/api/config", _ => Json(new ConfigResponse()));
        Open("POST", "/api/auth/sdk/login", LibraryLogin);
        Open(
            "POST",
            "/api/auth/login",
            call => call.Http.Request.HasJsonContentType() ? GameLogin(call) : LibraryLogin(call)
        );
        Open("POST", "/api/app/setSDKVersion", call => Noted(call, call.Json()));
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
            app.MapMethods(path, [method], http => Answer(http, answer));

        void Guarded(string method, string path, Func<Call, IResult> answer) =>
            Open(
                method,
                path,
                call =>
                    Fault != BackendFault.RefusesTokens && accounts.UserOf(call.BearerToken) is { } user
                        ? answer(call with { User = user })
                        : Failure(401, "The token is missing or wrong.")
            );
    }

    async Task Answer(HttpContext http, Func<Call, IResult> answer)
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body);
        IResult result;
        try
        {
            using var pass = files.TryEnter();
            result = pass is null ? Results.StatusCode(503) : answer(new(http, body.ToArray()));
        }
        catch (Exception failure) when (failure is JsonException or MessagePackSerializationException)
        {
            result = Failure(400, "The request is malformed.");
        }
        await result.ExecuteAsync(http);
    }

    IResult GameLogin(Call call) =>
        VykJson.FromJson<LoginInfo>(call.Text) is { } device && device.IsValid()
            ? Results.Text(
                new JsonObject { ["accessToken"] = accounts.LogIn(device.deviceId).accessToken }.ToJsonString(),
                Http.Json
            )
            : Failure(400, "The login is incomplete.");

    IResult LibraryLogin(Call call) =>
        MessagePackSerializer.Deserialize<LoginInfo?>(call.Body, codecs.Value) is { } device && device.IsValid()
            ? Results.Bytes(
                MessagePackSerializer.Serialize(accounts.LogIn(device.deviceId), codecs.Value),
                RequestInfo.MessagePackContentType
            )
            : Failure(400, "The login is incomplete.");

    IResult Events(Call call)
    {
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
        string code = call.Route("code").Trim().ToUpperInvariant();
        if (giftCodes.Find(code) is not { } pack)
            return Refusal(Words("code_unknown"));
        return accounts.TryUseCode(call.User, code)
            ? Json(
                new GiftCodeResult
                {
                    result = new() { gift = pack, message = "" },
                }
            )
            : Refusal(Words("code_used"));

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
        var line = new JsonObject
        {
            ["time"] = clock.GetUtcNow().UtcDateTime,
            ["user"] = call.User,
            ["request"] = request.Path.Value + request.QueryString.Value,
            ["body"] = body,
        };
        log.Append(line.ToJsonString());
        return Results.Text("1");
    }

    static IResult Json(object record, int status = 200) =>
        Results.Text(VykJson.ToJson(record), Http.Json, statusCode: status);

    static IResult Failure(int status, string message) => Json(new ErrorMessage { Message = message }, status);

    sealed record Call(HttpContext Http, byte[] Body, string User = "")
    {
        const string Scheme = "Bearer ";

        public string Text => System.Text.Encoding.UTF8.GetString(Body);

        public string BearerToken =>
            $"{Http.Request.Headers.Authorization}" is var header && header.StartsWith(Scheme, StringComparison.Ordinal)
                ? header[Scheme.Length..]
                : "";

        public VykAdsType AdvertKind => Enum.TryParse(Http.Request.Query["type"], out VykAdsType kind) ? kind : default;

        public string Route(string name) => $"{Http.Request.RouteValues[name]}";

        public JsonNode? Json() => JsonNode.Parse(Body);
    }
}
