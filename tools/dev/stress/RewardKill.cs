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
    static readonly TimeSpan SightPatience = TimeSpan.FromSeconds(40);
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(150);

    public static void Play(int round, Random random, Findings findings)
    {
        var screen = RewardScreen.All[round / 2 % RewardScreen.All.Length];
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

        // The twin plays the same start, to learn where to tap and what the reward comes to.
        twin.Start();
        var taps = Reach(twin, screen);
        string before = Describe(twin.State);
        var paid = Outcomes(twin, screen, taps[^1].Button, out var cardClose);
        twin.Quit();
        Directory.Delete(twin.DataDir, recursive: true);
        Copy(backup, twin.DataDir);
        Directory.Delete(backup, recursive: true);
        File.Delete(Path.Combine(twin.DataDir, "game.log"));

        using var display = new VirtualDisplay();
        using (
            var game = new GameProcess(
                twin.DataDir,
                display.Name,
                ["--size", "360x640"],
                ("SDL_OPENGL_LIBRARY", "none")
            )
        )
        {
            game.WaitUntil(() => game.Log.Contains("Entered scene Decoration"));
            string window = display.Do("search --onlyvisible --name ^Quillonmoor$");
            foreach (var tap in taps)
            {
                // The real window is slower than the twin to bring its popups up, so each tap waits to see its button.
                var since = DateTime.UtcNow;
                while (!tap.Sight.IsSeenIn(display.Grab(window)) && DateTime.UtcNow - since < SightPatience)
                    Thread.Sleep(Glance);
                if (DateTime.UtcNow - since >= SightPatience)
                    findings.Count($"taps made without the button in sight, with a {screen}");
                display.Do($"mousemove --window {window} {tap.At} click 1");
                if (tap.Typed is { } text)
                {
                    Thread.Sleep(Glance);
                    display.Do($"type --window {window} --delay 40 {text}");
                }
            }
            if (screen.Enters is { } scene)
                game.WaitUntil(() => game.Log.Contains("Entered scene " + scene));
            // An advert's card is killed while it is up, before or after it pays, or once it has been closed, as the
            // reward that it paid is shown.
            if (cardClose is null || random.Next(2) == 0)
                Thread.Sleep(
                    TimeSpan.FromSeconds(
                        random.NextDouble() * (cardClose is null ? screen.Animation : RewardScreen.CardPays + 1)
                    )
                );
            else
            {
                var since = DateTime.UtcNow;
                while (!cardClose.Sight.IsSeenIn(display.Grab(window)) && DateTime.UtcNow - since < SightPatience)
                    Thread.Sleep(Glance);
                display.Do($"mousemove --window {window} {cardClose.At} click 1");
                findings.Count($"kills after the card of a {screen} was closed");
                Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * screen.Animation));
            }
            game.Kill();
            if (game.Log.Split('\n').FirstOrDefault(line => line.Contains(" Error ")) is { } error)
                findings.Fault(error, $"round {round}, {screen}");
        }

        twin.SkipClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Launch();
        twin.WaitForScene(SceneNames.Decoration);
        string after = Describe(twin.State);
        bool claimed = screen.IsClaimed(twin);
        if (claimed && paid.Contains(after))
            findings.Count(PaidOnce);
        else if (!claimed && after == before)
            findings.Count($"{NotYetClaimed}, with a {screen}");
        // The reward is written before the view is counted, so a kill between the two leaves a free view, not a loss.
        else if (!claimed && screen.Placement is not null && paid.Contains(after))
            findings.Count(KeptUncounted);
        else
            findings.Fault(
                claimed
                    ? $"A kill with the {screen} up kept the claim but not the reward, or not once."
                    : $"A kill with the {screen} up lost the claim but not what it paid.",
                $"round {round}: {after}; before it {before}; paid, it would be one of {string.Join(" | ", paid)}"
            );
        findings.Count($"kills with a {screen} up");
    }

    /// <summary>Taps its way to the claim, closing the popups that open themselves ahead of it.</summary>
    /// <returns>Each tap, with what the window shows there. The last, the claim, is left untapped.</returns>
    static List<Tap> Reach(TestGame twin, RewardScreen screen)
    {
        List<Tap> taps = [];
        double waited = 0;
        Node? candidate = null;
        double still = 0;
        foreach (var (index, path) in screen.Taps.Index())
            for (bool reached = false; !reached; twin.Advance(Step), waited += Step)
            {
                if (waited > Patience)
                    throw new TimeoutException($"The twin never reached {path} for the {screen}.");
                var next = Tappable(twin, path);
                (candidate, still) = next == candidate ? (candidate, still + Step) : (next, 0);
                if (candidate is null || still < Still)
                    continue;
                taps.Add(new(candidate, PointerTo(twin, candidate), Sight.Of(twin, candidate)));
                waited = 0;
                reached = twin.Sees(path) && candidate == twin.Node(path);
                if (!reached || index < screen.Taps.Length - 1)
                    twin.Tap(candidate);
                if (reached && index == screen.Taps.Length - 2 && screen.Typed is { } text)
                {
                    twin.Type(text);
                    taps[^1] = taps[^1] with { Typed = text };
                }
                candidate = null;
            }
        return taps;
    }

    /// <summary>The button, if it can be tapped; otherwise the close button of a popup in the way.</summary>
    static Node? Tappable(TestGame twin, string path)
    {
        if (twin.Sees(path) && twin.CanTap(twin.Node(path)))
            return twin.Node(path);
        return PanelQueuedManager.Instance.activePanel?.Find("Close") is { } close && twin.CanTap(close) ? close : null;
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
        HashSet<string> outcomes = [Describe(twin.State)];
        foreach (var prize in prizes)
        {
            twin.Data.SetGameData(GameData.FromJson(before));
            PackController.ConsumeProduct(prize);
            outcomes.Add(Describe(twin.State));
        }
        return outcomes;
    }

    /// <summary>With the energy, which a full bar keeps from growing by itself while a round lasts.</summary>
    static string Describe(GameData state) =>
        $"{Holdings.Describe(state)}, {Holdings.Balance(state, CollectibleId.Energy)} energy";

    static string PointerTo(TestGame twin, Node node)
    {
        var at = twin.Run.Screen.CanvasToWindow(Driver.Middle(node));
        return $"{at.X:F0} {at.Y:F0}";
    }

    /// <param name="At">A pointer position in the window.</param>
    /// <param name="Typed">What to type once the button has been tapped.</param>
    sealed record Tap(Node Button, string At, Sight Sight, string? Typed = null);

    static void Copy(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to), overwrite: true);
    }
}
