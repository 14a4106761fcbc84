/*
 * Fills the grid with a tile or a locked slot for each listed id, or leaves it empty below the
 * inventory's unlock level. RefreshData refills only the tiles that SetUpData recorded, so a newly
 * unlocked chain needs SetUpData again.
 */
using Quorrelin.Tools;

namespace Quillonmoor.Screens;

/// <summary>The source inventory: one tile for each item of the two chains that stack.</summary>
public sealed class SourceInventoryPanelController : InventoryPanelController
{
    readonly List<InventorySourceItemController> sourceItems = [];

    public override void SetUpData()
    {
        TaskContent.DestroyChildren();
        // The old tiles have just been destroyed, and RefreshData must not write to them.
        sourceItems.Clear();
        if (LevelPanelController.GetCurrentLevel() < InventoryHolder.INVENTORY_UNLOCK_LEVEL)
            return;
        foreach (string id in Data.GetItemBaseByType1and12())
        {
            int chain = ItemId.Parse(id).ItemTypeID;
            // Only the second chain can be locked here. Its slots stay out of sourceItems, as they
            // have no stack to refresh.
            if (chain == ItemChains.SecondStoredSource && !DataController.BelongsInSourceInventory(chain))
            {
                TaskContent.Add(StorageLayout.LockedSlot(InventoryHolder.RESOURCE_INVENTORY_UNLOCK_LEVEL_2));
                continue;
            }
            var tile = SmartPool
                .Instance.Spawn(StorageLayout.SourceStack, TaskContent)
                .Get<InventorySourceItemController>()!;
            sourceItems.Add(tile);
            InitItem(tile, id);
        }
    }

    public override bool OnItemClick(IngameItemData iid) => PutBack(iid, Data.RemoveSourceItemInventory);

    public override void OnBuySlot() => OnBuyResourceItemSlot();

    public void RefreshData() => sourceItems.ForEach(tile => InitItem(tile, tile.itemId));

    static void InitItem(InventorySourceItemController tile, string id) =>
        tile.SetUpData(id, Data.GetInventorySourceItemById(id));
}
