namespace Quillonmoor.State;

/// <summary>Asks before a split or clone booster is used up on the item it was dropped on, and then does it.</summary>
public sealed class BoosterPanelController : Behaviour
{
    const float QueueFlightSeconds = 1;

    readonly ItemController boosterItem;
    readonly ItemController targetItem;
    readonly IngameItemData booster;
    readonly IngameItemData target;

    BoosterPanelController(ItemController boosterItem, ItemController targetItem)
    {
        (this.boosterItem, this.targetItem) = (boosterItem, targetItem);
        (booster, target) = (boosterItem.itemData, targetItem.itemData);
        isSplitItem = boosterItem.itemDataBase.ItemType == ItemKinds.SplitBooster;
        ResultId = isSplitItem ? ItemController.GetPreviousItem(target.ID)!.ID : target.ID;
    }

    public bool isSplitItem { get; }

    public string BoosterId => booster.ID;

    public string TargetId => target.ID;

    public string ResultId { get; }

    static GamePlayController Board => GamePlayController.Instance;

    static Node itemQueueHolder => Run.Scenes.Find<LevelPanelController>()!.itemQueueHolder;

    /// <summary>Until the popup closes, the booster hovers over the target's cell as the board's moving item.</summary>
    public static BoosterPanelController Spawn(
        ItemController boosterItem,
        ItemController targetItem,
        ItemHolder placeHolderParent
    )
    {
        var panel = new BoosterPanelController(boosterItem, targetItem);
        boosterItem.Node.MoveUnder(placeHolderParent.Node);
        boosterItem.RemovePlaceHolder();
        Run.Scenes.ActiveRoot.Add(BoosterPanelLayout.Build(panel).With(panel));
        return panel;
    }

    public void OnClickClose()
    {
        if (this.Popup.Close() && StillShows(boosterItem, booster))
            boosterItem.ReturnToCell();
    }

    public void OnClickClone() => Use(() => PlaceResult());

    public void OnClickSplit() =>
        Use(() =>
        {
            PlaceResult();
            PlaceResult();
            targetItem.Change2OtherItem(ResultId);
        });

    void Use(Action act)
    {
        if (!StillShows(boosterItem, booster) || !StillShows(targetItem, target))
            OnClickClose();
        if (!this.Popup.Close())
            return;
        BoardEffects.Show(BoardEffects.Booster, targetItem.Node);
        AudioController.Instance.PlaySfx("sfx_booster");
        boosterItem.LeaveBoard();
        act();
        targetItem.Select();
        MessageManager.Send(NoxMessageType.OnItemSpawned, ResultId, nameof(ITEM_STATUS.NONE));
        FirebaseServiceController.Instance.LogEventBoosterUsed(BoosterId);
        MessageManager.Send(NoxMessageType.OnBoosterUsed);
    }

    void PlaceResult()
    {
        var from = targetItem.Cell.Node.WorldPosition;
        if (Board.GetRandomEmptyItemHolder() is { } cell)
        {
            Board.SpawnItemController(ResultId, cell, from, ITEM_STATUS.NONE);
            return;
        }
        // The item is in the queue at once, where no save can miss it; only its picture takes a while.
        DataController.Instance.AddItemInQueue(new() { ID = ResultId }, autoInit: false);
        var prop = ItemProp.Spawn(from, ResultId);
        Tween
            .Position(prop, itemQueueHolder.CanvasPosition, QueueFlightSeconds)
            .Eased(Ease.InOut)
            .Then(Board.InitInQueueItem)
            .Then(prop.Destroy);
    }

    /// <summary>Views are pooled, so one whose item has gone may show another by now.</summary>
    static bool StillShows(ItemController view, IngameItemData item) => view.IsOnBoard && view.itemData == item;
}
