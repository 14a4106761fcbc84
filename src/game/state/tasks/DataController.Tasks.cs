namespace Quillonmoor.State;

public sealed partial class DataController
{
    /// <summary>Raised a moment after each rebuild, for the board to refresh its items' task markers.</summary>
    public event Action? TasksRechecked;

    /// <summary>Rebuilds the current tasks: the first few of the catalogue that are unlocked and not yet done.</summary>
    public void ReCheckGameTask()
    {
        int level = LevelPanelController.GetCurrentLevel();
        var done = GetGameData().DoneTasks.ToHashSet();
        ListGameCurrentTasks.Clear();
        ListGameCurrentTasks.AddRange(
            ListGameTasks
                .Where(task => !done.Contains(task.TaskID) && task.IsUnlockedAt(level))
                .Take(GamePlayTaskList.MAX_TASK_ELEMENT)
        );
        foreach (var task in ListGameCurrentTasks)
            if (!Prefs.Has(task.GetTimeStampKey()))
                BeginTask(task);
        Run.Delay(100).OnCompleted(() => TasksRechecked?.Invoke());
    }

    /// <summary>Records a task as delivered, offers the next one and saves. Pay first, so that the save holds both.</summary>
    public void CompleteTask(GameTask task)
    {
        GetGameData().DoneTasks.Add(task.TaskID);
        ReCheckGameTask();
        SaveData(postData: true);
    }

    public GameTask? GetGameTaskData(string taskId) => ListGameTasks.Find(task => task.TaskID == taskId);

    public GameTask? GetCurrentTaskData(string taskId) => ListGameCurrentTasks.Find(task => task.TaskID == taskId);

    public bool IsDoneTask(string taskId) => GetGameData().DoneTasks.Contains(taskId);

    /// <summary>Whether a current task asks for an item.</summary>
    public bool TaskConditionContainItem(string id) =>
        ListGameCurrentTasks.Exists(task => task.CompleteCondition.Exists(condition => condition.Key == id));

    /// <summary>Draws from the whole catalogue; repeats are possible.</summary>
    public List<GameTask> GetGameTasksRandom(int count) =>
        ListGameTasks.Count == 0 ? [] : [.. Enumerable.Range(0, count).Select(_ => Run.Random.Pick(ListGameTasks))];

    static void BeginTask(GameTask task)
    {
        APIController.TrackTaskStart(task.TaskID);
        InstantStamp.Mark(task.GetTimeStampKey());
    }
}
