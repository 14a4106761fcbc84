/*
 * Draws street furniture, plants, boats and sea marks into a sketch whose W and D, in tiles, give
 * the footprint. Town passes the methods to Sprite, which supplies that sketch. Later paint covers
 * earlier, so shadows and supports come before what rests on them, and stacked parts start at the
 * height where the one below ends. The boats begin with Afloat, and the sailing boat and the
 * trawler repeat its height argument for whatever stands on deck. Islet and Lighthouse reuse Tree,
 * Shrub and Rocks, and several scenes borrow pieces from Ware.
 */
namespace Quillonmoor.Furnish;

/// <summary>What stands in the streets and floats in the harbour.</summary>
static class Outdoors
{
    public static void Tree(Sketch s, Colour leaf, Colour? bloom = null)
    {
        s.RoundShadow(s.W / 2, s.D / 2, .85);
        var p = s.At(s.W / 2, s.D / 2);
        // The trunk ends at y -130, behind the two lower bushes drawn after it, so its flat top
        // does not show.
        p.Shape("M-19 4 Q-8 -20 -11 -130 L11 -130 Q8 -20 19 4 Q0 13 -19 4 Z", Walnut.Light(.15), Finish.Round);
        Greenery.Bush(p.At(4, -232), 76, 66, leaf, bloom);
        Greenery.Bush(p.At(50, -164), 66, 56, leaf.Dark(.06), bloom);
        Greenery.Bush(p.At(-42, -160), 74, 60, leaf, bloom);
    }

    public static void Cypress(Sketch s)
    {
        s.RoundShadow(s.W / 2, s.D / 2, .45);
        var p = s.At(s.W / 2, s.D / 2);
        p.Cord("M0 0 L0 -40", Walnut, 12);
        // Tiers climb by 58 while their width falls from 54 to 24 and their height from 56 to 44,
        // which tapers the tree. The upper ones are slightly lighter.
        for (var tier = 0; tier < 4; tier++)
            Greenery.Bush(p.At(0, -76 - tier * 58), 54 - tier * 10, 56 - tier * 4, Pine.Light(tier * .04));
    }

    public static void Shrub(Sketch s, Colour bloom)
    {
        s.RoundShadow(s.W / 2, s.D / 2, .45);
        Greenery.Bush(s.At(s.W / 2, s.D / 2, .3), 54, 42, Leaf, bloom);
    }

    public static void Planter(Sketch s)
    {
        s.Shadow();
        s.Box(0, 0, 0, s.W, s.D, .26, Oak);
        // Steps of two modulo five pick blooms 0, 2, 4, 1, 3, so five neighbours differ before a
        // colour returns. Blooms must hold at least five.
        foreach (var (i, x) in Sketch.Spread(s.W, .4))
            Greenery.Bush(s.At(x, s.D / 2, .38), 25, 20, Leaf, Blooms[i * 2 % 5]);
    }

    public static void Bench(Sketch s)
    {
        s.Shadow();
        s.Legs(.08, 0, s.W - .16, s.D, .38, Iron, .07);
        // The posts reach from the seat at .38 to .88, which is also the top of the upper back
        // board, .75 plus .13.
        s.Post(.12, 0, .38, .5, Iron);
        s.Post(s.W - .12, 0, .38, .5, Iron);
        // Each slat is .02 narrower than its third of the depth, which leaves the gaps between
        // them.
        for (var slat = 0; slat < 3; slat++)
            s.Box(0, slat * s.D / 3, .38, s.W, s.D / 3 - .02, .05, Oak);
        s.Box(0, 0, .56, s.W, .05, .13, Teal);
        s.Box(0, 0, .75, s.W, .05, .13, Teal);
    }

    public static void Fence(Sketch s)
    {
        var p = s.Front(0, s.D / 2) with { Dimming = 0, Outline = 2 };
        p.Rect(0, -36, s.W * 100, 8, Cream.Dark(.1));
        foreach (var (_, x) in Sketch.Spread(s.W * 100, 24))
            p.Shape($"M{x - 7} 0 L{x - 7} -50 {x} -60 {x + 7} -50 {x + 7} 0 Z", Cream);
    }

