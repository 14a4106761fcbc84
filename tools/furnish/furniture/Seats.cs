/*
 * Draws chairs, bar stools and a sofa, along with the Cushion and Weave details that other
 * furniture can borrow. Nothing is sorted by depth, so each method must paint its far parts before
 * its near ones. Chair and Sofa differ mainly in how they do this: a chair moves its back to the
 * start or the end of the sequence, while the sofa keeps its near arm for last. The style's form
 * picks the construction, and wear removes or shortens parts.
 */
namespace Quillonmoor.Furnish;

static class Seats
{
    /// <summary>
    /// The top of the bare seat in metres. The seat slab, the pad and the foot of the back are
    /// placed from it, so they move together.
    /// </summary>
    const double SeatHeight = .42;

    /// <summary>A chair centred on the sketch's origin that faces +y, or -y when it is seen from behind.</summary>
    public static void Chair(Sketch s, bool fromBehind = false)
    {
        s.RoundShadow(0, 0, .24);
        s = s.Rickety(fromBehind ? .13 : -.1);
        // The back stands on the side away from where the sitter faces: at y = -.22 for a chair
        // facing the viewer, at .22 for one seen from behind.
        var (style, back) = (s.Style, fromBehind ? .22 : -.22);
        if (s.Form == Form.Timber)
            s.Legs(-.23, -.23, .46, .46, SeatHeight - .05, style.Wood, .08);
        else
            foreach (var (i, j) in Sketch.Corners)
                s.Rod(
                    (i * .42 - .21, j * .42 - .21, 0),
                    (i * .3 - .15, j * .3 - .15, SeatHeight),
                    style.By(style.Wood, Oak, Straw),
                    4.5
                );
        // A back on the far side goes down before the seat, which then overlaps its foot. Seen
        // from behind, the back is nearest and is left to the end of the method.
        if (!fromBehind)
            Back(s.Front(0, back, SeatHeight), style);
        if (s.Form == Form.Timber)
            s.Box(-.25, -.25, SeatHeight - .06, .5, .5, .06, style.Wood);
        else
            s.Drum(0, 0, SeatHeight - .07, .27, .07, style.By(style.Wood, Oak, Straw));
        if (!s.Worn)
            s.Pad(-.19, -.19, SeatHeight, .38, .38, .04, style.Cloth);
        if (fromBehind)
            Back(s.Front(0, back, SeatHeight), style);
    }

