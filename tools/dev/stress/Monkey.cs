/*
 * Plays one round of random input on a TestGame and files what goes wrong in the Findings it is
 * given. The static Play builds a monkey, whose own Play starts a save and then repeats a cycle:
 * disturb, act, perhaps pause, audit the state, look for a dead end. The round number seeds the
 * game and the one Random behind the choices made here, so adding or reordering a draw changes
 * what follows in that round. Gestures and drags leave notes in a short trail, which Report
 * attaches to a fault.
 */
namespace Quillonmoor.Dev;

/// <summary>Plays at random, mostly on what takes the pointer, while the window, the clock and the network misbehave.</summary>
public sealed partial class Monkey : IDisposable
{
    public const int ActionsInARound = 1000;
    public const string Actions = "pointer actions";

    /// <summary>After so many actions away from the board and the restaurant, it looks for the way back.</summary>
    const int Curiosity = 60;

    /// <summary>After so many, there is none.</summary>
    const int Patience = 400;

    static readonly string[] WaysOut = ["Close", "Back", "Cancel", "Continue", "Claim", "Collect"];
    /// <summary>
    /// Picked evenly, so repeats are weights: two picks in seven give 0 and advance no frame.
    /// </summary>
    static readonly float[] Pauses = [0, 0, 0.02f, 0.1f, 0.3f, 0.3f, 0.6f];

    readonly TestGame game;
    readonly Random random;
    readonly Findings findings;
    readonly Queue<string> trail = [];
    readonly int round;
    Audit audit = new();
    int action;
    int actionsAway;
    string? tutorialLine;
    Node? wayAcross;

    Monkey(int round, Findings findings)
    {
        (this.round, this.findings) = (round, findings);
        random = new Random(round);
        // Scripted adverts come in even rounds and a backend in rounds 4, 9, 14 and so on, so
        // round 4 has both and round 9 only the backend.
        game = new TestGame
        {
            Seed = round,
            OffersOpenThemselves = true,
            ScriptsAdverts = round % 2 == 0,
            HasBackend = round % 5 == 4,
        };
        game.Adverts.HasInterstitial = true;
        Array.ForEach(NetworkComplaints, game.ExpectError);
    }

    public static void Play(int round, int actions, Findings findings)
    {
        using var monkey = new Monkey(round, findings);
        monkey.Play(actions);
    }

    public void Dispose() => game.Dispose();

    void Play(int actions)
    {
        game.Start(Saves.ForRound(round, random));
        OpenBooks();
        for (action = 0; action < actions; action++)
        {
            // A logged error ends only this action: it is reported, the steps after it are
            // skipped, and the action still counts. Other exceptions end the round.
            try
            {
                Disturb();
                Act();
                if (Pick(Pauses) is > 0 and var pause)
                    game.Frame(pause);
                foreach (string fault in audit.Check(game.State))
                    Report(fault);
                WatchForDeadEnd();
            }
            catch (InvalidOperationException failure) when (failure.Message.StartsWith("The game logged"))
            {
                Report(failure.Message);
            }
            findings.Count(Actions);
        }
    }

    void OpenBooks()
    {
        // One new Audit goes both to the game's services and to the field, so the audit that Play
        // checks is the one that the game reports to.
        game.Run.Services.Set<IAnalytics>(audit = new());
        (actionsAway, wayAcross) = (0, null);
    }

    void Act()
    {
        if (game.Adverts.IsShowing)
        {
            Note("advert closed");
            game.Adverts.Close(watched: !OneIn(3));
        }
        if (game.TutorialLine is not null && OneIn(2))
            FollowHand();
        else if (OneIn(12))
            Gesture(Anywhere(), "anywhere");
        else if (Target() is not { } target)
            game.TapAt(Anywhere());
        else if (target.GetInParents<ItemController>() is { } item && OneIn(2))
            DragItem(item);
        else
            Gesture(Driver.Middle(target), target.Path);
    }

