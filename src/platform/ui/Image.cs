namespace Quillonmoor.Platform;

/// <summary>Shows a sprite, as large as fits the node without distortion.</summary>
public sealed class Image : Node
{
    public Image(string name = "", Sprite? sprite = null)
        : base(name)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours and opacity.</summary>
    public SKColor Colour { get; set; } = SKColors.White;

    /// <summary>Fills the node and spills over on one axis, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    /// <summary>In the node's pixels. For one picture at a time, because only the last blur is kept.</summary>
    public float BlurRadius { get; set; }

    protected internal override bool Draws => Sprite is not null && Size.X > 0;

    protected internal override SKRect DrawBounds
    {
        get
        {
            if (Sprite is null)
                return Rect;
            var ratio = Size / Sprite.Size;
            var spare = Size - Sprite.Size * (Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            return SKRect.Inflate(Rect, -spare.X / 2, -spare.Y / 2);
        }
    }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(Painter painter) => painter.Draw(Sprite!, DrawBounds, Colour, BlurRadius);
}
