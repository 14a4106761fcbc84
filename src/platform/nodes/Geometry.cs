namespace Quillonmoor.Platform;

static class Geometry
{
    /// <summary>The upright box round a transformed rectangle.</summary>
    public static SKRect Bounds(SKRect rect, in Matrix3x2 m)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), m);
        float x = (Math.Abs(m.M11) * rect.Width + Math.Abs(m.M21) * rect.Height) / 2;
        float y = (Math.Abs(m.M12) * rect.Width + Math.Abs(m.M22) * rect.Height) / 2;
        return new(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }
}
