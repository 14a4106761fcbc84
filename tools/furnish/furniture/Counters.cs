/*
 * Draws counters of several kinds and sets out the goods on them. Body lays the shadow, plinth,
 * panelled cupboard and worktop; each public piece calls it before placing things at the worktop's
 * height, which must match the height Body was given. Painting order decides what hides what, so
 * goods behind glass or under an awning come before it. Style picks colours and some shapes, and
 * wear adds clutter or tilts.
 */
namespace Quillonmoor.Furnish;

/// <summary>Counters, and what is made or sold on them.</summary>
static class Counters
{
    /// <summary>
    /// Both the default height of Body and the level at which goods stand, so a change moves the
    /// two together.
    /// </summary>
    public const double Height = .95;

    /// <summary>A bare counter over the whole footprint.</summary>
    public static void Body(Sketch s, double h = Height)
    {
        var (style, w, d) = (s.Style, s.W, s.D);
        s.Shadow();
        s.Box(.07, .04, 0, w - .14, d - .12, .1, Walnut);
        // h is the full height, top included: .1 of plinth, h - .19 of cupboard and .09 of
        // worktop. For .95 that is .1 + .76 + .09.
        s.Box(.04, .02, .1, w - .08, d - .06, h - .19, style.By(style.Paint, style.Wood, style.Paint));
        // The panels need the cupboard's own inset and height, or they would run over its edges;
        // the worktop is drawn after them and covers the join.
        Panels(s.Front(.04, d - .04, h - .09), (w - .08) * 100, (h - .19) * 100, style);
        Panels(s.Side(w - .04, .02, h - .09), (d - .06) * 100, (h - .19) * 100, style);
        s.Box(0, 0, h - .09, w, d, .09, style.By(Cream, style.Wood.Dark(.1), style.Wood), style.Worktop);
        Wear.Cobweb(s.Front(.06, d - .04, h - .1).At(0, 0, .8));
    }

    public static void Till(Sketch s)
    {
        Body(s);
        var y = s.D / 2;
        Ware.Vase(s.Prop(.25, y, Height, 1.1), Lemon);
        s.Serve(0, s.W * .32, y, Height, 1.1);
        s.Serve(2, s.W * .53, y + .1, Height);
        Wear.Carton(s, .6, y, Height, .5);
        var till = s.Move(s.W - .75, y - .24, Height);
        var brass = s.Style.By(Gold, s.Style.Paint, s.Style.Cloth);
        till.Box(0, 0, 0, .52, .48, .13, brass);
        till.Box(.04, 0, .13, .44, .16, .34, brass);
        // Fills the side of the wedge below the keys. Its corners match the slope below, which
        // runs from .34 high at depth .16 down by .21 to .13, the top of the base, at depth .44.
        till.Face(brass.Dark(.2), (.48, .16, .34), (.48, .44, .13), (.48, .16, .13));
        var keys = till.Slope(.04, .16, .34, .28, .21);
        keys.Rect(0, 0, 44, 100, brass);
        for (var i = 0; i < 6; i++)
            keys.Spot(10 + i % 3 * 12, 30 + i / 3 * 40, 4, 11, Cream);
        till.Front(.12, .16, .45).Patch(0, 0, 28, 8, Cream);
    }

    public static void CoffeeBar(Sketch s)
    {
        Body(s);
        var (y, body) = (s.D / 2, s.Style.By(Red, Clay.Light(.1), Steel));
        Greenery.Herb(s.Prop(.25, y, Height, 1.1));
        var machine = s.Move(s.W / 2 - .55, .1, Height);
        machine.Box(0, 0, 0, 1.05, .56, .07, Steel);
        machine.Box(0, 0, .07, 1.05, .28, .33, Iron);
        // Cups and spouts are drawn before the upper body, which then overlaps whatever reaches
        // behind it.
        foreach (var x in new[] { .28, .74 })
        {
            Ware.Cup(machine.Prop(x, .44, .08, .8), Cream);
            machine.Drum(x, .38, .3, .07, .1, Steel);
        }
        machine.Box(0, 0, .4, 1.05, .46, .25, body);
        // Runs at 22, 52 and 82; the middle one is larger and cream, like a dial between two
        // knobs.
        for (var x = 22; x < 100; x += 30)
            machine.Front(0, .46, .52).Ball(x, 0, x == 52 ? 8 : 5, x == 52 ? Cream : Gold);
        // The body ends at .4 + .25 = .65, so the top is dressed from there: three cups for Cane,
        // or a dome whose outline depends on the form.
        if (s.Form == Form.Cane)
            for (var x = .2; x < 1; x += .32)
                Ware.Cup(machine.Prop(x, .24, .66, .8), s.Style.Cloth);
        else
        {
            var dome = machine.At(.52, .22, .65);
            dome.Ball(0, -33, 5, Gold);
            dome.Shape(
                s.Form == Form.Parlour
                    ? "M-22 0 C-22 -40 22 -40 22 0 Q0 12 -22 0 Z"
                    : "M-16 0 L-16 -20 0 -31 16 -20 16 0 Q0 9 -16 0 Z",
                Gold,
                Finish.Round
            );
        }
        var grinder = s.Move(s.W / 2 + .85, y - .05, Height);
        grinder.Box(-.13, -.13, 0, .26, .26, .26, Walnut);
        grinder.Cone(0, 0, .26, .06, .16, .22, Sky, Soil);
        Ware.Coffee(s.Prop(s.W - .25, y + .1, Height));
        Ware.Jar(s.Prop(s.W / 2 - .85, y, Height), Walnut);
        Wear.Sheet(s, .15, s.D, Height, .7, .6);
    }

