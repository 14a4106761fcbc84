/*
 * Gives an item's animator its named states, with key times as shares of each state's length.
 * Build defines the resting state, then the moods, then the jolts through a local helper that sets
 * their layer. boosterAnim defines the resting state under the same name, for items that rock.
 */
namespace Quillonmoor.State;

/// <summary>
/// A board item's animation states. Moods play on the picture and jolts on the body round it, each on a layer of its
/// own, so a hint that ends never cuts a landing short.
/// </summary>
public static class ItemAnimations
{
    public const string Idle = "Default";
    public const string Select = "ItemSelect";
    public const string MergeOn = "ItemMergeOn";
    public const string Bubble = "ItemBubble";

    public const string Spawn = "ItemSpawn";
    public const string SpawnFromSource = "ItemSpawnFromSource";
    public const string MergeDone = "ItemMergeDone";
    public const string Lift = "ItemLift";
    public const string Land = "ItemLand";
    public const string Delete = "ItemDelete";

    public const float FlightSeconds = 0.5f;
    public const float DeleteSeconds = 0.333f;

    const int JoltLayer = 1;
    const float LiftedScale = 1.22f;

    /// <summary>The share of a flight after which the item touches down.</summary>
    const float Touchdown = 0.66f;

    public static Animator Build(ItemController item, Node body, Node picture)
    {
        var animator = new Animator();
        itemAnim(animator, picture);
        animator
            .State(Select, 0.3f)
            .ScaleX(picture, (0, 1.14f), (0.45f, 0.95f), (1, 1))
            .ScaleY(picture, (0, 0.86f), (0.45f, 1.1f), (1, 1))
            .Then(Idle);
        // The motion is over at 0.76, so each round of 1.1 s ends with about 0.26 s of stillness.
        animator
            .State(MergeOn, 1.1f)
            .Scale(picture, (0, 1), (0.18f, 1.16f), (0.36f, 1.02f), (0.54f, 1.14f), (0.76f, 1))
            .Rotate(picture, (0, 0), (0.18f, -5), (0.54f, 5), (0.76f, 0))
            .Loop();
        animator
            .State(Bubble, 1)
            .MoveY(picture, (0, 0), (0.5f, -7), (1, 0))
            .ScaleX(picture, (0, 1), (0.5f, 0.96f), (1, 1))
            .ScaleY(picture, (0, 1), (0.5f, 1.04f), (1, 1))
            .Loop();

        Jolt(Spawn, 0.28f)
            .ScaleX(body, (0, 1.2f), (0.4f, 0.9f), (1, 1))
            .ScaleY(body, (0, 0.78f), (0.4f, 1.16f), (1, 1))
            .MoveY(body, (0, 12), (0.4f, -10), (1, 0));
        // The hop fills the first 0.66 of the flight, 0.33 s, and the squash follows, deepest at
        // 0.8. HopHeight is read while the state plays, so it may change after Build. Subtracting
        // lifts the body, since Y grows downwards on screen.
        Jolt(SpawnFromSource, FlightSeconds)
            .ScaleX(body, (0, 0.8f), (0.3f, 1.12f), (Touchdown, 0.96f), (0.8f, 1.2f, Ease.Out), (1, 1))
            .ScaleY(body, (0, 0.8f), (0.3f, 1.2f), (Touchdown, 1.06f), (0.8f, 0.8f, Ease.Out), (1, 1))
            .MoveY(body, (Touchdown, 0), (0.8f, 12, Ease.Out), (1, 0))
            .Drive(at => body.Pose.Offset -= new Vector2(0, item.HopHeight * Arc(at / Touchdown)));
        Jolt(MergeDone, 0.45f).Scale(body, (0, 0.45f), (0.35f, 1.38f, Ease.Out), (0.7f, 0.93f), (1, 1));
        // Ends at the scale where Land begins, so that a lifted item can settle without a jump in
        // size.
        Jolt(Lift, 0.1f).Scale(body, (0, 1.08f), (1, LiftedScale, Ease.Out));
        Jolt(Land, 0.24f)
            .ScaleX(body, (0, LiftedScale), (0.35f, 1.12f), (1, 1))
            .ScaleY(body, (0, LiftedScale), (0.35f, 0.84f), (1, 1));
        // The turn waits until 0.3, about 0.1 s in, while the shrinking runs from the start.
        Jolt(Delete, DeleteSeconds).Scale(body, (0, 1), (1, 0, Ease.InBack)).Rotate(body, (0.3f, 0), (1, 70, Ease.In));
        return animator;

        AnimationState Jolt(string name, float seconds) => animator.State(name, seconds).OnLayer(JoltLayer);
    }

    /// <summary>Makes an item rest still.</summary>
    public static void itemAnim(Animator animator, Node picture) => animator.State(Idle, 0).Scale(picture, (0, 1));

    /// <summary>Makes an item rock at rest, as boosters do.</summary>
    public static void boosterAnim(Animator animator, Node picture) =>
        animator.State(Idle, 2.4f).Rotate(picture, (0, 0), (0.1f, -7), (0.2f, 6), (0.3f, -3), (0.4f, 0)).Loop();

    /// <summary>
    /// A parabola that is 0 at 0, 1 at 0.5 and 0 again at 1. Past touchdown it would turn negative
    /// and push the item down: at 0.8 of a flight t is about 1.21, so Max holds the result at 0.
    /// </summary>
    static float Arc(float t) => Math.Max(0, 4 * t * (1 - t));
}
