/*
 * Draws barrels, racks, dressers and other pieces that hold things, each onto a Sketch whose
 * footprint, style and wear it reads. Later shapes cover earlier ones, so each method works from
 * the back and the floor towards the front and the top. Sketch positions are in units of which 100
 * make up the pen's measure, and pen y grows downwards, so heights on a front plane are negative.
 * Dresser and Aquarium start from Counters.Body, and BackBar in turn reuses Barrel.
 */
namespace Quillonmoor.Furnish;

/// <summary>Furniture that holds things.</summary>
static class Cabinets
{
    public static void Barrel(Sketch s, double r, double h)
    {
        // Turns radius and height into pen measures: r = .36 gives a = 40.68 and end of about
        // 34.2, and h = 1 gives up = -100. The ends are narrower than a, which leaves room for the
        // bulge.
        var (a, up) = (r * 113, h * -100);
        var (p, end) = (s.At(0, 0), a * .84);
        p.Shape(
            $"M{-end} {up} Q{-a * 1.2} {up / 2} {-end} 0 C{-end} {end * .667} {end} {end * .667} {end} 0 Q{a * 1.2} {up / 2} {end} {up} Z",
            Oak,
            Finish.Round
        );
        // Four seams result, at -.55, -.18, .19 and .56; each bends outwards in proportion to its
        // distance from the middle, following the bulge.
        for (var stave = -.55; stave < .6; stave += .37)
            p.Line($"M{end * stave} {up} Q{a * stave * 1.25} {up / 2} {end * stave} {end * .42}", Seam, 1.6);
        s.Hoop(0, 0, h * .24, r * .98, Iron, 5);
        s.Hoop(0, 0, h * .76, r * .98, Iron, 5);
        // The lid comes last so that it covers the upper ends of the staves.
        p.Oval(0, up, end, end / 2, Oak.Light(.25));
    }

    public static void Barrels(Sketch s)
    {
        s.Shadow();
        foreach (var (i, x) in Sketch.Spread(s.W, .75))
        {
            // The first barrel is full height, carries the lantern and gets a tilt of 0; the rest
            // are .75 high, hold fruit and lean more with each index.
            var h = i == 0 ? 1 : .75;
            Barrel(s.Move(x, s.D / 2).Rickety(i * .14), .36, h);
            if (i == 0)
                Ware.Lantern(s.Prop(x, s.D / 2, h, 1.1), Navy);
            else
                Food.Fruit(s.Prop(x, s.D / 2, h, 1.2));
            Wear.Crack(s.At(x, s.D / 2, h - .2));
        }
    }

    public static void WineRack(Sketch s)
    {
        const double Height = 2.05;
        s.Shadow();
        s.Box(0, 0, 0, s.W, s.D, Height, s.Style.Wood);
        var p = s.Front(0, s.D);
        p.Shape(Figure.Arch(9, -197, s.W * 100 - 18, 185), Walnut.Dark(.4));
        for (var row = 0; row < 5; row++)
        {
            foreach (var (i, x) in Sketch.Spread(s.W * 100 - 26, 28))
            {
                // Rows climb by 30, from -27 to -147. A bottle's radius of 11 brings its lowest
                // edge to 16 above the floor in the bottom row, just clear of the shelf at 15.
                var bottle = p.Fresh.At(x + 13, -27 - row * 30);
                bottle.Ball(0, 0, 11, (i + row) % 3 == 0 ? Wine : Pine);
                bottle.Ball(-4, 4, 4.5, (i + row) % 2 == 0 ? Gold : Red);
            }
            // Shelves are drawn after their bottles. On a worn rack rows 1 and 3 are turned by 9
            // and the others stay level.
            p.At(9, -15 - row * 30)
                .Turned(s.Worn && row % 2 == 1 ? 9 : 0)
                .Rect(0, 0, s.W * 100 - 18, 5, s.Style.Wood.Light(.2));
        }
        Wear.Cobweb(p.At(12, -150));
        Greenery.Geranium(s.Prop(.3, s.D / 2, Height), Lilac);
        Greenery.Trail(s.Prop(.1, s.D, Height), 8);
        Barrel(s.Move(s.W - .35, s.D / 2, Height), .2, .4);
    }

