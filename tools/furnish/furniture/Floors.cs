/*
 * Paints floor coverings across a whole footprint, with one sketch unit equal to 100 pen units.
 * The repeating floors go through Tiled or Courses, which fit whole tiles or rows to the space and
 * finish with Edge. Edge outlines the floor, adds a rim and ends in Neglect, which strews damage
 * when the sketch is worn. Lawn and Rug paint themselves; Rug calls Neglect directly, while Lawn
 * adds its own stains and weeds.
 */
namespace Quillonmoor.Furnish;

/// <summary>Floors fill their whole footprint.</summary>
static class Floors
{
    public static void Checker(Sketch s) =>
        Tiled(
            s,
            70,
            (p, odd, size) =>
            {
                p.Tile(Figure.Rect(0, 0, size.X, size.Y), odd ? 0xf0bf94 : 0xfdf0d5, 0xe0b48a);
                if (!odd)
                    p.Stroke(12, 24, 24, 12, Cream, 2.5);
            }
        );

    public static void Mosaic(Sketch s) =>
        Tiled(
            s,
            100,
            (p, odd, size) =>
            {
                p.Tile(Figure.Rect(0, 0, size.X, size.Y), odd ? 0xfbf1dc : 0xf5e6c8, 0xdcc7a2);
                var middle = p.At(size.X / 2, size.Y / 2);
                if (odd)
                    middle.Fill("M0 -38 Q6 -6 38 0 Q6 6 0 38 Q-6 6 -38 0 Q-6 -6 0 -38 Z", s.Style.Paint.Light(.35));
                else
                    middle.Line(Figure.Oval(0, 0, 24, 24), s.Style.Cloth.Light(.5), 4);
                middle.Dot(0, 0, 8, s.Style.Accent.Light(.3));
            }
        );

    public static void Terracotta(Sketch s) =>
        Tiled(
            s,
            80,
            (p, _, size) =>
            {
                p.Tile(Figure.Rect(0, 0, size.X, size.Y), Clay.Light(s.Drawing.Pick(.3, .36, .43)), 0xf7e2c4);
                // The leg 13 - i * 26 is 13 on one side and 13 - 26 = -13 on the other, so each
                // triangle points into its own tile. No neighbour paints over it, and four tiles
                // that meet form a diamond.
                foreach (var (i, j) in Sketch.Corners)
                    p.At(i * size.X, j * size.Y)
                        .Fill(Figure.Polygon((0, 0), (13 - i * 26, 0), (0, 13 - j * 26)), 0xfbeed8);
            }
        );

    public static void Planks(Sketch s) => Courses(s, 36, 220, s.Style.Wood.Light(.5), 0);

    public static void Decking(Sketch s) => Courses(s.Turn(), 42, 320, 0xdcab72, 0);

    public static void Flagstones(Sketch s) => Courses(s, 72, 105, 0xc9d8d6, 14);

    public static void Bricks(Sketch s) => Courses(s.Turn(), 36, 72, 0xe9a582, 5);

    public static void Parquet(Sketch s) =>
        Tiled(
            s,
            100,
            (p, odd, size) =>
            {
                for (var i = 0; i < 3; i++)
                {
                    var strip = odd
                        ? Figure.Rect(i * size.X / 3, 0, size.X / 3, size.Y)
                        : Figure.Rect(0, i * size.Y / 3, size.X, size.Y / 3);
                    p.Tile(strip, Oak.Light(s.Drawing.Pick(.12, .2, .28) + (odd ? .14 : 0)), Oak.Dark(.12));
                }
            }
        );

    public static void Lawn(Sketch s)
    {
        var (p, w, d) = (s.Top(), s.W * 100, s.D * 100);
        p.Shape(Figure.Rect(0, 0, w, d), 0x93d063, Finish.Flat);
        // Lightens every other strip of 100, but only where a whole one fits: a depth of 300 gives
        // strips at 0 and 200, a depth of 250 only the one at 0.
        for (var y = 0; y + 100 <= d; y += 200)
            p.Fresh.Patch(2, y + 2, w - 4, 96, 0xa5dc72);
        foreach (var (i, y) in Sketch.Spread(d, 75))
            p.Tile(Figure.Rect(22 + i % 2 * 12, y - 26, 62, 52, 20), Stone.Light(.3), Pine);
        // A 3 by 3 lawn gives 7.2, so eight tufts grow. Their x starts at 1.1 because the stepping
        // stones reach 34 + 62 = 96 pen units.
        for (var i = 0; i < s.W * s.D * .8; i++)
        {
            var tuft = s.At(p.Roll(1.1, s.W - .2), p.Roll(.3, s.D - .2));
            Greenery.Blossom(tuft.Fresh.At(0, 0, .6), s.Drawing.Pick(Cream, Cream, Lemon, Pink));
            Wear.Stain(tuft.At(0, 0, 1.2));
            if (i % 2 == 0)
                Wear.Weeds(tuft);
        }
    }

