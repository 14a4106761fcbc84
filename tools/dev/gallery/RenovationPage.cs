/*
 * Shoots the home screen and the renovation of the restaurants in three games: a new one, one
 * partly done, and one with everything finished. The first follows a single piece from its popup
 * through paying and choosing a look to the next piece, so its steps can't be reordered. The other
 * two begin from a save in which pieces are already renovated, and go on to the task list and the
 * map mode.
 */
namespace Quillonmoor.Dev;

/// <summary>The home screen, and a renovation from its task to its chosen look.</summary>
public sealed class RenovationPage : IGalleryPage
{
    /// <summary>
    /// Goes through the controller's current Instance whenever it is read, so read it only while a
    /// game is running.
    /// </summary>
    static IEnumerable<Text> TaskTitles =>
        DecorationDataController.Instance.decorationCollection.Select(RenovationText.Title);

    public void Shoot(Studio studio)
    {
        FirstPiece(studio);
        LaterOn(studio);

        using var game = TestGame.OnMap(state =>
        {
            TestGame.Renovate(state, id => true);
            // Progress equal to the number of rewards means that none is left to claim, to match
            // the finished pieces.
            state.taskRewardsProgress = TaskPanelController.progressRewards.Count;
        });
        game.Tap("Tasks");
        game.Advance(0.5);
        studio.Shot(game, "renovate-tasks-all-done");
        game.Tap("TaskPanel/Close");
        game.Advance(0.6);
        game.Tap("Decorate");
        game.LookAt(MapLayout.BuiltIn.restaurants[2].centre);
        game.Advance(0.5);
        studio.Shot(game, "map-mode-wide", (1280, 720));
    }

    static void FirstPiece(Studio studio)
    {
        using var game = TestGame.OnMap();
        game.Data.Gold = 35;
        game.Advance(0.4);
        studio.Shot(game, "home-new");
        game.OpenTask(100);
        studio.Shot(game, "renovate-popup");
        studio.TryEach(game, "renovate-popup", TaskTitles);
        game.Tap("Complete");
        game.Advance(0.75);
        studio.Shot(game, "renovate-paying");
        // Paying takes its own time, so this waits for the chooser to appear and not for a fixed
        // while.
        game.WaitUntil(game.Sees<DecorationSkinPanel>);
        game.Advance(0.6);
        // Skin3 is only looked at, for its price in gems; Skin2, tapped after it, is the one
        // applied.
        game.Tap("Skin3");
        game.Advance(0.8);
        studio.Shot(game, "renovate-chooser-gems");
        game.Tap("Skin2");
        game.Advance(0.8);
        studio.Shot(game, "renovate-chooser");
        game.Tap("Apply");
        game.Advance(0.85);
        studio.Shot(game, "renovate-cheer");

        game.WaitUntil(game.Sees<DecorationDetailPanel>);
        // The panel of the next piece has opened by itself. Emptying the purse now makes its
        // Complete button fail for want of coins.
        game.Data.Gold = 0;
        game.Advance(0.5);
        game.Tap("Complete");
        game.Advance(0.6);
        studio.Shot(game, "renovate-too-few-coins");
    }

    static void LaterOn(Studio studio)
    {
        using var game = TestGame.OnMap(state =>
        {
            // Pieces up to 207 are done and 208 is the first one left.
            TestGame.Renovate(state, id => id < 208);
            state.taskRewardsProgress = 3;
        });
        game.Data.Gold = 340;
        // The gold was written straight into the data, so the listeners are told of the change
        // here.
        MessageManager.Send(NoxMessageType.OnDataChange);
        // 10.5 / 0.1 = 105 steps, enough for the bubbles on the map to come up.
        game.Advance(10.5, step: 0.1f);
        studio.Shot(game, "home-wide", (1280, 720));
        studio.Shot(game, "home");
        game.Tap("Tasks");
        game.Advance(0.5);
        studio.Shot(game, "renovate-tasks");
        studio.TryEach(game, "renovate-tasks", TaskTitles);
        game.Tap("TaskPanel/Close");
        game.Advance(0.6);
        // Enough for two of the three.
        game.Data.Gold = 420;
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Tap("Tasks");
        game.Advance(0.5);
        studio.Shot(game, "renovate-tasks-ready");
        game.Tap("TaskPanel/Close");
        game.Advance(0.6);

        game.Tap("Decorate");
        game.LookAt(MapLayout.BuiltIn.restaurants[0].centre);
        game.Advance(0.5);
        studio.Shot(game, "map-mode");
        // 102 and 103 are below 208, so both are renovated already and only their look changes.
        // That of 102 is closed without applying; that of 103 is applied.
        game.OpenLooks(102);
        game.Tap("Skin2");
        game.Advance(0.8);
        studio.Shot(game, "renovate-chooser-advert");
        game.Tap("DecorationSkinPanel/Close");
        game.Advance(0.6);
        game.OpenLooks(103);
        game.Tap("Skin2");
        game.Advance(0.8);
        studio.Shot(game, "renovate-chooser-wall");
        game.Tap("Apply");
        game.Advance(0.9);
        studio.Shot(game, "renovate-wall");
    }
}
