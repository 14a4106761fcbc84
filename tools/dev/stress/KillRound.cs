namespace Quillonmoor.Dev;

/// <summary>The real program, played with a real pointer and killed without warning. Its save must then load.</summary>
public static class KillRound
{
    public const string Loaded = "saves loaded whole after a kill";

    /// <summary>Five seconds between autosaves, and two for the drag or the slow frame that puts one off.</summary>
    const double OldestSave = 7;
    const double LongestStartUp = 3;
    const double LongestPlay = 9;

    public enum Moment
    {
        /// <summary>As the save's temporary file appears.</summary>
        WhileSaving,
        OnTheBoard,
        WhileStarting,

        /// <summary>With a reward screen up, at a random moment of its animation.</summary>
        WithARewardUp,
    }

    /// <summary>Every other round has a reward up, each screen in turn.</summary>
    static readonly Moment[] Moments =
    [
        Moment.OnTheBoard,
        Moment.WithARewardUp,
        Moment.WhileSaving,
        Moment.WithARewardUp,
        Moment.OnTheBoard,
        Moment.WithARewardUp,
        Moment.WhileStarting,
        Moment.WithARewardUp,
    ];

    public static void Play(int round, Findings findings) => Play(round, Moments[round % Moments.Length], findings);

    public static void Play(int round, Moment moment, Findings findings)
    {
        var random = new Random(round);
        if (moment == Moment.WithARewardUp)
        {
            RewardKill.Play(round, random, findings);
            return;
        }
        // The same save in a game without a window tells where to click, and afterwards loads what the kill left.
        using var twin = new TestGame { Seed = round, ScriptsAdverts = false };
        twin.Resize(360, 640);
        twin.SkipClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Start(_ => { }).Advance(1);
        string play = PointerTo(twin.Node("Play"));
        // With cards left, the relax corner would open over the button.
        twin.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, RelaxCornerIcon.RELAX_CORNER_QUOTA);
        twin.GoTo(SceneNames.Merge).Advance(1);
        string[] cells =
        [
            .. twin
                .State.IIDOnBoard.Where(item => item.CanMove)
                .Select(item => PointerTo(twin.Cell(BoardItem.Of(item).At).Node)),
        ];
        string save = SaveFile.Of(twin.Run).Path;
        twin.Quit();
        File.Delete(Path.Combine(twin.DataDir, "game.log"));

        using var display = new VirtualDisplay();
        // Without OpenGL, which a virtual display would have to work out on every core.
        using var game = new GameProcess(
            twin.DataDir,
            display.Name,
            ["--size", "360x640"],
            [("SDL_OPENGL_LIBRARY", "none")]
        );
        game.WaitUntil(() => game.Log.Contains("Drawing with"));
        if (moment == Moment.WhileStarting)
        {
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * LongestStartUp));
            game.Kill();
        }
        else
            PlayAndKill();

        if (game.Log.Split('\n').FirstOrDefault(line => line.Contains(" Error ")) is { } error)
            findings.Fault(error, $"round {round}");
        if (Directory.GetFiles(twin.DataDir, HalfMade(save)).Length > 0)
            findings.Count("kills that left a half-made save beside the whole one");
        twin.SkipClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Launch();
        string saved = Holdings.Describe(twin.Saved);
        twin.WaitForScene(SceneNames.Decoration);
        if (
            Holdings.Describe(twin.State) == saved
            && !twin.Logged.Any(line => line.Contains("unreadable") || line.Contains("unusable"))
        )
            findings.Count(Loaded);
        else
            findings.Fault($"Round {round} did not load as it was saved.", string.Join('\n', twin.Logged));
        findings.Count($"kills {moment}");

        string PointerTo(Node node)
        {
            var at = twin.Run.Screen.CanvasToWindow(Driver.Middle(node));
            return $"{at.X:F0} {at.Y:F0}";
        }

        void PlayAndKill()
        {
            game.WaitUntil(() => game.Log.Contains("Entered scene Decoration"));
            string move = $"mousemove --window {display.Do("search --onlyvisible --name ^Quillonmoor$")}";
            game.WaitUntil(
                () => game.Log.Contains("Entered scene Loading"),
                () => display.Do($"{move} {play} click 1")
            );
            game.WaitUntil(() => game.Log.Contains("Entered scene Merge"));
            var arrived = DateTime.UtcNow;

            using var watcher = new FileSystemWatcher(twin.DataDir, HalfMade(save));
            var saving = new TaskCompletionSource();
            watcher.Created += (_, _) =>
            {
                game.Kill();
                saving.TrySetResult();
            };
            watcher.EnableRaisingEvents = moment == Moment.WhileSaving;
            var end = arrived.AddSeconds(random.NextDouble() * LongestPlay);
            game.WaitUntil(
                () => moment == Moment.WhileSaving ? game.WasKilled : DateTime.UtcNow > end,
                () =>
                {
                    string from = cells[random.Next(cells.Length)];
                    string to = random.Next(2) == 0 ? from : cells[random.Next(cells.Length)];
                    display.Do($"{move} {from} mousedown 1 {move} {to} mouseup 1");
                }
            );
            if (moment == Moment.WhileSaving)
            {
                saving.Task.Wait();
                return;
            }
            var killed = DateTime.UtcNow;
            game.Kill();
            double age = Math.Min(
                (killed - File.GetLastWriteTimeUtc(save)).TotalSeconds,
                (killed - arrived).TotalSeconds
            );
            findings.Count($"kills that lost under {Math.Max(1, Math.Ceiling(age))} s of play");
            if (age > OldestSave)
                findings.Fault($"The save was {age:F1} s old.", $"round {round}");
        }
    }

    /// <summary>The names that a save takes while it is being written.</summary>
    static string HalfMade(string save) => Path.GetFileName(save) + ".*.tmp";
}
