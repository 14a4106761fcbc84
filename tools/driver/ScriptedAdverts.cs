namespace Quillonmoor.Driving;

/// <summary>An advert network that draws nothing: an advert stays open until the test closes it.</summary>
public sealed class ScriptedAdverts : IAdsInterface
{
    (Action? OnEarned, Action? OnClosed)? open;

    public bool HasRewarded { get; set; } = true;
    public bool HasInterstitial { get; set; }
    public bool IsShowing => open is not null;

    public bool IsVideoRewardAdsReady() => HasRewarded && !IsShowing;

    public void ShowVideoAds(Action? onEarned, Action? onClosed) => open = (onEarned, onClosed);

    public bool IsInterstitialAdsReady() => HasInterstitial && !IsShowing;

    public void ShowInterstitial(Action? onShown, Action? onClosed)
    {
        open = (null, onClosed);
        onShown?.Invoke();
    }

    public bool IsBannerShowwed() => false;

    public void Close(bool watched)
    {
        var (onEarned, onClosed) = open ?? throw new InvalidOperationException("No advert is showing.");
        open = null;
        if (watched)
            onEarned?.Invoke();
        onClosed?.Invoke();
    }

    /// <summary>Takes the place of a new run's own networks, and leaves it without a banner.</summary>
    internal void Install()
    {
        open = null;
        Run.Current.Settings.Override("""{ "standIns": { "adverts": { "banner": "noFill" } } }""");
        AdsController.Instance.adsController.Clear();
        AdsController.Instance.adsController.Add(this);
    }
}
