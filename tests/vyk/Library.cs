/*
 * Runs the game-services library on a test driver with a scripted backend, and decodes what it
 * sent. The constructor scripts the replies that a start needs; a test may then change replies,
 * Settings or FirstScene before Start launches a run and plays one frame. Each launch goes through
 * Wire, which puts the settings and services in place before the library's start-up hooks. Http
 * belongs to this object and not to a run, so recorded requests add up over relaunches.
 */
using MessagePack;
using Quillonmoor.Standins;
using Vyk;
using Vyk.Models;

namespace Quillonmoor.Tests;

/// <summary>The game-services library by itself, before a scripted backend that accepts everything.</summary>
sealed class Library : Driver
{
    public const string LoginPath = "/api/auth/sdk/login";
    public const string BatchPath = "/api/analytic/log/event/batch";
    public const string SessionPath = "/api/analytic/log/sessiontime";

    public static readonly BackendHosts Hosts = new(
        "https://main.test",
        "https://dev.test",
        "https://login.test",
        "https://game.test",
        "https://ads.test",
        "https://events.test",
        "https://sessions.test",
        "https://config.test",
        "https://geo.test/geo"
    );

    /// <summary>
    /// Made by the library's own factory, so bodies are packed and unpacked here just as the
    /// library does it.
    /// </summary>
    static readonly MessagePackSerializerOptions Codecs = VykSerializer.CreateOptions();

    public Library()
    {
        Http.On("/geo", """{"country":"NZ"}""");
        Http.On("/api/config", "{}");
        AcceptLogins();
    }

    public ScriptedHttp Http { get; } = new();

    /// <summary>Where the library's requests go, in place of the scripted transport and hosts.</summary>
    public (IHttpTransport Transport, BackendHosts Hosts)? RealServer { get; init; }
    /// <summary>
    /// Packed anew for each login, so a change made during a run takes effect at the next login.
    /// </summary>
    public LoginResponse LoginReply { get; } = new() { accessToken = "secret-token", userId = "u1" };
    /// <summary>
    /// Laid over the default settings at each launch.
    /// </summary>
    public string Settings { get; set; } = "{}";

    /// <summary>Puts something into each run between the library's two start-up hooks, as a first scene would.</summary>
    public Action<Run>? FirstScene { get; set; }
    public VykCore Core => Run is not null ? VykCore.Instance : null!;

    public List<LoginInfo> Logins => Http.To(LoginPath).ConvertAll(sent => Unpack<LoginInfo>(sent.Body));
    public List<List<EventItem>> Pages => Http.To(BatchPath).ConvertAll(sent => Unpack<List<EventItem>>(sent.Body));

    /// <summary>The names of the events in the event files.</summary>
    public List<string?> Spooled =>
        [.. Files("EventData").SelectMany(File.ReadLines).Select(line => VykJson.FromJson<EventItem>(line)!.eventName)];

    /// <summary>
    /// Arranging comes before the launch, so the first login and the start-up hooks already see it.
    /// </summary>
    public static Library Started(Action<Library>? arrange = null)
    {
        var library = new Library();
        arrange?.Invoke(library);
        return library.Start();
    }

    public Library Start()
    {
        Launch();
        Frame();
        return this;
    }

    public void AcceptLogins() =>
        Http.On(LoginPath, _ => new(200, MessagePackSerializer.Serialize(LoginReply, Codecs)));

    /// <summary>
    /// A folder not yet made counts as empty, and the paths are sorted so that tests can compare
    /// them in order.
    /// </summary>
    public string[] Files(string folder) =>
        Path.Combine(DataDir, folder) is var path && Directory.Exists(path)
            ? [.. Directory.GetFiles(path).Order()]
            : [];

    /// <summary>Logs events named by their numbers, and returns the names.</summary>
    public static List<string?> LogEvents(int first, int count)
    {
        // For example, first 3 and count 2 log "3" and "4".
        List<string?> names = [.. Enumerable.Range(first, count).Select(number => $"{number}")];
        names.ForEach(name => VykAnalytics.LogEvent(name));
        return names;
    }

    protected override void Wire(Run run)
    {
        // The spaces around the app id check that it is trimmed: requests carry "app".
        run.Settings.Override("""{ "VykSettings": { "autoInit": true, "appId": " app " } }""");
        run.Settings.Override(Settings);
        run.Services.Set(RealServer?.Hosts ?? Hosts);
        run.Services.Set(RealServer?.Transport ?? Http);
        run.Services.Set<ISigningCertificate>(new LocalSigningCertificate(run));
        run.Services.Set<IAttribution>(new LocalAttribution(run));
        run.Services.Set<IVideoDecoder>(new FfmpegVideoDecoder());
        // The order matters: settings and services have to be in place before the first hook, and
        // the scene before the last, which finds what the scene added.
        VykCore.Initialize();
        VykInitialization.LoadSettings();
        FirstScene?.Invoke(run);
        VykInitialization.OnRuntimeInitialized();
    }

    static T Unpack<T>(byte[] body) => MessagePackSerializer.Deserialize<T>(body, Codecs);
}
