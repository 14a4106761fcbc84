/*
 * Paints the flat map as a single drawing and cuts it into square chunks that the town places as
 * scenery. Chunks is the way in: it calls Draw once, then asks that drawing for an SVG for each
 * box. The calls in Draw are the paint order, so a step moved earlier can vanish under a later
 * one. Geometry comes from the tables in Town, in tiles; pens from Top, Front and Side count 100
 * units to a tile, while s.Flat works in map pixels.
 */
namespace Quillonmoor.Furnish;

/// <summary>Everything flat: sea, quays, grass and paving, as one drawing that is cut into chunks.</summary>
static class Ground
{
    const int ChunkSize = 1024;
    const int Overlap = 2;
    /// <summary>
    /// Sprites placed by Distant take their projected y as depth, about -3876 at the top of the
    /// map, so this value sorts the ground beneath them.
    /// </summary>
    const int Depth = -100_000;
    const double QuayHeight = .7;
    const double Far = 120;

    public static IEnumerable<Scenery> Chunks()
    {
        var drawing = Draw();
        const int Step = ChunkSize - Overlap;
        // Testing with the overlap added leaves out a chunk that would hold only a strip its
        // neighbour already shows. With steps of 1022, a height of 7156 is exactly 7 * 1022 + 2
        // and gives seven rows; the width gives twelve columns.
        for (var row = 0; row * Step + Overlap < Town.Extent.Height; row++)
        for (var column = 0; column * Step + Overlap < Town.Extent.Width; column++)
        {
            var box = new Area(Town.Extent.X + column * Step, Town.Extent.Y + row * Step, ChunkSize, ChunkSize);
            yield return new($"street/ground_{column}_{row}", drawing.ToSvg(box, 0), box, Layer.Ground, Depth);
        }
    }

    static Drawing Draw()
    {
        var s = new Sketch(new(1), Style.Town);
        Sea(s);
        Piles(s, Town.Deck);
        Shores(s);
        Meadow(s);
        foreach (var lane in Town.Lanes)
            Pave(s, lane, 0xefdcb6, 1);
        foreach (var pavement in Town.Pavements)
            Pave(s, pavement, 0xf6e8ca, 1);
        foreach (var road in Town.Roads)
            Pave(s, road, 0xd2c2b0, .5);
        CompassRose(s.Top(Town.Crossing.X, Town.Crossing.Y));
        foreach (var jetty in Town.Jetties)
        {
            Piles(s, jetty);
            Floors.Decking(s.Part(jetty.X, jetty.Y, jetty.Width, jetty.Height).Turn());
        }
        return s.Drawing;
    }

    static void Sea(Sketch s)
    {
        var (p, all) = (s.Flat, Town.Extent.Grown(ChunkSize));
        p.Patch(all.X, all.Y, all.Width, all.Height, 0x3fb0d4);
        var coast = Figure.Polyline([.. Town.Coast.Select(c => Vec.Project(c.X, c.Y, -QuayHeight))]);
        // The widest band goes first, 1250 pixels, so that the narrower ones stay visible on top.
        // Each is centred on the coast, and Shores later covers the inland half with grass.
        for (var band = 5; band > 0; band--)
            p.Line(coast, Water.Mix(0x8fe6dc, (3 - band) * .16), band * 250);
        p.Line(coast, Cream.Alpha(.55), 30);
        // Spots is lazy and rolls afresh each time it is enumerated, so the list is needed for
        // both loops to see the same places. The margin of -1.5 keeps waves a tile and a half off
        // the shore.
        var open = Spots(s, 170).Where(spot => !Town.IsLand(spot.ToTiles(), -1.5)).ToList();
        foreach (var spot in open.Where((_, i) => i % 3 == 0))
            p.At(spot.X, spot.Y + 50).Patch(-70, 0, 140, 16, Navy.Alpha(.08), 8);
        foreach (var spot in open)
            p.At(spot.X, spot.Y, p.Roll(.6, 1.2))
                .Line("M-36 0 Q-24 9 -12 -2 Q0 9 12 -2 Q24 9 36 0", Cream.Alpha(.5), 3.5);
    }

