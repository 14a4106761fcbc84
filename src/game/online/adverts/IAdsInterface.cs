namespace Quillonmoor.Online;

/// <summary>An advert network, as <see cref="AdsController"/> sees it.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    /// <summary>When the advert closes, <paramref name="onEarned"/> runs if it paid out, and then <paramref name="onClosed"/>.</summary>
    /// <returns>Whether the video is showing; when it is not, neither action runs.</returns>
    bool ShowVideoAds(Action? onEarned, Action? onClosed);

    bool IsInterstitialAdsReady();

    /// <summary>
    /// <paramref name="onShown"/> runs once the advert is on screen. <paramref name="onClosed"/> runs once, when it has
    /// closed or when it could not be shown, so that whoever waits for it always goes on.
    /// </summary>
    void ShowInterstitial(Action? onShown, Action? onClosed);

    bool IsBannerShowwed();
}
