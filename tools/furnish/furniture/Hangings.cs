/*
 * Decorates walls with shelves, pans, pictures, nets and garlands, mostly through pens set on the
 * back wall at a given height. CafeCorner and BottleShelves share Shelves, which builds the boards
 * and calls back with a pen and an index for each item to stand on them. Features along the left
 * wall use the turned sketch, whose x runs along the depth. The form of the sketch picks shapes
 * and colours, and a worn one tilts or drops pieces.
 */
namespace Quillonmoor.Furnish;

/// <summary>What hangs on the wall at the back of a footprint.</summary>
static class Hangings
{
    /// <summary>Shelves and a menu on the right wall, and a clock and a lamp on the left one if there is room.</summary>
    public static void CafeCorner(Sketch s)
    {
        if (s.D > 0)
        {
            var clock = s.Side(0, s.D * .38, 2.35).Turned(s.Worn ? 25 : 0);
            clock.Ball(0, 0, 38, s.Style.Cloth);
            clock.Ball(0, 0, 29, Cream);
            for (var hour = 0; hour < 12; hour++)
                clock.Turned(hour * 30).Dot(0, -23, 1.8, Ink);
            clock.Line("M12 -9 L0 0 -13 -15", Ink, 3);
            Sconce(s.Turn().Move(s.D * .88, 0, 2.1));
        }
        s = s.Part(.4, 0, s.W - .4, 0);
        // Reserves the last 1.5 for the menu board. For a footprint 4 wide, 3.6 remains after the
        // .4 margin, the shelves take 2.1, and the board, centred at 2.9 and 1.2 wide, spans 2.3
        // to 3.5.
        var split = s.W - 1.5;
        Shelves(
            s.Part(0, 0, split, 0),
            (p, i) =>
            {
                var colour = Blooms[i % Blooms.Length];
                // The entries are delegates, so building the array draws nothing and only the
                // chosen one runs. Goods repeat after five items, while the colour follows the
                // length of Blooms.
                Action[] goods =
                [
                    () => Ware.Jar(p, colour),
                    () => Ware.Teapot(p, s.Style.Paint),
                    () => Ware.Cup(p, colour),
                    () => Greenery.Herb(p.At(0, 0, .8)),
                    () => Food.Loaf(p.At(0, 0, .85)),
                ];
                goods[i % goods.Length]();
            }
        );
        var board = s.Front(split + .8, 0, 2.45).Turned(s.Worn ? 11 : 0);
        board.Shape(
            s.Form == Form.Cane
                ? Figure.Arch(-58, -72, 116, 128)
                : Figure.Rect(-60, -56, 120, 112, s.Style.By(20, 0, 0)),
            s.Style.By(Gold, s.Style.Wood, Straw)
        );
        board.Rect(-49, -42, 98, 88, 0x3f5a54, 10);
        Ware.Cup(board.Fresh.At(-28, -14), Cream);
        Food.Cupcake(board.Fresh.At(-28, 32), Pink);
        board.Fresh.Line("M-6 -28 L36 -28 M-6 -16 L22 -16 M-6 12 L36 12 M-6 24 L26 24", Cream.Alpha(.85), 3);
        Wear.Crack(board.At(0, -42, 1.5));
    }

    static void Sconce(Sketch s)
    {
        s.Front(0, 0).Oval(0, 0, 9, 15, Gold);
        s.Side(0, 0).Cord("M0 0 Q24 14 26 -12", Gold, 3.5);
        // Stands .26 out from the wall, which is where the arm drawn before it ends, so the two
        // offsets must change together.
        Ware.Lantern(s.Prop(0, .26, .1, .9), s.Style.Paint.Dark(.2));
    }

    public static void BottleShelves(Sketch s)
    {
        Colour[] glass = [Pine, Wine, Gold, Teal, Orange];
        Shelves(
            s,
            (p, i) =>
            {
                Ware.Bottle(p.At(-7, -3), glass[i % glass.Length]);
                // Even places pair the bottle with a goblet, odd ones with a smaller bottle two
                // colours further on, which can never match the first: index 3 gives Teal and then
                // Pine.
                if (i % 2 == 0)
                    Ware.Goblet(p.At(9, 4), Sky);
                else
                    Ware.Bottle(p.At(8, 4, .85), glass[(i + 2) % glass.Length]);
            }
        );
    }

    public static void Pans(Sketch s)
    {
        var p = s.Front(0, .04, 2.55);
        p.Rect(0, -8, s.W * 100, 12, s.Style.Wood, 4);
        foreach (var (i, x) in Sketch.Spread(s.W * 100, 46))
        {
            // Every third hook holds a trailing plant; the other two in each group carry pans of
            // radius 22 and 17. The cord ends at 36, just behind the top of either pan, so the pan
            // has to be painted after it.
            var hook = i % 3 == 1 ? p.At(x, 0) : p.At(x, 0).Fresh;
            if (i % 3 == 2)
            {
                Greenery.Trail(hook.At(0, 4), 6);
                continue;
            }
            hook.Cord("M0 0 L0 36", Iron, 4);
            hook.Ball(0, 52, 22 - i % 3 * 5, Clay.Light(.1));
            hook.Line(Figure.Oval(0, 52, 14 - i % 3 * 4, 14 - i % 3 * 4), Shine);
        }
        Wear.Cobweb(p.At(4, 4));
    }

