namespace Quillonmoor.Screens;

/// <summary>Hides a node on the next press anywhere.</summary>
public sealed class TapToDisable(Node objectToDisable) : Behaviour
{
    protected override void OnFrame()
    {
        if (Run.Input.WasPressed)
            objectToDisable.Active = false;
    }
}
