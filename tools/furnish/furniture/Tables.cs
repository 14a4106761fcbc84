/*
 * Draws tables complete with chairs, crockery and signs of wear. Set handles the small tables,
 * choosing between Circular and Oblong by form, while Banquet and Booth place Oblong themselves
 * and Lounge swaps the table for a fire bowl. Each arrangement runs from the far seats through the
 * table and what lies on it to the near seats, and chairs on the near side are drawn from behind.
 * The shared Height ties the table tops to the things standing on them.
 */
namespace Quillonmoor.Furnish;

/// <summary>Laid tables with their seats.</summary>
static class Tables
{
    /// <summary>
    /// Both table shapes must finish at this level in metres, because dishes, candles and cloths
    /// are placed at it without asking the table.
    /// </summary>
    const double Height = .76;

    public static void ForFour(Sketch s) => Set(s, four: true);

    public static void OnRug(Sketch s)
    {
        // The radius is half the width in pen units and ignores the depth, so the rug is as deep
        // as the sketch is wide. It goes down before the table and chairs.
        var (rug, r) = (s.Top(s.W / 2, s.D / 2).Fresh with { Outline = 2 }, s.W * 50);
        rug.Shape(Ring(r), s.Style.Paint.Light(.15), Finish.Flat);
        rug.Line(Ring(r - 12), Cream, 4);
        rug.Fill(Ring(r - 26), s.Style.Paint.Light(.45));
        ForFour(s.Part(.1, .1, s.W - .2, s.D - .2));

        Figure Ring(double size) =>
            s.Form == Form.Timber ? Figure.Rect(-size, -size, 2 * size, 2 * size, 10) : Figure.Oval(0, 0, size, size);
    }

    public static void ForTwo(Sketch s) => Set(s, four: false);

    public static void UnderParasol(Sketch s)
    {
        s.RoundShadow(s.W / 2, s.D / 2, 1);
        // A footprint deeper than 1.6 gets four chairs. The vase is left out, and the parasol
        // follows the whole set because it spreads over the chairs.
        Set(s, four: s.D > 1.6, centrepiece: false);
        Canopies.Parasol(s, s.W / 2, s.D / 2, Height, 1.05);
    }

    public static void Banquet(Sketch s)
    {
        // Kept as a list because the same places are walked three times: for the far chairs, the
        // settings and the near chairs.
        var places = Sketch.Spread(s.W - .2, .8).Select(p => (p.Index, X: p.At + .1)).ToList();
        var y = s.D / 2;
        places.ForEach(p => Seats.Chair(s.Move(p.X, .28)));
        Oblong(s.Part(0, y - .55, s.W, 1.1));
        foreach (var (i, x) in places)
        {
            s.Serve(i, x, y - .28, Height, .9);
            // Candles stand .4 to the left of a place, half the .8 pitch asked for, so they fall
            // between neighbours. Place 0 has no neighbour on that side.
            if (i > 0)
                Ware.Candle(s.Prop(x - .4, y, Height));
            Ware.Goblet(s.Prop(x + .28, y - .2, Height), Wine);
            s.Serve(i + 3, x, y + .26, Height, .9);
        }
        Wear.Junk(s, s.W - .5, y, Height);
        // In a worn sketch the near chair at place 1 is missing, though its setting stays on the
        // table.
        places
            .Where(p => !s.Worn || p.Index != 1)
            .ToList()
            .ForEach(p => Seats.Chair(s.Move(p.X, s.D - .28), fromBehind: true));
    }

    /// <summary>A settee against the wall with a table drawn up to it.</summary>
    public static void Booth(Sketch s)
    {
        Seats.Sofa(s);
        var (x, y) = (s.W / 2, s.D - .45);
        Ware.Cat(s.Prop(x - .35, .48, .46, .9), s.Style.By(Orange, Steel, Cream));
        // The table follows the sofa and the cat, since it stands in front of them, and its dishes
        // have to follow it in turn.
        Oblong(s.Part(x - .7, y - .38, 1.5, .8));
        s.Serve(1, x - .35, y, Height);
        Ware.Teapot(s.Prop(x + .1, y - .14, Height, .9), s.Style.Paint);
        Ware.Cup(s.Prop(x + .12, y + .24, Height, .9), Cream);
        s.Serve(3, x + .52, y, Height, .9);
        Wear.Junk(s, x + .4, y, Height);
    }

    /// <summary>A settee by a fire bowl.</summary>
    public static void Lounge(Sketch s)
    {
        Seats.Sofa(s);
        var (x, y) = (s.W / 2, s.D - .5);
        s.RoundShadow(x, y, .42);
        s.Cone(x, y, 0, s.Style.By(.15, .42, .3), .44, .34, s.Style.By(Iron, Stone, Clay));
        s.At(x, y, .34).Oval(0, 0, 39, 19, Soil);
        s.At(x, y, .34).Cord("M-20 4 L18 -6 M-18 -6 L20 5", Oak, 7);
        // The glow goes down before the flame, and both after the bowl and logs, so that the fire
        // is on top.
        Ware.Halo(s.At(x, y, .55), 56);
        Ware.Flame(s.At(x, y, .35, 1.1));
        Wear.Weeds(s.At(x, y, .34));
    }

