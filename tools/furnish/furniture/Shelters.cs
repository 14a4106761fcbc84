/*
 * Draws a pergola, gazebo, greenhouse, swing and rose gate, several with furniture or plants
 * inside. Because later shapes cover earlier ones, a building is split round its contents: far
 * posts or panes first, then what stands inside, then the near posts, panes and roof. Where the
 * order can't be written out by hand, items are sorted by X + Y, which grows towards the viewer.
 * Tables, Seats, Canopies and Greenery draw the contents and coverings, and the style's form and
 * wear decide which parts appear.
 */
namespace Quillonmoor.Furnish;

/// <summary>The garden's open buildings.</summary>
static class Shelters
{
    public static void Pergola(Sketch s)
    {
        const double Height = 2.55;
        var (w, d, wood) = (s.W, s.D, s.Style.By(Oak, Walnut, Cream));
        // Three of the four posts go down before the table. The one at the near corner follows it,
        // so that it stands in front of the diners.
        foreach (var (i, j) in Sketch.Corners[..3])
            s.Box(i * (w - .13), j * (d - .13), 0, .13, .13, Height, wood);
        Tables.Banquet(s.Part(.3, d / 2 - 1.1, w - .6, 2.2));
        s.Box(w - .13, d - .13, 0, .13, .13, Height, wood);
        foreach (var y in new[] { 0, d - .13 })
            s.Box(-.15, y, Height, w + .3, .13, .12, wood);
        // The rafters start at Height + .12, on top of the two beams. Wear drops those with odd
        // indexes.
        foreach (var (i, x) in Sketch.Spread(w, .7))
            if (!s.Worn || i % 2 == 0)
                s.Box(x - .04, -.15, Height + .12, .08, d + .3, .08, wood);
        if (s.Form == Form.Timber)
            Canopies.Bulbs(s.Flat.Fresh, s.Point(0, d, Height), s.Point(w, d, Height), 16);
        // Keeps the two far edges of the grid plus the cell at (1, 1), the one inner cell whose
        // indexes add up to less than 3. The rest of the roof stays open to the table.
        var vines =
            from x in Sketch.Spread(w, .72)
            from y in Sketch.Spread(d, .72)
            where x.Index == 0 || y.Index == 0 || x.Index + y.Index < 3
            select new Vec(x.At - .25, y.At - .25);
        // Far vines come first. Rounding makes sums that differ by floating-point noise equal, and
        // OrderBy is stable, so such ties keep the order of the query.
        foreach (var at in vines.OrderBy(v => Math.Round(v.X + v.Y, 3)))
        {
            var (vine, bloom) = (s.Prop(at.X, at.Y, Height + .28), s.Style.By(Lilac, Wine.Light(.2), Pink));
            foreach (var dx in new[] { -26, 22 })
                (vine.At(dx, 12) with { Outline = 1.8 }).Shape(
                    "M-11 0 Q-15 12 -8 17 Q-10 28 -4 30 Q0 50 4 30 Q10 28 8 17 Q15 12 11 0 Z",
                    bloom
                );
            // Painted after the two hanging blooms so that the foliage covers their upper ends.
            Greenery.Bush(vine, 52, 33, Leaf, bloom.Light(.3));
        }
    }

