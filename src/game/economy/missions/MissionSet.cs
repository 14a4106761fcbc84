namespace Quillonmoor.Economy;

/// <summary>One variant of the daily missions: its rows, and the packs in its chests.</summary>
public sealed class MissionSet
{
    public const int MissionsPerChest = 2;

    public Mission[] missions = [];
    public Pack[] rewardPacks = [];

    /// <summary>The set that the daily reset chose.</summary>
    public static MissionSet Today
    {
        get
        {
            var sets = Run.Current.Local<Table>().Sets;
            return sets.ElementAtOrDefault(Run.Current.Prefs.GetInt(DailyMissionIcon.DAILY_MISSION_INDEX)) ?? sets[0];
        }
    }

    public static bool IsChestClaimed(int index) => DayStamp.IsToday(DailyMissionPanel.DAILY_REWARD_PROGRESS + index);

    public int CountClaimed() =>
        missions.Count(mission => QuestController.Instance.GetQuestById(mission.id)!.isClaimed);

    public bool CanClaimChest(int index) => index < CountClaimed() / MissionsPerChest && !IsChestClaimed(index);

    sealed class Table
    {
        public List<MissionSet> Sets { get; } = Catalogues.BuiltIn<List<MissionSet>>("daily_missions");
    }
}
