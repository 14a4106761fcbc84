namespace Quillonmoor.Online;

/// <summary>The banner along the bottom of the restaurant's home screen. Paying players and the board never have one.</summary>
public sealed class CollapsibleBannerAdController : Behaviour
{
    const float RetrySeconds = 5;

    IBannerView? bannerViewAd;

    /// <summary>Off after a request to hide, which no retry may undo.</summary>
    bool isWanted;

    static string AD_UNIT_ID => Run.Settings.GetString("adverts.bannerUnit");
    static string TEST_AD_UNIT_ID => Run.Settings.GetString("adverts.testBannerUnit");

    public void ShowBanner() => LoadCollapsibleBannerAds();

    public void HideBanner()
    {
        isWanted = false;
        StopRoutines();
        bannerViewAd?.Hide();
    }

    /// <summary>
    /// Replaces the banner with a freshly loaded one, but only while the restaurant's home screen is the one up: map
    /// mode, the look chooser, the board and the screens between them keep their foot for controls of their own.
    /// </summary>
    /// <remarks>
    /// Every way to the banner comes here: the home screen a frame after it comes up, the shop as it closes, the
    /// app-open advert as the player returns, and the retry after a failed load. Some of them may come from another
    /// screen than the home one, or a frame after the home screen has gone.
    /// </remarks>
    public void LoadCollapsibleBannerAds()
    {
        if (DataController.Instance.IsPaidUser() || !MainCanvas.IsHome)
            return;
        isWanted = true;
        StopRoutines();
        if (bannerViewAd is not null)
        {
            Log.Info("Destroy The Collapsible Banner Ad.");
            bannerViewAd.Destroy();
        }
        Log.Info("Loading the Collapsible Banner Ad.");
        string unit = FirebaseServiceController.Instance.IsTestDevice() ? TEST_AD_UNIT_ID : AD_UNIT_ID;
        bannerViewAd = Run.Services.Get<IDirectAds>().CreateBottomBanner(unit);
        Listen(bannerViewAd);
        bannerViewAd.Load(new Dictionary<string, string> { ["collapsible"] = "bottom" });
    }

    void Listen(IBannerView view)
    {
        view.Paid += value =>
        {
            Log.Info(string.Format("Collapsible Banner ad paid {0} {1}.", value?.Micros, value?.CurrencyCode));
            AdmobMediationTracking.LogImpressionCollapsibleBanner(view, value, Audience.ByPlayerTier);
        };
        view.ImpressionRecorded += () => Log.Info("Collapsible Banner ad recorded an impression.");
        view.Clicked += () => Log.Info("Collapsible Banner ad was clicked.");
        view.FullScreenOpened += () => Log.Info("Collapsible Banner ad full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Collapsible Banner ad full screen content closed.");
        view.LoadFailed += error =>
        {
            Log.Warning("Collapsible Banner ad failed to open full screen content with error : " + error);
            if (isWanted)
                After(RetrySeconds, LoadCollapsibleBannerAds);
        };
    }
}
