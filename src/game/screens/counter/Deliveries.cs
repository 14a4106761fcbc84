namespace Quillonmoor.Screens;

/// <summary>What serving an order shares with the cheat that serves one without items.</summary>
static class Deliveries
{
    const int TimedTasks = 250;
    const float CompletedDelay = 0.6f;
    const float DataChangeDelay = 1.2f;

    /// <summary>Reports how long an early order has waited. Call it before the order counts as done.</summary>
    public static void LogDuration(GameTask task)
    {
        if (DataController.Instance.GetGameData().DoneTasks.Count >= TimedTasks)
            return;
        string key = task.GetTimeStampKey();
        double waited = Run.Current.Prefs.Has(key)
            ? Math.Max(0, ToolHelper.ConvertToUnixTimeNow() - InstantStamp.Get(key))
            : 0;
        FirebaseServiceController.Instance.LogEvent("task_duration_" + task.TaskID, ("value", waited));
    }

    /// <summary>Sends a star from a world position to the level badge, and tells the bus as it gets there.</summary>
    public static void Announce(Vector2 from)
    {
        LevelPanelController.Instance.SpawnExpEffect(from);
        MessageManager.Instance.SendMessageWithDelay(new(NoxMessageType.OnCompleteTask), CompletedDelay);
        MessageManager.Instance.SendMessageWithDelay(new(NoxMessageType.OnDataChange), DataChangeDelay);
    }
}
