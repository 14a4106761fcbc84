using Microsoft.Extensions.Time.Testing;

namespace Quillonmoor.Driving;

/// <summary>
/// Runs the engine without a window, on clocks that the caller steps and in a data folder of its own. An error in the
/// log that was not expected fails the next step. Use it from one thread, without awaiting.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameTime = 1f / 50;

    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    static readonly TimeSpan WorkTimeout = TimeSpan.FromSeconds(60);

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly List<string> expectedErrors = [];
    readonly List<(LogLevel Level, string Message)> logged = [];
    int checkedLines;
    int launches;
    Run? run;

    public string DataDir { get; } = Directory.CreateTempSubdirectory("quillonmoor-").FullName;

    /// <summary>Set it to share the outside services with another driver, as two devices would.</summary>
    public string? ServicesDir { get; set; }
    public Uri? Backend { get; set; }
    public PlatformKind Platform { get; set; }
    public int Seed { get; set; } = 1;
    public FakeTimeProvider Clock { get; } = new(DefaultStart);
    public HeadlessHost Host { get; } = new();
    public Vector2 WindowSize { get; private set; } = new(540, 960);

    /// <summary>Asked before each write to the data folder; see <see cref="RunOptions.DiskFault"/>.</summary>
    public Func<string, Exception?>? DiskFault { get; set; }

    /// <summary>Off, frames go on while real I/O is in flight, as they do in the window.</summary>
    public bool WaitsForWork { get; set; } = true;

    /// <summary>On, drawings appear a little late, as they do in the window.</summary>
    public bool RasterisesInBackground { get; init; }

    /// <summary>The present run, made the calling thread's current one.</summary>
    public Run Run
    {
        get
        {
            (run ?? throw new InvalidOperationException("The game is not running.")).MakeCurrent();
            return run;
        }
    }

    /// <summary>Every message logged so far, over all launches.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (logged)
                return [.. logged.Select(line => line.Message)];
        }
    }

    /// <summary>An empty run, for trying the engine by itself.</summary>
    public static Driver Bare()
    {
        var driver = new Driver();
        driver.Launch();
        return driver;
    }

    public void Launch()
    {
        run = new Run(
            new RunOptions(DataDir, Host, Host)
            {
                ServicesDir = ServicesDir,
                Backend = Backend,
                Platform = Platform,
                WallClock = Clock,
                Seed = Seed * 1000 + launches++,
                WindowSize = WindowSize,
                RasteriseInBackground = RasterisesInBackground,
                DiskFault = path => DiskFault?.Invoke(path),
            }
        );
        run.Logger.Logged += (level, message) =>
        {
            lock (logged)
                logged.Add((level, message));
        };
        Wire(run);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Run.Quit();
        Kill();
    }

    /// <summary>Ends the run with no chance to save.</summary>
    public void Kill()
    {
        run?.Dispose();
        run = null;
        FailOnErrors();
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frame(float seconds = FrameTime)
    {
        Clock.Advance(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0)));
        Run.Frame(seconds);
        if (WaitsForWork && !Run.WaitForWork(WorkTimeout))
            throw new TimeoutException("Work in the background did not end.");
        FailOnErrors();
    }

    /// <summary>Plays frames for some seconds; a longer step gets through a long wait sooner.</summary>
    public void Advance(double seconds, float step = FrameTime)
    {
        for (long frames = (long)Math.Ceiling(seconds / step - 1e-3); frames > 0; frames--)
            Frame(step);
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double end = Run.Time.Real + seconds; !condition(); Frame())
            if (Run.Time.Real > end)
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
    }

    /// <summary>Plays frames while something outside the run, which the stepped clocks do not hurry, gets done.</summary>
    /// <returns>Whether the condition came true.</returns>
    public bool WaitInRealTime(Func<bool> condition, double seconds = 60)
    {
        for (long end = Environment.TickCount64 + (long)(seconds * 1000); !condition(); Thread.Sleep(2))
        {
            if (Environment.TickCount64 > end)
                return false;
            Frame();
        }
        return true;
    }

    /// <summary>Moves the wall clock alone, forwards or backwards.</summary>
    public void SkipClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    /// <summary>Lets game time alone leap ahead, in one frame.</summary>
    public void SkipGameTime(float seconds)
    {
        float scale = Run.Time.Scale;
        Run.Time.Scale = seconds / FrameTime;
        Frame();
        Run.Time.Scale = scale;
    }

    public void Resize(int width, int height)
    {
        WindowSize = new(width, height);
        run?.Resize(WindowSize);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Kill();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
            Directory.Delete(DataDir, recursive: true);
        }
    }

    /// <summary>Fills a new run with services and scenes.</summary>
    protected virtual void Wire(Run run) { }

    void FailOnErrors()
    {
        lock (logged)
        {
            while (checkedLines < logged.Count)
            {
                var (level, message) = logged[checkedLines++];
                if (level != LogLevel.Error || expectedErrors.Exists(message.Contains))
                    continue;
                checkedLines = logged.Count;
                throw new InvalidOperationException($"The game logged an error: {message}");
            }
        }
    }
}