    public static void CakeCase(Sketch s)
    {
        const double Shelf = .62;
        var (w, d) = (s.W, s.D);
        Body(s, Shelf);
        // Cane gets separate glass domes and returns early, so the shared glass case below belongs
        // to the other forms.
        if (s.Form == Form.Cane)
        {
            foreach (var (i, x) in Sketch.Spread(w, .7))
            {
                var stand = s.At(x, d / 2, Shelf, 1.15);
                stand.Shape("M-13 2 L-3 -8 -3 -22 3 -22 3 -8 13 2 Q0 8 -13 2 Z", Gold);
                (i == 0 ? Food.Cake : (Action<Pen>)Food.Gateau)(stand.At(0, -22).Fresh);
                stand.Shape("M-25 -22 C-30 -84 30 -84 25 -22 Q0 -6 -25 -22 Z", Glass);
                stand.Ball(0, -72, 4, Gold);
            }
            return;
        }
        foreach (var (i, x) in Sketch.Spread(w - .1, .28))
        {
            Food.Cupcake(s.Prop(x + .05, d * .35, Shelf), Blooms[(i + 2) % Blooms.Length]);
            Food.Cupcake(s.Prop(x + .05, d * .72, Shelf), Blooms[i % Blooms.Length]);
        }
        // Drawn after the cupcakes so they show through the glass.
        s.Box(.04, .04, Shelf, w - .08, d - .08, .5, Glass, Glass);
        s.Front(.2, d - .04, Shelf).Line("M0 -12 L18 -40 M14 -12 L26 -30", Shine, 3);
        if (s.Form == Form.Timber)
            s.Box(0, 0, Shelf + .5, w, d * .6, .06, s.Style.Wood);
        // The Timber board is .06 thick, so cakes stand at 1.18 on it and at 1.12 directly on the
        // glass.
        var (y, z) = s.Form == Form.Timber ? (d * .3, Shelf + .56) : (d * .4, Shelf + .5);
        Food.Cake(s.Prop(w * .27, y, z, 1.1));
        Food.Gateau(s.Prop(w * .74, y, z, 1.1));
    }

    public static void Bar(Sketch s)
    {
        Body(s);
        var y = s.D / 2;
        if (s.Form == Form.Timber)
            Ware.Lifebuoy(s.Front(s.W / 2, s.D, .47));
        Ware.Lantern(s.Prop(.25, y, Height), Gold);
        // Three taps .22 apart, with handles coloured from Blooms entries 3 to 5, which must
        // exist.
        for (var tap = 0; tap < 3; tap++)
        {
            var p = s.At(.75 + tap * .22, y - .1, Height);
            p.Cord("M0 0 L0 -28 Q-2 -36 -11 -27", Gold, 5);
            p.Rect(-3, -50, 7, 17, Blooms[tap + 3], 3);
        }
        Ware.Goblet(s.Prop(s.W * .52, y + .15, Height, 1.1), Orange);
        Ware.Bottle(s.Prop(s.W * .62, y - .1, Height), Pine);
        Ware.Goblet(s.Prop(s.W * .72, y + .15, Height, 1.1), Wine);
        Food.Fruit(s.Prop(s.W - .35, y, Height));
        Wear.Carton(s, s.W - .6, y, Height, .5);
    }

    public static void BackBar(Sketch s)
    {
        // The shelves come first because the counter and its barrels stand in front of them.
        Hangings.BottleShelves(s);
        Body(s);
        foreach (var (i, x) in Sketch.Spread(s.W, .7))
        {
            if (i % 2 == 0)
                Cabinets.Barrel(s.Move(x, s.D / 2, Height), .17, .36);
            else
                Ware.Jar(s.Prop(x, s.D / 2, Height), Blooms[i]);
        }
    }

