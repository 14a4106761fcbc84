/*
 * Adds, removes and sorts the cards of the current tasks. A message reaches Handle, which adds
 * missing orders after a completed task or a level-up, then starts SortTask unless one is running.
 * SortTask reorders the elements list, slides the cards to match and finally gives the nodes the
 * list's order. The list leads and the nodes follow; isSorting marks the time when they may
 * differ.
 */
namespace Quillonmoor.Screens;

/// <summary>The scrolling strip of orders. It keeps one element for each current task, those nearest to ready first.</summary>
public sealed partial class GamePlayTaskList : Singleton<GamePlayTaskList>, IMessageHandle
{
    public const int MAX_TASK_ELEMENT = 4;

    /// <summary>The queue, the renovation shortcut and the lucky gift stand before the orders.</summary>
    const int LeadingElements = 3;
    const float AppearSeconds = 1;
    const float SortSeconds = 0.5f;

    internal Stack taskContent = null!;
    internal ScrollView scroll = null!;
    internal Node blocker = null!;
    internal Node queueContainer = null!;

    readonly List<GamePlayTaskElement> elements = [];

    /// <summary>The orders on the strip, from the left.</summary>
    public List<GamePlayTaskElement> activeTasksList
    {
        // Destroyed elements are dropped on reading, and the caller gets the list itself, not a
        // copy.
        get
        {
            elements.RemoveAll(element => element.IsDestroyed);
            return elements;
        }
    }

    public bool isSorting { get; private set; }

    /// <summary>Refreshes the shortcut and adds the orders that are missing.</summary>
    /// <returns>The seconds that new orders need to appear; 0 when there are none.</returns>
    public float InitTaskList()
    {
        ShowDecorationTask();
        int before = activeTasksList.Count;
        foreach (var task in Enumerable.Reverse(DataController.Instance.ListGameCurrentTasks))
            if (!elements.Exists(element => element.gameTask.TaskID == task.TaskID))
                elements.Add(GamePlayTaskElement.Spawn(task, taskContent));
        return elements.Count > before ? AppearSeconds : 0;
    }

    /// <summary>Removes the orders that are no longer current.</summary>
    public void RecheckTaskList()
    {
        // Destroying a node does not change the list during the loop; a later read of
        // activeTasksList drops the element.
        foreach (var element in activeTasksList)
            if (DataController.Instance.GetCurrentTaskData(element.gameTask.TaskID) is null)
                element.Node.Destroy();
    }

    /// <summary>
    /// Looks at the first order alone, so it relies on the list being sorted.
    /// </summary>
    public bool HasCompleteableMergeTask() =>
        activeTasksList is [var first, ..] && first.GetTaskPriority() >= GamePlayTaskElement.ReadyPriority;

    public void Handle(Message message)
    {
        float delay = message.type is NoxMessageType.OnCompleteTask or NoxMessageType.OnLevelUp ? InitTaskList() : 0;
        // A message during a sort starts no second one, though its new orders have been added
        // above.
        if (!isSorting)
            SortTask(delay).Forget();
    }

    public async Task SortTask(float delay)
    {
        isSorting = blocker.Active = true;
        await Seconds(delay);

        taskContent.Layout();
        // The layout settles the positions first and is then switched off, or it would compete
        // with the tweens.
        taskContent.Arranges = false;
        OrderByPriority();
        ShowReady(SlideToPlaces(), glide: true);

        await Seconds(SortSeconds);
        // The nodes must follow the list before arranging resumes, or the cards would go back to
        // their old order.
        KeepListOrder();
        taskContent.Arranges = true;
        isSorting = blocker.Active = false;
        ShowReady(ReadyWhereTheyStand(), glide: true);
    }

    protected override void OnRegistration() =>
        this.SubscribeWhileShown(
            NoxMessageType.OnItemMerged,
            NoxMessageType.OnItemSpawned,
            NoxMessageType.OnCompleteTask,
            NoxMessageType.OnLevelUp
        );

    protected override void OnStart()
    {
        InitTaskList();
        // Moves the unready orders behind the ready ones and reverses them: A, ready B, C becomes
        // B, C, A. The loop changes elements, so it needs the copy from ToList.
        foreach (var element in Enumerable.Reverse(elements).Where(element => !element.CanCompleteTask()).ToList())
        {
            elements.Remove(element);
            elements.Add(element);
        }
        KeepListOrder();
        taskTimeStamp = Time.Now;
    }

    /// <summary>
    /// Sorts in place, highest priority first: an order with both its items scores 2 * 50 + 1000 =
    /// 1100, one with one of two scores 50. Equal orders may change places.
    /// </summary>
    void OrderByPriority()
    {
        for (int last = elements.Count - 1; last > 0; last--)
        for (int earlier = last - 1; earlier >= 0; earlier--)
            if (elements[earlier].GetTaskPriority() < elements[last].GetTaskPriority())
                (elements[earlier], elements[last]) = (elements[last], elements[earlier]);
    }

    /// <returns>Where the orders that can be served will stand.</returns>
    Span SlideToPlaces()
    {
        float left =
            taskContent.Padding + taskContent.Children.Take(LeadingElements).Sum(lead => lead.Active ? lead.Width : 0);
        var ready = Span.None;
        foreach (var element in elements)
        {
            var place = element.Node.Position with { X = left + element.Node.Width / 2 };
            // Only a card that moves left by more than a pixel hops.
            if (place.X < element.Node.Position.X - 1)
                element.Float();
            Tween.Position(element.Node, place, SortSeconds);
            if (element.CanCompleteTask())
                ready = ready.With(left, left + element.Node.Width);
            left += element.Node.Width;
        }
        return ready;
    }

    void KeepListOrder()
    {
        // The first order gets sibling index 3, right after the leads.
        foreach (var (index, element) in activeTasksList.Index())
            element.Node.SiblingIndex = LeadingElements + index;
    }
}
