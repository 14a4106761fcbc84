/*
 * Builds the two hands that hints show, each a node that ignores the pointer so that clicks pass
 * to what lies under it. Tapping loops by itself through Looping, while Dragging leaves its owner
 * to move the node and choose between its animator states. Both pivot the picture on the same
 * fingertip, and key times are fractions of a state's length.
 */
namespace Quillonmoor.Screens;

/// <summary>The pointing hand of hints.</summary>
public static class Hand
{
    static readonly Vector2 Fingertip = new(0.32f, 0.08f);

    /// <summary>A hand that keeps tapping on the returned node's position.</summary>
    public static Node Tapping(float size = 150)
    {
        var ripple = Ui.Icon("ring", size * 0.9f);
        var hand = Ui.Icon("hand", size);
        hand.Pivot = Fingertip;
        // At the default size this is 24: the hand starts 24 right and below, lands at 0.35 and
        // stays until 0.5. The ripple appears around 0.35 to match, so shift these times together.
        float reach = size * 0.16f;
        return new Node("Hand") { IgnoresPointer = true }
            .Holding(ripple, hand)
            .Looping(
                1,
                tap =>
                    tap.MoveX(hand, (0, reach), (0.35f, 0), (0.5f, 0), (1, reach))
                        .MoveY(hand, (0, reach), (0.35f, 0), (0.5f, 0), (1, reach))
                        .Scale(hand, (0, 1), (0.35f, 0.86f), (0.5f, 0.86f), (1, 1))
                        .Scale(ripple, (0.35f, 0.2f), (0.9f, 1, Ease.Out))
                        .Fade(ripple, (0.34f, 0), (0.36f, 1), (0.9f, 0))
            );
    }

    /// <summary>A hand for its owner to move: it comes down in "press", and stays down in "idle".</summary>
    public static Node Dragging(float size = 170)
    {
        // Shared by the end of "press" and all of "idle", so that the hand does not jump in size
        // between them.
        const float Pressed = 0.86f;
        var ring = Ui.Icon("ring", size * 0.55f);
        var hand = Ui.Icon("hand", size);
        hand.Pivot = Fingertip;
        var animator = new Animator { RealTime = true };
        animator
            .State("press", 0.4f)
            .Fade(hand, (0, 0), (0.4f, 1))
            .Scale(hand, (0, 1.25f), (1, Pressed))
            .Scale(ring, (0.6f, 0), (1, 1, Ease.OutBack));
        animator.State("idle", 1).Scale(hand, (0, Pressed), (1, Pressed));
        return new Node("Hand") { IgnoresPointer = true }
            .Holding(new Trail(Theme.Gold), ring, hand)
            .With(animator, new Skeleton(animator), new SkeletonUiAnimationController());
    }
}