    public static void Island(Sketch s)
    {
        Body(s);
        Action<Pen>[] goods = [Greenery.Herb, Food.Cheese, Food.Loaf, Food.Salad, Food.Pizza, Food.Fruit];
        foreach (var (i, x) in Sketch.Spread(s.W - .1, .5))
            goods[i % goods.Length](s.Prop(x + .05, s.D * (i % 2 == 0 ? .38 : .62), Height, 1.1));
        Wear.Sheet(s, .3, s.D, Height, .9, .6);
        Wear.Carton(s, s.W - .5, s.D / 2, Height, .5);
    }

    public static void FishOnIce(Sketch s)
    {
        Body(s, .7);
        // The ice tray adds .1 to the body's .7, which is why the catch is placed at .8.
        s.Box(.06, .06, .7, s.W - .12, s.D - .12, .1, Steel, Sky.Light(.65));
        Colour[] catches = [0x7fb6d9, Pink, Teal, Orange];
        foreach (var (i, x) in Sketch.Spread(s.W - .2, .42))
        {
            Food.Fish(s.Prop(x + .1, s.D * .3, .8).Turned(-24), catches[i % catches.Length]);
            var near = s.Prop(x + .1, s.D * .7, .8);
            // Behind stands a fish in each slot; the front row alternates crabs and lemons,
            // beginning with a crab.
            if (i % 2 == 0)
                Food.Crab(near.At(0, 0, .9));
            else
                near.Oval(0, -4, 9, 7, Lemon);
        }
        Wear.Carton(s, s.W / 2, s.D / 2, .8);
    }

    public static void LemonadeStand(Sketch s)
    {
        s.Shadow();
        Body(s);
        s.Post(.08, .08, Height, 1.4, Cream, 7);
        s.Post(s.W - .08, .08, Height, 1.4, Cream, 7);
        // Spreading over .7 less than the full width keeps the right-hand end free for the goblet
        // and fruit.
        foreach (var (i, x) in Sketch.Spread(s.W - .7, .5))
        {
            var urn = s.Prop(x + .1, s.D * .55, Height, 1.6);
            Ware.Jar(urn, i % 2 == 0 ? Lemon : Pink);
            urn.Dot(0, -10, 3, Orange);
        }
        Ware.Goblet(s.Prop(s.W - .6, s.D * .8, Height), Lemon);
        Food.Fruit(s.Prop(s.W - .3, s.D * .5, Height));
        Wear.Carton(s, s.W / 2, s.D / 2, Height, .5);
        // Painted last so it hangs over the goods. It sticks out .05 at each end, and a reach of
        // .6 drops the hem by .42, from 2.42 to 2.
        Canopies.Awning(s.Move(-.05, 0, 2.42), s.W + .1, .6, s.Style.By(s.Style.Cloth, s.Style.Cloth, Gold));
    }

    public static void HostDesk(Sketch s)
    {
        Body(s, 1.05);
        Ware.TableLamp(s.At(.2, .25, 1.05).Turned(s.Worn ? -18 : 0), s.Style.Cloth.Light(.3));
        // Raised .02 above the 1.05 worktop so that the book appears to have thickness.
        var book = s.Top(s.W / 2 - .12, s.D / 2 - .12, 1.07);
        book.Rect(0, 0, 54, 36, Cream, 3);
        book.Line("M27 0 L27 36 M6 10 L21 10 M6 18 L21 18 M33 10 L48 10 M33 18 L44 18", Seam);
    }

    static void Panels(Pen p, double w, double h, Style style)
    {
        // The spacing follows the style because tile widths differ: 18 for Timber, 44 for Parlour
        // and 42 otherwise. The pen starts at the panel's top edge, and the heights leave a
        // margin: with h = 76 a Timber plank runs from 3 to 73.
        foreach (var (i, x) in Sketch.Spread(w, style.By(62, 20, 56)))
        {
            if (style.Form == Form.Timber)
                p.Tile(
                    Figure.Rect(x - 9, 3, 18, h - 6),
                    i % 2 == 0 ? style.Paint : style.Paint.Light(.15),
                    style.Paint.Dark(.3)
                );
            else if (style.Form == Form.Parlour)
            {
                p.Tile(Figure.Rect(x - 22, 11, 44, h - 21, 6), style.Paint.Light(.25), style.Paint.Dark(.3));
                p.Dot(x, h / 2, 4, Gold);
            }
            else
            {
                p.Tile(Figure.Arch(x - 21, 8, 42, h - 15), Straw, Walnut);
                // The weave is laid over the arch just drawn, inset 4 from each side of it.
                Seats.Weave(p.At(x - 17, 21), 34, h - 31);
            }
        }
    }
}
