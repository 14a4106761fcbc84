namespace Quillonmoor.Furnish;

/// <summary>
/// Draws isometric solids, in tiles, back to front. A thing is modelled on a footprint of
/// <see cref="W"/> by <see cref="D"/> with its front towards +y; <see cref="Turn"/> makes it face +x.
/// </summary>
sealed record Sketch(Drawing Drawing, Style Style)
{
    const double RadiusInPixels = 113;

    public double W { get; init; } = 1;
    public double D { get; init; } = 1;
    public int Look { get; init; } = 1;
    public IReadOnlyList<Action<Pen>> Menu { get; init; } = [];

    /// <summary>Sideways pixels for each pixel of height: rickety things lean.</summary>
    public double Lean { get; init; }
    Vec Origin { get; init; }
    bool Turned { get; init; }

    public bool Worn => Look == 0;
    public Form Form => Style.Form;
    public Pen Flat => new(Drawing, (0, 0), (1, 0), (0, 1)) { Worn = Worn, Outline = 2.8 };

    public Sketch Move(double x, double y, double z = 0) => this with { Origin = Point(x, y, z) };

    public Sketch Part(double x, double y, double w, double d) => Move(x, y) with { W = w, D = d };

    public Sketch Turn() => this with { Turned = !Turned, W = D, D = W };

    public Sketch Rickety(double lean) => Worn ? this with { Lean = lean } : this;

    public Vec Point(double x, double y, double z = 0) =>
        Origin + (Turned ? Vec.Project(y, x, z) : Vec.Project(x, y, z)) + (z * 100 * Lean, 0);

    /// <summary>A pen that faces the viewer.</summary>
    public Pen At(double x, double y, double z = 0, double scale = 1) =>
        Flat.At(Point(x, y, z).X, Point(x, y, z).Y, scale) with
        {
            Outline = 2.2,
        };

    /// <summary>A pen for things set out on a piece, which a worn piece lacks.</summary>
    public Pen Prop(double x, double y, double z = 0, double scale = 1) => At(x, y, z, scale).Fresh;

    public Pen Front(double x, double y, double z = 0) =>
        Plane(x, y, z, Step(1, 0, 0), Step(0, 0, -1), FaceShade(true));

    public Pen Side(double x, double y, double z = 0) =>
        Plane(x, y, z, Step(0, 1, 0), Step(0, 0, -1), FaceShade(false));

    public Pen Top(double x = 0, double y = 0, double z = 0) => Plane(x, y, z, Step(1, 0, 0), Step(0, 1, 0), 0);

    /// <summary>A pen on a slope that falls by <paramref name="drop"/> over <paramref name="run"/>; 100 units reach its foot.</summary>
    public Pen Slope(double x, double y, double z, double run, double drop) =>
        Plane(x, y, z, Step(1, 0, 0), Step(0, run, -drop), Turned ? .08 : 0);

    public void Box(double x, double y, double z, double w, double d, double h, Colour colour, Colour? top = null)
    {
        var (front, side, lid) = (Front(x, y + d, z + h), Side(x + w, y, z + h), Top(x, y, z + h));
        front.Rect(0, 0, w * 100, h * 100, colour.Dark(.04));
        side.Rect(0, 0, d * 100, h * 100, colour.Dark(.08));
        lid.Rect(0, 0, w * 100, d * 100, top ?? colour.Light(.14));
        if (w > .3 && d > .3)
            lid.Line(Figure.Polyline((5, d * 100 - 5), (w * 100 - 5, d * 100 - 5), (w * 100 - 5, 5)), Cream.Alpha(.35));
        Wear.Scuff(front, w * 100, h * 100);
        Wear.Scuff(side, d * 100, h * 100);
        Wear.Scuff(lid, w * 100, d * 100);
    }

    /// <summary>A box with rounded corners, for cushions and mattresses.</summary>
    public void Pad(double x, double y, double z, double w, double d, double h, Colour colour)
    {
        var outline = Figure.Rect(0, 0, w * 100, d * 100, Math.Min(w, d) * 30);
        var layers = Enumerable.Range(0, (int)(h / .03) + 1).Select(i => Top(x, y, z + i * .03)).ToList();
        layers.ForEach(layer => layer.Line(outline, Ink, 5));
        layers.ForEach(layer => layer.Fill(outline, colour.Dark(.16)));
        (Top(x, y, z + h) with { Outline = 1.6 }).Shape(outline, colour);
    }

