namespace Quillonmoor.Screens;

/// <summary>One order on the counter: a customer, the items wanted, the pay, and the button that serves it.</summary>
public sealed partial class GamePlayTaskElement(GameTask gameTask) : Behaviour, IMessageHandle
{
    /// <summary>An order with this priority or more can be served.</summary>
    public const int ReadyPriority = 1000;

    const int PriorityPerCondition = 50;

    static readonly (SlabStyle Waiting, SlabStyle Ready) backgroundSprites = (Theme.Card, Theme.ReadyCard);

    internal ConditionSlot[] slots = [];
    internal Slab background = null!;
    internal Label coinAmount = null!;
    internal Node pay = null!;
    internal (Vector2 Waiting, Vector2 Ready) payPlaces;
    internal Node continueBtn = null!;
    internal Animator animator = null!;

    public GameTask gameTask { get; } = gameTask;

    bool IsDelivered => DataController.Instance.IsDoneTask(gameTask.TaskID);

    public static GamePlayTaskElement Spawn(GameTask task, Node parent)
    {
        var element = new GamePlayTaskElement(task);
        var order = OrderLayout.Order(element);
        // At the strip's end, in case a sort has its layout switched off.
        parent.Add(order.On(Align.Left, parent.Width + order.Width / 2));
        return element;
    }

    public void InitElement()
    {
        if (IsDelivered)
            return;
        foreach (var slot in slots)
            slot.Refresh();
        bool ready = continueBtn.Active = CanCompleteTask();
        background.Style = ready ? backgroundSprites.Ready : backgroundSprites.Waiting;
        coinAmount.Text = $"+{gameTask.GetCoins()}";
        pay.Position = ready ? payPlaces.Ready : payPlaces.Waiting;
        if (ready)
            Float();
    }

    public void Handle(Message message) => InitElement();

    public bool CanCompleteTask() => !IsDelivered && slots.All(slot => slot.IsMet);

    public int GetTaskPriority() =>
        PriorityPerCondition * slots.Count(slot => slot.IsMet) + (CanCompleteTask() ? ReadyPriority : 0);

    /// <summary>The items still missing.</summary>
    public List<string> GetConditionIds() => [.. slots.Where(slot => !slot.IsMet).Select(slot => slot.ItemID)];

    /// <summary>The order hops.</summary>
    public void Float() => animator.Play("Float");

    protected override void OnCreate() =>
        this.SubscribeWhileShown(
            NoxMessageType.OnItemMerged,
            NoxMessageType.OnItemSpawned,
            NoxMessageType.OnBreakBubble,
            NoxMessageType.OnDataChange
        );

    protected override void OnStart() => NextFrame().OnCompleted(InitElement);
}
