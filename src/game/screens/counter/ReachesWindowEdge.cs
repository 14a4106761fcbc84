namespace Quillonmoor.Screens;

/// <summary>
/// Stretches a node of the screen's middle column from where it starts to the right edge of the window, so that in a
/// wide window it runs on over the scenery.
/// </summary>
/// <param name="left">Where the node starts, from the column's left edge.</param>
public sealed class ReachesWindowEdge(float left) : ScreenFit
{
    protected override void Fit() => Node.Width = (Run.Screen.CanvasSize.X + Screen.Reference.X) / 2 - left;
}
