/*
 * Compares the node's canvas bounds with the root's rectangle every frame, and switches the
 * animator, and on request the skeleton, only when the answer changes.
 */
namespace Quillonmoor.Renovation;

/// <summary>Rests its node's animator while the node is out of view.</summary>
public sealed class MeshVisibleHandle : Behaviour
{
    Animator animator = null!;
    Skeleton? skeleton;
    /// <summary>
    /// Starts as true, so that a node that begins out of view is rested on its first frame.
    /// </summary>
    bool wasVisible = true;

    public bool shouldDisableSkeleton { get; init; }

    protected override void OnStart() => (animator, skeleton) = (Node.Get<Animator>()!, Node.Get<Skeleton>());

    protected override void OnFrame()
    {
        bool visible = Run.Root.Rect.IntersectsWith(Node.CanvasBounds);
        if (visible == wasVisible)
            return;
        animator.Enabled = wasVisible = visible;
        if (shouldDisableSkeleton)
            skeleton?.Enabled = visible;
    }
}
