namespace Quillonmoor.Economy;

/// <summary>The offer to watch one advert in place of many. The counted view is itself what keeps interstitials away.</summary>
public sealed class RemoveAdsPanel : Behaviour
{
    public const string adsName = AdsController.NoInterstitial;

    internal Node watchAdsBtn = null!;
    internal Node quietTime = null!;
    internal Label quietTimeLeft = null!;

    public void OnClickWatchAds() => RewardedAdvert.Show(adsName, OnEarnReward);

    /// <summary>A player who says no is not asked again in this run.</summary>
    public void OnClickClose()
    {
        if (this.Popup.Close())
            RemoveAdsIcon.autoShowTimeStamp = float.MaxValue;
    }

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        watchAdsBtn.SetAvailable(RewardedAdvert.IsOffered(adsName));
        quietTime.Active = AdsController.Instance.HasCooldown(adsName);
        Countdown.Start(quietTimeLeft, () => AdsController.Instance.GetAdsCooldownSecond(adsName));
    }

    /// <summary>The counted view is the whole reward, so nothing more is granted.</summary>
    Action OnEarnReward() => ShowReward;

    void ShowReward()
    {
        RemoveAdsIcon.autoShowTimeStamp = Time.Now;
        AudioController.Instance.PlaySfx("sfx_reward");
        this.Popup.Close();
    }
}
