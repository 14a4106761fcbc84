namespace Quillonmoor.Screens;

/// <summary>What a step says and lights. One that goes on finding nothing to point at moves on.</summary>
public sealed class TutorialStep(Line line, params TutorialSpot[] spots) : MachineState
{
    /// <summary>Long enough for a popup that the step before has queued to open.</summary>
    const float PatienceSeconds = 4;

    float waited;

    public Line Line => line;
    public IReadOnlyList<TutorialSpot> Spots => spots;

    /// <summary>A click anywhere goes on.</summary>
    public bool IsTalk { get; init; }
    public bool Dims { get; set; } = true;

    /// <summary>Something besides the spots that Tessolde should not stand in front of.</summary>
    public Func<Node?>? KeptInView { get; set; }

    /// <summary>Asked once, as the step begins.</summary>
    public Func<bool>? IsNeedless { get; set; }

    /// <summary>Asked in every frame, for a step that no button and no listener ends.</summary>
    public Func<bool>? IsOver { get; init; }

    /// <summary>Everything that it points at is on screen, and the player has not acted yet.</summary>
    public bool IsReady => IsRunning && !IsAnswered && Array.TrueForAll(spots, spot => spot.IsOnTarget);

    bool IsAnswered => Node.Get<GreetingTutorialState>()?.hasClickChangeState == true;

    protected override void OnStart()
    {
        if (IsNeedless?.Invoke() == true)
            Next();
    }

    protected override void OnFrame()
    {
        bool isStranded = !IsReady && !IsAnswered && TutorialSequence.Showing?.IsInterrupted == false;
        waited = isStranded ? waited + Time.RealDelta : 0;
        if (waited < PatienceSeconds && IsOver?.Invoke() != true)
            return;
        Time.Scale = 1;
        Next();
    }
}
