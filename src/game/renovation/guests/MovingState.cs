/*
 * Compares the follower's distance with a destination read once on enable, feeds its velocity to
 * the animator meanwhile, and switches the machine to nextState on arrival.
 */
namespace Quillonmoor.Renovation;

/// <summary>A walker is on the way.</summary>
public sealed class MovingState(
    SkeletonAnimatorController characterAnimator,
    PathFollower destinationSetter,
    Node nextState
) : MachineState
{
    const float NearEnough = 0.1f * Camera.PixelsPerUnit;

    Vector2 destination;

    /// <summary>
    /// RandomDestinationState sets the target before this runs; a null one would throw here.
    /// </summary>
    protected override void OnEnable() => destination = destinationSetter.target!.Position;

    protected override void OnFrame()
    {
        bool arrived = Vector2.Distance(destinationSetter.Node.Position, destination) <= NearEnough;
        characterAnimator.ShowWalking(arrived ? Vector2.Zero : destinationSetter.Velocity, angle => angle / 180);
        if (arrived)
            Machine.ChangeState(nextState);
    }
}
