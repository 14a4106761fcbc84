namespace Quillonmoor.Economy;

/// <summary>The daily missions' edge icon. Their panel opens by itself as the first scene of a run arrives.</summary>
public sealed class DailyMissionIcon : Behaviour, IMessageHandle
{
    public const string DAILY_MISSION_INDEX = "daily_mission_index";

    const int UnaskedPriority = 30;
    const int AskedPriority = 49;

    readonly IconPopup panel = new(() => DailyMissionLayout.Build(new(MissionSet.Today)));

    public static Node Build()
    {
        var icon = new DailyMissionIcon();
        return new EdgeIcon(
            nameof(DailyMissionIcon),
            "missions",
            DailyMissionLayout.Words("icon"),
            icon.OnIconClick
        ).With(icon);
    }

    /// <summary>Whether a mission or a chest waits to be claimed.</summary>
    public static bool HasReward() =>
        QuestController.IsQuestUnlocked()
        && (QuestController.Instance.CanClaimReward() || DailyMissionPanel.CanClaimProgressReward());

    public void OnIconClick() => panel.Queue(AskedPriority);

    public void Handle(Message message)
    {
        Refresh();
        bool isFirst = Run.Local<SelfOpening<DailyMissionIcon>>().CountFirst();
        if (isFirst && message.type == NoxMessageType.OnLoadingCompleted && Node.Active)
            panel.Queue(UnaskedPriority);
    }

    protected override void OnStart()
    {
        // A player who leaves the board straight from the level-up chest outruns the message that starts the quests.
        QuestController.Instance.InitiateQuest();
        this.Subscribe(NoxMessageType.OnDataChange, NoxMessageType.OnLevelUp, NoxMessageType.OnLoadingCompleted);
        Node.Active = QuestController.IsQuestUnlocked();
        After(1, Refresh);
    }

    void Refresh()
    {
        Node.Active = QuestController.IsQuestUnlocked();
        ((EdgeIcon)Node).Badge.Active = HasReward();
    }
}
