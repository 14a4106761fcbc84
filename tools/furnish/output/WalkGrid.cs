namespace Quillonmoor.Furnish;

/// <summary>Where feet may go. Cells are twice as wide as high, so their diagonals follow the tiles.</summary>
sealed class WalkGrid
{
    public const int CellWidth = 40;
    public const int CellHeight = 20;

    /// <summary>Tiles kept clear between feet and whatever is in the way.</summary>
    const double Clearance = .16;

    readonly HashSet<(int Column, int Row)> open = [];

    /// <summary>Opens every cell that can be reached from the seed; all three arguments are in tiles.</summary>
    public WalkGrid(Vec seed, IReadOnlyList<Area> paths, IReadOnlyList<Area> obstacles)
    {
        var start = Vec.Project(seed.X, seed.Y);
        Queue<(int Column, int Row)> frontier = new([((int)(start.X / CellWidth), (int)(start.Y / CellHeight))]);
        while (frontier.TryDequeue(out var cell))
        {
            var tile = Centre(cell).ToTiles();
            if (
                !paths.Any(a => a.Contains(tile))
                || obstacles.Any(a => a.Grown(Clearance).Contains(tile))
                || !open.Add(cell)
            )
                continue;
            foreach (var (across, down) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                frontier.Enqueue((cell.Column + across, cell.Row + down));
        }
    }

    public Vec Origin => (Columns.First() * CellWidth, Lines.First() * CellHeight);

    public IEnumerable<string> Rows
    {
        get
        {
            var columns = Columns.ToList();
            return Lines.Select(row =>
                string.Concat(columns.Select(column => open.Contains((column, row)) ? '.' : '#'))
            );
        }
    }

    IEnumerable<int> Columns => Bordered([.. open.Select(c => c.Column)]);

    IEnumerable<int> Lines => Bordered([.. open.Select(c => c.Row)]);

    /// <summary>The middle of the open cell closest to a map point.</summary>
    public Vec Nearest(Vec point) => open.Order().Select(Centre).MinBy(centre => (centre - point).ToTiles().Length());

    static IEnumerable<int> Bordered(int[] used) => Enumerable.Range(used.Min() - 1, used.Max() - used.Min() + 3);

    static Vec Centre((int Column, int Row) cell) => ((cell.Column + .5) * CellWidth, (cell.Row + .5) * CellHeight);
}
