namespace Quorrelin.Tools;

/// <summary>Plays an animation at each activation and then returns its node to the pool.</summary>
/// <param name="animationName">A state of the animator at or below the node.</param>
/// <param name="delay">Seconds until the return; 0 for the animation's length.</param>
public sealed class AutoDespawnAfterFinishAnimation(string animationName, float delay = 0) : Behaviour
{
    public bool PlayOnAwake { get; init; } = true;
    public Animator Animator { get; private set; } = null!;

    protected override void OnCreate() => Animator = Node.GetInChildren<Animator>()!;

    protected override void OnEnable()
    {
        if (!PlayOnAwake)
            return;
        Animator.Play(animationName);
        if (delay == 0)
            delay = Animator.CurrentState()?.Length ?? 0;
        After(delay, () => SmartPool.Instance.Despawn(Node));
    }
}
