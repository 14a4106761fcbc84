/*
 * Holds the quests listed by QuestCatalogue and decides when each is registered. InitiateQuest,
 * called directly or by a level-up message, starts them once the player's level reaches the unlock
 * level. StartDay starts them again when the saved day stamp is no longer today's. Both go through
 * StartQuests, which resets the saved progress if the stamp was renewed, then loads each quest and
 * registers those that are activated and not completed.
 */
namespace Quillonmoor.Economy;

/// <summary>Starts the quests once in a run, and resets them on each new day.</summary>
public sealed class QuestController : Singleton<QuestController>, IMessageHandle
{
    public const string SAVE_FOLDER = "/GameEvent/Quests/";
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const int QUEST_UNLOCK_LEVEL = LevelPanelController.FeatureUnlockLevel;

    /// <summary>The lowest tier that gets the second set of missions.</summary>
    public const int SecondSetTier = 6;

    bool hasInit;

    public List<Quest> registerQuests { get; } = [];

    public static bool IsQuestUnlocked() => LevelPanelController.GetCurrentLevel() >= QUEST_UNLOCK_LEVEL;

    public Quest? GetQuestById(int id) => registerQuests.Find(quest => quest.id == id);

    public bool CanClaimReward() => registerQuests.Exists(quest => quest.CanClaim());

    public void InitiateQuest()
    {
        if (hasInit || !IsQuestUnlocked())
            return;
        // Set before the task begins, so a later level-up message can't start and register the
        // quests a second time.
        hasInit = true;
        StartQuests().Forget();
    }

    public void Handle(Message message) => InitiateQuest();

    /// <summary>Quests that run on from a day before start over, as at the day's first start.</summary>
    public void StartDay()
    {
        if (!hasInit || DayStamp.IsToday(QUEST_TIMESTAMP))
            return;
        // StartQuests registers the running quests again, so each is unregistered first.
        registerQuests.ForEach(quest => quest.UnRegister());
        StartQuests().Forget();
    }

    protected override void OnRegistration()
    {
        registerQuests.AddRange(Catalogues.BuiltIn<QuestCatalogue>("quests").ToList());
        NextFrame().OnCompleted(() => this.Subscribe(NoxMessageType.OnLevelUp));
    }

    protected override void OnDestroy() => registerQuests.ForEach(quest => quest.UnRegister());

    async Task StartQuests()
    {
        // Runs before the first await, so a reset is already saved when the loop below reads each
        // quest back.
        if (DayStamp.Renew(QUEST_TIMESTAMP))
            ResetQuests();
        await NextFrame();
        foreach (var quest in registerQuests)
        {
            quest.LoadFromJson();
            if (quest.isActivated && !quest.IsCompleted())
                quest.Register();
        }
    }

    void ResetQuests()
    {
        int tier = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        Prefs.SetInt(DailyMissionIcon.DAILY_MISSION_INDEX, tier >= SecondSetTier ? 1 : 0);
        foreach (var quest in registerQuests)
        {
            (quest.count, quest.isClaimed, quest.isActivated) = (0, false, quest.MeetUnlockRequirement());
            quest.SaveToJson();
        }
    }
}
