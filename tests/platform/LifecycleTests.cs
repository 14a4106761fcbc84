/*
 * Checks how nodes, behaviours, routines, tweens and animations live and end as the game's time
 * moves. Tests advance the clock by hand with Frame or Advance, collect what happened in a shared
 * list, and compare that list in order. Place puts a behaviour on a node already under the run's
 * root, and Probe writes down the hooks it receives.
 */
namespace Quillonmoor.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_follow_a_node_from_being_added_to_being_destroyed()
    {
        // The probe sits on a child, so the later changes to the parent's Active, and its
        // destruction, must reach down the tree. Outside the run no hook is called.
        var parent = new Node().Holding(new Node().With(new Probe(heard)));
        game.Frame();
        Assert.Empty(heard);

        game.Run.Root.Add(parent);
        game.Frame();
        parent.Active = false;
        game.Frame();
        parent.Active = true;
        game.Frame();
        parent.Destroy();
        game.Frame();

        // Create and start come once, while enable and disable come with each change. The frame
        // played while the parent is inactive adds nothing, and destroying an active node disables
        // it first.
        Assert.Equal(["create", "enable", "start", "frame", "disable", "enable", "frame", "disable", "destroy"], heard);
    }

    [Fact]
    public void A_rehearsal_leaves_the_thread_the_current_run_and_the_temporary_folder_as_they_were()
    {
        // The thread's own context is kept so that the finally block can put it back even when an
        // assertion fails. Otherwise the marker context would stay on the test runner's thread.
        var (outer, context) = (SynchronizationContext.Current, new SynchronizationContext());
        SynchronizationContext.SetSynchronizationContext(context);
        // The process id in the pattern leaves out folders of other processes, and the comparison
        // with the earlier list ignores those that were already there.
        string[] Folders() =>
            Directory.GetDirectories(Path.GetTempPath(), $"quillonmoor-rehearsal-{Environment.ProcessId}-*");
        var before = Folders();
        try
        {
            Run.Rehearse();

            Assert.Same(context, SynchronizationContext.Current);
            Assert.Same(game.Run, Run.Current);
            Assert.Empty(Folders().Except(before));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    [Fact]
    public void A_routine_ends_when_its_owner_is_hidden_but_a_delay_outlives_it()
    {
        // This probe gets a list of its own, so its hooks don't mix with the entries the test
        // waits for in heard.
        var owner = Place(new Probe([]));
        owner.After(0.5, () => heard.Add("routine"));
        game.Run.Delay(500).OnCompleted(() => heard.Add("delay"));

        // Hiding the owner ends its routine, and showing it again at once does not revive it. The
        // run's delay belongs to no node, so it still fires after 500 milliseconds.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Advance(1);

        Assert.Equal(["delay"], heard);
    }

    [Fact]
    public void Pausing_game_time_holds_only_what_runs_on_it()
    {
        var owner = Place(new Probe([]));
        game.Run.Time.Scale = 0;
        owner.After(0.2, () => heard.Add("game"));
        owner.RealSeconds(0.2).OnCompleted(() => heard.Add("real"));
        Tween.Position(owner.Node, new(100, 0), 0.2f);

        // A whole second passes with the scale at zero, yet only the wait on real time ends. The
        // 0.2 second routine and tween have not moved on at all, so they need their full 0.2
        // seconds afterwards.
        game.Advance(1);
        Assert.Equal(["real"], heard);
        Assert.Equal(Vector2.Zero, owner.Node.Position);

        game.Run.Time.Scale = 1;
        game.Advance(0.2);
        Assert.Equal(["real", "game"], heard);
        Assert.Equal(new(100, 0), owner.Node.Position);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        var owner = Place(new Probe([]));
        game.ExpectError("spilt soup");
        // Nothing awaits this task, so its exception can only surface through the log. The other
        // routine is due at the same moment and must still run.
        Spill().Forget();
        owner.After(0.1, () => heard.Add("served"));

        game.Advance(0.2);

        Assert.Equal(["served"], heard);
        Assert.Contains(game.Logged, line => line.Contains("spilt soup"));

        async Task Spill()
        {
            await owner.Seconds(0.1);
            throw new InvalidOperationException("spilt soup");
        }
    }

    [Fact]
    public void A_delayed_tween_takes_over_from_where_the_earlier_one_has_got_to()
    {
        var node = game.Run.Root.Add(new Node());
        Tween.Position(node, new(100, 0), 1).Then(() => heard.Add("first"));
        Tween.Position(node, new(0, 100), 0.2f).After(0.5f).Then(() => heard.Add("second"));

        game.Advance(0.6);
        // At 0.5 seconds the first tween has brought X to about 50, and the second starts from
        // there. At 0.6 it is halfway through its 0.2 seconds, so X is about 25. The tolerance
        // leaves room for frame steps.
        Assert.Equal(25, node.Position.X, tolerance: 2);
        game.Advance(1);

        Assert.Equal(new(0, 100), node.Position);
        // The tween that was taken over never completes, so its Then is not called.
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void An_animation_cues_once_a_lap_and_leaves_its_nodes_at_rest()
    {
        var animator = Place(new Animator());
        // Key and cue times are shares of a lap, not seconds. With laps of 0.5 seconds the cue
        // falls at 0.25, 0.75 and 1.25, which gives three calls within the 1.4 seconds played.
        animator.State("Hop", 0.5f).MoveY(animator.Node, (0, -10), (1, -40)).Cue(0.5f, () => heard.Add("top")).Loop();
        animator.State("Bow", 0.2f).Rotate(animator.Node, (0, 0), (1, 30)).Then("Stand");
        animator.State("Stand", 1);
        animator.OnTrigger("Thanks", play: "Bow");
        animator.Play("Hop");

        game.Advance(1.4);
        animator.SetTrigger("Thanks");
        // Bow ends after 0.2 seconds and hands over to Stand, which lasts a second and is still
        // playing. Stand moves nothing, so the offset of Hop and the turn of Bow must both be gone
        // from the pose.
        game.Advance(0.4);

        Assert.Equal(3, heard.Count);
        Assert.Equal("Stand", animator.CurrentState()!.Name);
        Assert.Equal(Pose.Rest, animator.Node.Pose);
    }

    [Fact]
    public void Screen_and_world_nodes_share_world_positions_through_the_camera()
    {
        var table = game.Run.Root.Add(new WorldLayer("World")).Add(new Node().At(300, -200));
        var coin = game.Run.Root.Add(new Node());
        (game.Run.Camera.Position, game.Run.Camera.Size) = (new(1, 1), Camera.RestSize / 2);

        coin.WorldPosition = table.WorldPosition;

        // A world unit is 100 canvas units and Y points the other way, so (300, -200) in the layer
        // is (3, 2) in the world. Seen from a camera at (1, 1) with half the rest size, everything
        // is twice as large: (3 - 1) * 200 = 400 and -(2 - 1) * 200 = -200.
        Assert.Equal(new(3, 2), table.WorldPosition);
        Assert.Equal(new(400, -200), coin.CanvasPosition);
    }

    T Place<T>(T behaviour)
        where T : Behaviour => game.Run.Root.Add(new Node()).Attach(behaviour);

    sealed class Probe(List<string> heard) : Behaviour
    {
        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
