namespace Quillonmoor.Renovation;

/// <summary>One row of the task list.</summary>
public sealed class TaskItemController(TaskPanelController panel) : Behaviour
{
    internal Slab card = null!;
    internal Image taskIcon = null!;
    internal Label taskTitle = null!;
    internal Label taskCost = null!;
    internal Slab goButton = null!;

    public DecorationData decorationTask { get; private set; } = null!;

    public void SetUpData(DecorationData task)
    {
        decorationTask = task;
        Node.Name = $"Task{task.Id}";
        taskTitle.Text = RenovationText.Title(task);
        taskIcon.Sprite = Art.TaskIcons.Get(task.task);
        taskCost.Text = $"{task.cost}";
        // Green is for what the coins cover; the others still go to their piece, to show what they are saved for.
        bool ready = IsCompleteableTask();
        card.Style = ready ? Theme.ReadyCard : Theme.Card;
        goButton.Restyle(ready ? Theme.GreenButton : Theme.GreyButton);
        if (ready || SettingPanelController.isCheat)
            Node.SiblingIndex = 0;
    }

    public bool IsCompleteableTask() =>
        DecorationDataController.Instance.GetTaskState(decorationTask.Id) == DecorationTaskState.Completeable;

    public void OnBtnGoClick()
    {
        DecorationDataController.Instance.FocusTask(decorationTask);
        panel.OnHide();
    }
}
