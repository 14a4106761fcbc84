namespace Quillonmoor.Online;

/// <summary>
/// What every rewarded button does: offer, show, grant, count the view and log it. The grant is made and saved the
/// moment the video pays, while it may still be up, so that a kill from then on cannot lose it; only what shows the
/// reward waits for the video to close.
/// </summary>
public static class RewardedAdvert
{
    /// <summary>Seconds from the close to the showing, for screens that let the player find their place first.</summary>
    public const float Breather = 0.15f;

    static AdsController Ads => AdsController.Instance;

    /// <summary>A video has paid its reward, and the showing of it has not run yet.</summary>
    public static bool IsPaying => Run.Current.Local<Latest>().IsPaying;

    /// <summary>Whether the placement's button may show: its pacing allows it and a video is ready.</summary>
    public static bool IsOffered(string placement) => Ads.CanShowAds(placement) && Ads.IsRewardVideoAdsReady();

    public static int QuotaLeft(string placement) =>
        Math.Max(0, Ads.GetAdsSettingByName(placement).adsQuota - Ads.GetAdsDataByName(placement).adsCount);

    /// <summary>Shows a video. While an earlier one has not shown its reward yet, it does nothing.</summary>
    /// <param name="earn">
    /// Changes the state for the reward, once, as the video pays, and returns what then shows the reward, or null when
    /// it pays nothing, and then the view is not counted against the placement. The save and the preferences are
    /// written straight after it, and the view is counted after them: a kill at any moment leaves the reward either
    /// not earned, with the view not counted, or kept.
    /// </param>
    /// <param name="delay">Seconds of game time between the video's close and the showing; by default one frame.</param>
    /// <param name="onClosed">Runs as the video closes, paid out or not, and so before the showing.</param>
    public static void Show(string placement, Func<Action?> earn, float delay = 0, Action? onClosed = null)
    {
        var latest = Run.Current.Local<Latest>();
        if (Ads.IsShowReward || latest.IsPaying)
            return;
        var scene = Run.Current.Scenes.ActiveRoot;
        Action? showing = null;
        bool earned = false,
            closed = false;
        Ads.ShowVideoReward(OnEarned, OnClosed);

        // Networks differ on whether the reward or the close comes first; the showing waits for both.
        void OnEarned()
        {
            if (earned)
                return;
            (earned, latest.IsPaying) = (true, true);
            showing = earn();
            DataController.Instance.SaveData(postData: true);
            Run.Current.Prefs.Save();
            if (showing is not null)
                Ads.OnWatchAdsCompleted(placement);
            FirebaseServiceController.Instance.LogAdsView(placement);
            if (closed)
                ShowSoon();
        }

        void OnClosed()
        {
            if (closed)
                return;
            closed = true;
            onClosed?.Invoke();
            if (earned)
                ShowSoon();
        }

        // The reward is saved already: a scene that has ended since has nothing left to show it on.
        void ShowSoon() =>
            Ads.After(
                delay,
                () =>
                {
                    latest.IsPaying = false;
                    if (!scene.IsDestroyed)
                        showing?.Invoke();
                }
            );
    }

    sealed class Latest
    {
        public bool IsPaying;
    }
}
