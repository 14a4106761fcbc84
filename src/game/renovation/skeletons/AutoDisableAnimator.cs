namespace Quillonmoor.Renovation;

/// <summary>
/// For still states: freezes the skeleton, and switches the animator off once every layer is in a state tagged
/// <see cref="Tag"/>. Whoever plays it next enables it again.
/// </summary>
public sealed class AutoDisableAnimator : AnimationStateBehaviour
{
    public const string Tag = "Disable";

    int exits;

    public override void OnStateEnter(Animator animator)
    {
        int exitsBefore = exits;
        Run.Current.Delay(100)
            .OnCompleted(() =>
            {
                // A state that has taken over meanwhile must not be frozen.
                if (exits == exitsBefore)
                    animator.Node.Get<Skeleton>()?.Enabled = false;
            });
    }

    public override void OnStateUpdate(Animator animator)
    {
        for (int layer = 0; layer < animator.LayerCount; layer++)
            if (animator.CurrentState(layer)?.Tag != Tag)
                return;
        animator.Enabled = false;
    }

    public override void OnStateExit(Animator animator)
    {
        exits++;
        animator.Node.Get<Skeleton>()?.Enabled = true;
    }
}
