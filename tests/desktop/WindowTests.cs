using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData("OpenGL", "libGL.so.1", "dummy")]
    [InlineData("the plain window surface", "no-such-library", "no-such-device")]
    public void A_real_click_leads_from_the_restaurant_to_the_board_and_quitting_saves(
        string renderer,
        string glLibrary,
        string audioDriver
    )
    {
        // The same save in a game without a window tells where the button is, once the banner has lifted it.
        using var fixture = new TestGame { ScriptsAdverts = false };
        fixture.SkipClock(DateTimeOffset.UtcNow - fixture.Clock.GetUtcNow());
        fixture.Start(_ => { }).Advance(1);
        Assert.True(fixture.CanTap(fixture.Node("Play")));
        var play = fixture.Run.Screen.CanvasToWindow(Driver.Middle(fixture.Node("Play")));
        string save = SaveFile.Of(fixture.Run).Path;
        // With cards left, the relax corner would open over the button.
        fixture.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, RelaxCornerIcon.RELAX_CORNER_QUOTA);
        fixture.Quit();
        File.Delete(Path.Combine(fixture.DataDir, "game.log"));

        using var game = new GameProcess(
            fixture.DataDir,
            display.Name,
            ["--size", "540x960"],
            ("SDL_OPENGL_LIBRARY", glLibrary),
            ("SDL_AUDIO_DRIVER", audioDriver)
        );
        game.WaitUntil(() => game.Log.Contains("Entered scene Decoration"));
        string window = display.Do("search --onlyvisible --name ^Quillonmoor$");
        // The boot screen takes the clicks for as long as it is up.
        game.WaitUntil(
            () => game.Log.Contains("Entered scene Loading"),
            meanwhile: () => display.Do($"mousemove --window {window} {play.X:F0} {play.Y:F0} click 1")
        );
        game.WaitUntil(() => game.Log.Contains("Entered scene Merge"));
        game.WaitUntil(() => display.CountColours(window) > 100);
        File.Delete(save);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains($"Drawing with {renderer}", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
        Assert.True(File.Exists(save));
    }
}
