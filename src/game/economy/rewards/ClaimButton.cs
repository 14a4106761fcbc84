namespace Quillonmoor.Economy;

/// <summary>What stands beside a goal's reward: something of the feature's own, then a button to claim it, then a tick.</summary>
public static class ClaimButton
{
    public const float Height = 100;

    /// <summary>In the order of the variants.</summary>
    public enum State
    {
        Open,
        Claimable,
        Claimed,
    }

    public static State StateOf(bool isCompleted, bool isClaimed) =>
        isClaimed ? State.Claimed
        : isCompleted ? State.Claimable
        : State.Open;

    /// <param name="open">Shown while the goal is not reached.</param>
    public static Node Build(out StateMachine variants, Node open, Action onClaim, float width) =>
        Ui.Variants(
            out variants,
            width,
            Height,
            open,
            Ui.Button(Text.Of("rewards", "claim"), onClaim, width: width, height: Height).Named("Claim").Pulsing(1.05f),
            Ui.Icon("check", Height).Named("Claimed")
        );
}
