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
        using var fixture = SaveOnTheMap(out var play, out string save);
        using var game = new GameProcess(
            fixture.DataDir,
            display.Name,
            ["--size", "540x960"],
            [("SDL_OPENGL_LIBRARY", glLibrary), ("SDL_AUDIO_DRIVER", audioDriver)]
        );
        string window = GoToTheBoard(game, display, play);
        game.WaitUntil(() => display.CountColours(window) > 100);
        File.Delete(save);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains($"Drawing with {renderer}", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
        Assert.True(File.Exists(save));
    }

    [Theory]
    [InlineData("window", false)]
    [InlineData("display", false)]
    [InlineData("display", true)]
    public void Losing_the_window_or_the_display_in_play_ends_the_game_with_its_quit_save(string lost, bool minimised)
    {
        using var fixture = SaveOnTheMap(out var play, out string save);
        // The display that goes away is the test's own.
        using var own = new VirtualDisplay();
        using var game = new GameProcess(fixture.DataDir, own.Name, ["--size", "540x960"]);
        string window = GoToTheBoard(game, own, play);
        if (minimised)
        {
            // A minimised game sleeps until an event comes, and a display that goes away sends none.
            File.Delete(save);
            own.Do($"windowunmap {window}");
            game.WaitUntil(() => File.Exists(save));
        }
        File.Delete(save);
        if (lost == "window")
            own.Do($"windowclose {window}");
        else
            own.Dispose();

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.Equal("", errors);
        Assert.DoesNotContain(" Error ", game.Log);
        Assert.True(File.Exists(save));
    }

    /// <summary>A save whose map shows the Play button, and where the button is in a 540 by 960 window.</summary>
    static TestGame SaveOnTheMap(out Vector2 play, out string save)
    {
        // The same save in a game without a window tells where the button is, once the banner has lifted it.
        var fixture = new TestGame { ScriptsAdverts = false };
        fixture.SkipClock(DateTimeOffset.UtcNow - fixture.Clock.GetUtcNow());
        fixture.Start(_ => { }).Advance(1);
        Assert.True(fixture.CanTap(fixture.Node("Play")));
        play = fixture.Run.Screen.CanvasToWindow(Driver.Middle(fixture.Node("Play")));
        save = SaveFile.Of(fixture.Run).Path;
        // With cards left, the relax corner would open over the button.
        fixture.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, RelaxCornerIcon.RELAX_CORNER_QUOTA);
        fixture.Quit();
        File.Delete(Path.Combine(fixture.DataDir, "game.log"));
        return fixture;
    }

    /// <summary>Clicks Play on the map with the real pointer.</summary>
    /// <returns>The window's id.</returns>
    static string GoToTheBoard(GameProcess game, VirtualDisplay display, Vector2 play)
    {
        game.WaitUntil(() => game.Log.Contains("Entered scene Decoration"));
        string window = display.Do("search --onlyvisible --name ^Quillonmoor$");
        // The boot screen takes the clicks for as long as it is up.
        game.WaitUntil(
            () => game.Log.Contains("Entered scene Loading"),
            meanwhile: () => display.Do($"mousemove --window {window} {play.X:F0} {play.Y:F0} click 1")
        );
        game.WaitUntil(() => game.Log.Contains("Entered scene Merge"));
        return window;
    }
}
