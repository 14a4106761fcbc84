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
    /// it pays nothing, and then the view is not counted against the placement. The save, the preferences and the count
    /// of the view land on the disk together: a kill at any moment leaves the reward either not earned, with the view
    /// not counted, or kept with it. It must not need the screen or the scene it was started from, since a network may
    /// pay after the player has left them.
    /// </param>
    /// <param name="delay">Seconds of game time between the video's close and the showing; by default one frame.</param>
    /// <param name="onClosed">Runs as the video closes, paid out or not, and so before the showing.</param>
    /// <param name="counted">Off for a placement whose views count towards no quota.</param>
    public static void Show(
        string placement,
        Func<Action?> earn,
        float delay = 0,
        Action? onClosed = null,
        bool counted = true
    )
    {
        var latest = Run.Current.Local<Latest>();
        if (Ads.IsShowReward || latest.IsPaying)
            return;
        var scene = Run.Current.Scenes.ActiveRoot;
        Action? showing = null;
        List<HeldReward> held = [];
        bool earned = false,
            closed = false;
        Ads.ShowVideoReward(OnEarned, OnClosed);

        // Networks differ on whether the reward or the close comes first, and may report the reward twice; the showing
        // waits for both, and whatever the state change does, the mark that a reward is being paid comes off.
        void OnEarned()
        {
            if (earned)
                return;
            (earned, latest.IsPaying) = (true, true);
            try
            {
                using (HeldReward.Record(out held))
                    showing = earn();
                DataController.Instance.SaveData(postData: true);
                Run.Current.Prefs.Save();
                if (counted && showing is not null)
                    Ads.OnWatchAdsCompleted(placement);
                FirebaseServiceController.Instance.LogAdsView(placement);
            }
            finally
            {
                if (closed)
                    ShowSoon();
            }
        }

        void OnClosed()
        {
            if (closed)
                return;
            closed = true;
            try
            {
                onClosed?.Invoke();
            }
            finally
            {
                if (earned)
                    ShowSoon();
            }
        }

        // The reward is saved already: a scene that has ended since has nothing left to show it on, and what the
        // balances left out for the showing is shown as it is.
        void ShowSoon() =>
            Ads.After(
                delay,
                () =>
                {
                    latest.IsPaying = false;
                    bool shown = false;
                    try
                    {
                        if (!scene.IsDestroyed && Run.Current.Scenes.ActiveRoot == scene)
                            showing?.Invoke();
                        shown = true;
                    }
                    finally
                    {
                        if (!shown || scene.IsDestroyed || Run.Current.Scenes.ActiveRoot != scene)
                        {
                            held.ForEach(hold => hold.ReleaseAll());
                            MessageManager.Send(NoxMessageType.OnDataChange);
                        }
                    }
                }
            );
    }

    sealed class Latest
    {
        public bool IsPaying;
    }
}
