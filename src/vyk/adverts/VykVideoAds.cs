namespace Vyk;

/// <summary>A rewarded video. The reward comes with the end of the countdown, however far the film has played.</summary>
public sealed class VykVideoAds() : FullScreenAdView(waitTime: 15)
{
    public VideoPlayer videoPlayer = null!;
    public Node installBtn = null!;

    /// <summary>The size in pixels at which the film is decoded.</summary>
    public int width = 1920;
    public int height = 1080;

    Action? onUserEarnedReward;

    public static void Spawn(Template template, VykAdsData creative, Action? onUserEarnedReward, Action? onClose) =>
        Place<VykVideoAds>(template).Init(creative, onUserEarnedReward, onClose);

    public void Init(VykAdsData creative, Action? onRewarded, Action? onClosed) =>
        (adsData, onUserEarnedReward, onClose) = (creative, onRewarded, onClosed);

    protected override void OnStart()
    {
        if (adsData?.IsAdsAvaiable() == true)
            videoPlayer.Play(adsData.GetAdsPath(), width, height);
        RewardAfterCountdown().Forget();
    }

    async Task RewardAfterCountdown()
    {
        await DelayEnableBtn();
        installBtn.Active = true;
        onUserEarnedReward?.Invoke();
    }
}
