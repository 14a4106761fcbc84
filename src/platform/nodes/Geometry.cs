namespace Quillonmoor.Platform;

static class Geometry
{
    extension(SKRectI rect)
    {
        public int Area => rect.Width * rect.Height;
    }

    /// <summary>Where a part of one rectangle lands when that is stretched over another.</summary>
    public static SKRect Map(SKRect part, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKRect.Create(
            to.Left + (part.Left - from.Left) * x,
            to.Top + (part.Top - from.Top) * y,
            part.Width * x,
            part.Height * y
        );
    }

    /// <summary>The pixels whose centres are inside a rectangle that has been widened by a margin.</summary>
    public static SKRectI Pixels(SKRect rect, float margin)
    {
        var pixels = SKRectI.Round(SKRect.Inflate(rect, margin, margin));
        return pixels is { Width: > 0, Height: > 0 } ? pixels : default;
    }

    /// <summary>The nearest point that an upright matrix puts on a corner of a pixel.</summary>
    public static Vector2 OnWholePixels(Vector2 point, in Matrix3x2 m)
    {
        // Layouts often land on exact halves, which must all go the same way whatever the rounding error.
        const float Bias = 0.513f;
        var (exact, scale) = (Vector2.Transform(point, m), new Vector2(m.M11, m.M22));
        return point + (Vector2.Round(exact + new Vector2(Bias), MidpointRounding.ToNegativeInfinity) - exact) / scale;
    }

    public static SKRect OnWholePixels(SKRect rect, in Matrix3x2 m)
    {
        var (from, to) = (
            OnWholePixels(new Vector2(rect.Left, rect.Top), m),
            OnWholePixels(new Vector2(rect.Right, rect.Bottom), m)
        );
        return new(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>The upright box round a transformed rectangle.</summary>
    public static SKRect Bounds(SKRect rect, in Matrix3x2 m)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), m);
        float x = (Math.Abs(m.M11) * rect.Width + Math.Abs(m.M21) * rect.Height) / 2;
        float y = (Math.Abs(m.M12) * rect.Width + Math.Abs(m.M22) * rect.Height) / 2;
        return new(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }
}
