namespace Quillonmoor.Economy;

/// <summary>The shop's shelf of board items for gems. It is restocked every eight hours, or sooner for gems or an advert.</summary>
public sealed partial class ItemFreebiesController : Behaviour
{
    public const int RefreshPrice = 50;

    const string adsName = "Ad_ShopRefresh";
    const float RecheckSeconds = 1.25f;

    /// <summary>While new cards turn over, a further click does not pay for them to be swept away.</summary>
    const float DealSeconds = 0.8f;

    internal ItemFreebiesElement[] itemElements = [];
    internal Node watchAdsBtn = null!;
    internal Label getFreeText = null!;
    internal Label adsCountDownText = null!;
    internal Label clockTimeCountdownText = null!;
    internal Label refreshQuotaLeft = null!;

    double dealtUntil;

    static AdsController Ads => AdsController.Instance;

    public void OnClickRefreshItemList()
    {
        if (Time.Real < dealtUntil || !ShopPanelController.Pay(RefreshPrice, "shop_refresh"))
            return;
        // The new choice first: a kill between the two writes leaves it free rather than paid for and lost.
        Restock();
        Prefs.Save();
        Data.SaveData(postData: true);
        Deal();
    }

    public void ClickWatchAd() => RewardedAdvert.Show(adsName, OnEarnReward, RewardedAdvert.Breather);

    protected override void OnCreate() => GenerateItems();

    protected override void OnEnable() => SetUpData();

    void GenerateItems()
    {
        foreach (var (slot, element) in itemElements.Index())
            element.Show(itemsConfig.Find(config => config.ID == activeIds.ElementAtOrDefault(slot)));
    }

    Action OnEarnReward()
    {
        Restock();
        return Deal;
    }

    /// <summary>A new choice of items, in the preferences.</summary>
    static void Restock()
    {
        InstantStamp.Set(ITEM_FREE_TIMESTAMP, ToolHelper.ConvertToUnixTimeNow() - DayStamp.SecondsPerDay);
        GenerateData();
    }

    /// <summary>Turns the cards over to the choice in the preferences.</summary>
    void Deal()
    {
        GenerateItems();
        SetUpData();
        MessageManager.Send(NoxMessageType.OnDataChange);

        dealtUntil = Time.Real + DealSeconds;
        AudioController.Instance.PlaySfx("sfx_box_open");
        foreach (var element in itemElements)
            element.Deal();
    }

    void SetUpData()
    {
        // A label has one countdown at a time, so this one ends the one before it.
        Countdown.Start(clockTimeCountdownText, () => SecondsToRenewal, OnRenewalDue);

        // Asked first, because asking also lets an old count of views lapse.
        bool cooling = Ads.HasCooldown(adsName);
        int quotaLeft = RewardedAdvert.QuotaLeft(adsName);
        refreshQuotaLeft.Text = $"{quotaLeft}";
        watchAdsBtn.Active = quotaLeft > 0 && (cooling || Ads.IsRewardVideoAdsReady());
        watchAdsBtn.Grey = adsCountDownText.Active = cooling;
        watchAdsBtn.Get<Button>()!.Interactable = getFreeText.Active = !cooling;
        if (cooling)
            Countdown.Start(
                adsCountDownText,
                () => Ads.GetAdsCooldownSecond(adsName),
                () => After(RecheckSeconds, SetUpData)
            );
    }

    void OnRenewalDue()
    {
        Ads.ResetAdsCoolDown(adsName);
        Restock();
        Deal();
    }
}
