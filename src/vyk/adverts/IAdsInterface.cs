namespace Vyk.Ads;

/// <summary>A source of rewarded videos and full-screen adverts.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    bool IsInterstitialAdsReady();

    void ShowInterstitial(Action? onAdClosed);
}
