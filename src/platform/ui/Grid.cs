namespace Quillonmoor.Platform;

/// <summary>Sets its active children in rows of equal cells, and takes the size they need.</summary>
public sealed class Grid(string name, int columns, Vector2 cell) : Node(name)
{
    public Vector2 Spacing { get; set; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; set; }

    protected override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;
        int rows = (count + columns - 1) / columns;
        for (int i = 0, slot = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var (row, column) = Math.DivRem(slot++, columns);
            float shift = CentresLastRow && row == rows - 1 ? (rows * columns - count) / 2f : 0;
            child.Anchor = Align.TopLeft;
            child.Position = new Vector2(column + shift, row) * (cell + Spacing) + cell * child.Pivot;
        }
        Size = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (cell + Spacing) - Spacing);
    }
}