    /// <summary>
    /// Expects W and D to cover the chairs as well as the table. The far chairs sit .27 in from
    /// their edges and come first; the near ones come after the dishes. A worn set for four loses
    /// its front chair.
    /// </summary>
    static void Set(Sketch s, bool four, bool centrepiece = true)
    {
        var (x, y) = (s.W / 2, s.D / 2);
        if (four)
            Seats.Chair(s.Move(x, .27));
        Seats.Chair(s.Move(.27, y).Turn());
        if (s.Form == Form.Timber)
            Oblong(s.Part(x - .55, y - .55, 1.1, 1.1));
        else
            Circular(s.Move(x, y));
        if (centrepiece)
            Ware.Vase(s.Prop(x - .2, y - .2, Height), s.Style.By(Red, Lemon, Pink));
        s.Serve(0, x - .22, y + .25, Height);
        s.Serve(2, x + .26, y - .24, Height, .9);
        Ware.Coffee(s.Prop(x + .26, y + .26, Height, .9));
        Wear.Junk(s, x + .1, y - .15, Height);
        Seats.Chair(s.Move(s.W - .27, y).Turn(), fromBehind: true);
        if (four && !s.Worn)
            Seats.Chair(s.Move(x, s.D - .27), fromBehind: true);
    }

    /// <summary>
    /// Expects the origin at the table's centre. The Parlour top covers .68 to .76, and the cloth
    /// cone of the other forms runs from .18 to .76, so both end at Height.
    /// </summary>
    static void Circular(Sketch s)
    {
        s.RoundShadow(0, 0, .56);
        if (s.Form == Form.Parlour)
        {
            s.Cone(0, 0, 0, .3, .06, .14, s.Style.Metal);
            s.Post(0, 0, .14, .55, s.Style.Metal, 9);
            s.Drum(0, 0, Height - .08, .62, .08, s.Style.Metal, Cream);
            s.Top(0, 0, Height).Line(Figure.Oval(0, 0, 53, 53), s.Style.Paint.Light(.3), 3);
        }
        else
        {
            s.Cone(0, 0, .18, .64, .6, Height - .18, Cream);
            s.Hoop(0, 0, .26, .63, s.Style.Cloth, 6);
            s.At(0, 0, Height).Line("M-48 28 L-51 66 M-18 38 L-19 78 M18 38 L19 78 M48 28 L51 66", Shade, 2.5);
            s.Top(0, 0, Height).Dot(0, 0, 46, s.Style.Cloth.Light(.45));
        }
        Wear.Crack(s.Top(-.1, .58, Height).Turned(190).At(0, 0, 1.5));
    }

    /// <summary>
    /// Fills the whole sketch it is given, so callers pass a Part cut to the table's size. The legs
    /// reach Height - .08, just into the slab that starts at Height - .09, so no gap shows.
    /// </summary>
    static void Oblong(Sketch s)
    {
        var (w, d, style) = (s.W, s.D, s.Style);
        s.Shadow();
        s.Legs(
            .07,
            .07,
            w - .14,
            d - .14,
            Height - .08,
            style.By(style.Metal, style.Wood, Straw),
            style.By(.07, .12, .09)
        );
        s.Box(
            0,
            0,
            Height - .09,
            w,
            d,
            .09,
            style.By(style.Wood, style.Wood, Cream),
            style.By(Cream, style.Worktop, Cream)
        );
        // A worn table gets a loose sheet in place of its laid cloth, so the form's own trimmings
        // are skipped.
        if (s.Worn)
        {
            Wear.Sheet(s, .1, d, Height, w * .45, d * .8);
            return;
        }
        var (top, front) = (s.Top(0, 0, Height), s.Front(0, d, Height));
        if (s.Form == Form.Cane)
        {
            front.Rect(0, 0, w * 100, 36, Cream);
            s.Side(w, 0, Height).Rect(0, 0, d * 100, 36, Cream);
            front.Patch(2, 24, w * 100 - 4, 6, style.Cloth);
        }
        if (s.Form == Form.Parlour)
        {
            top.Line(Figure.Rect(8, 8, w * 100 - 16, d * 100 - 16, 6), style.Paint.Light(.3), 3);
            return;
        }
        // Cane and Timber get this far. The runner covers the middle 60% of the depth, from d * 20
        // to d * 80, and the shape after it continues the strip down the table's end.
        var runner = style.By(Cream, Cream, style.Cloth.Light(.3));
        top.Rect(0, d * 20, w * 100, d * 60, runner);
        s.Side(w, 0, Height).Shape($"M{d * 20} 0 L{d * 80} 0 {d * 80} 24 {d * 50} 38 {d * 20} 24 Z", style.Cloth);
        if (s.Form != Form.Timber)
            return;
        // Half-transparent stripes, 11 wide at a pitch of about 22, are crossed by a second set.
        // Where two overlap, the colour covers 75%, which gives the darker squares of a check.
        foreach (var (_, x) in Sketch.Spread(w * 100, 22))
            top.Patch(x - 5, d * 20 + 1, 11, d * 60 - 2, style.Cloth.Alpha(.5));
        foreach (var (_, y) in Sketch.Spread(d * 60, 22))
            top.Patch(1, d * 20 + y - 5, w * 100 - 2, 11, style.Cloth.Alpha(.5));
    }
}
