/*
 * Drives FramePacer with made-up times instead of a clock, through play, idling and play again,
 * and counts the frames it begins and draws in each second.
 */
using Quillonmoor.Desktop;

namespace Quillonmoor.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void The_idle_rate_begins_only_when_the_player_has_been_away_and_ends_with_any_movement()
    {
        using var game = Driver.Bare();
        game.Run.Root.Attach(new PowerManager());
        game.Frame();
        var pacer = new FramePacer(game.Run.Screen);

        Assert.InRange(PlayOneSecond().Drawn, 60, 62);
        // Jumps to the moment when idling begins, with no movement reported until then.
        pacer.BeginFrame(FramePacer.IdleAfter, playerActed: false);
        var (frames, drawn) = PlayOneSecond();
        Assert.InRange(frames, 30, 31);
        Assert.InRange(drawn, 15, 16);

        // The movement comes just before the next frame is due, and must end the idle rate in that
        // very call.
        pacer.BeginFrame(pacer.NextFrame - 0.01, playerActed: true);
        Assert.True(pacer.Draws && pacer.VerticalSync);
        Assert.InRange(PlayOneSecond().Drawn, 60, 62);

        (int Frames, int Drawn) PlayOneSecond()
        {
            var count = (Frames: 0, Drawn: 0);
            // One second is measured on the pacer's own schedule, from the frame now due.
            for (double end = pacer.NextFrame + 1; pacer.NextFrame < end; count.Frames++)
            {
                // Sleeping always overshoots a little, which must not add up.
                pacer.BeginFrame(pacer.NextFrame + 0.002, playerActed: false);
                count.Drawn += pacer.Draws ? 1 : 0;
            }
            return count;
        }
    }
}
