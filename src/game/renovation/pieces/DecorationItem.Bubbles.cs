namespace Quillonmoor.Renovation;

public sealed partial class DecorationItem
{
    const float LeastTapGap = 0.1f;
    const int TaskPopupPriority = 0;
    const int ChooserPriority = 2;

    readonly Image taskIcon;
    readonly Label taskPrice;
    readonly Node payableMark;
    readonly Image renovateIcon;
    DecorationDetailPanel? decorationDetailPanel;
    bool shouldShowTaskBubble = true;
    double btnTimeStamp = double.NegativeInfinity;

    public Node taskBubble { get; }
    public Node decorationBubble { get; }

    /// <summary>Coins that come in on the map, from a gift or the shop, may have made the task payable.</summary>
    bool IsMarkStale =>
        taskBubble.Active && payableMark.Active != (Decoration.GetTaskState(id) == DecorationTaskState.Completeable);

    /// <summary>Brings the task bubble up to date.</summary>
    /// <param name="furnitureId">The piece in focus, or -1.</param>
    public async Task Init(int furnitureId)
    {
        var data = Decoration.GetDecorationData(id)!;
        taskPrice.Text = $"{data.cost}";
        taskIcon.Sprite = renovateIcon.Sprite = Art.TaskIcons.Get(data.task);
        if (!shouldShowTaskBubble)
            return;

        var taskIconState = Decoration.GetTaskState(id);
        bool wasShown = taskBubble.Active;
        taskBubble.Active = taskIconState != DecorationTaskState.Unavailable;
        payableMark.Active = taskIconState == DecorationTaskState.Completeable;
        if (!taskBubble.Active)
            return;
        if (!payableMark.Active && furnitureId != id)
        {
            AnimateBubble(wasShown ? Bubbles.Idle : Bubbles.Appear);
            return;
        }
        AnimateBubble(Bubbles.Complete);
        if (payableMark.Active)
            return;
        await Seconds(1);
        AnimateBubble(Bubbles.Idle);
    }

    public void OnClickTaskBtn()
    {
        if (!AcceptTap())
            return;
        if (taskBubble.Active)
            AnimateBubble(Bubbles.Idle);
        character.Focus(taskBubble);
        OfferTask();
    }

    public void OnClickRenovateBtn()
    {
        if (!AcceptTap())
            return;
        cameraFocus.Focus(Node);
        character.Focus(taskBubble);
        DecorationSkinPanel.Open(id, shouldBackDecoration: true, ChooserPriority);
        SetFocus(true);
    }

    // A trigger waits while the bubble is still appearing, and then only the last one counts.
    void AnimateBubble(string trigger)
    {
        var animator = taskBubble.Get<Animator>()!;
        animator.ResetTriggers();
        animator.SetTrigger(trigger);
    }

    // In real time, because a tutorial may press a bubble while it holds the game still.
    bool AcceptTap()
    {
        if (Time.Real - btnTimeStamp < LeastTapGap)
            return false;
        btnTimeStamp = Time.Real;
        return true;
    }

    void OfferTask()
    {
        if (decorationDetailPanel is { IsDestroyed: false })
            return;
        decorationDetailPanel = DecorationDetailPanel.Spawn(id, taskBubble.WorldPosition);
        PanelQueuedManager.Instance.Push(decorationDetailPanel.Node, TaskPopupPriority);
    }

    /// <summary>
    /// Takes back the task's popup while it still waits for its turn, once the map has moved on to another piece: a
    /// tutorial that held the queue, say, has led the player to another task meanwhile.
    /// </summary>
    void WithdrawTask()
    {
        if (decorationDetailPanel is { IsDestroyed: false } panel)
            PanelQueuedManager.Current?.Withdraw(panel.Node);
    }
}
