namespace Quillonmoor.State;

public sealed partial class DataController
{
    public string GetInitItemID(string root) => GetGameData().GetInitItemID(root);

    /// <summary>
    /// The source that a plain item grows into, merged far enough up its chain, as a hearth grows from bricks; none for
    /// an item whose chain holds no source above it.
    /// </summary>
    public ItemDataBase? GetSourceBuiltFrom(string id)
    {
        var row = GetItemDataBase(id);
        if (row?.ItemType != ItemKinds.Plain)
            return null;
        while (row is { CanDropItem: false, IsMaxLevel: false })
            row = GetItemDataBase(row.MergeID);
        return row is { CanDropItem: true } ? row : null;
    }

    /// <summary>Records the one chest that is unlocking, or with an empty id that none is.</summary>
    public void SetCurrentUnlockChest(string instanceId)
    {
        GetGameData().CurrentUnlockChest = instanceId;
        GamePlayController.Current?.EnableAllChestCanOpen(instanceId == "");
    }

    /// <summary>Clears the record of the unlocking chest if it names this item.</summary>
    public void CheckCurrentUnlockChest(string instanceId)
    {
        if (GetGameData().CurrentUnlockChest == instanceId)
            SetCurrentUnlockChest("");
    }
}
