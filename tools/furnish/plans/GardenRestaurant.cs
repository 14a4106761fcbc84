/*
 * Describes restaurant 3 as data: a 19 by 17 plot with 44 pieces, ids 300 to 343. Three surfaces
 * cover the plot without gap or overlap: a 12 by 9 hall at the back corner, a 12 by 8 terrace from
 * y = 9, and a 7 by 17 lawn from x = 12. Two style sets are in use, the restaurant's own and
 * Terrace, which pieces marked In(Terrace) take instead. A piece's place in the list settles its
 * id, cost and prerequisites, so an insertion moves the later ones along.
 */
using static Quillonmoor.Furnish.Piece;

namespace Quillonmoor.Furnish;

static class GardenRestaurant
{
    /// <summary>
    /// Must stay above Plan: static fields are initialised from top to bottom, and a Terrace
    /// declared later would still be null when In(Terrace) reads it, so those pieces would fall
    /// back to the restaurant's styles. The set replaces the restaurant's three and does not add to
    /// them. It therefore needs an entry for the highest look of its pieces: a table with 4 looks
    /// reads entries 0, 0, 1 and 2 for looks 0 to 3.
    /// </summary>
    static readonly Style[] Terrace =
    [
        new(Form.Parlour, 0xfff6e2, 0x4fae9a, 0xf7c23e, Pink, Cream, Wall: 0xffe6b8),
        new(Form.Timber, Oak, 0x4f9ec4, 0xe2604f, Gold, Iron, Wall: 0xf0b48e),
        new(Form.Cane, 0xd6a064, 0x6fb283, 0xee8296, Gold, Gold, Wall: 0xfff2d6),
    ];

