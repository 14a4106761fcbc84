/*
 * Builds the Animator that moves a Figure: its states, each filled in by a method below, and the
 * rules that switch between them. CharacterAI and Facing steer it from outside by setting the
 * speed, the angle and the triggers. While a state plays it picks the sprites through Figure.Show
 * and moves the parts by keys, whose times run from 0 to 1 over the state's length.
 */
using static Quillonmoor.Renovation.CharacterAI;

namespace Quillonmoor.Renovation;

/// <summary>How the people of the map move. A limb that hangs down swings backwards when it turns clockwise.</summary>
public static class FigureAnimations
{
    const string IdleFront = "Idle_" + Figure.Front;
    const string IdleBack = "Idle_" + Figure.Back;
    const string WalkFront = "Walk_" + Figure.Front;
    const string WalkBack = "Walk_" + Figure.Back;

    public static Animator For(Figure figure)
    {
        var animator = new Animator { DefaultState = IdleFront };
        Idle(animator.State(IdleFront, 3.2f), figure, Figure.Front);
        Idle(animator.State(IdleBack, 3.2f), figure, Figure.Back);
        Walk(animator.State(WalkFront, 0.56f), figure, Figure.Front);
        Walk(animator.State(WalkBack, 0.56f), figure, Figure.Back);
        Stretch(animator.State(ACT, 2), figure).Then(IdleFront);
        Wave(animator.State(HELLO, 1.9f), figure).Then(IdleFront);
        Cheer(animator.State(HAPPY, 1.8f), figure).Then(IdleFront);

        string[] plain = [IdleFront, IdleBack, WalkFront, WalkBack];
        // The trailing names are the states that a rule may leave. The idle conditions also hold
        // while a standing figure stretches, waves or cheers, so without the plain list they would
        // cut those short. Hello may break into a stretch but not into a cheer.
        return animator
            .OnTrigger(HAPPY, HAPPY)
            .OnTrigger(HELLO, HELLO, [.. plain, ACT])
            .When(() => Walks() && !LooksAway(), WalkFront)
            .When(() => Walks() && LooksAway(), WalkBack)
            .When(() => !Walks() && !LooksAway(), IdleFront, plain)
            .When(() => !Walks() && LooksAway(), IdleBack, plain)
            .OnTrigger(ACT, ACT, IdleFront);

        // The same threshold by which ShowWalking decides whether to turn the figure; exactly 0.01
        // counts as standing.
        bool Walks() => animator.GetFloat(SPEED) > Facing.LeastSpeed;

        bool LooksAway() => animator.GetFloat(ANGLE) < 0;
    }

    /// <summary>
    /// The blink lasts from 0.7 to 0.74 of 3.2 seconds, about 0.13 seconds. From behind, Show
    /// ignores the face.
    /// </summary>
    static void Idle(AnimationState state, Figure figure, string view) =>
        state
            .Drive(at => figure.Show(view, at is > 0.7f and < 0.74f ? figure.Blinking : null))
            .ScaleY(figure.Hips, (0, 1), (0.25f, 1.015f), (0.5f, 1), (0.75f, 1.015f), (1, 1))
            .Rotate(figure.Head, (0, 0), (0.3f, 2.5f), (0.8f, -1.5f), (1, 0))
            .Rotate(figure.ArmNear, (0, 0), (0.5f, 5), (1, 0))
            .Rotate(figure.ArmFar, (0, 0), (0.5f, -5), (1, 0))
            .Loop();

    /// <summary>
    /// The near arm swings with the far leg. The hips are highest at 0.25 and 0.75, as the legs
    /// pass each other; -7 is up because Y grows downwards.
    /// </summary>
    static void Walk(AnimationState state, Figure figure, string view) =>
        state
            .Drive(_ => figure.Show(view))
            .MoveY(figure.Hips, (0, 0), (0.25f, -7), (0.5f, 0), (0.75f, -7), (1, 0))
            .Rotate(figure.LegNear, Swing(24))
            .Rotate(figure.LegFar, Swing(-24))
            .Rotate(figure.ArmNear, Swing(-22))
            .Rotate(figure.ArmFar, Swing(22))
            .Rotate(figure.Head, Swing(2))
            .Loop();

    /// <summary>
    /// The eyes stay shut from 0.3 to 1.6 of the 2 seconds. The arms turn in opposite directions,
    /// past 90 degrees, so both end up raised.
    /// </summary>
    static AnimationState Stretch(AnimationState state, Figure figure) =>
        state
            .Drive(at => figure.Show(Figure.Front, at is > 0.15f and < 0.8f ? figure.Blinking : null))
            .ScaleY(figure.Hips, (0, 1), (0.3f, 1.05f), (0.7f, 1.05f), (0.88f, 0.97f), (1, 1))
            .Rotate(figure.Hips, (0.2f, 0), (0.4f, -4), (0.62f, 4), (0.85f, 0))
            .Rotate(figure.Head, (0.2f, 0), (0.4f, -8), (0.62f, 8), (0.85f, 0))
            .Rotate(figure.ArmNear, (0, 0), (0.28f, 115), (0.7f, 125), (0.95f, 0))
            .Rotate(figure.ArmFar, (0, 0), (0.28f, -115), (0.7f, -125), (0.95f, 0));

    static AnimationState Wave(AnimationState state, Figure figure) =>
        state
            .Drive(at => figure.Show(Figure.Front, at is > 0.08f and < 0.9f ? figure.Laughing : null))
            .Rotate(figure.Head, (0, 0), (0.2f, 7), (0.8f, 7), (1, 0))
            .Rotate(
                figure.ArmNear,
                (0, 0),
                (0.16f, 130),
                (0.28f, 92),
                (0.4f, 130),
                (0.52f, 92),
                (0.64f, 130),
                (0.76f, 100),
                (1, 0)
            );

    /// <summary>
    /// The jumps peak at 0.21, 0.47 and 0.73 and land at 0.34, 0.6 and 0.86. Height scale and arms
    /// rest away from neutral between jumps, so they need extra keys at 0 and 1 to start and finish
    /// in the normal pose.
    /// </summary>
    static AnimationState Cheer(AnimationState state, Figure figure) =>
        state
            .Drive(_ => figure.Show(Figure.Front, figure.Laughing))
            .MoveY(figure.Hips, Hops(rest: 0, top: -52))
            .ScaleY(figure.Hips, [(0, 1), .. Hops(rest: 0.9f, top: 1.06f), (1, 1)])
            .Rotate(figure.LegNear, Hops(rest: 0, top: 20))
            .Rotate(figure.LegFar, Hops(rest: 0, top: -20))
            .Rotate(figure.ArmNear, [(0, 0), .. Hops(rest: 85, top: 132), (1, 0)])
            .Rotate(figure.ArmFar, [(0, 0), .. Hops(rest: -85, top: -132), (1, 0)]);

    /// <summary>
    /// The first and last keys are equal, so the loop has no jolt: Swing(24) runs 24, -24, 24.
    /// </summary>
    static Key[] Swing(float degrees) => [(0, degrees), (0.5f, -degrees), (1, degrees)];

    /// <summary>Three jumps, with a moment to crouch before and to settle after them.</summary>
    static Key[] Hops(float rest, float top) =>
        [
            (0.08f, rest),
            .. Enumerable
                .Range(0, 3)
                .SelectMany(hop =>
                    new Key[] { (0.21f + hop * 0.26f, top, Ease.Out), (0.34f + hop * 0.26f, rest, Ease.In) }
                ),
        ];
}
