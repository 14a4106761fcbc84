/*
 * Draws small objects as short lists of pen calls in the pen's own units, where y grows downward
 * and negative y lies above the resting point. Paint goes on in call order, so whatever lies
 * behind has to come first. The caller sets place and scale through the pen it passes in.
 * Composite pieces hand pens on to simpler ones: Coffee to Cup, Candle to Halo and Flame. Halo and
 * Lifebuoy are centred on the origin instead of standing on it. Nothing is kept between calls.
 */
namespace Quillonmoor.Furnish;

/// <summary>Crockery, glass, lights and ornaments, each standing on its pen's origin.</summary>
static class Ware
{
    public static void Cup(Pen p, Colour colour)
    {
        p.Oval(0, 0, 13, 6, Cream);
        p.Line(Figure.Oval(10, -8, 4, 4), Ink, 2.4);
        p.Shape("M-9 -13 Q-9 2 0 2 Q9 2 9 -13 Z", colour);
        // The radius of 9 matches the mouth of the cup, which runs from x -9 to 9 at y -13, so
        // this oval closes it exactly.
        p.Oval(0, -13, 9, 4, Walnut);
    }

    public static void Coffee(Pen p)
    {
        Cup(p, Cream);
        Food.Steam(p.At(0, -16, .8));
    }

    public static void Teapot(Pen p, Colour colour)
    {
        // The three roots, at (10, -19), (12, -5) and (-10, -8), lie inside the oval of the body,
        // which is drawn next and hides them.
        p.Cord("M10 -19 Q25 -20 12 -5 M-10 -8 Q-19 -10 -20 -20", colour, 3);
        p.Oval(0, -11, 14, 13, colour);
        p.Oval(0, -22, 7, 3, Cream);
        p.Ball(0, -26, 2.5, colour);
        p.Dot(-4, -12, 3, Shine);
    }

    public static void Bottle(Pen p, Colour colour)
    {
        p.Shape("M-7 0 L-7 -21 Q-7 -26 -3 -28 L-3 -39 3 -39 3 -28 Q7 -26 7 -21 L7 0 Q0 4 -7 0 Z", colour, Finish.Round);
        p.Patch(-5.5, -17, 11, 10, Cream);
        p.Patch(-2.5, -39, 5, 5, Gold);
    }

    public static void Goblet(Pen p, Colour drink)
    {
        p.Line("M-5 0 L5 0 M0 0 L0 -11", Ink);
        p.Shape("M-6 -25 Q-9 -10 0 -10 Q9 -10 6 -25 Z", Sky.Light(.6));
        p.Fill("M-5.5 -19 Q-5 -11.5 0 -11.5 Q5 -11.5 5.5 -19 Z", drink);
    }

    public static void Jar(Pen p, Colour contents)
    {
        p.Rect(-10, -23, 20, 25, contents, 5);
        p.Rect(-9, -28, 18, 6, Cream, 2);
        p.Patch(-5, -14, 10, 8, Cream, 2);
    }

    public static void Pot(Pen p, Colour colour)
    {
        p.Line("M-22 -14 L22 -14", Ink, 4);
        p.Shape("M-17 -20 L-17 -2 Q0 10 17 -2 L17 -20 Z", colour, Finish.Round);
        p.Oval(0, -20, 17, 7.5, colour.Light(.3));
        p.Ball(0, -24, 3, Iron);
        Food.Steam(p.At(0, -28).Fresh);
    }

    public static void Vase(Pen p, Colour bloom)
    {
        // The stems start at y -14, below the vase's rim at -19, so the vase has to follow to
        // cover their ends. The blooms come last and sit on the stem tips.
        p.Line("M0 -14 L-9 -31 M0 -14 L0 -38 M0 -14 L10 -30", Pine, 2.4);
        p.Shape("M-4 -19 Q-13 0 0 2 Q13 0 4 -19 Z", Sky);
        p.Ball(-9, -30, 5.5, bloom);
        p.Ball(10, -29, 5.5, bloom.Light(.5));
        p.Ball(0, -37, 6, bloom);
        p.Dot(0, -37, 2, Lemon);
    }

