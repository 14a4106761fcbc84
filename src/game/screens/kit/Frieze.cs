using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>
/// A drawing repeated sideways from the middle. Where the node is taller, the drawing's first and last lines run on.
/// </summary>
public sealed class Frieze : Node
{
    readonly Sprite? sprite;

    public Frieze(string name, Sprite? sprite)
        : base(name) => (this.sprite, Size, Stretch) = (sprite, sprite?.Size ?? default, Stretch.Horizontal);

    protected override bool Draws => sprite is not null;

    protected override void Draw(Painter painter)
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
