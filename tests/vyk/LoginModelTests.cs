using CsCheck;
using MessagePack;
using Vyk;
using Vyk.Models;

namespace Quillonmoor.Tests;

/// <summary>
/// The session's logins over every order of what the backend and the game do: refusals of any request, with or without
/// a token and by either sender, failed and slow logins, time passing, pauses and new session starts.
/// </summary>
public sealed class LoginModelTests
{
    /// <summary>The least time between two logins, but for a session start's.</summary>
    const double Spacing = 10;

    /// <summary>The longest that a login is held back while logins come to nothing.</summary>
    const double LongestWait = 60;

    const int Budget = 10;
    const double LongestLatency = 5;
    const float Step = 0.25f;

    /// <summary>
    /// How soon the session is back once the backend answers again: a login that it failed just before may come back a
    /// latency later, its retry is held back the longest wait, and the retry takes a latency of its own.
    /// </summary>
    const double Comeback = LongestLatency + LongestWait + LongestLatency + 2;

    static readonly Gen<Act> Acts = Gen.Frequency(
        (4, Gen.Double[0.5, 30].Select(seconds => (Act)new Pass(Math.Round(seconds, 1)))),
        (2, Gen.Bool.Select(on => (Act)new Refuse(on))),
        (2, Gen.Bool.Select(on => (Act)new FailLogins(on))),
        (1, Gen.Double[0, LongestLatency].Select(seconds => (Act)new Latency(Math.Round(seconds, 1)))),
        (3, Gen.Bool.Select(Gen.Bool, (worker, needsToken) => (Act)new Request(worker, needsToken))),
        (1, Gen.Int[1, 30].Select(minutes => (Act)new Pause(minutes))),
        (1, Gen.Const((Act)new Start()))
    );

    [Fact]
    public void Logins_go_one_at_a_time_paced_and_come_back_once_the_backend_answers() =>
        Acts.Array[1, 40].Sample(Play, iter: 500, threads: 4);

    static void Play(Act[] acts)
    {
        var world = new World();
        // The browser's library keeps no failed login to send again later, so every login on the wire is the
        // session's; the worker's sender, which it does not use, is driven by the acts.
        using var library = new Library { RealServer = (world, Library.Hosts), Platform = PlatformKind.Browser };
        library.WaitsForWork = false;
        library.ExpectError("HTTP 503");
        var model = new Model(world, library);
        library.Launch();
        model.Pass(1);

        foreach (var act in acts)
            model.Do(act);
        // The backend answers again, and goes on answering.
        model.Do(new Refuse(false));
        model.Do(new FailLogins(false));
        model.Pass(Comeback + 3);
    }

    abstract record Act;

    sealed record Pass(double Seconds) : Act;

    /// <summary>Every request but the login is answered 401, or none is.</summary>
    sealed record Refuse(bool On) : Act;

    sealed record FailLogins(bool On) : Act;

    sealed record Latency(double Seconds) : Act;

    sealed record Request(bool Worker, bool NeedsToken) : Act;

    /// <summary>The window is minimised for some minutes of the wall clock, in which no frame plays.</summary>
    sealed record Pause(int Minutes) : Act;

    sealed record Start : Act;

    /// <summary>What the player must own, and the checks that the library keeps it so.</summary>
    sealed class Model(World world, Library library)
    {
        double? answeringSince = 0;
        int failedSinceStart;
        bool loggedInSinceStart;
        bool startSinceLastLogin = true;
        double lastLogin = double.NegativeInfinity;

        double Now => library.Run.Time.Now;

        /// <summary>
        /// Ten failed logins in a row since a session start, with none that got a session, spend its budget; nothing
        /// else may.
        /// </summary>
        bool IsBudgetSpent => failedSinceStart >= Budget && !loggedInSinceStart;

