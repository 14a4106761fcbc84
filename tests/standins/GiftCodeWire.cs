using Quillonmoor.Standins;
using Vyk;

namespace Quillonmoor.Tests;

/// <summary>
/// The whole game against a loopback server of its own, with a hand on the wire between them: the answer to each gift
/// code is held on its way back until it is let through or lost, the network can be taken away, and logins slowed.
/// The server deals with every request that reaches it at once, as a real one would, so that a code is spent before
/// the game hears of it.
/// </summary>
sealed class GiftCodeWire : IDisposable
{
    public const string Path = "/api/giftcode/sdk/check/";
    const string LoginPath = "/api/auth";

    /// <summary>The sample code's gems.</summary>
    public const int WelcomeGems = 20;

    /// <summary>A second good code, and its gems.</summary>
    public const string Harbour = "HARBOUR";
    public const int HarbourGems = 3;

    /// <summary>A code that the server does not know.</summary>
    public const string Unknown = "NOPE";

    readonly Lock gate = new();
    readonly List<Answer> held = [];
    readonly List<string> sent = [];
    readonly LoopbackBackend server;
    TaskCompletionSource? loginsWait;

    public GiftCodeWire()
    {
        // A held answer is work in the background that no frame may wait for.
        Game = new(this) { HasBackend = true, WaitsForWork = false };
        string folder = Directory.CreateDirectory(System.IO.Path.Combine(Game.DataDir, "server")).FullName;
        File.WriteAllText(
            System.IO.Path.Combine(folder, "gift-codes.json"),
            $$"""
            {
              "WELCOME": { "Items": [{ "Key": "2000000", "Value": "{{WelcomeGems}}" }] },
              "{{Harbour}}": { "Items": [{ "Key": "2000000", "Value": "{{HarbourGems}}" }] }
            }
            """
        );
        server = new(folder, RunOptions.BuiltInContent, Game.Clock);
        Game.Backend = server.Origin;
    }

    public WiredGame Game { get; }

    /// <summary>Whether the machine has no network: what asks first sends nothing, and no gift code leaves it.</summary>
    public bool IsOffline { get; set; }

    /// <summary>The codes of the redemptions that reached the server, in order.</summary>
    public List<string> Sent
    {
        get
        {
            lock (gate)
                return [.. sent];
        }
    }

    /// <summary>Answers held on their way back.</summary>
    public int Held
    {
        get
        {
            lock (gate)
                return held.Count;
        }
    }

    /// <summary>Launches, and waits until the library has logged in.</summary>
    public WiredGame Start(Action<GameData>? arrange = null)
    {
        Game.Start(arrange);
        WaitForLogin();
        return Game;
    }

    /// <summary>Plays until the library has logged in, however busy the machine is.</summary>
    public void WaitForLogin() => Assert.True(Game.WaitInRealTime(() => VykCore.Instance.IsLoggedIn), "no login");

    /// <summary>Holds every login until <see cref="LetLoginsThrough"/>.</summary>
    public void SlowLogins() => loginsWait ??= new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void LetLoginsThrough()
    {
        loginsWait?.TrySetResult();
        loginsWait = null;
    }

    /// <summary>The oldest held answer arrives.</summary>
    public void Let() => Release(reply => reply);

    /// <summary>The oldest held answer is lost on the way; the server has dealt with its request all the same.</summary>
    public void Lose() => Release(_ => HttpReply.None("Connection reset"));

    /// <summary>Every held answer is lost, and the game dies.</summary>
    public void Kill()
    {
        while (Held > 0)
            Lose();
        Game.Kill();
    }

    /// <summary>Releases the oldest held answer once the server has dealt with it, and plays until the game has it.</summary>
    void Release(Func<HttpReply, HttpReply> arriving)
    {
        Answer first;
        lock (gate)
        {
            first = held[0];
            held.RemoveAt(0);
        }
        first.Reply.Wait();
        first.Arrival.SetResult(arriving(first.Reply.Result));
        Game.Advance(0.1);
    }

    public void Dispose()
    {
        try
        {
            LetLoginsThrough();
            Kill();
        }
        finally
        {
            // The server keeps its files in the game's folder, so it stops before that folder is removed.
            server.Dispose();
            Game.Dispose();
        }
    }

    sealed record Answer(Task<HttpReply> Reply, TaskCompletionSource<HttpReply> Arrival);

    /// <summary>The game, with the wire in place of its own transport from each launch on.</summary>
    public sealed class WiredGame(GiftCodeWire wire) : TestGame
    {
        protected override void Wire(Run run)
        {
            base.Wire(run);
            run.Services.Set<IHttpTransport>(new Line(wire, run.Services.Get<IHttpTransport>()));
        }
    }

    sealed class Line(GiftCodeWire wire, IHttpTransport real) : IHttpTransport
    {
        public bool IsReachable => !wire.IsOffline && real.IsReachable;

        public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes)
        {
            string path = request.RequestUri?.AbsolutePath ?? "";
            if (path.StartsWith(LoginPath, StringComparison.Ordinal) && wire.loginsWait is { } wait)
                return wait
                    .Task.ContinueWith(_ => real.Send(request, timeout, maxBytes), TaskScheduler.Default)
                    .Unwrap();
            if (!path.StartsWith(Path, StringComparison.Ordinal))
                return real.Send(request, timeout, maxBytes);
            if (wire.IsOffline)
            {
                request.Dispose();
                return Task.FromResult(HttpReply.None("No network"));
            }
            // Let on the game's own thread, so that what awaits the answer is posted to it at once.
            var one = new Answer(real.Send(request, timeout, maxBytes), new());
            lock (wire.gate)
            {
                wire.sent.Add(Uri.UnescapeDataString(path[Path.Length..]));
                wire.held.Add(one);
            }
            return one.Arrival.Task;
        }
    }
}
