using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>Once the camera has aimed, finds each bubble on the map a place clear of the screen's edge and buttons.</summary>
public sealed class BubbleRoom(MapCamera camera) : Behaviour
{
    readonly List<SKRect> covers = [];
    readonly List<SKRect> taken = [];
    readonly List<KeptInView> moved = [];

    // The screens and the pieces are built with the scene, and only shown or hidden after.
    List<MapCover>? allCovers;
    List<KeptInView>? bubbles;

    protected override void OnEnable() => camera.Aimed += Arrange;

    protected override void OnDisable() => camera.Aimed -= Arrange;

    void Arrange()
    {
        var half = Run.Screen.CanvasSize / 2;
        var screen = new SKRect(-half.X, -half.Y, half.X, half.Y - Run.Screen.BannerHeight);
        covers.Clear();
        foreach (var cover in allCovers ??= [.. Run.Scenes.ActiveRoot.GetAll<MapCover>()])
            if (cover.Node.IsShown)
                covers.Add(cover.Node.CanvasBounds);
        moved.Clear();
        taken.Clear();
        taken.AddRange(covers);
        foreach (var bubble in bubbles ??= [.. Node.GetAll<KeptInView>()])
        {
            if (!bubble.Node.IsShown)
                continue;
            if (bubble.Place(screen, covers))
                taken.Add(bubble.Node.RestingCanvasBounds);
            else
                moved.Add(bubble);
        }

        // A bubble that has to move aside keeps, where it can, out of the way of the others too.
        foreach (var bubble in moved)
        {
            bubble.Place(screen, covers, taken);
            if (bubble.HasRoom)
                taken.Add(bubble.Node.RestingCanvasBounds);
        }
    }
}