    public static void ShipsWheel(Sketch s)
    {
        var (p, w) = (s.Front(s.W / 2, 0, 2.2), s.W * 50);
        // Draws a sagging net. A curve dips half as far as its control point, so the last one,
        // with a control 216 down, reaches -62 + 108 = 46 in the middle. The upright strands end
        // at 46 there and at -8 on the outside, close to that curve.
        for (var i = 0; i <= 6; i++)
        {
            p.Line($"M{-w} -62 Q0 {-62 + i * 36} {w} -62", Straw.Dark(.2));
            p.Line($"M{(i - 3) * w / 3.4} -62 L{(i - 3) * w / 4.2} {46 - (i - 3) * (i - 3) * 6}", Straw.Dark(.2));
        }
        Food.Fish(p.Fresh.At(-w * .68, -16).Turned(30), Teal);
        Food.Crab(p.Fresh.At(w * .68, -12));
        // Tilts only what follows; the net and the sea creatures are already painted and stay
        // level.
        p = p.Turned(s.Worn ? 20 : 0);
        if (s.Form == Form.Parlour)
            Ware.Anchor(p.At(0, 50, 2.1), Gold);
        else if (s.Form == Form.Cane)
            Food.Fish(p.At(0, 26, 2.8), Water);
        else
        {
            for (var spoke = 0; spoke < 8; spoke++)
                (spoke % 3 == 0 ? p.Fresh : p).Turned(spoke * 45).Cord("M0 0 L0 -60", Oak, 6);
            p.Cord(Figure.Oval(0, 0, 42, 42), Walnut, 9);
            p.Ball(0, 0, 12, Gold);
        }
    }

    public static void Paintings(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, 1))
        {
            // Neighbours hang .2 apart in height, and on a worn sketch they tilt by 14, -10, -34
            // and so on.
            var p = s.Front(x, 0, 2.3 - i % 2 * .2).Turned(s.Worn ? 14 - i * 24 : 0);
            p.Shape(Frame(0), s.Style.By(Gold, s.Style.Wood, Gold));
            p.Shape(Frame(9), i % 2 == 0 ? Sky : Glow);
            if (i % 2 == 0)
                Ware.Vase(p.Fresh.At(0, 25, 1.25), Red);
            else
                Food.Fruit(p.Fresh.At(0, 18, 1.2));
            Wear.Crack(p.At(0, -36, 1.3));
        }

        // Takes the inset off all sides of whichever outline the style selects, so Frame(9) sits
        // centred in Frame(0) and leaves a border of 9.
        Figure Frame(double inset) =>
            s.Style.By(
                Figure.Oval(0, 0, 42 - inset, 52 - inset),
                Figure.Rect(inset - 42, inset - 44, 84 - 2 * inset, 88 - 2 * inset),
                Figure.Arch(inset - 40, inset - 54, 80 - 2 * inset, 100 - 2 * inset)
            );
    }

    /// <summary>Pennants, bulbs or greenery along the top of both walls.</summary>
    public static void Garlands(Sketch s)
    {
        foreach (var wall in new[] { s, s.Turn() })
        {
            // A wall 5 long gives 2.78, so three spans of 1.67. A wall of no length gives zero
            // spans and the loop, with its division, is skipped.
            var spans = Math.Round(wall.W / 1.8);
            for (var i = 0; i < spans; i++)
            {
                // Both ends become points on the flat drawing, because a strand hangs between two
                // points and not on a wall pen.
                var (from, to) = (
                    wall.Point(i * wall.W / spans, .05, 3.26),
                    wall.Point((i + 1) * wall.W / spans, .05, 3.26)
                );
                if (s.Form == Form.Timber)
                    Canopies.Bunting(s.Flat, from, to, 12, Red, Cream, Navy, Gold);
                else
                    Canopies.Bulbs(s.Flat, from, to, 16);
                if (s.Form != Form.Cane)
                    continue;
                Greenery.Trail(s.Flat.At(to.X, to.Y), 6);
                Greenery.Bush(s.Flat.At(to.X, to.Y), 30, 18, Leaf, Lilac);
            }
        }
    }

    static void Shelves(Sketch s, Action<Pen, int> stock)
    {
        var wood = s.Style.By(Cream, s.Style.Wood, Straw);
        if (s.Form != Form.Timber)
            s.Front(0, 0, 2.98)
                .Rect(
                    6,
                    0,
                    s.W * 100 - 12,
                    112,
                    s.Style.By(s.Style.Paint.Light(.3), wood, s.Style.Cloth.Light(.4)),
                    s.Style.By(8, 0, 40)
                );
        for (var row = 0; row < 2; row++)
        {
            var z = 1.85 + row * .56;
            // When worn, the lower board hangs askew at 80% of its length, and its brackets and
            // goods are skipped. The upper row is still built in full.
            if (s.Worn && row == 0)
            {
                s.Front(0, .2, z + .06).Turned(8).Rect(0, 0, s.W * 80, 9, wood);
                continue;
            }
            foreach (var x in new[] { .25, s.W - .25 })
                s.Side(x, 0, z).Shape("M0 0 L22 0 Q6 6 0 22 Z", s.Style.Metal);
            s.Box(0, 0, z, s.W, .26, .06, wood);
            // Goods stand at z + .06, the top of the board. The upper row's index starts at 3, so
            // the two rows do not show the same items above each other.
            foreach (var (i, x) in Sketch.Spread(s.W - .1, .44))
                stock(s.Prop(x + .05, .14, z + .06), i + row * 3);
        }
        Greenery.Trail(s.Prop(.04, .26, 2.46), 6);
        Wear.Cobweb(s.Front(.3, .26, 2.4));
        Wear.Carton(s, s.W * .7, .14, 2.47, .28);
    }
}
