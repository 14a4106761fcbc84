/*
 * Drives the home screen's buttons, task badge, level label and banner advert. Enabling refreshes
 * what the screen shows, while a data change in between refreshes the badge alone. The banner and
 * the task pop-up are asked for in OnEnable and dismissed in OnDisable, so the two methods must
 * stay paired.
 */
namespace Quillonmoor.Renovation;

/// <summary>The home screen over the map.</summary>
public sealed class MainMenuState : MachineState, IMessageHandle
{
    const string backgroundMusic = "music_map";

    internal Node decorationBtn = null!;
    internal Node taskNotification = null!;
    internal Label totalTask = null!;
    internal Label levelLabel = null!;

    public void OnClickStartBtn()
    {
        // With an advert ready, the scene load is handed over as its callback and waits a further
        // 100 ms; otherwise it starts at once.
        if (AdsController.Instance.IsInterstitialReady())
            AdsController.Instance.ShowInterstitial(LoadMergeScene);
        else
            SceneController.Instance.LoadScene(SceneNames.Merge);
    }

    public static void LoadMergeScene() =>
        Run.Delay(100).OnCompleted(() => SceneController.Instance.LoadScene(SceneNames.Merge));

    public void OnClickTaskBtn() => TaskPanelController.Spawn();

    public void OnClickDecorationBtn() => ChangeState(MainCanvas.MapMode);

    public void CheckTaskNotification()
    {
        // A reward to collect counts as one more: 2 completeable tasks and a reward show 3, and at
        // 0 the badge is hidden.
        int waiting =
            DecorationDataController.Instance.GetTotalCompleteableTask()
            + (TaskPanelController.CanReceiveReward() ? 1 : 0);
        taskNotification.Active = waiting > 0;
        totalTask.Text = $"{waiting}";
    }

    public void Handle(Message message) => CheckTaskNotification();

    protected override void OnStart()
    {
        this.Subscribe(NoxMessageType.OnDataChange);
        NextFrame().OnCompleted(() => AudioController.Instance.PlayMusic(backgroundMusic, isLoop: true));
    }

    protected override void OnEnable()
    {
        CheckTaskNotification();
        MessageManager.Send(NoxMessageType.ShowTaskPopUp);
        levelLabel.Text = $"{LevelPanelController.GetCurrentLevel()}";
        // A missing state compares as null > 0, which is false, so the button stays hidden then
        // too.
        decorationBtn.Active = DecorationDataController.Instance.GetDecorationState(Furniture.First)?.Skin > 0;
        NextFrame().OnCompleted(AdsController.Instance.ShowBannerAds);
    }

    protected override void OnDisable()
    {
        MessageManager.Send(NoxMessageType.HideTaskPopUp);
        AdsController.Instance.HideBannerAds();
    }
}
