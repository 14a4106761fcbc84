namespace Quillonmoor.Screens;

// The shortcut to the map, shown while the coins cover a renovation task.
public sealed partial class GamePlayTaskList
{
    internal Image decorIcon = null!;
    internal Label decorReward = null!;
    internal Label decorCount = null!;

    internal Node decorTaskElement = null!;

    /// <summary>The next renovation task, passing over those that have no real price.</summary>
    public static DecorationData? GetLowestDecorationTask()
    {
        var tasks = DecorationDataController.Instance.GetActiveDecorationDatas();
        return tasks.Find(task => task.cost != int.MaxValue) ?? tasks.LastOrDefault();
    }

    public void ShowDecorationTasksPanel()
    {
        if (GetLowestDecorationTask() is { } task)
            AdsController.Instance.AfterInterstitial(
                () => DecorationDataController.Instance.FocusTask(task),
                today => today.toMapCount++
            );
    }

    void ShowDecorationTask()
    {
        int affordable = DecorationDataController.Instance.GetTotalCompleteableTask();
        decorTaskElement.Active = affordable > 0;
        decorCount.Text = $"{affordable}";
        if (GetLowestDecorationTask() is not { } task)
            return;
        decorIcon.Sprite = Art.TaskIcons.Get(task.task);
        decorReward.Text = $"+{task.reward}";
    }
}
