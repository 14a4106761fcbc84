/*
 * Checks the switch between scenes, from the boot screen's progress bar to the curtain that hides
 * later changes. LoadScene starts a switch, and an OnLoadingCompleted message marks its end with
 * the scene's name and a count of arrivals, which the tests collect by listening beforehand.
 * Several tests set the time scale to zero to prove that the transitions run on real time.
 */
namespace Quillonmoor.Tests;

public class SceneControllerTests
{
    /// <summary>
    /// Turns a message into text such as "Merge 1", the scene followed by how often it has been
    /// reached.
    /// </summary>
    static List<string> Arrivals(List<Message> heard) => [.. heard.Select(message => string.Join(' ', message.data))];

    [Fact]
    public void Arrivals_are_counted_across_a_reset_which_reloads_the_state_with_its_last_changes()
    {
        using var game = TestGame.OnMap();
        var heard = game.Listen(NoxMessageType.OnLoadingCompleted);
        var (state, tasks) = (game.State, game.Data.ListGameTasks.Count);

        game.GoTo(SceneNames.Merge).GoTo(SceneNames.Decoration);
        // The change is made on the old state object just before the reset. The state is a new
        // object afterwards, so the 9 can survive only by being saved and loaded again.
        state.InventorySlot = 9;
        game.GoTo(SceneNames.Reset).GoTo(SceneNames.Merge);

        // The reset moves on to Decoration by itself, and the counts carry on: it is the third
        // arrival there.
        Assert.Equal(["Merge 1", "Decoration 2", "Reset 1", "Decoration 3", "Merge 2"], Arrivals(heard));
        Assert.NotSame(state, game.State);
        Assert.Equal((9, tasks), (game.State.InventorySlot, game.Data.ListGameTasks.Count));
        // No scene left behind may stay in the tree next to the current one.
        Assert.Equal(["Persistent", "Merge"], game.Run.Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void The_curtain_takes_the_clicks_runs_in_real_time_and_admits_no_second_switch()
    {
        using var game = TestGame.OnMap();
        var heard = game.Listen(NoxMessageType.OnLoadingCompleted);
        game.Run.Time.Scale = 0;

        SceneController.Instance.LoadScene(SceneNames.Merge);
        // The first switch is still running, so this one is dropped: the sole arrival below is
        // Merge.
        SceneController.Instance.LoadScene(SceneNames.Reset, currentAddressable: true, nextAddressable: false);
        // The curtain blocks clicks from the start, before its drapes can be seen.
        Assert.Equal("Curtain", game.Run.HitTest(Vector2.Zero)!.Name);
        game.Advance(0.06);
        Assert.InRange(game.Node("Drapes").Alpha, 0.1f, 0.9f);
        game.Advance(0.14);
        Assert.Equal(1, game.Node("Drapes").Alpha);
        // The drapes are closed at 0.2 seconds and the curtain still holds at 2.1. The arrival
        // comes by 2.22.
        game.Advance(1.9);
        Assert.Equal("Curtain", game.Run.HitTest(Vector2.Zero)!.Name);
        Assert.Empty(heard);

        game.Advance(0.12);
        Assert.Equal(["Merge 1"], Arrivals(heard));
    }

    [Fact]
    public void The_boot_bar_only_grows_and_the_screen_goes_even_if_the_game_pauses_on_arrival()
    {
        using var game = new TestGame();
        game.Launch();
        game.Advance(0.2);
        var bar = (ProgressBar)game.Node("LoadCanvas/ProgressBar");
        var heard = game.Listen(NoxMessageType.OnLoadingCompleted);
        List<float> values = [];

        // The bar is sampled at each check until the arrival, which gives the series that must
        // never fall.
        game.WaitUntil(() =>
        {
            values.Add(bar.Value);
            return heard.Count > 0;
        });
        // With game time stopped, the loading screen must still disappear within a quarter of a
        // second.
        game.Run.Time.Scale = 0;
        game.Advance(0.25);

        Assert.Equal(values.Order(), values);
        Assert.Equal(1, values[^1], 0.001);
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void The_boot_bars_first_quarter_counts_down_in_single_precision_and_ends_past_a_quarter()
    {
        const float full = 1000;
        using var game = Driver.Bare();
        var bar = new Node("Bar") { Width = full };
        game.Run.Root.Add(new Node().Holding(bar).With(new SceneController(new Node(), bar, full)));
        List<float> widths = [];

        for (int frame = 0; frame < 150; frame++)
        {
            game.Frame();
            // Only changes are recorded, so the number of steps can be counted apart from the
            // number of frames.
            if (widths.Count == 0 || widths[^1] != bar.Width)
                widths.Add(bar.Width);
        }

        Assert.Equal(10, widths[0]);
        Assert.Equal(31, widths.Count - 1);
        // 0.2583 is 31/120, one step beyond the 30/120 that would be a quarter.
        Assert.Equal(0.2583f * full, widths[^1], 0.1f);
        // The starting width of 10 is left out, as the first step need not be wider than it.
        Assert.Equal(widths.Skip(1).Order(), widths.Skip(1));
    }

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.07f)]
    public void The_boot_bar_takes_its_time_however_late_the_frames_fall(float frame)
    {
        using var game = new TestGame();
        game.Launch();
        double? entered = null;
        game.Run.Scenes.SceneLoaded += scene =>
            entered ??= scene.Name == SceneNames.Decoration ? game.Run.Time.Real : null;
        var heard = game.Listen(NoxMessageType.OnLoadingCompleted);

        while (heard.Count == 0)
            game.Frame(frame);

        // Arrival may not come before the bar's time is up, and long frames may delay it by two
        // frames at most.
        Assert.InRange(
            game.Run.Time.Real - entered!.Value,
            SceneController.BarSeconds,
            SceneController.BarSeconds + 2 * frame
        );
    }

    [Theory]
    [InlineData(SceneNames.Merge)]
    [InlineData(SceneNames.Reset)]
    public void A_scene_that_fails_to_load_leaves_the_player_where_they_were(string scene)
    {
        using var game = TestGame.OnMap();
        game.ExpectError($"Could not load the scene {scene}");
        // The loader now throws, which stands for a scene that cannot be built.
        game.Run.Scenes.Register(scene, _ => throw new InvalidDataException());

        SceneController.Instance.LoadScene(scene, currentAddressable: true, nextAddressable: scene == SceneNames.Merge);
        game.WaitForScene(SceneNames.Decoration);
        // A loader that works replaces the broken one, to show that a failed switch does not block
        // the next.
        game.Run.Scenes.Register(SceneNames.Merge, _ => { });
        game.GoTo(SceneNames.Merge);

        // The failed scene leaves no entry; the return to Decoration is recorded in its place.
        Assert.Equal(["Decoration", "Decoration", "Merge"], SceneController.Instance.sceneLoadingHistory);
        Assert.Equal(["Persistent", "Merge"], game.Run.Root.Children.Select(child => child.Name));
    }
}
