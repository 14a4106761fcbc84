namespace Quillonmoor.Economy;

/// <summary>The time left on the panel of one pack, counted from the instant at which its offer opened.</summary>
public sealed class PackCountDown(Label coundownText, Node countDownRoot) : Behaviour
{
    /// <summary>On, the countdown starts over whenever a lifetime has passed.</summary>
    public bool shouldResetPackCountdown { get; init; }

    /// <summary>For an offer that keeps its opening elsewhere than in the pack's own preference.</summary>
    public string? OpenedKey { get; init; }

    protected override void OnEnable()
    {
        string packId = Node.GetInChildren<TakeButton>()?.packId ?? PackController.DefaultPackId;
        double opened = OpenedKey is null ? IAPPackHelper.OpenedAt(packId) : InstantStamp.Get(OpenedKey);
        var offer = IAPPackHelper.LifespanOf(packId, opened);
        if (shouldResetPackCountdown && offer.Seconds > 0)
        {
            // The one of an unbroken row of lifespans from the opening that holds now.
            double now = ToolHelper.ConvertToUnixTimeNow();
            double rest = (offer.End - now) % offer.Seconds;
            double left = rest > 0 ? rest : rest + offer.Seconds;
            offer = offer with { Start = now + left - offer.Seconds };
        }
        countDownRoot.Active = true;
        Countdown.Until(coundownText, offer, () => countDownRoot.Active = false);
    }
}
