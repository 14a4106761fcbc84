namespace Quillonmoor.Driving;

/// <summary>An item on a cell, to arrange a board with and to compare one against. X runs down and Y across.</summary>
public sealed record BoardItem(string Id, (int X, int Y) At, ITEM_STATUS Status = ITEM_STATUS.NONE)
{
    public static BoardItem Item(string id, (int X, int Y) at) => new(id, at);

    public static BoardItem Webbed(string id, (int X, int Y) at) => new(id, at, ITEM_STATUS.COBWEBBED);

    public static BoardItem Carton(string id, (int X, int Y) at) => new(id, at, ITEM_STATUS.SEAL_CARTON);

    /// <summary>A bubble that has just appeared.</summary>
    public static BoardItem Bubble(string id, (int X, int Y) at) => new(id, at, ITEM_STATUS.DOUBLE_BUBBLE);

    /// <summary>These items, and one kind of item on every other cell.</summary>
    public static BoardItem[] FilledWith(string id, params BoardItem[] items) =>
        [
            .. BoardCells.All.Select(cell =>
                Array.Find(items, item => item.At == (cell.X, cell.Y)) ?? Item(id, (cell.X, cell.Y))
            ),
        ];

    public static BoardItem Of(IngameItemData item) => new(item.ID, (item.Point.X, item.Point.Y), item.ITEM_STATUS);

    public IngameItemData ToData() =>
        new()
        {
            ID = Id,
            Point = new(At.X, At.Y),
            ITEM_STATUS = Status,
            BubbleTimeStamp = Status == ITEM_STATUS.DOUBLE_BUBBLE ? ToolHelper.ConvertToUnixTimeNow() : 0,
        };
}
