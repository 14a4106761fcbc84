/*
 * Builds the "stress" command, whose round-based subcommands differ only in their default count
 * and in the method that plays one round. Each run queues its round numbers, lets several threads
 * take from that queue, and gathers faults in one shared Findings. The exit code is 0 without
 * faults and 1 otherwise.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quillonmoor.Dev;

/// <summary>The runs that try to break the game. Each is a series of numbered rounds, and a round's number is its seed.</summary>
public static class Stress
{
    public static Command Command() =>
        new("stress", "Tries to break the game.")
        {
            Rounds("kills", "Kills the real program in play, once a round.", 200, KillRound.Play),
            Rounds(
                "monkey",
                $"Plays at random, {Monkey.ActionsInARound} actions a round.",
                200,
                (round, findings) => Monkey.Play(round, Monkey.ActionsInARound, findings)
            ),
            Rounds(
                "files",
                "Damages every file of a data folder in turn, in one way a round.",
                Enum.GetValues<FileDamage>().Length,
                (round, findings) => DamagedFiles.Play(round, findings)
            ),
            Writers.Command(),
        };

    /// <summary>
    /// Without options a run starts at round 0, as an int option with no default gives 0, and plays
    /// the usual count.
    /// </summary>
    static Command Rounds(string name, string description, int usual, Action<int, Findings> play)
    {
        var first = new Option<int>("--first") { Description = "The number of the first round." };
        var rounds = new Option<int>("--rounds") { Description = "How many.", DefaultValueFactory = _ => usual };
        var jobs = new Option<int>("--jobs") { Description = "Rounds at a time.", DefaultValueFactory = _ => 3 };
        var every = new Option<int>("--every")
        {
            Description = "Takes every so many rounds from the first: every 2nd, for only the kills with a reward up.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(name, description) { first, rounds, jobs, every };
        command.SetAction(given =>
        {
            // The workers share this object, so it has to bear calls from several threads at once.
            var findings = new Findings(Console.Out);
            // First 1, rounds 3 and every 2 play 1, 3 and 5; a step below 1 becomes 1, as 0 would
            // repeat one round.
            int step = Math.Max(1, given.GetValue(every));
            var waiting = new ConcurrentQueue<int>(
                Enumerable.Range(0, given.GetValue(rounds)).Select(index => given.GetValue(first) + index * step)
            );
            // Threads of their own: the games need the pool for their work in the background.
            var workers = Enumerable.Range(0, given.GetValue(jobs)).Select(_ => new Thread(Work)).ToList();
            workers.ForEach(worker => worker.Start());
            // The summary and exit code must wait for the last worker, or late faults would be
            // missed.
            workers.ForEach(worker => worker.Join());
            Console.WriteLine(findings);
            return findings.Faults.Count == 0 ? 0 : 1;

            void Work()
            {
                while (waiting.TryDequeue(out int round))
                {
                    // An exception that left a thread would end the whole process; caught, it
                    // counts as a fault and the worker takes the next round.
                    try
                    {
                        play(round, findings);
                    }
                    catch (Exception failure)
                    {
                        findings.Fault(failure.ToString(), $"round {round}");
                    }
                    Console.Error.WriteLine($"round {round} is over");
                }
            }
        });
        return command;
    }
}
