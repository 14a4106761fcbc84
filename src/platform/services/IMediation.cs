namespace Quillonmoor.Platform;

/// <summary>
/// The network behind rewarded videos and interstitials. Its events come on the main thread. A rewarded video that
/// fails to show raises none of them; an interstitial that fails raises <see cref="InterstitialShowFailed"/>.
/// </summary>
public interface IMediation
{
    event Action<ImpressionData?>? ImpressionDataReady;
    event Action? RewardedOpened;

    /// <summary>
    /// The video of the show with this number has been watched for long enough. The report may come after its close,
    /// and after another video has been shown since.
    /// </summary>
    event Action<int>? RewardEarned;
    event Action? RewardedClosed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    /// <summary>An interstitial was asked for and will not appear: it failed, or there was none to show.</summary>
    event Action? InterstitialShowFailed;

    /// <summary>The network keeps a video loaded by itself.</summary>
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void SetConsent(bool consent);

    void Init(string appKey);

    void OnApplicationPause(bool paused);

    /// <returns>The number of the show, which its reward reports; 0 when none shows.</returns>
    int ShowRewardedVideo();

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
