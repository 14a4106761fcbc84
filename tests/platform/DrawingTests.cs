/*
 * Checks that the shortcuts taken in drawing do not change the picture: repainting only what
 * changed, grouping like drawings, skipping what is covered, and keeping scaled text as a picture.
 * Most tests draw one scene in two ways and compare the pixels, exactly where the results must be
 * identical and within a margin where smoothing may differ. Scenes come from a driven game or from
 * a bare one with a few nodes added by hand. The last test covers loading instead: a drawing's
 * file is needed for the first rasterising and not after it.
 */
using SkiaSharp;

namespace Quillonmoor.Tests;

public class DrawingTests
{
    /// <summary>
    /// The second size is odd in both directions and wider than it is high, so that edges fall
    /// between whole pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(701, 613)]
    public void Painting_only_the_changes_gives_the_same_picture_as_painting_everything(int width, int height)
    {
        using var game = new TestGame();
        game.Resize(width, height);
        game.Start(state => TestGame.SetLevel(state, 5));
        using var kept = game.Screenshot();
        // Draws into the first screenshot itself. That bitmap is never refreshed as a whole, so an
        // area missed in one frame stays wrong and is found by a later comparison.
        using var canvas = new SKCanvas(kept);

        Watch();
        game.Press(new(0, 100));
        // The pointer leaves the window on the left, so the drag also covers things pulled partly
        // out of view.
        game.MovePointer(new(-37, 160));
        Watch();
        game.MovePointer(new(90, 20));
        Watch();
        game.Release(new(90, 20));
        game.GoTo(SceneNames.Merge);
        Watch();
        game.Press(Driver.Middle(game.BoardController.ItemControllers.Find(item => item.canTap)!.Node));
        game.MovePointer(new(333, -71));
        Watch();
        game.Release(new(333, -71));
        game.Tap("EnergyCounter");
        Watch();
        game.Tap("BuyEnergy/Close");
        Watch();

        void Watch()
        {
            // Twelve frames of 0.07 seconds follow about 0.84 seconds of each animation.
            for (int i = 0; i < 12; i++)
            {
                game.Frame(0.07f);
                game.Run.Draw(canvas, holdsLastFrame: true);
                // After every frame, for a popup's shade fades over things that move for a few frames only.
                using var whole = game.Screenshot();
                // A smoothed edge comes out a shade different where a clip cuts it.
                Assert.InRange(
                    kept.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 24),
                    0,
                    30
                );
            }
        }
    }

    [Fact]
    public void Painting_like_with_like_out_of_order_gives_the_same_picture_as_painting_back_to_front()
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, id => true));
        game.Press(new(0, 100));
        game.MovePointer(new(-37, 160));
        Compare();
        game.Release(new(-37, 160));
        game.GoTo(SceneNames.Merge);
        Compare();
        game.Tap("EnergyCounter");
        // The popup halfway in, over a fading shade.
        game.Frame(0.1f);
        Compare();
        game.Tap("BuyEnergy/Close");
        game.GoTo(SceneNames.Decoration);
        game.OpenShop();
        Compare();

        void Compare()
        {
            var stamps = game.Run.Record();
            var window = SKRectI.Create((int)game.WindowSize.X, (int)game.WindowSize.Y);
            // The second area is a part of the window with uneven edges, which cuts through
            // drawings as a partial repaint does.
            SKRectI[] areas = [window, SKRectI.Create(37, 211, 300, 407)];
            foreach (var area in areas)
            {
                // Each painting gets a new printer, so nothing that one has cached can help or
                // spoil the other. The caller owns the returned bitmap, while Paint disposes the
                // printer.
                using var grouped = Paint(new Printer(), stamps, area);
                using var inOrder = Paint(new Printer { KeepsOrder = true }, stamps, area);
                // No tolerance here: both ways draw the same stamps under the same clip, so a
                // single differing byte means that grouping moved something across a drawing it
                // overlaps.
                Assert.True(grouped.Bytes.AsSpan().SequenceEqual(inOrder.Bytes), $"{game.Scene} in {area}");
            }
        }

        SKBitmap Paint(Printer printer, ReadOnlySpan<Stamp> stamps, SKRectI area)
        {
            var bitmap = new SKBitmap((int)game.WindowSize.X, (int)game.WindowSize.Y);
            using var canvas = new SKCanvas(bitmap);
            using (printer)
                printer.Print(canvas, stamps, area);
            return bitmap;
        }
    }

    [Fact]
    public void What_lies_behind_shows_through_every_gap_of_a_drawing_and_through_all_of_a_faded_one()
    {
        using var driver = Driver.Bare();
        var frame = new Sprite(
            "frame",
            new(800),
            canvas =>
            {
                // Leaves a hole of 8 by 8 in the middle of 800 by 800. Such a drawing is opaque
                // nearly everywhere, yet it must not count as covering what is behind it.
                canvas.ClipRect(SKRect.Create(396, 396, 8, 8), SKClipOperation.Difference);
                canvas.DrawColor(SKColors.Blue);
            }
        );
        driver.Run.Root.Add(new Box("Behind", SKColors.Red).Fill());
        var image = driver.Run.Root.Add(new Image("Frame", frame));
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red], Across());

        image.Alpha = 0.5f;
        // Half of the red behind comes through the blue: 255 * 0.5 is about 128.
        Assert.InRange(Across()[1].Red, 120, 135);

        SKColor[] Across()
        {
            using var picture = driver.Screenshot();
            // The image is drawn 400 pixels wide, from x = 70 to 470, so the hole shrinks to 4
            // pixels around x = 270. The three points are just outside the left edge, just inside
            // it, and in the hole.
            return [picture.GetPixel(69, 480), picture.GetPixel(70, 480), picture.GetPixel(270, 480)];
        }
    }

    [Theory]
    [InlineData(1.02f, 0)]
    [InlineData(0.97f, 0)]
    [InlineData(1, 4)]
    public void Text_that_an_animation_keeps_scaling_or_turning_is_drawn_as_a_picture_where_the_text_itself_would_be(
        float scale,
        float degrees
    )
    {
        using var driver = Driver.Bare();
        driver.Run.Root.Add(new Box("Behind", SKColors.SkyBlue).Fill());
        var label = driver.Run.Root.Add(
            new Label("Label", "Springs 42", new TextStyle(64, SKColors.White) { Outline = SKColors.DarkRed })
        );
        label.Within(700, 120);

        // As a lasting scale and turn, the text is drawn as text.
        (label.Scale, label.Rotation) = (new(scale), degrees);
        using var asText = driver.Screenshot();
        // As a pose that an animation holds for a while, it is drawn as a picture.
        (label.Scale, label.Rotation) = (Vector2.One, 0);
        // Scale and rotation were reset first, so the pose alone supplies them. Otherwise they
        // would apply twice, and 1.02 would become about 1.04.
        label.Pose = Pose.Rest with { Scale = new(scale), Rotation = degrees };
        using var justPosed = driver.Screenshot();
        // Draws each frame as well as running it, with the pose held still, until the label has
        // gone over to its picture.
        for (int i = 0; i < 40; i++)
        {
            driver.Frame();
            driver.Screenshot().Dispose();
        }
        using var asPicture = driver.Screenshot();
        // A pose that has only just been set still gives exactly the text. The inequality after it
        // proves that the switch took place; without it the last check could compare text with
        // text.
        Assert.Equal(asText.Bytes, justPosed.Bytes);
        Assert.NotEqual(asText.Bytes, asPicture.Bytes);

        // The picture is smoothed once more than the text, which shows at the edges of the strokes; text one pixel out
        // of place differs at several times as many pixels.
        Assert.InRange(Differing(asText, asPicture, 0) * 3, 0, Differing(asText, asText, 1));

        // Counts the pixels whose three colour differences add up to more than 180 of a possible
        // 765. White against the sky blue behind it gives 120 + 49 + 20 = 189 and counts, while a
        // half-blended edge does not. With a shift of 1 an image is compared with itself moved one
        // pixel sideways, which supplies the yardstick for text out of place.
        static int Differing(SKBitmap one, SKBitmap other, int shift)
        {
            int count = 0;
            for (int y = 0; y < one.Height; y++)
            for (int x = 0; x + shift < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x + shift, y));
                count +=
                    Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 180 ? 1 : 0;
            }
            return count;
        }
    }

    [Fact]
    public void The_first_frame_on_a_graphics_device_lays_its_text_on_where_the_text_itself_would_be()
    {
        using var driver = Driver.Bare();
        driver.Run.Root.Add(new Box("Behind", SKColors.SkyBlue).Fill());
        var label = driver.Run.Root.Add(
            new Label("Label", "Boots 42", new TextStyle(64, SKColors.Gold) { Outline = SKColors.DarkRed })
        );
        // The fractions put the text between whole pixels, where rounding its place would show.
        label.Within(700, 120).At(13.4f, -57.7f);
        driver.Frame();
        var stamps = driver.Run.Record();
        var window = SKRectI.Create((int)driver.Run.Screen.Size.X, (int)driver.Run.Screen.Size.Y);
        using var printer = new Printer { AsOnDevice = true };

        // Both paintings share one printer, so the second can use what the first left behind, and
        // the two must still agree to within 2 of 255 levels.
        using var first = Paint(printer, stamps, window);
        using var next = Paint(printer, stamps, window);
        Assert.InRange(first.Bytes.Zip(next.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
        // Two empty pictures would agree as well, so this makes sure that the text is there, and
        // that the background still fills at least half of the window.
        Assert.InRange(next.Pixels.Count(pixel => pixel != SKColors.SkyBlue), 2000, window.Area / 2);

        static SKBitmap Paint(Printer printer, ReadOnlySpan<Stamp> stamps, SKRectI window)
        {
            var bitmap = new SKBitmap(window.Width, window.Height);
            using var canvas = new SKCanvas(bitmap);
            printer.Prepare(canvas, stamps);
            printer.Print(canvas, stamps, window);
            return bitmap;
        }
    }

    [Fact]
    public void A_drawing_is_read_once_and_can_then_be_rasterised_at_any_size_without_its_file()
    {
        var content = Directory.CreateTempSubdirectory("quillonmoor-");
        try
        {
            string file = Path.Combine(content.FullName, "art", "ui", "dot.svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(
                file,
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#ff0000"/></svg>"""
            );
            using var assets = new Assets(content.FullName, rasteriseInBackground: false);
            var sprite = assets.FindSprite("ui/dot")!;
            // The file may be read as late as this first rasterising, so it has to come before the
            // file is overwritten.
            sprite.Rasterise(10).Dispose();

            File.WriteAllText(file, "no longer a drawing");
            // Reading the file again would find no drawing in it, so a red pixel in the middle of
            // the 40-pixel image shows that the shapes were kept from the first read, not just the
            // 10-pixel image.
            using var larger = sprite.Rasterise(40);
            using var pixels = SKBitmap.FromImage(larger);
            Assert.Equal(SKColors.Red, pixels.GetPixel(20, 20));
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
