/*
 * Turns a click into one action. OnPointerClick lets it through if CanTap allows, and OnSelectItem
 * then chooses by selection, by status and last by kind. Charged sources and open chests end in
 * DropItemWhenClick, while a consumable leaves the board and becomes currency or skipped time. The
 * selection is kept by the board, not by the view.
 */
namespace Quillonmoor.State;

// The first tap selects an item, and further taps use it.
public sealed partial class ItemController : IClickHandler
{
    const string itemRechargeClip = "sfx_item_select";
    const string earnCoinClip = "sfx_earn_coin";
    const string earnEnergyClip = "sfx_earn_energy";
    const string earnGemClip = "sfx_earn_gem";
    const string boosterClip = "sfx_booster";

    public bool IsRechargingSource => isSource && itemDataBase.ItemType == ItemKinds.RechargingSource;

    public void OnPointerClick(PointerEvent e)
    {
        // Runs ahead of CanTap, so the id is filled in even for an item that refuses the tap;
        // without a cheat controller nothing is assigned.
        CheatController.Current?.inputField.Text = itemData.ID;
        if (CanTap())
            OnSelectItem();
    }

    public void OnSelectItem()
    {
        if (!IsOnBoard)
            return;
        // The order matters: an item in a bubble, web or carton is turned away before its kind is
        // looked at, so it cannot be consumed or drop anything. A free item of no listed kind
        // ignores further taps.
        if (!IsSelected)
            Select();
        else if (!IsFree)
            Toast(Text.Common("unlock_des"));
        else if (itemDataBase.ItemType == ItemKinds.Consumable)
            Consume();
        else if (IsChest)
            TapChest();
        else if (IsBooster)
            Toast(Text.Common("drag_item_des"));
        else if (isSource)
            TapSource();
    }

    /// <summary>What a first tap does, whether or not the item was selected before.</summary>
    public void Select()
    {
        OnReSelectItem();
        PlayItemAnimation(ItemAnimations.Select);
        // A charged item has no need of the select sound or the message that it has run out.
        if (HasCharge)
            return;
        Play(itemRechargeClip);
        if (IsRechargingSource)
            MessageManager.Send(NoxMessageType.OnItemOutOfDrop, itemData.ID);
    }

    public void OnDeselectItem()
    {
        PlayIdleAnimation();
        Selecting.Active = false;
    }

    public void OnReSelectItem() => Board.Select(this);

    void TapSource()
    {
        if (HasCharge)
        {
            DropItemWhenClick();
            return;
        }
        Toast(Text.Common("recharge_des"));
        // Here the message carries the status as well as the id, whereas Select sends the id
        // alone, so listeners must accept both forms.
        if (IsRechargingSource)
            MessageManager.Send(NoxMessageType.OnItemOutOfDrop, itemData.ID, itemData.ITEM_STATUS.ToString());
        CheckCanDropItem();
    }

    void TapChest()
    {
        // This chest's own state is tested before CurrentUnlockChest, which may name this very
        // chest while it unlocks.
        if (itemData.UnlockStart == ChestStates.Open)
            DropItemWhenClick();
        else if (IsUnlockingChest)
            Toast(Text.Common("unlocking_des"));
        else if (Data.GetGameData().CurrentUnlockChest != "")
            Toast(Text.Of("merge_information", "info_open_1_chest"));
        else
            UIController.Instance.InfoDetailController.OnBtnBtnOpenChestClick();
    }

    void Consume()
    {
        var id = ItemId.Parse(itemData.ID);
        // Read while the view is still in its cell, since LeaveBoard hands the node back to the
        // pool.
        var position = Node.WorldPosition;
        // Off the board first: a listener may save, and must not find both the item and its gain.
        LeaveBoard();
        Board.CheckSubTypeDrop();
        if (ResourceHelper.Instance.AmountOf(id) is not { } amount)
            return;
        // The same amount is a sum of currency or, for any other consumable, a number of seconds.
        if (ResourceHelper.CurrencyOf(id.ItemTypeID) is { } currency)
            Collect(currency, amount, position);
        else
            SkipTime(id, amount);
    }

    /// <summary>
    /// Static, like SkipTime: the view has been despawned by now, so everything needed comes in as
    /// an argument.
    /// </summary>
    static void Collect(CollectibleId currency, int amount, Vector2 position)
    {
        Data.Earn(currency, amount, "item_use");
        TopBarController.Instance.SpawnEarnEffect(currency, position, amount);
        // Any currency other than gold and gems gets the energy sound.
        Play(
            currency switch
            {
                CollectibleId.Gold => earnCoinClip,
                CollectibleId.Gem => earnGemClip,
                _ => earnEnergyClip,
            }
        );
    }

    static void SkipTime(ItemId id, int seconds)
    {
        Board.OnUseItemSpeedUp(seconds);
        Play(boosterClip);
        FirebaseServiceController.Instance.LogEventBoosterUsed(id.ToString());
        MessageManager.Send(NoxMessageType.OnUseSpeedUpItem);
        MessageManager.Send(NoxMessageType.OnBoosterUsed);
    }
}
