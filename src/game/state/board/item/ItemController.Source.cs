/*
 * Gives an item its drops: those that taps pay out of its charge, and those that fall into
 * neighbouring cells. OnTick compares two time stamps in itemData with the periods in the
 * catalogue row; when a wait is over, SetCurrentItemCandrop or SetCurrentSubTypeItemCandrop brings
 * the count up to date, and CheckCanDropItem refreshes the markers. DropItemWhenClick spends
 * charge and runs the same check. That check may replace the item or take it off the board, so
 * code that follows it must look at IsOnBoard and itemDataBase again, or hold on to the old row.
 */
using System.Globalization;

namespace Quillonmoor.State;

// Sources and chests: drops, charge and the tick.
public sealed partial class ItemController : ITimer
{
    const string autoSpawnSfx = "sfx_spawn_auto";
    const string itemChargedClip = "sfx_item_charged";
    const float SpawnedMessageDelay = 0.1f;

    public bool HasCharge => itemData.CurrentItemCandrop > 0;

    bool HasWaitingDrops => itemData.CurrentSubTypeItemCandrop > 0;

    /// <summary>The item drops into its neighbouring cells by itself.</summary>
    bool HasSubType => IsFree && itemDataBase.SubType == 1;

    public bool IsUnlockingChest => itemData.IsUnlockingChest;

    /// <summary>
    /// DOCanDropItemAnimation reads this too, so chests and free sources get no effCanDrop marker.
    /// </summary>
    bool CostsEnergy => itemDataBase.ItemType is not (ItemKinds.Chest or ItemKinds.FreeSource);

