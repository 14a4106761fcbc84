namespace Quillonmoor.Platform;

enum Shape : byte
{
    /// <summary>The <see cref="Stamp.Part"/> of an image.</summary>
    Image,
    Text,
    Rect,

    /// <summary>Its corners have the amount for a radius.</summary>
    RoundRect,
    Oval,

    /// <summary>The amount of a disc in degrees, clockwise from the top.</summary>
    Slice,

    /// <summary>From the target's left and top to its right and bottom, whichever way round they are.</summary>
    Line,

    /// <summary>A rectangle less the holes of the source, whose corners have the amount for a radius.</summary>
    Pierced,
}

/// <summary>One act of drawing as plain data. Equal stamps paint equal pixels, which is how frames are compared.</summary>
record struct Stamp
{
    /// <summary>The window pixels that it may touch.</summary>
    public SKRectI Bounds;

    /// <summary>The window pixels that it paints over completely.</summary>
    public SKRectI Solid;
    public SKRectI Clip;

    /// <summary>Into the window, but for <see cref="Offset"/>.</summary>
    public Matrix3x2 ToWindow;

    /// <summary>Whole window pixels by which the <see cref="Mover"/> has carried the stamp, after <see cref="ToWindow"/>.</summary>
    public SKPointI Offset;

    /// <summary>What scrolls it along, if anything: when that moves, the stamp moves with it unchanged.</summary>
    public Node? Mover;

    /// <summary><see cref="Bounds"/> and <see cref="Solid"/> before the offset and the clip.</summary>
    public SKRectI Reach,
        SolidReach;
    public Shape Shape;
    public SKRect Target;

    /// <summary>The image, glyphs or holes. Compared by identity, so it must never change.</summary>
    public object? Source;
    public SKRect Part;
    public SKColor Colour;

    /// <summary>0 fills the shape.</summary>
    public float StrokeWidth;
    public float Amount;
    public bool Grey;

    /// <summary>An image that is shown pixel for pixel, without smoothing.</summary>
    public bool Copies;

    public readonly bool IsTurned => ToWindow.M12 != 0 || ToWindow.M21 != 0;

    /// <summary>All the way into the window.</summary>
    public readonly Matrix3x2 Placement =>
        ToWindow with
        {
            Translation = ToWindow.Translation + new Vector2(Offset.X, Offset.Y),
        };

    /// <summary>The same stamp after its mover has gone a further distance, within a clip that stayed or went along.</summary>
    public readonly Stamp Carried(SKPointI distance, SKRectI window)
    {
        var clip = Clip == window ? window : SKRectI.Intersect(window, Shifted(Clip, distance));
        var offset = Offset + distance;
        return this with
        {
            Offset = offset,
            Clip = clip,
            Bounds = SKRectI.Intersect(clip, Shifted(Reach, offset)),
            Solid = SolidReach.IsEmpty ? default : SKRectI.Intersect(clip, Shifted(SolidReach, offset)),
        };
    }

    public static SKRectI Shifted(SKRectI rect, SKPointI distance) =>
        new(rect.Left + distance.X, rect.Top + distance.Y, rect.Right + distance.X, rect.Bottom + distance.Y);

    public override readonly int GetHashCode() => HashCode.Combine(Bounds, ToWindow.M31, ToWindow.M32, Colour);
}
