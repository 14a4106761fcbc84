/*
 * Builds a town house from walls, gable, windows, door, an optional shop and a tiled roof. House
 * fixes the wall height and passes it to Roof as the eaves, so both agree on where the walls end.
 * It paints walls first, then openings, the shop in front and the roof over the top, because later
 * parts overlap earlier ones.
 */
namespace Quillonmoor.Furnish;

static class Houses
{
    /// <summary>A town house with its eaves to the street, and a shop below if it has an awning.</summary>
    public static void House(Sketch s, int storeys, Colour plaster, Colour roof, Colour trim, Colour? awning = null)
    {
        // Two storeys give 4.4 tiles and one gives 2.55.
        var (w, d, h) = (s.W, s.D, .7 + storeys * 1.85);
        const double Rise = 1.55;
        s.Shadow(.1, 0, w + .4, d + .1);
        s.Box(0, 0, 0, w, d, h, plaster);
        var (front, side) = (s.Front(0, d), s.Side(w, 0));
        // Repaints the side of the box as a five-cornered gable whose peak stands Rise above the
        // eaves at half the depth, the line the ridge follows.
        side.Shape(
            $"M0 0 L0 {h * -100} {d * 50} {(h + Rise) * -100} {d * 100} {h * -100} {d * 100} 0 Z",
            plaster.Dark(.06)
        );
        foreach (var (face, length) in new[] { (front, w * 100), (side, d * 100) })
        {
            face.Rect(0, -44, length, 44, Stone);
            Hearths.Masonry(face, length, 44);
            // The side gets a window in every place. At street level the front leaves out place 0,
            // where the door stands, and has none at all when there is a shop.
            for (var storey = 0; storey < storeys; storey++)
                foreach (var (i, x) in Sketch.Spread(length, 135))
                    if (face == side || storey > 0 || (i > 0 && awning is null))
                        Window(face.At(x, -92 - storey * 190), trim, Blooms[(i + storey * 3) % Blooms.Length]);
        }
        side.Ball(d * 50, (h + .55) * -100, 26, Cream);
        side.Ball(d * 50, (h + .55) * -100, 18, Sky);
        front.Shape(Figure.Arch(22, -198, 96, 198), Cream);
        front.Shape(Figure.Arch(31, -189, 78, 189), trim);
        front.Shape(Figure.Arch(46, -172, 48, 58), Glow);
        front.Ball(96, -88, 5, Gold);
        if (awning is { } cloth)
            Shop(s.Part(1.45, d, w - 1.7, .4), cloth);
        Roof(s, h, Rise, roof);
        s.Drawing.Soften();
    }

    static void Window(Pen p, Colour trim, Colour bloom)
    {
        p.Rect(-50, -98, 100, 94, trim);
        p.Rect(-31, -102, 62, 102, Cream);
        p.Patch(-24, -95, 48, 88, Sky.Dark(.06));
        p.Line("M0 -95 L0 -7 M-24 -58 L24 -58", Cream, 4);
        Greenery.Bush(p.At(0, -6), 38, 19, Leaf, bloom);
        // The box comes after the bush so that it hides the bush's foot.
        p.Rect(-36, 0, 72, 16, Oak, 3);
    }

    static void Shop(Sketch s, Colour cloth)
    {
        s.Front(0, 0).Rect(0, -190, s.W * 100, 135, Cream);
        s.Front(0, 0).Rect(9, -181, s.W * 100 - 18, 117, Glow);
        s.Box(0, 0, 0, s.W, s.D, .6, Oak);
        Action<Pen>[] goods = [Food.Loaf, Food.Fruit, Food.Cheese, Food.Salad];
        foreach (var (i, x) in Sketch.Spread(s.W, .55))
            goods[i % goods.Length](s.At(x, s.D / 2, .6, 1.1));
        Canopies.Awning(s.Move(-.1, 0, 2.25), s.W + .2, .55, cloth);
    }

    static void Roof(Sketch s, double eaves, double rise, Colour colour)
    {
        const double Overhang = .2;
        var (w, d) = (s.W + 2 * Overhang, s.D);
        var (run, ridge) = (d / 2 + Overhang, eaves + rise + .08);
        // Lengthens the drop in step with the run, so the overhang keeps the roof's pitch. For a
        // depth of 3.4 the run is 1.9 and the drop 1.73 rather than 1.55.
        var drop = rise * run / (d / 2);
        s.Slope(-Overhang, d / 2, ridge, -run, drop).Rect(0, 0, w * 100, 100, colour.Dark(.22));
        var slope = s.Slope(-Overhang, d / 2, ridge, run, drop);
        slope.Rect(0, 0, w * 100, 100, colour);
        // Odd rows move by 20, half the tile spacing. The 26 units held back from the width cover
        // that shift and a margin of 3 at both ends.
        for (var row = 0; row < 7; row++)
            foreach (var (_, x) in Sketch.Spread(w * 100 - 26, 40))
                slope
                    .At(x + 3 + row % 2 * 20, row * 14 + 2)
                    .Tile(
                        "M-19 0 L-19 5 C-19 14 19 14 19 5 L19 0",
                        colour.Light(s.Drawing.Pick(.02, .1, .2)),
                        colour.Dark(.22)
                    );
        s.Side(s.W + Overhang, -Overhang, ridge)
            .Cord($"M0 {drop * 100} L{run * 100} 0 {run * 200} {drop * 100}", Cream, 8);
        s.Rod((-Overhang, d / 2, ridge), (s.W + Overhang, d / 2, ridge), colour.Dark(.12), 9);
        // Starts .2 below the ridge so that the foot of the chimney sinks into the roof.
        var chimney = s.Move(s.W * .22, d / 2 - .2, ridge - .2);
        chimney.Box(0, 0, 0, .5, .45, .7, Clay.Light(.2));
        chimney.Box(-.05, -.05, .7, .6, .55, .1, Stone);
        chimney.Drum(.25, .22, .8, .11, .2, Clay, Soil);
    }
}
