/*
 * Draws tools for task icons. Hammer and Roller add to a drawing through the pen they are given,
 * while BroomAndBucket makes its own sketch and returns the finished drawing.
 */
namespace Quillonmoor.Furnish;

/// <summary>The renovator's tools, for task icons.</summary>
static class Tools
{
    public static void Hammer(Pen p)
    {
        p = p.Turned(38) with { Outline = 3.4 };
        p.Rect(-9, -110, 18, 130, Oak, 7);
        p.Rect(-11, -26, 22, 50, Red, 8);
        // The head comes last, to cover the top of the handle.
        p.Shape("M-46 -132 L14 -132 Q42 -130 52 -98 Q32 -112 14 -100 L-46 -100 Z", Steel);
    }

    public static void Roller(Pen p, Colour paint)
    {
        p = p.Turned(18) with { Outline = 3.4 };
        // The wire goes first: the grip then hides its lower end at (0, -40), and the painted roll
        // its upper end at (56, -140).
        p.Cord("M0 -40 L0 -82 74 -96 74 -140 56 -140", Steel, 8);
        p.Rect(-13, -50, 26, 84, Red, 10);
        p.Rect(-72, -168, 132, 56, paint, 16);
        p.Patch(-58, -158, 84, 10, Shine, 5);
    }

    /// <summary>The icon of a task that has none of its own.</summary>
    public static Drawing BroomAndBucket()
    {
        var s = new Sketch(new(0), Style.Town);
        var broom = s.At(0, 0).At(-44, 8).Turned(20);
        broom.Cord("M0 -40 L0 -118", Oak, 7);
        broom.Shape("M-10 -44 L10 -44 Q22 -20 24 4 Q0 12 -24 4 Q-22 -20 -10 -44 Z", Gold);
        broom.Line("M-6 -26 L-11 4 M6 -26 L11 4", Seam);
        broom.Rect(-14, -44, 28, 10, Red, 3);
        s.Cone(.2, -.1, 0, .22, .3, .46, Teal, Sky);
        // The suds follow the bucket so that they lie over its rim.
        foreach (var (x, y, r) in new[] { (10, -48, 11), (38, -48, 10), (25, -55, 13), (42, -84, 7), (24, -96, 5) })
            s.Flat.Ball(x, y, r, Cream);
        return s.Drawing;
    }
}
