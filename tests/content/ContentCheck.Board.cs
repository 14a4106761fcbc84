/*
 * Checks the content of the merge board: its opening cells, the carton areas, the first drops and
 * the bubble settings. Each check reads the shared content and reports a broken rule through a
 * place that names the table and row. References to items, orders and chains are looked up in the
 * other tables, so removing an entry there can fail a check here.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    void CheckFirstBoard()
    {
        foreach (var (item, at) in Rows("First_Board_Data", content.FirstBoard, item => $"cell {item.Point}"))
        {
            at.Require(item.Point.IsOnBoard, "the cell is off the board");
            // RequireItem comes first because the lookup after it relies on the item being there.
            if (at.RequireItem(item.ID) && item.ITEM_STATUS != ITEM_STATUS.NONE)
                at.Require(!content.Item(item.ID)!.IsMaxLevel, $"no merge can free {item.ID}, the top of its chain");
        }
    }

    void CheckAreas()
    {
        // Cells that areas may still claim. Remove succeeds once per cell, so a cell that two
        // areas name, or one without a carton, is reported.
        var cartons = content
            .FirstBoard.Where(item => item.ITEM_STATUS == ITEM_STATUS.SEAL_CARTON)
            .Select(item => item.Point.ToString())
            .ToHashSet();
        foreach (var (area, at) in Rows("Board_Areas", content.Areas, area => $"from {area.cells.FirstOrDefault()}"))
        {
            Point[] cells =
            [
                .. area
                    .cells.Where(cell => at.Require(cartons.Remove(cell), $"cell {cell} has no carton of its own"))
                    .Select(cell => new Point(cell)),
            ];
            // Skipped when a cell was already reported. The cells are distinct by now, so they
            // fill their bounding box exactly when the counts agree: X 2 to 3 and Y 1 to 3 need 2
            // * 3 = 6 cells. Testing for more than zero first keeps Max and Min off an empty
            // array.
            if (cells.Length == area.cells.Count)
                at.Require(
                    cells.Length > 0 && cells.Length == Extent(cells, cell => cell.X) * Extent(cells, cell => cell.Y),
                    "the cells are no rectangle"
                );
        }

        static int Extent(Point[] cells, Func<Point, int> axis) => cells.Max(axis) - cells.Min(axis) + 1;
    }

    void CheckFirstDrops()
    {
        foreach (var (row, at) in Rows("First_Drops_Data", content.FirstDrops, row => row.ItemIDRoots))
        {
            // The row's key is a chain and a kind joined by an underscore, and an item with that
            // pair must have drops of its own.
            at.Require(
                content.Items.Any(item =>
                    item.DropItem.Count > 0 && row.ItemIDRoots == $"{item.ItemTypeID}_{item.ItemType}"
                ),
                "no source has this chain and kind"
            );
            row.DropIDs.ForEach(id => at.RequireItem(id));
        }
    }

    void CheckBubbles()
    {
        var (bubbles, at) = (content.Bubbles, File("Double_Bubble_Config"));
        at.Require(
            content.Orders.Any(order => order.TaskID == bubbles.UnlockTaskID),
            $"there is no order \"{bubbles.UnlockTaskID}\""
        );
        bubbles.NoneDropBubble.ForEach(id => at.RequireItem(id));

        // The five lists are held to one length, so changing this constant means resizing all of
        // them.
        const int Kinds = ItemKinds.CloneBooster;
        at.RequireLength(nameof(bubbles.BasePercent), bubbles.BasePercent.Count, Kinds);
        at.RequireLength(nameof(bubbles.PerLevel), bubbles.PerLevel.Count, Kinds);
        at.RequireLength(nameof(bubbles.Max), bubbles.Max.Count, Kinds);
        at.RequireLength(nameof(bubbles.TaskBonus1), bubbles.TaskBonus1.Count, Kinds);
        at.RequireLength(nameof(bubbles.TaskBonus2), bubbles.TaskBonus2.Count, Kinds);
    }
}
