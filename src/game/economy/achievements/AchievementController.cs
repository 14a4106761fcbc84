/*
 * Answers questions about the whole set of achievements by running over the groups, which pass
 * each question on to their items. Instance reaches the set through the current run's Table, which
 * loads the catalogue when it is made. Nothing is cached here, so every call works its answer out
 * afresh.
 */
namespace Quillonmoor.Economy;

/// <summary>The achievements: one for each merge chain, in groups. Their progress is read from the saved state.</summary>
public sealed class AchievementController
{
    public AchievementGroup[] achievementGroups = [];

    public static AchievementController Instance => Run.Current.Local<Table>().Achievements;

    /// <summary>
    /// Below the unlock level, a waiting reward or a single entry in either progress collection is
    /// enough. Missing game data matches neither pattern and so counts as no progress.
    /// </summary>
    public bool IsAchievementUnlocked() =>
        LevelPanelController.GetCurrentLevel() >= LevelPanelController.FeatureUnlockLevel
        || HasClaimableReward()
        || DataController.Instance.GetGameData()
            is { achievementsProgress.Count: > 0 }
                or { itemAchievementsProgress.Count: > 0 };

    public (int Reached, int Total) GetProgress() => AchievementItem.ProgressOf(Families());

    public bool HasClaimableReward() => achievementGroups.Any(group => group.HasClaimableReward());

    public int GetTotalClaimableReward() => achievementGroups.Sum(group => group.GetTotalClaimableReward());

    public AchievementItem? GetAchievementById(int itemFamilyId) =>
        Families().FirstOrDefault(family => family.itemFamilyId == itemFamilyId);

    IEnumerable<AchievementItem> Families() => achievementGroups.SelectMany(group => group.achievementItems);

    sealed class Table
    {
        public AchievementController Achievements { get; } = Catalogues.BuiltIn<AchievementController>("achievements");
    }
}
