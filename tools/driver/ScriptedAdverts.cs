namespace Quillonmoor.Driving;

/// <summary>An advert network that draws nothing: an advert stays open until the test closes it.</summary>
public sealed class ScriptedAdverts : IAdsInterface
{
    (Action? OnEarned, Action? OnClosed)? open;

    /// <summary>The reward of the latest rewarded advert, until it is paid or the advert closes unwatched.</summary>
    Action? unpaid;

    /// <summary>The reward of the latest rewarded advert that has paid.</summary>
    Action? paid;

    /// <summary>The rewards of earlier adverts that closed before paying, which a network may still report.</summary>
    readonly List<Action?> earlier = [];

    public bool HasRewarded { get; set; } = true;
    public bool HasInterstitial { get; set; }
    public bool IsShowing => open is not null;

    /// <summary>Rewarded adverts shown since the run began.</summary>
    public int Shows { get; private set; }

    /// <summary>The latest rewarded advert has a reward to pay, now or after its close.</summary>
    public bool CanEarn => unpaid is not null;

    /// <summary>A rewarded advert has paid, and can report it again.</summary>
    public bool HasPaid => paid is not null;

    public bool CanEarnEarlier => earlier.Count > 0;

    public bool IsVideoRewardAdsReady() => HasRewarded && !IsShowing;

    public bool ShowVideoAds(Action? onEarned, Action? onClosed)
    {
        if (unpaid is not null)
            earlier.Add(unpaid);
        (open, unpaid) = ((onEarned, onClosed), onEarned);
        Shows++;
        return true;
    }

    public bool IsInterstitialAdsReady() => HasInterstitial && !IsShowing;

    public void ShowInterstitial(Action? onShown, Action? onClosed)
    {
        open = (null, onClosed);
        onShown?.Invoke();
    }

    public bool IsBannerShowwed() => false;

    public void Close(bool watched)
    {
        if (watched)
            Take()?.Invoke();
        Closing(pays: false);
    }

    /// <summary>Pays the reward and leaves the advert open, as a network does a little before the close.</summary>
    public void Earn()
    {
        var pay = Take() ?? throw new InvalidOperationException("No advert has a reward to pay.");
        pay();
    }

    /// <summary>Pays the reward of the earliest advert that closed before paying and has been followed by another.</summary>
    public void EarnEarlier()
    {
        var pay = earlier[0];
        earlier.RemoveAt(0);
        pay?.Invoke();
    }

    /// <summary>Reports the latest reward once more, as some networks do.</summary>
    public void EarnAgain() => (paid ?? throw new InvalidOperationException("No advert has paid yet."))();

    Action? Take()
    {
        var pay = unpaid;
        unpaid = null;
        paid = pay ?? paid;
        return pay;
    }

    /// <summary>Closes the advert, and leaves its reward to a later <see cref="Earn"/>, as some networks report it.</summary>
    public void CloseBeforePaying() => Closing(pays: true);

    void Closing(bool pays)
    {
        var (_, onClosed) = open ?? throw new InvalidOperationException("No advert is showing.");
        open = null;
        if (!pays)
            unpaid = null;
        onClosed?.Invoke();
    }

    /// <summary>Takes the place of a new run's own networks, and leaves it without a banner.</summary>
    internal void Install()
    {
        (open, unpaid, paid, Shows) = (null, null, null, 0);
        earlier.Clear();
        Run.Current.Settings.Override("""{ "standIns": { "adverts": { "banner": "noFill" } } }""");
        AdsController.Instance.adsController.Clear();
        AdsController.Instance.adsController.Add(this);
    }
}