    public static void Bicycle(Sketch s)
    {
        s.Shadow();
        var p = s.Front(0, s.D / 2);
        // The hubs at x 30 and 120, y -31, are repeated as plain numbers in the frame's path
        // below, so wheels and frame must be moved together. A radius of 29 brings the tyres down
        // to the ground.
        foreach (var x in new[] { 30, 120 })
        {
            p.At(x, -31).Line("M-28 0 L28 0 M0 -28 L0 28 M-20 -20 L20 20 M20 -20 L-20 20", Seam, 1.4);
            p.Cord(Figure.Oval(x, -31, 29, 29), Cream, 3);
        }
        p.Cord("M30 -31 L52 -72 68 -31 30 -31 M68 -31 L106 -76 M120 -31 L102 -96 88 -98 M52 -72 L49 -82", Red, 4);
        p.Oval(48, -85, 13, 5, Walnut);
        Greenery.Bush(p.At(126, -98), 23, 17, Leaf, Lemon);
        p.Rect(108, -90, 36, 24, Straw, 5);
    }

    public static void Easel(Sketch s)
    {
        s.Shadow();
        // The rear leg is drawn before the board that hides most of it, and meets the board's top
        // edge at height .95.
        s.Rod((s.W - .03, 0, 0), (s.W - .03, s.D / 2, .95), Oak);
        // Leans from .95 down to the ground over the front half of the footprint. The pen measures
        // 100 units from top to foot whatever the real length, so text and cup are placed by share
        // of the board.
        var board = s.Slope(0, s.D / 2, .95, s.D / 2, .95);
        board.Rect(0, 0, s.W * 100, 100, Oak, 4);
        board.Rect(7, 8, s.W * 100 - 14, 76, 0x3f5a54, 3);
        Ware.Coffee(board.At(s.W * 50, 50));
        board.Line("M16 64 L44 64 M20 74 L40 74", Cream, 2.5);
    }

    public static void FlowerStall(Sketch s)
    {
        Counters.Body(s, .75);
        s.Post(.08, .08, .75, 1.45, Cream, 7);
        s.Post(s.W - .08, .08, .75, 1.45, Cream, 7);
        // Blooms is indexed without wrapping, so a wider stall must not ask for more pots than
        // there are blooms.
        foreach (var (i, x) in Sketch.Spread(s.W, .45))
            Greenery.Geranium(s.At(x, s.D / 2, .75), Blooms[i]);
        Canopies.Awning(s.Move(-.05, 0, 2.3), s.W + .1, .6, Pink);
    }

