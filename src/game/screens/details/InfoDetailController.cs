/*
 * Keeps one item in iid, with its data row in idb, and draws the bar from the two. SetUpData
 * changes the item and calls ResetData, which hides every button and then shows those for a web, a
 * bubble or a free item. OnTick only renews times, prices and the advert button's cooldown in
 * between. The button handlers charge Cost and UnlockCost, which are set here as the prices are
 * shown. The node and label fields must be filled before the first ResetData.
 */
namespace Quillonmoor.Screens;

/// <summary>The bar under the board. It describes the selected item and shows the buttons that fit its state.</summary>
public sealed partial class InfoDetailController : Behaviour, State.ITimer
{
    const int WebPriceFactor = 7;

    /// <summary>The one source that may be removed although it is no plain item.</summary>
    const string RemovableSource = "13_3_5";

    internal Node BtnSell = null!,
        BtnUndo = null!,
        btnRechargeOrSpeedUp = null!,
        btnUnlock = null!,
        BtnOpenChest = null!,
        btnRechargeAds = null!,
        btnUnlockBubbleAds = null!,
        IntroduceText = null!,
        Info = null!,
        UndoSell = null!;
    internal Label txtInfoName = null!,
        txtInfoDes = null!,
        txtSpeedUpCost = null!,
        txtUnlockCost = null!,
        txtOpenTime = null!,
        txtSpeedUpAdsCooldown = null!,
        txtBtnSpeedUpTitle = null!,
        txtbtnUnlockCooldown = null!,
        itemLevel = null!;
    internal Image itemIcon = null!;
    internal Animator animator = null!,
        infoBadge = null!;

    /// <summary>
    /// Renewed by ResetData along with the item, and null when there is no item or no row for its
    /// ID.
    /// </summary>
    ItemDataBase? idb;

    /// <summary>The item shown. A removed item stays shown, for its undo.</summary>
    public IngameItemData? iid { get; private set; }

    /// <summary>The gem price of the speed-up.</summary>
    public int Cost { get; private set; }

    /// <summary>The gem price of clearing the bubble or the web.</summary>
    public int UnlockCost { get; private set; }

    static DataController Data => DataController.Instance;
    static GamePlayController Board => GamePlayController.Instance;
    static double Now => ToolHelper.ConvertToUnixTimeNow();

    /// <summary>
    /// The change animation plays only for a different item; the same one is just redrawn.
    /// </summary>
    public void SetUpData(IngameItemData? item)
    {
        if (item != iid)
            animator.Play("Change");
        iid = item;
        ResetData();
    }

    /// <summary>
    /// Ignores an item that isn't shown, so a change elsewhere on the board leaves the bar alone.
    /// </summary>
    public void ReSetUpData(IngameItemData item)
    {
        if (item == iid)
            ResetData();
    }

    public void ResetData()
    {
        // Everything is hidden first, because the Show methods below mostly turn on what they need
        // and would leave the last item's buttons standing.
        HideAllButton();
        UndoSell.Active = false;
        IntroduceText.Active = iid is null;
        Info.Active = itemLevel.Active = txtInfoDes.Active = iid is not null;
        txtInfoName.Text = iid is null ? Text.Of("merge_item", "tap_to_show") : DisplayItem.NameOf(iid.ID);
        idb = Data.GetItemDataBase(iid?.ID);
        // An item without a row gets its name but no buttons, as prices and descriptions need the
        // row.
        if (iid is null || idb is null)
            return;

        itemIcon.Sprite = Art.Item(iid.ID);
        itemIcon.Grey = false;
        itemLevel.Text = Text.Format("{0}: {1}", Text.Common("level"), idb.ItemLevel);
        txtInfoDes.Text = Description(iid, idb);
        infoBadge.Play(SourceGrownFrom(iid, idb) is null ? "Idle" : "Beckon");
        // A web or a bubble is settled before anything else, so such an item offers no removal,
        // chest opening or recharge until it is freed.
        if (iid.ITEM_STATUS == ITEM_STATUS.COBWEBBED)
            ShowWeb(idb);
        else if (iid.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE)
            ShowBubble(iid, idb);
        else
            ShowFreeItem(iid, idb);
    }

