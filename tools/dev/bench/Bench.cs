/*
 * Defines the bench command, which times frames in this process and then hands over to
 * ProcessBench for figures that need processes of their own. Both print their own rows and share
 * the window size and Quantile from here.
 */
using System.CommandLine;
using Quillonmoor.Desktop;
using SkiaSharp;

namespace Quillonmoor.Dev;

/// <summary>The game's speed and size in a real window, each figure beside a floor that is measured by turns with it.</summary>
public static class Bench
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    public static Command Command()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the scenarios whose name contains this; \"process\" is launch, memory and rest.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measures frames, launch and memory in a real window, beside a bare loop.")
        {
            only,
            ProcessBench.BareCommand(),
            ProcessBench.SwitchesCommand(),
        };
        command.SetAction(given =>
        {
            try
            {
                // The default, an empty text, is contained in every name and so selects
                // everything.
                Measure(name => name.Contains(given.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase));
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

    /// <summary>
    /// Picks a measured value without interpolating: of 5 values, share 0.5 takes index 2, the
    /// middle one. The share must be below 1 and the values not empty, or ElementAt throws.
    /// </summary>
    public static double Quantile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));

    static void Measure(Func<string, bool> isWanted)
    {
        // The braceless using statements close the window and display before ProcessBench starts
        // children that open their own.
        using (var display = new Display())
        using (var window = new GameWindow(WindowSize))
            new FrameBench(window).Report(Scenarios.All.Where(scenario => isWanted(scenario.Name)));
        if (isWanted("process"))
            ProcessBench.Report();
    }
}
