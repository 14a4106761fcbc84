using System.CommandLine;
using System.Diagnostics;
using Quillonmoor.Desktop;

namespace Quillonmoor.Dev;

/// <summary>Times unpaced frames in a real window. Each scenario takes turns with the bare loop, so both meet the same load.</summary>
public sealed class Bench
{
    const float Step = 1f / 60;
    const int Rounds = 20;
    const int FramesPerTurn = 30;
    const int WarmUpFrames = 240;
    const int IdleFrames = 300;

    readonly GameWindow window;
    readonly BareLoop bare;

    Bench(GameWindow window) => (this.window, bare) = (window, new BareLoop(window.Size));

    public static Command Command()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the scenarios whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measures frame times in a real window, beside a bare loop.") { only };
        command.SetAction(given =>
        {
            try
            {
                Measure(
                    Scenarios.All.Where(scenario =>
                        scenario.Name.Contains(given.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase)
                    )
                );
                return 0;
            }
            catch (LaunchException refusal)
            {
                Console.Error.WriteLine($"{refusal.Message} Try: xvfb-run -a -s '-screen 0 1280x1024x24' ./dev bench");
                return 1;
            }
        });
        return command;
    }

    static void Measure(IEnumerable<Scenario> scenarios)
    {
        using var display = new Display();
        using var window = new GameWindow(new(540, 960));
        var bench = new Bench(window);
        Console.WriteLine(
            $"{window.Size.X}x{window.Size.Y} with {window.Renderer}; milliseconds, as scenario / bare loop = ratio"
        );
        Console.WriteLine(
            $"{"", -20}{"median", -24}{"reach", -8}{"99th percentile", -24}{"update only", -24}bytes per idle frame"
        );
        foreach (var scenario in scenarios)
            Console.WriteLine(bench.Measure(scenario));
    }

    string Measure(Scenario scenario)
    {
        using var game = new TestGame { RasterisesInBackground = true };
        game.Resize((int)window.Size.X, (int)window.Size.Y);
        scenario.Open(game);
        var events = new WindowEvents(game.Run, window);
        for (int i = 0; i < WarmUpFrames || game.Run.Assets.IsRasterising; i++)
        {
            BareFrame();
            GameFrame(game);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IdleFrames; i++)
            GameFrame(game);
        allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / IdleFrames;

        List<double> floor = [],
            frames = [],
            updates = [];
        for (int round = 0; round < Rounds; round++)
        {
            events.Pump();
            for (int i = 0; i < FramesPerTurn; i++)
                floor.Add(BareFrame());
            for (int i = 0; i < 3; i++) window.Show(game.Run);
            for (int i = 0; i < FramesPerTurn; i++)
            {
                scenario.Drive?.Invoke(game, frames.Count);
                var (update, whole) = GameFrame(game);
                updates.Add(update);
                frames.Add(whole);
            }
        }
        return $"{scenario.Name, -20}{Compare(frames, floor, 0.5), -24}{scenario.Reach, -8}{Compare(frames, floor, 0.99), -24}{Compare(updates, floor, 0.5), -24}{allocated}";
    }

    double BareFrame()
    {
        long start = Stopwatch.GetTimestamp();
        window.Show(bare.Draw);
        return Since(start);
    }

    (double Update, double Whole) GameFrame(TestGame game)
    {
        var run = game.Run;
        game.Clock.Advance(TimeSpan.FromSeconds(Step));
        long start = Stopwatch.GetTimestamp();
        run.Frame(Step);
        double update = Since(start);
        window.Show(run);
        return (update, Since(start));
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static string Compare(List<double> times, List<double> floor, double quantile)
    {
        var (time, bare) = (Quantile(times), Quantile(floor));
        return $"{time:F2} / {bare:F2} = {time / bare:F2}";

        double Quantile(List<double> values) => values.Order().ElementAt((int)(values.Count * quantile));
    }
}
