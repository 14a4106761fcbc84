using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>A drawing of the map at its natural size. It is rasterised ahead of need, so that nothing pops in.</summary>
public sealed class MapImage : Node
{
    /// <summary>How far outside the view, in map pixels, it starts getting ready.</summary>
    const float Lookahead = 400;

    public MapImage(string name, Sprite? sprite)
        : base(name) => (Sprite, Size) = (sprite, sprite?.Size ?? Vector2.Zero);

    public Sprite? Sprite { get; set; }

    /// <summary>Drawings that may take this one's place at any moment.</summary>
    public Sprite?[] Upcoming { get; set; } = [];

    protected override bool Draws => true;
    protected override SKRect DrawBounds => SKRect.Inflate(Rect, Lookahead, Lookahead);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Rect, SKColors.White);
        foreach (var sprite in Upcoming)
            if (sprite is not null)
                painter.Prepare(sprite);
    }
}
