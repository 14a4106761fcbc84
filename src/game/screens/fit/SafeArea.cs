using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>
/// Keeps a node that stretches over the window, on the axes it stretches on, clear of notches. In a window taller than
/// 9:16 that has none, it leaves half of the extra height free, so that the top and bottom bars stay near the middle.
/// </summary>
public sealed class SafeArea(bool shouldMoveBottom = true) : ScreenFit
{
    /// <summary>The area's corners as fractions of the window, from its bottom left.</summary>
    public Vector2 anchorMin { get; private set; }
    public Vector2 anchorMax { get; private set; } = Vector2.One;

    /// <summary>Fits the node to an area given in window pixels from the top left.</summary>
    public void ConvertToScreen(SKRect safeArea)
    {
        var window = Run.Screen.Size;
        anchorMin = new Vector2(safeArea.Left, shouldMoveBottom ? window.Y - safeArea.Bottom : 0) / window;
        anchorMax = new Vector2(safeArea.Right, window.Y - safeArea.Top) / window;

        var canvas = Run.Screen.CanvasSize;
        var middle = ((anchorMin + anchorMax) / 2 - Align.Centre) * canvas;
        Node.Inset = (Vector2.One - (anchorMax - anchorMin)) * canvas / 2;
        Node.Position = new(
            Node.Stretch.HasFlag(Stretch.Horizontal) ? middle.X : Node.Position.X,
            Node.Stretch.HasFlag(Stretch.Vertical) ? -middle.Y : Node.Position.Y
        );
    }

    protected override void Fit()
    {
        var window = Run.Screen.Size;
        ConvertToScreen(Run.Host.SafeArea ?? SKRect.Create(window.X, window.Y));
        if (anchorMin != Vector2.Zero || anchorMax != Vector2.One || Aspect >= ReferenceAspect)
            return;
        float extra = window.Y - window.X / ReferenceAspect;
        ConvertToScreen(SKRect.Create(0, extra / 4, window.X, window.Y - extra / 2));
    }
}
