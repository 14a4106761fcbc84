namespace Quillonmoor.Furnish;

/// <summary>Painted in this order; characters are among the standing things.</summary>
enum Layer
{
    Ground,
    Floor,
    Wall,
    Standing,
}

/// <summary>Where characters can be in relation to a standing piece, which decides its depth line.</summary>
enum Stance
{
    /// <summary>All round it.</summary>
    Free,

    /// <summary>Before it and beside it only.</summary>
    Backed,

    /// <summary>Behind it only. It lines the edge of its footprint and blocks nothing.</summary>
    Foremost,
}

/// <summary>One thing to renovate. Its footprint is in tiles from the restaurant's back corner.</summary>
/// <param name="Looks">How many looks it has, the worn one included.</param>
sealed record Piece(string Title, Action<Sketch> Draw, Area Footprint, int Looks, Layer Layer, Stance Stance)
{
    /// <summary>Faces the lower right instead of the lower left.</summary>
    public bool Turned { get; init; }

    /// <summary>Where the bubble goes on a piece too wide for its middle to mean anything.</summary>
    public Vec? Spot { get; init; }

    /// <summary>The footprint drawn for the task icon, where the whole piece would not read.</summary>
    public Vec? Sample { get; init; }

    /// <summary>Drawn over the middle of the icon of a bare surface.</summary>
    public Action<Pen>? Tool { get; init; }

    /// <summary>Styles that stand in for the restaurant's.</summary>
    public Style[]? Styles { get; init; }

    public bool Blocks => Layer == Layer.Standing && Stance != Stance.Foremost;

    /// <summary>The point of the footprint whose height on the map is the depth line.</summary>
    public Vec DepthPoint =>
        (Layer, Stance) switch
        {
            (not Layer.Standing, _) => Footprint.Corner,
            (_, Stance.Free) => Footprint.Centre,
            (_, Stance.Backed) => Footprint.Corner + (0, Math.Min(Footprint.Width, Footprint.Height)),
            _ => (Footprint.Right, Footprint.Bottom),
        };

    public static Piece Free(string title, Action<Sketch> draw, Area at, int looks = 2) =>
        new(title, draw, at, looks, Layer.Standing, Stance.Free);

    public static Piece Backed(string title, Action<Sketch> draw, Area at, int looks = 2) =>
        new(title, draw, at, looks, Layer.Standing, Stance.Backed);

    public static Piece Hung(string title, Action<Sketch> draw, Area at, int looks = 2) =>
        new(title, draw, at, looks, Layer.Wall, Stance.Backed);

    /// <summary>A floor with one renovated look for each pattern.</summary>
    public static Piece Floor(string title, Area at, Vec spot, params Action<Sketch>[] patterns) =>
        new(title, s => patterns[Math.Max(0, s.Look - 1)](s), at, patterns.Length + 1, Layer.Floor, Stance.Free)
        {
            Spot = spot,
            Sample = (1.5, 1.5),
            Tool = p => Tools.Hammer(p.At(-10, -22, .9)),
        };

    public static Piece Room(string title, double w, double d, Vec spot) =>
        Hung(title, Walls.Both, new(0, 0, w, d), 4) with
        {
            Spot = spot,
            Sample = (2, 2),
            Tool = p => Tools.Roller(p.At(40, 130, 1.2), Gold),
        };

    public Piece In(Style[] styles) => this with { Styles = styles };

    public Piece Turn() => this with { Turned = true };

    public Piece Icon(double w, double d = 0) => this with { Sample = (w, d) };

    public Piece At(double x, double y) => this with { Spot = (x, y) };
}
