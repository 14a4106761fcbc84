namespace Quillonmoor.Online;

/// <summary>
/// What every rewarded button does: offer, show, grant, count the view and log it. The grant is made and saved the
/// moment the video pays, while it may still be up, so that a kill from then on cannot lose it; only what shows the
/// reward waits for the video to close.
/// </summary>
/// <remarks>
/// One advert at a time is pending: from its show until its reward has been shown, or until it has closed unpaid and
/// <see cref="LateRewardSetting"/> seconds have passed without a reward. Networks may report the reward well after the
/// close, and until then the player cannot tell a video that paid late from one that never will; so while one is
/// pending no other starts, and every rewarded button shows that it waits (<see cref="Screens.AdvertWait"/>). A
/// reward reported after its wait still pays, since the network has counted it, and shows as any other.
/// </remarks>
public static class RewardedAdvert
{
    /// <summary>Seconds from the close to the showing, for screens that let the player find their place first.</summary>
    public const float Breather = 0.15f;

    /// <summary>How long after an unpaid close a reward may still come, in seconds.</summary>
    public const string LateRewardSetting = "adverts.lateRewardSeconds";

    static AdsController Ads => AdsController.Instance;
    static Owner Current => Run.Current.Local<Owner>();

    /// <summary>An advert is up, or may still pay, or its reward has not been shown yet: no other may start.</summary>
    public static bool IsPending => Current.Pending is not null;

    /// <summary>A video has paid its reward, and the showing of it has not run yet.</summary>
    public static bool IsPaying => Current.Pending is { Earned: true };

    /// <summary>Raised as an advert becomes pending and as it stops being so.</summary>
    public static event Action? PendingChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>Whether the placement's button may show: its pacing allows it and a video is ready.</summary>
    /// <remarks>A button shown while another advert is pending waits for it rather than hiding.</remarks>
    public static bool IsOffered(string placement) => Ads.CanShowAds(placement) && Ads.IsRewardVideoAdsReady();

    public static int QuotaLeft(string placement) =>
        Math.Max(0, Ads.GetAdsSettingByName(placement).adsQuota - Ads.GetAdsDataByName(placement).adsCount);

    /// <summary>Shows a video. While another advert is pending, or when no video can be shown, it does nothing.</summary>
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
        var owner = Current;
        if (owner.Pending is not null)
            return;
        var advert = new Pending(owner, placement, earn, delay, onClosed, counted);
        owner.Begin(advert);
        if (!Ads.ShowVideoReward(advert.OnEarned, advert.OnClosed))
            owner.End(advert);
    }

    sealed class Owner
    {
        public Pending? Pending { get; private set; }

        public event Action? Changed;

        public void Begin(Pending advert)
        {
            Pending = advert;
            Changed?.Invoke();
        }

        /// <summary>Only the advert that is pending can end it: a late one that paid after its wait has no say.</summary>
        public void End(Pending advert)
        {
            if (Pending != advert)
                return;
            Pending = null;
            Changed?.Invoke();
        }
    }

    /// <summary>One advert, from its show until its reward has been shown.</summary>
    sealed class Pending(Owner owner, string placement, Func<Action?> earn, float delay, Action? onClosed, bool counted)
    {
        readonly Node scene = Run.Current.Scenes.ActiveRoot;
        Action? showing;
        List<HeldReward> held = [];
        bool closed;

        public bool Earned { get; private set; }

        // Networks differ on whether the reward or the close comes first, and may report the reward twice; the showing
        // waits for both, and whatever the state change does, the advert stops being pending.
        public void OnEarned()
        {
            if (Earned)
                return;
            Earned = true;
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

        public void OnClosed()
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
                if (Earned)
                    ShowSoon();
                else
                    WaitForLateReward();
            }
        }

        void WaitForLateReward()
        {
            double seconds = Run.Current.Settings.GetNumber(LateRewardSetting);
            Run.Current.Delay((int)Math.Min(int.MaxValue, seconds * 1000))
                .OnCompleted(() =>
                {
                    if (!Earned)
                        owner.End(this);
                });
        }

        // The reward is saved already: a scene that has ended since has nothing left to show it on, and what the
        // balances left out for the showing is shown as it is.
        void ShowSoon() =>
            Ads.After(
                delay,
                () =>
                {
                    owner.End(this);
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
}
