using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>
/// A drawing repeated sideways from the middle. Where the node is taller, the drawing's first and last lines run on.
/// </summary>
public sealed class Frieze : Node
{
    /// <summary>How far inside its box a cover with round corners is sure to be opaque.</summary>
    const float CoverCorner = 20;

    readonly Sprite? sprite;

    public Frieze(string name, Sprite? sprite)
        : base(name) => (this.sprite, Size, Stretch) = (sprite, sprite?.Size ?? default, Stretch.Horizontal);

    /// <summary>Something opaque in front. Nothing is drawn behind it, which counts without a graphics card.</summary>
    public Node? Cover { get; init; }

    protected override bool Draws => sprite is not null;

    protected override void Draw(Painter painter)
    {
        if (Cover is null)
        {
            DrawCopies(painter);
            return;
        }
        var (all, hidden) = (Rect, Cover.CanvasBounds);
        var offset = FromCanvas(Vector2.Zero);
        hidden.Offset(offset.X, offset.Y);
        hidden.Inflate(-CoverCorner, -CoverCorner);
        ReadOnlySpan<SKRect> around =
        [
            all with
            {
                Bottom = hidden.Top,
            },
            all with
            {
                Top = hidden.Bottom,
            },
            hidden with
            {
                Left = all.Left,
                Right = hidden.Left,
            },
            hidden with
            {
                Left = hidden.Right,
                Right = all.Right,
            },
        ];
        foreach (var part in around)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(part);
            DrawCopies(painter);
            painter.Canvas.Restore();
        }
    }

    void DrawCopies(Painter painter)
    {
        var tile = sprite!.Size;
        int copies = (int)MathF.Ceiling((Width / tile.X - 1) / 2);
        for (int i = -copies; i <= copies; i++)
        {
            var target = SKRect.Create((i - 0.5f) * tile.X, Rect.MidY - tile.Y / 2, tile.X, tile.Y);
            painter.DrawExtended(sprite, target, Rect.Top, Rect.Bottom);
        }
    }
}
