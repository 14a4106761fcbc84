namespace Quillonmoor.Online;

/// <summary>An advert network, as <see cref="AdsController"/> sees it.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    /// <summary>When the advert closes, <paramref name="onEarned"/> runs if it paid out, and then <paramref name="onClosed"/>.</summary>
    void ShowVideoAds(Action? onEarned, Action? onClosed);

    bool IsInterstitialAdsReady();

    void ShowInterstitial(Action? onClosed);

    bool IsBannerShowwed();
}
