namespace Quillonmoor.State;

public sealed partial class DataController
{
    /// <summary>Asks the board, while there is one, to show the queue's first item anew.</summary>
    public event Action? QueueChanged;

    /// <summary>The inventory's sort key: by chain, then by level.</summary>
    public static int GetItemValue(IngameItemData iid) => iid.GetItemTypeID() * 1000 + iid.GetItemLevel();

    /// <param name="iid">The item, which joins the end of the queue.</param>
    /// <param name="autoInit">Whether the board's queue icon shows the change at once.</param>
    public void AddItemInQueue(IngameItemData iid, bool autoInit)
    {
        GetGameData().ListItemInQueue.Add(iid);
        if (autoInit)
            QueueChanged?.Invoke();
    }

    public void RemoveItemInQueue(IngameItemData iid)
    {
        GetGameData().ListItemInQueue.Remove(iid);
        QueueChanged?.Invoke();
    }

    public bool CanPutItemInInventory() => GetGameData().IIDInInventory.Count < GetGameData().InventorySlot;

    public bool CanPutItemInSourceInventory() =>
        GetGameData().IIDSourceInInventory.Count < GetGameData().SourceInventorySlot;

    /// <summary>Whether a chain is stored among the sources, which the later levels keep apart.</summary>
    public static bool BelongsInSourceInventory(int itemTypeID) =>
        LevelPanelController.GetCurrentLevel()
        >= itemTypeID switch
        {
            ItemChains.FirstStoredSource => InventoryHolder.RESOURCE_INVENTORY_UNLOCK_LEVEL,
            ItemChains.SecondStoredSource => InventoryHolder.RESOURCE_INVENTORY_UNLOCK_LEVEL_2,
            _ => int.MaxValue,
        };

    /// <summary>Puts an item that has left the board into the inventory it belongs in.</summary>
    public void Store(IngameItemData iid)
    {
        iid.Point = Point.Stored;
        iid.InInventoryTimeStamp = ToolHelper.ConvertToUnixTimeNow();
        if (iid.UnlockStart == ChestStates.Unlocking)
            iid.UnlockStart = ChestStates.Closed;
        if (BelongsInSourceInventory(iid.GetItemTypeID()))
            AddSourceItemInventory(iid);
        else
            AddItemInventory(iid);
    }

    public void AddItemInventory(IngameItemData iid)
    {
        var items = GetGameData().IIDInInventory;
        items.Add(iid);
        for (int i = 0; i < items.Count; i++)
        for (int j = i + 1; j < items.Count; j++)
            if (GetItemValue(items[j]) < GetItemValue(items[i]))
                (items[i], items[j]) = (items[j], items[i]);
    }

    public void RemoveItemInventory(IngameItemData iid) => GetGameData().IIDInInventory.Remove(iid);

    /// <summary>Stacks a source and saves at once, so take it off the board first.</summary>
    public void AddSourceItemInventory(IngameItemData iid)
    {
        var stacks = GetGameData().IIDSourceInInventory;
        if (SourceStack(iid.ID) is { } stack)
            stack.sourceItems.Add(iid);
        else
            stacks.Add(new() { id = iid.ID, sourceItems = [iid] });
        stacks.Sort((a, b) => string.Compare(a.id, b.id, StringComparison.Ordinal));
        SaveData(postData: false);
    }

    public void RemoveSourceItemInventory(IngameItemData iid)
    {
        if (SourceStack(iid.ID) is not { } stack || !stack.sourceItems.Contains(iid))
            return;
        if (stack.sourceItems.Count == 1)
            GetGameData().IIDSourceInInventory.Remove(stack);
        else
            stack.sourceItems.Remove(iid);
    }

    /// <summary>The live list of a stack, or an empty one.</summary>
    public List<IngameItemData> GetInventorySourceItemById(string typeId) => SourceStack(typeId)?.sourceItems ?? [];

    InventorySourceItems? SourceStack(string id) => GetGameData().IIDSourceInInventory.Find(stack => stack.id == id);
}
