namespace Quillonmoor.Renovation;

/// <summary>Drives a skeleton whose pose comes from an animator's states and parameters.</summary>
public sealed class SkeletonAnimatorController(Animator skeletonAnimator) : Behaviour
{
    public Animator skeletonAnimator { get; } = skeletonAnimator;
    public bool isFlip { get; private set; }

    public void SetSortingOrder(int order) => skeletonAnimator.Node.SortingOrder = order;

    public void SetFlip(bool flip)
    {
        isFlip = flip;
        skeletonAnimator.Node.Scale = new(flip ? -1 : 1, 1);
    }

    public void PlayAnimation(string name) => skeletonAnimator.Play(name);

    public void SetTrigger(string name) => skeletonAnimator.SetTrigger(name);

    public void SetFloat(string name, float value) => skeletonAnimator.SetFloat(name, value);

    /// <summary>Forgets every trigger that is still pending.</summary>
    public void ResetTrigger() => skeletonAnimator.ResetTriggers();
}
