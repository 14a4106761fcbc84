/*
 * Starts the game as a separate process on a given display and lets a test wait for it, signal it
 * or kill it. The constructor launches it and begins collecting its error output; after that,
 * callers follow its progress through Log, usually inside the condition of WaitUntil. WasKilled
 * tells a deliberate kill from an unexpected end. Dispose kills whatever is still running, so no
 * process outlives its owner.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillonmoor.Dev;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only there so that a failure ends; a loaded machine gets nowhere near it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logPath;

    public GameProcess(
        string dataDir,
        string display,
        string[]? options = null,
        (string Name, string Value)[]? environment = null,
        string? workingDirectory = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Quillonmoor.dll"), "--data-dir", dataDir, .. options ?? []]
        )
        {
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_VIDEODRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        // Applied last, so a caller's value replaces an inherited one or one set above.
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        // A relative data folder is resolved against the working directory, as the game itself
        // does; an absolute one makes Path.Combine drop that directory.
        logPath = Path.Combine(workingDirectory ?? "", dataDir, "game.log");
        process = Process.Start(start)!;
        // Read from the start, because a full pipe would block the game once it had written enough
        // errors.
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool WasKilled { get; private set; }
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public static void Signal(Process target, string signal)
    {
        // Waits for the kill command only, not for the target to react to the signal.
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    /// <param name="meanwhile">Done again and again until the condition holds.</param>
    public void WaitUntil(
        Func<bool> condition,
        Action? meanwhile = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // The condition is tested first, so one that already holds returns at once without running
        // meanwhile.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // After a deliberate kill the wait goes on until the condition holds, as in KillRound,
            // where the condition may be WasKilled itself.
            if (process.HasExited && !WasKilled)
                throw new InvalidOperationException($"The game ended before {what}:\n{errors.Result}\n{Log}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still not so: {what}\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The game did not end:\n{Log}");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends it with SIGKILL.</summary>
    public void Kill()
    {
        // Set before the process dies, so that a WaitUntil on another thread does not take the
        // exit for a crash.
        WasKilled = true;
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
