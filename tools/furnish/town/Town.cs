/*
 * Holds the plan of the town and turns it into a list of placed sprites. Ground paints from the
 * tables of coast, roads and pavements, and HasRoom tests against them and the walking paths, so a
 * changed table moves both picture and scenery. Build joins the ground chunks, the hand-placed
 * Street and the generated Neighbourhood and Waters. Each Sprite field draws its picture once,
 * when the class is initialised, and Standing or Distant then sets it down as often as needed. The
 * two generators each use a Drawing of their own as dice.
 */
namespace Quillonmoor.Furnish;

/// <summary>The plan of the town round the restaurants, in tiles unless a name says otherwise.</summary>
static class Town
{
    /// <summary>Where the middle of the view may be, in map pixels.</summary>
    public static readonly Area CameraBounds = new(-1900, -1900, 4800, 3050);

    /// <summary>The painted map, in pixels: the camera bounds and at least half a 16:9 view at the widest zoom.</summary>
    public static readonly Area Extent = new(-5580, -3876, 12266, 7156);

    /// <summary>
    /// Order matters: Shores builds a wall between each pair of neighbours, and IsLand reads
    /// corners 1, 2 and 3 by index. Those make land of everything left of x -20, above y -18, or
    /// both left of 23 and above 6.
    /// </summary>
    public static readonly Vec[] Coast = [(-20, 100), (-20, 6), (23, 6), (23, -18), (100, -18)];
    public static readonly Vec Crossing = (10, 1.7);
    public static readonly Area Deck = new(23, -10, 5, 9);
    public static readonly Area[] Jetties = [new(-6, 6, 1.6, 7), new(11, 6, 1.6, 6)];
    /// <summary>
    /// The second road ends at y .6, where the first begins, so the two meet without overlapping.
    /// </summary>
    public static readonly Area[] Roads = [new(-90, .6, 110, 3.2), new(8.6, -80, 2.8, 80.6)];

    public static readonly Area[] Pavements =
    [
        new(-23, 6, 3, 70),
        new(23, -20.5, 60, 2.5),
        new(21, -20.5, 2, 19.5),
        new(7, -11, 6, 10),
        new(-90, -1, 113, 7),
    ];

    /// <summary>Where people walk, short of walls and the water's edge.</summary>
    public static readonly Area[] Paths =
    [
        new(-24.7, -.3, 47.3, 5.6),
        new(.35, -7.65, 7.85, 8),
        new(13.35, -9.65, 9.3, 10),
        new(22, -9.5, 5.6, 8.1),
        new(-24.6, -17.6, 18.3, 18),
    ];

    const double RowPitch = 9;
    /// <summary>
    /// Homes are up to 4.1 wide, so neighbours in a row stand at least .6 apart.
    /// </summary>
    const double LotWidth = 4.7;

    /// <summary>
    /// Neighbourhood picks from this array by a remainder of its length, so adding, removing or
    /// moving an entry changes which house stands on many lots.
    /// </summary>
    static readonly Sprite[] Homes =
    [
        new("house_bakery", 4.1, 3.4, s => Houses.House(s, 2, 0xffe3a8, Red, Teal, Red)),
        new("house_blue", 4.1, 3.4, s => Houses.House(s, 2, 0xbfe2ee, Clay, Navy)),
        new("house_rose", 4.1, 3.4, s => Houses.House(s, 1, 0xfbc9bd, 0x6f8fb5, Cream)),
        new("house_grocer", 4.1, 3.4, s => Houses.House(s, 2, 0xfff3dc, 0x4fa5a0, Red, Pine)),
        new("house_mint", 4.1, 3.4, s => Houses.House(s, 1, 0xcfe9c0, Clay, Wine.Light(.2))),
        new("house_gable", 3.8, 3.4, s => Houses.House(s, 2, 0xf9cf9a, 0xb5605a, Pine), turned: true),
    ];