    /// <summary>A node that a click would reach, mostly one of the topmost popup.</summary>
    Node? Target()
    {
        const int MostTries = 8;
        var scope = Popup.Open is [.., var popup] && !OneIn(4) ? popup.Node : game.Run.Root;
        var nodes = scope.Descendants().FindAll(node => node is { Hittable: true, IsShown: true }).ToArray();
        // OrderByDescending is stable, so this shuffle decides the order among nodes of equal
        // appeal.
        random.Shuffle(nodes);
        bool wantsOut = actionsAway > Curiosity && OneIn(2);
        bool wantsItem = !OneIn(3);
        // CanTap runs lazily, on at most eight nodes, unless a way out is wanted; then all may be
        // tried. If none passes, the result is null and Act taps anywhere.
        return nodes.OrderByDescending(Appeal).Take(wantsOut ? nodes.Length : MostTries).FirstOrDefault(game.CanTap);

        // Left to chance, the board's many cells would get every click, and popups would close before they are tried.
        int Appeal(Node node) =>
            wantsOut ? (WaysOut.Contains(node.Name) ? 1 : 0)
            : node.GetInParents<ItemController>() is not null ? (wantsItem ? 2 : -1)
            : node.Name is "Close" or "home" or "Dimmer" ? -random.Next(2)
            : node.GetInParents<Button>() is not null || OneIn(10) ? 0
            : -1;
    }

    void Gesture(Vector2 at, string what)
    {
        // Of 20 values, 0 wheels, 1 holds, 2 and 3 drag, 4 to 7 tap twice, and the other twelve
        // tap once.
        int kind = random.Next(20);
        Note($"{kind switch { 0 => "wheel", 1 => "hold", < 4 => "drag", < 8 => "double tap", _ => "tap" }} {what}");
        if (kind == 0)
            game.Wheel(at, random.Next(-6, 7));
        else if (kind == 1)
        {
            // Whatever comes next, a pause or a quit too, comes in the middle of a drag.
            game.Press(at);
            game.MovePointer(Anywhere());
        }
        else if (kind < 4)
            game.Drag(at, Anywhere(), steps: 2);
        else
            for (int taps = kind < 8 ? 2 : 1; taps > 0; taps--)
                game.TapAt(at);
    }

    void DragItem(ItemController item)
    {
        var others = game.BoardController.ItemControllers.FindAll(other => other != item);
        var alike = others.FindAll(other => other.itemData.ID == item.itemData.ID);
        // The count is tested because Pick would throw on an empty list. Otherwise items with the
        // same ID are preferred, and any other item serves when there are none.
        var onto =
            OneIn(6) || others.Count == 0
                ? game.Nodes("StorageButton").FirstOrDefault()
                : Pick(alike.Count > 0 ? alike : others).Node;
        Note($"drag {item.itemData.ID} onto {onto?.Name}");
        game.Drag(Driver.Middle(item.Node), onto is null ? Anywhere() : Driver.Middle(onto), steps: 1);
    }

    void FollowHand()
    {
        Note($"follow {game.TutorialLine}");
        var step = game.Tutorial!.Step!.Node;
        if (step.Get<DragTutorial>() is { } drag)
            game.Drag(drag.From, drag.To);
        else
            game.TapAt(step.Find("TutorialHand") is { IsShown: true } hand ? hand.CanvasPosition : Vector2.Zero);
    }

    void WatchForDeadEnd()
    {
        // A line that vanishes keeps its last value, so only a different line counts as progress
        // and resets the count below.
        string? line = game.TutorialLine ?? tutorialLine;
        bool isFree = Popup.Open.Count == 0 && WayAcross() is { } way && game.CanTap(way);
        actionsAway = isFree || line != tutorialLine ? 0 : actionsAway + 1;
        tutorialLine = line;
        if (Popup.Open is [.., var popup])
            findings.Count($"of them on {popup.Node.Name}");
        if (actionsAway < Patience)
            return;
        // Reported before the relaunch, while the scene and popups still show where play got
        // stuck.
        Report(
            $"No way out of {game.Scene} {game.TutorialLine} {string.Join(' ', Popup.Open.Select(open => open.Node.Name))}"
        );
        Relaunch();
    }

    /// <summary>The button between the restaurant and the board.</summary>
    Node? WayAcross() =>
        wayAcross is { IsDestroyed: false }
            ? wayAcross
            : wayAcross = game.Nodes(game.Scene == SceneNames.Merge ? "Foot/home" : "Foot/Play").LastOrDefault();

    void Note(string what)
    {
        const int Remembered = 8;
        trail.Enqueue(what);
        if (trail.Count > Remembered)
            trail.Dequeue();
    }

    void Report(string fault) =>
        findings.Fault(fault, $"round {round}, action {action}, after: {string.Join("; ", trail)}");

    Vector2 Anywhere() =>
        game.Run.Screen.WindowToCanvas(game.WindowSize * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>
    /// Uses up a draw at each call, so conditions that short-circuit past it shift later choices.
    /// </summary>
    bool OneIn(int times) => random.Next(times) == 0;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