    public static void Dresser(Sketch s)
    {
        var (w, style) = (s.W, s.Style);
        Counters.Body(s, .85);
        // Rising from .85 by 1.3, the back ends at 2.15, where the cornice sits; its .09 puts the
        // herb at 2.24. A change to one height must be carried through the others.
        s.Box(.04, 0, .85, w - .08, .28, 1.3, style.By(style.Paint, style.Wood, Cream));
        var p = s.Front(0, .28);
        foreach (var (_, x) in Sketch.Spread(w * 100 - 16, 76))
        {
            var bay = p.At(x + 8, 0);
            bay.Shape(
                s.Form == Form.Timber ? Figure.Rect(-34, -205, 68, 112) : Figure.Arch(-34, -207, 68, 114),
                style.Paint.Dark(.25)
            );
            // Gives two shelves, at -170 and -122, since the next step, -74, is past the limit.
            for (var z = -170; z < -100; z += 48)
            {
                foreach (var side in new[] { -15, 15 })
                {
                    bay.Fresh.Ball(side, z, 14, Cream);
                    bay.Fresh.Line(Figure.Oval(side, z, 7, 7), side < 0 ? Navy : style.Cloth, 3);
                }
                bay.Rect(-34, z + 12, 68, 5, Cream);
            }
            Wear.Cobweb(bay.At(-30, -186));
        }
        s.Box(0, 0, 2.15, w, .34, .09, style.Wood);
        Ware.Teapot(s.Prop(w * .3, s.D - .16, .85), style.Cloth);
        Food.Fruit(s.Prop(w * .72, s.D - .16, .85));
        Greenery.Herb(s.Prop(w * .5, .16, 2.24));
    }

    public static void Clock(Sketch s)
    {
        s.Shadow();
        // The shadow is already down on the unleaning sketch; replacing s here makes all the parts
        // that follow lean together.
        s = s.Rickety(-.05);
        var (w, d) = (s.W, s.D);
        s.Box(0, 0, 0, w, d, .45, Walnut.Light(.1));
        s.Box(.08, .04, .45, w - .16, d - .1, 1.2, Walnut.Light(.1));
        var trunk = s.Front(w / 2, d - .06);
        trunk.Shape(Figure.Arch(-17, -155, 34, 98), Walnut.Dark(.4));
        trunk.Fresh.Line("M0 -152 L3 -86", Gold, 3);
        trunk.Fresh.Ball(3, -80, 11, Gold);
        // The parts stack: .45 of base and 1.2 of trunk make the 1.65 where the head starts.
        s.Box(0, 0, 1.65, w, d, .55, Walnut.Light(.1));
        var face = s.Front(w / 2, d, 1.97);
        face.Shape(Figure.Arch(-w * 50, -56, w * 100, 88), Walnut.Light(.15));
        face.Ball(0, 0, 26, Gold);
        face.Ball(0, 0, 21, Cream);
        face.Line(s.Worn ? "M-2 16 L0 0 4 11" : "M-9 -8 L0 0 12 -11", Ink, 2.6);
        Wear.Cobweb(face.At(-30, 32, .8));
    }

