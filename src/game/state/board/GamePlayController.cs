using Quorrelin.Tools;

namespace Quillonmoor.State;

/// <summary>The board: it lays out the saved items, places and removes items, and keeps the selection.</summary>
public sealed partial class GamePlayController : Singleton<GamePlayController>
{
    public const int MaxX = Point.Columns;
    public const int MaxY = Point.Rows;

    /// <summary>Takes the place of an item that the catalogue does not know.</summary>
    const string SubstituteItem = "22_4_1";

    const float SubTypeDropDelay = 0.05f;
    const float GlobalMoveLockSeconds = 0.5f;

    static readonly Template pfIem = new("Item", () => ItemLayout.Build(new ItemController()));

    bool isInit;

    /// <summary>The cells, in index order.</summary>
    public List<ItemHolder> ItemHolders { get; } = [];

    /// <summary>The views on the board, in the order they were placed.</summary>
    public List<ItemController> ItemControllers { get; } = [];

    /// <summary>The view being dragged, or the booster that waits for its confirmation.</summary>
    public ItemController? CurrentMoveItem { get; set; }

    public ItemController? CurrentSelectedItem { get; set; }

    /// <summary>The board's screen.</summary>
    public Node goGamePlay { get; set; } = null!;

    public bool IsInGamePlay => goGamePlay.Active;

    /// <summary>Items can be dragged only while this holds. Switched off, it comes back on after a moment.</summary>
    public bool GlobalMove
    {
        get;
        set
        {
            field = value;
            if (!value)
                After(GlobalMoveLockSeconds, () => GlobalMove = true);
        }
    } = true;

    static DataController Data => DataController.Instance;

    /// <summary>Lays out the saved items the first time; every time, refreshes them and clears the selection.</summary>
    public void InitGameBoard()
    {
        if (!isInit)
        {
            LayOutSavedItems();
            InitInQueueItem();
            CheckSubTypeDrop();
            isInit = true;
        }
        ForEachView(view => view.ReSetUpData());
        Select(null);
        RerangeIHChildIndex();
    }

    /// <summary>Puts an item on a free cell. It belongs to the cell at once; its view flies in from a world position.</summary>
    public ItemController SpawnItemController(IngameItemData item, ItemHolder cell, Vector2 from)
    {
        SubstituteIfUnknown(item);
        item.Point = cell.Point;
        Data.AddIngameItemData(item);
        var view = CreateView(item, cell);
        // A bubble that expired while it was away is gone as soon as it is set up.
        if (view.IsOnBoard)
        {
            view.Node.WorldPosition = from;
            view.DoMoveToCenter(showEffect: item.ITEM_STATUS == ITEM_STATUS.NONE);
        }
        return view;
    }

    /// <summary>Places a new item; an empty id places nothing.</summary>
    public ItemController? SpawnItemController(string id, ItemHolder cell, Vector2 from, ITEM_STATUS status) =>
        string.IsNullOrEmpty(id) ? null : SpawnItemController(new() { ID = id, ITEM_STATUS = status }, cell, from);

    /// <summary>Takes an item off the board, if it is there.</summary>
    public void DestroyItem(IngameItemData item) => GetItemController(item.InstanceID)?.LeaveBoard();

    public ItemController? GetItemController(string instanceId) =>
        ItemControllers.Find(view => view.itemData.InstanceID == instanceId);

    public void RemoveItemController(ItemController view) => ItemControllers.Remove(view);

    /// <summary>Moves the selection frame and the information bar to a view, or clears both.</summary>
    public void Select(ItemController? view)
    {
        if (CurrentSelectedItem != view)
            CurrentSelectedItem?.OnDeselectItem();
        CurrentSelectedItem = view;
        view?.Selecting.Active = true;
        UIController.Instance.OnShowInfo(view?.itemData);
    }

    public void CheckItemOnBoardTask() => ForEachView(view => view.CheckTaskComplete());

    /// <summary>Lets the items that drop by themselves fill their free neighbouring cells, in a moment.</summary>
    public void CheckSubTypeDrop() => After(SubTypeDropDelay, () => ForEachView(view => view.CheckSubTypeDrop()));

    public void EnableAllChestCanOpen(bool canOpen)
    {
        foreach (var view in ItemControllers.Where(view => view.IsChest))
            view.SetEnableCanOpenChest(canOpen);
    }

    /// <summary>The id itself when the catalogue has it, and otherwise that of the item that takes its place.</summary>
    public static string KnownOrSubstitute(string id)
    {
        if (Data.GetItemDataBase(id) is not null)
            return id;
        Log.Warning($"The catalogue has no item \"{id}\", so {SubstituteItem} takes its place.");
        return SubstituteItem;
    }

    public void RerangeIHChildIndex() => ItemHolders.ForEach(cell => cell.Node.SiblingIndex = int.MaxValue);

    protected override void OnRegistration()
    {
        Data.TasksRechecked += CheckItemOnBoardTask;
        Data.QueueChanged += InitInQueueItem;
    }

    protected override void OnDestroy()
    {
        Data.TasksRechecked -= CheckItemOnBoardTask;
        Data.QueueChanged -= InitInQueueItem;
    }

    /// <summary>Of two items on one cell the later keeps it. An item without a cell of its own joins the queue.</summary>
    void LayOutSavedItems()
    {
        var state = Data.GetGameData();
        state.ListItemInQueue.ForEach(SubstituteIfUnknown);
        foreach (var item in Enumerable.Reverse(state.IIDOnBoard).ToList())
        {
            SubstituteIfUnknown(item);
            if (GetItemHolder(item.Point) is not { ItemController: null } cell)
            {
                Data.AddItemInQueue(item, autoInit: false);
                Data.RemoveIngameItemData(item);
                continue;
            }
            try
            {
                CreateView(item, cell);
            }
            catch (Exception exception)
            {
                Log.Error($"Item spawn error: {exception}");
            }
        }
    }

    ItemController CreateView(IngameItemData item, ItemHolder cell)
    {
        var view = SmartPool.Instance.Spawn(pfIem, cell.Node).Get<ItemController>()!;
        ItemControllers.Add(view);
        view.SetUpData(item);
        return view;
    }

    static void SubstituteIfUnknown(IngameItemData item)
    {
        if (KnownOrSubstitute(item.ID) == item.ID)
            return;
        Data.CheckCurrentUnlockChest(item.InstanceID);
        item.ID = SubstituteItem;
        item.CurrentItemCandrop = item.CurrentSubTypeItemCandrop = item.UnlockStart = 0;
    }

    /// <summary>Views may come and go meanwhile.</summary>
    void ForEachView(Action<ItemController> action)
    {
        foreach (var view in ItemControllers.ToArray())
            if (view.IsOnBoard)
                action(view);
    }
}
