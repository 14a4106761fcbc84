/*
 * Draws garden and square ornaments: a fountain, a pond, beehives and a lamp post. Each method
 * stands alone and works from the ground up and from back to front, so that later parts overlap
 * earlier ones. Fountain and LampPost first move the sketch to the middle of the footprint and
 * then measure from there, while Pond keeps the corner as origin and adds half the size to each
 * position.
 */
namespace Quillonmoor.Furnish;

/// <summary>Water, light and other things that are there to be looked at.</summary>
static class Ornaments
{
    public static void Fountain(Sketch s)
    {
        var (r, stone) = (s.W / 2 - .05, s.Style.By(Cream, Stone.Dark(.08), Stone.Light(.3)));
        // From here 0, 0 is the centre, so basins and bowls are placed by radius alone. The radius
        // is taken beforehand, from the full width.
        s = s.Move(s.W / 2, s.D / 2);
        s.RoundShadow(0, 0, r);
        if (s.Form == Form.Timber)
        {
            s.Box(-r, -r, 0, 2 * r, 2 * r, .38, stone);
            Hearths.Masonry(s.Front(-r, r), r * 200, 38);
            s.Top(0, 0, .38).Rect(16 - r * 100, 16 - r * 100, r * 200 - 32, r * 200 - 32, Water);
        }
        else
        {
            s.Drum(0, 0, 0, r, .38, stone);
            s.Hoop(0, 0, .19, r, s.Style.Paint, 9);
            s.Top(0, 0, .38).Ball(0, 0, r * 100 - 16, Water);
        }
        s.Top(0, 0, .38).Fresh.Line(Figure.Oval(0, 0, r * 62, r * 62), Shine, 3);
        Wear.Weeds(s.At(.5, -.2, .38, 1.3));
        Wear.Crack(s.At(r * .5, r * .8, .4));
        var z = .38;
        // Each tier starts where the last one ended: the foot is .5 high, the bowl overlaps it
        // from .45 and is .24 high, so z grows by .69. Two bowls take it from .38 to 1.07 and then
        // 1.76, where the crown goes. The type argument is needed because the bracketed lists have
        // no type of their own.
        foreach (var bowl in s.Style.By<double[]>([.55], [.45], [.6, .34]))
        {
            s.Cone(0, 0, z, bowl * .4, .09, .5, stone);
            s.Cone(0, 0, z + .45, .14, bowl, .24, stone);
            s.Top(0, 0, z + .69).Ball(0, 0, bowl * 100 - 9, Water.Light(.2));
            // The outer two jets fall from the sides of the bowl, the inner two from nearer its
            // front.
            foreach (var side in new[] { -1.1, -.45, .45, 1.1 })
                s.Prop(0, 0, z + .69)
                    .At(side * bowl * 100, Math.Abs(side) < 1 ? bowl * 50 : 0)
                    .Line($"M0 0 Q{side * 12} 6 {side * 13} 62", Sky.Light(.5).Alpha(.85), 5);
            z += .69;
        }
        var crown = s.Prop(0, 0, z);
        if (s.Form == Form.Parlour)
            Food.Fish(crown.At(12, -40, 1.9).Turned(80), Gold);
        // With the leaping fish present, the jet starts 66 higher instead of at the top of the
        // last bowl.
        crown
            .At(0, s.Form == Form.Parlour ? -66 : 0)
            .Line("M0 0 L0 -48 M0 -20 Q-16 -66 -30 -8 M0 -20 Q16 -66 30 -8", Sky.Light(.5), 5);
    }

