/*
 * Runs the popup of daily missions: it shows the share claimed, hands out chests and orders the
 * rows. The layout fills the lists and the bar before OnCreate draws them for the first time.
 * After that, a data change arrives at Handle, which refreshes chests, bar and order together.
 * Whether a chest can be claimed is asked of the MissionSet, and a claim is kept as a DayStamp
 * under the chest's index.
 */
namespace Quillonmoor.Economy;

/// <summary>The day's missions, under a bar of chests that open as missions are claimed.</summary>
public sealed class DailyMissionPanel(MissionSet set) : Behaviour, IMessageHandle
{
    public const string DAILY_REWARD_PROGRESS = "daily_reward_progress";

    const float CloseSeconds = 0.25f;
    const float FillSeconds = 0.75f;
    const float FillDelay = 0.25f;

    internal readonly List<DailyMissionElement> dailyMissionElements = [];
    internal readonly List<MissionChest> rewardBtns = [];
    internal ProgressBar progressBar = null!;

    public MissionSet Set { get; } = set;

    float ClaimedShare => (float)Set.CountClaimed() / Set.missions.Length;

    /// <summary>Whether a chest of today's set waits.</summary>
    public static bool CanClaimProgressReward() =>
        Enumerable.Range(0, MissionSet.Today.rewardPacks.Length).Any(MissionSet.Today.CanClaimChest);

    public void OnClickClaimReward(int index)
    {
        if (!Set.CanClaimChest(index))
            return;
        // The stamp comes first, since CanClaimChest and IsChestClaimed read it: a second click is
        // then refused, and UpdateRewardBtns draws the chest open.
        DayStamp.Mark(DAILY_REWARD_PROGRESS + index);
        RewardPanelController.Spawn(Set.rewardPacks[index], shouldClaimReward: true);
        UpdateRewardBtns();
    }

    public void OnClickClose() => this.Popup.Close(CloseSeconds);

    public static void SwitchToMergeScene() => SceneController.Instance.LoadScene(SceneNames.Merge);

    public static void OpenShop(ShopTab tab) => ShopPanelController.Spawn(tab, scrollToBottom: true);

    public static void OpenShopNoScroll(ShopTab tab) => ShopPanelController.Spawn(tab);

    public static void OpenRechargePanel() => BuyEnergyController.Spawn();

    public void OnClickOpenDecorationTaskPanel()
    {
        TaskPanelController.Spawn();
        OnClickClose();
    }

    public void Handle(Message message)
    {
        UpdateRewardBtns();
        // Opening sets the bar at once, but a change slides the mask: with 4 of 10 claimed it ends
        // at 0.4 of the full width.
        var filled = progressBar.Mask.Size with { X = progressBar.FullWidth * ClaimedShare };
        Tween.Size(progressBar.Mask, filled, FillSeconds).After(FillDelay).Eased(Ease.Linear);
        SortTheMissions();
    }

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        UpdateRewardBtns();
        SortTheMissions();
        progressBar.Value = ClaimedShare;
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    void UpdateRewardBtns()
    {
        foreach (var (index, chest) in rewardBtns.Index())
            chest.Show(Set.CanClaimChest(index), MissionSet.IsChestClaimed(index));
    }

    /// <summary>What can be claimed rises to the top, and what has been claimed sinks.</summary>
    void SortTheMissions()
    {
        // Only the nodes move. The list keeps the set's order, so a later sort starts from the
        // same sequence.
        foreach (var row in dailyMissionElements.Where(row => row.IsMissionClaimed()).Reverse())
            row.Node.SiblingIndex = dailyMissionElements.Count - 1;
        foreach (var row in dailyMissionElements.Where(row => row.IsMissionCompleted()))
            row.Node.SiblingIndex = 0;
    }
}
