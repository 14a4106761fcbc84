/*
 * Builds the fittings of a waterside deck: railings, lantern posts, a boat used as a planter, and
 * a mast. Railing and LanternLine share Rail, which sets posts at even steps and joins them with
 * rope or crossed bars. BoatPlanter gets its body from Hull, which stacks slices of one outline
 * and must be finished before plants go in. ModelShip is a small drawing whose keel rests on the
 * pen's origin.
 */
namespace Quillonmoor.Furnish;

/// <summary>The fittings of a deck over the water.</summary>
static class Harbour
{
    /// <summary>A railing along the two near edges of the footprint.</summary>
    public static void Railing(Sketch s)
    {
        Rail(s.Turn().Move(0, s.W - .08), 0, s.D - .08);
        // The front run starts at .7, which leaves a gap at one end. Both runs finish on the same
        // corner post, at .08 inside either edge, and the gull sits on it at the post height of
        // .84.
        Rail(s.Move(0, s.D - .08), .7, s.W - .08);
        Ware.Lifebuoy(s.Side(s.W, s.D * .42, .45).Fresh);
        Ware.Gull(s.Prop(s.W - .08, s.D - .08, .84, 1.1));
    }

    public static void LanternLine(Sketch s)
    {
        // A width of 5 gives two spans, with posts at .1, 2.51 and 4.92. The width must exceed
        // 1.15 so that there is at least one span to divide by.
        var spans = Math.Round(s.W / 2.3);
        Rail(s.Move(0, .08), .1, s.W - .08);
        for (var i = 0; i <= spans; i++)
        {
            var x = .1 + i * (s.W - .18) / spans;
            s.Post(x, .08, 0, 2.5, s.Style.Wood, 9);
            if (i > 0)
                Canopies.Bulbs(s.Flat, s.Point(x - (s.W - .18) / spans, .08, 2.42), s.Point(x, .08, 2.42), 26);
            Ware.Lantern(s.Prop(x, .08, 2.5), s.Style.Paint);
        }
    }

    public static void BoatPlanter(Sketch s)
    {
        s.Shadow();
        Hull(s, .5, s.Style.Paint, Soil);
        // Plants keep to the stretch from .2 to W - .5, staying further from the bow, where the
        // hull narrows to a point.
        foreach (var (i, x) in Sketch.Spread(s.W - .7, .42))
        {
            Greenery.Bush(s.Prop(x + .2, s.D / 2, .68), 32, 28, Leaf, Blooms[i % Blooms.Length]);
            Wear.Weeds(s.At(x + .2, s.D / 2, .45));
        }
    }

    public static void Mast(Sketch s)
    {
        var (x, y) = (s.W / 2, s.D / 2);
        s.RoundShadow(x, y, .5);
        s.Drum(x, y, 0, .48, .3, s.Style.Paint, Oak);
        s.Hoop(x, y, .15, .48, Straw, 6);
        var p = s.At(x, y, .3).Turned(s.Worn ? 7 : 0);
        p.Cord("M0 0 L0 -360 M-84 -280 L84 -280", s.Style.Wood, 10);
        p.Decay.Shape("M-78 -274 L78 -274 66 -216 44 -238 24 -196 2 -232 -30 -184 -48 -230 -74 -206 Z", 0xc5beb2);
        // From here on everything uses the Fresh pen, so the bare mast and the torn sail have to
        // be drawn before this line.
        p = p.Fresh;
        if (s.Form == Form.Timber)
        {
            p.Shape("M-78 -274 L78 -274 Q100 -210 80 -146 Q0 -170 -80 -146 Q-60 -210 -78 -274 Z", Cream);
            p.Fill(
                "M-50 -272 L-26 -272 Q-8 -210 -26 -158 L-52 -154 Q-32 -210 -50 -272 Z M26 -272 L50 -272 Q70 -210 52 -154 L26 -158 Q44 -210 26 -272 Z",
                Red
            );
        }
        else
        {
            foreach (var side in new[] { p, p.Mirrored })
            {
                Canopies.Bunting(side, (0, -350), (84, -280), 4, Blooms);
                Canopies.Bulbs(side, (84, -280), (44, -10), 0);
            }
            p.Shape("M-32 -226 L-25 -186 Q0 -176 25 -186 L32 -226 Q0 -214 -32 -226 Z", s.Style.Paint, Finish.Round);
        }
        p.Shape("M4 -358 Q30 -366 62 -346 Q32 -342 4 -326 Z", s.Style.Cloth);
        p.Ball(0, -364, 8, Gold);
        p.Cord("M0 -124 L34 -124", s.Style.Wood, 5);
        // The clapper goes first, so the bell covers its upper half and only the lower part shows.
        p.Ball(32, -78, 5, Walnut);
        p.Shape("M10 -80 Q18 -88 18 -104 C18 -126 46 -126 46 -104 Q46 -88 54 -80 Z", Gold, Finish.Round);
    }

