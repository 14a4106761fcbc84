namespace Quillonmoor.Economy;

/// <summary>One group of achievements, with a row for each of its chains.</summary>
public sealed class AchievementGroupPanel(AchievementGroup achievementGroup) : Behaviour
{
    internal ProgressBar achievementProgress = null!;
    internal Node container = null!;

    public static void Spawn(AchievementGroup group) =>
        Run.Scenes.ActiveRoot.Add(AchievementLayout.Group(new(group), group));

    public void OnClickClose() => this.Popup.Close();

    /// <summary>Goes back to the overview.</summary>
    public void OnClickOpenAchievement()
    {
        if (this.Popup.Close())
            AchievementPanel.Spawn();
    }

    /// <summary>Taps the level icon of an item, for a tutorial.</summary>
    public void OnClickClaimAchievement(string itemId) =>
        container.GetAll<AchievementItemElement>().FirstOrDefault(icon => icon.itemId == itemId)?.OnClick();

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        var (reached, total) = achievementGroup.GetProgress();
        achievementProgress.Show(reached, total);
        foreach (var family in achievementGroup.achievementItems)
            AchievementGroupElement.Spawn(family, container);
    }

    /// <summary>Brings the first chain with a reward into view.</summary>
    protected override void OnStart()
    {
        int first = Array.FindIndex(achievementGroup.achievementItems, family => family.GetTotalClaimableReward() > 0);
        if (first <= 0)
            return;
        Node.Layout();
        container.GetInParents<ScrollView>()!.ScrollTo(container.Children[first]);
    }
}
