using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>
/// Once the camera has aimed, finds each bubble on the map a place clear of the screen's edge, its buttons and the
/// other bubbles.
/// </summary>
public sealed class BubbleRoom(MapCamera camera) : Behaviour
{
    readonly List<SKRect> taken = [];
    readonly List<KeptInView> moved = [];
    readonly KeptInView.Search search = new();

    // The screens and the pieces are built with the scene, and only shown or hidden after.
    List<MapCover>? allCovers;
    List<KeptInView>? bubbles;

    protected override void OnEnable() => camera.Aimed += Arrange;

    protected override void OnDisable() => camera.Aimed -= Arrange;

    void Arrange()
    {
        var half = Run.Screen.CanvasSize / 2;
        var screen = new SKRect(-half.X, -half.Y, half.X, half.Y - Run.Screen.BannerHeight);
        taken.Clear();
        foreach (var cover in allCovers ??= [.. Run.Scenes.ActiveRoot.GetAll<MapCover>()])
            if (cover.Node.IsShown)
                taken.Add(cover.Node.CanvasBounds);

        // Every bubble that has room where it belongs stays there; the others, in the same order each frame so that
        // none jumps over another, move aside the least that keeps them clear of those placed before.
        moved.Clear();
        foreach (var bubble in bubbles ??= [.. Node.GetAll<KeptInView>()])
        {
            if (!bubble.Node.IsShown)
                continue;
            if (bubble.StaysHome(screen, taken))
                taken.Add(bubble.Span);
            else
                moved.Add(bubble);
        }
        foreach (var bubble in moved)
        {
            bubble.MoveAside(screen, taken, search);
            if (bubble.HasRoom)
                taken.Add(bubble.Span);
        }
    }
}