    static readonly Sprite Lime = new("tree_lime", .5, .5, s => Outdoors.Tree(s, Leaf));
    static readonly Sprite Cherry = new("tree_cherry", .5, .5, s => Outdoors.Tree(s, Pink.Light(.25), Cream));
    static readonly Sprite Apple = new("tree_apple", .5, .5, s => Outdoors.Tree(s, Pine.Light(.1), Pink.Light(.5)));
    static readonly Sprite Cypress = new("tree_cypress", .5, .5, Outdoors.Cypress);
    static readonly Sprite Roses = new("shrub_roses", .8, .8, s => Outdoors.Shrub(s, Pink));
    static readonly Sprite Broom = new("shrub_broom", .8, .8, s => Outdoors.Shrub(s, Lemon));
    static readonly Sprite Tulips = new(
        "tulip_bed",
        .9,
        2.2,
        s => Plants.FlowerBed(s with { Style = s.Style with { Form = Form.Cane } })
    );
    static readonly Sprite Lamp = new("lamp", .35, .35, Ornaments.LampPost);
    static readonly Sprite Bench = new("bench", 1.4, .5, Outdoors.Bench);
    static readonly Sprite Planter = new("planter", 1.2, .4, Outdoors.Planter);
    /// <summary>
    /// The width and depth are exchanged as well as turned being set, because Sprite lays out the
    /// footprint before it turns the sketch.
    /// </summary>
    static readonly Sprite SidePlanter = new("planter_side", .4, 1.2, Outdoors.Planter, turned: true);
    static readonly Sprite Bollard = new("bollard", .3, .3, Outdoors.Bollard);
    static readonly Sprite Cargo = new("cargo", 1.4, .7, Outdoors.Cargo);
    static readonly Sprite Fence = new("fence", .1, 1.42, Outdoors.Fence, turned: true);
    static readonly Sprite Bicycle = new("bicycle", 1.5, .3, Outdoors.Bicycle);
    static readonly Sprite Easel = new("easel", .6, .45, Outdoors.Easel);
    static readonly Sprite Stall = new("flower_stall", 1.8, .9, Outdoors.FlowerStall);
    static readonly Sprite Ducks = new("ducks", 1.6, .4, Outdoors.Ducks);
    static readonly Sprite Lighthouse = new("lighthouse", 4.4, 4.4, Outdoors.Lighthouse);
    static readonly Sprite Islet = new("islet", 5, 5, Outdoors.Islet);
    static readonly Sprite Trawler = new("boat_trawler", 4.6, 1.9, Outdoors.Trawler);
    static readonly Sprite Sloop = new("boat_sloop", 3.4, 1.3, s => Outdoors.SailingBoat(s, Navy, Red));
    static readonly Sprite Yawl = new("boat_yawl", 1.3, 3.4, s => Outdoors.SailingBoat(s, Teal, Gold), turned: true);
    static readonly Sprite Skiff = new("boat_skiff", 2.4, 1.1, s => Outdoors.RowingBoat(s, Gold));
    static readonly Sprite Dinghy = new("boat_dinghy", 1.1, 2.4, s => Outdoors.RowingBoat(s, Red), turned: true);
    static readonly Sprite Buoy = new("buoy", .6, .6, Outdoors.Buoy);
    static readonly Sprite Rocks = new("rocks", 1.8, 1.8, Outdoors.Rocks);

    /// <summary>The lanes before the rows of houses, each ending short of the water or a restaurant.</summary>
    public static IEnumerable<Area> Lanes =>
        Rows.Select(y => new Area(
                -90,
                y + 1.7,
                y > 0 ? 67
                    : y < -22 ? 180
                    : 64.6,
                1.5
            ))
            .Append(new(1, -11.5, 20, 1.5));

