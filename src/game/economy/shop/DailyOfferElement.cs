namespace Quillonmoor.Economy;

/// <summary>An item to be had once a day, for nothing or for an advert.</summary>
/// <param name="adsName">The preference of its day stamp, and the advert's placement.</param>
public sealed class DailyOfferElement(string adsName, string itemId, bool isAdsReward) : Behaviour
{
    internal Node claimBtn = null!;
    internal Node disableBtn = null!;

    /// <summary>On the disabled button: the wait for tomorrow's offer, or that there is no advert now.</summary>
    internal Label countDownText = null!;

    Pack Reward => Pack.Of(new KeyValue(itemId, 1));

    public static bool IsOfferActive(string adsName) => !DayStamp.IsToday(adsName);

    public void OnClickFreeBtn()
    {
        if (!IsOfferActive(adsName))
            return;
        MarkClaimed();
        RewardPanelController.Spawn(Reward, shouldClaimReward: true);
        MessageManager.Send(NoxMessageType.OnClaimPiggiesBank);
        FirebaseServiceController.Analytics.LogEvent("receive_daily_supply");
    }

    public void ClickWatchAd()
    {
        if (IsOfferActive(adsName))
            RewardedAdvert.Show(adsName, OnEarnReward, RewardedAdvert.Breather);
    }

    protected override void OnEnable() => KeepButtonsFresh().Forget();

    /// <summary>The day's claim and the item are saved as the advert pays; the screen shows them once it has closed.</summary>
    Action OnEarnReward()
    {
        DayStamp.Mark(adsName);
        var show = RewardPanelController.Grant(Reward);
        return () =>
        {
            RefreshButtons();
            show();
        };
    }

    void MarkClaimed()
    {
        DayStamp.Mark(adsName);
        RefreshButtons();
    }

    async Task KeepButtonsFresh()
    {
        while (true)
        {
            RefreshButtons();
            await Seconds(1);
        }
    }

    void RefreshButtons()
    {
        bool active = IsOfferActive(adsName);
        bool available = active && (!isAdsReward || AdsController.Instance.IsRewardVideoAdsReady());
        (claimBtn.Active, disableBtn.Active) = (available, !available);
        if (active)
        {
            Countdown.Stop(countDownText);
            countDownText.Text = ShopText.Of("later");
        }
        else
            Countdown.Until(countDownText, DayStamp.ThisDay);
    }
}
