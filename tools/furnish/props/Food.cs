/*
 * Draws dishes from simple shapes, with negative y going up from the point where the dish stands.
 * Later shapes cover earlier ones, so the order of calls in a method is part of the picture.
 * Methods that take only a pen fit the Action<Pen> entries of a restaurant's Menu; those that also
 * need a colour or size are called from other drawing code. Plate, Bowl, Heap and Tier are the
 * shared building blocks.
 */
namespace Quillonmoor.Furnish;

/// <summary>Dishes, each standing on its pen's origin and about 45 pixels wide.</summary>
static class Food
{
    public static void Plate(Pen p)
    {
        p.Spot(2, 3, 24, 11, Shade);
        p.Oval(0, 0, 23, 11, Cream);
        p.Line(Figure.Oval(0, 0, 17, 7.5), Teal.Alpha(.5), 1.4);
    }

    public static void Cake(Pen p)
    {
        Plate(p);
        Tier(p, 18, Pink);
        // The first tier's top lies at y = -15, so the second starts there and ends at -30, where
        // the cherry of radius 4.5 rests with its centre at -33.
        Tier(p.At(0, -15), 12, Pink.Light(.4));
        p.Ball(0, -33, 4.5, Red);
    }

    public static void Gateau(Pen p)
    {
        Plate(p);
        Tier(p, 18, Walnut);
        // Three cherries, at x = -9, 0 and 9. The middle one sits 3 lower, which reads as nearer
        // to the viewer on the tilted top.
        for (var x = -9; x <= 9; x += 9)
            p.Ball(x, x == 0 ? -15 : -18, 3.6, Red);
    }

    public static void Croissant(Pen p)
    {
        Plate(p);
        p.Shape("M-18 2 Q-18 -17 0 -17 Q18 -17 18 2 Q12 2 8 -3 Q0 0 -8 -3 Q-12 2 -18 2 Z", 0xeeab4e);
        p.Line("M-8 -15 L-5 -3 M8 -15 L5 -3", Walnut, 1.6);
    }

    public static void Cupcake(Pen p, Colour icing)
    {
        p.Shape("M-8 -9 L-6 1 Q0 4 6 1 L8 -9 Z", Straw);
        p.Shape("M-9 -8 Q-12 -15 -5 -17 Q0 -25 5 -17 Q12 -15 9 -8 Q0 -4 -9 -8 Z", icing);
        p.Dot(0, -22, 3, Red);
    }

    public static void Pancakes(Pen p)
    {
        Plate(p);
        // Runs through y = -3, -9 and -15, from the bottom up, so that each pancake overlaps the
        // one beneath it.
        for (var y = -3; y >= -15; y -= 6)
            p.Oval(0, y, 16, 7.5, 0xf2c06c);
        p.Spot(0, -15, 10, 4.5, Walnut);
        p.Rect(-4, -21, 8, 6, Lemon, 1);
    }

    public static void Loaf(Pen p)
    {
        p.Shape("M-20 -2 Q-22 -20 0 -20 Q22 -20 20 -2 Q0 5 -20 -2 Z", 0xe3a04c);
        p.Line("M-10 -8 L-6 -15 M-2 -7 L2 -15 M7 -7 L10 -14", Glow, 2.5);
    }

    public static void Fish(Pen p, Colour colour)
    {
        // The tail comes first because the body reaches to x = 14 and hides the tail's tip at x =
        // 10.
        p.Shape("M10 -6 L23 -15 Q19 -6 23 2 Z", colour.Dark(.12));
        p.Shape("M-20 -6 Q-4 -23 14 -6 Q-4 9 -20 -6 Z", colour);
        p.Dot(-12, -8, 1.8, Ink);
        p.Line("M-7 -11 Q-4 -6 -7 -2 M1 -10 L3 -6 1 -3", Shine, 1.5);
    }

    public static void FishDish(Pen p)
    {
        Plate(p);
        p.Spot(-9, 3, 9, 4, Leaf);
        Fish(p.At(0, 1, .9), 0x7fb6d9);
        p.Oval(10, 4, 5, 3.4, Lemon);
    }

