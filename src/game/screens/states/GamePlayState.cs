namespace Quillonmoor.Screens;

/// <summary>The board's screen: its buttons, its toast, the badge on the home button and the idle hand.</summary>
public sealed partial class GamePlayState : Singleton<GamePlayState>
{
    const string backgroundMusic = "music_board";
    const int ToastMilliseconds = 1333;

    internal Node notification = null!;
    internal Label notificationText = null!;
    internal Node homeNotification = null!;

    /// <summary>A guided tutorial step is on screen.</summary>
    public static bool isShowingTutorial
    {
        get => Run.Local<TutorialFlag>().IsSet;
        set => Run.Local<TutorialFlag>().IsSet = value;
    }

    /// <summary>Shows a toast, unless one is showing already.</summary>
    public void ShowNotification(Text text)
    {
        if (notification.Active)
            return;
        notificationText.Text = text;
        notification.Active = true;
        Run.Delay(ToastMilliseconds).OnCompleted(() => notification.Active = false);
    }

    public void OnClickMenuBtn() => OnClickTaskBtn();

    public void OnClickTaskBtn() => SceneController.Instance.LoadScene(SceneNames.Decoration);

    protected override void OnStart() => Begin().Forget();

    async Task Begin()
    {
        await NextFrame();
        GamePlayController.Instance.InitGameBoard();
        AudioController.Instance.PlayMusic(backgroundMusic, isLoop: true);
    }

    sealed class TutorialFlag
    {
        public bool IsSet;
    }
}
