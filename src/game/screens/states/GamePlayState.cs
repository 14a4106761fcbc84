/*
 * Runs the board screen from its start to the switch back to the map. OnStart launches Begin,
 * which waits a frame, sets up the board, and only then starts the idle-hand loop and the music.
 * OnFrame handles presses for the hand on every frame, but recomputes the home badge only every
 * few seconds. Other classes reach the screen through the singleton to show toasts.
 */
namespace Quillonmoor.Screens;

/// <summary>The board's screen: its buttons, its toast, the badge on the home button and the idle hand.</summary>
public sealed partial class GamePlayState : Singleton<GamePlayState>
{
    const string backgroundMusic = "music_board";
    public const int ToastMilliseconds = 1333;
    const float BadgeRefreshSeconds = 5;

    internal Node cheat = null!;
    internal Node notification = null!;
    internal Label notificationText = null!;
    internal Node homeNotification = null!;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first frame refreshes the badge
    /// without waiting.
    /// </summary>
    double notificationTimestamp = double.NegativeInfinity;

    /// <summary>A guided tutorial step is on screen.</summary>
    public static bool isShowingTutorial
    {
        get => Run.Local<TutorialFlag>().IsSet;
        set => Run.Local<TutorialFlag>().IsSet = value;
    }

    static DataController Data => DataController.Instance;

    /// <summary>Shows a toast, unless one is showing already.</summary>
    public void ShowNotification(Text text)
    {
        // A toast that arrives during another is dropped, not queued. Were it shown, the first
        // one's timer would cut it short: a toast replaced at 1000 ms would vanish at 1333.
        if (notification.Active)
            return;
        notificationText.Text = text;
        notification.Active = true;
        Run.Delay(ToastMilliseconds).OnCompleted(() => notification.Active = false);
    }

    public void OnClickShopBtn() => ShopPanelController.Spawn();

    public void OnClickMenuBtn()
    {
        if (!SceneController.Instance.isLoading)
            AdsController.Instance.AfterInterstitial(OnClickTaskBtn, today => today.toMapCount++);
    }

    public void OnClickTaskBtn() => SceneController.Instance.LoadScene(SceneNames.Decoration);

    protected override void OnStart() => Begin().Forget();

    protected override void OnFrame()
    {
        // Comes before the early return, so that a press is noticed on frames that skip the badge.
        HideHandOnPress();
        if (Time.Now - notificationTimestamp <= BadgeRefreshSeconds)
            return;
        notificationTimestamp = Time.Now;
        homeNotification.Active = HasRewardAtHome();
    }

    /// <summary>
    /// &amp;&amp; binds tighter than ||, so the claimable total counts only once achievements are
    /// unlocked; either of the other two sources is enough alone.
    /// </summary>
    static bool HasRewardAtHome() =>
        AchievementController.Instance.IsAchievementUnlocked()
            && AchievementController.Instance.GetTotalClaimableReward() > 0
        || TaskPanelController.CanReceiveReward()
        || DailyMissionIcon.HasReward();

    async Task Begin()
    {
        await NextFrame();
        GamePlayController.Instance.InitGameBoard();
        TutorialLoop().Forget();
        cheat.Active = CheatController.IsSwitchedOn;
        AudioController.Instance.PlayMusic(backgroundMusic, isLoop: true);
    }

    sealed class TutorialFlag
    {
        public bool IsSet;
    }
}
