/*
 * Draws an upright and a grand piano, each spanning the sketch's width. Solid parts take metres,
 * while the pens from Front and Top take hundredths of a metre, with negative y running upwards on
 * a front. Later shapes cover earlier ones, so both entry methods work from back to front: the
 * case first, then the shared Keyboard moved to the case's front edge, and Stool last.
 */
namespace Quillonmoor.Furnish;

static class Pianos
{
    public static void Upright(Sketch s)
    {
        var (w, lacquer) = (s.W, Walnut.Light(.1));
        s.Shadow();
        s.Box(0, 0, 0, w, .42, 1.35, lacquer);
        s.Front(0, .42).Line(Figure.Rect(14, -124, w * 100 - 28, 40, 3), Gold, 2.5);
        s.Legs(0, .6, w, .1, .62, lacquer);
        Keyboard(s.Move(0, .42), w, lacquer);
        s.Box(-.03, 0, 1.35, w + .06, .46, .06, lacquer);
        Ware.Candle(s.Prop(.2, .22, 1.41));
        Ware.TableLamp(s.Prop(w - .3, .22, 1.41), s.Style.Cloth);
        Wear.Sheet(s, .2, .46, 1.41, .8, .44);
        Stool(s.Move(w / 2, s.D - .22));
    }

    public static void Grand(Sketch s)
    {
        var (w, lacquer) = (s.W, Cream);
        const double Case = 1.2;
        Figure outline =
            $"M0 120 L0 30 C0 -10 {w * 48} -10 {w * 52} 34 C{w * 56} 70 {w * 100} 52 {w * 100} 96 L{w * 100} 120 Z";
        s.Shadow();
        foreach (var (x, y) in new[] { (.35, .25), (.12, Case), (w - .12, Case) })
            s.Cone(x, y, 0, .04, .08, .64, lacquer);
        // The outlines at each level go down before any fill, so the fills hide the ink inside the
        // rim and leave it round the silhouette.
        for (var z = .62; z < .92; z += .03)
            s.Top(0, 0, z).Line(outline, Ink, 5);
        for (var z = .62; z < .92; z += .03)
            s.Top(0, 0, z).Fill(outline, lacquer.Dark(.14));
        s.Top(0, 0, .92).Shape(outline, lacquer);
        s.Top(0, 0, .92).At(10, 10, .85).Shape(outline, Gold);
        for (var x = 22; x < w * 85; x += 12)
            s.Top(0, 0, .92).Stroke(x, 108, x, x < w * 45 ? 30 : 80, Seam, 1.5);
        // Tilts the lid about its left edge: X = 0 stays at height .93, while X = 100 lands at x =
        // .3 and height 1.63. The prop drawn next ends at x = w * .26, where this slope gives
        // about .93 + w * .607, so the two must change together.
        s.Flat.Shape(outline.Map(p => s.Point(p.X * .003, p.Y / 100, .93 + p.X * .007)), lacquer.Dark(.06));
        s.Rod((w * .7, .95, .92), (w * .26, .95, .93 + w * .6), Gold, 3);
        Keyboard(s.Move(0, Case), w, lacquer);
        Stool(s.Move(w / 2, s.D - .22));
    }

    static void Keyboard(Sketch s, double w, Colour lacquer)
    {
        s.Box(0, 0, .6, w, .3, .12, lacquer);
        var keys = s.Top(0, 0, .72);
        keys.Rect(8, 3, w * 100 - 16, 24, Cream);
        // Skipping 2 and 6 in each run of seven leaves 0, 1 and 3, 4, 5: the twos and threes of
        // the black keys.
        foreach (var (i, x) in Sketch.Spread(w * 100 - 24, 9))
            if (i % 7 is not (2 or 6))
                keys.Patch(x + 9, 3, 5, 15, Ink);
        var score = s.Front(w / 2, .02, .78).Fresh;
        score.Rect(-22, -32, 44, 30, Cream);
        score.Line("M0 -32 L0 -2 M-17 -23 L-5 -23 M-17 -14 L-5 -14 M5 -23 L17 -23 M5 -14 L17 -14", Seam);
    }

    static void Stool(Sketch s)
    {
        s = s.Rickety(.2);
        s.Legs(-.3, -.16, .6, .32, .34, Walnut, .07);
        s.Pad(-.34, -.19, .34, .68, .38, .09, s.Style.Cloth);
    }
}
