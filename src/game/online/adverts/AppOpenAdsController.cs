/*
 * Loads one app-open advert at a time and shows it with the banner hidden until the player is back
 * in the game. OnStart waits for the save, then starts the client, whose callback loads an advert
 * that is shown as soon as it arrives. Closing an advert loads the next one, which is kept for a
 * later return. OnPause drives those returns through OnAppStateChanged, where isDisplayOpenAds
 * stops a second show from starting while an advert is up.
 */
namespace Quillonmoor.Online;

/// <summary>The advert at launch and on each return to the game. Paying players never see it.</summary>
public sealed class AppOpenAdsController(Node backGroundOpenAds) : Behaviour
{
    /// <summary>
    /// Counted from the load: an advert that arrived at 10:00 is refused by ShowAd from 14:00 on.
    /// </summary>
    static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    IAppOpenAd? _appOpenAd;
    DateTime _expireTime;
    bool isDisplayOpenAds;

    /// <summary>The game has been in the background since the last check.</summary>
    bool shouldShowAds;

    static string _adUnitId => Run.Settings.GetString("adverts.appOpenUnit");
    static IDirectAds Client => Run.Services.Get<IDirectAds>();
    static bool IsPaying => DataController.Instance.IsPaidUser();

    public static Node Build()
    {
        var cover = BootScreen.Backdrop().Named("AppOpenCover").OnLayer(Layers.Boot).Hidden();
        return Ui.Layer("AppOpen", cover).With(new AppOpenAdsController(cover));
    }

    public void LoadAd(bool showAfterLoading)
    {
        // Asked on every load, not just at the start, since the player may have begun to pay since
        // the last advert.
        if (IsPaying)
            return;
        if (_appOpenAd is not null)
        {
            Log.Info("Destroying app open ad.");
            _appOpenAd.Destroy();
            _appOpenAd = null;
        }
        Log.Info("Loading app open ad.");
        Client.LoadAppOpenAd(_adUnitId, (advert, error) => OnLoaded(advert, error, showAfterLoading));
    }

    public void ShowAd(bool showCover)
    {
        if (IsPaying)
            return;
        AdsController.Instance.HideBannerAds();
        if (_appOpenAd is { CanShow: true } && Run.WallNow < _expireTime)
        {
            Log.Info("Showing app open ad.");
            // This can only turn the cover on; ReturnToGame takes it off once the advert closes or
            // fails to open.
            backGroundOpenAds.Active |= showCover;
            isDisplayOpenAds = true;
            _appOpenAd.Show();
            return;
        }
        // No close event will follow, so the banner hidden above has to be brought back here.
        Log.Error("App open ad is not ready yet.");
        AdsController.Instance.ShowBannerAds();
        isDisplayOpenAds = false;
    }

    public void OnAppStateChanged(bool inBackground)
    {
        // Pauses during a rewarded video are not recorded: they leave shouldShowAds as it was.
        if (_appOpenAd is null || IsPaying || AdsController.Instance.IsShowReward)
            return;
        Log.Info("App State changed to : " + (inBackground ? "Background" : "Foreground"));
        // Worked out before shouldShowAds is overwritten. Going to the background gives false and
        // sets the flag; coming back gives true and clears it, so a second foreground call in a
        // row shows nothing.
        bool isDue = !inBackground && shouldShowAds && !isDisplayOpenAds;
        shouldShowAds = inBackground;
        if (!isDue)
            return;
        Log.Info("Show Open Ads here");
        if (_appOpenAd.CanShow)
            ShowAd(showCover: true);
        else
            LoadAd(showAfterLoading: true);
    }

    protected override void OnStart() => Begin().Forget();

    protected override void OnPause(bool paused) => OnAppStateChanged(inBackground: paused);

    async Task Begin()
    {
        // Only the save knows whether the player pays.
        while (!DataController.Instance.IsLoaded)
            await NextFrame();
        if (!IsPaying)
            Client.Initialize(() => LoadAd(showAfterLoading: true));
    }

    void OnLoaded(IAppOpenAd? advert, AdError? error, bool show)
    {
        if (error is not null || advert is null)
        {
            if (error is not null)
                Log.Warning("App open ad failed to load an ad with error : " + error);
            else
                Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
            AdsController.Instance.ShowBannerAds();
            return;
        }
        Log.Info("App open ad loaded with response : " + advert.Response);
        (_appOpenAd, _expireTime) = (advert, Run.WallNow + TIMEOUT);
        // Done before any show, so that the close or failure that leads to ReturnToGame is not
        // missed.
        Listen(advert);
        if (show)
            ShowAd(showCover: true);
    }

    void Listen(IAppOpenAd advert)
    {
        advert.Paid += value =>
        {
            Log.Info(string.Format("App open ad paid {0} {1}.", value?.Micros, value?.CurrencyCode));
            AdmobMediationTracking.LogImpression(advert, value, Audience.ByPlayerTier);
        };
        advert.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        advert.Clicked += () => Log.Info("App open ad was clicked.");
        advert.FullScreenOpened += () => Log.Info("App open ad full screen content opened.");
        advert.FullScreenClosed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            // LoadAd also destroys the advert that has just closed.
            LoadAd(showAfterLoading: false);
            ReturnToGame();
        };
        advert.FailedToOpen += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error);
            ReturnToGame();
        };
    }

    void ReturnToGame()
    {
        backGroundOpenAds.Active = isDisplayOpenAds = false;
        AdsController.Instance.ShowBannerAds();
    }
}
