namespace Quillonmoor.Screens;

/// <summary>The energy refill: for gems, at a price that doubles through the day, or for an advert.</summary>
public sealed class BuyEnergyController : Behaviour, IMessageHandle
{
    public const string BUY_ENERGY_TIMESTAMP = "buy_energy_timestamp";
    public const string BUY_ENERGY_COUNT = "buy_energy_count";
    public const int EnergyForGems = 100;
    public const int EnergyForAdvert = 15;

    const string adsName = "Ad_EnergyItem";
    const string openClip = "sfx_popup_open";
    const int FirstCost = 5;
    const float RecheckSeconds = 1.25f;

    internal Label txtGem = null!;
    internal Label countDownText = null!;
    internal Label freeQuotaLeft = null!;
    internal Node watchAdsBtn = null!;
    internal Node waitBtn = null!;

    int cost;

    public static void Spawn() => Run.Scenes.ActiveRoot.Add(BuyEnergyLayout.Build(new()));

    public void OnBtngemClick()
    {
        if (this.Popup.IsClosing || !Gems.Spend(cost, "energy_buy"))
            return;
        MessageManager.Send(NoxMessageType.OnDataChange);
        MessageManager.Send(NoxMessageType.OnRechargeEnergyWithGem);
        Prefs.SetInt(BUY_ENERGY_COUNT, Prefs.GetInt(BUY_ENERGY_COUNT) + 1);
        Refill(EnergyForGems, "earn_gem")();
    }

    /// <summary>The price doubles through a day and starts again from its first on the next.</summary>
    public static void StartDay()
    {
        if (DayStamp.Renew(BUY_ENERGY_TIMESTAMP))
            Prefs.SetInt(BUY_ENERGY_COUNT, 0);
    }

    /// <summary>A popup left open past midnight shows the new day's price.</summary>
    public void Handle(Message message) => ShowPrice();

    public void ClickWatchAd() => RewardedAdvert.Show(adsName, OnEarnReward, RewardedAdvert.Breather);

    public void OnHide() => this.Popup.Close();

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx(openClip);
        ShowPrice();
        SetUpData();
        if (waitBtn.Active)
            CountDownAdvert().Forget();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    void ShowPrice()
    {
        // The conversion saturates, so the price never wraps round to a negative one.
        cost = (int)(FirstCost * Math.Pow(2, Prefs.GetInt(BUY_ENERGY_COUNT)));
        txtGem.Text = $"x{cost}";
    }

    void SetUpData()
    {
        ShowAdvertButton(RewardedAdvert.IsOffered(adsName));
        freeQuotaLeft.Text = $"{RewardedAdvert.QuotaLeft(adsName)}";
    }

    void ShowAdvertButton(bool offered) => (watchAdsBtn.Active, waitBtn.Active) = (offered, !offered);

    async Task CountDownAdvert()
    {
        var idleText = countDownText.Text;
        for (int left = AdsController.Instance.GetAdsCooldownSecond(adsName); left > 0; await RealSeconds(1))
            countDownText.Text = Utils.GetTextHours(--left);
        await Seconds(RecheckSeconds);
        countDownText.Text = idleText;
        SetUpData();
    }

    Action OnEarnReward()
    {
        var show = Refill(EnergyForAdvert, adsName);
        return () =>
        {
            ShowAdvertButton(false);
            show();
        };
    }

    /// <summary>Grants and saves the energy, with the count of refills and the price written before.</summary>
    /// <returns>Shows it, and closes the popup.</returns>
    Action Refill(int energy, string source)
    {
        var show = RewardPanelController.Grant(Pack.Of(new KeyValue(CollectibleId.Energy, energy)), source);
        return () =>
        {
            show();
            OnHide();
        };
    }
}
