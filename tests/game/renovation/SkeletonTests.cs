/*
 * Checks how queued animations, pausing, skins and resting layers act on one animator. The
 * constructor puts an Animator, the Skeleton built on it and the controller on a single node, and
 * each test then moves the clock through the Driver. Results are read from the current state's
 * name, from node visibility or from how far the bone has moved.
 */
namespace Quillonmoor.Tests;

public sealed class SkeletonTests : IDisposable
{
    readonly Driver driver = Driver.Bare();
    readonly Animator animator = new();
    readonly SkeletonUiAnimationController controller = new();
    readonly Node bone = new();
    readonly Skeleton skeleton;

    public SkeletonTests()
    {
        // Each state moves the bone from 0 to 100 in one second, so the X offset tells how long a
        // state has played and at what speed.
        foreach (string name in new[] { "wave", "bow", "idle" })
            animator.State(name, 1).MoveX(bone, (0, 0), (1, 100, Ease.Linear));
        driver.Run.Root.Add(new Node().Holding(bone).With(animator, skeleton = new(animator), controller));
    }

    public void Dispose() => driver.Dispose();

    string? StateAfter(double seconds)
    {
        driver.Advance(seconds);
        return animator.CurrentState()?.Name;
    }

    [Fact]
    public void Queued_animations_follow_at_the_end_or_after_their_delay()
    {
        controller.PlayAnimation("wave", loop: false, timeScale: 2);
        controller.AddAnimation("bow");
        controller.AddAnimation("idle", loop: true, delay: 2);
        // The tuple is evaluated from left to right and each call moves the clock on, so the
        // samples fall at 0.4, 0.6, 2.4 and 4.0 seconds. Wave at double speed ends at 0.5, and the
        // delay of 2 counts from there, so idle starts at 2.5.
        Assert.Equal(
            ("wave", "bow", "bow", "idle"),
            (StateAfter(0.4), StateAfter(0.2), StateAfter(1.8), StateAfter(1.6))
        );

        // Behind a loop, the next one waits for the end of the lap.
        controller.AddAnimation("wave");
        Assert.Equal(("idle", "wave"), (StateAfter(0.3), StateAfter(0.4)));
    }

    [Fact]
    public void Resuming_restores_the_speed_however_often_it_was_paused()
    {
        skeleton.TimeScale = 1.5f;
        controller.PlayAnimation("wave");

        controller.Pause();
        controller.Pause();
        driver.Advance(3);
        controller.Resume();
        driver.Advance(0.4);

        // 0.4 seconds at speed 1.5 gives 60. Had the second pause stored the speed 0, resuming
        // would leave the bone where it was.
        Assert.Equal(60, bone.Pose.Offset.X, 0.1);
    }

    [Fact]
    public void A_skin_shows_its_own_and_shared_parts_only()
    {
        Node hat = new(),
            cap = new(),
            apron = new();
        skeleton.WithSkin("cook", hat, apron).WithSkin("waiter", apron).WithSkin("sailor", cap);

        controller.SetMachineSkin("cook");

        Assert.Equal((true, true, false), (hat.Active, apron.Active, cap.Active));
    }

    [Fact]
    public void An_animator_rests_only_when_every_layer_does_and_its_successor_is_not_frozen()
    {
        animator
            .State("still", 1)
            .MoveX(bone, (0, 0), (1, 100, Ease.Linear))
            .Tagged("Disable")
            .With(new AutoDisableAnimator());
        animator.State("blink", 1).OnLayer(1);
        animator.State("asleep", 1).OnLayer(1).Tagged("Disable");
        animator.Play("blink");

        animator.Play("still");
        animator.Play("wave");
        driver.Advance(0.5);
        Assert.Equal(50, bone.Pose.Offset.X, 0.1);

        animator.Play("still");
        driver.Advance(0.5);
        // Half a second at full speed would give 50, so the still state is held back, while blink
        // on layer 1 keeps the animator enabled.
        Assert.Equal(10, bone.Pose.Offset.X, 0.1);
        Assert.True(animator.Enabled);

        animator.Play("asleep");
        driver.Frame();
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void A_random_delay_moves_on_within_its_limit()
    {
        animator.State("wait", 1).With(new RandomDelayAnimatorState { nextState = "bow" });

        animator.Play("wait");

        Assert.Equal(("wait", "bow"), (StateAfter(0), StateAfter(0.2)));
    }
}
