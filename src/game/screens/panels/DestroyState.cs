namespace Quillonmoor.Screens;

/// <summary>The last state of a popup: it removes it a moment later.</summary>
public sealed class DestroyState(Node objectToDestroy) : MachineState
{
    const float DelaySeconds = 0.2f;

    protected override void OnEnable() => objectToDestroy.Destroy(DelaySeconds);
}
