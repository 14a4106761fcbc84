/*
 * Draws a mission's row from its quest and claims the quest's reward. DailyMissionLayout fills the
 * four fields before it attaches the row; from then on InitElement redraws the row at start, on a
 * data change and after a claim. The row keeps no progress of its own.
 */
namespace Quillonmoor.Economy;

/// <summary>One mission's row.</summary>
public sealed class DailyMissionElement(int id) : Behaviour, IMessageHandle
{
    const float ClaimedAlpha = 0.5f;

    internal StateMachine btnStateMachine = null!;
    internal Slab background = null!;
    internal Label questProgressText = null!;
    internal ProgressBar progressBar = null!;

    public Quest Quest { get; } =
        QuestController.Instance.GetQuestById(id) ?? throw new InvalidDataException($"There is no quest {id}.");

    /// <summary>
    /// Asks whether the reward can be taken, not whether the goal is reached; InitElement uses
    /// Quest.IsCompleted() for that.
    /// </summary>
    public bool IsMissionCompleted() => Quest.CanClaim();

    public bool IsMissionClaimed() => Quest.isClaimed;

    public void InitElement()
    {
        Node.Active = Quest.isActivated;
        var state = ClaimButton.StateOf(Quest.IsCompleted(), Quest.isClaimed);
        btnStateMachine.ChangeState((int)state);
        background.Style = state == ClaimButton.State.Claimable ? Theme.ReadyCard : Theme.Card;
        Node.Alpha = Quest.isClaimed ? ClaimedAlpha : 1;
        int goal = Quest.rewardThreshold;
        // Without the cast, integer division would show 3 of 4 as 0 rather than 0.75.
        progressBar.Value = (float)Quest.count / goal;
        questProgressText.Text = Quest.IsCompleted()
            ? $"<color=#48b400>{goal}</color>/{goal}"
            : $"<color=#ea4309>{Quest.count}</color>/{goal}";
    }

    public void OnClickClaimBtn()
    {
        if (!IsMissionCompleted())
            return;
        RewardPanelController.Spawn(Quest.reward, shouldClaimReward: true, canDoubleReward: true, claim: Quest.Claim());
        InitElement();
    }

    public void Handle(Message message) => InitElement();

    protected override void OnStart()
    {
        this.Subscribe(NoxMessageType.OnDataChange);
        InitElement();
    }
}
