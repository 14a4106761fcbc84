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
    public Matrix3x2 ToWindow;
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

    /// <summary>An image made for a moment, which would hold room on the shared textures long after it is gone.</summary>
    public bool Fleeting;

    public readonly bool IsTurned => ToWindow.M12 != 0 || ToWindow.M21 != 0;

    public override readonly int GetHashCode() => HashCode.Combine(Bounds, ToWindow.M31, ToWindow.M32, Colour);
}
