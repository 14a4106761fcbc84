/*
 * Draws windows, portholes and a door on the back wall, each as nested outlines painted from the
 * frame inwards. Windows uses Sunlight for the floor, View for the scene behind the glass, and
 * Shutters or Curtains according to the form. Those helpers work in the window pen's own units, so
 * their numbers must agree with the frame sizes. Sills, signs and plants come last, on top of the
 * opening.
 */
namespace Quillonmoor.Furnish;

/// <summary>Windows and doors, on the wall at the back of their footprint.</summary>
static class Openings
{
    public static void Windows(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, 2.1))
        {
            // The with expression makes a copy of the pen, so only the drawing done through this
            // copy has its Dimming at 0.
            var p = s.Front(x, 0) with { Dimming = 0 };
            var arched = s.Form == Form.Cane;
            if (!s.Worn && s.W > 2)
                Sunlight(s.Top(x, .5));
            // Shutters go on before the frame and start at its edge of 58. Curtains reach in to
            // 30, over the glass, so they have to wait until the bars are drawn.
            if (s.Form == Form.Timber)
                Shutters(p, s.Style.Cloth);
            // Both shapes end at -125 and their glass at -133, so the view at -134 and the sill,
            // with its top at 1.26, serve either one.
            p.Shape(arched ? Figure.Arch(-60, -290, 120, 165) : Figure.Rect(-58, -268, 116, 143), Cream);
            p.Shape(arched ? Figure.Arch(-51, -281, 102, 148) : Figure.Rect(-49, -259, 98, 126), Sky);
            View(p.At(0, -134));
            p.Line(
                arched
                    ? "M0 -134 L0 -279 M-49 -225 L49 -225 M-35 -264 L0 -225 35 -264"
                    : "M0 -134 L0 -257 M-47 -205 L47 -205",
                Cream,
                5
            );
            if (arched)
                Curtains(p, s.Style.Cloth);
            s.Box(x - .66, 0, 1.19, 1.32, .16, .07, Cream);
            Greenery.Geranium(s.Prop(x - .3, .1, 1.26, .75), Blooms[i * 3 % Blooms.Length]);
            Greenery.Herb(s.Prop(x + .36, .1, 1.26, .65));
            Wear.Boards(p.At(0, -190), 136);
            if (s.Form == Form.Parlour)
                Canopies.Awning(s.Move(x - .72, 0, 2.88), 1.44, .38, s.Style.Cloth);
        }
    }

    public static void Portholes(Sketch s)
    {
        foreach (var (i, x) in Sketch.Spread(s.W, 1.5))
        {
            var p = s.Front(x, 0, 2.05) with { Dimming = 0 };
            p.Dot(3, 5, 57, Shade);
            p.Ball(0, 0, 56, Gold);
            p.Ball(0, 0, 42, Sky);
            p.Fill("M-40 8 Q-20 0 0 8 Q20 16 40 8 C32 51 -32 51 -40 8 Z", Water);
            p.Fresh.Fill(
                i % 2 == 0
                    ? "M0 -26 L0 4 -18 4 Z M4 -18 L16 4 4 4 Z"
                    : "M-22 -12 Q-22 -24 -10 -22 Q0 -32 8 -20 Q20 -22 18 -12 Z",
                Cream
            );
            // The bolts sit at 49, midway between the glass at 42 and the rim at 56.
            for (var bolt = 0; bolt < 8; bolt++)
                p.Turned(bolt * 45).Dot(49, 0, 2.6, Walnut);
            Wear.Boards(p, 118);
        }
    }

    public static void Door(Sketch s)
    {
        var (x, style) = (s.W / 2, s.Style);
        var p = s.Front(x, 0);
        // Keeps the choice of outline in one delegate, so that the frame, the leaf and the pane
        // always share a shape. Rect is also used with a corner radius, hence the lambda that
        // passes just four values.
        Func<double, double, double, double, Figure> outline =
            s.Form == Form.Timber ? (a, b, w, h) => Figure.Rect(a, b, w, h) : Figure.Arch;
        s.Top(x, .1).Rect(-52, 0, 104, 55, Straw, 10);
        s.Top(x, .1).Line(Figure.Rect(-42, 9, 84, 37, 6), style.Cloth, 3);
        p.Shape(outline(-62, -232, 124, 232), Cream);
        p.Shape(outline(-51, -221, 102, 221), style.By(style.Cloth, style.Wood, style.Paint));
        p.Shape(outline(-35, -205, 70, 105), Glow);
        p.Line("M0 -203 L0 -101 M-33 -150 L33 -150", Cream, 4);
        p.Tile(Figure.Rect(-35, -76, 70, 56, 5), Shade, Seam);
        p.Ball(39, -89, 6, Gold);
        Wear.Boards(p.At(0, -130), 140);
        // Seven bushes follow a half circle in steps of 30 degrees, from 1.72 on one side over
        // 2.34 in the middle and down again, along the arch. The else belongs to this test, not to
        // the loop.
        if (s.Form == Form.Cane)
            for (var i = 0; i <= 6; i++)
                Greenery.Bush(
                    s.At(x - Math.Cos(i * Math.PI / 6) * .66, .06, 1.72 + Math.Sin(i * Math.PI / 6) * .62),
                    21,
                    19,
                    Leaf,
                    Pink
                );
        else
            Canopies.Awning(s.Move(x - .78, 0, 2.55), 1.56, .45, style.By(style.Paint, style.Cloth, style.Cloth));
        var sign = s.Front(x, .06, 2.9).Turned(s.Worn ? 16 : 0);
        sign.Rect(-56, -33, 112, 62, Gold, 26);
        sign.Rect(-49, -27, 98, 50, style.Cloth.Dark(.2), 22);
        Ware.Coffee(sign.At(0, 12, 1.35));
        foreach (var side in new[] { -.78, .78 })
            Plants.Topiary(s.Move(x + side, .28), .72, Pink);
    }

    static void Sunlight(Pen floor)
    {
        // Four slanted panes of light. Each leans 18 over a length of 70, so the second row, 78
        // further on, is moved by 20 to continue the same slant.
        foreach (var (i, j) in Sketch.Corners)
            floor.At(i * 52 + j * 20 - 30, j * 78).Fill("M0 0 L45 0 63 70 18 70 Z", Cream.Alpha(.3));
    }

    static void View(Pen p)
    {
        // The hills stay within 48 of the centre because the narrower glass ends at 49.
        p.Fill("M-48 0 L-48 -26 Q-24 -44 0 -26 Q24 -14 48 -32 L48 0 Z", Grass.Light(.25));
        p.Fresh.Fill("M6 -88 Q6 -100 17 -98 Q25 -108 32 -97 Q42 -97 40 -88 Z", Cream);
        p.Line("M-38 -80 L-20 -104 M-36 -62 L-12 -94", Shine, 4);
    }

    static void Shutters(Pen p, Colour colour)
    {
        // Only one side is written out, and the mirrored pen repeats it on the other.
        foreach (var half in new[] { p, p.Mirrored })
        {
            half.Rect(58, -268, 32, 143, colour);
            for (var y = -254; y < -130; y += 14)
                half.Stroke(64, y, 84, y, Seam);
        }
    }

    static void Curtains(Pen p, Colour colour)
    {
        foreach (var half in new[] { p.Fresh, p.Mirrored })
        {
            half.Shape("M80 -296 L30 -296 Q36 -220 66 -188 Q54 -150 58 -116 L82 -116 Z", colour);
            half.Line("M52 -290 Q54 -230 70 -196 M68 -290 L74 -200", Seam);
            half.Cord("M64 -188 L82 -192", Gold, 4);
        }
        // The rod comes last so that it covers the curtain tops at -296.
        p.Cord("M-88 -297 L88 -297", Gold, 4);
    }
}
