namespace Quillonmoor.Furnish;

/// <summary>A point or a step in the plane.</summary>
readonly record struct Vec(double X, double Y)
{
    public static implicit operator Vec((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator *(Vec a, double k) => new(a.X * k, a.Y * k);

    /// <summary>The unit vector a given share of the way round a circle.</summary>
    public static Vec Round(double turns) => new(Math.Cos(turns * Math.Tau), Math.Sin(turns * Math.Tau));

    /// <summary>Map pixels of a point in tiles: x runs to the lower right, y to the lower left, z up.</summary>
    public static Vec Project(double x, double y, double z = 0) => new((x - y) * 80, (x + y) * 40 - z * 100);

    /// <summary>The point of the ground, in tiles, that shows at this map pixel.</summary>
    public Vec ToTiles() => new(Y / 80 + X / 160, Y / 80 - X / 160);

    public double Length() => Math.Sqrt(X * X + Y * Y);
}
