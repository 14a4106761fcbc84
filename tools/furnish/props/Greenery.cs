/*
 * Builds plants out of two motifs, the leafy mass of Bush and the pointed leaf of Blade, which
 * Fan, Tulip and Trail turn and repeat. Scatter supplies evenly spread points in a unit disc,
 * which Bush stretches to its own radii for foliage, highlights and blossom. Potted plants draw
 * the leaves first and the pot over them, so the pot hides where they start.
 */
namespace Quillonmoor.Furnish;

/// <summary>Leaves and flowers that face the viewer.</summary>
static class Greenery
{
    /// <summary>A leafy mass centred on the pen, with blossom or fruit if given a colour for it.</summary>
    public static void Bush(Pen p, double rx, double ry, Colour leaf, Colour? bloom = null)
    {
        // Both radii must be above zero, as the lobe size is a divisor below. For 22 by 18 the
        // lobe is 6.48 and the count 40 / 6.48 * 1.7, cut down to 10.
        var lobe = Math.Min(rx, ry) * .36;
        var count = (int)((rx + ry) / lobe * 1.7);
        // ToList fixes the rolled offsets. Without it, the ink pass and the fill pass would each
        // call Roll again and their ovals would not match.
        var rim = Enumerable
            .Range(0, count)
            .Select(i => Vec.Round((i + p.Roll(-.2, .2)) / count))
            .Select(v => Figure.Oval(v.X * (rx - lobe), v.Y * (ry - lobe), lobe * 1.08, lobe))
            .ToList();
        // All the ink goes down before any fill, so the fills cover the lines between lobes and
        // only the outer contour remains.
        rim.ForEach(figure => p.Line(figure, Ink, 5));
        rim.ForEach(figure => p.Fill(figure, leaf.Dark(.17)));
        p.Spot(0, 0, rx - lobe, ry - lobe, leaf.Dark(.17));
        foreach (var v in Scatter(count))
            p.Spot(v.X * rx * .62 - rx * .07, v.Y * ry * .56 - ry * .13, lobe, lobe * .88, leaf);
        foreach (var v in Scatter(count / 2))
            p.Spot(
                v.X * rx * .42 - rx * .22,
                v.Y * ry * .3 - ry * .42,
                lobe * .55,
                lobe * .42,
                leaf.Mix(Lemon, .25).Light(.12)
            );
        if (bloom is not { } colour)
            return;
        // Small bushes still get 4 blossoms and large ones at most 9: 22 by 18 gives 396 / 230 =
        // 1.7, raised to 4.
        foreach (var v in Scatter((int)Math.Clamp(rx * ry / 230, 4, 9)))
            Blossom(p.Fresh.At(v.X * rx * .8, v.Y * ry * .78, Math.Clamp(lobe / 11, .7, 1.25)), colour);
    }

    public static void Blossom(Pen p, Colour colour)
    {
        p.Tile(
            "M0 -4 C-6 -11 -11 -1 -4 0 C-11 6 -1 11 0 4 C6 11 11 1 4 0 C11 -6 1 -11 0 -4 Z",
            colour,
            colour.Dark(.3)
        );
        // A lemon blossom gets an orange centre, since a lemon one would not show.
        p.Dot(0, 0, 2, colour == Lemon ? Orange : Lemon);
    }

    public static void Blade(Pen p, double length, double width, Colour colour)
    {
        p.Shape($"M0 0 Q{-width} {-length * .6} 0 {-length} Q{width} {-length * .6} 0 0 Z", colour);
        p.Stroke(0, -length * .2, 0, -length * .8, colour.Light(.4), 1.4);
    }

    /// <summary>Leaves that fan out from the pen; they droop when worn.</summary>
    public static void Fan(Pen p, double length, double width, Colour colour)
    {
        // The upright leaf comes last and lies on top. Worn leaves turn 1.7 times as far, so 68
        // degrees becomes 115.6, past the horizontal. Outer leaves are shorter: at 68 the length
        // is about .77 of the full one.
        foreach (var angle in new[] { -68, 68, -44, 44, -20, 20, 0 })
            Blade(
                p.Turned(angle * (p.Worn ? 1.7 : 1)),
                length * (1 - Math.Abs(angle) / 300.0),
                width,
                angle % 44 == 0 ? colour : colour.Dark(.14)
            );
    }

    public static void Flowerpot(Pen p, Colour colour)
    {
        p.Shape("M-13 -19 L-9 0 Q0 5 9 0 L13 -19 Z", colour, Finish.Round);
        p.Rect(-15, -23, 30, 7, colour.Light(.15), 2);
    }

    public static void Herb(Pen p)
    {
        Fan(p.At(0, -20), 30, 11, Leaf);
        Flowerpot(p, Clay);
    }

    public static void Geranium(Pen p, Colour bloom)
    {
        Bush(p.At(0, -35), 22, 18, Leaf, bloom);
        Flowerpot(p, Clay);
    }

    public static void Tulip(Pen p, Colour bloom)
    {
        p = p with { Outline = 1.7 };
        p.Stroke(0, 0, 0, -26, Pine, 3);
        Blade(p.Turned(-28), 22, 8, Leaf);
        Blade(p.Turned(28), 22, 8, Leaf);
        p.Fresh.Shape("M-7 -38 L-3 -34 0 -40 3 -34 7 -38 Q9 -23 0 -23 Q-9 -23 -7 -38 Z", bloom);
    }

    /// <summary>A strand of ivy that hangs from the pen.</summary>
    public static void Trail(Pen p, int leaves)
    {
        p = p with { Outline = 1.6 };
        for (var i = 0; i < leaves; i++)
            Blade(p.At(0, i * 9).Turned(i % 2 == 0 ? 135 : -135), 17, 11, i % 3 == 0 ? Pine : Leaf);
    }

    /// <summary>Points spread evenly over the unit disc, as seeds lie in a sunflower.</summary>
    public static IEnumerable<Vec> Scatter(int count) =>
        Enumerable.Range(0, count).Select(i => Vec.Round(i * .382) * Math.Sqrt((i + .5) / count));
}