    public static void Gazebo(Sketch s)
    {
        var r = s.W / 2 - .1;
        s = s.Move(s.W / 2, s.D / 2);
        var (sides, wood) = (s.Style.By(8, 6, 8), s.Style.By(Cream, s.Style.Wood, Cream));
        // Places the posts on a circle by fractions of a turn, half a step in, with an extra
        // eighth of a turn for six sides. The sort by depth lets the list be cut in half: with
        // eight posts, four are drawn before the table and four after it.
        var posts = Enumerable
            .Range(0, sides)
            .Select(i => Vec.Round((i + .5) / sides + (sides == 6 ? .125 : 0)) * (r - .14))
            .OrderBy(v => Math.Round(v.X + v.Y, 3))
            .ToList();
        s.RoundShadow(0, 0, r);
        s.Drum(0, 0, 0, r, .12, Stone);
        s.Drum(0, 0, .12, r - .1, .1, wood, Oak.Light(.35));
        posts[..(sides / 2)].ForEach(Column);
        Tables.ForTwo(s.Move(0, 0, .22).Part(-1, -.55, 2, 1.1));
        posts[(sides / 2)..].ForEach(Column);
        // The posts start at .24 and are 2.36 tall, so the roof has to sit at 2.6.
        var (roof, colour) = (s.Move(0, 0, 2.6), s.Style.By(s.Style.Cloth, Straw, s.Style.Paint));
        Canopies.Round(roof, r + .12, 1.05, sides * 2, colour, s.Style.By(Cream, Straw.Dark(.08), colour.Light(.2)));
        if (s.Form == Form.Cane && !s.Worn)
        {
            roof.Drum(0, 0, .85, .26, .3, Cream);
            Canopies.Round(roof.Move(0, 0, 1.25), .42, .42, 8, colour, Cream);
        }

        void Column(Vec v)
        {
            s.Post(v.X, v.Y, .24, 2.36, wood, 9);
            // Picks the posts furthest to the sides, where X and Y differ most. With r = 1.4 the
            // posts stand 1.26 from the centre, and four of an octagon's eight reach a difference
            // of about 1.65.
            if (Math.Abs(v.X - v.Y) > r)
                Greenery.Bush(s.At(v.X, v.Y, .5), 26, 36, Leaf, Pink);
        }
    }

    public static void Greenhouse(Sketch s)
    {
        const double Eaves = 1.6;
        var (w, d, ridge) = (s.W, s.D, 2.45);
        var frame = Cream;
        s.Shadow();
        s.Box(0, 0, 0, w, d, .42, Clay.Light(.2), Soil);
        Hearths.Masonry(s.Front(0, d), w * 100, 42);
        // One outline covers the far walls and the far roof slope together. It must precede the
        // plants, and the translucent near panes must follow them, or the plants would not appear
        // to be under glass.
        s.Face(
            Sky.Alpha(.75),
            (0, d, .42),
            (0, d, Eaves),
            (0, d / 2, ridge),
            (w, d / 2, ridge),
            (w, 0, Eaves),
            (w, 0, .42),
            (0, 0, .42)
        );
        foreach (var (row, y) in Sketch.Spread(d, .9))
        foreach (var (i, x) in Sketch.Spread(w, .7))
        {
            // Each row starts three colours further along Blooms, so neighbours from front to back
            // don't simply repeat.
            Greenery.Bush(s.Prop(x, y, .8), 32, 40, Leaf, Blooms[(i + row * 3) % Blooms.Length]);
            Wear.Weeds(s.At(x, y, .45, 1.4));
        }
        s.Face(Glass, (w, 0, .42), (w, 0, Eaves), (w, d / 2, ridge), (w, d, Eaves), (w, d, .42));
        s.Face(Glass, (0, d, .42), (0, d, Eaves), (w, d, Eaves), (w, d, .42));
        s.Face(Sky.Light(.3).Alpha(.62), (0, d, Eaves), (0, d / 2, ridge), (w, d / 2, ridge), (w, d, Eaves));
        var (gable, h) = (s.Side(w, 0), Eaves * -100);
        // Draws the gable's far edge and slope and the line across at the eaves. Its near edge and
        // slope come from the last glazing bar, i = 4, which lies at x = w.
        gable.Cord($"M0 -42 L0 {h} {d * 50} {ridge * -100} M0 {h} L{d * 100} {h}", frame, 5);
        gable.Shape(Figure.Arch(d * 50 - 34, -152, 68, 152), frame);
        gable.Shape(Figure.Arch(d * 50 - 25, -143, 50, 84), Sky);
        Wear.Boards(gable.At(d * 50, -80), 100);
        for (var i = 0; i <= 4; i++)
            s.Flat.Cord(
                Figure.Polyline(
                    s.Point(w * i / 4, d, .42),
                    s.Point(w * i / 4, d, Eaves),
                    s.Point(w * i / 4, d / 2, ridge)
                ),
                frame,
                4.5
            );
        s.Rod((0, d, Eaves), (w, d, Eaves), frame);
        s.Rod((0, d / 2, ridge), (w, d / 2, ridge), frame, 7);
        foreach (var (_, x) in Sketch.Spread(w, w / 4))
        {
            var pane = s.Slope(x, d / 2, ridge, d / 2, ridge - Eaves);
            pane.Line("M-14 50 L8 20 M-8 72 L14 42", Shine, 3);
            Wear.Crack(pane.At(0, 0, 1.7));
            s.Prop(x, d / 2, ridge).Shape("M0 -2 Q-11 -10 0 -24 Q11 -10 0 -2 Z", Gold);
        }
    }

