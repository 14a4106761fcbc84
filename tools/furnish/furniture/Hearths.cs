/*
 * Builds stoves, ovens, fireplaces and grills by stacking boxes whose heights add up, so a change
 * to one level has to be carried into those above it. Galley draws a Range and hangs a hood over
 * it. The oven and the fireplace share Firebox for the burning opening, the oven and the brick
 * grill share Logs for the wood store, and Masonry adds stonework to faces that are already
 * painted. Food, pots and steam follow the surfaces they stand on.
 */
namespace Quillonmoor.Furnish;

/// <summary>Everything with a fire in it.</summary>
static class Hearths
{
    public static void Range(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        var enamel = s.Style.By(s.Style.Cloth, s.Style.Paint, Cream);
        s.Shadow();
        s.Box(0, 0, 0, w, .1, 1.45, Cream);
        // Three rows of 17 run down from 1.42 to .91, just behind the hob surface at .92. Testing
        // the sum of row and column makes a chequered pattern.
        for (var row = 0; row < 3; row++)
            foreach (var (i, x) in Sketch.Spread(w * 100 - 8, 18))
                if ((i + row) % 2 == 0)
                    s.Front(0, .1, 1.42).Patch(x - 5, row * 17, 17, 17, s.Style.Paint.Light(.3));
        s.Box(0, .1, 0, w, d - .1, .86, enamel);
        foreach (var (_, x) in Sketch.Spread(w * 100, 90))
        {
            var door = s.Front(x / 100, d);
            door.Shape(
                s.Form == Form.Timber ? Figure.Rect(-34, -56, 68, 44, 5) : Figure.Rect(-34, -56, 68, 44, 20),
                Iron
            );
            door.Fresh.Patch(-27, -49, 54, 30, Orange, 10);
            Food.Loaf(door.Fresh.At(0, -23));
            door.Cord("M-26 -63 L26 -63", Gold, 3);
            for (var knob = -22; knob <= 22; knob += 22)
                door.Dot(knob, -77, 4.5, Gold);
        }
        // The top starts level with the body but is .02 deeper, so it juts out over the doors. Its
        // surface is at .86 + .06 = .92, the height the rings and pots are set by.
        s.Box(0, .1, .86, w, d - .08, .06, Iron);
        // The first place holds a clay pot, the second a teapot and later ones steel pots, so a
        // narrow range may show just one of them.
        foreach (var (i, x) in Sketch.Spread(w, .62))
        {
            s.Top(x, d * .58, .92).Line(Figure.Oval(0, 0, 20, 20), Steel, 3);
            if (i == 1)
                Ware.Teapot(s.Prop(x, d * .58, .93, 1.2), Red);
            else
                Ware.Pot(s.Prop(x, d * .58, .94, 1.15), i == 0 ? Clay : Steel);
        }
        Wear.Junk(s, w * .7, d * .58, .92);
    }

    /// <summary>A range under a copper hood.</summary>
    public static void Galley(Sketch s)
    {
        Range(s);
        var (w, copper) = (s.W, s.Style.By(Gold, Clay.Light(.1), Cream));
        s.Box(0, 0, 2.05, w, .5, .14, copper.Dark(.1));
        // The two sloping faces rise from the band's top at 2.19 to 2.7, drawing in by .5 at the
        // ends and to .25 in depth. The chimney box starts on that same smaller outline, so w must
        // exceed 1.
        s.Face(copper.Dark(.22), (w, 0, 2.19), (w, .5, 2.19), (w - .5, .25, 2.7), (w - .5, 0, 2.7));
        s.Face(copper, (0, .5, 2.19), (w, .5, 2.19), (w - .5, .25, 2.7), (.5, .25, 2.7));
        s.Box(.5, 0, 2.7, w - 1, .25, .2, copper);
        foreach (var (_, x) in Sketch.Spread(w * 100, 22))
            s.Front(0, .5, 2.12).Dot(x, 0, 2.4, Shine);
        Wear.Cobweb(s.Front(.1, .5, 2.04));
    }

    public static void BreadOven(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        var shell = s.Style.By(Teal, Stone, Clay.Light(.15));
        s.Shadow();
        s.Box(0, 0, 0, w, d, .8, Stone);
        Masonry(s.Front(0, d), w * 100, 80);
        Masonry(s.Side(w, 0), d * 100, 80);
        Logs(s.Front(w / 2, d));

        // The square oven is .95 high on a base of .8, so its top is at 1.75, where the loaf and
        // the chimney stand. The dome has a fixed size in pen units and does not grow with the
        // footprint.
        if (s.Form == Form.Timber)
        {
            s.Box(.15, .1, .8, w - .3, d - .4, .95, Clay.Light(.15));
            Masonry(s.Side(w - .15, .1, .8), d * 100 - 40, 95);
            Masonry(s.Front(.15, d - .3, .8), w * 100 - 30, 95);
            Food.Loaf(s.Prop(w * .72, d * .55, 1.75, 1.2));
        }
        else
        {
            var dome = s.At(w / 2, d / 2 - .05, .8);
            dome.Shape("M-84 0 C-90 -150 90 -150 84 0 C84 54 -84 54 -84 0 Z", shell, Finish.Round);
            foreach (var v in Greenery.Scatter(34))
                dome.Patch(v.X * 66 - 5, v.Y * 52 - 44, 11, 7, s.Style.By(Gold, Cream, Cream.Alpha(.35)), 2);
            Wear.Crack(dome.At(20, -108, 1.8));
        }
        s.Drum(w / 2 - .2, d / 2 - .25, 1.75, .17, .85, Clay, Soil);
        Food.Steam(s.Prop(w / 2 - .2, d / 2 - .25, 2.62, 1.8));
        // Set at d - .2, in front of the oven's own face at d - .3, and painted after the body so
        // that it is not covered.
        Firebox(s.Front(w / 2, d - .2, .8), 80, 68, Red.Light(.1));
        Food.Pizza(s.Prop(w - .25, d - .22, .81, .9));
    }

