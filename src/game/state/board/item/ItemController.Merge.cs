namespace Quillonmoor.State;

// Merging, and which items the split and clone boosters work on.
public sealed partial class ItemController
{
    /// <summary>Rising up the scale, from a result of level 2.</summary>
    static readonly string[] mergeSFXClips = [.. Enumerable.Range(1, 10).Select(step => $"sfx_merge_{step}")];

    /// <summary>The chains that boosters leave alone.</summary>
    static readonly int[] uniqueItemFamilies = [1, 4, 12, 16, 34, 37];

    bool TakesBoosters =>
        IsFree
        && itemDataBase.ItemType is ItemKinds.Plain or ItemKinds.RefillingSource
        && !uniqueItemFamilies.Contains(itemDataBase.ItemTypeID);

    /// <summary>The item one level below in its chain.</summary>
    public static ItemDataBase? GetPreviousItem(string itemId) => Data.ItemDataBases.Find(row => row.MergeID == itemId);

    public bool IsSplitable(ItemDataBase booster) =>
        booster.ItemType == ItemKinds.SplitBooster
        && TakesBoosters
        && itemDataBase.ItemLevel > 1
        && itemDataBase.ItemLevel <= booster.ItemLevel + 1
        && GetPreviousItem(itemData.ID) is not null;

    public bool IsCloneable(ItemDataBase booster) =>
        booster.ItemType == ItemKinds.CloneBooster
        && TakesBoosters
        && itemDataBase.ItemLevel <= booster.ItemLevel
        && itemDataBase.MergeID != "0";

    /// <summary>This view stays, in the resting item's cell, and shows the result.</summary>
    void MergeWith(ItemController resting)
    {
        var row = Data.GetItemDataBase(GamePlayController.KnownOrSubstitute(itemDataBase.MergeID))!;
        var result = IngameItemData.Merge(itemData, resting.itemData, itemDataBase, row, Now);
        resting.LeaveBoard();
        ChangePointAfterDrag();
        Play(mergeSFXClips[Math.Clamp(row.ItemLevel - 2, 0, mergeSFXClips.Length - 1)]);
        BoardEffects.Show(BoardEffects.Merge, Node);
        CheckSealCarton();
        Become(result);
        if (IsOnBoard)
        {
            DOSpawnAnimation();
            OnReSelectItem();
            CheckDropDoubleBubble(row);
            OnTick();
        }
        Board.CheckSubTypeDrop();
        MessageManager.Send(NoxMessageType.OnItemMerged, row.ID);
    }
}