    /// <summary>
    /// Shows and hides no buttons: when the item's state changes, ResetData has to run.
    /// </summary>
    public void OnTick()
    {
        if (iid is null || idb is null)
            return;
        if (iid.IsUnlockingChest)
            PriceChest(iid, idb);
        if (iid.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE)
            ShowBubbleLife(iid);
        if (IsRecharging(iid, idb))
            PriceRecharge(iid, idb);
        DoCheckSpeedUpAds();
    }

    public void OnUseItemSpeedUp(int seconds) { }

    public void OnBtnInfoClick()
    {
        if (iid is not null)
            UIController.Instance.ShowLisItemByItemTypeID(iid.ID);
    }

    protected override void OnStart()
    {
        Board.SubcribeITimer(this);
        ResetData();
    }

    /// <summary>
    /// Asks for Current, which may be null, as the board can be gone before the bar.
    /// </summary>
    protected override void OnDestroy() => GamePlayController.Current?.UnSubcribeITimer(this);

    /// <summary>
    /// Only this kind of source refills its main charge by waiting; other items with nothing left
    /// to drop aren't recharging.
    /// </summary>
    static bool IsRecharging(IngameItemData item, ItemDataBase row) =>
        row.ItemType == ItemKinds.RechargingSource && item.CurrentItemCandrop == 0;

    static bool IsSubTypeEmpty(IngameItemData item, ItemDataBase row) =>
        row.SubType == 1 && item.CurrentSubTypeItemCandrop == 0;

    /// <summary>
    /// The ID is saved when a chest starts to unlock and cleared when the wait is bought off.
    /// </summary>
    static bool IsAnyChestUnlocking => Data.GetGameData().CurrentUnlockChest != "";

    /// <summary>
    /// A part of a source looks like one, and a tap on it does nothing, so it says what it will grow into, and that the
    /// chain list behind the picture shows the way.
    /// </summary>
    static Text Description(IngameItemData item, ItemDataBase row) =>
        SourceGrownFrom(item, row) is { } source
            ? Text.Of("merge_information", "info_source_part", DisplayItem.NameOf(source.ID))
            : Text.Of("merge_information", DescriptionKey(item, row));

    /// <summary>
    /// Goes by the description key, so a part under a web or in a bubble isn't announced as a
    /// source until it is free.
    /// </summary>
    static ItemDataBase? SourceGrownFrom(IngameItemData item, ItemDataBase row) =>
        DescriptionKey(item, row) == "info_can_merge" ? Data.GetSourceBuiltFrom(row.ID) : null;

    /// <summary>
    /// The first match wins, so the order counts: an empty source under a web reads as a web, and a
    /// closed chest mentions the limit of one only while some chest is unlocking.
    /// </summary>
    static string DescriptionKey(IngameItemData item, ItemDataBase row) =>
        item switch
        {
            { ITEM_STATUS: ITEM_STATUS.COBWEBBED } => "info_cobweb",
            { ITEM_STATUS: ITEM_STATUS.DOUBLE_BUBBLE } => "info_bubble",
            { IsClosedChest: true } when IsAnyChestUnlocking => "info_open_1_chest",
            { CurrentItemCandrop: > 0 } when row.CanDropItem || row.ItemType == ItemKinds.Chest => "info_can_drop",
            _ when IsRecharging(item, row) => "info_recharge",
            _ => row.IsMaxLevel ? "info_cannot_merge" : "info_can_merge",
        };

    /// <summary>
    /// The row's full price, pro rata to the part of a period that is left, and at least one gem. The seconds left come
    /// from the item's own waits, which never give more than a period, so the price never passes the full one.
    /// </summary>
    static int SpeedUpPrice(ItemDataBase row, int period, double secondsLeft) =>
        period > 0 ? Math.Max(1, (int)(Math.Clamp(secondsLeft, 0, period) * row.SpeedUpCost / period)) : 1;

    /// <summary>
    /// Zero comes from the tutorial prices, since the usual ones are at least one gem.
    /// </summary>
    static Text PriceText(int gems) => gems == 0 ? Text.Common("free") : $"{gems}";

    void HideAllButton()
    {
        BtnSell.Active = BtnUndo.Active = btnRechargeOrSpeedUp.Active = btnUnlock.Active = false;
        BtnOpenChest.Active = btnRechargeAds.Active = btnUnlockBubbleAds.Active = false;
    }

