/*
 * Opens the daily features one after another in a single game, after a short look at a beginner's
 * map with the icons locked. The local functions share that game and the studio: each opens its
 * panel, plays through its states and, but for the last, closes it and waits 0.6, so that the next
 * can start from the map. Progress that would take days is written straight into the save or the
 * preferences.
 */
namespace Quillonmoor.Dev;

/// <summary>The features of the home screen's left edge.</summary>
public sealed class DailyFeaturesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        // The braces end the beginner's game before the second one starts.
        using (var beginner = TestGame.OnMap())
        {
            beginner.Advance(1.2);
            studio.Shot(beginner, "daily-icons-locked");
        }
        using var game = TestGame.WithDailyFeatures(state =>
            state.CurrentUnlockItemLevel = [new("1", 5), new("2", 6), new("3", 8), new("4", 4), new("5", 3)]
        );
        (game.Data.Energy, game.Data.Gem) = (64, 200);
        Shot("daily-icons", after: 1.2);
        Achievements();
        Missions();
        Wheel();
        RelaxCorner();
        NoAdverts();

        void Achievements()
        {
            game.Tap("AchievementIcon");
            Shot("achievements");
            game.Tap("Group_market");
            game.Advance(0.6);
            // The levels tapped lie within those unlocked above, 5 for chain 1 and 6 for chain 2.
            foreach (string id in new[] { "1_1_1", "1_1_2", "2_1_1", "2_1_2", "2_1_3", "2_1_4" })
                game.Tap("Level_" + id);
            Shot("achievements-group", after: 2.5);
            // The part of an ID before the first underscore names its chain: "2_1_4" gives "2" and
            // the title "family_2_title". Distinct leaves one title for each chain.
            var chains = game.Data.ItemDataBases.Select(item => item.ID.Split('_')[0]).Distinct();
            studio.TryEach(
                game,
                "achievements-group",
                chains.Select(chain => Text.Of("collection_ui", $"family_{chain}_title"))
            );
            game.Tap("AchievementGroupPanel/Close");
            game.Advance(0.6);
        }

        void Missions()
        {
            // Quest 3 is left out and given a count of 42 instead, to show a mission in progress
            // among finished ones.
            game.CompleteQuests(1, 2, 4, 5, 6);
            game.QuestOf(3).count = 42;
            game.OpenMissions();
            Shot("missions");
            // Mission 1 is complete too but isn't claimed here. Each reward is collected before
            // the next tap, as it comes up over the panel.
            foreach (int id in new[] { 6, 5, 4, 2 })
            {
                game.Tap($"Mission{id}/Claim");
                game.CollectReward();
            }
            game.Tap("Chest0");
            game.CollectReward();
            Shot("missions-chests", after: 1.2);
            game.Tap("DailyMissionPanel/Close");
            game.Advance(0.6);
        }

        void Wheel()
        {
            // Yesterday's stamp, written before the wheel opens, so that a free spin is there to
            // tap.
            game.Run.Prefs.SetInt(LuckyWheel.LUCKY_SPIN_OPEN_TIMESTAMP, DayStamp.Today - 1);
            game.OpenWheel();
            Shot("wheel");
            studio.Shot(game, "wheel-wide", (1280, 720));
            game.Tap("FreeSpin");
            Shot("wheel-stopped", after: 7.4);
            game.CollectReward();
            Shot("wheel-paid", after: 1);
            game.Tap("LuckyWheel/AdvertButton");
            // The advert is closed before it pays and earned only after the picture, which so
            // shows the wait in between.
            game.Adverts.CloseBeforePaying();
            Shot("wheel-advert-late", after: 0.5);
            game.EarnAdvert();
            game.CollectReward();
            // Puts the count at its limit and calls the completion handler by hand, so the wheel
            // runs out without an advert being played for each spin.
            game.Run.Prefs.SetInt(LuckyWheel.LUCKY_SPIN_COUNT, LuckyWheel.LUCKY_LIMIT);
            AdsController.Instance.OnWatchAdsCompleted(LuckyWheel.adsName);
            Shot("wheel-nothing-left", after: 1.2);
            game.Tap("LuckyWheel/Close");
            game.Advance(0.6);
        }

        void RelaxCorner()
        {
            foreach (int taken in new[] { 0, 3, 13 })
            {
                // Written while the panel is closed, so that each opening shows the new progress.
                game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, taken);
                game.OpenRelaxCorner();
                Shot($"relax-{taken}");
                game.Tap("RelaxCorner/Close");
                game.Advance(0.6);
            }
            // The loop left 13 taken; with 1 taken, the advert button to tap is the one on Card1.
            game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 1);
            game.OpenRelaxCorner();
            game.Tap("Card1/AdvertButton");
            game.Adverts.CloseBeforePaying();
            Shot("relax-advert-late");
            game.EarnAdvert();
            game.CollectReward();
            game.Tap("RelaxCorner/Close");
            game.Advance(0.6);
        }

        void NoAdverts()
        {
            game.OpenFromIcon("RemoveAdsIcon", "RemoveAdsPanel");
            Shot("no-adverts");
            game.Tap("RemoveAdsPanel/AdvertButton");
            game.WatchAdvert();
            game.Advance(0.6);
            // Opened again after the advert, to show the panel with its effect running.
            game.OpenFromIcon("RemoveAdsIcon", "RemoveAdsPanel");
            Shot("no-adverts-running");
        }

        void Shot(string name, double after = 0.5)
        {
            game.Advance(after);
            studio.Shot(game, name);
        }
    }
}
