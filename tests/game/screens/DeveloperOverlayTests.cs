/*
 * Checks that the log window and frame read-out exist only on a test device, and that the log can
 * be opened, dragged and emptied there.
 */
namespace Quillonmoor.Tests;

public sealed class DeveloperOverlayTests
{
    [Fact]
    public void A_player_has_neither_log_window_nor_frame_read_out()
    {
        using var game = TestGame.OnMap();

        Assert.False(game.Sees<DebuggerWindow>() || game.Sees<FPSDisplay>());
    }

    [Fact]
    public void On_a_test_device_the_menu_key_opens_the_log_and_closing_it_empties_it()
    {
        using var game = new TestGame().AsTestDevice().Start(_ => { });
        game.Advance(3);
        Assert.Equal("20.0 ms (50 fps)", game.Texts(nameof(FPSDisplay))[0]);
        Log.Info("Soup is <b>hot</b>\n   at the stove");
        game.Frame();
        Assert.False(game.Sees("LogWindow"));

        game.Run.Input.PressKey(KeyCode.Menu);
        game.Frame();
        // Only the first line of the message is listed, and its tags appear as plain text.
        Assert.EndsWith("Soup is <b>hot</b>\n", game.Texts("Lines")[0]);

        // Grips the window 300 to the side of its close button, so that the drag moves it without
        // closing it.
        var grip = Driver.Middle(game.Node("LogWindow/Close")) + new Vector2(300, 0);
        game.Drag(grip, grip - new Vector2(0, 400));
        Assert.Equal(-400, game.Node("LogWindow").CanvasPosition.Y, tolerance: 1);
        game.Tap("LogWindow/Close");
        Assert.Equal((false, ""), (game.Sees("LogWindow"), game.Find<DebuggerWindow>().DebuggerLog));
    }
}
