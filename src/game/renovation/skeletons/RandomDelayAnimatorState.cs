namespace Quillonmoor.Renovation;

/// <summary>Moves on to another state after a short random wait, so that like objects do not move in step.</summary>
public sealed class RandomDelayAnimatorState : AnimationStateBehaviour
{
    public float maxDelay { get; init; } = 0.2f;
    public string nextState { get; init; } = "Appear";

    public override void OnStateEnter(Animator animator)
    {
        var run = Run.Current;
        run.Delay((int)(run.Random.Real(0, maxDelay) * 1000))
            .OnCompleted(() =>
            {
                if (!animator.IsDestroyed)
                    animator.Play(nextState);
            });
    }
}
