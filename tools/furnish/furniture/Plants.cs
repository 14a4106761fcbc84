/*
 * Draws potted plants, a hedge, a trellis against a wall, and planted beds. Topiary works round
 * the sketch's origin, so LemonTrees can move it along a row; the other entry methods lay
 * themselves out from the footprint's W and D in metres. Foliage comes from Greenery, the variety
 * depends on the style's form, and wear tilts or thins some of the plants. The two beds call Bed
 * first, because their plants stand on the soil it lays at height .28.
 */
namespace Quillonmoor.Furnish;

/// <summary>Things that grow, in pots and in beds.</summary>
static class Plants
{
    public static void Topiary(Sketch s, double size, Colour bloom)
    {
        s.RoundShadow(0, 0, .25 * size);
        s.Cone(0, 0, 0, .2 * size, .3 * size, .48 * size, s.Style.By(Cream, Clay, Clay), Soil);
        // The pen starts at the pot's rim, .48 * size up, so the stem and crown are measured from
        // there and not from the floor.
        var p = s.At(0, 0, .48 * size, size).Turned(s.Worn ? 12 : 0);
        p.Cord("M0 0 L0 -64", Walnut, 6);
        p.Decay.Cord("M0 -40 L-24 -84 M0 -56 L22 -96 M0 -60 L-3 -104", 0x8d7a66, 3);
        // Lemon acts as a switch as well as a colour: the bush gets no bloom, and separate oval
        // fruits are painted over it afterwards.
        Greenery.Bush(p.Fresh.At(0, -88), 46, 44, Leaf, bloom == Lemon ? null : bloom);
        if (bloom == Lemon)
            foreach (var v in Greenery.Scatter(7))
                p.Fresh.Oval(v.X * 34, v.Y * 32 - 86, 6.5, 8, Lemon);
    }

    public static void LemonTrees(Sketch s)
    {
        foreach (var (_, x) in Sketch.Spread(s.W, 1.1))
            Topiary(s.Move(x, s.D / 2), 1.05, Lemon);
    }

    public static void Palm(Sketch s)
    {
        var (x, y) = (s.W / 2, s.D / 2);
        s.RoundShadow(x, y, .34);
        s.Cone(x, y, 0, .24, .34, .5, s.Style.By(Navy, Clay, Straw), Soil);
        s.Hoop(x, y, .36, .31, s.Style.Cloth, 6);
        if (s.Form == Form.Cane)
        {
            // The trunk rises 78 units from .5, to about 1.28, so the crown starting at 1.25
            // covers its tip. Moving one means moving the other.
            s.At(x, y, .5).Cord("M0 0 Q-8 -40 2 -78", Oak, 9);
            Greenery.Fan(s.At(x, y, 1.25), 86, 24, Leaf);
            return;
        }
        Greenery.Fan(s.At(x, y, .52), 125, 42, Pine);
        Greenery.Fan(s.At(x, y, .5), 66, 30, Leaf);
    }

