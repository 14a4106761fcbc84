namespace Quillonmoor.State;

public sealed partial class GamePlayController
{
    public bool HasFreeCell => ItemHolders.Exists(cell => cell.ItemController is null);

    public ItemHolder? GetItemHolder(Point? point) =>
        point is { IsOnBoard: true } cell ? ItemHolders[cell.ToArrayIndex()] : null;

    /// <summary>The cells that share a side with a cell.</summary>
    public List<ItemHolder> GetNeighbor10Point(Point point) => HoldersAt(BoardCells.SideNeighbours(point));

    /// <summary>The cells that share a side or a corner with a cell.</summary>
    public List<ItemHolder> GetNeighborPoint(Point point) => HoldersAt(BoardCells.Neighbours(point));

    /// <summary>None on a full board.</summary>
    public ItemHolder? GetRandomEmptyItemHolder() =>
        GetItemHolder(BoardCells.RandomFree(Data.GetGameData().IIDOnBoard, Run.Random));

    /// <summary>None on a full board.</summary>
    public ItemHolder? GetEmptyItemHolderNearest(Point point) =>
        GetItemHolder(BoardCells.NearestFree(point, Data.GetGameData().IIDOnBoard, Run.Random));

    /// <summary>The cells that hold an item, among those that the player's level has opened.</summary>
    public List<ItemHolder> GetItemHoldersContainItem(string id)
    {
        int level = LevelPanelController.GetCurrentLevel();
        return ItemHolders.FindAll(cell => cell.ItemController?.itemData.ID == id && cell.unlockLevel <= level);
    }

    /// <summary>The cell of a chain's highest item that is in no bubble, web or carton; of equals, the first.</summary>
    public ItemHolder? GetHighestItemHolder(int itemTypeId) =>
        ItemHolders
            .Where(cell => cell.ItemController is { IsFree: true } view && view.itemDataBase.ItemTypeID == itemTypeId)
            .MaxBy(cell => cell.ItemController!.itemDataBase.ItemLevel);

    List<ItemHolder> HoldersAt(List<Point> points) => points.ConvertAll(point => ItemHolders[point.ToArrayIndex()]);
}
