/*
 * Lists the tasks open now and hands out milestone gifts. Spawn has the layout fill the widget
 * fields, and OnStart then adds a row for each active task and sets the bar. The saved count of
 * claimed gifts picks the next milestone, so a claim raises that count and then calls
 * InitProgressBar to move the bar on.
 */
namespace Quillonmoor.Renovation;

/// <summary>The list of current renovation tasks, under a bar that leads to the next milestone's gift.</summary>
public sealed class TaskPanelController : Behaviour
{
    const string openClip = "sfx_popup_open";

    internal Node TaskContent = null!;
    internal Animator giftAnimation = null!;
    internal Node rewardEffect = null!;
    internal ProgressBar progressBar = null!;

    /// <summary>The milestones, by rising threshold.</summary>
    public static IReadOnlyList<TaskProgressReward> progressRewards => Run.Local<Milestones>().All;

    public List<TaskItemController> taskItemControllers { get; } = [];

    static int Claimed => DataController.Instance.GetGameData().taskRewardsProgress;
    static int Renovated => DecorationDataController.Instance.GetTotalCompletedDecorationTask();

    public static TaskPanelController Spawn()
    {
        var panel = new TaskPanelController();
        Run.Scenes.ActiveRoot.Add(TaskPanelLayout.Build(panel));
        return panel;
    }

    /// <summary>
    /// Claimed is also the index of the next milestone. Past the last one the threshold is null,
    /// and a comparison with null is false.
    /// </summary>
    public static bool CanReceiveReward() => Renovated >= progressRewards.ElementAtOrDefault(Claimed)?.rewardThreshold;

    public void InitProgressBar()
    {
        // Once all are claimed, the last milestone stays on show. The list must not be empty.
        int milestone = Math.Clamp(Claimed, 0, progressRewards.Count - 1);
        int previous = milestone > 0 ? progressRewards[milestone - 1].rewardThreshold : 0;
        // The bar covers just the stretch between two milestones: with thresholds 5 and 12, one
        // claimed and 8 pieces renovated, it shows 3 of 7.
        progressBar.Show(Renovated - previous, progressRewards[milestone].rewardThreshold - previous);
        rewardEffect.Active = CanReceiveReward();
        giftAnimation.Play(rewardEffect.Active ? "GiftIdle" : "Idle");
    }

    public void OnClickClaimProgressReward()
    {
        if (!CanReceiveReward())
            return;
        var reward = progressRewards[Claimed].rewards;
        // The reward is read before the count goes up, since Claimed is its index.
        DataController.Instance.GetGameData().taskRewardsProgress++;
        RewardPanelController.Spawn(reward, shouldClaimReward: true, claim: Claim.InSave);
        InitProgressBar();
    }

    public void OnHide() => this.Popup.Close();

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(openClip);
        foreach (var task in DecorationDataController.Instance.GetActiveDecorationDatas())
        {
            var row = new TaskItemController(this);
            TaskContent.Add(TaskPanelLayout.Row(row));
            // SetUpData may move the row to the front, so it has to be among its siblings first.
            row.SetUpData(task);
            taskItemControllers.Add(row);
        }
        if (taskItemControllers.Count == 0)
            TaskContent.Add(TaskPanelLayout.NoTask());
        InitProgressBar();
    }

    sealed class Milestones
    {
        public List<TaskProgressReward> All { get; } =
            Catalogues.BuiltIn<List<TaskProgressReward>>("renovation_rewards");
    }
}
