namespace Quillonmoor.Screens;

/// <summary>The place of the tracking prompt in start-up. A desktop has none, so it is over after one frame.</summary>
public sealed class ATTPermissionRequest : Behaviour
{
    protected override void OnStart() => NextFrame().OnCompleted(() => Enabled = false);
}
