namespace Quillonmoor.Online;

/// <summary>
/// Rewarded videos and interstitials from the mediation network. The network is started by whichever comes first: the
/// consent flow, the first scene switch, or a timer.
/// </summary>
public sealed class IronSourceAdsController : Behaviour, IAdsInterface, IMessageHandle
{
    const float LatestInitSeconds = 180;
    const float ReloadSeconds = 30;

    /// <summary>The network's number in the list of suppliers that the player has agreed to.</summary>
    const string SupplierId = "2878";
    const string NeverAsked = "NO2878";

    bool isIronsourceInit;

    /// <summary>The rewards of the shows that have not paid yet, by their numbers: one may pay after another has begun.</summary>
    readonly Dictionary<int, Action?> unpaid = [];
    Action? onAdClosed;
    Action? onInterstitialShown;
    Action? onInterstitialClose;

    /// <summary>Game time of the last check for an interstitial.</summary>
    double timeStamp;

    static IMediation Network => Run.Services.Get<IMediation>();
    static string appKey => Run.Settings.GetString("adverts.appKey");

    public static bool IsUserAllowAdsConsent()
    {
        string consent = NativePreferences.GetString(IConsentClient.AdditionalConsentKey, NeverAsked);
        Log.Info("CMPString: " + consent);
        return consent.Contains(SupplierId) || consent.Length > 3;
    }

    public void Init()
    {
        if (isIronsourceInit)
            return;
        isIronsourceInit = true;
        Network.SetConsent(IsUserAllowAdsConsent());
        Network.Init(appKey);
        Network.ImpressionDataReady += ImpressionSuccessEvent;
        Network.RewardedOpened += OnRewardedOpened;
        Network.RewardEarned += OnRewardEarned;
        Network.RewardedClosed += OnRewardedClosed;
        Network.InterstitialOpened += OnInterstitialOpened;
        Network.InterstitialClosed += OnInterstitialClosed;
        Network.InterstitialShowFailed += OnInterstitialClosed;
    }

    public void Handle(Message message)
    {
        Init();
        MessageManager.Instance.RemoveSubcriber(NoxMessageType.OnLoadingCompleted, this);
    }

    public bool IsVideoRewardAdsReady() => Network.IsRewardedVideoAvailable;

    public bool ShowVideoAds(Action? onEarned, Action? onClosed)
    {
        onAdClosed = onClosed;
        int show = Network.ShowRewardedVideo();
        if (show == 0)
            return false;
        unpaid[show] = onEarned;
        return true;
    }

    public bool IsInterstitialAdsReady() => Network.IsInterstitialReady;

    public void ShowInterstitial(Action? onShown, Action? onClosed)
    {
        (onInterstitialShown, onInterstitialClose) = (onShown, onClosed);
        Network.ShowInterstitial();
    }

    /// <summary>The game's banner is the <see cref="CollapsibleBannerAdController"/>'s; this network is never asked for one.</summary>
    public bool IsBannerShowwed() => false;

    protected override void OnStart()
    {
        MessageManager.Instance.AddSubcriber(NoxMessageType.OnLoadingCompleted, this);
        After(LatestInitSeconds, Init);
    }

    protected override void OnFrame()
    {
        if (Time.Now - timeStamp <= ReloadSeconds)
            return;
        timeStamp = Time.Now;
        if (!Network.IsInterstitialReady)
            Network.LoadInterstitial();
    }

    protected override void OnPause(bool paused) => Network.OnApplicationPause(paused);

    protected override void OnDestroy()
    {
        Network.RewardedOpened -= OnRewardedOpened;
        Network.RewardEarned -= OnRewardEarned;
        Network.RewardedClosed -= OnRewardedClosed;
        Network.InterstitialOpened -= OnInterstitialOpened;
        Network.InterstitialClosed -= OnInterstitialClosed;
        Network.InterstitialShowFailed -= OnInterstitialClosed;
    }

    static void ImpressionSuccessEvent(ImpressionData? data) =>
        IronsourceImpressionTracking.LogImpression(data, Audience.ByPlayerTier);

    static void OnRewardedOpened() => AdsController.Instance.IsShowReward = true;

    /// <summary>Paid at once, while the video may still be up or after it has closed, as the network reports it.</summary>
    void OnRewardEarned(int show)
    {
        if (unpaid.Remove(show, out var pay))
            pay?.Invoke();
    }

    void OnRewardedClosed()
    {
        AdsController.Instance.IsShowReward = false;
        Take(ref onAdClosed)?.Invoke();
    }

    void OnInterstitialOpened() => Take(ref onInterstitialShown)?.Invoke();

    /// <summary>Closed or failed alike: the caller goes on, once.</summary>
    void OnInterstitialClosed()
    {
        onInterstitialShown = null;
        Take(ref onInterstitialClose)?.Invoke();
    }

    static Action? Take(ref Action? action)
    {
        var taken = action;
        action = null;
        return taken;
    }
}
