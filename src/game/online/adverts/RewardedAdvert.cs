namespace Quillonmoor.Online;

/// <summary>What every rewarded button does: offer, show, wait a moment, count the view, log it and grant.</summary>
public static class RewardedAdvert
{
    /// <summary>Seconds between the advert and its reward, for screens that let the player find their place first.</summary>
    public const float Breather = 0.15f;

    static AdsController Ads => AdsController.Instance;

    /// <summary>A video has earned its reward, and the grant is about to run.</summary>
    public static bool IsPaying => Run.Current.Local<Latest>().Reward is { IsSettled: false };

    /// <summary>Whether the placement's button may show: its pacing allows it and a video is ready.</summary>
    public static bool IsOffered(string placement) => Ads.CanShowAds(placement) && Ads.IsRewardVideoAdsReady();

    public static int QuotaLeft(string placement) =>
        Math.Max(0, Ads.GetAdsSettingByName(placement).adsQuota - Ads.GetAdsDataByName(placement).adsCount);

    /// <summary>Shows a video. While an earlier one has not paid out yet, it does nothing.</summary>
    /// <param name="grant">Runs exactly once if the video paid out, even if the game quits or the scene ends first.</param>
    /// <param name="delay">Seconds of game time between the video and the grant; by default one frame.</param>
    /// <param name="onClosed">Runs as the video closes, paid out or not, and so before the grant.</param>
    public static void Show(string placement, Action grant, float delay = 0, Action? onClosed = null)
    {
        var latest = Run.Current.Local<Latest>();
        if (Ads.IsShowReward || IsPaying)
            return;
        Ads.ShowVideoReward(OnEarned, onClosed);

        void OnEarned()
        {
            latest.Reward = Settlement.Owe(Pay);
            Ads.After(delay, latest.Reward.Settle);
        }

        void Pay()
        {
            Ads.OnWatchAdsCompleted(placement);
            FirebaseServiceController.Instance.LogAdsView(placement);
            grant();
        }
    }

    sealed class Latest
    {
        public Settlement? Reward;
    }
}
