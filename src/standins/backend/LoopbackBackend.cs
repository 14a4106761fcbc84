using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Vyk;

namespace Quillonmoor.Standins;

/// <summary>How the loopback backend misbehaves.</summary>
public enum BackendFault
{
    None,

    /// <summary>Every request is taken and never answered.</summary>
    Stalled,

    /// <summary>Every connection is dropped.</summary>
    Unreachable,

    /// <summary>Every request is answered 503.</summary>
    Outage,

    /// <summary>Every request is answered 600.</summary>
    Maintenance,

    /// <summary>Logins work, but every token is answered 401.</summary>
    RefusesTokens,

    /// <summary>
    /// Gift codes are dealt with at once and answered a second after the game has stopped asking the player to wait,
    /// a second before it gives up.
    /// </summary>
    SlowGiftCodes,
}

/// <summary>
/// Stands in for the game's backend, the game-services backend and the country lookup: one real HTTP server on a
/// free loopback port.
/// </summary>
public sealed partial class LoopbackBackend : IDisposable
{
    /// <summary>Where the reports that it accepts are written, in the services folder.</summary>
    public const string LogFileName = "backend.jsonl";

    static readonly TimeSpan ClosingGrace = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(5);

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly CancellationTokenSource stopping = new();

    // A cold server may take longer to stop than the game waits for it, but it must not touch its files any more.
    readonly WorkGate files = new();
    readonly TimeProvider clock;
    readonly BackendAccounts accounts;
    readonly GiftCodes giftCodes;
    readonly SampleCampaign campaign;
    readonly BoundedLog log;
    readonly string stringsFolder;

    /// <summary>Takes a port at once and starts the server in the background; early callers wait in the backlog.</summary>
    public LoopbackBackend(string servicesFolder, string contentFolder, TimeProvider clock)
    {
        this.clock = clock;
        accounts = new(Path.Combine(servicesFolder, "backend-users"), clock);
        giftCodes = new(Path.Combine(servicesFolder, "gift-codes.json"));
        campaign = new(Path.Combine(contentFolder, "art", "adverts"));
        log = new(Path.Combine(servicesFolder, LogFileName));
        stringsFolder = Path.Combine(contentFolder, "strings");
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Origin = new($"http://{listener.LocalEndPoint}");
        Serving = Task.Run(Serve);
    }

    public Uri Origin { get; }

    /// <summary>Ends when the server has stopped, and fails if it could not start.</summary>
    public Task Serving { get; }

    public BackendFault Fault { get; set; }

    /// <summary>The language of the messages that are meant for the player. Asked on a server thread.</summary>
    public Func<string> Locale { get; init; } = () => Strings.DefaultLocale;

    /// <summary>
    /// Goes round the handling of each request, on a server thread, given the rest of the handling: a test holds
    /// answers up with it, or gives some of its own.
    /// </summary>
    public Func<HttpContext, Func<Task>, Task>? Meddle { get; set; }

    /// <summary>Raised on a server thread for each analytics event that was accepted.</summary>
    public event Action<EventItem>? EventReceived;

    public void Dispose()
    {
        _ = stopping.CancelAsync();
        Task.WaitAny([Serving], ClosingGrace);
        files.Close(DiskPatience);
        listener.Dispose();
    }

    async Task Serve()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, Origin.Port));
        builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedByTheGame>();
        await using var app = builder.Build();
        app.Use(Misbehave);
        MapEndpoints(app);
        stopping.Token.ThrowIfCancellationRequested();
        using (var pass = files.TryEnter())
            if (pass is not null)
                giftCodes.Prepare();
        await app.RunAsync(stopping.Token);
    }

    // Read afresh, because the game's own tables belong to its thread.
    string Words(string key) => new Strings(stringsFolder) { Locale = Locale() }.Get("backend", key);

    Task Misbehave(HttpContext http, RequestDelegate next) =>
        Meddle is { } meddle ? meddle(http, () => Fail(http, next)) : Fail(http, next);

    async Task Fail(HttpContext http, RequestDelegate next)
    {
        switch (Fault)
        {
            case BackendFault.Stalled:
                using (var over = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping.Token))
                    await Task.Delay(Timeout.Infinite, over.Token)
                        .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                http.Abort();
                break;
            case BackendFault.Unreachable:
                http.Abort();
                break;
            case BackendFault.Outage:
                await Failure(503, Words("unavailable")).ExecuteAsync(http);
                break;
            case BackendFault.Maintenance:
                await Failure(VykClient.MaintenanceStatus, Words("maintenance")).ExecuteAsync(http);
                break;
            case BackendFault.SlowGiftCodes when http.Request.Path.StartsWithSegments("/api/giftcode"):
                await AnswerLate(http, next, TimeSpan.FromSeconds(ValidatorGiftCode.PatienceSeconds + 1));
                break;
            default:
                await next(http);
                break;
        }
    }

    /// <summary>Deals with the request at once, and sends the answer after a while.</summary>
    async Task AnswerLate(HttpContext http, RequestDelegate next, TimeSpan delay)
    {
        var wire = http.Response.Body;
        using var answer = new MemoryStream();
        http.Response.Body = answer;
        await next(http);
        using var over = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping.Token);
        await Task.Delay(delay, over.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        http.Response.Body = wire;
        if (over.IsCancellationRequested)
            return;
        answer.Position = 0;
        await answer.CopyToAsync(wire, over.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Keeps the server from listening for the process's signals, which are the game's to handle.</summary>
    sealed class OwnedByTheGame : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
