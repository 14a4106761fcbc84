/*
 * Handles the bar's paid buttons and the opening of chests. Each handler works on the item in iid
 * and charges the Cost or UnlockCost that was worked out when the bar was last drawn or ticked. It
 * checks the item, finds its view on the board, takes the gems and only then changes the item and
 * tells the board. Recharge, ShowRecharged and Free also serve the advert rewards, which need the
 * change of state apart from its display.
 */
namespace Quillonmoor.Screens;

// Tutorials and the board call these too, so each checks for itself that it applies to the item shown.
public sealed partial class InfoDetailController
{
    const string skipTimeClip = "sfx_skip_time";
    const string bubbleGetClip = "sfx_bubble_get";

    static AudioController Audio => AudioController.Instance;

    /// <summary>Clears a bubble or a web for gems.</summary>
    public void OnBtnUnlockClick()
    {
        if (iid is not { ITEM_STATUS: ITEM_STATUS.COBWEBBED or ITEM_STATUS.DOUBLE_BUBBLE } item)
            return;
        // The view is looked up before the gems are taken, so an item with no view on the board
        // costs nothing.
        if (ViewOf(item) is not { } view || !Gems.Afford(UnlockCost))
            return;

        // Read now, because Free sets the status to NONE and the branches below still need the old
        // one.
        bool wasBubble = item.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE;
        Data.Gem -= UnlockCost;
        // A tutorial bubble has an UnlockCost of 0, yet it is logged as 1.
        FirebaseServiceController.Instance.LogGemSpend(
            wasBubble ? "bubble_break" : "coweb_break",
            Math.Max(1, UnlockCost)
        );
        Free(view);
        MessageManager.Send(NoxMessageType.OnDataChange);
        if (wasBubble)
        {
            Audio.PlaySfx(bubbleGetClip);
            MessageManager.Send(NoxMessageType.OnBreakBubble);
        }
        else
        {
            Audio.PlaySoundGamePlay("sfx_cowebbed_break");
        }
        MessageManager.Send(NoxMessageType.OnItemSpawned, item.ID, nameof(ITEM_STATUS.NONE));
    }

    public void OnBtnBtnOpenChestClick()
    {
        if (iid is not { IsClosedChest: true } chest || IsAnyChestUnlocking || ViewOf(chest) is not { } view)
            return;
        // The state and the time stamp go together: the stamp is where the wait starts from. The
        // saved chest ID then keeps a second chest from being opened, and ResetData redraws the
        // bar with the speed-up.
        chest.UnlockStart = ChestStates.Unlocking;
        chest.DropItemTimeStamp = Now;
        view.PlayItemAnimation(ItemAnimations.Spawn);
        Board.SubcribeITimer(view);
        Data.SetCurrentUnlockChest(chest.InstanceID);
        ResetData();
    }

    /// <summary>Ends a chest's or a source's wait for gems.</summary>
    public void OnClickBtnRechargeOrBtnSpeedUp()
    {
        // The button's state matters as well as the item: a removed item stays in iid with this
        // button hidden, and Cost may still hold an earlier price.
        if (iid is not { } item || idb is not { } row || !btnRechargeOrSpeedUp.Active)
            return;
        if (ViewOf(item) is not { } view || !Gems.Spend(Cost, "item_recharge"))
            return;

        Audio.PlaySfx(skipTimeClip);
        MessageManager.Send(NoxMessageType.OnDataChange);
        view.PlayItemAnimation(ItemAnimations.Spawn);
        if (item.IsUnlockingChest)
        {
            // A chest gets its full number of drops at once, and clearing the saved ID lets
            // another chest be opened.
            item.CurrentItemCandrop = row.MaxItemCanDrop;
            item.UnlockStart = ChestStates.Open;
            Data.SetCurrentUnlockChest("");
            view.HideClock();
        }
        Refill(item, row);
        // With the button hidden, the check at the top turns away a second press until the bar is
        // drawn again.
        btnRechargeOrSpeedUp.Active = btnRechargeAds.Active = false;
    }

    static ItemController? ViewOf(IngameItemData item) => Board.GetItemController(item.InstanceID);

    /// <summary>Gives one stack to each of the item's charges that is empty.</summary>
    static void Refill(IngameItemData item, ItemDataBase row)
    {
        Recharge(item, row);
        ShowRecharged(item);
    }

    /// <summary>The state of <see cref="Refill"/>, without its board.</summary>
    static void Recharge(IngameItemData item, ItemDataBase row)
    {
        if (IsRecharging(item, row))
        {
            item.SetCharge(row.NumberDropPerStack);
            item.DropItemTimeStamp = Now;
        }
        // Tested apart from the main charge, so one payment or advert fills both when both are
        // empty.
        if (IsSubTypeEmpty(item, row))
        {
            item.CurrentSubTypeItemCandrop = row.DropPerStackSubType;
            (item.StackSubType, item.SubTypeDropTimeStamp) = (1, Now);
        }
    }

    static void ShowRecharged(IngameItemData item)
    {
        ViewOf(item)?.CheckCanDropItem();
        Board.CheckSubTypeDrop();
    }

    static void Free(ItemController view)
    {
        // The status changes first, so that SetUpData draws the view as a free item.
        view.itemData.ITEM_STATUS = ITEM_STATUS.NONE;
        view.SetUpData(view.itemData);
        view.DOSpawnAnimation();
        view.CheckChangeInfoDetail();
    }
}