    /// <summary>Drops one item into the nearest free cell, if there is one and the energy for it.</summary>
    public void DropItemWhenClick()
    {
        // The cell is looked for before anything is paid, so a full board costs neither charge nor
        // energy.
        if (Board.GetEmptyItemHolderNearest(Point) is not { } cell)
        {
            Toast(Text.Common("board_full"));
            int level = Math.Min(LevelPanelController.GetCurrentLevel(), LevelPanelController.FeatureUnlockLevel);
            MessageManager.Send(NoxMessageType.OnBoardFull, level.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // Held from here on, because CheckCanDropItem may turn this view into another item, while
        // the price and its log belong to the source that was tapped.
        var (source, paysEnergy) = (itemDataBase, CostsEnergy);
        if (paysEnergy && Data.Energy <= 0)
        {
            OutOfEnergyOffers.Open();
            return;
        }

        PlayItemAnimation(ItemAnimations.Spawn);
        AudioController.Instance.PlaySoundGamePlay("sfx_spawn_manual");
        itemData.SetCharge(itemData.CurrentItemCandrop - 1);
        // IsDue counts from this stamp, so a drop starts the wait anew.
        itemData.DropItemTimeStamp = Now;
        string scripted = Data.GetInitItemID($"{source.ItemTypeID}_{source.ItemType}");
        string id = scripted != "" ? scripted : itemData.GetItemCanDropID(source);
        var status = source.ItemType == ItemKinds.WebbingSource ? ITEM_STATUS.COBWEBBED : ITEM_STATUS.NONE;
        Board.SpawnItemController(id, cell, Node.WorldPosition, status);
        // Comes after the spawn, which still needs this node's position: once the last charge is
        // spent, the item may leave the board here.
        CheckCanDropItem();
        // Last, so that a listener that saves finds the drop as well as its price.
        if (paysEnergy)
            SpendEnergy(source);
        MessageManager.Instance.SendMessageWithDelay(
            new(NoxMessageType.OnItemSpawned, id, status.ToString()),
            SpawnedMessageDelay
        );
    }

    /// <summary>Brings the tap charge, or the chest's lock, up to date.</summary>
    public void SetCurrentItemCandrop()
    {
        switch (itemDataBase.ItemType)
        {
            case ItemKinds.RefillingSource or ItemKinds.WebbingSource or ItemKinds.FreeSource:
                // Filled only when empty: a source with 2 of 5 drops left keeps its 2 when the
                // view is set up again.
                if (!HasCharge)
                    itemData.SetCharge(itemDataBase.MaxItemCanDrop);
                return;
            case ItemKinds.Chest:
                // With a period of 3600, a chest that has waited 3599 seconds stays locked, and at
                // 3600 it opens with its full charge.
                if (
                    IsUnlockingChest
                    && Utils.SecondsSince(ref itemData.DropItemTimeStamp, Now) >= itemDataBase.StackRecharge
                )
                {
                    (itemData.UnlockStart, itemData.CurrentItemCandrop) = (
                        ChestStates.Open,
                        itemDataBase.MaxItemCanDrop
                    );
                    Data.SetCurrentUnlockChest("");
                }
                if (itemData.UnlockStart == ChestStates.Open)
                    CheckCanDropItem();
                return;
            default:
                itemData.Recharge(itemDataBase, Now);
                CheckCanDropItem();
                return;
        }
    }

    public void SetCurrentSubTypeItemCandrop()
    {
        itemData.RechargeSubType(itemDataBase, Now);
        CheckCanDropItem();
    }

    /// <summary>Refreshes the charge markers. An item that is used up turns into its successor or leaves.</summary>
    public void CheckCanDropItem()
    {
        CheckChangeInfoDetail();
        if (HasCharge || HasWaitingDrops)
            HideClock();
        effChestCanDrop.Active =
            HasCharge && itemDataBase.ItemType is not (ItemKinds.RechargingSource or ItemKinds.Consumable);
        if (HasCharge)
        {
            // While any charge is left the check ends here, so an item is not replaced before its
            // last drop.
            DOCanDropItemAnimation();
            return;
        }
        effCanDrop.Active = effCanDropSub.Active = false;
        // Waiting drops hold off the replacement in the same way.
        if (HasWaitingDrops)
        {
            DOCanDropSubTypeItemAnimation();
        }
        else if (itemDataBase.DropItemLastID == "")
        {
            KillCanMergeAnimation();
        }
        else if (itemDataBase.DropItemLastID == ItemId.Nothing)
        {
            BoardEffects.Show(BoardEffects.Vanish, Node);
            LeaveBoard();
            Board.CheckSubTypeDrop();
        }
        else
        {
            // Selected first, because Change2OtherItem selects the successor only if this view is
            // the selected one.
            OnReSelectItem();
            Change2OtherItem(itemDataBase.DropItemLastID);
        }
    }

    /// <summary>Places the waiting drops in the free cells round the item.</summary>
    public void CheckSubTypeDrop()
    {
        if (itemDataBase.SubType == 0)
            return;
        if (HasWaitingDrops)
        {
            var free = Board.GetNeighborPoint(Point).FindAll(cell => cell.IsEmptyHolder());
            // Take reads the count once, before the loop lowers it. With 3 drops waiting and 2
            // free cells, two are placed and one stays, with StackSubType at 1; with 2 waiting and
            // 3 cells, both go and it ends at 0.
            foreach (var cell in free.Take(itemData.CurrentSubTypeItemCandrop))
            {
                itemData.StackSubType = --itemData.CurrentSubTypeItemCandrop > 0 ? 1 : 0;
                string id = itemData.GetItemSubTypeCanDropID(itemDataBase);
                // Announced, or an order that this completes would not offer its button.
                if (Board.SpawnItemController(id, cell, Node.WorldPosition, ITEM_STATUS.NONE) is not null)
                    MessageManager.Send(NoxMessageType.OnItemSpawned, id, nameof(ITEM_STATUS.NONE));
                Play(autoSpawnSfx);
            }
            CheckChangeInfoDetail();
        }
        effCanDropSub.Active = false;
        // If drops are left over the pulse goes on, since KillCanMergeAnimation returns early
        // while any wait.
        KillCanMergeAnimation();
    }

    public void OnTick()
    {
        if (IsBubble)
        {
            TickBubble();
            return;
        }
        var row = itemDataBase;
        // With a period of zero IsDue would report a finished wait, sound and effect included,
        // tick after tick.
        if (isSource && row.StackRecharge == 0)
            return;
        // The clock shows only when the stack is used up; until then the wait runs unseen.
        if (isSource && IsDue(ref itemData.DropItemTimeStamp, row.StackRecharge, showsClock: itemData.Stack <= 0))
        {
            SetCurrentItemCandrop();
            // The kinds that SetCurrentItemCandrop merely refills have not had their markers
            // refreshed yet. The flags are read again because the call may have removed the item
            // or changed it into one that is no source.
            if (IsOnBoard && !IsRechargingSource && isSource)
                CheckCanDropItem();
        }
        if (
            IsOnBoard
            && HasSubType
            && row.SubTypeRecharge > 0
            && IsDue(ref itemData.SubTypeDropTimeStamp, row.SubTypeRecharge, showsClock: !HasWaitingDrops)
        )
            SetCurrentSubTypeItemCandrop();
        // Uses the same stamp and period as the chest case in SetCurrentItemCandrop, which does
        // the opening.
        if (IsOnBoard && IsUnlockingChest && IsDue(ref itemData.DropItemTimeStamp, row.StackRecharge, showsClock: true))
            SetCurrentItemCandrop();
    }

    /// <summary>
    /// Moves the stamps into the past, so the waits look longer. With a period of 600 and 200
    /// seconds waited, skipping 500 gives 700, and the OnTick at the end finds the wait over at
    /// once.
    /// </summary>
    public void OnUseItemSpeedUp(int seconds)
    {
        bool waitsForCharge = isSource || IsUnlockingChest;
        if (HasSubType)
            itemData.SubTypeDropTimeStamp -= seconds;
        if (waitsForCharge)
            itemData.DropItemTimeStamp -= seconds;
        if (HasSubType || waitsForCharge)
            BoardEffects.Show(BoardEffects.Booster, Node);
        OnTick();
    }

    /// <summary>Whether a wait is over, which it then celebrates. Until then it may show on the clock.</summary>
    bool IsDue(ref double stamp, int period, bool showsClock)
    {
        double waited = Utils.SecondsSince(ref stamp, Now);
        if (waited >= period)
        {
            Play(itemChargedClip);
            BoardEffects.Show(BoardEffects.Unlock, Node);
            return true;
        }
        // After 150 of 600 seconds the clock stands at 0.25.
        if (showsClock)
            ShowClock((float)(waited / period));
        return false;
    }

    static void SpendEnergy(ItemDataBase source)
    {
        // Lowered before the messages go out, so that listeners read the new amount.
        Data.Energy--;
        FirebaseServiceController.Instance.LogEnergySpend(source.ID, 1);
        MessageManager.Send(NoxMessageType.OnDataChange);
        MessageManager.Send(NoxMessageType.OnEnergySpend);
    }
}
