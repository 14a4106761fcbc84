using System.CommandLine;
using System.Diagnostics;

namespace Quillonmoor.Dev;

/// <summary>
/// Several writers, threads and processes, replacing one file at once, as two games on one services folder do. Each
/// reads the file back after every write and must find some writer's whole text, never a torn or empty one.
/// </summary>
public static class Writers
{
    const string Filler = "#";

    /// <summary>The writer that a process of its own runs; its exit code is the number of faults it saw.</summary>
    public static Command Command()
    {
        var file = new Argument<string>("file") { Description = "The file to replace." };
        var times = new Option<int>("--times") { Description = "How many writes.", DefaultValueFactory = _ => 200 };
        var command = new Command("writer", "Replaces one file again and again, and reads it back each time.")
        {
            file,
            times,
        };
        command.SetAction(given =>
            Math.Min(Write(given.GetValue(file)!, $"process {Environment.ProcessId}", given.GetValue(times)), 100)
        );
        return command;
    }

    /// <summary>Starts a process that runs <see cref="Command"/>; its exit code is its number of faults.</summary>
    public static Process Start(string file, int times) =>
        Process.Start(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Quillonmoor.Dev.dll"),
                "stress",
                "writer",
                file,
                "--times",
                $"{times}",
            ]
        )!;

    /// <returns>The writes that failed and the reads that found no whole text.</returns>
    public static int Write(string file, string writer, int times)
    {
        int faults = 0;
        for (int write = 0; write < times; write++)
        {
            try
            {
                // Texts of many lengths, so that a torn one cannot pass for whole.
                AtomicFile.Write(file, TextOf(writer, write, length: 1000 + write * 37 % 5000));
                if (!IsWhole(File.ReadAllText(file)))
                    faults++;
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                Console.Error.WriteLine($"{writer}: {failure.Message}");
                faults++;
            }
        }
        return faults;
    }

    static string TextOf(string writer, int write, int length) =>
        $"{writer}|{write}|{string.Concat(Enumerable.Repeat(Filler, length))}|{length}";

    static bool IsWhole(string text) =>
        text.Split('|') is [_, _, var filler, var length]
        && int.TryParse(length, out int expected)
        && filler.Length == expected
        && filler.All(letter => letter == Filler[0]);
}
