namespace Quillonmoor.Screens;

/// <summary>Slides a dialog to another place, even while the game is paused.</summary>
public sealed class DialogMover(Node dialogRoot) : Behaviour
{
    const float MoveSeconds = 0.5f;

    public Vector2 targetPos { get; set; }

    public void MoveToTargetPos() => Tween.Position(dialogRoot, targetPos, MoveSeconds).InRealTime();
}
