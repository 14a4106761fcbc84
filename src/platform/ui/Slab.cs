/*
 * Draw builds a key from the style and the size in whole pixels, asks the assets for a sprite
 * painted by MakeSprite when that key has changed, and draws it whole or with its middle
 * stretched.
 */
namespace Quillonmoor.Platform;

/// <summary>A rounded plate of any width, drawn in slices from one image per style and height.</summary>
public sealed class Slab(string name, SlabStyle style) : Node(name)
{
    const float Middle = 16;
    const float WholeUpTo = 200;

    (SlabStyle Style, int Width, int Height) key;
    Sprite? sprite;

    public SlabStyle Style { get; set; } = style;

    /// <summary>
    /// Below 1, a side would be cut down to 0 pixels in the key.
    /// </summary>
    protected internal override bool Draws => Width >= 1 && Height >= 1;

    protected internal override void Draw(Painter painter)
    {
        // Takes in the corner, the outline and 4 pixels more, so that only a straight part
        // stretches: radius 20, outline 4 and height 80 give 28, hence an image 72 wide.
        float end = MathF.Ceiling(Math.Min(Style.Radius, Height / 2) + Style.Outline + 4);
        bool whole = Width <= 2 * end + Middle || Math.Max(Width, Height) <= WholeUpTo;
        var wanted = (Style, (int)(whole ? Width : 2 * end + Middle), (int)Height);
        if (sprite is null || key != wanted)
            sprite = Run.Current.Assets.Painted(key = wanted, MakeSprite);
        if (whole)
            painter.Draw(sprite, Rect, SKColors.White);
        else
            painter.DrawSliced(sprite, Rect, end);
    }

    static Sprite MakeSprite((SlabStyle Style, int Width, int Height) key) =>
        new(
            "slab",
            new(key.Width, key.Height),
            canvas => key.Style.Paint(canvas, SKRect.Create(key.Width, key.Height))
        );
}
