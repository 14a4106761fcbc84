namespace Quillonmoor.Screens;

/// <summary>
/// A tutorial in a scene. It waits until nothing else has the player's attention, runs its steps, and steps aside
/// whenever a popup that is not its own opens meanwhile.
/// </summary>
public sealed class TutorialSequence(Tutorial tutorial, StateMachine steps, Node view) : Behaviour
{
    readonly SaveTutorialProgress progress = new(tutorial.Id);
    bool hasBegun;

    /// <summary>Those that are showing or waiting, the oldest first.</summary>
    public static IReadOnlyList<TutorialSequence> All => Live;

    public static TutorialSequence? Showing => Live.Find(sequence => sequence.hasBegun);

    public Tutorial Tutorial => tutorial;
    public TutorialStep? Step => steps.CurrentState?.Get<TutorialStep>();

    /// <summary>Hidden, and letting clicks through, until somebody else's popup has closed.</summary>
    public bool IsInterrupted { get; private set; }

    static List<TutorialSequence> Live => Run.Local<List<TutorialSequence>>();

    bool IsStageFree =>
        Showing is null
        && !SceneController.Instance.isLoading
        && !Run.Input.IsHeld
        && Popup.Open.Count == 0
        && (PanelQueuedManager.Current?.activePanel ?? Node) == Node
        && (Run.Scenes.ActiveName != SceneNames.Decoration || MainCanvas.IsHome);

    /// <summary>
    /// Whether a queued popup has to wait for the showing tutorial to end. A queued tutorial also waits until it can
    /// begin, so that it never holds the queue up unseen.
    /// </summary>
    public static bool Delays(Node popup) =>
        Showing?.Owns(popup) == false || popup.Get<TutorialSequence>()?.IsStageFree == false;

    protected override void OnCreate() => Live.Add(this);

    protected override void OnStart() => TakeTurn();

    protected override void OnFrame()
    {
        if (!hasBegun)
        {
            TakeTurn();
            return;
        }
        // A drag needs the board, so even the tutorial's own popup is in its way.
        bool needsBoard = steps.CurrentState?.Get<DragTutorial>() is not null;
        var open = Popup.Open;
        bool interrupted = false;
        // Indexed, as this runs in every frame.
        for (int i = 0; i < open.Count && !interrupted; i++)
            interrupted = !open[i].IsClosing && (needsBoard || !Owns(open[i].Node));
        IsInterrupted = interrupted;
        (view.IgnoresPointer, view.Alpha) = (IsInterrupted, IsInterrupted ? 0 : 1);
        if (IsInterrupted)
            Time.Scale = 1;
    }

    protected override void OnDestroy() => Leave();

    bool Owns(Node popup) => tutorial.Popups.Contains(popup.Name);

    void TakeTurn()
    {
        if (!IsStageFree)
            return;
        if (!tutorial.IsDue)
        {
            Node.Destroy();
            return;
        }
        var end = new Node("End").With(new CommonState { onEnterState = Finish }, new DestroyState(Node));
        steps.Node.Holding(tutorial.BuildSteps().Append(end).Select(step => step.Hidden()));
        hasBegun = view.Active = true;
        progress.LogBeginTutorial();
        steps.Next();
    }

    /// <summary>The last step. The screen is the player's again at once, while the dimming fades.</summary>
    void Finish()
    {
        progress.LogEndTutorial();
        Leave();
        view.IgnoresPointer = true;
    }

    /// <summary>However the tutorial ends, it leaves the game running.</summary>
    void Leave()
    {
        Enabled = false;
        if (Live.Remove(this) && hasBegun)
            (Time.Scale, GamePlayState.isShowingTutorial) = (1, false);
    }
}
