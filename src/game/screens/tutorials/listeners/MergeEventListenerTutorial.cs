/*
 * Picks two cells that hold the item, shows a drag from one to the other, and passes the step when
 * a merge message names what the pair turns into. With fewer than two mergeable copies, or none of
 * them movable, it passes at once.
 */
namespace Quillonmoor.Screens;

/// <summary>Waits for two copies of an item to be merged.</summary>
public sealed class MergeEventListenerTutorial(string itemId) : DragTutorial, IMessageHandle
{
    string? mergeId;

    public void Handle(Message message)
    {
        if (message.data is [string result, ..] && result == mergeId)
            Next();
    }

    protected override void OnStart()
    {
        mergeId = DataController.Instance.GetItemDataBase(itemId)?.MergeID;
        var activeHolders = Board.GetItemHoldersContainItem(itemId).FindAll(cell => ItemOf(cell).CanMerge);
        if (activeHolders.Count < 2 || !activeHolders.Exists(cell => ItemOf(cell).CanMove))
        {
            Next();
            return;
        }
        this.SubscribeWhileShown(NoxMessageType.OnItemMerged);
        // The drag starts at place 0, so a movable copy goes there, and a cobwebbed one, if any,
        // becomes the target. From [loose, loose, webbed] the second swap makes [loose, webbed,
        // loose].
        SwapInto(0, item => item.CanMove);
        SwapInto(1, item => item.ITEM_STATUS == ITEM_STATUS.COBWEBBED);
        Light(From, activeHolders[0]);
        Light(To, activeHolders[1]);
        ShowDrag(activeHolders, moveSeconds: 1.25f, Ease.InBack, roundSeconds: 1.9f).Forget();

        void SwapInto(int place, Predicate<IngameItemData> wanted)
        {
            if (activeHolders.FindIndex(cell => wanted(ItemOf(cell))) is var found and >= 0)
                (activeHolders[place], activeHolders[found]) = (activeHolders[found], activeHolders[place]);
        }
    }

    static IngameItemData ItemOf(ItemHolder cell) => cell.ItemController!.itemData;
}