        public void Do(Act act)
        {
            switch (act)
            {
                case Pass pass:
                    Pass(pass.Seconds);
                    break;
                case Refuse refuse:
                    world.Refuses = refuse.On;
                    Answering();
                    break;
                case FailLogins fail:
                    world.FailsLogins = fail.On;
                    Answering();
                    break;
                case Latency latency:
                    world.LoginLatency = latency.Seconds;
                    break;
                case Request { Worker: true } request:
                    library
                        .Core.SendRequestAsync(new("https://main.test/call", "GET"), null, request.NeedsToken)
                        .Forget();
                    break;
                case Request request:
                    library
                        .Core.SendRequest<string>(new("https://main.test/call", "GET"), null, null, request.NeedsToken)
                        .Forget();
                    break;
                case Pause pause:
                    library.Run.SetPaused(true);
                    library.SkipClock(TimeSpan.FromMinutes(pause.Minutes));
                    library.Run.SetPaused(false);
                    break;
                case Start:
                    library.Core.Init();
                    (failedSinceStart, loggedInSinceStart, startSinceLastLogin) = (0, false, true);
                    // A start logs out, and its own login has to come back.
                    answeringSince = answeringSince is null ? null : Now;
                    break;
            }
            Check();
        }

        public void Pass(double seconds)
        {
            for (double end = Now + seconds; Now < end; )
            {
                foreach (bool succeeded in world.AnswerLogins(Now))
                    (failedSinceStart, loggedInSinceStart) = succeeded
                        ? (failedSinceStart, true)
                        : (failedSinceStart + 1, loggedInSinceStart);
                library.Frame(Step);
                Check();
            }
        }

        void Answering() =>
            answeringSince = world is { Refuses: false, FailsLogins: false } ? answeringSince ?? Now : null;

        void Check()
        {
            Assert.True(world.MostOnTheWire <= 1, "Two logins were on the wire at once.");
            foreach (double sent in world.TakeLoginTimes())
            {
                Assert.True(
                    startSinceLastLogin || sent - lastLogin >= Spacing - Step,
                    $"A login left {sent - lastLogin:0.##} s after the one before it."
                );
                (lastLogin, startSinceLastLogin) = (sent, false);
            }
            if (answeringSince is { } since && Now - since > Comeback && !IsBudgetSpent)
                Assert.True(
                    library.Core.IsLoggedIn,
                    $"Still logged out {Now - since:0.#} s after the backend answered."
                );
        }
    }

    /// <summary>A backend whose moods the test sets. Logins take their time; every other request is answered at once.</summary>
    sealed class World : IHttpTransport
    {
        static readonly MessagePackSerializerOptions Codecs = VykSerializer.CreateOptions();

        readonly List<(double Due, TaskCompletionSource<HttpReply> Reply, bool Succeeds)> onTheWire = [];
        readonly List<double> loginTimes = [];
        int tokens;

        public bool Refuses { get; set; }
        public bool FailsLogins { get; set; }
        public double LoginLatency { get; set; }
        public int MostOnTheWire { get; private set; }
        public bool IsReachable => true;

        public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes)
        {
            var reply = new TaskCompletionSource<HttpReply>();
            string path = request.RequestUri!.AbsolutePath;
            if (path == Library.LoginPath)
            {
                double now = Run.Current.Time.Now;
                loginTimes.Add(now);
                onTheWire.Add((now + LoginLatency, reply, !FailsLogins));
                MostOnTheWire = Math.Max(MostOnTheWire, onTheWire.Count);
            }
            else
                Run.Current.Post(() => reply.SetResult(Answer(path)));
            return reply.Task;
        }

        /// <summary>Answers the logins that are due, and says of each whether it got a session.</summary>
        public List<bool> AnswerLogins(double now)
        {
            var due = onTheWire.FindAll(login => login.Due <= now);
            onTheWire.RemoveAll(due.Contains);
            foreach (var login in due)
                login.Reply.SetResult(login.Succeeds ? Session() : ScriptedHttp.Reply(503));
            return due.ConvertAll(login => login.Succeeds);
        }

        public List<double> TakeLoginTimes()
        {
            var times = loginTimes.ToList();
            loginTimes.Clear();
            return times;
        }

        HttpReply Answer(string path) =>
            path == "/geo" ? ScriptedHttp.Reply(200, """{"country":"NZ"}""")
            : Refuses ? ScriptedHttp.Reply(401)
            : ScriptedHttp.Reply(200, path == "/api/config" ? "{}" : "1");

        HttpReply Session() =>
            new(200, MessagePackSerializer.Serialize(new LoginResponse { accessToken = $"token{++tokens}" }, Codecs));
    }
}
