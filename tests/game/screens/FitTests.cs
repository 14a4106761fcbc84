/*
 * Checks how layout, effects, drawing scale and draw order adapt to the window and the machine,
 * and how a native preference is read. Each test adds its nodes to a bare Driver, resizes the
 * window or advances the clock, and measures the result. Dispose ends the driver that the tests
 * work on.
 */
using Quillonmoor.Standins;
using SkiaSharp;

namespace Quillonmoor.Tests;

public sealed class FitTests : IDisposable
{
    readonly Driver game = Driver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without a notch, a window of 1080 by 2400 leaves 120 free at each end, and half that size
    /// leaves 60. With a notch of 90 the frame runs from the notch to the bottom edge.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1920)]
    [InlineData(1080, 2400, 0, 120, 2280)]
    [InlineData(540, 1200, 0, 60, 1140)]
    [InlineData(1080, 2400, 90, 90, 2400)]
    [InlineData(1280, 720, 0, 0, 720)]
    public void The_frame_keeps_to_the_safe_area(int width, int height, int notch, int top, int bottom)
    {
        var frame = game.Run.Root.Add(Ui.Frame());
        game.Host.SafeArea = new SKRect(0, notch, width, height);

        game.Resize(width, height);

        // Bounds are in canvas units, so they are converted to window pixels before they are
        // compared.
        Assert.Equal(top, game.Run.Screen.CanvasToWindow(new(0, frame.CanvasBounds.Top)).Y, 0.1f);
        Assert.Equal(bottom, game.Run.Screen.CanvasToWindow(new(0, frame.CanvasBounds.Bottom)).Y, 0.1f);
    }

    /// <summary>
    /// The limit lies between 44 and 46 frames a second.
    /// </summary>
    [Theory]
    [InlineData(44, false, false)]
    [InlineData(46, false, true)]
    [InlineData(60, true, true)]
    public void Effects_go_only_on_a_slow_machine_and_then_at_once_the_next_time(int rate, bool idlesFirst, bool kept)
    {
        var effect = Decorated();
        game.Run.Screen.IsThrottled = idlesFirst;
        // These frames run at only 10 a second and must not count, neither the first 7 seconds nor
        // 20 seconds under throttling. The stored rate below would otherwise fall short of the
        // real one.
        game.Advance(idlesFirst ? 20 : 7, step: 0.1f);
        Assert.True(effect.Active);
        game.Run.Screen.IsThrottled = false;

        game.Advance(3, step: 1f / rate);

        Assert.Equal(rate, game.Run.Prefs.GetFloat(AdaptiveDecorationEffect.CURRENT_FPS), 0.1f);
        // The second effect gets a single frame, so it can only decide by the rate stored from the
        // first.
        Assert.Equal((kept, kept), (effect.Active, Decorated().Active));

        Node Decorated()
        {
            var glints = new Node();
            game.Run.Root.Add(new Node().Holding(glints).With(new AdaptiveDecorationEffect(glints)));
            game.Frame();
            return glints;
        }
    }

    [Fact]
    public void Sizes_follow_the_window_without_piling_up()
    {
        var node = new Node().Scaled(2);
        // The null entry must be passed over without harm.
        game.Run.Root.Attach(new AutoSizeObjects { ListObjects = [null, node], SizeAlongRaito = [new("2.0", "0.5")] });

        // Ratios 2.05 and 1.95 both match 2.0 and halve the scale of 2 to 1. The second resize
        // must not halve it again, and 2.2 matches nothing, so the original 2 returns.
        foreach (var (height, scale) in new[] { (2050, 1), (1950, 1), (2200, 2) })
        {
            game.Resize(1000, height);
            Assert.Equal(scale, node.Scale.X);
        }
    }

    /// <summary>
    /// In the wide window the width is the canvas height times the window's ratio of 19 to 9; tall
    /// windows keep 1080.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1080)]
    [InlineData(1440, 3200, 1080, 1080)]
    [InlineData(1900, 900, 1950 * 19f / 9, 1920 * 19f / 9)]
    public void Scaled_canvases_cover_the_window(int width, int height, float forcedWidth, float dynamicWidth)
    {
        // Starts from a wide window, so the canvases have to adapt to a change after they were
        // added.
        game.Resize(2000, 1000);
        var forced = game.Run.Root.Add(new Node().With(new CanvasScaler(), new ForceCanvasRatio()));
        var dynamic = game.Run.Root.Add(new Node().With(new CanvasScaler(), new CanvasDynamicAdjust()));

        game.Resize(width, height);

        Assert.Equal(forcedWidth, forced.Width, 0.1f);
        Assert.Equal(dynamicWidth, dynamic.Width, 0.1f);
        Assert.Equal(game.Run.Root.Height, forced.CanvasBounds.Height, 0.1f);
    }

    /// <summary>
    /// The wide window is 1440 high, and a 9 to 16 view of that height is 810 wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080)]
    [InlineData(1440, 3200, 1080)]
    [InlineData(2560, 1440, 810)]
    public void Drawings_are_made_for_a_view_of_at_most_the_reference_width(int width, int height, int expected)
    {
        game.Run.Root.Attach(new ResolutionLimiter());
        game.Resize(width, height);
        game.Frame();

        Assert.Equal(expected, game.Run.Screen.ImageScale * Screen.Reference.X, 0.1f);
    }

    [Fact]
    public void Children_draw_from_far_to_near()
    {
        // Both parents are given the near child first, so the expected order appears only if they
        // are sorted.
        var street = game.Run.Root.Add(
            new Node()
                .Holding(new Node("near").At(0, 50), new Node("far").At(0, -50))
                .With(new CameraSortingAxis { renderAxis = Vector3.UnitY })
        );
        var canvases = game.Run.Root.Add(
            new Node().Holding(
                new Node("near").With(new CanvasCameraAssign()),
                new Node("far").With(new CanvasCameraAssign { planeDistance = 9 })
            )
        );

        Assert.All(
            [street, canvases],
            parent => Assert.Equal(["far", "near"], parent.Children.Select(child => child.Name))
        );
    }

    /// <summary>
    /// A missing key, a number, damaged JSON and no file at all each give the default.
    /// </summary>
    [Theory]
    [InlineData("""{ "IABTCF_AddtlConsent": "1~2878" }""", "1~2878")]
    [InlineData("{}", "NO2878")]
    [InlineData("""{ "IABTCF_AddtlConsent": 5 }""", "NO2878")]
    [InlineData("{ damaged", "NO2878")]
    [InlineData(null, "NO2878")]
    public void A_native_preference_is_the_stored_text_or_the_default(string? stored, string expected)
    {
        if (stored is not null)
        {
            StandIns.Install(game.Run);
            AtomicFile.Write(Path.Combine(game.Run.ServicesDir, LocalNativePreferences.FileName), stored);
        }

        Assert.Equal(expected, NativePreferences.GetString("IABTCF_AddtlConsent", "NO2878"));
    }
}