    public static void Ducks(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, .5))
        {
            // Only a duck within .4 of the right end is the mother, larger, cream and a little
            // apart. The offset by i % 2 sets the others in a loose zigzag.
            var mother = x > s.W - .4;
            var (p, down) = (s.At(x + (mother ? .15 : 0), i % 2 * .2, 0, mother ? 1.1 : .6), mother ? Cream : Lemon);
            p.Line(Figure.Oval(0, 0, 30, 10), Shine, 2.5);
            p.Shape("M-24 -20 Q-6 -14 8 -18 Q24 -12 18 0 Q-18 10 -24 -20 Z", down);
            p.Shape("M20 -30 L33 -25 20 -21 Z", Orange);
            p.Ball(13, -26, 10, down);
            p.Dot(16, -28, 2, Ink);
        }
    }

    public static void Bollard(Sketch s)
    {
        s.Drum(s.W / 2, s.D / 2, 0, .11, .3, Iron);
        s.Hoop(s.W / 2, s.D / 2, .12, .14, Straw, 6);
        s.Drum(s.W / 2, s.D / 2, .3, .16, .07, Iron.Light(.15));
    }

    public static void Cargo(Sketch s)
    {
        s.Shadow();
        s.Box(0, 0, 0, .7, .7, .6, Oak.Light(.15));
        // The frame and its diagonal are one path fitted to the crate's .7 by .6 front, so they
        // have to change with the box.
        s.Front(0, .7).Line("M7 -7 L7 -53 63 -53 63 -7 7 -7 63 -53", Walnut, 3);
        Ware.Gull(s.At(.35, .35, .6, 1.1));
        Cabinets.Barrel(s.Move(1.05, .4), .3, .66);
    }

    public static void RowingBoat(Sketch s, Colour paint)
    {
        Afloat(s, .36, paint, Walnut);
        // Seats are placed by share of length and width, so they follow the footprint, and their
        // tops lie at .37, level with the hull's .36.
        foreach (var x in new[] { .25, .55 })
            s.Box(s.W * x, s.D * .1, .33, .24, s.D * .8, .04, Oak.Light(.2));
        s.Rod((s.W * .2, s.D * .35, .42), (s.W * .72, s.D * 1.15, .3), Straw);
    }

    public static void SailingBoat(Sketch s, Colour paint, Colour sail)
    {
        Afloat(s, .5, paint, Oak);
        // The pen starts at deck height, the same .5 that Afloat receives, and w is the boat's
        // length in pen units.
        var (p, w) = (s.Front(s.W * .55, s.D / 2, .5) with { Dimming = 0 }, s.W * 100);
        p.Shape($"M-6 -330 Q{-w * .4} -210 {-w * .5} -56 L-6 -56 Z", Cream);
        // The stripe's outer ends, at .365 and .42 of the length, lie just inside the curved edge
        // of the sail above. A change to that curve needs new values here.
        p.Fill($"M-8 -170 L{-w * .365} -170 {-w * .42} -130 -8 -130 Z", sail);
        p.Cord($"M0 0 L0 -350 M0 -52 L{-w * .52} -52", Oak, 6);
        p.Shape($"M8 -310 Q{w * .34} -170 {w * .42} -24 Q{w * .2} -56 12 -44 Z", sail);
        p.Shape("M-3 -352 L-46 -340 -3 -328 Z", Gold);
    }

    public static void Trawler(Sketch s)
    {
        Afloat(s, .7, Red, Oak.Light(.2));
        // The cabin is one tile deep, so half a tile back from the middle centres it, and .7 puts
        // it on the deck.
        var cabin = s.Move(.7, s.D / 2 - .5, .7);
        cabin.Box(0, 0, 0, 1.4, 1, 1.1, Cream);
        cabin.Side(1.4, 0).Rect(14, -92, 72, 40, Sky, 6);
        cabin.Front(0, 1).Ball(36, -68, 16, Sky);
        Ware.Lifebuoy(cabin.Front(.95, 1, .56));
        cabin.Box(-.1, -.1, 1.1, 1.6, 1.2, .1, Navy);
        cabin.Drum(.45, .5, 1.2, .2, .55, Gold, Iron);
        s.Post(s.W * .66, s.D / 2, .7, 2.3, Oak, 7);
        // The line starts at height 3, the top of the mast, which rises 2.3 from the deck at .7.
        // Its ends are given as projected points because it is drawn on the flat pen.
        Canopies.Bunting(s.Flat, s.Point(s.W * .66, s.D / 2, 3), s.Point(s.W - .1, s.D / 2, .8), 8, Blooms);
        Cabinets.Barrel(s.Move(s.W * .74, s.D * .56, .7), .24, .45);
    }

    public static void Buoy(Sketch s)
    {
        s.Top().Line(Figure.Oval(0, 0, 48, 48), Shine, 4);
        s.Drum(0, 0, 0, .3, .14, Red);
        s.Cone(0, 0, .14, .2, .08, .55, Cream);
        s.Hoop(0, 0, .42, .15, Red, 11);
        // The cone starts at .14 and is .55 high, so .69 is its top.
        Ware.Gull(s.At(0, 0, .69));
    }

    public static void Rocks(Sketch s)
    {
        s.Top(s.W / 2, s.D / 2).Spot(0, 0, s.W * 66, s.D * 66, Cream.Alpha(.35));
        // The count grows with the area: 1.8 by 1.8 gives 4 rocks and the lighthouse's 4.4 by 4.4
        // gives 25. Sorting by X + Y paints the farther ones first, so nearer rocks overlap them.
        foreach (var v in Greenery.Scatter((int)(s.W * s.D * 1.3)).OrderBy(v => v.X + v.Y))
        {
            var rock = s.At(s.W * (.5 + v.X * .45), s.D * (.5 + v.Y * .45), 0, s.Drawing.Roll(.9, 1.4));
            rock.Shape("M-46 2 L-38 -30 -12 -48 24 -42 46 -12 42 8 2 20 Z", 0xb3aea6);
            rock.Fill("M-35 -29 L-11 -45 22 -39 8 -20 Z", 0xd6d2c8);
        }
    }

    public static void Islet(Sketch s)
    {
        Figure shore =
            "M-230 -20 C-250 -190 -60 -250 70 -200 C230 -210 270 -20 200 90 C170 240 -30 250 -110 170 C-220 160 -220 60 -230 -20 Z";
        // One outline is painted four times from large to small, as shallows, foam, sand and
        // grass, and each leaves a rim of the one before. The plants and animals below have fixed
        // positions that suit the 5 by 5 footprint.
        var p = s.Top(s.W / 2, s.D / 2);
        p.At(0, 0, 1.3).Fill(shore, Water.Light(.15));
        p.At(0, 0, 1.08).Fill(shore, Cream.Alpha(.6));
        p.Shape(shore, Straw.Light(.35));
        p.At(-40, -40, .62).Tile(shore, Grass, Leaf);
        Tree(s.Part(1.2, 1.5, .5, .5), Leaf);
        Shrub(s.Part(2.3, 1, .8, .8), Pink);
        Food.Crab(s.At(3.9, 3, 0, 1.2));
        Ware.Gull(s.At(2.5, 4, 0, 1.2));
    }

    public static void Lighthouse(Sketch s)
    {
        Rocks(s);
        // Rocks needs the full footprint, so it runs before the origin moves to the middle and up
        // by .3. From here on W and D are not used.
        s = s.Move(s.W / 2, s.D / 2, .3);
        s.Drum(0, 0, 0, 1.4, .35, Stone, Grass);
        // The top radius of each band is the bottom radius of the next, so the wall tapers without
        // a step. Five bands of .9 from .35 end at 4.85, where the gallery begins.
        for (var band = 0; band < 5; band++)
            s.Cone(0, 0, .35 + band * .9, .95 - band * .08, .87 - band * .08, .9, band % 2 == 0 ? Cream : Red);
        s.At(0, 0).Shape(Figure.Arch(-44, -78, 46, 94), Navy);
        // Two windows, at 1.5 and 3.3; the next step, 5.1, is above the tower.
        for (var z = 1.5; z < 4.2; z += 1.8)
            s.At(0, 0, z).Shape(Figure.Arch(-26, -8, 24, 36), Sky);
        s.Drum(0, 0, 4.85, .8, .14, Navy);
        // The glow is painted before the lamp room so that it stays behind it.
        Ware.Halo(s.At(0, 0, 5.35), 150);
        s.Drum(0, 0, 4.99, .44, .75, Lemon.Light(.3));
        s.At(0, 0, 4.99).Line("M-22 20 L-22 -54 M22 20 L22 -54", Ink, 2.6);
        s.Hoop(0, 0, 5.25, .8, Ink, 3);
        s.At(0, 0, 4.99).Line("M-88 0 L-88 -26 M-50 36 L-50 10 M0 44 L0 18 M50 36 L50 10 M88 0 L88 -26", Ink, 3);
        s.Cone(0, 0, 5.74, .58, 0, .7, Red);
        s.At(0, 0, 6.46).Ball(0, 0, 9, Gold);
    }

    static void Afloat(Sketch s, double h, Colour paint, Colour inside)
    {
        var water = s.Top(s.W / 2, s.D / 2);
        // The radii exceed half the hull's length and width, 50 in these units, so shadow and
        // ripple show round the hull that is painted over them.
        water.Spot(10, 14, s.W * 52, s.D * 58, Navy.Alpha(.2));
        water.Line(Figure.Oval(6, 8, s.W * 58, s.D * 74), Cream.Alpha(.45), 4);
        Harbour.Hull(s, h, paint, inside);
    }
}
