/*
 * Finds the source, lays the frame and the button on it, and turns each press into a selection of
 * the source until a spawn message names the wanted item. Without a source the step passes at
 * once.
 */
namespace Quillonmoor.Screens;

/// <summary>Has the player tap a source until a certain item appears.</summary>
public sealed class MergeSpawnEventListener(
    string itemId,
    string spawnId,
    TutorialSpot focusFrame,
    TutorialSpot iteractBtn
) : MachineState, IMessageHandle
{
    const float ButtonDelay = 0.5f;

    ItemHolder? activeHolder;

    public void OnClickItem()
    {
        if (CanDrop(activeHolder?.ItemController))
            activeHolder!.ItemController!.OnSelectItem();
        else
            Next();
    }

    public void Handle(Message message)
    {
        if (message.data is [string id, ..] && id == spawnId)
            Next();
    }

    protected override void OnStart() => Begin().Forget();

    /// <summary>
    /// A drop needs all of these. When one is missing, the next press passes the step, as waiting
    /// for the item could otherwise go on without end.
    /// </summary>
    static bool CanDrop(ItemController? source) =>
        source is { IsFree: true, HasCharge: true }
        && DataController.Instance.Energy > 0
        && GamePlayController.Instance.HasFreeCell;

    async Task Begin()
    {
        // Hidden until half a second after the source is found, because a press before that would
        // find no source and pass the step.
        iteractBtn.Active = false;
        var activeHolders = GamePlayController.Instance.GetItemHoldersContainItem(itemId);
        if (activeHolders.Count > 0)
        {
            this.SubscribeWhileShown(NoxMessageType.OnItemSpawned);
            await NextFrame();
            activeHolder = activeHolders.FindLast(cell => cell.ItemController?.itemData.CanMerge == true);
        }
        if (activeHolder is null)
        {
            Next();
            return;
        }
        focusFrame.MoveOnto(activeHolder.Node);
        iteractBtn.MoveOnto(activeHolder.Node);
        await RealSeconds(ButtonDelay);
        iteractBtn.Active = true;
    }
}