    public static void Pond(Sketch s)
    {
        var (x, y) = (s.W / 2, s.D / 2);
        var surface = s.Top(x, y);
        surface.Oval(0, 0, x * 100 - 12, y * 100 - 12, s.Worn ? Pine : Water);
        surface.Spot(6, 6, x * 62, y * 60, Navy.Alpha(.16));
        Food.Fish(surface.Fresh.At(-24, 40, 1.3).Turned(20), Orange);
        Food.Fish(surface.Fresh.At(44, 6, 1.2).Turned(130), Cream);
        foreach (var (u, v) in new[] { (-.5, -.15), (.1, -.45), (.4, .5) })
        {
            // The offsets are in sketch units, so the flat pen needs them times 100 while the
            // blossom on the same leaf takes them as they are.
            surface.Fresh.At(u * 100, v * 100).Shape("M0 0 L19 -7 C8 -32 -24 -18 -20 2 C-16 26 16 26 20 6 Z", Leaf);
            Greenery.Blossom(s.Prop(x + u, y + v, .06, 1.3), Pink);
        }
        Greenery.Fan(s.At(x + .2, .2), 78, 12, Pine);
        Greenery.Fan(s.At(.22, y - .2), 58, 12, Leaf);
        // Sorting by x + y paints the far stones first, so the nearer ones overlap them. The
        // rounding lets nearly equal sums tie, and OrderBy keeps ties in their index order. The
        // ring is inset by .14 against .12 for the water, so it hides the water's edge.
        foreach (
            var v in Enumerable.Range(0, 22).Select(i => Vec.Round(i / 22.0)).OrderBy(v => Math.Round(v.X + v.Y, 3))
        )
            s.At(x + v.X * (x - .14), y + v.Y * (y - .14))
                .Oval(0, -5, s.Drawing.Roll(15, 21), s.Drawing.Roll(10, 14), Stone.Dark(s.Drawing.Pick(0, .08, .16)));
        Wear.Carton(s, x, y, 0);
        Wear.Litter(s, x - .4, y + .3);
    }

    public static void Beehives(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, .95))
        {
            var hive = s.Move(x - .3, s.D / 2 - .3).Rickety(i == 0 ? .14 : -.1);
            hive.Shadow(0, 0, .6, .6);
            hive.Legs(.03, .03, .54, .54, .2, Walnut, .08);
            // Three boxes of .22 start at .2 and end at .86, where the lid begins. The lid adds
            // .08, which puts the jar at .94.
            for (var tier = 0; tier < 3; tier++)
                hive.Box(
                    0,
                    0,
                    .2 + tier * .22,
                    .6,
                    .6,
                    .22,
                    tier == 1 ? Cream
                        : i == 0 ? Gold
                        : s.Style.Paint
                );
            hive.Front(.3, .6, .3).Patch(-14, -4, 28, 7, Ink, 3);
            hive.Box(-.05, -.05, .86, .7, .7, .08, Clay);
            Ware.Jar(hive.Prop(.3, .3, .94), Gold);
            foreach (var (u, v) in new[] { (-38, -122), (34, -140) })
            {
                // The thinner outline applies to this copy of the pen only. The wings come before
                // the body so that it overlaps them.
                var bee = hive.Prop(.3, .3).At(u, v) with { Outline = 1.5 };
                bee.Oval(0, -6, 4, 5, Cream);
                bee.Oval(0, 0, 7, 5, Lemon);
                bee.Line("M-2 -4 L-2 4 M2 -4 L2 4", Ink, 1.6);
            }
        }
    }

    public static void LampPost(Sketch s)
    {
        var metal = s.Style.By(Iron, Pine.Dark(.3), Cream);
        s.RoundShadow(s.W / 2, s.D / 2, .2);
        // The shadow is drawn before this line, so it stays put on the ground while the post may
        // lean.
        s = s.Move(s.W / 2, s.D / 2).Rickety(.12);
        s.Cone(0, 0, 0, .18, .07, .45, metal);
        s.Post(0, 0, .45, 1.8, metal, 7);
        var top = s.At(0, 0, 2.25);
        if (s.Form != Form.Timber)
            foreach (var arm in new[] { top, top.Mirrored })
            {
                // The arm ends at 42, 26, which is also where its lantern is placed, so change
                // both together.
                arm.Cord("M0 44 Q40 62 42 26", metal, 4);
                Ware.Lantern(arm.Fresh.At(42, 26), metal);
            }
        else
        {
            top.Cord("M0 34 Q20 20 36 34 L36 56", metal, 2.5);
            Greenery.Geranium(top.Fresh.At(36, 98, .9), Pink);
        }
        Ware.Lantern(top.At(0, 0, 1.3), metal);
    }
}
