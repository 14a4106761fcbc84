/*
 * Holds the plan of restaurant 1 as data: a 7 by 7 plot, three styles, a menu and ten pieces with
 * ids 100 to 109. An entry's place in the list gives its id, its cost and the tasks it waits for,
 * so inserting one shifts those behind it.
 */
using static Quillonmoor.Furnish.Piece;

namespace Quillonmoor.Furnish;

static class CornerCafe
{
    /// <summary>
    /// With two tasks at once, the counter and the floor both wait for the first table, and the
    /// door waits for the shelves and the cake display. Pieces with 4 looks need all three styles:
    /// looks 1 to 3 read entries 0 to 2, and the worn look 0 shares entry 0.
    /// </summary>
    public static readonly Restaurant Plan = new()
    {
        Number = 1,
        Plot = new(0, -8, 7, 7),
        Kitchen = new(0, 0, 4.9, 2.5),
        Start = (2.9, 4.6),
        GuestStops = [(2.6, 3.4), (5.9, 2), (2.8, 6.3), (6.5, 3.6), (4, 8.5), (8.6, 5)],
        Styles =
        [
            new(Form.Parlour, Oak, Teal, Red, Gold, Gold, Wall: 0xffdfae),
            new(Form.Timber, Oak, 0x7fae6a, 0xe8893c, Cream, Iron, Wall: 0xfff3dc),
            new(Form.Cane, 0xdfb078, 0xee93a4, 0x62c2ae, Lemon, Gold, Wall: 0xffece4),
        ],
        Menu = [Food.Pancakes, Food.Cake, Food.Gateau, Food.Croissant],
        Costs = (10, 150),
        TasksAtOnce = 2,
        Pieces =
        [
            Free("Set the first table", Tables.OnRug, new(3.9, 4.1, 2.4, 2.4), 4),
            Backed("Mend the counter", Counters.Till, new(.9, 1.8, 2.5, .85), 4),
            Floor("Lay a new floor", new(0, 0, 7, 7), (2.3, 6.2), Floors.Checker, Floors.Planks, Floors.Mosaic),
            Room("Freshen up the walls", 7, 7, (0, .8)),
            Backed("Fire up the coffee machine", Counters.CoffeeBar, new(.8, 0, 3.2, .8), 4).Icon(2.2, .8),
            Hung("Let the sunshine in", Openings.Windows, new(0, 2.2, 0, 4.6), 4).Turn().Icon(2),
            Backed("Make a cosy corner", Tables.Booth, new(0, 4, 1.9, 2.7), 4).Turn(),
            Hung("Stock the shelves", Hangings.CafeCorner, new(.02, .02, 4.6, 2), 4).At(2, 0).Icon(3.3),
            Backed("Fill the cake display", Counters.CakeCase, new(3.45, 1.8, 1.45, .85), 4),
            Backed("Open the café doors", Openings.Door, new(4.85, 0, 2.05, .55), 4),
        ],
    };
}