    public static void Crab(Pen p)
    {
        p.Line("M-8 -4 L-20 2 M-8 -2 L-15 5 M8 -4 L20 2 M8 -2 L15 5 M-8 -9 L-15 -16 M8 -9 L15 -16", Red.Dark(.25), 3);
        p.Oval(0, -6, 13, 8, 0xf0603f);
        // Only the right claw and eye are written out; the mirrored pen repeats them on the left.
        foreach (var claw in new[] { p, p.Mirrored })
        {
            claw.Shape("M12 -15 Q7 -24 14 -27 L16 -21 21 -25 Q24 -14 12 -15 Z", 0xf0603f);
            claw.Dot(4, -10, 1.6, Ink);
        }
    }

    public static void CrabDish(Pen p)
    {
        Plate(p);
        Crab(p.At(0, 1, .9));
    }

    public static void Chowder(Pen p)
    {
        Bowl(p, Navy);
        p.Oval(0, -14, 18, 7, 0xffd98a);
        p.Dot(-6, -14, 2.5, Orange);
        p.Dot(5, -15, 2.5, Leaf);
        Steam(p.At(0, -20));
    }

    public static void Salad(Pen p) => Heap(p, Teal, Leaf, Red, Grass);

    public static void Fruit(Pen p) => Heap(p, Oak, Orange, Lemon, Red);

    public static void Pizza(Pen p)
    {
        p.Oval(0, -1, 24, 12, 0xe8aa58);
        p.Spot(0, -2, 19, 8.5, Lemon);
        foreach (var (x, y) in new[] { (-11, -2), (-2, -7), (9, -4), (3, 2) })
        {
            p.Spot(x, y, 4.4, 2.5, Red);
            p.Spot(x + 5, y + 2, 2.4, 1.4, Pine);
        }
    }

    public static void Roast(Pen p)
    {
        Plate(p);
        p.Spot(0, 2, 18, 6, Leaf);
        p.Shape("M-16 0 Q-18 -21 0 -20 Q15 -19 15 0 Q0 6 -16 0 Z", 0xd4833c);
        p.Cord("M8 -9 L19 -19", Cream, 3);
        // Drawn after the bone, to cover the end that starts inside the meat at (8, -9).
        p.Oval(4, -6, 9, 6, 0xe39a48);
    }

    public static void Cheese(Pen p)
    {
        p.Oval(0, 0, 23, 11, Oak);
        p.Shape("M-16 1 L-16 -10 2 -20 10 -7 10 4 Z", Lemon);
        p.Line("M-16 -10 L10 -7", Seam);
        p.Dot(-6, -3, 2.4, Orange);
        p.Ball(15, -3, 4, Lilac);
        p.Ball(13, 3, 4, Lilac);
    }

    public static void Steam(Pen p) =>
        p.Line("M-4 -2 Q-9 -8 -4 -13 Q0 -17 -4 -22 M5 -3 Q1 -8 5 -12 Q9 -16 6 -19", Cream.Alpha(.8), 2.4);

    static void Bowl(Pen p, Colour colour) => p.Shape("M-19 -14 Q-18 4 0 4 Q18 4 19 -14 Z", colour, Finish.Round);

    /// <summary>
    /// Colours repeat when there are fewer than the five places: three colours are used in the
    /// order 0, 1, 2, 0, 1. At least one is needed, or the remainder would divide by zero. The bowl
    /// comes last so that its front hides the lower balls.
    /// </summary>
    static void Heap(Pen p, Colour bowl, params Colour[] contents)
    {
        Vec[] places = [(0, -23), (-11, -17), (11, -17), (-4, -14), (5, -13)];
        for (var i = 0; i < places.Length; i++)
            p.Ball(places[i].X, places[i].Y, 7, contents[i % contents.Length]);
        p.Shape("M-20 -14 Q0 -5 20 -14 Q18 4 0 4 Q-18 4 -20 -14 Z", bowl, Finish.Round);
    }

    /// <summary>
    /// The side bulges downwards in proportion to r, and the cream line is set 2 in from both
    /// edges, so r must be well above 2. The top oval comes last and covers the side's straight
    /// upper edge.
    /// </summary>
    static void Tier(Pen p, double r, Colour sponge)
    {
        p.Shape($"M{-r} -15 L{-r} -2 Q0 {r * .7} {r} -2 L{r} -15 Z", sponge, Finish.Round);
        p.Line($"M{2 - r} -7 Q0 {r * .7 - 6} {r - 2} -7", Cream);
        p.Oval(0, -15, r, r * .42, Cream);
    }
}
