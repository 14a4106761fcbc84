/*
 * Uses up the daily features shortly before midnight, crosses midnight either in play or
 * minimised, and checks that they start afresh. The order matters: the used-up state is confirmed
 * on screen first, then the stored counters are checked straight after the crossing, and the
 * panels and icons only after further frames.
 */
namespace Quillonmoor.Tests;

public class DailyResetTests
{
    const int Merges = 2;
    static readonly int[] Claimed = [1, 2, 3];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_across_midnight_starts_every_daily_feature_afresh(bool minimised)
    {
        using var game = TestGame.WithDailyFeatures();
        var prefs = game.Run.Prefs;
        game.CompleteQuests(Claimed);
        foreach (int id in Claimed)
            game.QuestOf(id).isClaimed = true;
        // The index 0 is appended to the key, which marks the reward of the chest tapped at the
        // end as taken today.
        DayStamp.Mark(DailyMissionPanel.DAILY_REWARD_PROGRESS + 0);
        prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
        prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, RelaxCornerIcon.RELAX_CORNER_QUOTA);
        RelaxCornerIcon.Instance.CheckQuota();
        prefs.SetInt(BuyEnergyController.BUY_ENERGY_COUNT, 3);
        AdsController.Instance.adsDataCollection.adsFullData.toMapCount = 3;
        BuyEnergyController.Spawn();
        // Stops five seconds short of the day's end, so the second played next still belongs to
        // the old day.
        game.SkipClock(TimeSpan.FromSeconds(DayStamp.SecondsLeft - 5));
        game.Advance(1);
        Assert.False(game.Sees(nameof(RelaxCornerIcon)));
        Assert.Equal(["x40"], game.Texts("BuyEnergy/GemButton"));

        // When minimised, midnight passes during the pause and the resume alone must bring the
        // reset, with no frame played before the checks. Otherwise one ordinary frame must do it.
        game.Run.SetPaused(minimised);
        game.SkipClock(TimeSpan.FromSeconds(10));
        if (minimised)
            game.Run.SetPaused(false);
        else
            game.Frame();

        Assert.All(Claimed, id => Assert.Equal((0, false), (game.QuestOf(id).count, game.QuestOf(id).isClaimed)));
        Assert.Equal(0, prefs.GetInt(RelaxCornerController.RELAX_REWARD_PROGRESS));
        Assert.Equal(0, prefs.GetInt(BuyEnergyController.BUY_ENERGY_COUNT));
        // The interstitials' counters wait for the next load.
        Assert.Equal(3, AdsController.Instance.adsDataCollection.adsFullData.toMapCount);
        Assert.True(LuckyWheel.CanSpinFree());

        game.Frame();
        // The panel was left open across midnight, so its price has to fall from x40 to x5 without
        // being opened again.
        Assert.Equal(["x5"], game.Texts("BuyEnergy/GemButton"));
        game.Find<BuyEnergyController>().OnHide();
        game.Advance(1);
        MessageManager.Send(NoxMessageType.OnItemMerged, "2_1_4");
        // Counting from zero again, one merge gives 1, although this quest had been completed and
        // claimed the day before.
        Assert.Equal(1, game.QuestOf(Merges).count);
        Assert.True(game.Sees(nameof(RelaxCornerIcon)));
        int gold = game.Data.Gold;
        game.OpenMissions();
        game.Tap("Chest0");
        game.Advance(1);
        Assert.False(game.Sees("RewardPanel"));
        Assert.Equal(gold, game.Data.Gold);
    }
}
