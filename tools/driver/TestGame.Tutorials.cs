namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>The tutorial that has the screen; none while it stands aside for a popup.</summary>
    public TutorialSequence? Tutorial => In(() => TutorialSequence.Showing) is { IsInterrupted: false } it ? it : null;

    /// <summary>The key of what Tessolde is saying, while a step waits for the player.</summary>
    public string? TutorialLine => Tutorial?.Step is { IsReady: true } step ? step.Line.Key : null;

    /// <summary>Plays until a step waits for the player with all its words shown, or no tutorial has the screen.</summary>
    /// <returns>Whether one waits.</returns>
    public bool WaitForTutorialStep()
    {
        const float Settle = 0.6f;
        while (true)
        {
            WaitUntil(() => Tutorial is null || TutorialLine is not null, seconds: 30);
            if (TutorialLine is not { } line)
                return false;
            Advance(Settle, SwitchStep);
            while (TutorialLine == line && Tutorial!.Node.GetInChildren<VertexRevealAnimation>()!.IsPlaying)
                Frame(SwitchStep);
            if (TutorialLine == line)
                return true;
        }
    }

    /// <summary>Does once what the hand shows: a drag, a tap where it points or, without a hand, a tap anywhere.</summary>
    /// <returns>The line that was answered; none when no tutorial has the screen.</returns>
    public string? FollowHand()
    {
        if (!WaitForTutorialStep())
            return null;
        var (line, step) = (TutorialLine, Tutorial!.Step!.Node);
        if (step.Get<DragTutorial>() is { } drag)
            Drag(drag.From, drag.To);
        else
            TapAt(step.Find("TutorialHand") is { IsShown: true } hand ? hand.CanvasPosition : Vector2.Zero);
        Advance(0.2);
        if (step.Get<RewardBtnTutorial>() is not null)
            CollectReward();
        return line;
    }

    /// <summary>
    /// Follows the hand until no tutorial has the screen, through the scene switches and presents that come of it. Any
    /// other popup is left for the caller.
    /// </summary>
    /// <param name="before">Called as each step waits, with its line; false stops there.</param>
    /// <returns>The lines that were answered, in order.</returns>
    public List<string> FollowTutorials(Func<string, bool>? before = null)
    {
        const int MostSteps = 200;
        List<string> lines = [];
        while (lines.Count < MostSteps)
        {
            if (!WaitForTutorialStep() && !WaitForNextTutorial())
                return lines;
            if (TutorialLine is not { } line)
                continue;
            if (before?.Invoke(line) == false)
                return lines;
            if (FollowHand() is { } answered)
                lines.Add(answered);
        }
        throw new InvalidOperationException($"The tutorial does not get past \"{lines[^1]}\".");
    }

    /// <summary>Gives a tutorial that is on its way the moment it needs.</summary>
    bool WaitForNextTutorial()
    {
        const float Handover = 1;
        while (In(() => SceneController.Instance).isLoading)
            Frame(SwitchStep);
        bool isExpected = Run.Scenes.ActiveRoot.GetAll<TutorialSequence>().Any();
        for (float waited = 0; isExpected && Tutorial is null && waited < Handover; waited += SwitchStep)
            Frame(SwitchStep);
        if (Tutorial is null)
            return false;
        WaitForTutorialStep();
        return true;
    }
}
