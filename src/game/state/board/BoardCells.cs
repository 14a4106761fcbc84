namespace Quillonmoor.State;

/// <summary>Searches over the board's cells. A cell is free when no saved item lies on it.</summary>
public static class BoardCells
{
    /// <summary>Every cell, in index order.</summary>
    public static readonly IReadOnlyList<Point> All =
    [
        .. Enumerable.Range(0, Point.Columns * Point.Rows).Select(index => new Point(index)),
    ];

    /// <summary>The cells that share a side with a cell, in index order.</summary>
    public static List<Point> SideNeighbours(Point cell) =>
        Neighbours(cell).FindAll(other => other.X == cell.X || other.Y == cell.Y);

    /// <summary>The cells that share a side or a corner with a cell, in index order.</summary>
    public static List<Point> Neighbours(Point cell) =>
        [.. All.Where(other => Math.Max(Math.Abs(other.X - cell.X), Math.Abs(other.Y - cell.Y)) == 1)];

    public static List<Point> Free(IEnumerable<IngameItemData> onBoard) =>
        [.. All.Except(onBoard.Select(item => item.Point))];

    /// <summary>Any free cell; none on a full board.</summary>
    public static Point? RandomFree(IEnumerable<IngameItemData> onBoard, GameRandom random) =>
        Free(onBoard) is { Count: > 0 } free ? random.Pick(free) : null;

    /// <summary>The first free cell in rings round a cell, failing that any free one; none on a full board.</summary>
    public static Point? NearestFree(Point centre, IEnumerable<IngameItemData> onBoard, GameRandom random)
    {
        var free = Free(onBoard);
        if (free.Count == 0)
            return null;
        for (int radius = 1; radius <= Point.Columns; radius++)
            foreach (var cell in Ring(centre, radius))
                if (free.Contains(cell))
                    return cell;
        return random.Pick(free);
    }

    /// <summary>Once round, starting level with the centre on its higher-X side and heading for higher Y.</summary>
    static IEnumerable<Point> Ring(Point centre, int radius)
    {
        var (x, y) = centre;
        for (int step = 0; step < radius; step++)
            yield return new(x + radius, y + step);
        for (int step = radius; step > -radius; step--)
            yield return new(x + step, y + radius);
        for (int step = radius; step > -radius; step--)
            yield return new(x - radius, y + step);
        for (int step = -radius; step < radius; step++)
            yield return new(x + step, y - radius);
        for (int step = -radius; step < 0; step++)
            yield return new(x + radius, y + step);
    }
}
