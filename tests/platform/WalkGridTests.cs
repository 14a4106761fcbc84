/*
 * Checks path finding on a grid drawn as text, where # is a blocked cell, first on small maps and
 * then on random ones made by CsCheck. Paths are lists of points that leave out the start.
 */
using CsCheck;

namespace Quillonmoor.Tests;

public class WalkGridTests
{
    static readonly Vector2 Cell = new(40, 20);

    static Vector2 Middle(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * Cell;

    static WalkGrid Grid(params string[] rows) => new(Vector2.Zero, Cell, rows);

    [Fact]
    public void A_way_takes_the_nearer_gap_and_ends_beside_a_blocked_goal()
    {
        // The wall in the third column is open only in rows 1 and 7. From row 3 the upper gap is
        // nearer, and as the goal itself is blocked the path ends in the open cell below it.
        var grid = Grid("..#...", "......", "..#..#", "..#..#", "..#...", "..#...", "..#...", "......");

        var path = grid.FindPath(Middle(0, 3), Middle(5, 3));

        Assert.Equal(Middle(5, 4), path[^1]);
        Assert.Contains(path, point => point.Y < Middle(0, 2).Y);
        // With nothing in between, the path is the goal alone.
        Assert.Equal([Middle(1, 7)], grid.FindPath(Middle(0, 0), Middle(1, 7)));
    }

    [Fact]
    public void There_is_no_way_between_two_corners_that_touch() =>
        Assert.Empty(Grid(".#", "#.").FindPath(Middle(0, 0), Middle(1, 1)));

    [Fact]
    public void No_way_crosses_a_blocked_cell() =>
        Gen.Char["....#"]
            .Array[100]
            .Sample(cells =>
            {
                var grid = Grid([.. cells.Chunk(10).Select(row => new string(row))]);
                var from = grid.Nearest(Middle(0, 0));
                foreach (var to in grid.FindPath(from, Middle(9, 9)))
                {
                    // Each leg is sampled at steps of a hundredth, because two open ends don't
                    // show that the line between them is open. An empty path passes.
                    for (float share = 0; share <= 1; share += 0.01f)
                        Assert.True(grid.IsOpen(Vector2.Lerp(from, to, share)));
                    from = to;
                }
            });
}