    /// <summary>
    /// Gives y from -85.2 to 76.8 in steps of 9 and drops only 4.8, which would fall on the main
    /// street's pavement. Lanes adds 1.7, half a home's depth, to put a lane at the front of each
    /// row, and picks its length by y: -22.2 runs on past the coast corner, -13.2 stops at -25.4.
    /// </summary>
    static IEnumerable<double> Rows =>
        Enumerable.Range(-8, 19).Select(row => row * RowPitch - 13.2).Where(y => Math.Abs(y - 3) > 4);

    /// <summary>
    /// Only the generated scenery is filtered, since its grids run past the painted map; a sprite
    /// stays if its box touches Extent at all.
    /// </summary>
    public static IReadOnlyList<Scenery> Build() =>
        [.. Ground.Chunks(), .. Street(), .. Neighbourhood().Concat(Waters()).Where(s => s.Box.Touches(Extent))];

    /// <summary>Whether a tile is at least the margin inland; a negative margin reaches out to sea.</summary>
    public static bool IsLand(Vec tile, double margin) =>
        tile.X < Coast[1].X - margin
        || tile.Y < Coast[3].Y - margin
        || (tile.X < Coast[2].X - margin && tile.Y < Coast[2].Y - margin);

    /// <summary>
    /// Things set down with Standing become obstacles on the footprint of their sprite, so they
    /// belong where people walk. Those set down with Distant carry no obstacle and are for ground
    /// that nobody enters.
    /// </summary>
    static IEnumerable<Scenery> Street() =>
        [
            .. new[] { -22, -13, -3.2, 5, 14.8, 21.6 }.Select(x => Lamp.Standing(x, 4.3)),
            .. new[] { -16.5, -9.5, 2.5, 7, 17 }.Select(x => Bench.Standing(x, 4.7)),
            .. new[] { -18, -14, -10, -2, 1.5, 4, 9, 14, 18.5, 22.5 }.Select(x => Bollard.Standing(x, 5.7)),
            .. new[] { -24, -22.7, -18.5, -15, -13.7, .8, 2.1, 6.2, 13.8, 15.1, 19.2, 22 }.Select(x =>
                Planter.Standing(x, -.6)
            ),
            .. new[] { -7.2, -5.9, -1.8 }.Select(y => SidePlanter.Standing(7.45, y)),
            .. Sketch.Spread(17, 1.42).Select(part => Fence.Standing(-5.9, part.At - 18)),
            Cargo.Standing(19.6, 4.8),
            Cargo.Standing(-.6, 4.8),
            Bicycle.Standing(-1.7, -.6),
            Easel.Standing(7.9, -4.9),
            Stall.Standing(-26.5, -.4),
            Roses.Distant(-4.6, -1.9),
            Broom.Distant(-3.3, -2.2),
            Roses.Distant(-1.6, -2),
            Broom.Distant(-4.9, -6),
            Roses.Distant(-4.9, -9),
            Tulips.Distant(-4.2, -15),
            Broom.Distant(-4.9, -12.3),
            Roses.Distant(-2.2, -13),
            Cypress.Distant(-4.6, -18),
            Lime.Distant(-.4, -13.6),
            Broom.Distant(3.4, -9.2),
            Cypress.Distant(12.4, -11.6),
            Lamp.Distant(8, -9),
        ];

    /// <summary>
    /// Walks the lots of each row and puts a home, or else a tree with a shrub, on every one that
    /// has room, then tries one more plant behind the next lane. The dice are used only when
    /// something is placed, so a change to the plan can alter the plants that follow.
    /// </summary>
    static IEnumerable<Scenery> Neighbourhood()
    {
        var dice = new Drawing(2);
        foreach (var (row, y) in Rows.Index())
            for (var lot = -19; lot < 19; lot++)
            {
                // Lots from 2 on move 3.4 further right to make way for the road at x 8.6 to 11.4.
                // Lot 1 stands at 5.9 and lot 2 at 14, both just outside the road grown by the
                // radius of 2.
                var x = lot * LotWidth + (lot > 1 ? 4.6 : 1.2);
                // Leaves one lot in five to the trees, two places further left in each following
                // row. The added 100 and 60 keep the sums positive for lot -19, as a negative
                // remainder could not index Homes.
                if (HasRoom((x, y), 2, 7) && (lot + row * 2 + 100) % 5 != 0)
                    yield return Homes[(lot + row * 4 + 60) % Homes.Length].Distant(x, y);
                else if (HasRoom((x, y), 1, 3))
                {
                    yield return dice.Pick(Lime, Cherry, Apple).Distant(x, y - .3);
                    yield return dice.Pick(Roses, Broom).Distant(x + 1.2, y + .9);
                }
                // Tried for every lot, whatever was placed above. An offset of 4.4 is about half
                // the row pitch, so these plants stand between two rows.
                if (HasRoom((x + 1, y + 4.4), .8, 3))
                    yield return dice.Pick(Lime, Cherry, Apple, Cypress, Roses, Broom).Distant(x + 1, y + 4.4);
            }
    }

