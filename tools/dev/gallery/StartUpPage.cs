/*
 * Photographs the boot screen, then kills that run and starts the same game afresh for the
 * curtain, the messages and a failed save. Times are counted from the call that starts each
 * animation, so moving an Advance changes what the picture catches.
 */
namespace Quillonmoor.Dev;

/// <summary>The boot screen, the curtain and the plain messages.</summary>
public sealed class StartUpPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = new TestGame();
        game.Launch();
        game.Advance(1.2);
        studio.Shot(game, "boot");

        game.Kill();
        game.Start(_ => { });
        SceneController.Instance.LoadScene(SceneNames.Merge);
        game.Advance(0.6);
        studio.Shot(game, "curtain-closed");
        // This makes 1.7 seconds since the load began.
        game.Advance(1.1);
        studio.Shot(game, "curtain-opening");

        game.WaitForScene(SceneNames.Merge);
        MessagePanel.Spawn("The harbour market opens again tomorrow morning.");
        game.Run.Scenes.ActiveRoot.Add(InGameNotification.Build(out var banner));
        banner.OnShow("A boat has come in.");
        game.Advance(0.5);
        studio.Shot(game, "message");

        // A disk that takes nothing more: the game keeps the change, and says so.
        game.GoTo(SceneNames.Decoration);
        // The error is announced as expected before the fault that causes it.
        game.ExpectError("Could not save");
        game.DiskFault = _ => new IOException("No space left on device");
        game.Data.SaveData(postData: false);
        game.Advance(Disk.TroubleSeconds + 0.5);
        studio.Shot(game, "cannot-save");
        // The fault is lifted before the game is disposed at the end of the method.
        game.DiskFault = null;
    }
}
