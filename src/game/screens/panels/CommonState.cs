namespace Quillonmoor.Screens;

/// <summary>A state that does only what its template binds to it.</summary>
public sealed class CommonState : MachineState
{
    public Action? onEnterState { get; set; }
    public Action? onExitState { get; set; }

    /// <summary>A press anywhere in the window.</summary>
    public Action? onPlayerTap { get; set; }

    /// <summary>Only the whole seconds of the delay count.</summary>
    public void NextStateWithDelay(float delay) => After((int)delay, Next);

    protected override void OnEnable() => onEnterState?.Invoke();

    protected override void OnDisable() => onExitState?.Invoke();

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed)
            onPlayerTap?.Invoke();
    }
}
