/*
 * Turns cell coordinates into screen positions and builds the board's node tree, registering an
 * ItemHolder with the board for each cell.
 */
namespace Quillonmoor.State;

/// <summary>The tray and its cells. X runs down the screen and Y across.</summary>
public static class BoardLayout
{
    public const float CellSize = 144;

    const float Rim = 26;

    /// <summary>
    /// Y runs across, so it gives the width: 7 * 144 + 52 = 1060, by a height of 8 * 144 + 52 =
    /// 1204.
    /// </summary>
    public static readonly Vector2 Size =
        new Vector2(GamePlayController.MaxY, GamePlayController.MaxX) * CellSize + new Vector2(2 * Rim);

    /// <summary>The middle of a cell, from the middle of the board.</summary>
    public static Vector2 PositionOf(Point cell) =>
        new Vector2(cell.Y - (GamePlayController.MaxY - 1) / 2f, cell.X - (GamePlayController.MaxX - 1) / 2f)
        * CellSize;

    public static Node Build(GamePlayController board)
    {
        var areas = BoardArea.All();
        var cells = new Node("Cells");
        // GetItemHolder looks a cell up by its array index, so the holders must be added in index
        // order.
        foreach (var point in BoardCells.All)
        {
            var highlight = Ui.Icon("cell_target", CellSize).Named("Highlight").Hidden();
            var cell = new ItemHolder(highlight)
            {
                unlockLevel = areas.Find(area => area.cells.Contains(point.ToString()))?.unlockLevel ?? 0,
            };
            // ItemHolder parses its Point from this name, so the name must keep the form "3_5".
            var node = new Node(point.ToString()) { Hittable = true, Position = PositionOf(point) };
            cells.Add(node.Sized(CellSize, CellSize).Holding(highlight).With(cell));
            board.ItemHolders.Add(cell);
        }
        return Ui.Group(Size.X, Size.Y, new Image("Tray", Art.Ui("board_tray")), cells).Named("Board");
    }
}
