namespace Quillonmoor.Economy;

/// <summary>Chains that belong together, such as the ovens and what they bake.</summary>
public sealed class AchievementGroup
{
    /// <summary>Its title is the text "group_" and this name.</summary>
    public string name = "";

    /// <summary>The item whose picture stands for it.</summary>
    public string icon = "";
    public AchievementItem[] achievementItems = [];

    public (int Reached, int Total) GetProgress() => AchievementItem.ProgressOf(achievementItems);

    public bool HasClaimableReward() => achievementItems.Any(family => family.CanClaimReward());

    public int GetTotalClaimableReward() => achievementItems.Sum(family => family.GetTotalClaimableReward());
}
