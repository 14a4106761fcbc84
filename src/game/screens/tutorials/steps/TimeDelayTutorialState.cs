namespace Quillonmoor.Screens;

/// <summary>A step that lasts some seconds of real time.</summary>
public sealed class TimeDelayTutorialState(float delay) : MachineState
{
    protected override void OnStart() => RealSeconds(delay).OnCompleted(Next);
}
