namespace Quillonmoor.State;

/// <summary>Owns the saved state and the catalogues. Every feature reads and changes the state through it.</summary>
public sealed partial class DataController : Singleton<DataController>
{
    public const string ShouldShowTopNotificationKey = "should_show_top_notification";
    public const string ShouldPlayHelloKey = "should_play_hello";

    GameData? gameData;

    public List<ItemDataBase> ItemDataBases { get; private set; } = [];
    public List<GameTask> ListGameTasks { get; private set; } = [];
    public List<GameTask> ListGameCurrentTasks { get; } = [];
    public List<KeyValueMaxLevel>? ListInfoMaxLevel { get; private set; }
    public DoubleBubbleConfig DoubleBubbleConfig { get; private set; } = new();

    /// <summary>False until start-up has read or created a state.</summary>
    public bool IsLoaded => gameData is not null;

    /// <summary>The current state. A new game, a cloud copy or a reload replaces it, so do not keep it.</summary>
    public GameData GetGameData() => gameData ?? throw new InvalidOperationException("No state is loaded yet.");

    /// <summary>Replaces the state, after settling what is owed to the old one. It does not save.</summary>
    public void SetGameData(GameData state)
    {
        Settlement.SettleAll();
        gameData = state;
    }

    /// <summary>The start-up chain: catalogues, the save, whatever depends on them, and then the restaurant.</summary>
    public void LoadData()
    {
        // The items first: the other catalogues are checked against them.
        ItemDataBases = Catalogues.Items();
        ListGameTasks = Catalogues.Tasks();
        DoubleBubbleConfig = Catalogues.DoubleBubble();

        LoadLocalData();
        IAPSilentProcesser.Current?.canProcessIAP = true;

        DecorationDataController.Instance.LoadData();

        PlayerClassifyController.Instance.LoadData();
        AdsController.Instance.LoadAdsData();
        QuestController.Instance.InitiateQuest();
        TutorialController.Instance.Init();
        ItemFreebiesController.GenerateData();
        DailyReset.Instance.StartDay();

        SceneController.Instance.LoadScene(SceneNames.Decoration, currentAddressable: false, nextAddressable: true);
    }

    protected override void OnRegistration()
    {
        saveFile = SaveFile.Of(Run);
        Prefs.SetInt(ShouldShowTopNotificationKey, 1);
        Prefs.SetInt(ShouldPlayHelloKey, 1);
    }
}
