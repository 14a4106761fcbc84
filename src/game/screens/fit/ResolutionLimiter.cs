namespace Quillonmoor.Screens;

/// <summary>
/// Keeps a huge window from costing huge images: drawings are made for a view of at most <paramref name="refWidth"/>
/// pixels and stretched from there. The window itself stays as the player has it.
/// </summary>
public sealed class ResolutionLimiter(int refWidth = 1080) : Behaviour
{
    protected override void OnStart() => Run.Screen.MaxViewWidth = refWidth;
}
