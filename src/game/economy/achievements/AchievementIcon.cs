/*
 * Builds the edge icon that opens the achievement panel and shows how many rewards can be claimed.
 * Whether the icon is shown at all is decided once, at start; after that, each data change only
 * recounts the badge.
 */
namespace Quillonmoor.Economy;

/// <summary>The achievements' edge icon, which counts the rewards that wait.</summary>
public sealed class AchievementIcon : Behaviour, IMessageHandle
{
    const int TutorialPriority = 25;

    public static Node Build()
    {
        var icon = new AchievementIcon();
        return new EdgeIcon(nameof(AchievementIcon), "trophy", AchievementLayout.Words("icon"), icon.OnClick).With(
            icon
        );
    }

    public void OnClick() => AchievementPanel.Spawn();

    public void Handle(Message message) => DrawBadge();

    protected override void OnStart()
    {
        Node.Active = AchievementController.Instance.IsAchievementUnlocked();
        if (!Node.Active)
            return;
        if (!DataController.Instance.IsDoneTutorial(Tutorials.Achievements))
            PanelQueuedManager.Instance.Spawn(MapLessons.Achievements.Template, TutorialPriority);
        DrawBadge();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    /// <summary>
    /// The cast relies on Build, which attaches this behaviour to an EdgeIcon.
    /// </summary>
    void DrawBadge() => ((EdgeIcon)Node).ShowCount(AchievementController.Instance.GetTotalClaimableReward());
}
