/*
 * Checks how BoardCells chooses cells on a board of 8 by 7, X from 0 to 7 and Y from 0 to 6.
 * Occupancy is passed in as a list of items, so no game is needed and a test can fill the board by
 * feeding each answer back in.
 */
namespace Quillonmoor.Tests;

public class BoardCellsTests
{
    static readonly GameRandom Random = new(1);

    static List<IngameItemData> ItemsOn(IEnumerable<Point> cells) =>
        [.. cells.Select(cell => new IngameItemData { Point = cell })];

    [Theory]
    [InlineData(
        "3_3",
        "4_3 4_4 3_4 2_4 2_3 2_2 3_2 4_2 5_3 5_4 5_5 4_5 3_5 2_5 1_5 1_4 1_3 1_2 1_1 2_1 3_1 4_1 5_1 5_2 6_3"
    )]
    [InlineData("0_0", "1_0 1_1 0_1 2_0 2_1 2_2 1_2 0_2 3_0")]
    [InlineData("7_6", "6_6 6_5 7_5 5_6 5_5 5_4 6_4 7_4")]
    public void Cells_fill_in_rings_and_the_centre_only_when_nothing_else_is_left(string centre, string firstCells)
    {
        List<Point> filled = [];
        // Each answer becomes an occupied cell for the next call, until null ends the loop. The
        // centre is free from the start, yet must come last.
        while (BoardCells.NearestFree(new(centre), ItemsOn(filled), Random) is { } cell)
            filled.Add(cell);

        Assert.StartsWith(firstCells, string.Join(' ', filled));
        Assert.Equal((56, new Point(centre)), (filled.Count, filled[^1]));
        Assert.Null(BoardCells.RandomFree(ItemsOn(filled), Random));
    }

    [Fact]
    public void An_item_off_the_board_takes_no_cell()
    {
        // Only 1_1 is free. If the two points off the board counted as taken cells, the answer
        // could change; as it is, no random draw can matter.
        var items = ItemsOn([.. BoardCells.All.Where(cell => cell != new Point(1, 1)), new(0, 8), Point.Stored]);

        Assert.Equal(new Point(1, 1), BoardCells.RandomFree(items, Random));
    }

    /// <summary>
    /// Order is by X, then Y. The corner 7_0 keeps two of four sides and three of eight neighbours.
    /// </summary>
    [Theory]
    [InlineData("3_3", "2_3 3_2 3_4 4_3", "2_2 2_3 2_4 3_2 3_4 4_2 4_3 4_4")]
    [InlineData("7_0", "6_0 7_1", "6_0 6_1 7_1")]
    public void Neighbours_come_in_index_order_and_stay_on_the_board(string cell, string sides, string all)
    {
        Assert.Equal(sides, string.Join(' ', BoardCells.SideNeighbours(new(cell))));
        Assert.Equal(all, string.Join(' ', BoardCells.Neighbours(new(cell))));
    }
}
