namespace Quillonmoor.State;

// The one-second tick, with the merge hint and the autosave that ride on it.
public sealed partial class GamePlayController
{
    const int CHECK_CAN_MERGE_TIME = 5;
    const int AutosaveTicks = 5;

    readonly List<ITimer> iTimers = [];
    int CheckCanMergeTime = CHECK_CAN_MERGE_TIME;

    // Counted apart from the hint, which every merge puts off: brisk play would never be saved.
    int ticksToAutosave = AutosaveTicks;

    /// <summary>The hinted item that can be dragged.</summary>
    public ItemController? icCanMerge1 { get; private set; }

    /// <summary>The hinted item to drop it on.</summary>
    public ItemController? icCanMerge2 { get; private set; }

    public void SubcribeITimer(ITimer timer)
    {
        if (!iTimers.Contains(timer))
            iTimers.Add(timer);
    }

    public void UnSubcribeITimer(ITimer timer) => iTimers.Remove(timer);

    public void OnUseItemSpeedUp(int seconds) => ForEachTimer(timer => timer.OnUseItemSpeedUp(seconds));

    /// <summary>Ends the hint, and begins the wait for the next one anew.</summary>
    public void ReSetCanMerge()
    {
        KillCanMergeAnimation();
        icCanMerge1 = icCanMerge2 = null;
        CheckCanMergeTime = CHECK_CAN_MERGE_TIME;
    }

    public void KillCanMergeAnimation()
    {
        icCanMerge1?.KillCanMergeAnimation();
        icCanMerge2?.KillCanMergeAnimation();
    }

    protected override void OnStart() => Tick();

    void Tick()
    {
        RealSeconds(1).OnCompleted(Tick);
        ForEachTimer(static timer => timer.OnTick());
        bool isDragging = CurrentMoveItem is not null;
        if (--CheckCanMergeTime <= 0 && !isDragging)
        {
            Log.Guard(CheckCanMerge);
            CheckCanMergeTime = CHECK_CAN_MERGE_TIME;
        }
        if (--ticksToAutosave <= 0 && !isDragging)
        {
            ticksToAutosave = AutosaveTicks;
            Data.SaveData(postData: true, inBackground: true);
        }
    }

    /// <summary>A timer may take itself or another off the list meanwhile.</summary>
    void ForEachTimer(Action<ITimer> action)
    {
        foreach (var timer in iTimers.ToArray())
            if (iTimers.Contains(timer))
                Log.Guard(action, timer);
    }

    /// <summary>Hints at the merge that clears most: webs and cartons count, and ordered items are spared.</summary>
    void CheckCanMerge()
    {
        int level = LevelPanelController.GetCurrentLevel();
        var candidates = ItemControllers.FindAll(view =>
            view.Cell.unlockLevel <= level && view.itemData.CanMerge && !view.TaskRequired() && !view.IsMaxLevel()
        );
        candidates.ForEach(view => view.CalculatePriority());
        var best = candidates
            .GroupBy(view => view.itemData.ID)
            .Select(BestPair)
            .OfType<ItemController[]>()
            .MaxBy(pair => pair[0].Priority + pair[1].Priority);
        if (best is null)
            return;
        KillCanMergeAnimation();
        (icCanMerge1, icCanMerge2) = (best[0], best[1]);
        icCanMerge1.DOCanMergeAnimation();
        icCanMerge2.DOCanMergeAnimation();
    }

    static ItemController[]? BestPair(IEnumerable<ItemController> alike)
    {
        var sorted = alike.OrderByDescending(view => view.Priority).ToList();
        return sorted.Count >= 2 && sorted.Find(view => view.IsFree) is { } free
            ? [free, sorted[free == sorted[0] ? 1 : 0]]
            : null;
    }
}
