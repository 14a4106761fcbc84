namespace Quillonmoor.Screens;

public sealed partial class InfoDetailController
{
    const string RechargePlacement = "Ad_ItemRecharge";
    const string BubblePlacement = "Ad_Bubble";

    /// <summary>An advert stands in for no more gems than these.</summary>
    const int MaxAdvertBubbleCost = 8,
        MaxAdvertRechargeCost = 20;

    const int AdvertCooldownSeconds = 180;

    internal GrayAllImage gaiBtnSpeedUpAds = null!;
    internal Button ButtonSpeedUpAds = null!;

    // A reward goes to the item that the advert was watched for, whatever is selected by then.
    public void OnBtnSpeedAdsClick()
    {
        if (iid is { } item && idb is { } row)
            RewardedAdvert.Show(RechargePlacement, () => EarnRecharge(item, row), RewardedAdvert.Breather);
    }

    public void OnBtnUnlockBubbleAdsClick()
    {
        if (iid is not { } item || ViewOf(item) is not { } view)
            return;
        view.WatchingAdsBubble = true;
        RewardedAdvert.Show(BubblePlacement, () => EarnBurst(item), RewardedAdvert.Breather, HideUnlockIfEarned);

        // Or gems could be spent on a bubble that is about to burst for nothing.
        void HideUnlockIfEarned() => btnUnlock.Active &= !RewardedAdvert.IsPaying;
    }

    // The item is changed as the advert pays, and the board shows the change once the advert has closed.
    static Action EarnRecharge(IngameItemData item, ItemDataBase row)
    {
        Recharge(item, row);
        return () => ShowRecharged(item);
    }

    /// <summary>
    /// Frees the bubble in the saved board, where the player may have left it by now; one that has gone meanwhile stays
    /// gone.
    /// </summary>
    static Action? EarnBurst(IngameItemData item)
    {
        var saved = Data.GetGameData().IIDOnBoard.Find(placed => placed.InstanceID == item.InstanceID);
        if (saved is not { ITEM_STATUS: ITEM_STATUS.DOUBLE_BUBBLE })
            return null;
        saved.ITEM_STATUS = ITEM_STATUS.NONE;
        return () => BurstBubble(saved);
    }

    static void BurstBubble(IngameItemData item)
    {
        if (GamePlayController.Current is null || ViewOf(item) is not { } view)
            return;
        Free(view);
        BoardEffects.Show(BoardEffects.BubbleBreak, view.Node);
        MessageManager.Send(NoxMessageType.OnBreakBubble);
    }

    void SetupBtnAds(string placement)
    {
        bool available = RewardedAdvert.IsOffered(placement);
        btnRechargeAds.Active = available && placement == RechargePlacement;
        btnUnlockBubbleAds.Active = available && placement == BubblePlacement;
    }

    void DoCheckSpeedUpAds()
    {
        double left = AdvertCooldownSeconds - Utils.SecondsSince(ref Data.GetGameData().AdsSpeedUpTimeStamp, Now);
        ButtonSpeedUpAds.Interactable = left <= 0;
        txtSpeedUpAdsCooldown.Text = left <= 0 ? Text.Common("speed_up") : ToolHelper.GetTextTime(left);
        if (left <= 0)
            gaiBtnSpeedUpAds.UndoGray();
        else
            gaiBtnSpeedUpAds.DoGray();
    }
}
