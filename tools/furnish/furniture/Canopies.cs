/*
 * Draws awnings, many-sided roofs, parasols, and strings of pennants or bulbs. Parasol sets up a
 * post and hands the cloth to Round, which paints its panels from back to front. Bunting and Bulbs
 * both hang from Swag, which draws the cord and returns the points along it. Worn sketches and
 * pens lose some cloth and sag further.
 */
namespace Quillonmoor.Furnish;

/// <summary>Striped cloth overhead.</summary>
static class Canopies
{
    /// <summary>An awning that falls forwards from the sketch's origin.</summary>
    public static void Awning(Sketch s, double w, double reach, Colour colour)
    {
        // The count is odd, so both outer stripes take the given colour: a width of 1.2 gives 2 *
        // 2 + 1 = 5 stripes, each 24 wide.
        var stripes = (int)(w / .44) * 2 + 1;
        var (stripe, drop) = (w * 100 / stripes, reach * .7);
        var (slope, hem) = (s.Slope(0, 0, 0, reach, drop), s.Front(0, reach, -drop));
        // Closes the right-hand end with a darker triangle under the slope.
        s.Face(colour.Dark(.25), (w, 0, 0), (w, reach, -drop), (w, 0, -drop));
        for (var i = 0; i < stripes; i++)
        {
            var (x, cloth) = (i * stripe, i % 2 == 0 ? colour : Cream);
            slope.Patch(x, 0, stripe, 100, cloth);
            // A worn awning loses hem scallops 1, 4, 7 and so on, but keeps the stripes above
            // them.
            if (!s.Worn || i % 3 != 1)
                (hem with { Outline = 2 }).Shape(
                    $"M{x} 0 L{x} 7 C{x} 21 {x + stripe} 21 {x + stripe} 7 L{x + stripe} 0 Z",
                    cloth
                );
        }
        slope.Line(Figure.Rect(0, 0, w * 100, 100), Ink, 2.6);
    }

    /// <summary>A many-sided roof whose rim is centred on the sketch's origin.</summary>
    public static void Round(Sketch s, double r, double rise, int sides, Colour first, Colour second)
    {
        var panels = Enumerable
            .Range(0, sides)
            .Select(i => (i, From: Vec.Round((i + .5) / sides) * r, To: Vec.Round((i + 1.5) / sides) * r));
        // The sum grows towards the viewer, so far panels are painted first and near ones cover
        // them. Rounding to 3 places keeps tiny errors from deciding between panels that are
        // equally far.
        foreach (var (i, from, to) in panels.OrderBy(p => Math.Round(p.From.X + p.From.Y + p.To.X + p.To.Y, 3)))
        {
            var (a, b, apex) = (s.Point(from.X, from.Y), s.Point(to.X, to.Y), s.Point(0, 0, rise));
            // A panel whose rim midpoint lies to the right of the apex is shaded darker.
            var cloth = (i % 2 == 0 ? first : second).Dark(a.X + b.X > 2 * apex.X ? .1 : 0);
            var near = from.X + from.Y + to.X + to.Y > 0;
            // On a worn roof a near panel with index 1, 4, 7 and so on is left as bare ribs,
            // showing the far panels already painted behind it.
            if (near && s.Worn && i % 3 == 1)
            {
                s.Flat.Line(Figure.Polyline(a, apex, b), Ink, 2.6);
                continue;
            }
            if (near)
                s.Flat.Shape($"M{a.X} {a.Y} C{a.X} {a.Y + 24} {b.X} {b.Y + 24} {b.X} {b.Y} Z", cloth.Dark(.08));
            s.Flat.Shape(Figure.Polygon(a, b, apex), cloth);
        }
        s.At(0, 0, rise).Ball(0, -4, 7, Gold);
    }

    public static void Parasol(Sketch s, double x, double y, double from, double r)
    {
        var leaning = s.Move(x, y, from).Rickety(.12);
        leaning.Post(0, 0, 0, 2.3 - from, s.Style.By(Cream, s.Style.Wood, Straw));
        // The cloth sits 2.25 above the sketch's base whatever from is, because from is taken off
        // again; the post ends .05 higher.
        var (cloth, top) = (s.Style.Cloth, leaning.Move(0, 0, 2.25 - from));
        var (sides, first, second) = s.Style.By((12, cloth, Cream), (8, cloth, Cream), (16, Straw, Straw.Light(.3)));
        Round(top, r, s.Style.By(.62, .55, .8), sides, first, second);
    }

    /// <summary>Pennants on a line that sags between two points of the drawing.</summary>
    public static void Bunting(Pen p, Vec from, Vec to, double sag, params Colour[] colours)
    {
        var points = Swag(p, from, to, sag, 27);
        // Each pennant hangs between two neighbouring points. When worn, only those with index 0,
        // 3, 6 and so on remain.
        for (var i = 0; i + 1 < points.Length; i++)
            if (!p.Worn || i % 3 == 0)
                (p with { Outline = 1.8 }).Shape(
                    Figure.Polygon(points[i], points[i + 1], (points[i] + points[i + 1]) * .5 + (0, 27)),
                    colours[i % colours.Length]
                );
    }

    public static void Bulbs(Pen p, Vec from, Vec to, double sag)
    {
        // Leaves out both ends of the cord; Swag returns at least four points, so two or more
        // bulbs are drawn.
        foreach (var point in Swag(p, from, to, sag, 34)[1..^1])
        {
            Ware.Halo(p.At(point.X, point.Y + 7), 18);
            (p with { Outline = 1.6 }).Oval(point.X, point.Y + 7, 5.5, 7, Lemon.Light(.4));
        }
    }

    static Vec[] Swag(Pen p, Vec from, Vec to, double sag, double pitch)
    {
        var count = Math.Max(3, (int)((to - from).Length() / pitch));
        // t * (1 - t) peaks at 1/4, so a factor of 4 makes the middle hang exactly sag below the
        // straight line; worn cords with 7 hang 1.75 times sag.
        var droop = sag * (p.Worn ? 7 : 4);
        Vec[] points =
        [
            .. Enumerable
                .Range(0, count + 1)
                .Select(i => (double)i / count)
                .Select(t => from + (to - from) * t + (0, droop * t * (1 - t))),
        ];
        p.Line(Figure.Polyline(points), Ink);
        return points;
    }
}
