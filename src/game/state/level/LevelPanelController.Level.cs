namespace Quillonmoor.State;

public sealed partial class LevelPanelController
{
    /// <summary>The level at which most features open.</summary>
    public const int FeatureUnlockLevel = 4;

    public static LevelRewardsCollection levelRewardsCollection => Run.Current.Local<LevelTable>().Levels;

    /// <summary>The player's level. It is never stored, but follows from the milestones claimed.</summary>
    public static int GetCurrentLevel() =>
        levelRewardsCollection.LevelAt(DataController.Instance.GetGameData().rewardProgress);

    /// <summary>The first milestone that is reached but not yet claimed.</summary>
    public static LevelProgressReward? GetCurrentReward()
    {
        var state = DataController.Instance.GetGameData();
        return levelRewardsCollection
            .levelRewards.ElementAtOrDefault(GetCurrentLevel() - 1)
            ?.rewardsProgress.FirstOrDefault(milestone =>
                state.DoneTasks.Count >= milestone.taskCount && state.rewardProgress < milestone.taskCount
            );
    }

    sealed class LevelTable
    {
        public LevelRewardsCollection Levels { get; } = Catalogues.BuiltIn<LevelRewardsCollection>("Level_Data");
    }
}
