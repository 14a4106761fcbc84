/*
 * Turns delivered tasks into claimed milestones, and keeps the badge and its card in step. A
 * finished task or a completed loading runs Init, which claims what is due, one milestone a frame,
 * and then redraws. The shared state is rewardProgress in the game data: it holds the taskCount of
 * the milestone claimed last, and both the level and the next due milestone follow from it.
 */
using System.Globalization;

namespace Quillonmoor.State;

/// <summary>The level badge on the board. It claims the milestones that are due, and shows the way to the next ones.</summary>
public sealed partial class LevelPanelController : Singleton<LevelPanelController>, IMessageHandle
{
    const string levelUpClip = "sfx_level_up";
    const string ChestPackPrefix = "com.tovrane.levelup";
    const float PropSeconds = 0.5f;
    const float ExpSeconds = 1;
    const float BarSeconds = 1;

    internal Label levelText = null!;
    internal ProgressBar progressBar = null!;
    internal MilestonesPopup milestones = null!;
    internal Animator levelUpAnimator = null!;
    internal Node itemQueueHolder = null!;

    /// <summary>0 until the badge is first filled in.</summary>
    int shownLevel;
    /// <summary>
    /// Kept so that a redraw can stop the running tween; two at once would both write to the bars.
    /// </summary>
    Tween? filling;

    static GameData Progress => DataController.Instance.GetGameData();

    public void Handle(Message message) => Init().Forget();

    /// <summary>Sends a star from a world position to the level label.</summary>
    public void SpawnExpEffect(Vector2 spawnPos)
    {
        var star = Flying.Launch(LevelLayout.ExpEffect(), Run.Camera.WorldToCanvas(spawnPos));
        Tween
            .Position(star, levelText.CanvasPosition, ExpSeconds)
            .Eased(Ease.InOut)
            .Then(() =>
            {
                // Active already ends by playing Gain, so starting Gain here would cut its spin
                // short.
                star.Destroy();
                if (levelUpAnimator.CurrentState()?.Name != "Active")
                    levelUpAnimator.Play("Gain");
            });
    }

    protected override void OnStart()
    {
        this.Subscribe(NoxMessageType.OnCompleteTask, NoxMessageType.OnLoadingCompleted);
        // This first drawing claims nothing; due milestones wait for a message.
        NextFrame().OnCompleted(ShowRewardProgress);
    }

    async Task Init()
    {
        // Claiming comes first because it can raise the level that is drawn next.
        await ClaimReward();
        ShowRewardProgress();
    }

    async Task ClaimReward()
    {
        // Each pass looks again after the last claim. With milestones at 3, 5 and 8, five tasks
        // done and nothing claimed, it takes 3, then 5, and stops. Claims are marked before the
        // wait, so another Init running meanwhile does not find the same milestone.
        while (GetCurrentReward() is { } milestone)
        {
            // The pattern matches exactly one reward; any other count goes to the chest.
            if (milestone.rewards is [var reward])
                ClaimItem(milestone, reward.Key);
            else
                ClaimChest(milestone);
            await NextFrame();
        }
    }

    void ClaimItem(LevelProgressReward milestone, string itemId)
    {
        // In the queue from the start of its flight, and saved with the claim; the queue shows it once it lands.
        DataController.Instance.AddItemInQueue(new() { ID = itemId }, autoInit: false);
        MarkClaimed(milestone);
        DataController.Instance.SaveData(postData: true);

        // Opens the card before the icon's position is read, so the item leaves from a visible
        // place.
        milestones.Peek();
        var prop = ItemProp.Spawn(milestones.IconOf(milestone).WorldPosition, itemId);
        Tween
            .Position(prop, itemQueueHolder.CanvasPosition, PropSeconds)
            .Eased(Ease.InOut)
            .Then(() => GamePlayController.Current?.InitInQueueItem())
            .Then(prop.Destroy);
    }

    void ClaimChest(LevelProgressReward milestone)
    {
        // Saved with the chest's rewards.
        MarkClaimed(milestone);
        // Read after the claim, so finishing level 3 gives 4 here, in the pack's id and in the
        // analytics.
        int level = GetCurrentLevel();
        string levelName = level.ToString(CultureInfo.InvariantCulture);
        var pack = new Pack { PackID = ChestPackPrefix + levelName, Items = [.. milestone.rewards] };
        LevelRewardPanelController.Spawn(pack, shouldClaimReward: true, itemQueueHolder, Claim.InSave);
        DataController.Instance.ReCheckGameTask();

        // Anything added below this return is skipped on test devices.
        if (FirebaseServiceController.Instance.IsTestDevice())
            return;
        FirebaseServiceController.Analytics.LogEvent("level_up", ("level", level));
        FirebaseServiceController.Analytics.SetUserProperty("merge_level", levelName);
    }

    /// <summary>
    /// Takes the milestone's own count, not the number of tasks done, so later milestones already
    /// reached are still claimed in turn.
    /// </summary>
    static void MarkClaimed(LevelProgressReward milestone) => Progress.rewardProgress = milestone.taskCount;

    void ShowRewardProgress()
    {
        int level = GetCurrentLevel();
        if (shownLevel != 0 && shownLevel != level)
        {
            levelUpAnimator.Play("Active");
            AudioController.Instance.PlaySfx(levelUpClip);
            // Empties the bars first, so the tween below fills the new level from zero instead of
            // starting at the old share.
            Fill(0);
        }
        shownLevel = level;
        levelText.Text = $"{level}";

        // For a level from 8 to 20 with 11 tasks done, the caption reads 3/12 and the bar goes to
        // 0.25.
        var stretch = levelRewardsCollection.StretchOf(level);
        int done = Progress.DoneTasks.Count;
        progressBar.Caption.Text = $"{stretch.Covered(done)}/{stretch.Length}";
        milestones.Show(level, stretch, done, Progress.rewardProgress);
        filling?.Stop();
        filling = Tween.Value(Node, progressBar.Value, stretch.Share(done), BarSeconds, Fill).Eased(Ease.Out);
    }

    void Fill(float share) => progressBar.Value = milestones.progressBar.Value = share;
}
