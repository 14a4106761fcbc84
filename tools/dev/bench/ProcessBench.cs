/*
 * Measures by starting child processes through dotnet: this program again, with one of two hidden
 * commands, or the game itself. The hidden commands report by standard output, where InWindow
 * prints byte counts and Figures turns them into megabytes. The game is followed through its log
 * instead, which WaitForLine polls against a stopwatch started just before the launch. Report runs
 * the children one after another, takes medians over the launches and prints each figure beside
 * its floor.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Quillonmoor.Desktop;

namespace Quillonmoor.Dev;

/// <summary>The figures that need a process of their own: launch, memory, and processor use while minimised.</summary>
static class ProcessBench
{
    const int Launches = 5;
    const int Switches = 100;
    const int WarmUpSwitches = 20;
    const int BareFrames = 300;
    const double Megabyte = 1 << 20;
    const string Bare = "bare";
    const string Switching = "switching";

    /// <summary>
    /// Counted from the launch, so both waits for one game share this minute.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Report()
    {
        using var save = new TestGame();
        // Brings the test clock up to real time before the save is made, because the launched game
        // runs by the machine's clock.
        save.SkipClock(DateTimeOffset.UtcNow - save.Clock.GetUtcNow());
        // The save is finished before the first launch, and all launches then use its directory.
        save.Start(state => TestGame.SetLevel(state, 5)).Quit();
        List<double> bareWindows = [],
            barePeaks = [],
            firstFrames = [],
            arrivals = [];
        double? resting = null;
        for (int launch = 1; launch <= Launches; launch++)
        {
            var clock = Stopwatch.StartNew();
            using (var bare = Start("Quillonmoor.Dev.dll", "bench", Bare))
            {
                // Blocks until the child's blank line, which it writes after its first frame, so
                // the time spans launch to first frame.
                bare.StandardOutput.ReadLine();
                bareWindows.Add(clock.Elapsed.TotalSeconds);
                // Reads to the end of the output, so the bare loop is over before the game is
                // launched.
                barePeaks.Add(Figures(bare)[0]);
            }

            string log = Path.Combine(save.DataDir, "game.log");
            // A log left by the previous launch already holds both lines and would end the waits
            // at once.
            File.Delete(log);
            clock.Restart();
            using var game = Start(
                "Quillonmoor.dll",
                "--data-dir",
                save.DataDir,
                "--size",
                $"{Bench.WindowSize.Width}x{Bench.WindowSize.Height}"
            );
            try
            {
                firstFrames.Add(WaitForLine(log, "Showed the first frame", clock));
                // The clock is not restarted, so an arrival includes the time to the first frame.
                arrivals.Add(WaitForLine(log, $"Arrived in scene {SceneNames.Decoration}", clock));
                // Done on the last launch alone, after its times are taken, since it adds at least
                // 8 seconds.
                if (launch == Launches)
                    resting = CoreShareWhileMinimised(game);
            }
            finally
            {
                // The game would run on by itself. The finally also ends it after a timeout, and
                // the wait keeps it from overlapping the next launch.
                game.Kill();
                game.WaitForExit();
            }
        }
        using var switching = Start("Quillonmoor.Dev.dll", "bench", Switching);
        // In the order SwitchesCommand returns them: peak, before, after.
        double[] memory = Figures(switching);

        double window = Median(bareWindows);
        Row("launch to first frame, s", Median(firstFrames), window, "1.5 bare windows");
        Row(
            "launch to restaurant, s",
            Median(arrivals),
            1.5 * window + SceneController.BarSeconds + 0.5,
            "1: that, the boot bar and 0.5 s"
        );
        Row("peak memory, MB", memory[0], Median(barePeaks), "2 bare loops");
        // Here the floor is the same process before the 100 switches, not a bare loop.
        Row($"after {Switches} scene switches, MB", memory[2], memory[1], "1.05 of what it was before");
        Console.WriteLine(
            $"{"processor while minimised", -32}{(resting is null ? "needs xdotool" : $"{resting:P2}"), -27}reach 1 % of a core"
        );

        static double Median(List<double> values) => Bench.Quantile(values, 0.5);
    }

    /// <summary>Prints a line at its first frame, and its peak memory after a spell of the bare loop.</summary>
    public static Command BareCommand() =>
        InWindow(
            Bare,
            window =>
            {
                // Shown before BareLoop loads its pictures, so that loading does not count towards
                // the first frame.
                window.Show(canvas => canvas.Clear());
                Console.WriteLine();
                var loop = new BareLoop(window.Size);
                for (int i = 0; i < BareFrames; i++)
                    window.Show(loop.Draw);
                return [Process.GetCurrentProcess().PeakWorkingSet64];
            }
        );

    /// <summary>Prints the game's peak memory, and its memory before and after many scene switches.</summary>
    public static Command SwitchesCommand() =>
        InWindow(
            Switching,
            window =>
            {
                using var game = new TestGame { RasterisesInBackground = true, HasBackend = true };
                Scenarios.OpenFullBoard(game);
                // The first 20 switches let memory settle, so that what the next 100 add is growth
                // and not first use.
                long before = Switch(WarmUpSwitches);
                long after = Switch(Switches);
                return [Process.GetCurrentProcess().PeakWorkingSet64, before, after];

                // The most over the switches, since at any one moment memory depends on when garbage was last collected.
                long Switch(int times)
                {
                    long most = 0;
                    for (int i = 0; i < times; i++)
                    {
                        SceneController.Instance.LoadScene(
                            game.Scene == SceneNames.Merge ? SceneNames.Decoration : SceneNames.Merge
                        );
                        // A switch takes many frames, and the next may start only when the scene
                        // is loaded and its sprites are rasterised.
                        while (SceneController.Instance.isLoading || game.Run.Assets.IsRasterising)
                        {
                            game.Frame(0.1f);
                            window.Show(game.Run);
                        }
                        most = Math.Max(most, Environment.WorkingSet);
                    }
                    return most;
                }
            }
        );

    /// <summary>
    /// Wraps a measurement as a command left out of the help. The numbers go out on one line,
    /// parted by spaces, which is the form Figures expects.
    /// </summary>
    static Command InWindow(string name, Func<GameWindow, long[]> measureBytes)
    {
        var command = new Command(name) { Hidden = true };
        command.SetAction(_ =>
        {
            using var display = new Display();
            using var window = new GameWindow(Bench.WindowSize);
            Console.WriteLine(string.Join(' ', measureBytes(window)));
        });
        return command;
    }

    /// <summary>
    /// The program must lie beside this one, as the path is built from the running program's own
    /// directory.
    /// </summary>
    static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;

    /// <summary>The megabytes that a command of <see cref="InWindow"/> prints as it ends.</summary>
    static double[] Figures(Process process) =>
        [
            .. process
                .StandardOutput.ReadToEnd()
                .Split(' ')
                .Select(bytes => double.Parse(bytes, CultureInfo.InvariantCulture) / Megabyte),
        ];

    static double WaitForLine(string log, string line, Stopwatch clock)
    {
        // A log that does not exist yet reads as null, which differs from true and so keeps the
        // loop waiting. The result can be late by about the 3 ms pause.
        for (; AtomicFile.ReadText(log)?.Contains(line) != true; Thread.Sleep(3))
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"The game never logged \"{line}\".");
        return clock.Elapsed.TotalSeconds;
    }

    /// <returns>None when the window could not be hidden.</returns>
    static double? CoreShareWhileMinimised(Process game)
    {
        // The first 3 seconds let the work of hiding die down before the 5 that are measured.
        var (settling, spell) = (TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(5));
        try
        {
            using var hide = Process.Start(
                "xdotool",
                ["search", "--all", "--pid", $"{game.Id}", "--name", GameWindow.Title, "windowunmap", "%@"]
            );
            hide.WaitForExit();
            if (hide.ExitCode != 0)
                return null;
        }
        catch (Win32Exception)
        {
            return null;
        }
        Thread.Sleep(settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(spell);
        // Drops what the Process object has cached, so the second reading is a new one.
        game.Refresh();
        // Processor time over elapsed time: 0.05 s in 5 s is 0.01, or 1 % of one core.
        return (game.TotalProcessorTime - before) / spell;
    }

    /// <summary>
    /// The reach is a goal for the ratio, not for the figure: 3 against a floor of 2 prints 1.50.
    /// </summary>
    static void Row(string name, double figure, double floor, string reach) =>
        Console.WriteLine($"{name, -32}{$"{figure:F2} / {floor:F2} = {figure / floor:F2}", -27}reach {reach}");
}