    public static void Fireplace(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        var stone = s.Style.By(Cream, Clay.Light(.2), Stone);
        s.Box(0, 0, 0, w, d, .08, Stone.Dark(.1));
        s.Box(.12, 0, .08, w - .24, .45, 1.2, stone);
        if (s.Form != Form.Parlour)
            Masonry(s.Front(.12, .45, .08), w * 100 - 24, 120);
        Firebox(s.Front(w / 2, .45, .08), 112, 98, s.Style.By(Gold, Stone, Clay));
        // The shelf lies on the lower block, at .08 + 1.2 = 1.28, and is .1 thick. That gives
        // 1.38, where the upper block, the candle and the vase all start.
        s.Box(0, 0, 1.28, w, .52, .1, s.Style.By(Cream, Walnut, s.Style.Wood));
        s.Box(.35, 0, 1.38, w - .7, .25, 1.6, stone);
        var above = s.Front(w / 2, .25, 2.25);
        if (s.Form == Form.Parlour)
        {
            above.Oval(0, 0, 46, 56, Gold);
            above.Oval(0, 0, 37, 47, Sky);
            above.Line("M-20 4 L6 -28 M-12 18 L18 -18", Shine, 4);
        }
        else
        {
            Masonry(s.Front(.35, .25, 1.38), w * 100 - 70, 160);
            // Turning by 40 degrees before moving out by 32 places nine bushes evenly in a full
            // circle, which makes the wreath.
            for (var i = 0; i < 9; i++)
                Greenery.Bush(above.Fresh.Turned(i * 40).At(0, -32), 16, 15, Leaf, i % 2 == 0 ? s.Style.Cloth : null);
        }
        Ware.Candle(s.Prop(.2, .36, 1.38, 1.2));
        Ware.Vase(s.Prop(w - .2, .36, 1.38), Pink);
    }

    public static void Grill(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        s.Shadow();
        if (s.Form == Form.Cane)
        {
            s.Box(0, 0, 0, w, d, .8, Clay.Light(.2));
            Masonry(s.Front(0, d), w * 100, 80);
            Logs(s.Front(w / 2, d));
        }
        else
        {
            // Replaces the sketch, so the legs, lid, grate and food drawn from here on share one
            // lean. The brick grill keeps the straight sketch; both have their top at .8, which
            // the grate relies on.
            s = s.Rickety(.08);
            s.Legs(.06, .06, w - .12, d - .12, .55, Iron, .07);
            s.Front(0, 0, .8).Rect(0, -58, w * 100, 58, s.Style.Cloth, 20);
            s.Front(w / 2, .02, 1.16).Ball(0, 0, 9, Cream);
            s.Box(0, 0, .52, w, d, .28, s.Style.Cloth);
        }
        var grate = s.Top(0, 0, .8);
        grate.Rect(8, 8, w * 100 - 16, d * 100 - 16, s.Worn ? Iron : Orange.Dark(.15));
        foreach (var (_, x) in Sketch.Spread(w * 100 - 20, 11))
            grate.Stroke(x + 10, 10, x + 10, d * 100 - 10, Iron, 3.5);
        foreach (var (i, x) in Sketch.Spread(w - .2, .42))
        {
            var food = s.Prop(x + .1, d / 2, .8);
            if (i == 1)
                Food.Crab(food);
            else
                Food.Fish(food.Turned(-22), Gold);
            Food.Steam(food.At(0, -26, 1.3));
        }
        Wear.Junk(s, w * .7, d / 2, .8);
    }

    /// <summary>Mortar joints over a rectangle that stands on the pen.</summary>
    public static void Masonry(Pen p, double w, double h)
    {
        // Paints staggered blocks of 30 by 14, upwards from a pen at the bottom left corner, with
        // every second row moved 16 along. Some of the colours are see-through, so the wall itself
        // has to be painted first.
        foreach (var (row, y) in Sketch.Spread(h - 4, 20))
        foreach (var (_, x) in Sketch.Spread(w - 22, 36))
            p.Patch(x - 13 + row % 2 * 16, -y - 9, 30, 14, p.Drawing.Pick(Shade, Cream.Alpha(.3), Ink.Alpha(.07)), 4);
    }

    static void Firebox(Pen p, double w, double h, Colour surround)
    {
        p.Shape(Figure.Arch(-w / 2, -h, w, h), surround);
        // Inset by 11 at the sides and the top but not below: 11 - h plus h - 11 is 0, so the
        // opening still reaches the floor.
        p.Shape(Figure.Arch(11 - w / 2, 11 - h, w - 22, h - 11), 0x4a2c26);
        Ware.Halo(p.At(0, -h * .36), h * .5);
        // The flame scales with the opening, so a height of 98 gives 1.36 and one of 68 gives .94.
        // The log is drawn afterwards and lies across its foot.
        Ware.Flame(p.At(0, -7, h / 72));
        p.Cord($"M{-w / 5} -5 L{w / 5} -7", Walnut, 6);
        Wear.Boards(p.At(0, -h / 2, .8), w * 1.2);
    }

    static void Logs(Pen p)
    {
        p.Shape(Figure.Arch(-38, -62, 76, 62), Soil.Dark(.3));
        // Three log ends below and two above, moved by 11, half the spacing of 22, so the upper
        // ones rest in the gaps.
        foreach (var (x, y) in new[] { (-22, -11), (0, -11), (22, -11), (-11, -30), (11, -30) })
            p.Fresh.Ball(x, y, 10, Straw);
    }
}
