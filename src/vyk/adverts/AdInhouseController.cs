/*
 * Hands out the creatives held in the store and tells listeners what becomes of them. OnStart
 * registers the controller and fetches the config, now or at the next login, which loads the saved
 * index and may request missing kinds. A caller asks whether a kind is ready and then calls a Show
 * method; these all end in ShowAd, which opens the creative through a callback and requests a
 * replacement. The static events and the current instance live in a SharedState taken from
 * Run.Local, not in static fields.
 */
using Vyk.Ads;

namespace Vyk;

/// <summary>Keeps one creative of each kind ready, shows it once, and loads the next behind it.</summary>
public sealed partial class AdInhouseController(
    Template landscapeVideoAdsTemplate,
    Template verticalVideoAdsTemplate,
    Template landscapeInterstitialAdsTemplate,
    Template verticalInterstitialAdsTemplate
) : Behaviour, IAdsInterface
{
    /// <summary>
    /// This event and those below only forward to a delegate in SharedState, so a listener can
    /// subscribe before any controller has started.
    /// </summary>
    public static event Action<VykAdsData> OnAdClickEvent
    {
        add => Shared.Click += value;
        remove => Shared.Click -= value;
    }
    public static event Action<VykAdsData> OnAdOpenedEvent
    {
        add => Shared.Opened += value;
        remove => Shared.Opened -= value;
    }
    public static event Action<VykAdsData> OnAdCloseEvent
    {
        add => Shared.Close += value;
        remove => Shared.Close -= value;
    }
    public static event Action<VykAdsData, Exception> OnAdOpenFailEvent
    {
        add => Shared.OpenFail += value;
        remove => Shared.OpenFail -= value;
    }
    public static event Action<Exception> OnAdLoadFailEvent
    {
        add => Shared.LoadFail += value;
        remove => Shared.LoadFail -= value;
    }

    /// <summary>
    /// A destroyed controller counts as none, which lets a later one take its place without
    /// OnDestroy having to clear the field.
    /// </summary>
    public static AdInhouseController? Instance => Shared.Instance is { IsDestroyed: false } started ? started : null;

    /// <summary>
    /// Worked out afresh on each call. After the screen turns, another kind is asked for, and a
    /// creative loaded for the old orientation is not found under it.
    /// </summary>
    internal static VykAdsType InterstitialKind =>
        IsLandScape() ? VykAdsType.AdFullLandscape : VykAdsType.AdFullPortrait;
    internal static VykAdsType VideoKind => IsLandScape() ? VykAdsType.VideoAdLandscape : VykAdsType.VideoAdPortrait;

    static SharedState Shared => Run.Local<SharedState>();

    /// <summary>
    /// A square screen counts as landscape: 1080 by 1080 gives true, 1080 by 1920 false.
    /// </summary>
    public static bool IsLandScape() => Run.Screen.Size.X >= Run.Screen.Size.Y;

    public static bool IsNetworkEnabled() => Http.IsReachable;

    public static void OnClickAd(VykAdsData creative)
    {
        Shared.Click?.Invoke(creative);
        creative.OpenLink();
    }

    public static void OnCLoseAd(VykAdsData creative) => Shared.Close?.Invoke(creative);

    public VykAdsData? GetAdsData(VykAdsType kind) => adsStore.GetAdsData(kind);

    public bool IsBannerAdsReady() => IsReady(VykAdsType.Banner);

    public bool IsInterstitialAdsReady() => IsReady(InterstitialKind);

    public bool IsVideoRewardAdsReady() => IsReady(VideoKind);

    public void ShowInterstitial(Action? onAdClosed) =>
        OnShowInterstitialAd(creative =>
            VykInterstitialAds.Spawn(
                creative.type == VykAdsType.AdFullLandscape
                    ? landscapeInterstitialAdsTemplate
                    : verticalInterstitialAdsTemplate,
                creative,
                onAdClosed
            )
        );

    /// <summary>
    /// The template follows the type of the creative itself, not the present shape of the screen,
    /// so the view fits what was loaded.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) =>
        OnShowVideoAd(creative =>
            VykVideoAds.Spawn(
                creative.type == VykAdsType.VideoAdLandscape ? landscapeVideoAdsTemplate : verticalVideoAdsTemplate,
                creative,
                onUserEarnedReward,
                onAdClosed
            )
        );

    public void OnShowIconAd(Action<VykAdsData> onOpen) => ShowAd(VykAdsType.Icon, onOpen);

    public void OnShowBannderAd(Action<VykAdsData> onOpen) => ShowAd(VykAdsType.Banner, onOpen);

    public void OnShowSquareAd(Action<VykAdsData> onOpen) => ShowAd(VykAdsType.Square, onOpen);

    public void OnShowInterstitialAd(Action<VykAdsData> onOpen) => ShowAd(InterstitialKind, onOpen);

    public void OnShowVideoAd(Action<VykAdsData> onOpen) => ShowAd(VideoKind, onOpen);

    /// <summary>Hands the kind's creative to the caller to show, reports the show, and loads the kind anew.</summary>
    public void ShowAd(VykAdsType kind, Action<VykAdsData> onOpen)
    {
        if (GetAdsData(kind) is { } creative)
        {
            // Opened from the local variable, before LoadAds below empties the slot.
            Open(creative, onOpen);
            VykAds.ActionAds(AdsActionType.Show, creative.type, creative.id);
        }
        else
        {
            // Reports that the slot was empty at the time of the call, not that a request failed.
            // The onOpen callback is not run in this case.
            Shared.LoadFail?.Invoke(new InvalidOperationException("Load Ad " + kind + " failed"));
        }
        // Runs in both cases: after a show it clears the slot, so that the same creative is not
        // shown twice, and after a miss it starts a load for next time.
        LoadAds(kind);
    }

    protected override void OnStart()
    {
        // The first live controller wins. A later one removes its own node before it registers or
        // subscribes to anything.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Shared.Instance = this;
        // Set before GetConfig can run, since that clears out and fills this folder.
        adsFolder = Path.Combine(Run.DataDir, "adinhouse");
        VykClient.OnLoginSuccess += GetConfig;
        // A login that came before this start raised its event unheard, so the config is fetched
        // here at once.
        if (VykClient.GetInstance() is { IsLoggedIn: true })
            GetConfig();
    }

    protected override void OnDestroy() => VykClient.OnLoginSuccess -= GetConfig;

    /// <summary>
    /// Needs the network as well as a stored creative, so offline nothing is reported ready, even
    /// with its file on disk. ShowAd itself looks only at the slot.
    /// </summary>
    bool IsReady(VykAdsType kind) => IsNetworkEnabled() && GetAdsData(kind) is not null;

    /// <summary>
    /// An exception from onOpen or from an Opened listener becomes an OpenFail event and goes no
    /// further, so ShowAd still reaches its LoadAds.
    /// </summary>
    static void Open(VykAdsData creative, Action<VykAdsData> onOpen)
    {
        try
        {
            onOpen(creative);
            Shared.Opened?.Invoke(creative);
        }
        catch (Exception failure)
        {
            Shared.OpenFail?.Invoke(creative, failure);
        }
    }

    /// <summary>
    /// Plain delegate fields, not events, because the enclosing class has to invoke them and C#
    /// lets only the declaring type raise an event.
    /// </summary>
    sealed class SharedState
    {
        public AdInhouseController? Instance;
        public Action<VykAdsData>? Click;
        public Action<VykAdsData>? Opened;
        public Action<VykAdsData>? Close;
        public Action<VykAdsData, Exception>? OpenFail;
        public Action<Exception>? LoadFail;
    }
}