    static void Shores(Sketch s)
    {
        foreach (var (from, to) in Town.Coast.Zip(Town.Coast[1..]))
        {
            // The pen starts at the end with the smaller coordinates, whichever way the coast
            // runs. The stretch from (23, 6) to (23, -18) becomes a side wall at (23, -18), 2400
            // units long.
            var (x, y, length) = (Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), (to - from).Length() * 100);
            // A stretch that is not level in y is taken as a side wall, so coast segments must run
            // along one of the two axes.
            var wall = from.Y == to.Y ? s.Front(x, y, -QuayHeight) : s.Side(x, y, -QuayHeight);
            wall.Shape(Figure.Rect(0, QuayHeight * -100, length, QuayHeight * 100), Stone.Dark(.14), Finish.Flat);
            Hearths.Masonry(wall, length, QuayHeight * 100 - 6);
            wall.Patch(0, -14, length, 14, Pine.Alpha(.35));
        }
        // Closes the coast into a polygon through three corners far beyond the map, so that its
        // other edges stay out of sight.
        Vec[] land = [.. Town.Coast, (Far, -Far), (-Far, -Far), (-Far, Far)];
        s.Top().Shape(Figure.Polygon([.. land.Select(c => c * 100)]), Grass, Finish.Flat);
    }

    static void Meadow(Sketch s)
    {
        var spots = Spots(s, 120).Where(spot => Town.IsLand(spot.ToTiles(), 1.5)).ToList();
        foreach (var spot in spots.Where((_, i) => i % 4 == 0))
            s.Flat.Spot(spot.X, spot.Y, 90, 40, Grass.Light(.13));
        foreach (var spot in spots)
            s.Flat.At(spot.X, spot.Y).Line("M-9 0 L-13 -10 M0 0 L0 -14 M9 0 L13 -10", Leaf, 3);
        // Index comes after Where and numbers only the chosen spots. With the earlier index, i % 3
        // would be 1 every time and a single colour would be used.
        foreach (var (i, spot) in spots.Where((_, i) => i % 3 == 1).Index())
            Greenery.Blossom(s.Flat.At(spot.X + 40, spot.Y + 18, .9), Blooms[i % 3]);
    }

    /// <summary>Sets an area's stones, one tone at a time so that they group well in the file.</summary>
    static void Pave(Sketch s, Area area, Colour colour, double stone)
    {
        var p = s.Top(area.X, area.Y);
        var (w, d) = (area.Width * 100, area.Height * 100);
        p.Patch(0, 0, w, d, colour.Dark(.08));
        List<(int Tone, Figure Figure)> stones = [];
        // Row depth is adjusted so that a whole number of rows fills the area. A road 320 deep
        // with stone .5 gives 9.14, hence 9 rows of about 35.6. An area must be deep enough not to
        // round to 0 rows; a lane, 150 deep, gets 2.
        var (length, depth) = (stone * 110, d / Math.Round(d / stone / 70));
        // Comparing the middle of the row with d keeps a rounding error from adding or losing one.
        // Odd rows start half a stone to the left, which staggers the joints.
        for (var row = 0; (row + .5) * depth < d; row++)
        for (var x = row % 2 * -length / 2; x < w; x += length)
        {
            // Cuts the stone off at the area's edges and leaves 3 units of joint at both ends.
            // Pieces of 20 or less are dropped, so the darker bed shows there. With stone .5, the
            // first half stone runs from 3 to 24.5 and is just kept.
            var (from, to) = (Math.Max(0, x) + 3, Math.Min(w, x + length) - 3);
            if (to - from > 20)
                stones.Add((s.Drawing.Pick(0, 1, 1, 2), Figure.Rect(from, row * depth + 3, to - from, depth - 6, 10)));
        }
        foreach (var (tone, figure) in stones.OrderBy(entry => entry.Tone))
            p.Fill(figure, colour.Light(tone * .13));
        p.Line(Figure.Rect(0, 0, w, d), colour.Dark(.3), 3);
    }

    static void CompassRose(Pen p)
    {
        p.Tile(Figure.Oval(0, 0, 215, 215), Stone.Light(.45), Stone.Dark(.35));
        for (var stone = 0; stone < 360; stone += 10)
            p.Turned(stone).Patch(-14, -205, 28, 28, stone % 20 == 0 ? Clay.Light(.35) : Stone.Dark(.08), 6);
        p.Line(Figure.Oval(0, 0, 128, 128), Teal.Light(.4), 14);
        // The smaller gold points go first and the larger navy ones, turned by 45 degrees, over
        // them. Each point is two triangles that share its middle line, one lighter than the
        // other.
        foreach (var (first, size, colour) in new[] { (0, .72, Gold.Light(.25)), (45, 1, Navy.Light(.45)) })
            for (var turn = first; turn < 360; turn += 90)
            {
                p.Turned(turn).At(0, 0, size).Fill("M0 0 L-34 -34 0 -168 Z", colour.Light(.35));
                p.Turned(turn).At(0, 0, size).Fill("M0 0 L34 -34 0 -168 Z", colour);
            }
        p.Dot(0, 0, 16, Red.Light(.25));
    }

    static void Piles(Sketch s, Area deck)
    {
        s.Top(deck.X, deck.Y, -QuayHeight).Patch(0, 0, deck.Width * 100, deck.Height * 100, Navy.Alpha(.3));
        // Only the right and front edges get piles, set .15 inside. They stop .1 below the deck,
        // so Draw can lay the planks over them.
        var alongSide = Sketch.Spread(deck.Height, 1.4).Select(p => new Vec(deck.Right - .15, deck.Y + p.At));
        var alongFront = Sketch.Spread(deck.Width, 1.2).Select(p => new Vec(deck.X + p.At, deck.Bottom - .15));
        foreach (var pile in alongSide.Concat(alongFront))
        {
            s.Top(pile.X, pile.Y, -QuayHeight).Line(Figure.Oval(0, 0, 24, 24), Shine, 3);
            s.Drum(pile.X, pile.Y, -QuayHeight, .12, QuayHeight - .1, Walnut);
        }
    }

    /// <summary>
    /// Shifts of .7 and .4 pitches are less than half the nominal steps of 1.6 and 1, which breaks
    /// up the grid without letting neighbours change places.
    /// </summary>
    static IEnumerable<Vec> Spots(Sketch s, double pitch) =>
        from y in Sketch.Spread(Town.Extent.Height, pitch)
        from x in Sketch.Spread(Town.Extent.Width, pitch * 1.6)
        select Town.Extent.Corner + (x.At + s.Drawing.Roll(-.7, .7) * pitch, y.At + s.Drawing.Roll(-.4, .4) * pitch);
}