    public static void Stools(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, .85))
        {
            s.RoundShadow(x, s.D / 2, .22);
            var stool = s.Move(x, s.D / 2).Rickety(i % 2 == 0 ? .15 : -.12);
            if (s.Form == Form.Parlour)
            {
                stool.Cone(0, 0, 0, .2, .04, .1, s.Style.Metal);
                stool.Post(0, 0, .1, .5, s.Style.Metal, 7);
            }
            else if (s.Form == Form.Timber)
                Cabinets.Barrel(stool, .21, .56);
            else
            {
                // Two cones meet at their narrow ends, .1 in radius at height .3, for an hourglass
                // base. It reaches .58, just inside the seat drum that starts at .56, so no gap
                // shows.
                stool.Cone(0, 0, 0, .22, .1, .3, Straw);
                stool.Cone(0, 0, .3, .1, .22, .28, Straw);
            }
            stool.Drum(0, 0, .56, .23, .1, s.Style.Cloth);
            stool.Prop(0, 0, .66).Spot(0, 0, 3.5, 2, Seam);
        }
    }

    /// <summary>A settee along the back of the footprint.</summary>
    public static void Sofa(Sketch s)
    {
        var (style, w) = (s.Style, s.W);
        var frame = style.By(style.Cloth.Dark(.1), style.Wood, Straw);
        s.Shadow(0, 0, w, .8);
        s.Box(0, 0, 0, w, .16, s.Form == Form.Timber ? 1.02 : .8, frame);
        // The spread leaves out .3 for the two arms, and the .15 added to x shifts the cushions
        // past the left one.
        foreach (var (_, x) in Sketch.Spread(w - .3, .62))
        {
            var back = s.Front(x + .15, .18);
            back.Shape(
                s.Form == Form.Timber ? Figure.Rect(-28, -92, 56, 56, 10) : Figure.Arch(-31, -108, 62, 76),
                style.By(style.Cloth, style.Cloth, Straw)
            );
            if (s.Form == Form.Cane)
                Weave(back.At(-21, -88), 42, 44);
            else if (s.Form == Form.Timber)
                back.Line("M-12 -88 L-12 -44 M12 -88 L12 -44", Shine, 6);
            else
                foreach (var (i, j) in Sketch.Corners)
                    back.Dot(i * 22 - 11, j * 20 - 82, 2.8, Seam);
        }
        // The far arm goes down before the seat and its loose cushions, and the matching near arm
        // after them, so that it overlaps whatever lies at that end.
        s.Box(0, .16, 0, .15, .6, .62, frame);
        s.Box(.15, .16, 0, w - .3, .58, .3, style.By(style.Wood, style.Wood, Straw));
        s.Pad(.15, .18, .3, w - .3, .6, .13, style.By(style.Cloth, style.Cloth, Cream));
        // The seat pad ends at .3 + .13 = .43, so things lying on it are placed at .44.
        Cushion(s.Front(.42, .34, .44).Fresh, style.Accent);
        Cushion(s.Front(w - .5, .34, .44).Fresh, style.By(Cream, Cream, style.Cloth));
        s.At(w * .4, .5, .44).Decay.Line("M0 0 L-7 -5 7 -9 -7 -14 7 -18 -4 -24", Iron, 2.4);
        Wear.Sheet(s, w * .52, .79, .44, w * .3, .55);
        s.Box(w - .15, .16, 0, .15, .6, .62, frame);
    }

    public static void Cushion(Pen p, Colour colour)
    {
        // The pen marks the middle of the bottom edge: the shape reaches 19 units to each side and
        // 36 up, with the button halfway at -18.
        p.Shape("M-19 -36 Q0 -32 19 -36 Q16 -18 19 0 Q0 -3 -19 0 Q-16 -18 -19 -36 Z", colour);
        p.Dot(0, -18, 2.5, Seam);
    }

    /// <summary>Basketwork over a rectangle that starts at the pen.</summary>
    public static void Weave(Pen p, double w, double h)
    {
        // Dashes fall where row + column is even, like the dark squares of a chessboard, and each
        // is centred on its x.
        foreach (var (row, y) in Sketch.Spread(h, 9))
        foreach (var (column, x) in Sketch.Spread(w, 9))
            if ((row + column) % 2 == 0)
                p.Stroke(x - 3, y, x + 3, y, Oak, 2.4);
    }

    /// <summary>
    /// Expects a pen at seat height, centred on the chair, and draws upwards from it. Chair calls
    /// it once, at one of two points in its sequence.
    /// </summary>
    static void Back(Pen p, Style style)
    {
        if (style.Form == Form.Parlour)
        {
            p.Fresh.Cord("M0 -2 C-20 -30 -10 -48 0 -34 C10 -48 20 -30 0 -2", style.Wood, 3);
            p.Cord("M-17 0 C-38 -76 38 -76 17 0", style.Wood, 5);
        }
        else if (style.Form == Form.Timber)
        {
            p.Fresh.Rect(-20, -32, 40, 10, style.Paint);
            p.At(0, -49).Turned(p.Worn ? 20 : 0).Rect(-20, -7, 40, 14, style.Paint);
            p.Rect(-25, -62, 8, 62, style.Wood, 2);
            // When worn, the right post loses 18 units from its top. Start and height change
            // together, so its foot stays at 0.
            p.Rect(17, p.Worn ? -44 : -62, 8, p.Worn ? 44 : 62, style.Wood, 2);
        }
        else
        {
            p.Shape("M-20 0 C-52 -82 52 -82 20 0 Z", Straw);
            Weave(p.At(-19, -50), 38, 44);
            Wear.Crack(p.At(0, -60));
        }
    }
}
