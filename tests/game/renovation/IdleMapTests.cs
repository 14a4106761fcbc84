using SkiaSharp;

namespace Quillonmoor.Tests;

/// <summary>A map left alone makes no garbage on its frames, so that the collector never interrupts one.</summary>
public sealed class IdleMapTests
{
    const int WarmUpFrames = 30;
    const int Frames = 250;

    [Fact]
    public void Most_frames_of_an_idle_map_allocate_nothing()
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id < 208));
        game.Data.Gold = 340;
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Advance(10.5, step: 0.1f);
        // Dragged so that the restaurant's bubbles would lie under the top bar: some stay where they belong and the
        // others must look for room, so every way of placing them is taken on every frame.
        game.LookAt(MapLayout.BuiltIn.restaurants[1].centre + new Vector2(0, 420));
        game.Advance(1);
        var shown = game.Run.Root.GetAll<KeptInView>().Where(bubble => bubble.Node.IsShown).ToList();
        Assert.Contains(shown, bubble => bubble.HasRoom);
        Assert.Contains(shown, bubble => !bubble.HasRoom);

        using var bitmap = new SKBitmap((int)game.WindowSize.X, (int)game.WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        for (int i = 0; i < WarmUpFrames; i++)
            Frame(game, canvas);
        var bytes = new long[Frames];
        for (int i = 0; i < Frames; i++)
            bytes[i] = Frame(game, canvas);
        game.Frame();

        // Text that the clocks change now and then makes strings, and a few routines wake; every other frame makes
        // nothing at all.
        int clean = bytes.Count(frame => frame == 0);
        Assert.True(
            clean >= Frames * 3 / 4,
            $"{clean} of {Frames} frames allocated nothing: {string.Join(' ', bytes)}"
        );
    }

    /// <summary>Plays and draws a frame, as the window does.</summary>
    /// <returns>The bytes that it allocated.</returns>
    static long Frame(TestGame game, SKCanvas canvas)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameTime));
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run.Frame(Driver.FrameTime);
        game.Run.Draw(canvas, holdsLastFrame: true);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