    public static void ModelShip(Pen p)
    {
        p.Shape("M0 -62 L0 -18 -26 -18 Z", Cream);
        p.Shape("M5 -54 L26 -18 5 -18 Z", Red);
        p.Shape("M-32 -15 L32 -15 22 0 -22 0 Z", Navy);
    }

    /// <summary>A boat's hull that fills the footprint, bow towards +x.</summary>
    public static void Hull(Sketch s, double h, Colour paint, Colour inside)
    {
        var (w, d) = (s.W * 100, s.D * 100);
        Figure outline =
            $"M{-w / 2} {-d * .36} C{-w * .1} {-d * .6} {w * .3} {-d * .56} {w / 2} 0 C{w * .3} {d * .56} {-w * .1} {d * .6} {-w / 2} {d * .36} Z";
        // Fifteen slices rise from 0 to h while their scale grows from .8 to 1 by a square root:
        // slice 7 is already at .94, so the sides flare most near the keel. The list is kept
        // because it is walked twice and indexed.
        var layers = Enumerable
            .Range(0, 15)
            .Select(i => s.Top(s.W / 2, s.D / 2, h * i / 14).At(0, 0, .8 + .2 * Math.Sqrt(i / 14.0)))
            .ToList();
        // Outlines all slices before any is filled, so the fills hide the inner lines and leave
        // ink only around the silhouette.
        layers.ForEach(layer => layer.Line(outline, Ink, 5));
        for (var i = 0; i < layers.Count; i++)
            layers[i].Fill(outline, i is 9 or 10 or 11 ? Cream : paint.Dark(.2 - i * .014));
        layers[^1].Shape(outline, Oak.Light(.3));
        layers[^1].Shape(outline.Map(p => (p.X * .9, p.Y * .78)), inside);
    }

    static void Rail(Sketch s, double from, double to)
    {
        // A run of 4.22 gives 3.84, so four spans of 1.055. The run must be longer than .55 to
        // hold one.
        var spans = Math.Round((to - from) / 1.1);
        var step = (to - from) / spans;
        for (var i = 0; i <= spans; i++)
        {
            var post = s.Move(from + i * step, 0).Rickety(i % 3 * .14 - .12);
            if (s.Form == Form.Timber)
                post.Drum(0, 0, 0, .09, .84, s.Style.Wood);
            else
                post.Box(-.05, -.05, 0, .1, .1, .84, s.Style.By(Cream, Oak, Straw));
            // The last post has nothing beyond it to join, and a worn railing also loses the
            // second of every three spans.
            if (i == spans || (s.Worn && i % 3 == 1))
                continue;
            var (p, w) = (s.Front(from + i * step, 0), step * 100);
            if (s.Form == Form.Timber)
                p.Cord($"M6 -68 Q{w / 2} -42 {w} -68 M6 -38 Q{w / 2} -14 {w} -38", Straw, 4);
            else
                p.Cord(
                    $"M6 -16 L{w} -70 M6 -70 L{w} -16 M6 -16 L{w} -16 M6 -72 L{w} -72",
                    s.Style.By(Cream, Oak, Straw),
                    4.5
                );
        }
    }
}
