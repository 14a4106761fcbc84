/*
 * Removes the selected item and lets the player take that back. Delete hides the buttons, waits
 * for the vanishing animation, then takes the item off the board but leaves it in iid, where
 * OnBtnUndoSellClick finds it. Undo returns the item to the board or, when that is full, to the
 * queue.
 */
namespace Quillonmoor.Screens;

public sealed partial class InfoDetailController
{
    const string deleteItemClip = "sfx_item_delete";
    const string undoDeleteClip = "sfx_item_undo";

    public void OnBtnDeleteClick()
    {
        if (iid is not null && ViewOf(iid) is { } view)
            Delete(view).Forget();
    }

    public void OnBtnUndoSellClick()
    {
        if (iid is not { } item || !BtnUndo.Active)
            return;
        // The item's old cell comes first, then a random empty one; null means that there is no
        // room and the item has to queue.
        var cell =
            Board.GetItemHolder(item.Point) is { } own && own.IsEmptyHolder() ? own : Board.GetRandomEmptyItemHolder();
        if (cell is null)
        {
            Data.AddItemInQueue(item, autoInit: true);
            SetUpData(null);
        }
        else
        {
            // This hides the undo button, whose state is tested above, so a second press can't put
            // the same item back twice.
            ResetData();
            Board.SpawnItemController(item, cell, cell.Node.WorldPosition).OnSelectItem();
        }
        Audio.PlaySfx(undoDeleteClip);
        MessageManager.Send(NoxMessageType.OnDataChange);
    }

    async Task Delete(ItemController view)
    {
        // Kept in a local, because iid may be another item after the wait.
        var item = view.itemData;
        HideAllButton();
        txtInfoDes.Active = false;
        view.BeginVanishing();
        Audio.PlaySfx(deleteItemClip);

        await RealSeconds(ItemAnimations.DeleteSeconds);

        // Meanwhile the item may have been merged or served, and the player may have selected another.
        if (ViewOf(item) != view)
            return;
        // Deselected first, or the item would clear the bar as it goes.
        if (Board.CurrentSelectedItem == view)
            Board.CurrentSelectedItem = null;
        Board.DestroyItem(item);
        Board.CheckSubTypeDrop();
        // If the player has selected something else meanwhile, the bar stays with that and offers
        // no undo.
        if (iid == item)
            OfferUndo();
        MessageManager.Send(NoxMessageType.OnDataChange);
    }

    void OfferUndo()
    {
        HideAllButton();
        txtInfoDes.Active = false;
        UndoSell.Active = BtnUndo.Active = itemIcon.Grey = true;
    }
}
