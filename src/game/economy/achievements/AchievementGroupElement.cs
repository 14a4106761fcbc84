/*
 * Fills a chain's row on creation with its title, an icon for each level, the reward's entries and
 * the claim button. Spawn wraps a new element in its layout; the internal fields must be set
 * before OnCreate, which uses them unchecked.
 */
namespace Quillonmoor.Economy;

/// <summary>A chain's row: its levels, and the pack for reaching them all.</summary>
public sealed class AchievementGroupElement(AchievementItem achievementItem) : Behaviour
{
    const float RewardSize = 104;

    internal Label groupTitle = null!;
    internal Node levelContainer = null!;
    internal Node rewardContainer = null!;
    internal StateMachine btnStateMachine = null!;

    public static void Spawn(AchievementItem item, Node parent) =>
        parent.Add(AchievementLayout.Family(new(item), item).Named("Family" + item.itemFamilyId));

    public void OnClickClaimReward()
    {
        achievementItem.ClaimReward();
        // The button's state is worked out only when drawn, so without this call it would go on
        // showing the state from before the claim.
        DrawButton();
    }

    protected override void OnCreate()
    {
        groupTitle.Text = Text.Of("collection_ui", $"family_{achievementItem.itemFamilyId}_title");
        foreach (var row in achievementItem.GetLevels())
            AchievementItemElement.Spawn(row.ID, levelContainer);
        foreach (var entry in achievementItem.reward.Items)
            RewardElement.Spawn(entry, rewardContainer, RewardSize);
        DrawButton();
    }

    void DrawButton() =>
        btnStateMachine.ChangeState(
            (int)ClaimButton.StateOf(achievementItem.CanClaimReward(), achievementItem.IsClaimed())
        );
}
