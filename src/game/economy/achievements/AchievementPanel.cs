namespace Quillonmoor.Economy;

/// <summary>The overview of the achievements: how much has been discovered, and a card for each group.</summary>
public sealed class AchievementPanel : Behaviour
{
    internal ProgressBar achievementProgress = null!;

    public AchievementController achievementController { get; } = AchievementController.Instance;

    public static void Spawn() => Run.Scenes.ActiveRoot.Add(AchievementLayout.Overview(new()));

    public void OnClickClose() => this.Popup.Close();

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        var (reached, total) = achievementController.GetProgress();
        achievementProgress.Show(reached, total).Caption.Text = $"{100 * reached / Math.Max(1, total)}%";
    }
}