    public void Drum(double x, double y, double z, double r, double h, Colour colour, Colour? top = null) =>
        Cone(x, y, z, r, r, h, colour, top);

    public void Cone(
        double x,
        double y,
        double z,
        double foot,
        double head,
        double h,
        Colour colour,
        Colour? top = null
    )
    {
        var (a, b, up) = (foot * RadiusInPixels, head * RadiusInPixels, -h * 100);
        var pen = At(x, y, z) with { Outline = 2.6 };
        pen.Shape($"M{-b} {up} L{-a} 0 C{-a} {a * .667} {a} {a * .667} {a} 0 L{b} {up} Z", colour, Finish.Round);
        if (head > 0)
            pen.Oval(0, up, b, b / 2, top ?? colour.Light(.14));
    }

    /// <summary>The near half of a ring: a hoop on a barrel, a hem on a cloth.</summary>
    public void Hoop(double x, double y, double z, double r, Colour colour, double width)
    {
        var a = r * RadiusInPixels - width / 2;
        At(x, y, z).Line($"M{-a} 0 C{-a} {a * .667} {a} {a * .667} {a} 0", colour, width);
    }

    public void Rod(
        (double X, double Y, double Z) from,
        (double X, double Y, double Z) to,
        Colour colour,
        double width = 5
    ) => Flat.Cord(Figure.Polyline(Point(from.X, from.Y, from.Z), Point(to.X, to.Y, to.Z)), colour, width);

    public void Post(double x, double y, double z, double h, Colour colour, double width = 5) =>
        Rod((x, y, z), (x, y, z + h), colour, width);

    public void Face(Colour colour, params (double X, double Y, double Z)[] corners) =>
        Flat.Shape(Figure.Polygon([.. corners.Select(c => Point(c.X, c.Y, c.Z))]), colour);

    /// <summary>Four square legs inside a rectangle.</summary>
    public void Legs(double x, double y, double w, double d, double h, Colour colour, double thick = .1)
    {
        foreach (var (i, j) in Corners)
            Box(x + i * (w - thick), y + j * (d - thick), 0, thick, thick, h, colour);
    }

    public void Shadow(double x, double y, double w, double d)
    {
        for (var spread = 0; spread <= 8; spread += 8)
            Top(x, y)
                .Patch(
                    -spread,
                    -spread,
                    w * 100 + 2 * spread + 6,
                    d * 100 + 2 * spread,
                    Ink.Alpha(.09),
                    Math.Min(w, d) * 36
                );
    }

    public void Shadow() => Shadow(0, 0, W, D);

    public void RoundShadow(double x, double y, double r)
    {
        Top(x, y).Dot(5, 0, r * 100 + 8, Ink.Alpha(.09));
        Top(x, y).Dot(5, 0, r * 100, Ink.Alpha(.09));
    }

    /// <summary>Sets out one of the restaurant's dishes.</summary>
    public void Serve(int dish, double x, double y, double z, double scale = 1) =>
        Menu[(dish + Look) % Menu.Count](Prop(x, y, z, scale));

    /// <summary>The corners of a unit square, back to front.</summary>
    public static readonly (int X, int Y)[] Corners = [(0, 0), (1, 0), (0, 1), (1, 1)];

    /// <summary>The middles of as many equal parts of a length as come closest to the pitch.</summary>
    public static IEnumerable<(int Index, double At)> Spread(double length, double pitch)
    {
        var count = Math.Max(1, (int)Math.Round(length / pitch));
        return Enumerable.Range(0, count).Select(i => (i, (i + .5) * length / count));
    }

    Vec Step(double x, double y, double z) => (Point(x, y, z) - Origin) * .01;

    double FaceShade(bool front) => front != Turned ? .02 : .13;

    Pen Plane(double x, double y, double z, Vec across, Vec down, double dimming) =>
        new(Drawing, Point(x, y, z), across, down)
        {
            Worn = Worn,
            Dimming = dimming,
            Outline = 2.6,
        };
}
