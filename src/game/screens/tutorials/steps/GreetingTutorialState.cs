namespace Quillonmoor.Screens;

/// <summary>A step that waits for a click, and may hold the game still meanwhile.</summary>
public sealed class GreetingTutorialState : MachineState
{
    /// <summary>Seconds of real time from the click to the next step.</summary>
    public float delay { get; init; }

    /// <summary>Shown until the click.</summary>
    public Node[] childs { get; init; } = [];
    public bool shouldPauseGame { get; init; } = true;

    /// <summary>Seconds of game time before the pause.</summary>
    public float delayPauseGame { get; init; }
    public bool hasClickChangeState { get; private set; }

    public void Pause() => Time.Scale = 0;

    public void Resume() => Time.Scale = 1;

    public void OnClickChangeState()
    {
        if (hasClickChangeState)
            return;
        hasClickChangeState = true;
        Resume();
        ShowChildren(false);
        Leave().Forget();
    }

    protected override void OnEnable()
    {
        hasClickChangeState = false;
        if (shouldPauseGame && delayPauseGame == 0)
            Pause();
        else
            After(delayPauseGame, shouldPauseGame ? Pause : Resume);
        ShowChildren(true);
    }

    async Task Leave()
    {
        await RealSeconds(delay);
        Node.Active = false;
        Resume();
        Next();
    }

    void ShowChildren(bool shown) => Array.ForEach(childs, child => child.Active = shown);
}