    public static void Rug(Sketch s)
    {
        var (p, w, d, style) = (s.Top(), s.W * 100, s.D * 100, s.Style);
        Colour[] bands =
            s.Form == Form.Cane
                ? [style.Cloth, Cream, style.Cloth, Straw.Light(.4)]
                : [style.Cloth.Dark(.1), style.Accent, Cream, style.Cloth];
        if (s.Form == Form.Timber)
            foreach (var (_, y) in Sketch.Spread(d, 12))
                p.Stroke(-12, y, w + 12, y, Cream, 3);
        p.Shape(Band(0), bands[0], Finish.Flat);
        // Works inwards at insets of 17, 26 and 35, so each smaller fill leaves a ring of the band
        // before it. The reverse order would bury the inner colours.
        for (var i = 1; i < bands.Length; i++)
            p.Fill(Band(8 + i * 9), bands[i]);
        foreach (var v in Greenery.Scatter((int)(s.W * s.D * 3)))
            Greenery.Blossom(p.At(w / 2 + v.X * (w / 2 - 52), d / 2 + v.Y * (d / 2 - 52), 1.5), bands[2].Light(.3));
        Neglect(s);

        // The corner radius shrinks with the inset, from 60 to 43, 34 and 25, which keeps the
        // rounded outlines parallel.
        Figure Band(double inset) =>
            s.Form == Form.Parlour
                ? Figure.Oval(w / 2, d / 2, w / 2 - inset, d / 2 - inset)
                : Figure.Rect(inset, inset, w - 2 * inset, d - 2 * inset, s.Form == Form.Cane ? 60 - inset : 0);
    }

    static void Tiled(Sketch s, double pitch, Action<Pen, bool, Vec> tile)
    {
        // Rounds to whole tiles, then stretches them to fit: a width of 2 at pitch 70 gives 2.86,
        // so 3 tiles of 66.7 each. A side must exceed half a pitch to get any tile.
        var (across, down) = (Math.Round(s.W * 100 / pitch), Math.Round(s.D * 100 / pitch));
        Vec size = (s.W * 100 / across, s.D * 100 / down);
        for (var i = 0; i < across; i++)
        for (var j = 0; j < down; j++)
            tile(s.Top().At(i * size.X, j * size.Y), (i + j) % 2 == 1, size);
        Edge(s);
    }

    static void Courses(Sketch s, double pitch, double length, Colour colour, double round)
    {
        var (p, w, rows) = (s.Top(), s.W * 100, Math.Round(s.D * 100 / pitch));
        var depth = s.D * 100 / rows;
        p.Patch(0, 0, w, s.D * 100, colour.Dark(.14));
        // The start shifts left by the fraction of row * .4, so joints move by 0, .4, .8, .2 and
        // .6 of a length and repeat after five rows. Stopping at w - 1 avoids a sliver.
        for (var row = 0; row < rows; row++)
        for (var x = -(row * .4 % 1) * length; x < w - 1; x += length)
        {
            var (from, to) = (Math.Max(0, x), Math.Min(w, x + length));
            // A cut piece limits its radius to half its length: the third row of flagstones starts
            // at -84, keeps 21 of 105 and gets 10.5 instead of 14.
            var stone = Figure.Rect(from, row * depth, to - from, depth, Math.Min(round, (to - from) / 2));
            p.Tile(stone, colour.Light(s.Drawing.Pick(0, .08, .18)), colour.Dark(.22));
            // The grain mark is 56 long and starts at least 70 before the joint, so it ends 14 or
            // more short of it.
            if (round == 0 && to - from > 100)
                p.At(p.Roll(from + 8, to - 70), (row + p.Roll(.3, .7)) * depth)
                    .Stroke(0, 0, 56, 0, colour.Dark(.09), 1.6);
        }
        Edge(s);
    }

    static void Edge(Sketch s)
    {
        s.Top().Line(Figure.Rect(0, 0, s.W * 100, s.D * 100), Ink, 2.8);
        s.Front(0, s.D).Rect(0, 0, s.W * 100, 14, Stone.Dark(.12));
        s.Side(s.W, 0).Rect(0, 0, s.D * 100, 14, Stone.Dark(.12));
        Neglect(s);
    }

    static void Neglect(Sketch s)
    {
        if (!s.Worn)
            return;
        // A worn 4 by 3 floor gets six marks: litter at 0, a flat patch at 3, cracks at 2 and 4,
        // stains at 1 and 5.
        for (var i = 0; i < s.W * s.D / 2; i++)
        {
            var (x, y) = (s.Drawing.Roll(.7, s.W - .7), s.Drawing.Roll(.7, s.D - .7));
            var spot = s.Top(x, y).Turned(s.Drawing.Roll(0, 360));
            if (i % 6 == 0)
                Wear.Litter(s, x, y);
            else if (i % 6 == 3)
                spot.Decay.Shape(
                    "M-34 -16 L-10 -24 0 -14 26 -22 34 4 16 8 10 22 -18 16 -22 2 Z",
                    0x7f7165,
                    Finish.Flat
                );
            else if (i % 2 == 0)
                Wear.Crack(spot.At(0, -35, 1.8));
            else
                Wear.Stain(spot.At(0, 0, 2.4));
        }
    }
}