    /// <summary>
    /// Costs follow a curve from 920 to 2800: the garlands, at index 21 of 43, have a share of
    /// about .394 and cost 1660. With three strands, the gazebo waits for the greenhouse, the rose
    /// arch and the fountain. Floor counts looks from its patterns, so the lawn's single pattern
    /// gives 2, while the carpet repeats Rug to reach 4, its renovated looks drawn in different
    /// styles. The with blocks override what Floor sets: the carpet's icon loses the hammer and
    /// gets a larger sample, and the lawn's shows a geranium.
    /// </summary>
    public static readonly Restaurant Plan = new()
    {
        Number = 3,
        Plot = new(-25, -18, 19, 17),
        Kitchen = new(0, 0, 5.6, 2.4),
        Start = (8, 8.4),
        GuestStops = [(5.8, 4), (10.8, 6.6), (4, 8), (7.6, 13), (12.6, 9.5), (17, 8), (13, 15), (8, 18.5)],
        Styles =
        [
            new(Form.Cane, 0xd6a064, 0x56a878, 0xe8708a, Gold, Gold, Wall: 0xfff6dc),
            new(Form.Parlour, 0xa9683a, 0x8a7bc8, 0xb8456a, Gold, Gold, Wall: 0xf3e3f0),
            new(Form.Timber, Oak, 0x4f9ec4, 0xeeb032, Red, Iron, Wall: 0xffe2bd),
        ],
        Menu = [Food.Salad, Food.Roast, Food.Cheese, Food.Pizza, Food.Fruit],
        Costs = (920, 2800),
        TasksAtOnce = 3,
        Pieces =
        [
            Free("Dress the round table", Tables.ForFour, new(3, 5, 2.2, 2.2), 4),
            Floor("Tile the dining hall", new(0, 0, 12, 9), (6, 8), Floors.Terracotta, Floors.Parquet, Floors.Mosaic),
            Room("Paper the hall", 12, 9, (6.3, 0)),
            Backed("Rebuild the bread oven", Hearths.BreadOven, new(.1, .05, 1.9, 1.7), 4),
            Hung("Glaze the tall windows", Openings.Windows, new(0, 4.5, 0, 4.3), 4).Turn().Icon(2),
            Backed("Install the cooking range", Hearths.Range, new(2.4, 0, 1.9, .9)),
            Backed("Stock the kitchen island", Counters.Island, new(2.7, 2.2, 2.9, .9), 4).Icon(1.7, .9),
            Hung("Shine the copper pans", Hangings.Pans, new(2.3, 0, 2.2, 0)).Icon(1.4),
            Backed("Restore the dresser", Cabinets.Dresser, new(0, 2.4, .65, 1.7), 4).Turn(),
            Backed("Fill the wine rack", Cabinets.WineRack, new(4.7, 0, 1.4, .5)),
            Backed("Plump up the window seat", Tables.Booth, new(0, 5, 1.9, 2.8), 4).Turn(),
            Backed("Sweep out the fireplace", Hearths.Fireplace, new(6.7, 0, 2.1, .75), 4),
            Floor("Roll out the carpet", new(6, 4.2, 4.4, 3.3), (8.2, 7.3), Floors.Rug, Floors.Rug, Floors.Rug) with
            {
                Tool = null,
                Sample = (2.2, 1.8),
            },
            Free("Lay the banquet table", Tables.Banquet, new(6.8, 4.7, 2.8, 2.2), 4),
            Hung("Hang the paintings", Hangings.Paintings, new(9, 0, 2, 0), 3).Icon(1),
            Free("Set a fireside table", Tables.ForTwo, new(6.5, 2.3, 2.2, 1.2), 4),
            Backed("Wind the tall clock", Cabinets.Clock, new(11.15, 0, .65, .45)),
            Free("Load the dessert trolley", Cabinets.Trolley, new(10.7, 4.6, 1.05, .65)),
            Backed("Revive the potted palm", Plants.Palm, new(.2, 8.1, .75, .75), 3),
            Free("Bring in the grand piano", Pianos.Grand, new(9.9, 1.5, 1.6, 2)),
            Free("Polish the welcome desk", Counters.HostDesk, new(10.3, 8, 1.2, .7)),
            Hung("Drape the garlands", Hangings.Garlands, new(.02, .02, 11.9, 8.9)).At(0, 3).Icon(1, 1),
            Floor("Pave the terrace", new(0, 9, 12, 8), (7.6, 13), Floors.Flagstones, Floors.Bricks, Floors.Decking),
            Hung("Train the climbing roses", Plants.Trellis, new(0, 9.1, 0, 7.9), 3)
                .Turn()
                .At(0, 10.2)
                .Icon(1.6)
                .In(Terrace),
            Free("Set a table in the sun", Tables.ForFour, new(9.4, 13.8, 2.2, 2.2), 4).In(Terrace),
            Free("Light the grill", Hearths.Grill, new(5.2, 10.4, 1.4, .8), 4).In(Terrace),
            Free("Pot the lemon trees", Plants.LemonTrees, new(2.3, 9.3, 2, .7)).Icon(1, .7).In(Terrace),
            Free("Open the lemonade stand", Counters.LemonadeStand, new(7.7, 10.8, 1.9, .85)).In(Terrace),
            Free("Shade the terrace table", Tables.UnderParasol, new(5.6, 14.6, 2.2, 2.2), 4).In(Terrace),
            Free("Gather round the fire bowl", Tables.Lounge, new(1.7, 15, 2.1, 1.9), 4).In(Terrace),
            Free("Wheel out the ice cream", Cabinets.IceCreamCart, new(10.5, 10.6, 1.4, .8)),
            Free("Relight the terrace lamp", Ornaments.LampPost, new(.5, 16.4, .45, .45)).In(Terrace),
            Free("Raise the pergola", Shelters.Pergola, new(.4, 11.3, 2.9, 2.6), 3).In(Terrace),
            Floor("Mow the lawn", new(12, 0, 7, 17), (14.4, 8.4), Floors.Lawn) with
            {
                Tool = p => Greenery.Geranium(p.At(10, 0, 2), Pink),
            },
            Hung("Trim the hedge", Plants.Hedge, new(12.3, -.3, 6.6, .4)).Icon(1.9, .4),
            Free("Sow the vegetable patch", Plants.VegetableBed, new(13.6, 2.6, 2.1, 1.6)),
            Free("Clear the lily pond", Ornaments.Pond, new(15.9, 4.8, 2.5, 2.3)),
            Backed("Bring back the bees", Ornaments.Beehives, new(13.2, .7, 1.9, .7)),
            Free("Plant the flower bed", Plants.FlowerBed, new(16.2, 14.5, 2.2, 2), 4),
            Free("Hang the garden swing", Shelters.Swing, new(13.3, 5.7, 2.1, 1.1), 3),
            Backed("Reglaze the greenhouse", Shelters.Greenhouse, new(16.2, .7, 2.4, 1.8)),
            Free("Grow the rose arch", Shelters.RoseGate, new(13.7, 16.4, 2, .5), 3),
            Free("Set the fountain flowing", Ornaments.Fountain, new(13.1, 11.4, 2.5, 2.5), 4),
            Free("Crown it with a gazebo", Shelters.Gazebo, new(16.1, 10.4, 2.8, 2.8), 4),
        ],
    };
}