    public static void Aquarium(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        Counters.Body(s, .7);
        // The water fills .7 to 1.6, and the lid's .08 gives the 1.68 on which the ornament
        // stands. Sand, weed and fish are drawn afterwards on the front plane, or the water box
        // would cover them.
        s.Box(.04, .04, .7, w - .08, d - .08, .9, Water.Light(.15));
        var p = s.Front(.04, d - .04, .7);
        p.Fill($"M2 -2 L2 -14 Q{w * 30} -24 {w * 50} -13 Q{w * 75} -6 {w * 100 - 10} -18 L{w * 100 - 10} -2 Z", Straw);
        foreach (var (i, x) in Sketch.Spread(w * 100 - 30, 44))
        {
            p.Line($"M{x} -12 Q{x - 9} -26 {x} -36 Q{x + 8} -46 {x} -56", i % 2 == 0 ? Pine : Pink, 5);
            Food.Fish(p.Fresh.At(x + 16, -28 - i % 2 * 32, .8), Blooms[(i * 4 + 5) % Blooms.Length]);
            p.Fresh.Dot(x - 2, -68 - i % 2 * 8, 3, Shine);
        }
        if (s.Form == Form.Parlour)
            foreach (var x in new[] { .04, w - .04 })
                s.Post(x, d - .04, .7, .9, Gold, 7);
        s.Box(0, 0, 1.6, w, d, .08, s.Style.By(Gold, s.Style.Wood, Straw));
        if (s.Form == Form.Timber)
            Harbour.ModelShip(s.Prop(w / 2, d / 2, 1.68));
        else
            Ware.Cat(s.Prop(w / 2, d / 2, 1.68), Orange);
    }

    public static void Trolley(Sketch s)
    {
        var (w, d) = (s.W, s.D);
        s.Shadow();
        s = s.Rickety(.1);
        // This corner post goes in before the lower tray and its food, so they overlap it. The
        // loop below skips the first corner and draws its posts after the food, in front of it.
        s.Post(.03, .03, 0, .85, Gold);
        s.Box(0, 0, .22, w, d, .05, Gold, Cream);
        Food.Pancakes(s.Prop(w * .35, d * .72, .27, .9));
        Food.Cupcake(s.Prop(w * .8, d * .7, .27), Lilac);
        foreach (var (i, j) in Sketch.Corners[1..])
        {
            // Starting at .1 and rising .75, these posts end at .85 like the first one, level with
            // the upper tray.
            s.Post(.03 + i * (w - .06), .03 + j * (d - .06), .1, .75, Gold);
            s.Front(.03 + i * (w - .06), j * d, .1).Ball(0, 0, 11, Walnut);
        }
        s.Box(0, 0, .85, w, d, .05, Gold, Cream);
        Food.Cake(s.Prop(w * .27, d / 2, .9, 1.2));
        Food.Gateau(s.Prop(w * .74, d / 2, .9));
        Wear.Junk(s, w / 2, d / 2, .9);
    }

    public static void IceCreamCart(Sketch s)
    {
        var (w, d, style) = (s.W, s.D, s.Style);
        s.Shadow();
        s.Legs(.1, .1, w - .2, d - .2, .3, style.Wood, .08);
        s.Box(0, 0, .28, w, d, .65, style.Cloth.Light(.35), Cream);
        foreach (var (_, x) in Sketch.Spread(w * 100, 30))
            s.Front(0, d, .92).Patch(x - 7, 1, 14, 61, Cream);
        // The hub is .36 up and the rim's radius is 33, so the wheel nearly reaches the floor; the
        // extra .03 of depth sets it in front of the body.
        var wheel = s.Front(w * .35, d + .03, .36);
        wheel.Line("M-32 0 L32 0 M0 -32 L0 32 M-23 -23 L23 23 M23 -23 L-23 23", Walnut, 3);
        wheel.Cord(Figure.Oval(0, 0, 33, 33), style.Paint, 5);
        wheel.Ball(0, 0, 6, Gold);
        // Only the copy passed on has its Form changed, so the parasol takes the Parlour shape and
        // post with the cart's own cloth.
        Canopies.Parasol(s with { Style = style with { Form = Form.Parlour } }, .3, .2, .93, .62);
        foreach (var (i, x) in Sketch.Spread(w - .3, .32))
        {
            s.At(x + .2, d * .65, .93).Oval(0, -1, 11, 5.5, Gold);
            // Each cone is drawn over its gold holder, then the lower scoop and the upper one,
            // whose colour is two places further on in Blooms.
            var cone = s.Prop(x + .2, d * .65, .93);
            cone.Shape("M-9 -20 L0 3 9 -20 Z", Straw);
            cone.Ball(0, -24, 10, Blooms[i]);
            cone.Ball(0, -36, 8, Blooms[(i + 2) % Blooms.Length]);
        }
    }
}
