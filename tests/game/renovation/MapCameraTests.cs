/*
 * Checks how the map's camera answers to dragging, the wheel, pinching and window size, and that
 * the home screen makes way for a banner. The tests turn points between canvas, world and pixels:
 * a world point is noted before a gesture, and where it lies on the canvas afterwards shows what
 * the camera did.
 */
namespace Quillonmoor.Tests;

public class MapCameraTests
{
    /// <summary>
    /// A canvas point, with the origin in the middle of the screen.
    /// </summary>
    static readonly Vector2 Street = new(0, 500);

    [Fact]
    public void The_map_sticks_to_the_pointer_and_glides_on_after_a_fling()
    {
        using var game = TestGame.OnMap();
        var (camera, heroine) = (game.Run.Camera, game.Node("Tessolde"));
        var (grabbed, stood) = (camera.CanvasToWorld(Street), heroine.Position);
        var released = Street + new Vector2(-120, 40);

        game.Press(Street);
        game.MovePointer(released);
        // The world point that was grabbed must still lie under the pointer, within 2 canvas
        // units.
        Assert.Equal(0, Vector2.Distance(released, camera.WorldToCanvas(grabbed)), tolerance: 2f);

        game.Release(released);
        game.Advance(3);
        var rest = camera.Position;
        game.Advance(0.2);
        // The fling has carried the map over 50 units further left. The camera is then wholly at
        // rest, and the drag has not sent the heroine walking.
        Assert.True(camera.WorldToCanvas(grabbed).X < released.X - 50);
        Assert.Equal((rest, stood), (camera.Position, heroine.Position));
    }

    [Fact]
    public void No_window_shape_shows_the_edge_of_the_map()
    {
        using var game = TestGame.OnMap();
        var painted = MapLayout.BuiltIn.extent.Rect();
        game.Wheel(Street, -20);
        game.Advance(1);

        foreach (var (width, height) in new[] { (540, 960), (1920, 1080), (3800, 400), (200, 1400) })
        foreach (float far in new[] { -1e5f, 1e5f })
        {
            game.Resize(width, height);
            // Both coordinates lie far outside the map, so the camera is pushed into one corner
            // and then the opposite one.
            game.LookAt(new(far));
            // A point just inside the window's last pixel. As the canvas is centred on zero,
            // multiplying by the sign turns it into the opposite corner.
            var outermostPixel = game.Run.Screen.WindowToCanvas(new(width - 0.6f, height - 0.6f));
            var corner = Camera.ToPixels(game.Run.Camera.CanvasToWorld(outermostPixel * MathF.Sign(far)));
            Assert.True(painted.Contains(corner.X, corner.Y), $"{width}x{height} shows {corner}");
        }
    }

    [Fact]
    public void The_wheel_zooms_round_the_pointer_and_a_pinch_springs_back_into_range()
    {
        using var game = TestGame.OnMap();
        var (camera, input) = (game.Run.Camera, game.Run.Input);
        var pointed = camera.CanvasToWorld(Street);
        float Size() => MathF.Round(camera.Size / Camera.RestSize, 2);

        game.Wheel(Street, -20);
        game.Advance(1);
        Assert.Equal(1.4f, Size());
        Assert.Equal(0, Vector2.Distance(Street, camera.WorldToCanvas(pointed)), tolerance: 3f);

        input.Touch(1, new(270, 600));
        // The fingers move from 10 to 390 apart. While both are down the size may go past its
        // limit to 0.5, and lifting one lets it return to 0.6.
        for (int spread = 10; spread < 400; spread += 10)
        {
            input.Touch(2, new(270, 600 - spread));
            game.Frame();
        }
        Assert.Equal(0.5f, Size());
        input.Touch(2, null);
        game.Advance(1);
        Assert.Equal(0.6f, Size());
    }

    [Fact]
    public void The_foot_of_the_home_screen_rises_above_a_banner()
    {
        using var game = TestGame.OnMap();

        game.Run.Screen.BannerHeight = 150;
        game.Advance(0.5);

        // Y grows downwards, so a smaller bottom means that the button ends above the banner.
        Assert.True(game.Node("Play").CanvasBounds.Bottom < game.Run.Root.Rect.Bottom - 150);
    }
}
