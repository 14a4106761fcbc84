namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>In the restaurant, at the level that opens the daily features.</summary>
    public static TestGame WithDailyFeatures(Action<GameData>? arrange = null) =>
        OnMap(state =>
        {
            SetLevel(state, LevelPanelController.FeatureUnlockLevel);
            arrange?.Invoke(state);
        });

    /// <summary>Taps an edge icon, and plays on until its popup has had its turn and has sprung in.</summary>
    public void OpenFromIcon(string icon, string popup)
    {
        Tap(icon);
        WaitUntil(() => Sees(popup));
        Advance(0.4);
    }

    public void OpenMissions() => OpenFromIcon(nameof(DailyMissionIcon), nameof(DailyMissionPanel));

    public void OpenWheel() => OpenFromIcon(nameof(LuckyWheelIcon), nameof(LuckyWheel));

    public void OpenRelaxCorner() => OpenFromIcon(nameof(RelaxCornerIcon), "RelaxCorner");

    public Quest QuestOf(int id) => In(() => QuestController.Instance).GetQuestById(id)!;

    /// <summary>Brings quests to their thresholds without playing for them.</summary>
    public void CompleteQuests(params int[] ids)
    {
        foreach (var quest in ids.Select(QuestOf))
            quest.count = quest.rewardThreshold;
    }

    /// <summary>Plays on until the wheel has stopped and shows its prize.</summary>
    public void WaitForPrize() => Advance(8.2, step: 0.1f);
}
