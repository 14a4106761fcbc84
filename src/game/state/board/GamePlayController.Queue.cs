namespace Quillonmoor.State;

public sealed partial class GamePlayController
{
    /// <summary>The queue's icon, while there is one.</summary>
    public ItemInQueueController? goInQueue { get; set; }

    /// <summary>Shows the queue's first item on the counter, or brings the count on its icon up to date.</summary>
    public void InitInQueueItem()
    {
        if (goInQueue is not null)
        {
            goInQueue.UpDateNumber();
            return;
        }
        if (Data.GetGameData().ListItemInQueue is not [var first, ..])
            return;
        var anchor = UIController.Instance.tfInQueue;
        goInQueue = ItemInQueueController.Spawn(anchor);
        anchor.Active = true;
        goInQueue.SetUpData(first);
        MessageManager.Send(NoxMessageType.OnItemSpawned, first.ID, nameof(ITEM_STATUS.SEAL_CARTON));
    }
}
