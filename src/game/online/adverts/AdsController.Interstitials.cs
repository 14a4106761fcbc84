namespace Quillonmoor.Online;

public sealed partial class AdsController
{
    /// <summary>The placement whose reward keeps interstitials away for as long as it cannot be viewed again.</summary>
    public const string NoInterstitial = "no_interstitial";

    const string InterstitialStampKey = "interstitial_time_stamp";
    const string InterstitialCountKey = "INTER_AD_COUNT";
    const string SixthInterstitialToken = "m4trzb";
    const string EleventhInterstitialToken = "q2hv7n";

    /// <summary>The last interstitial of this run, on the game clock.</summary>
    public float interstitialTimeStamp { get; private set; }

    public bool IsInterstitialReady()
    {
        if (DataController.Instance.IsPaidUser() || !CanShowAds(NoInterstitial))
            return false;
        var rule = Tier.GetAdsFullCondition();
        return Time.Now >= rule.startThreshold
            && Now - interstitialTimeStamp >= rule.cooldown
            && !adsDataCollection.adsFullData.ReachesEveryCapOf(rule)
            && adsController.Exists(network => network.IsInterstitialAdsReady());
    }

    /// <summary>
    /// Shows an interstitial. <paramref name="onClosed"/> runs when it closes, and also when it fails to show or none is
    /// ready, so that no screen waits for an advert that never comes. Only an advert that appears is counted.
    /// </summary>
    public void ShowInterstitial(Action? onClosed, Action? onShown = null)
    {
        if (adsController.Find(network => network.IsInterstitialAdsReady()) is not { } ready)
        {
            onClosed?.Invoke();
            return;
        }
        ready.ShowInterstitial(
            () =>
            {
                OnInterstitialShown();
                onShown?.Invoke();
            },
            onClosed
        );
    }

    /// <summary>Goes on with an action: after an interstitial when one is due, else at once.</summary>
    /// <param name="count">Raises the occasion's counter when the advert appears, as in <c>today => today.decorCount++</c>.</param>
    public void AfterInterstitial(Action? then, Action<AdsFullCondition>? count = null)
    {
        if (!IsInterstitialReady())
        {
            then?.Invoke();
            return;
        }
        ShowInterstitial(then, () => count?.Invoke(adsDataCollection.adsFullData));
    }

    void OnInterstitialShown()
    {
        interstitialTimeStamp = (float)Now;
        InstantStamp.Mark(InterstitialStampKey);

        int shownBefore = Prefs.GetInt(InterstitialCountKey);
        if (shownBefore is 5 or 10)
            APIController.TrackAdjustEvent(shownBefore == 5 ? SixthInterstitialToken : EleventhInterstitialToken);
        Prefs.SetInt(InterstitialCountKey, shownBefore + 1);
    }
}
