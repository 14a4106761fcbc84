/*
 * Lays out restaurant 2 as data: a 10 by 9 hall and a 5 by 9 deck beside it, which together fill
 * the 15 by 9 plot. Its 22 pieces take ids 200 to 221 from their place in the list, which also
 * sets cost and unlocking. The calls chained after a piece return changed copies and set different
 * properties, so their order among themselves does not matter.
 */
using static Quillonmoor.Furnish.Piece;

namespace Quillonmoor.Furnish;

static class HarbourBistro
{
    /// <summary>
    /// The railing uses the Piece constructor because the helper methods offer no Foremost stance.
    /// Its footprint is the whole deck, from (10, 0) to (15, 9). As Free or Backed it would count
    /// as blocking all of that; Foremost makes Blocks false and puts the depth point at (15, 9).
    /// With three tasks at once, the mast at index 21 waits for the parasol, the lanterns and the
    /// boat.
    /// </summary>
    public static readonly Restaurant Plan = new()
    {
        Number = 2,
        Plot = new(13, -10, 15, 9),
        Kitchen = new(0, 0, 5.2, 2.6),
        Start = (6, 5),
        GuestStops = [(5.8, 4), (2.6, 6.2), (9.4, 4.6), (11.3, 4.8), (12.2, 3.2), (6, 10.5)],
        Styles =
        [
            new(Form.Timber, 0xc4813f, 0x3f78b5, Red, Gold, Iron, Wall: 0xfff8e4),
            new(Form.Parlour, 0xa9683a, 0x2f8c86, 0x3b5ea6, Gold, Gold, Wall: 0xfbe3b4),
            new(Form.Cane, 0xe0bd8c, 0x5fcbc4, 0xf58a68, Lemon, Cream, Wall: 0xe3f5f2),
        ],
        Menu = [Food.Chowder, Food.CrabDish, Food.Salad, Food.FishDish],
        Costs = (170, 900),
        TasksAtOnce = 3,
        Pieces =
        [
            Free("Lay the fishermen's table", Tables.OnRug, new(3, 6, 2.4, 2.4), 4),
            Floor("Scrub the floorboards", new(0, 0, 10, 9), (5.2, 5.8), Floors.Planks, Floors.Parquet, Floors.Mosaic),
            Room("Paint the walls", 10, 9, (6.4, 0)),
            Backed("Rebuild the bar", Counters.Bar, new(1.9, 1.9, 3.3, .8), 4).Icon(2.4, .8),
            Backed("Line up the bar stools", Seats.Stools, new(2.2, 2.9, 2.7, .5), 4).Icon(1.4, .5),
            Hung("Polish the portholes", Openings.Portholes, new(0, 4.6, 0, 4.2)).Turn().Icon(1.5),
            Backed("Light the galley stove", Hearths.Galley, new(5.5, 0, 1.9, .9), 4),
            Backed("Restock the bottles", Counters.BackBar, new(1.8, 0, 3.3, .55), 4).Icon(1.9, .55),
            Backed("Reupholster the snug", Tables.Booth, new(0, 5.7, 1.9, 2.9), 4).Turn(),
            Free("Put the catch on ice", Counters.FishOnIce, new(7, 2.7, 1.9, 1), 4),
            Backed("Roll in the barrels", Cabinets.Barrels, new(.1, .05, 1.5, .8)),
            Hung("Hang the harbour trophy", Hangings.ShipsWheel, new(0, .3, 0, 2.4), 4).Turn().Icon(1.9),
            Backed("Tune the old piano", Pianos.Upright, new(0, 3, 1.25, 1.6)).Turn(),
            Backed("Fill the aquarium", Cabinets.Aquarium, new(7.8, 0, 1.8, .65), 4),
            Free("Set the captain's table", Tables.Banquet, new(6.7, 5.7, 2.6, 2.2), 4),
            Hung("Deck out the rafters", Hangings.Garlands, new(.02, .02, 9.9, 8.9), 3).At(4, 0).Icon(1.1),
            Floor("Replank the deck", new(10, 0, 5, 9), (11.2, 4.6), Floors.Decking),
            new Piece("Make the railing safe", Harbour.Railing, new(10, 0, 5, 9), 4, Layer.Standing, Stance.Foremost)
                .At(14.6, 7)
                .Icon(1.8, 1.2),
            Free("Put up the parasol", Tables.UnderParasol, new(11.3, 6, 2.2, 2.2), 4),
            Hung("String up the lanterns", Harbour.LanternLine, new(10.1, 0, 4.9, .2)).Icon(2.2),
            Free("Plant the old rowing boat", Harbour.BoatPlanter, new(13.3, 3, 1, 2.4)).Turn(),
            Free("Raise the mast", Harbour.Mast, new(12.3, .9, 1, 1), 3),
        ],
    };
}
