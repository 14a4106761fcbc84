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
        int packLifeTime = IAPPackHelper.Require(packId).packLifeTime;
        double now = ToolHelper.ConvertToUnixTimeNow();
        double opened = OpenedKey is null ? IAPPackHelper.OpenedAt(packId) : InstantStamp.Get(OpenedKey);
        double left = opened + packLifeTime - now;
        if (shouldResetPackCountdown && packLifeTime > 0)
            left = left % packLifeTime is var rest and > 0 ? rest : left % packLifeTime + packLifeTime;
        countDownRoot.Active = true;
        Countdown.Until(coundownText, now + left, () => countDownRoot.Active = false);
    }
}
