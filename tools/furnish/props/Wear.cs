/*
 * Adds marks of decay and abandoned things to drawings. Scuff spreads Stain and Crack over a whole
 * face and works out their number and size from its dimensions, while the other marks appear once
 * where the caller puts them. Scuff and Carton test Worn and return early; the rest draw through
 * Decay. Sizes given to Carton and Sheet are in tiles, at 100 pen units each, whereas Scuff and
 * Boards take pen units.
 */
namespace Quillonmoor.Furnish;

/// <summary>Signs of neglect. Each shows on a worn piece only.</summary>
static class Wear
{
    public static void Scuff(Pen face, double w, double h)
    {
        if (!face.Worn || w < 38 || h < 34)
            return;
        // Scale is at most a seventieth of the shorter side, so the margins of 22 and 18 below
        // stay under a third of the face and the ranges given to Roll cannot cross.
        var size = Math.Min(1.2, Math.Min(w, h) / 70);
        // The limit is a fraction, so the count rounds up: a 200 by 100 face gives 3.33 and gets
        // four stains, with cracks at i 0 and 2. Five is the ceiling.
        for (var i = 0; i < Math.Min(5, w * h / 6000); i++)
        {
            Stain(face.At(face.Roll(22 * size, w - 22 * size), face.Roll(18 * size, h - 18 * size), size));
            // A crack starts on the top edge and is 46 units long before scaling, at most 46/70 of
            // the height, so it ends within the face.
            if (i % 2 == 0)
                Crack(face.At(face.Roll(16 * size, w - 16 * size), 0, size));
        }
    }

    public static void Crack(Pen p) => p.Decay.Line("M0 0 L-6 12 4 21 -4 33 2 46 M4 21 L14 27", Ink.Alpha(.75));

    public static void Stain(Pen p) =>
        p.Decay.Fill("M-20 0 Q-20 -14 -5 -11 Q8 -20 17 -7 Q26 6 10 10 Q-2 18 -9 10 Q-20 10 -20 0 Z", Ink.Alpha(.14));

    /// <summary>A web in the corner to the right of and below the pen.</summary>
    public static void Cobweb(Pen p) =>
        p.Decay.Line(
            "M0 0 L52 2 M0 0 L44 24 M0 0 L24 44 M0 0 L2 52 M46 2 Q35 10 38 21 Q25 25 21 38 Q10 35 2 46 M26 1 Q20 6 22 12 Q14 14 12 22 Q6 20 1 26",
            Cream.Alpha(.85),
            1.6
        );

    /// <summary>Two planks nailed across an opening centred on the pen.</summary>
    public static void Boards(Pen p, double w)
    {
        foreach (var (y, tilt) in new[] { (-16, 14), (18, -10) })
        {
            // At comes before Turned so that each plank tilts about its own middle.
            var plank = p.Decay.At(0, y).Turned(tilt);
            plank.Rect(-w / 2, -10, w, 20, 0xb3946e);
            plank.Dot(9 - w / 2, 0, 2.5, Ink);
            plank.Dot(w / 2 - 9, 0, 2.5, Ink);
        }
    }

    /// <summary>Something left behind: a carton, a leaky bucket or a pile of dirty plates.</summary>
    public static void Junk(Sketch s, double x, double y, double z)
    {
        var p = s.At(x, y, z).Decay;
        // Listing 0 twice gives the carton two of the four places.
        switch (s.Drawing.Pick(0, 0, 1, 2))
        {
            case 0:
                Carton(s, x, y, z);
                break;
            case 1:
                p.Spot(8, 5, 26, 10, Shade);
                p.Shape("M-19 -32 L-14 2 Q0 11 14 2 L19 -32 Z", 0x9aa5a8, Finish.Round);
                p.Oval(0, -32, 19, 8, 0x6d7a78);
                p.Line("M-19 -30 Q0 4 19 -30", Ink);
                break;
            default:
                // Plates step up by 6 and sway between x -2 and 3. The last lies at (3, -18),
                // where the stain below is aimed.
                for (var i = 0; i < 4; i++)
                    p.Oval(i % 2 * 5 - 2, i * -6, 22, 10, 0xddd6c6);
                Stain(p.At(2, -18, .4));
                p.Line("M16 -52 Q30 -62 22 -42 Q4 -36 -6 -50", Seam, 1.4);
                p.Dot(16, -52, 2.6, Ink);
                break;
        }
    }

    public static void Carton(Sketch s, double x, double y, double z, double size = .42)
    {
        if (!s.Worn)
            return;
        // Moves back by half the size, so x and y mark the middle of the carton.
        var box = s.Move(x - size / 2, y - size / 2, z) with { Look = 1 };
        box.Box(0, 0, 0, size, size, size * .8, 0xc9a070);
        box.Top(0, 0, size * .8).Patch(size * 40, 2, size * 20, size * 97, 0xecdab4);
        box.Front(0, size, size * .8).Patch(size * 40, 1, size * 20, size * 28, 0xe0cba2);
        box.Side(size, 0).Line("M8 -9 L20 -9 M8 -15 L16 -15", Seam);
    }

    /// <summary>A dust sheet thrown over an edge that runs to the right of the pen.</summary>
    public static void Sheet(Sketch s, double x, double y, double z, double w, double d)
    {
        // The back corners are drawn in by 6 and 12 units, so a sheet one tile wide runs from 6 to
        // 88 at the back and from 0 to 100 at the edge, where the drape takes over.
        s.Top(x, y - d, z).Decay.Shape($"M0 {d * 100} L6 4 {w * 100 - 12} 0 {w * 100} {d * 100} Z", 0xdedad0);
        var drape = s.Front(x, y, z).Decay;
        drape.Shape($"M0 0 L{w * 100} 0 {w * 100 + 3} 30 Q{w * 75} 46 {w * 55} 34 Q{w * 25} 28 -3 44 Z", 0xd0cbc0);
        drape.Line($"M{w * 30} 6 L{w * 26} 26 M{w * 70} 6 L{w * 74} 30", Seam);
    }

    public static void Weeds(Pen p)
    {
        p = p.Decay with { Outline = 1.6 };
        p.Shape("M-10 0 L-20 -22 -7 -11 -5 -34 2 -12 14 -28 10 -9 22 -13 11 1 Z", 0x9d9c5c);
    }

    public static void Litter(Sketch s, double x, double y)
    {
        var floor = s.Top(x, y).Decay.Turned(s.Drawing.Roll(0, 180)) with { Outline = 1.6 };
        floor.Rect(-14, -10, 26, 20, 0xddd6c6);
        floor.Line("M-8 -4 L6 -4 M-8 3 L2 3", Seam);
        floor.Shape("M22 6 L32 2 35 12 25 15 Z", 0x9a9088);
    }
}
