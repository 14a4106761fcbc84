namespace Quillonmoor.Dev;

// A crowded board: the storage, and throwing things away.
public sealed partial class Bot
{
    /// <summary>Products from this level on are stored rather than thrown away.</summary>
    const int PreciousLevel = 5;

    /// <summary>Frees a cell at any price.</summary>
    bool MakeRoom()
    {
        if (TidyUp() || Discard(Spare) || Merge(spareFinished: false) || Discard(loose))
            return true;
        throw new InvalidOperationException("A dead end: the board is full, and nothing can leave it.");
    }

    /// <summary>Frees a cell at little or no loss.</summary>
    bool TidyUp() =>
        Consume(view => view.itemDataBase.ItemTypeID != ItemChains.Energy)
        || Consume(ItemChains.Energy)
        || Discard(Spare.Where(IsOneTooMany))
        || Store()
        || Discard(Spare.Where(view => view.itemDataBase.ItemLevel <= 2));

    IEnumerable<ItemController> Spare => loose.Where(view => !plan.Claimed.Contains(view.itemData));

    /// <summary>A second item at the top of its chain can neither merge nor, most likely, be served.</summary>
    bool IsOneTooMany(ItemController view) =>
        view.IsMaxLevel() && loose.Exists(other => other != view && other.itemData.ID == view.itemData.ID);

    bool Discard(IEnumerable<ItemController> among)
    {
        var cheapest = among
            .Where(view =>
                view.itemDataBase is { CanDelete: true, ItemType: ItemKinds.Plain or ItemKinds.RefillingSource }
            )
            .MinBy(view => view.itemDataBase.ItemLevel);
        if (cheapest is null)
            return false;
        if (Board.CurrentSelectedItem != cheapest)
            return Use(cheapest);
        if (Press("InfoBar/Sell"))
            Tally.Discarded++;
        return true;
    }

    /// <summary>Puts away the odd part of a source, or a precious product that nobody has asked for.</summary>
    bool Store()
    {
        if (!InventoryHolder.IsUnlocked || !game.Data.CanPutItemInInventory())
            return false;
        var item = Spare
            .Where(view =>
                view.itemDataBase is { ItemType: ItemKinds.Plain } row
                && row.ItemTypeID is not (ItemChains.FirstStoredSource or ItemChains.SecondStoredSource)
                && (!row.CanDelete || row.ItemLevel >= PreciousLevel)
                && !HasTwin(view.itemData)
            )
            .MaxBy(view => view.itemDataBase.ItemLevel);
        if (item is null)
            return false;
        if (Drag(item.Cell.Node, game.Node("StorageButton")))
            Tally.Stored++;
        return true;
    }

    /// <summary>Only a tutorial puts a source away.</summary>
    bool HasStoredSources => State.IIDSourceInInventory.Count > 0;

    bool Fetch()
    {
        if (!InventoryHolder.IsUnlocked || !HasStoredSources && !State.IIDInInventory.Exists(IsWantedBack))
            return false;
        if (freeCells.Count == 0)
            return MakeRoom();
        Press("StorageButton");
        return true;
    }

    bool IsWantedBack(IngameItemData stored) => plan.Claimed.Contains(stored) || HasTwin(stored);

    bool HasTwin(IngameItemData item) =>
        loose.Exists(view => view.itemData != item && view.CanMerge(item.ID) && !plan.Finished.Contains(view.itemData));

    /// <summary>Whether a button of the open storage leads to something that is wanted back.</summary>
    bool IsWantedBack(Node button) =>
        Board.HasFreeCell
        && button.Get<InventoryItemController>() switch
        {
            InventorySourceItemController => true,
            { iid: { } item } => State.IIDInInventory.Contains(item) && IsWantedBack(item),
            _ => button.Name == "SourcesTab" && HasStoredSources && !game.Sees("Storage/Sources"),
        };
}
