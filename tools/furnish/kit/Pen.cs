namespace Quillonmoor.Furnish;

/// <summary>
/// Draws flat art on one plane of a drawing: facing the viewer, or lying on a wall or a floor.
/// A tile is 100 units and y points down, so things that stand on the origin have negative y.
/// </summary>
sealed record Pen(Drawing Drawing, Vec Origin, Vec Across, Vec Down)
{
    public bool Worn { get; init; }
    public bool Hidden { get; init; }
    public double Dimming { get; init; }
    public double Outline { get; init; } = 2.4;

    /// <summary>For what only a renovated piece has: food, flames, flowers.</summary>
    public Pen Fresh => this with { Hidden = Hidden || Worn };

    /// <summary>For what only a worn piece has, in its own colours.</summary>
    public Pen Decay => this with { Hidden = Hidden || !Worn, Worn = false };

    public Pen Mirrored => this with { Across = Across * -1 };

    public Pen At(double x, double y, double scale = 1) =>
        this with
        {
            Origin = Place((x, y)),
            Across = Across * scale,
            Down = Down * scale,
        };

    public Pen Turned(double degrees)
    {
        var turn = Vec.Round(degrees / 360);
        return this with { Across = Across * turn.X + Down * turn.Y, Down = Down * turn.X - Across * turn.Y };
    }

    /// <summary>A lit shape with an ink outline.</summary>
    public void Shape(Figure figure, Colour fill, Finish finish = Finish.Lit) =>
        Add(figure, fill, finish, Ink, Outline);

    /// <summary>Flat colour with no outline.</summary>
    public void Fill(Figure figure, Colour fill) => Add(figure, fill, Finish.Flat, null, 0);

    public void Tile(Figure figure, Colour fill, Colour joint) => Add(figure, fill, Finish.Flat, joint, 1.6);

    public void Line(Figure figure, Colour colour, double width = 2) => Add(figure, null, Finish.Flat, colour, width);

    /// <summary>A thick line with an ink outline: a rope, a stem, a bent rod.</summary>
    public void Cord(Figure figure, Colour colour, double width)
    {
        Line(figure, Ink, width + Outline * 1.6);
        Line(figure, colour, width);
    }

    public void Oval(double x, double y, double rx, double ry, Colour fill) => Shape(Figure.Oval(x, y, rx, ry), fill);

    public void Ball(double x, double y, double r, Colour fill) => Oval(x, y, r, r, fill);

    public void Spot(double x, double y, double rx, double ry, Colour fill) => Fill(Figure.Oval(x, y, rx, ry), fill);

    public void Dot(double x, double y, double r, Colour fill) => Spot(x, y, r, r, fill);

    public void Rect(double x, double y, double w, double h, Colour fill, double round = 0) =>
        Shape(Figure.Rect(x, y, w, h, round), fill);

    public void Patch(double x, double y, double w, double h, Colour fill, double round = 0) =>
        Fill(Figure.Rect(x, y, w, h, round), fill);

    public void Stroke(double x1, double y1, double x2, double y2, Colour colour, double width = 2) =>
        Line(Figure.Polyline((x1, y1), (x2, y2)), colour, width);

    public double Roll(double from, double to) => Drawing.Roll(from, to);

    Vec Place(Vec p) => Origin + Across * p.X + Down * p.Y;

    Colour? Tint(Colour? colour) => colour is { } c && c != Ink ? (Worn ? c.Faded() : c).Dark(Dimming) : colour;

    void Add(Figure figure, Colour? fill, Finish finish, Colour? stroke, double width)
    {
        if (!Hidden)
            Drawing.Marks.Add(new(figure.Map(Place), Tint(fill), finish, Tint(stroke), width));
    }
}
