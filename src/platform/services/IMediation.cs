namespace Quillonmoor.Platform;

/// <summary>
/// The network behind rewarded videos and interstitials. Its events come on the main thread, and a show that fails
/// raises none of them.
/// </summary>
public interface IMediation
{
    event Action<ImpressionData?>? ImpressionDataReady;
    event Action? RewardedOpened;

    /// <summary>The video on screen has been watched for long enough.</summary>
    event Action? RewardEarned;
    event Action? RewardedClosed;
    event Action? InterstitialClosed;

    /// <summary>The network keeps a video loaded by itself.</summary>
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void SetConsent(bool consent);

    void Init(string appKey);

    void OnApplicationPause(bool paused);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}

/// <param name="AdUnit">The format, such as "rewarded_video".</param>
/// <param name="Revenue">In US dollars; none when the network does not know.</param>
public sealed record ImpressionData(
    string AdNetwork,
    string InstanceName,
    string AdUnit,
    double? Revenue,
    string? Placement
);