    public static void Hedge(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, .62))
        {
            var clump = s.At(x, s.D / 2, .5);
            if (s.Worn)
                clump.Line("M0 0 L-16 -84 M0 0 L22 -76", Walnut, 4);
            // A worn hedge cycles through 36, 48 and 60 here in place of an even 62, which gives
            // it a ragged top. Clumps 1, 4, 7 and so on carry the pink.
            Greenery.Bush(clump, 50, s.Worn ? 36 + i % 3 * 12 : 62, Pine.Light(.1), i % 3 == 1 ? Pink : null);
        }
    }

    public static void Trellis(Sketch s)
    {
        var (p, w) = (s.Front(0, 0), s.W * 100);
        s.Box(0, -.2, 0, s.W, .2, 2.1, s.Style.Wall);
        s.Box(-.03, -.25, 2.1, s.W + .06, .3, .09, Clay);
        foreach (var (i, x) in Sketch.Spread(w, 160))
        {
            var panel = p.At(x, 0).Turned(s.Worn ? 5 - i % 2 * 9 : 0);
            var laths = s.Style.By(s.Style.Paint, Walnut, s.Style.Paint);
            for (var lath = -28; lath <= 28; lath += 28)
            {
                // In Timber the uprights fan out: the lath at 28 runs from 8.4 at the foot to 56
                // at the top. In the other forms it stays at 28 and an arch closes the top.
                panel.Stroke(
                    lath * (s.Form == Form.Timber ? .3 : 1),
                    -40,
                    lath * (s.Form == Form.Timber ? 2 : 1),
                    -182,
                    laths,
                    4
                );
                panel.Stroke(-52, lath * 1.3 - 112, 52, lath * 1.3 - 112, laths, 4);
            }
            if (s.Form != Form.Timber)
                panel.Cord(Figure.Arch(-54, -192, 108, 156), laths, 4);
            // Here x is in pen units, because the spread ran over w, so it is divided by 100
            // before it joins the metre offsets.
            foreach (var (dx, z) in new[] { (-.55, .75), (-.62, 1.25), (-.48, 1.75), (-.05, 2.05) })
                Greenery.Bush(s.Prop(x / 100 + dx, .05, z), 29, 29, Leaf, s.Style.By(Red, Lemon, Pink));
        }
        // The planter stands in front of the wall and is painted after the panels, so that it
        // covers the feet of the climbers.
        s.Box(0, 0, 0, s.W, .2, .4, Stone);
        Hearths.Masonry(s.Front(0, .2), w, 40);
    }

    public static void VegetableBed(Sketch s)
    {
        Bed(s, Oak);
        foreach (var (row, y) in Sketch.Spread(s.D - .2, .46))
        foreach (var (i, x) in Sketch.Spread(s.W - .2, .5))
        {
            var p = s.Prop(x + .1, y + .1, .28);
            // The far row is staked and carries red fruit. Behind it the test on row + i makes a
            // chequer: in row 1, plant 1 is orange and plant 0 is a leafy fan.
            if (row == 0)
            {
                p.Cord("M0 0 L0 -74", Straw, 2.5);
                Greenery.Bush(p.At(0, -34), 19, 29, Leaf);
                foreach (var v in Greenery.Scatter(3))
                    p.Ball(v.X * 12, v.Y * 20 - 34, 5.5, Red);
            }
            else if ((row + i) % 2 == 0)
            {
                p.Oval(0, -10, 18, 14, Orange);
                p.Line("M-6 -22 Q-11 -10 -6 2 M6 -22 Q11 -10 6 2 M0 -22 L3 -29", Seam, 2.4);
            }
            else
                Greenery.Fan(p, 28, 16, Grass);
        }
    }

    public static void FlowerBed(Sketch s)
    {
        Bed(s, s.Style.By(Cream, Oak, Stone));
        var pitch = s.Form == Form.Cane ? .32 : .6;
        foreach (var (row, y) in Sketch.Spread(s.D - .24, pitch + .06))
        foreach (var (i, x) in Sketch.Spread(s.W - .24, pitch))
        {
            var p = s.Prop(x + .12, y + .12, .28);
            // Cane gives each row one colour, wrapping round Blooms. Parlour shifts the colour by
            // one per row, making diagonals, and its % 4 needs at least four entries in Blooms.
            if (s.Form == Form.Cane)
                Greenery.Tulip(p.At(0, 0, 1.15), Blooms[row % Blooms.Length]);
            else if (s.Form == Form.Parlour)
                Greenery.Bush(p.At(0, -22), 32, 27, Pine, Blooms[(row + i) % 4]);
            else
            {
                Greenery.Fan(p, 36, 16, Leaf);
                p.Cord("M0 0 L0 -62", Leaf, 3);
                Greenery.Blossom(p.At(0, -68, 2.6), Lemon);
                p.Ball(0, -68, 7, Walnut);
            }
        }
    }

    static void Bed(Sketch s, Colour edge)
    {
        s.Shadow();
        s.Box(0, 0, 0, s.W, s.D, .28, edge);
        s.Top(0, 0, .28).Rect(10, 10, s.W * 100 - 20, s.D * 100 - 20, Soil);
        // An offset of 0 lands in the middle of the bed, and offsets of -1 and 1 land at .1 and .9
        // of its width or depth.
        foreach (var v in Greenery.Scatter(7))
            Wear.Weeds(s.At(s.W * (.5 + v.X * .4), s.D * (.5 + v.Y * .4), .28, 1.2));
    }
}
