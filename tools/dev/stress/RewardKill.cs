namespace Quillonmoor.Dev;

/// <summary>
/// The real program killed with a reward screen up, at a random moment of its animation. After the restart the
/// reward must have arrived exactly once with its claim, or not at all and without it.
/// </summary>
public static class RewardKill
{
    public const string PaidOnce = "rewards that a kill left paid exactly once";
    public const string NotYetClaimed = "kills that came before the claim";
    public const string KeptUncounted = "advert rewards that a kill left paid before their view was counted";

    /// <summary>How long the twin sees a button still and uncovered before it taps, so that no popup is on its way.</summary>
    const double Still = 1.5;
    const double Step = 0.25;
    const double Patience = 30;

    /// <summary>Longer than a scene takes to come, after which a button still missing means that its way was undone.</summary>
    const double Undone = 12;
    static readonly TimeSpan SightPatience = TimeSpan.FromSeconds(40);
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(150);

    /// <summary>How a round with a reward up ends the game.</summary>
    public enum Ending
    {
        /// <summary>At a random moment of the screen's animation.</summary>
        AtRandom,

        /// <summary>As the temporary file of the claim's nth write appears, anywhere in the data folder.</summary>
        AtWrite,

        /// <summary>Killed at a write of the claim, and then the next start killed at its nth write.</summary>
        AtWriteOfTheRestart,

        /// <summary>With the disk filled to a few KiB just before the claim, at a random moment.</summary>
        OnAFullDisk,

        /// <summary>With the disk filled just before the claim, and room made again before a normal close.</summary>
        OnAFullDiskGivenRoom,
    }

    /// <param name="Number">The write that the kill comes at; on a full disk, the KiB left free.</param>
    public sealed record Kill(Ending Ending, int Number)
    {
        public override string ToString() =>
            Ending switch
            {
                Ending.AtRandom => "at a random moment",
                Ending.AtWrite => $"at write {Number} of the claim",
                Ending.AtWriteOfTheRestart => $"at write {Number} of the start after a kill at write {RestartAfter}",
                Ending.OnAFullDisk => $"on a disk with at most {Number} KiB free",
                _ => $"on a disk with at most {Number} KiB free, given room and closed",
            };
    }

    /// <summary>Each screen comes with each of these in turn; the kills at the claim's writes come first.</summary>
    public static readonly Kill[] Kills =
    [
        new(Ending.AtWrite, 1),
        new(Ending.AtWrite, 2),
        new(Ending.AtWrite, 3),
        new(Ending.AtWrite, 4),
        new(Ending.AtRandom, 0),
        new(Ending.AtWriteOfTheRestart, 1),
        new(Ending.AtWriteOfTheRestart, 2),
        new(Ending.OnAFullDisk, 2),
        new(Ending.OnAFullDisk, 6),
        new(Ending.OnAFullDisk, 12),
        new(Ending.OnAFullDiskGivenRoom, 2),
        new(Ending.OnAFullDiskGivenRoom, 6),
        new(Ending.OnAFullDiskGivenRoom, 12),
    ];

    /// <summary>The write of the claim that a kill before a restart comes at: the first has then been made whole.</summary>
    const int RestartAfter = 2;

    /// <summary>How long after the claim, or after a start has arrived, its writes may still come.</summary>
    const double WritesEnd = 6;

    /// <summary>How long a game given room again has to write what it kept, before it is closed.</summary>
    const double Room = 3;

    /// <summary>Every other round has a reward up, and each of those a screen and a way to end, in turn.</summary>
    internal static (RewardScreen Screen, Kill Kill) Of(int round) =>
        (
            RewardScreen.All[round / 2 % RewardScreen.All.Length],
            Kills[round / 2 / RewardScreen.All.Length % Kills.Length]
        );

