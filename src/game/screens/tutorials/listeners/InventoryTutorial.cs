/*
 * Gives StoreItemTutorial the count to watch and the cell to drag from.
 */
namespace Quillonmoor.Screens;

/// <summary>Has the player store a small item that will not be missed.</summary>
public sealed class InventoryTutorial(Node inventoryBtn) : StoreItemTutorial(inventoryBtn)
{
    protected override int Stored => State.IIDInInventory.Count;

    /// <summary>
    /// Takes the first free chest-less level 1 item outside the four chains named here and not
    /// meant for the source storage. Null, when nothing fits or the storage takes nothing, passes
    /// the step.
    /// </summary>
    protected override ItemHolder? ChooseCell() =>
        DataController.Instance.CanPutItemInInventory()
            ? Board.ItemHolders.Find(cell =>
                cell.ItemController is { IsFree: true, IsChest: false, itemDataBase: { ItemLevel: 1 } row }
                && row.ItemTypeID is not (ItemChains.Coin or ItemChains.Energy or ItemChains.TimeSkip or ItemChains.Gem)
                && !DataController.BelongsInSourceInventory(row.ItemTypeID)
            )
            : null;
}
