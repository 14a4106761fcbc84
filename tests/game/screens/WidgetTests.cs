/*
 * Tries small interface parts one at a time on a bare driver, without a game around them. Each
 * test hangs its nodes under the root through Add, moves time or taps with the driver, and reads
 * the nodes back. The test runner makes a new instance for each case, so a driver is never shared,
 * and Dispose ends it.
 */
using SkiaSharp;

namespace Quillonmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Driver driver = Driver.Bare();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_delayed_button_ignores_clicks_until_its_time_even_while_the_game_is_paused()
    {
        int clicks = 0;
        var button = Add(new Node().Sized(100, 100).With(new Button(() => clicks++), new DelayClickBtn(1.5f)));
        // Stops game time, so the delay can run out only if it is counted in real time. The taps
        // fall at 1.4 and 1.6 seconds, on either side of 1.5.
        driver.Run.Time.Scale = 0;

        driver.Advance(1.4);
        driver.Tap(button);
        driver.Advance(0.2);
        driver.Tap(button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_note_spawned_by_a_tap_hides_on_the_next_press_and_is_released_after_its_delay()
    {
        var hint = new Node("Hint");
        var spawner = new TapToSpawn(
            new("Note", () => new Node().Holding(hint).With(new TapToDisable(hint), new AddressableAutoRelease(1)))
        );
        driver.Tap(Add(new Node().Sized(100, 100).With(spawner, new Button(spawner.OnClick))));
        // The tap that spawns the note must not also count as the press that hides its hint.
        Assert.True(driver.Sees("Note/Hint"));

        driver.TapAt(new(400, 400));
        // The press hides the hint alone; the note stays until its one second is over and is then
        // destroyed with what it holds.
        Assert.Equal((true, false), (driver.Sees("Note"), driver.Sees("Hint")));
        driver.Advance(1);
        Assert.True(hint.IsDestroyed);
    }

    [Fact]
    public void Letters_fade_in_one_after_another_and_only_fading_in_is_announced()
    {
        var reveal = new VertexRevealAnimation();
        var label = Add(Ui.Label("a<b>bc</b>", Theme.Body).With(reveal));
        int announced = 0;
        reveal.OnCompleteAnimationFadeIn += () => announced++;
        // One value for each visible letter, tags not counted. Without tints the label is drawn in
        // full, which stands here as 255 for all three.
        int[] Alphas() => [.. label.CharacterTints?.Select(tint => (int)tint.Alpha) ?? [255, 255, 255]];

        reveal.StartAnimateVertexFadeInColors();
        driver.Advance(0.3);
        Assert.Equal([50, 25, 0], Alphas());
        driver.Advance(2.4, step: 0.3f);
        // After 2.7 seconds the last letter is still at 250, so the end must not be announced yet.
        Assert.Equal([255, 255, 250], Alphas());
        driver.Advance(0.3);
        Assert.Equal((1, false), (announced, reveal.IsPlaying));

        reveal.AnimateVertexFadeOutColors();
        driver.Advance(4);
        Assert.Equal([0, 0, 0], Alphas());
        Assert.Equal(1, announced);

        reveal.StartAnimateVertexFadeInColors();
        // Stopping halfway shows all the letters at once and counts as a finished fade-in, hence
        // the second announcement.
        reveal.StopAnimateVertexFadeInColors();
        Assert.Equal([255, 255, 255], Alphas());
        Assert.Equal(2, announced);
    }

    [Theory]
    [InlineData("<link=https://example.org/help>help</link>", true)]
    [InlineData("<link=file:///etc/passwd>help</link>", false)]
    [InlineData("help", false)]
    public void Only_a_click_on_a_link_of_an_allowed_kind_opens_it(string text, bool opens)
    {
        driver.Tap(Add(Ui.Label(text, Theme.Body).With(new TextLinkHandle())));

        Assert.Equal(opens ? [new Uri("https://example.org/help")] : [], driver.Host.OpenedLinks);
    }

    [Fact]
    public void A_chosen_tab_clears_its_image_and_enters_its_state()
    {
        var (state, toggle) = (new CommonState(), new Toggle());
        Add(new Node().Holding(new Node("Page").Hidden().With(state)).With(new StateMachine()));
        var tab = Add(new Image().With(toggle, new ToggleDisplay(state)));
        // The page and tab need a frame to take up their starting state before it is checked.
        driver.Frame();
        Assert.Equal((SKColors.White, false), (tab.Colour, driver.Sees("Page")));

        toggle.Click();

        Assert.Equal((SKColors.Empty, true), (tab.Colour, driver.Sees("Page")));
    }

    /// <summary>
    /// Each case turns by 60 degrees. About y the point is seen at 100 × cos 60° = 50; about z it
    /// also drops by 100 × sin 60° = 86.6; about x it lies on the axis and stays. The axis of
    /// length 2 shows that length does not change the speed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 50, 0)]
    [InlineData(0, 0, 2, 50, -86.6f)]
    [InlineData(1, 0, 0, 100, 0)]
    public void Turning_round_an_axis_carries_a_point_where_a_viewer_would_see_it(
        float x,
        float y,
        float z,
        float seenX,
        float seenY
    )
    {
        var point = new Node().At(100, 0);
        Add(new Node().Holding(point).With(new RotateAroundAxis { axis = new(x, y, z), speed = 60 }));

        driver.Advance(1);

        Assert.InRange(Vector2.Distance(new(seenX, seenY), point.CanvasPosition), 0, 0.1);
    }

    [Fact]
    public void Scaling_an_effect_reaches_every_trail_under_it()
    {
        var trail = new Trail(Theme.Gold) { StartWidth = 20, EndWidth = 4 };
        // The trail lies two levels below the scaler, so looking at direct children alone would
        // miss it.
        var effect = Add(new Node().Holding(new Node().Holding(trail))).Attach(new ParticleScaler());

        effect.ScaleTrailRenderers(1.5f);

        Assert.Equal((30, 6), (trail.StartWidth, trail.EndWidth));
    }

    /// <summary>
    /// Hands the node back under its own type, so a test can build, attach and keep it in one
    /// expression.
    /// </summary>
    T Add<T>(T node)
        where T : Node => driver.Run.Root.Add(node);
}
