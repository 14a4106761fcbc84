/*
 * Immutable boxes whose far edges are computed from corner and size, used to bound points with
 * Around and to test what overlaps.
 */
namespace Quillonmoor.Furnish;

/// <summary>An upright rectangle, in tiles or in pixels.</summary>
readonly record struct Area(double X, double Y, double Width, double Height)
{
    public double Right => X + Width;
    public double Bottom => Y + Height;
    public Vec Corner => new(X, Y);
    public Vec Centre => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Throws on an empty collection, because Min has nothing to return; a single point gives zero
    /// size.
    /// </summary>
    public static Area Around(IReadOnlyCollection<Vec> points)
    {
        var (left, top) = (points.Min(p => p.X), points.Min(p => p.Y));
        return new(left, top, points.Max(p => p.X) - left, points.Max(p => p.Y) - top);
    }

    public Area Grown(double by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Area Moved(Vec by) => this with { X = X + by.X, Y = Y + by.Y };

    public bool Contains(Vec p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    /// <summary>
    /// Strict, unlike Contains: boxes that merely share an edge do not touch.
    /// </summary>
    public bool Touches(Area other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
}
