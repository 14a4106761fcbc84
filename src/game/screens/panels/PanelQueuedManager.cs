namespace Quillonmoor.Screens;

/// <summary>
/// Makes a scene's popups take turns, the lowest priority value first. Its children are the showing popup and then the
/// waiting ones in order. A popup ends its turn by destroying itself.
/// </summary>
public sealed class PanelQueuedManager : Singleton<PanelQueuedManager>
{
    const float QuietSeconds = 2;
    const float PollSeconds = 0.2f;

    readonly List<QueueablePanelData> queuedPanels = [];
    readonly StateMachine stateMachine = new();

    // Popups on their way, each until it is queued or its time, in real seconds, runs out.
    readonly List<Expected> expected = [];

    /// <summary>The popup now showing, if any.</summary>
    public Node? activePanel
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>The manager's node, for a scene to add.</summary>
    public static Node Build()
    {
        var manager = new PanelQueuedManager();
        return new Node(nameof(PanelQueuedManager)).Fill().With(manager.stateMachine, manager);
    }

    /// <summary>Builds a popup and queues it. Its behaviours wake only when its turn comes.</summary>
    public Node Spawn(Template template, int priority)
    {
        var panel = template.Build();
        Push(panel, priority);
        return panel;
    }

    /// <summary>Queues a popup, hidden until its turn, behind those of the same priority.</summary>
    public void Push(Node panel, int priority)
    {
        queuedPanels.RemoveAll(entry => entry.panel.IsDestroyed);
        int place = queuedPanels.FindLastIndex(entry => entry.priority <= priority) + 1;
        queuedPanels.Insert(place, new(panel, priority));
        panel.Active = false;
        Node.Add(panel).SiblingIndex = place + (activePanel is null ? 0 : 1);
    }

    public QueueablePanelData? GetPanelData(Node panel) => queuedPanels.Find(entry => entry.panel == panel);

    /// <summary>Takes a popup out of the queue for good before its turn comes. One that is showing stays.</summary>
    /// <returns>Whether it was waiting.</returns>
    public bool Withdraw(Node panel)
    {
        if (queuedPanels.RemoveAll(entry => entry.panel == panel) == 0)
            return false;
        panel.Destroy();
        return true;
    }

    /// <summary>
    /// Keeps the waiting popups back for a popup that is on its way, such as the task that the map is gliding to, so
    /// that it is the next to open. The hold ends when the popup is queued or dropped, and after some seconds at most.
    /// </summary>
    public IDisposable Expect(double seconds)
    {
        var coming = new Expected(this, Time.Real + seconds);
        expected.Add(coming);
        return coming;
    }

    public void ShowAllQueuedPanel() => Poll().Forget();

    protected override void OnStart() => ShowAllQueuedPanel();

    async Task Poll()
    {
        await Seconds(QuietSeconds);
        while (true)
        {
            expected.RemoveAll(coming => coming.Until <= Time.Real);
            if (
                activePanel is null
                && expected.Count == 0
                && Node.Children.FirstOrDefault(panel => !TutorialSequence.Delays(panel)) is { } next
            )
            {
                // Recorded first, because a popup may queue another as it wakes.
                activePanel = next;
                next.SiblingIndex = 0;
                queuedPanels.RemoveAll(entry => entry.panel == next);
                stateMachine.ChangeState(next);
            }
            await RealSeconds(PollSeconds);
        }
    }

    sealed class Expected(PanelQueuedManager manager, double until) : IDisposable
    {
        public double Until => until;

        public void Dispose() => manager.expected.Remove(this);
    }
}
