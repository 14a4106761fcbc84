/*
 * Runs each scenario in a fresh TestGame on the shared window and prints one row of figures for
 * it. Measure first warms up, then counts the bytes of idle frames, then alternates turns of bare
 * and game frames. The game's clock moves by a fixed step per frame, so game time does not depend
 * on how fast the frames are drawn.
 */
using System.Diagnostics;
using Quillonmoor.Desktop;

namespace Quillonmoor.Dev;

/// <summary>Times unpaced frames. Each scenario takes turns with the bare loop, so both meet the same load.</summary>
sealed class FrameBench(GameWindow window)
{
    const float Step = 1f / 60;
    const int Rounds = 40;
    const int FramesPerTurn = 30;
    const int WarmUpFrames = 240;

    /// <summary>Long enough to take in an autosave.</summary>
    const int IdleFrames = 600;

    readonly BareLoop bare = new(window.Size);

    public void Report(IEnumerable<Scenario> scenarios)
    {
        Console.WriteLine(
            $"{window.Size.X}x{window.Size.Y} with {window.Renderer}; milliseconds, as scenario / bare loop = ratio"
        );
        Row("", "median", "reach", "99th percentile (3)", "update only", "idle bytes a frame: median, mean (1024)");
        foreach (var scenario in scenarios)
            Measure(scenario);
    }

    static void Row(string name, string median, string reach, string worst, string update, string bytes) =>
        Console.WriteLine($"{name, -21}{median, -21}{reach, -7}{worst, -23}{update, -21}{bytes}");

    void Measure(Scenario scenario)
    {
        using var game = new TestGame { RasterisesInBackground = true };
        game.Resize((int)window.Size.X, (int)window.Size.Y);
        scenario.Open(game);
        var events = new WindowEvents(game.Run, window);
        // Goes on past 240 frames while sprites are still being rasterised, since that background
        // work would disturb the timings.
        for (int i = 0; i < WarmUpFrames || game.Run.Assets.IsRasterising; i++)
        {
            BareFrame();
            GameFrame(game);
        }
        // Taken before Drive is first called, so these frames show the game left to itself.
        List<double> bytes = [.. Enumerable.Range(0, IdleFrames).Select(_ => GameFrame(game).Bytes)];

        List<double> floor = [],
            frames = [],
            updates = [];
        // 40 rounds of 30 frames give 1200 samples for each list.
        for (int round = 0; round < Rounds; round++)
        {
            // Window events are handled between turns, outside the timed frames.
            events.Pump();
            for (int i = 0; i < FramesPerTurn; i++)
                floor.Add(BareFrame());
            // The bare loop has painted over the game's pixels, which in play nothing does.
            for (int i = 0; i < GameWindow.FramesToSettle; i++)
                window.Show(game.Run);
            for (int i = 0; i < FramesPerTurn; i++)
            {
                // Gets the number of the measured frame, 0 to 1199, counted on across rounds. It
                // runs before GameFrame, so its cost is in neither time nor bytes.
                scenario.Drive?.Invoke(game, frames.Count);
                var (update, whole, _) = GameFrame(game);
                updates.Add(update);
                frames.Add(whole);
            }
        }
        Row(
            scenario.Name,
            Compare(frames, floor, 0.5),
            $"{scenario.Reach}",
            Compare(frames, floor, 0.99),
            Compare(updates, floor, 0.5),
            $"{Bench.Quantile(bytes, 0.5):F0}, {bytes.Average():F0}"
        );
    }

    double BareFrame()
    {
        long start = Stopwatch.GetTimestamp();
        window.Show(bare.Draw);
        return Since(start);
    }

    (double Update, double Whole, double Bytes) GameFrame(TestGame game)
    {
        var run = game.Run;
        game.Clock.Advance(TimeSpan.FromSeconds(Step));
        // Counts this thread's allocations, so work on background threads is left out.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        run.Frame(Step);
        double update = Since(start);
        window.Show(run);
        // Whole runs from the same start as Update and therefore includes it.
        return (update, Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static string Compare(List<double> times, List<double> floor, double quantile)
    {
        // Divides one quantile by the other, not frame by frame: 3 ms over 2 ms prints as 3.00 /
        // 2.00 = 1.50.
        var (time, bare) = (Bench.Quantile(times, quantile), Bench.Quantile(floor, quantile));
        return $"{time:F2} / {bare:F2} = {time / bare:F2}";
    }
}
