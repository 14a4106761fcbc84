namespace Quillonmoor.Platform;

/// <summary>Ground divided into equal cells, open ('.') or blocked, and the shortest ways across it.</summary>
/// <param name="origin">The top left of the first cell. Every point is in the same space as this one.</param>
public sealed class WalkGrid(Vector2 origin, Vector2 cellSize, IReadOnlyList<string> rows)
{
    const char Open = '.';

    static readonly Cell[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    public Vector2 CellSize => cellSize;

    public bool IsOpen(Vector2 point) => IsOpen(CellAt(point));

    /// <summary>The middle of the open cell nearest to a point.</summary>
    public Vector2 Nearest(Vector2 point) => Middle(NearestCell(point));

    /// <summary>The turning points of a shortest way, the last being the open place nearest to the goal.</summary>
    /// <returns>Empty when there is no way.</returns>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        var cells = Search(NearestCell(from), NearestCell(to));
        List<Vector2> path = [];
        for (int i = 0; i < cells.Count; i++)
            if (i == cells.Count - 1 || !IsClear(path.Count > 0 ? path[^1] : from, Middle(cells[i + 1])))
                path.Add(Middle(cells[i]));
        return path;
    }

    // A*, with diagonal steps that never cut a blocked corner.
    List<Cell> Search(Cell start, Cell goal)
    {
        var reached = new Dictionary<Cell, (float Cost, Cell From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<Cell, float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var step in Steps)
            {
                var next = new Cell(cell.X + step.X, cell.Y + step.Y);
                float cost = reached[cell].Cost + Distance(cell, next);
                if (!IsOpen(next) || !IsOpen(next with { X = cell.X }) || !IsOpen(next with { Y = cell.Y }))
                    continue;
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (cost, cell);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }
        if (!reached.ContainsKey(goal))
            return [];
        List<Cell> cells = [goal];
        while (cells[^1] != start)
            cells.Add(reached[cells[^1]].From);
        cells.Reverse();
        return cells;
    }

    /// <summary>Whether a straight line keeps a little way off every blocked cell.</summary>
    bool IsClear(Vector2 from, Vector2 to)
    {
        const float Clearance = 0.25f;
        int samples = 1 + (int)(((to - from) / cellSize).Length() / Clearance);
        for (int i = 1; i <= samples; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / samples);
            foreach (var step in Steps)
                if (!IsOpen(point + new Vector2(step.X, step.Y) * cellSize * Clearance))
                    return false;
        }
        return true;
    }

    Cell NearestCell(Vector2 point)
    {
        var nearest = CellAt(point);
        if (IsOpen(nearest))
            return nearest;
        float least = float.MaxValue;
        for (int y = 0; y < rows.Count; y++)
        for (int x = 0; x < rows[y].Length; x++)
            if (rows[y][x] == Open && Vector2.DistanceSquared(point, Middle(new(x, y))) is var far && far < least)
                (nearest, least) = (new(x, y), far);
        return nearest;
    }

    bool IsOpen(Cell cell) =>
        cell.Y >= 0
        && cell.Y < rows.Count
        && cell.X >= 0
        && cell.X < rows[cell.Y].Length
        && rows[cell.Y][cell.X] == Open;

    Cell CellAt(Vector2 point)
    {
        var at = (point - origin) / cellSize;
        return new((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
    }

    Vector2 Middle(Cell cell) => origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;

    static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    readonly record struct Cell(int X, int Y);
}