    void ShowWeb(ItemDataBase row)
    {
        // A row cost of 3 makes 7 * 3 = 21 gems, and a cost of 0 still makes 1.
        UnlockCost = Math.Max(1, WebPriceFactor * row.Cost);
        txtUnlockCost.Text = PriceText(UnlockCost);
        txtbtnUnlockCooldown.Text = Text.Common("unlock");
        btnUnlock.Active = true;
    }

    void ShowBubble(IngameItemData item, ItemDataBase row)
    {
        // A row cost of 8 may be offered for an advert, 9 may not. The test uses the row's cost,
        // not UnlockCost, which is 0 until the bubble tutorial is done.
        if (row.Cost <= MaxAdvertBubbleCost)
            SetupBtnAds(BubblePlacement);
        UnlockCost = Data.IsDoneTutorial(Tutorials.Bubble) ? Math.Max(1, row.Cost) : 0;
        txtUnlockCost.Text = PriceText(UnlockCost);
        ShowBubbleLife(item);
        btnUnlock.Active = true;
    }

    /// <summary>
    /// Counts down what is left of the bubble's life, in the label where a web has its "unlock"
    /// title.
    /// </summary>
    void ShowBubbleLife(IngameItemData item) =>
        txtbtnUnlockCooldown.Text = ToolHelper.GetTextTime(ItemController.BUBBLE_LIFETIME - item.BubbleAge(Now));

    void ShowFreeItem(IngameItemData item, ItemDataBase row)
    {
        BtnSell.Active = (row.ItemType == ItemKinds.Plain || row.ID == RemovableSource) && row.CanDelete;
        if (item.IsUnlockingChest)
        {
            PriceChest(item, row);
            btnRechargeOrSpeedUp.Active = true;
        }
        else if (item.IsClosedChest && !IsAnyChestUnlocking)
        {
            // Whole minutes, rounded down: 5400 seconds show as "90m", and so do 5430.
            txtOpenTime.Text = $"{row.StackRecharge / 60}m";
            BtnOpenChest.Active = true;
        }

        if (IsRecharging(item, row))
        {
            // The price must be set before OfferRefill, which reads Cost to decide on the advert.
            PriceRecharge(item, row);
            OfferRefill("recharge");
        }
        if (IsSubTypeEmpty(item, row))
        {
            // Comes after the main charge, so when both are empty this price and title are the
            // ones that stand. An item waiting for this charge can't be removed.
            BtnSell.Active = false;
            SetCost(SpeedUpPrice(row, row.SubTypeRecharge, item.SubTypeRechargeLeft(row, Now)));
            OfferRefill("speed_up");
        }
    }

    void OfferRefill(string titleKey)
    {
        txtBtnSpeedUpTitle.Text = Text.Common(titleKey);
        btnRechargeOrSpeedUp.Active = true;
        // A tutorial price of 0 passes this test too, so an advert can be offered beside a free
        // refill.
        if (Cost <= MaxAdvertRechargeCost)
            SetupBtnAds(RechargePlacement);
        DoCheckSpeedUpAds();
    }

    void PriceChest(IngameItemData item, ItemDataBase row)
    {
        double left = item.RechargeLeft(row, Now);
        // With a SpeedUpCost of 20 and a period of 3600 seconds, 1000 seconds left give 5.55, cut
        // to 5 gems; 100 seconds give 0.55, raised to 1.
        SetCost(SpeedUpPrice(row, row.StackRecharge, left));
        txtBtnSpeedUpTitle.Text = ToolHelper.GetTextTime(left);
    }

    /// <summary>
    /// Free until the speed-up tutorial is done, going round the minimum of one gem in
    /// SpeedUpPrice.
    /// </summary>
    void PriceRecharge(IngameItemData item, ItemDataBase row) =>
        SetCost(
            Data.IsDoneTutorial(Tutorials.SpeedUp)
                ? SpeedUpPrice(row, row.StackRecharge, item.RechargeLeft(row, Now))
                : 0
        );

    /// <summary>
    /// Sets the price and its label in one step, so the player is charged what the button shows.
    /// </summary>
    void SetCost(int gems) => txtSpeedUpCost.Text = PriceText(Cost = gems);
}