    public static void Halo(Pen p, double r)
    {
        // The shares are 1, .75 and .5, so a radius of 40 gives discs of 40, 30 and 20. Their
        // faint layers add up to about .43 opacity in the middle and fade outward in steps.
        for (var share = 1.0; share > .4; share -= .25)
            p.Fresh.Dot(0, 0, r * share, Glow.Alpha(.17));
    }

    public static void Flame(Pen p)
    {
        p = p.Fresh;
        p.Fill("M-17 0 Q-25 -16 -11 -29 Q-9 -21 -5 -21 Q-8 -36 4 -46 Q4 -32 13 -27 Q26 -12 17 0 Q0 6 -17 0 Z", Orange);
        p.Fill("M-8 0 Q-13 -11 0 -25 Q2 -15 8 -11 Q11 -4 7 0 Q0 3 -8 0 Z", Lemon);
    }

    public static void Candle(Pen p)
    {
        Halo(p.At(0, -29), 17);
        p.Oval(0, 0, 8, 4, Gold);
        p.Rect(-3.5, -23, 7, 22, Cream, 2);
        // The flame is 46 units tall, so a scale of .28 makes it about 13, reaching from the
        // candle's top to y -37 with the halo's centre inside it.
        Flame(p.At(0, -24, .28));
    }

    public static void Lantern(Pen p, Colour metal)
    {
        Halo(p.At(0, -20), 40);
        p.Ball(0, -47, 3.5, metal);
        p.Shape("M-9 -3 L-13 -32 13 -32 9 -3 Z", Glow);
        p.Fresh.Spot(0, -16, 4, 8, Gold);
        p.Shape("M-16 -32 L0 -45 16 -32 Z", metal);
        p.Rect(-10, -4, 20, 5, metal, 2);
    }

    public static void TableLamp(Pen p, Colour shade)
    {
        Halo(p.At(0, -36), 42);
        p.Oval(0, -10, 9, 12, Gold);
        p.Shape("M-19 -24 L-11 -50 Q0 -54 11 -50 L19 -24 Q0 -17 -19 -24 Z", shade, Finish.Round);
    }

    public static void Lifebuoy(Pen p)
    {
        // Follows the length of the pen's Down vector: a length of .5 gives 6.5. At full size the
        // ring spans radii 16.5 to 29.5, which the four red bands are shaped to cover.
        var width = 13 * p.Down.Length();
        p.Cord(Figure.Oval(0, 0, 23, 23), Cream, width);
        for (var turn = 45; turn < 360; turn += 90)
            p.Turned(turn).Fill("M-8 -28.5 Q0 -31 8 -28.5 L5 -15.5 Q0 -17 -5 -15.5 Z", Red);
    }

    public static void Anchor(Pen p, Colour metal)
    {
        p.Cord("M0 -42 L0 0 M-12 -33 L12 -33 M-21 -17 Q-17 0 0 0 Q17 0 21 -17", metal, 5 * p.Down.Length());
        p.Ball(0, -46, 6, metal);
        p.Dot(0, -46, 2.4, Ink);
    }

    public static void Cat(Pen p, Colour fur)
    {
        p.Oval(4, -11, 24, 14, fur);
        p.Line("M4 -23 L2 -16 M13 -22 L10 -15", fur.Dark(.3), 3);
        p.Cord("M25 -7 Q22 5 2 2", fur, 6);
        p.Shape("M-28 -14 L-28 -29 -19 -22 -12 -22 -4 -28 -3 -13 Q-3 0 -16 0 Q-29 0 -28 -14 Z", fur);
        p.Line("M-24 -12 Q-21 -9 -19 -12 M-13 -12 Q-10 -9 -8 -12", Ink, 1.6);
        p.Dot(-16, -7, 1.7, Red);
    }

    public static void Gull(Pen p)
    {
        p.Line("M-2 0 L-2 -9 M4 0 L4 -9", Orange, 2.4);
        p.Shape("M-15 -31 L-26 -27 -15 -25 Z", Gold);
        p.Shape("M-16 -28 Q-15 -39 -6 -36 Q-1 -33 -1 -25 L22 -20 Q12 -5 -4 -8 Q-17 -11 -16 -28 Z", Cream);
        p.Shape("M-4 -21 Q8 -27 25 -19 Q6 -8 -4 -21 Z", Steel);
        p.Dot(-10, -30, 1.6, Ink);
    }
}
