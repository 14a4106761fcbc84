using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vyk;

namespace Quillonmoor.Online;

/// <summary>
/// The game's own client of its backend: it logs the device in and reports board tasks and tutorials. Nothing is
/// queued: an event without a token, or in a run without a backend, is dropped.
/// </summary>
public sealed partial class APIController : Singleton<APIController>
{
    const string LoginPath = "/api/auth/login";
    const string EventPath = "/api/user/event";
    const int FirstLoginSeconds = 7;
    const int MaxLogins = 4;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    int loginCount;

    /// <summary>Empty for none. Each version of the game starts without one.</summary>
    public static string BearerToken
    {
        get => Credentials.Get(TokenKey);
        set => Credentials.Set(TokenKey, value);
    }

    static string TokenKey => "token_" + Run.Device.AppVersion;

    static string? Host =>
        Run.Services.Find<BackendHosts>() is not { } hosts ? null
        : FirebaseServiceController.Instance.IsTestDevice() ? hosts.Development
        : hosts.Production;

    /// <param name="taskId">A board task's id, or a tutorial's as decimal text.</param>
    public static void TrackTaskStart(string taskId) => Track(new(taskId, "tastart"));

    public static void TrackTaskEnd(string taskId) => Track(new(taskId, "tadone"));

    /// <summary>How long the player is asked to wait for a gift code; a grant that comes later still pays.</summary>
    public const int RedeemPatienceSeconds = ValidatorGiftCode.PatienceSeconds;

    /// <summary>Ends with the granted pack as JSON text, or with a message for the player.</summary>
    /// <param name="onUnanswered">For a request that the server may have granted without the answer arriving.</param>
    /// <param name="redemption">The name under which asking again gets the same grant.</param>
    public static void RedeemGiftCode(
        string code,
        Action<string> onSuccess,
        Action<string> onError,
        Action<string> onUnanswered,
        string redemption
    ) => ValidatorGiftCode.RedeemGiftCode(code, onSuccess, onError, onUnanswered, redemption);

    /// <summary>Posts JSON with the token. A refused token is replaced, but the post is not repeated.</summary>
    public async Task IEPostPlayerInfo(
        string json,
        string url,
        Action<string>? onSuccess = null,
        Action<string>? onError = null
    )
    {
        if (BearerToken is not { Length: > 0 } token)
            return;
        var reply = await Http.Send(Post(url, json).WithBearer(token), Timeout);
        switch (reply.Status)
        {
            case 401:
                BearerToken = "";
                await GetBearerToken();
                break;
            case 200 or 201 when reply.Body.Length > 0:
                onSuccess?.Invoke(reply.Text());
                break;
            case 200 or 201:
                if (onSuccess is not null)
                    onError?.Invoke("Game: Server error!");
                break;
            default:
                onError?.Invoke($"{reply.Status}_{reply.Result}");
                break;
        }
    }

    protected override void OnStart() => After(FirstLoginSeconds, () => GetBearerToken().Forget());

    async Task GetBearerToken()
    {
        if (Host is not { } host || loginCount >= MaxLogins || BearerToken.Length > 0)
            return;
        loginCount++;
        var device = new DeviceInfoTracking(
            Run.Settings.GetString("backend.appId"),
            Run.Device.Id,
            Run.Options.Platform == PlatformKind.Android ? 1 : 2,
            Run.Device.AppVersion
        );
        var reply = await Http.Send(
            Post(host + LoginPath, JsonSerializer.Serialize(device, Wire.Default.DeviceInfoTracking)),
            Timeout
        );
        if (reply.Result != HttpResult.Success)
        {
            Log.Error("Error : " + reply.Error);
            return;
        }
        try
        {
            BearerToken = JsonSerializer.Deserialize(reply.Body, Wire.Default.LoginResponse)?.accessToken ?? "";
        }
        catch (JsonException)
        {
            // The parser's own message may quote the token.
            Log.Error("Error : the login reply is unreadable");
        }
    }

    static void Track(EventTracking tracked)
    {
        if (Host is { } host)
            Instance
                .IEPostPlayerInfo(JsonSerializer.Serialize(tracked, Wire.Default.EventTracking), host + EventPath)
                .Forget();
    }

    static HttpRequestMessage Post(string url, string json) =>
        new HttpRequestMessage(HttpMethod.Post, url).WithBody(Encoding.UTF8.GetBytes(json), Http.Json);

    sealed record DeviceInfoTracking(string appId, string deviceId, int os, string version);

    sealed record LoginResponse(string? accessToken);

    sealed record EventTracking(string name, string value);

    [JsonSerializable(typeof(DeviceInfoTracking))]
    [JsonSerializable(typeof(LoginResponse))]
    [JsonSerializable(typeof(EventTracking))]
    sealed partial class Wire : JsonSerializerContext;
}
