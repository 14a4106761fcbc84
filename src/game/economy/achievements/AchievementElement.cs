namespace Quillonmoor.Economy;

/// <summary>A group's card in the overview.</summary>
public sealed class AchievementElement(AchievementGroup achievementGroup) : Behaviour
{
    internal ProgressBar progress = null!;
    internal Node notificationIcon = null!;
    internal Label notificationCount = null!;

    /// <summary>The group's panel takes the overview's place, so a second tap opens nothing.</summary>
    public void OnClick()
    {
        if (this.Popup.Close())
            AchievementGroupPanel.Spawn(achievementGroup);
    }

    protected override void OnCreate()
    {
        var (reached, total) = achievementGroup.GetProgress();
        progress.Show(reached, total);
        int waiting = achievementGroup.GetTotalClaimableReward();
        notificationIcon.Active = waiting > 0;
        notificationCount.Text = $"{waiting}";
    }
}
