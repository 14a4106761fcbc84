/*
 * Shoots the counter above the board in five separate games, so that no scene depends on what
 * another has served or collected. The number of orders already served and changes to the save put
 * each game just short of the moment wanted; serving, tapping and waiting then bring it about.
 * Pictures within one method follow a single run of play, so a changed wait shifts all the later
 * ones.
 */
namespace Quillonmoor.Dev;

/// <summary>The orders, the level badge with its milestones and chest, the queue, locked areas and the cheat panel.</summary>
public sealed class CounterPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        FirstOrders(studio);
        FullCounter(studio);
        BusyCounter(studio);
        LevelUp(studio);
        Cheat(studio);
    }

    static void FirstOrders(Studio studio)
    {
        using var game = TestGame.OnBoard();
        studio.Shot(game, "counter-first-orders");
        studio.Shot(game, "counter-wide", (1280, 720));
    }

    /// <summary>Four orders ready, behind the queue, the shortcut and the gift, at every shape of window.</summary>
    static void FullCounter(Studio studio)
    {
        using var game = TestGame.AllReady(served: 166);
        // Plays the long wait in coarse steps, 126 / 0.25 = 504 of them, to spare frames.
        game.Advance(126, step: 0.25f);
        foreach (
            var (name, width, height) in new[]
            {
                ("", 540, 960),
                ("-tall", 1080, 1920),
                ("-wide", 1280, 720),
                ("-wider", 1720, 720),
            }
        )
        {
            // The strip springs to its new room.
            game.Resize(width, height);
            game.Advance(1);
            studio.Shot(game, "counter-full" + name, (width, height));
        }

        // The loop ends with a window of 1720 by 720, so the upright one is put back, and the
        // strip given time to settle, before an order is served.
        game.Resize(540, 960);
        game.Advance(1);
        game.Serve();
        game.Advance(3);
        studio.Shot(game, "counter-full-one-served");
    }

    static void BusyCounter(Studio studio)
    {
        using var game = TestGame.ReadyToServe(
            served: 166,
            state => state.ListItemInQueue = [new() { ID = "23_6_2" }, new() { ID = "25_7_1" }]
        );
        game.Tap("LevelBadge");
        game.Advance(0.4);
        studio.Shot(game, "counter-milestones");

        game.Tap("LevelBadge");
        game.Serve();
        // Both pictures are of one serving: 0.34 after it, and 0.34 + 0.7 = 1.04 after it.
        game.Advance(0.34);
        studio.Shot(game, "counter-serving");
        game.Advance(0.7);
        studio.Shot(game, "counter-milestone-reached");

        // The same wait as in FullCounter, for the gift and the shortcut to turn up.
        game.Advance(126, step: 0.25f);
        studio.Shot(game, "counter-gift-and-shortcut");
    }

    static void LevelUp(Studio studio)
    {
        // Items of the first board are added to those that make the order ready, except the ones
        // whose X is 3.
        using var game = TestGame.ReadyToServe(
            served: 20,
            state => state.IIDOnBoard.AddRange(Catalogues.FirstBoard().Where(item => item.Point.X != 3))
        );
        game.Serve();
        game.Advance(1.4);
        studio.Shot(game, "level-chest-opening");
        game.Advance(1);
        studio.Shot(game, "level-chest");

        // The chest has to be collected before the area can be shot and opened.
        game.CollectChest();
        game.Advance(7.5);
        studio.Shot(game, "area-ready");
        game.Tap("Area5/Open");
        game.Advance(0.6);
        studio.Shot(game, "area-opening");
    }

    static void Cheat(Studio studio)
    {
        using var game = new TestGame().AsTestDevice().Start(state => TestGame.SetLevel(state, 25));
        // Set once the game runs but before the board is entered, so the cheat is already active
        // when the level badge is tapped.
        game.Run.Prefs.SetString(CheatController.ActiveKey, "true");
        game.GoTo(SceneNames.Merge).Tap("LevelBadge");
        game.Advance(0.4);
        studio.Shot(game, "counter-cheat-top-level");
    }
}
