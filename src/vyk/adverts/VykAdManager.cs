/*
 * Routes each request for a video or full-screen advert to the in-house controller or to the
 * networks gathered in OnStart. The public Show methods pass one attempt for each side to
 * ShowFromChosenSource, which lets VykAds.GetAdSource decide the order and runs the second attempt
 * only when the first returns false. An attempt picks the first ready source from a list, so the
 * same two static helpers serve both sides. As the order depends on a reply from the host, an
 * advert may open after the Show method has returned.
 */
using Vyk.Ads;
using Vyk.Utilities;

namespace Vyk;

/// <summary>
/// Lets the ads host choose between an in-house creative and the mediation networks, and falls back on the other
/// when the chosen one has nothing ready. When neither has, no callback is called.
/// </summary>
public sealed class VykAdManager(AdInhouseController? adInhouseController) : Behaviour
{
    /// <summary>The networks on this node and below it.</summary>
    List<IAdsInterface> adOutHouseController = [];

    public bool CanShowAds(string placement) => true;

    /// <summary>
    /// True if either side has a video, whichever the host would choose, because the show falls
    /// back on the other. Without an in-house controller the second test is false.
    /// </summary>
    public bool IsRewardVideoAdsReady() =>
        adOutHouseController.Exists(network => network.IsVideoRewardAdsReady())
        || adInhouseController?.IsVideoRewardAdsReady() == true;

    public bool IsInterstitialReady() =>
        adOutHouseController.Exists(network => network.IsInterstitialAdsReady())
        || adInhouseController?.IsInterstitialAdsReady() == true;

    /// <summary>
    /// The kind is fixed here, from the screen's shape at the time of the call, and used both for
    /// the question to the host and for any reload.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) =>
        ShowFromChosenSource(
            AdInhouseController.VideoKind,
            () => ShowVideoAdsInHouse(onUserEarnedReward, onAdClosed),
            () => ShowVideoAdsOutHouse(onUserEarnedReward, onAdClosed),
            warn: null
        );

    public void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) =>
        ShowFromChosenSource(
            AdInhouseController.InterstitialKind,
            () => ShowInterstitialInHouse(OnShowCompleted, onAdClosed),
            () => ShowInterstitialOutHouse(OnShowCompleted, onAdClosed),
            LogUtil.LogWarning
        );

    /// <summary>
    /// The result tells whether a ready source was found and asked to show, which is what decides
    /// on the fallback.
    /// </summary>
    public bool ShowVideoAdsOutHouse(Action? onUserEarnedReward, Action? onAdClosed) =>
        ShowVideo(adOutHouseController, onUserEarnedReward, onAdClosed);

    public bool ShowVideoAdsInHouse(Action? onUserEarnedReward, Action? onAdClosed) =>
        ShowVideo(InHouse, onUserEarnedReward, onAdClosed);

    public bool ShowInterstitialOutHouse(Action? OnShowCompleted, Action? onAdClosed) =>
        ShowFullScreen(adOutHouseController, OnShowCompleted, onAdClosed);

    public bool ShowInterstitialInHouse(Action? OnShowCompleted, Action? onAdClosed) =>
        ShowFullScreen(InHouse, OnShowCompleted, onAdClosed);

    /// <summary>
    /// The in-house controller implements the same interface, so one on this node or below would
    /// otherwise be taken for a network. Until this has run, the list is empty and no network
    /// counts as ready.
    /// </summary>
    protected override void OnStart() =>
        adOutHouseController = [.. Node.GetAll<IAdsInterface>().Where(network => network is not AdInhouseController)];

    /// <summary>
    /// A list of one or none, so that the helpers need no separate case for a missing controller.
    /// </summary>
    List<IAdsInterface> InHouse => adInhouseController is null ? [] : [adInhouseController];

    void ShowFromChosenSource(VykAdsType kind, Func<bool> showInHouse, Func<bool> showOutHouse, Action<string>? warn)
    {
        // With no in-house controller there is nothing to choose between, so the host is not
        // asked.
        if (adInhouseController is null)
            showOutHouse();
        else
            VykAds.GetAdSource(
                kind,
                source => (source == AdSourceType.InHouse ? (Action)PreferInHouse : PreferOutHouse)()
            );

        void PreferInHouse()
        {
            if (showInHouse())
                return;
            // Nothing was shown in house, so ShowAd did not run and did not request a new
            // creative. This does it, for a later call.
            adInhouseController.LoadAds(kind);
            showOutHouse();
        }

        void PreferOutHouse()
        {
            if (showOutHouse())
                return;
            warn?.Invoke("No Ads OutHouse");
            if (showInHouse())
                return;
            warn?.Invoke("No Ads Inhouse");
            // Reached only when both sides had nothing; the load is for the next request, and this
            // one is not retried.
            adInhouseController.LoadAds(kind);
        }
    }

    static bool ShowVideo(List<IAdsInterface> sources, Action? onUserEarnedReward, Action? onAdClosed)
    {
        // The order of the list is the order of preference: with the first source not ready and
        // the next two ready, the second shows.
        var ready = sources.Find(source => source.IsVideoRewardAdsReady());
        ready?.ShowVideoAds(onUserEarnedReward, onAdClosed);
        return ready is not null;
    }

    static bool ShowFullScreen(List<IAdsInterface> sources, Action? onShown, Action? onAdClosed)
    {
        if (sources.Find(source => source.IsInterstitialAdsReady()) is not { } ready)
            return false;
        ready.ShowInterstitial(onAdClosed);
        // Called as soon as ShowInterstitial returns, without waiting for the advert to be closed;
        // onAdClosed is for that.
        onShown?.Invoke();
        return true;
    }
}