    public static void Play(int round, Random random, Findings findings)
    {
        var (screen, kill) = Of(round);
        bool onASmallDisk = kill.Ending is Ending.OnAFullDisk or Ending.OnAFullDiskGivenRoom;
        if (onASmallDisk && !SmallDisk.CanMount)
        {
            findings.Count("rounds on a full disk skipped, as only root may mount a small disk");
            return;
        }
        using var twin = new TestGame
        {
            Seed = round,
            ScriptsAdverts = false,
            OffersOpenThemselves = true,
            HasBackend = screen.NeedsBackend,
        };
        twin.Resize(360, 640);
        twin.SkipClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Start(screen.Arrange);
        screen.Prepare(twin);
        twin.Quit();
        string backup = Path.Combine(Path.GetTempPath(), $"quillonmoor-reward-{round}-{Guid.NewGuid():N}");
        Copy(twin.DataDir, backup);

        List<Tap> taps;
        string before;
        HashSet<string> paid;
        Tap? cardClose;
        try
        {
            // The twin plays the same start, to learn where to tap and what the reward comes to.
            twin.Start();
            taps = Reach(twin, screen);
            before = Describe(twin, screen);
            paid = Outcomes(twin, screen, taps[^1].Button, out cardClose);
            twin.Quit();
            Directory.Delete(twin.DataDir, recursive: true);
            Copy(backup, twin.DataDir);
        }
        finally
        {
            Directory.Delete(backup, recursive: true);
        }
        File.Delete(Path.Combine(twin.DataDir, "game.log"));

        var disk = onASmallDisk ? new SmallDisk(twin.DataDir) : null;
        string log;
        try
        {
            string dataDir = disk?.DataDir ?? twin.DataDir;
            using var display = new VirtualDisplay();
            using (var game = Launch(dataDir, display))
            {
                game.WaitUntil(() => game.Log.Contains("Entered scene Decoration"));
                string window = display.Do("search --onlyvisible --name ^Quillonmoor$");
                WriteWatch? watch = null;
                foreach (var (index, tap) in taps.Index())
                {
                    // The real window is slower than the twin to bring its popups up, so each tap waits to see its button.
                    var since = DateTime.UtcNow;
                    while (!tap.Sight.IsSeenIn(display.Grab(window)) && DateTime.UtcNow - since < SightPatience)
                        Thread.Sleep(Glance);
                    if (DateTime.UtcNow - since >= SightPatience)
                        findings.Count($"taps made without the button in sight, with a {screen}");
                    if (index == taps.Count - 1)
                    {
                        if (kill.Ending is Ending.AtWrite or Ending.AtWriteOfTheRestart)
                            watch = new WriteWatch(
                                dataDir,
                                kill.Ending == Ending.AtWrite ? kill.Number : RestartAfter,
                                game.Kill
                            );
                        else if (disk is not null)
                            findings.Count($"claims made with {disk.Fill(kill.Number) / 1024} KiB free");
                    }
                    display.Do($"mousemove --window {window} {tap.At} click {tap.Click}");
                    if (tap.Typed is { } text)
                    {
                        Thread.Sleep(Glance);
                        display.Do($"type --window {window} --delay 40 {text}");
                    }
                }
                var claimed = DateTime.UtcNow;
                if (screen.Enters is { } scene)
                    game.WaitUntil(() => game.WasKilled || game.Log.Contains("Entered scene " + scene));
                if (watch is not null)
                    using (watch)
                    {
                        bool closed = cardClose is null;
                        while (!watch.Killed.Task.Wait(Glance))
                        {
                            double since = (DateTime.UtcNow - claimed).TotalSeconds;
                            // An advert's card counts its view once it is closed, which is a write of the claim too.
                            if (!closed && since > RewardScreen.CardPays + 1)
                                closed = CloseCard(display, window, cardClose!);
                            if (since > screen.Animation + WritesEnd)
                                break;
                        }
                        game.Kill();
                        findings.Count(
                            watch.Report(kill.Ending == Ending.AtWrite ? kill.Number : RestartAfter, "claim")
                        );
                    }
                else if (kill.Ending == Ending.OnAFullDiskGivenRoom)
                {
                    Thread.Sleep(
                        TimeSpan.FromSeconds(cardClose is null ? screen.Animation : RewardScreen.CardPays + 1)
                    );
                    if (cardClose is not null && CloseCard(display, window, cardClose))
                        Thread.Sleep(TimeSpan.FromSeconds(screen.Animation));
                    disk!.MakeRoom();
                    Thread.Sleep(TimeSpan.FromSeconds(Room));
                    game.Signal("TERM");
                    if (game.WaitForExit().ExitCode != 0)
                        findings.Count("games that did not close cleanly once given room");
                }
                else
                {
                    // An advert's card is killed while it is up, before or after it pays, or once it has been closed,
                    // as the reward that it paid is shown.
                    if (cardClose is null || random.Next(2) == 0)
                        Thread.Sleep(
                            TimeSpan.FromSeconds(
                                random.NextDouble() * (cardClose is null ? screen.Animation : RewardScreen.CardPays + 1)
                            )
                        );
                    else
                    {
                        CloseCard(display, window, cardClose);
                        findings.Count($"kills after the card of a {screen} was closed");
                        Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * screen.Animation));
                    }
                    game.Kill();
                }
            }
            if (kill.Ending == Ending.AtWriteOfTheRestart)
                KillTheRestart(dataDir, display, kill.Number, findings);
            log = File.Exists(Path.Combine(dataDir, "game.log"))
                ? File.ReadAllText(Path.Combine(dataDir, "game.log"))
                : "";
            disk?.CopyTo(twin.DataDir);
        }
        finally
        {
            disk?.Dispose();
        }
        // A full disk may be logged as an error; what counts is what it leaves.
        if (log.Split('\n').FirstOrDefault(line => line.Contains(" Error ")) is { } error)
        {
            if (disk is null)
                findings.Fault(error, $"round {round}, {screen}, {kill}");
            else
                findings.Count("rounds on a full disk that logged an error");
        }

        twin.SkipClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Launch();
        twin.WaitForScene(SceneNames.Decoration);
        string after = Describe(twin, screen);
        bool isClaimed = screen.IsClaimed(twin);
        if (isClaimed && paid.Contains(after))
            findings.Count(PaidOnce);
        else if (!isClaimed && after == before)
            findings.Count($"{NotYetClaimed}, with a {screen}");
        // The reward is written before the view is counted, so a kill between the two leaves a free view, not a loss.
        else if (!isClaimed && screen.Placement is not null && paid.Contains(after))
            findings.Count(KeptUncounted);
        else
        {
            findings.Count($"{Faulted}: {screen}, {kill}");
            findings.Fault(
                isClaimed
                    ? $"A kill with the {screen} up, {kill}, kept the claim but not the reward and its price, or not once."
                    : $"A kill with the {screen} up, {kill}, lost the claim but not what it paid or cost.",
                $"round {round}: {after}; before it {before}; paid, it would be one of {string.Join(" | ", paid)}"
            );
        }
        findings.Count($"kills with a {screen} up");
        findings.Count($"kills {kill}");
    }

    public const string Faulted = "rounds that faulted";

    static GameProcess Launch(string dataDir, VirtualDisplay display) =>
        new(dataDir, display.Name, ["--size", "360x640"], [("SDL_OPENGL_LIBRARY", "none")]);

    /// <summary>Starts the game again on what the kill left, and kills it at a write of its start.</summary>
    static void KillTheRestart(string dataDir, VirtualDisplay display, int write, Findings findings)
    {
        using var started = new ManualResetEventSlim();
        GameProcess? game = null;
        using var watch = new WriteWatch(
            dataDir,
            write,
            () =>
            {
                started.Wait();
                game!.Kill();
            }
        );
        using (game = Launch(dataDir, display))
        {
            started.Set();
            DateTime? arrived = null;
            game.WaitUntil(() =>
                watch.Killed.Task.IsCompleted
                || (arrived ??= game.Log.Contains("Entered scene Decoration") ? DateTime.UtcNow : null) is { } at
                    && (DateTime.UtcNow - at).TotalSeconds > WritesEnd
            );
            game.Kill();
        }
        findings.Count(watch.Report(write, "start"));
    }

    static bool CloseCard(VirtualDisplay display, string window, Tap cardClose)
    {
        var since = DateTime.UtcNow;
        while (!cardClose.Sight.IsSeenIn(display.Grab(window)) && DateTime.UtcNow - since < SightPatience)
            Thread.Sleep(Glance);
        display.Do($"mousemove --window {window} {cardClose.At} click 1");
        return true;
    }

    /// <summary>Taps its way to the claim, closing the popups that open themselves ahead of it.</summary>
    /// <returns>Each tap, with what the window shows there. The last, the claim, is left untapped.</returns>
    static List<Tap> Reach(TestGame twin, RewardScreen screen)
    {
        List<Tap> taps = [];
        double waited = 0;
        Node? candidate = null;
        double still = 0;
        int undone = 0;
        for (int index = 0; index < screen.Taps.Length; )
        {
            string path = screen.Taps[index];
            for (bool reached = false; !reached; twin.Advance(Step), waited += Step)
            {
                if (waited > Patience)
                    throw new TimeoutException(
                        $"The twin never reached {path} for the {screen}: it saw it {twin.Sees(path)}, under "
                            + $"{PanelQueuedManager.Instance.activePanel?.Name ?? "no popup"} in {twin.Scene}."
                    );
                var (next, wheel) = Tappable(twin, path);
                // A popup that came up and was closed may have undone the tap before, as it does a board's selection.
                if (next is null && index > 0 && !twin.Sees(path) && waited > Undone && undone++ < Patience / Undone)
                {
                    (index, waited, candidate) = (index - 1, 0, null);
                    break;
                }
                (candidate, still) = next == candidate ? (candidate, still + Step) : (next, 0);
                if (candidate is null || still < Still)
                    continue;
                taps.Add(new(candidate, PointerTo(twin, candidate), Sight.Of(twin, candidate), Wheel: wheel));
                waited = 0;
                if (wheel != 0)
                {
                    twin.Wheel(Driver.Middle(candidate), wheel);
                    candidate = null;
                    continue;
                }
                reached = twin.Sees(path) && candidate == twin.Node(path);
                if (!reached || index < screen.Taps.Length - 1)
                    twin.Tap(candidate);
                if (reached && index == screen.Taps.Length - 2 && screen.Typed is { } text)
                {
                    twin.Type(text);
                    taps[^1] = taps[^1] with { Typed = text };
                }
                candidate = null;
                if (reached)
                    index++;
            }
        }
        return taps;
    }

    /// <summary>
    /// The button, if it can be tapped; the list that it lies in, to be wheeled towards it, if that can be; otherwise
    /// the close button of a popup in the way.
    /// </summary>
    /// <returns>The node, and the notches to wheel it by, if any.</returns>
    static (Node?, int Wheel) Tappable(TestGame twin, string path)
    {
        if (twin.Sees(path) && twin.Node(path) is var button)
        {
            if (twin.CanTap(button))
                return (button, 0);
            if (button.GetInParents<ScrollView>()?.Node is { } list && twin.CanTap(list))
                return (list, button.CanvasBounds.MidY > list.CanvasBounds.MidY ? -1 : 1);
        }
        return (
            PanelQueuedManager.Instance.activePanel?.Find("Close") is { } close && twin.CanTap(close) ? close : null,
            0
        );
    }

    /// <summary>The holdings that the claim may come to: one for most screens, one for each prize of a wheel.</summary>
    /// <param name="cardClose">Where the advert's card is closed once it has paid, for a reward behind an advert.</param>
    static HashSet<string> Outcomes(TestGame twin, RewardScreen screen, Node claim, out Tap? cardClose)
    {
        cardClose = null;
        var prizes = twin.Sees<LuckyWheel>() ? twin.Find<LuckyWheel>().Prizes.rewards : [];
        string before = twin.State.ToJson();
        twin.Tap(claim);
        bool seen = false;
        for (double end = twin.Run.Time.Real + screen.Animation + Patience; ; twin.Advance(Step))
        {
            if (twin.Run.Time.Real > end)
                throw new TimeoutException($"The twin's {screen} never ended.");
            bool showing = twin.Sees("RewardPanel") || twin.Sees("LevelChest") || twin.Sees("ItemProp");
            seen |= showing;
            if (
                twin.Sees("SampleAdvert/Continue")
                && twin.Node("SampleAdvert/Continue") is var close
                && twin.CanTap(close)
            )
            {
                cardClose = new(close, PointerTo(twin, close), Sight.Of(twin, close));
                twin.Tap(close);
            }
            else if (twin.Sees("RewardPanel/Collect") && twin.CanTap(twin.Node("RewardPanel/Collect")))
                twin.CollectReward();
            else if (twin.Sees("LevelChest"))
                twin.CollectChest();
            else if (seen && !showing)
                break;
        }
        HashSet<string> outcomes = [Describe(twin, screen)];
        foreach (var prize in prizes)
        {
            twin.Data.SetGameData(GameData.FromJson(before));
            twin.Data.Gem -= screen.Price;
            PackController.ConsumeProduct(prize);
            outcomes.Add(Describe(twin, screen));
        }
        return outcomes;
    }

    /// <summary>
    /// With the energy, which a full bar keeps from growing by itself while a round lasts, and what else the screen's
    /// claim changes.
    /// </summary>
    static string Describe(TestGame twin, RewardScreen screen) =>
        $"{Holdings.Describe(twin.State)}, {Holdings.Balance(twin.State, CollectibleId.Energy)} energy"
        + (screen.Counters is { } counters ? $", {counters(twin)}" : "");

    static string PointerTo(TestGame twin, Node node)
    {
        var at = twin.Run.Screen.CanvasToWindow(Driver.Middle(node));
        return $"{at.X:F0} {at.Y:F0}";
    }

    /// <param name="At">A pointer position in the window.</param>
    /// <param name="Typed">What to type once the button has been tapped.</param>
    /// <param name="Wheel">The notches that the mouse wheel turns there, in place of a tap.</param>
    sealed record Tap(Node Button, string At, Sight Sight, string? Typed = null, int Wheel = 0)
    {
        /// <summary>The pointer's button: the first, or the wheel's turn down or up.</summary>
        public int Click =>
            Wheel switch
            {
                < 0 => 5,
                > 0 => 4,
                _ => 1,
            };
    }

    internal static void Copy(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to), overwrite: true);
    }
}
