/*
 * Draws the two back walls of a room, with their panelling, trim and peeling. Both runs the same
 * routine twice, the second time on a turned sketch, and then lays one cap over the corner. One
 * builds a wall in layers: plain colour, a pattern chosen by form, then the rail, skirting and
 * cornice that cover the pattern's edges, and the damage last.
 */
namespace Quillonmoor.Furnish;

/// <summary>The two back walls of a room, standing just outside its footprint.</summary>
static class Walls
{
    const double Height = 3.3;
    const double Thickness = .2;
    /// <summary>
    /// Measured in pen units, a hundred to the metre, unlike the two metre constants above. The
    /// patterns and the rail rely on it to meet at the same line.
    /// </summary>
    const double Dado = 100;

    public static void Both(Sketch s)
    {
        One(s);
        One(s.Turn());
        // The L-shaped cap is 20 units wide, which has to match Thickness. It comes after both
        // walls so that it closes their top edges at the corner.
        s.Top(0, 0, Height)
            .Shape($"M-20 -20 L{s.W * 100} -20 {s.W * 100} 0 0 0 0 {s.D * 100} -20 {s.D * 100} Z", Cream);
    }

    static void One(Sketch s)
    {
        var (p, w, top) = (s.Front(0, 0), s.W * 100, -Height * 100);
        p = p with { Dimming = p.Dimming * .7 };
        // Two faint bands overlap on the floor, so the 14 units nearest the wall are darker than
        // the rest of the 30.
        s.Top().Patch(0, 0, w, 30, Ink.Alpha(.07));
        s.Top().Patch(0, 0, w, 14, Ink.Alpha(.07));
        p.Rect(0, top, w, -top, s.Style.Wall);
        // The three patterns share a signature, so one can be picked and called at once. Each has
        // to paint both the upper wall and the dado; the rail drawn next, from -104 to -95, hides
        // the joint.
        s.Style.By<Action<Pen, double, Style>>(Papered, Boarded, Trellised)(p, w, s.Style);
        p.Rect(0, -Dado - 4, w, 9, Cream);
        p.Rect(0, -13, w, 13, s.Style.Paint.Dark(.2));
        p.Patch(0, top + 14, w, 9, Shade);
        p.Rect(0, top, w, 15, s.Style.By(Cream, s.Style.Wood, s.Style.Paint));
        // The end face starts at the wall's top, 330 units up, and is 344 long, so it runs 14
        // units below floor level.
        s.Side(s.W, -Thickness).Rect(0, top, Thickness * 100, 14 - top, Stone.Light(.4));
        if (s.Worn)
            Peel(p, w, top);
    }

    static void Papered(Pen p, double w, Style style)
    {
        foreach (var (_, x) in Sketch.Spread(w, 50))
        {
            p.Patch(x - 12, -318, 24, 216, style.Wall.Light(.5));
            for (var y = -290; y < -110; y += 42)
                p.At(x, y).Fill("M0 -7 L5 0 0 7 -5 0 Z", style.Cloth.Light(.5));
        }
        p.Rect(0, -Dado, w, Dado, style.Paint);
        foreach (var (_, x) in Sketch.Spread(w, 78))
            p.Tile(Figure.Rect(x - 28, -82, 56, 56, 5), style.Paint.Light(.18), style.Paint.Dark(.25));
    }

    static void Boarded(Pen p, double w, Style style)
    {
        for (var y = -290; y < -Dado; y += 27)
            p.Stroke(2, y, w - 2, y, style.Wall.Dark(.15));
        p.Rect(0, -Dado, w, Dado, style.Paint);
        foreach (var (_, x) in Sketch.Spread(w, 24))
            p.Stroke(x, -Dado, x, -2, style.Paint.Dark(.22));
        p.Rect(0, -318, 12, 216, style.Wood);
        p.Rect(w - 16, -318, 16, 216, style.Wood);
    }

    static void Trellised(Pen p, double w, Style style)
    {
        // Odd columns start 30 lower, half the step of 60, which staggers the leaves.
        foreach (var (i, x) in Sketch.Spread(w, 46))
            for (var y = -280 + i % 2 * 30; y < -115; y += 60)
                p.At(x, y).Fill("M0 9 Q-15 2 -11 -9 Q-1 -5 0 9 Q1 -9 12 -13 Q15 0 0 9 Z", style.Paint.Light(.5));
        p.Rect(0, -Dado, w, Dado, style.Paint);
        foreach (var (_, x) in Sketch.Spread(w, 42))
            p.Line(
                $"M{x - 20} -96 L{x + 20} -54 {x - 20} -13 M{x + 20} -96 L{x - 20} -54 {x + 20} -13",
                Cream.Alpha(.75),
                3
            );
    }

    static void Peel(Pen p, double w, double top)
    {
        foreach (var (i, x) in Sketch.Spread(w, 130))
        {
            var spot = p.At(x, p.Roll(top + 70, -70));
            Wear.Stain(p.At(x, p.Roll(top + 60, -50), 2.3));
            // Cracks alternate between the underside of the cornice, 15 below the top, and the
            // upper edge of the dado.
            Wear.Crack(p.At(x + 30, i % 2 == 0 ? top + 15 : -Dado, 1.5));
            // Odd positions get just a stain and a crack. Even ones go on to a bare patch, with
            // the brick joints drawn over it.
            if (i % 2 == 1)
                continue;
            spot.Decay.Shape("M-44 -12 L-24 -30 8 -24 30 -32 46 -4 34 22 4 30 -14 20 -38 22 Z", 0xb58a74, Finish.Flat);
            spot.Decay.Line(
                "M-40 -10 L40 -10 M-38 8 L38 8 M-10 -24 L-10 -10 M14 -10 L14 8 M-20 -10 L-20 8 M0 8 L0 26",
                0xd5c8b8
            );
        }
        Wear.Cobweb(p.At(0, top + 15, 1.5));
    }
}