    /// <summary>Whether a thing stands on free land and hides no restaurant or path within its reach.</summary>
    static bool HasRoom(Vec tile, double radius, int reach)
    {
        // A tall sprite covers tiles diagonally behind it, at smaller x and y. The test therefore
        // steps back one tile at a time in both directions: a reach of 7 checks the tile itself
        // and six behind it, each with the radius as margin.
        var kept = Paths.Concat(Restaurant.All.Select(r => r.Plot)).ToList();
        return IsLand(tile, radius)
            && !Roads.Concat(Pavements).Any(area => area.Grown(radius).Contains(tile))
            && !Enumerable
                .Range(0, reach)
                .Any(step => kept.Any(area => area.Grown(radius).Contains(tile - (step, step))));
    }

    static IEnumerable<Scenery> Waters()
    {
        (Sprite Sprite, Vec At)[] near =
        [
            (Lighthouse, (33, -13)),
            (Trawler, (18.4, 10.4)),
            (Sloop, (9, 14.6)),
            (Skiff, (2, 8.6)),
            (Ducks, (6.4, 8.2)),
            (Ducks, (-15, 12)),
            (Ducks, (25, 7)),
            (Dinghy, (-2.2, 11)),
            (Yawl, (-8, 12.5)),
            (Skiff, (-15.5, 7.9)),
            (Islet, (6, 23)),
            (Islet, (40, 12)),
            (Dinghy, (25.6, 3)),
            (Buoy, (31, -2)),
            (Buoy, (16, 15)),
            (Rocks, (26, -15)),
        ];
        // The hand-placed pieces come first and are also the fixed points that the random fleet
        // below keeps clear of.
        foreach (var (sprite, at) in near)
            yield return sprite.Distant(at.X, at.Y);
        var dice = new Drawing(3);
        // Taken at (i * 2 + j * 5 + 45) % 9. Neither 2 nor 5 shares a factor with 9, so a line of
        // the grid goes through all nine entries before repeating; another length may not. The 45
        // keeps the sum positive: i and j of -3 give 24, entry 6.
        Sprite[] fleet = [Sloop, Buoy, Yawl, Rocks, Skiff, Trawler, Buoy, Dinghy, Rocks];
        for (var i = -3; i < 12; i++)
        for (var j = -3; j < 12; j++)
        {
            // Grid points are 7.5 apart and move by at most 1.3 each way, so two of them stay at
            // least 4.9 apart. Both rolls come before the test, so a rejected tile uses as many as
            // an accepted one.
            Vec tile = (i * 7.5 + dice.Roll(-1.3, 1.3), j * 7.5 + dice.Roll(-1.3, 1.3));
            // Keeps the fleet 7 tiles from land, 5 from the deck and more than 5.5 from anything
            // in near.
            if (
                !IsLand(tile, -7)
                && !Deck.Grown(5).Contains(tile)
                && near.All(other => (other.At - tile).Length() > 5.5)
            )
                yield return fleet[(i * 2 + j * 5 + 45) % fleet.Length].Distant(tile.X, tile.Y);
        }
    }
}
