namespace Quillonmoor.Platform;

/// <summary>Hooks on one state of an <see cref="Animator"/>.</summary>
public abstract class AnimationStateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateUpdate(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