    public static void Swing(Sketch s)
    {
        var (w, d, wood) = (s.W, s.D, s.Style.By(Cream, s.Style.Wood, Straw));
        s.Shadow();
        // The far trestle, far rope, seat, near rope and near trestle follow in that order, so
        // each overlaps the one behind it.
        Trestle(.05);
        var seat = s.Move(.35, d / 2 - .28, .42);
        s.Rod((.38, d / 2, 2), (.38, d / 2, .5), Straw, 2.5);
        if (s.Worn)
            seat.Front(0, .3).Turned(16).Rect(0, -14, w * 100 - 70, 20, Oak);
        else
        {
            seat.Front(0, 0).Rect(0, -58, w * 100 - 70, 58, s.Style.Paint, s.Style.By(26, 2, 16));
            seat.Pad(0, 0, 0, w - .7, .56, .12, Cream);
            Seats.Cushion(seat.Front(.3, .14, .12), s.Style.Cloth);
            Seats.Cushion(seat.Front(w - 1.05, .14, .12), s.Style.Accent);
        }
        // When worn, this rope ends at 1.2, well above the seat, while the far one still reaches
        // .5. That matches the plank, which hangs at a tilt.
        s.Rod((w - .38, d / 2, 2), (w - .38, d / 2, s.Worn ? 1.2 : .56), Straw, 2.5);
        Trestle(w - .05);
        s.Rod((0, d / 2, 2), (w, d / 2, 2), wood, 10);
        if (s.Form == Form.Cane)
            foreach (var (_, x) in Sketch.Spread(w, .5))
                Greenery.Bush(s.Prop(x, d / 2, 2.05), 29, 20, Leaf, Cream);
        else
            Canopies.Awning(s.Move(0, d / 2 - .3, 2.3), w, .7, s.Style.Cloth);

        void Trestle(double x) =>
            s.Side(x, 0).Cord($"M4 0 L{d * 50} -200 {d * 100 - 4} 0 M{d * 20} -66 L{d * 80} -66", wood, 8);
    }

    public static void RoseGate(Sketch s)
    {
        var (p, half) = (s.Front(s.W / 2, s.D / 2), s.W * 50 - 20);
        var paint = s.Style.By(Iron, s.Style.Wood, Cream);
        s.Shadow();
        // Both leaves are drawn by the same code, from the middle of the gate outwards, the first
        // through a mirrored pen. Wear tilts the second alone.
        foreach (var leaf in new[] { p.Mirrored, p.Turned(s.Worn ? -9 : 0) })
        {
            leaf.Cord($"M4 -24 L{half} -24 M4 -62 L{half} -62", paint, 5);
            // The pickets get 6 units shorter with each step: the tips stand at 106, 100, 94 and
            // so on.
            foreach (var (i, x) in Sketch.Spread(half - 6, 19))
                leaf.Shape(
                    $"M{x - 5} -8 L{x - 5} {i * 6 - 98} {x} {i * 6 - 106} {x + 5} {i * 6 - 98} {x + 5} -8 Z",
                    paint
                );
        }
        p.Cord($"M{-half} 0 L{-half} -175 C{-half} -290 {half} -290 {half} -175 L{half} 0", paint, 10);
        // Steps 0 to 6 follow the arch through half a turn, and the three beyond each end run down
        // the posts.
        for (var i = -3; i <= 9; i++)
        {
            var turn = Vec.Round(Math.Clamp(i, 0, 6) / 12.0);
            // At i = 3 the height is 1.75 + .85 = 2.6, near the arch's crown. At i = -3 and i = 9
            // the clamp holds the clump at the side, and three drops of .46 bring it to .37.
            var z = 1.75 + turn.Y * .85 - Math.Max(-i, Math.Max(0, i - 6)) * .46;
            var clump = s.At(s.W / 2 - turn.X * half / 100, s.D / 2, z);
            Greenery.Bush(
                i % 3 == 0 ? clump : clump.Fresh,
                27,
                27,
                Leaf,
                s.Style.By(Cream, Lemon, i % 2 == 0 ? Red : Pink)
            );
        }
    }
}
