/*
 * Plays an advert mediation client over SampleCard. Rewarded videos need no loading and are
 * available whenever the supply has no error for them, while an interstitial must be loaded for
 * each show. Both go through the private Show, which holds isShowing from the opening of the card
 * to its closing, so that one blocks the other.
 */
namespace Quillonmoor.Standins;

/// <summary>Serves sample cards as rewarded videos and interstitials, one at a time and only once it is initialised.</summary>
public sealed class LocalMediation(AdvertSupply supply) : IMediation
{
    const string Rewarded = "rewarded";
    const string Interstitial = "interstitial";

    bool isInitialised;
    bool hasInterstitial;
    bool isShowing;

    public event Action<ImpressionData?>? ImpressionDataReady;
    public event Action? RewardedOpened;
    /// <summary>
    /// Carries the number that ShowRewardedVideo returned, so a reward that comes late can be
    /// matched to its show.
    /// </summary>
    public event Action<int>? RewardEarned;

    int shows;
    public event Action? RewardedClosed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action? InterstitialShowFailed;

    public bool IsRewardedVideoAvailable => isInitialised && !isShowing && supply.LoadError(Rewarded) is null;
    public bool IsInterstitialReady => hasInterstitial && !isShowing;

    public void SetConsent(bool consent) => supply.Record("consent", consent);

    public void Init(string appKey)
    {
        isInitialised = true;
        supply.Record("init", appKey);
    }

    public void OnApplicationPause(bool paused) => supply.Record("paused", paused);

    /// <summary>
    /// Returns 0 when nothing was shown, and raises no event then. Numbers start at 1, so 0 cannot
    /// be mistaken for a show.
    /// </summary>
    public int ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable || supply.ShowError(Rewarded) is not null)
            return 0;
        int show = ++shows;
        RewardedOpened?.Invoke();
        // Networks report the reward in their own order: the stand-in can be set to each that has been met.
        string report = supply.Switch("reward");
        // Set when the countdown ends. A card closed earlier pays nothing, whatever the switch
        // says; with "twice" a full view reports the same number before closing and again after
        // RewardedClosed.
        bool paid = false;
        Show("rewarded_video", revenue: 0.012, Closed, Earned);

        void Earned()
        {
            paid = true;
            if (report is "beforeClose" or "twice")
                RewardEarned?.Invoke(show);
        }

        void Closed()
        {
            RewardedClosed?.Invoke();
            if (!paid)
                return;
            if (report == "late")
                supply.After(supply.Number("lateRewardMilliseconds"), () => RewardEarned?.Invoke(show));
            else if (report is "afterClose" or "twice")
                RewardEarned?.Invoke(show);
        }
        return show;
    }

    /// <summary>
    /// A load before Init or with an error leaves no interstitial and raises no event, so the
    /// caller has to look at IsInterstitialReady.
    /// </summary>
    public void LoadInterstitial() =>
        supply.Later(() => hasInterstitial = isInitialised && supply.LoadError(Interstitial) is null);

    public void ShowInterstitial()
    {
        // Read before the flag is cleared, since the property depends on it. A try during another
        // advert keeps the loaded interstitial, but one failed by "showFails" uses it up.
        bool wasReady = IsInterstitialReady;
        if (wasReady)
            hasInterstitial = false;
        if (!wasReady || supply.ShowError(Interstitial) is not null)
        {
            supply.Record("showFailed", Interstitial);
            // A network answers a failed show a moment later, never from inside the call.
            supply.Later(() => InterstitialShowFailed?.Invoke());
            return;
        }
        InterstitialOpened?.Invoke();
        Show(Interstitial, revenue: 0.008, () => InterstitialClosed?.Invoke());
    }

    void Show(string format, double revenue, Action onClosed, Action? onEarned = null)
    {
        isShowing = true;
        var sample = supply.NextSample();
        SampleCard.Show(
            sample,
            () =>
            {
                // Cleared before the callback, so that a handler of the closing event can start
                // the next advert straight away.
                isShowing = false;
                onClosed();
            },
            onEarned
        );
        supply.Record("shown", format);
        ImpressionDataReady?.Invoke(new(supply.AdSourceName, sample.Key, format, revenue, Placement: null));
    }
}
