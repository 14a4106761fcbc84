using Quorrelin.Tools;

namespace Quillonmoor.State;

/// <summary>The pooled view of one item on the board. This file binds it to its item and shows the item's state.</summary>
public sealed partial class ItemController : Behaviour
{
    const int CartonDesigns = 3;

    /// <summary>How much smaller an item is drawn inside a bubble or under a web.</summary>
    const float EnclosedScale = 0.86f;

    internal Image Icon = null!,
        webbedColour = null!,
        ImgEffect = null!,
        CanOpenChest = null!,
        goTaskComplete = null!,
        orderedTile = null!,
        goMax = null!,
        Clock = null!,
        effChestCanDrop = null!,
        effCanDropSub = null!,
        effCanMerge = null!,
        effItemType4 = null!;
    internal Node itemIconCanvas = null!,
        Selecting = null!,
        effCanDrop = null!,
        tapHint = null!;
    internal Pie ClockMask = null!;
    internal Animator animator = null!;

    public IngameItemData itemData { get; private set; } = null!;

    public ItemDataBase itemDataBase { get; private set; } = null!;

    /// <summary>A source item that is in no bubble, web or carton.</summary>
    public bool isSource { get; private set; }

    /// <summary>Off while the view moves into its cell.</summary>
    public bool canTap { get; private set; } = true;

    /// <summary>The weight of this item in the choice of a merge hint.</summary>
    public int Priority { get; private set; }

    /// <summary>False once the item has left the board, which some items do as soon as they are set up.</summary>
    public bool IsOnBoard { get; private set; }

    public Point Point => itemData?.Point ?? default;

    public ItemHolder Cell => Board.GetItemHolder(Point)!;

    /// <summary>In no bubble, web or carton.</summary>
    public bool IsFree => itemData.ITEM_STATUS == ITEM_STATUS.NONE;

    public bool IsChest => itemDataBase.ItemType == ItemKinds.Chest;

    bool IsBooster => itemDataBase.ItemType is ItemKinds.SplitBooster or ItemKinds.CloneBooster;

    bool LooksLikeBooster => IsBooster || itemDataBase.ItemTypeID == ItemChains.TimeSkip;

    bool IsSelected => Board.CurrentSelectedItem == this;

    static GamePlayController Board => GamePlayController.Instance;

    static DataController Data => DataController.Instance;

    static double Now => ToolHelper.ConvertToUnixTimeNow();

    public bool CanMerge(string id) => itemData.CanMerge && !IsMaxLevel() && id == itemData.ID;

    public bool IsMaxLevel() => itemDataBase.IsMaxLevel;

    public bool CanSwap() => itemData.CanMove;

    public bool CanMove() => CanSwap() && canTap;

    public bool CanTap() => itemData.CanTap && canTap;

    /// <summary>Binds the view to an item of the catalogue.</summary>
    public void SetUpData(IngameItemData item)
    {
        (itemData, IsOnBoard, Node.Name) = (item, true, item.ID);
        itemDataBase = Data.GetItemDataBase(item.ID) ?? throw new ArgumentException($"Unknown item {item.ID}.");
        WatchingAdsBubble = IsDropInventory = false;
        effChestCanDrop.Active = effCanMerge.Active = effItemType4.Active = false;
        effCanDropSub.Active = effCanDrop.Active = goMax.Active = false;
        Selecting.Active = IsSelected && !isDragging;
        itemIconCanvas.Alpha = 1;
        if (LooksLikeBooster)
            ItemAnimations.boosterAnim(animator, itemIconCanvas);
        else
            ItemAnimations.itemAnim(animator, itemIconCanvas);
        HideClock();
        ReSetUpData();
    }

    /// <summary>Reads the item's state into the view again.</summary>
    public void ReSetUpData()
    {
        SetItemHolder();
        SetUpItemStatus();
        if (IsOnBoard && isSource)
            CheckCanDropItem();
        if (!IsOnBoard)
            return;
        CheckTaskComplete();
        SetEnableCanOpenChest(IsChest && Data.GetGameData().CurrentUnlockChest == "");
    }

    public void SetUpItemStatus()
    {
        var status = itemData.ITEM_STATUS;
        PlayIdleAnimation();
        tapHint.Active = false;
        isSource = IsFree && itemDataBase.CanDropItem;
        Icon.Sprite = webbedColour.Sprite = Art.Item(itemData.ID);
        Icon.Active = status != ITEM_STATUS.SEAL_CARTON;
        Icon.Grey = webbedColour.Active = status == ITEM_STATUS.COBWEBBED;
        Icon.Scale = webbedColour.Scale = new(IsFree ? 1 : EnclosedScale);
        ImgEffect.Active = !IsFree;
        ImgEffect.Sprite = status switch
        {
            ITEM_STATUS.DOUBLE_BUBBLE => Art.Items.Get("status_bubble"),
            ITEM_STATUS.COBWEBBED => Art.Items.Get("status_web"),
            ITEM_STATUS.SEAL_CARTON => Art.Items.Get($"status_carton_{Run.Random.Between(1, CartonDesigns)}"),
            _ => null,
        };
        if (IsBubble)
            SetUpBubble();
        else if (IsFree)
            SetUpFreeItem();
    }

    /// <summary>Makes this the view of the cell it stands in.</summary>
    public void SetItemHolder() => Cell.SetItemController(this);

    /// <summary>Marks the item when a current order asks for it.</summary>
    public void CheckTaskComplete()
    {
        goTaskComplete.Active = IsFree && Data.TaskConditionContainItem(itemData.ID);
        ShowOrderedTile();
    }

    /// <summary>Refreshes the information bar if it shows this item.</summary>
    public void CheckChangeInfoDetail() => UIController.Instance.InfoDetailController.ReSetUpData(itemData);

    public bool TaskRequired() => goTaskComplete.Active;

    public void CalculatePriority()
    {
        const int Weight = 1000;
        bool besideCarton = Board.GetNeighbor10Point(Point).Exists(cell => cell.ItemController?.IsCarton == true);
        Priority = (itemData.ITEM_STATUS == ITEM_STATUS.COBWEBBED ? Weight : 0) + (besideCarton ? Weight : 0);
    }

    /// <summary>Takes the item off the board's books. The caller returns the view to the pool.</summary>
    public void OnRemove()
    {
        if (!IsOnBoard)
            return;
        IsOnBoard = false;
        Board.UnSubcribeITimer(this);
        Data.RemoveIngameItemData(itemData);
        Board.RemoveItemController(this);
        Board.ReSetCanMerge();
        Data.CheckCurrentUnlockChest(itemData.InstanceID);
        if (Cell.ItemController == this)
            Cell.SetItemController(null);
    }

    /// <summary>Removes the item and returns the view to the pool.</summary>
    public void LeaveBoard()
    {
        OnRemove();
        SmartPool.Instance.Despawn(Node);
    }

    /// <summary>Replaces the item with a fresh one of another id, in one step so that no save falls between.</summary>
    public void Change2OtherItem(string id)
    {
        if (!Board.IsInGamePlay)
            return;
        Become(new IngameItemData { ID = GamePlayController.KnownOrSubstitute(id), Point = Point });
        if (!IsOnBoard)
            return;
        DOSpawnAnimation();
        BoardEffects.Show(BoardEffects.Spawn, Node);
        if (IsSelected && !isDragging)
            OnReSelectItem();
    }

    protected override void OnCreate() =>
        this.SubscribeWhileShown(NoxMessageType.OnItemDrag, NoxMessageType.OnItemEndDrag);

    protected override void OnEnable()
    {
        (canTap, CanvasOrder) = (true, Layers.BoardItem);
        SetAirborne(false);
    }

    protected override void OnDisable()
    {
        if (Node.IsDestroyed)
            return;
        // An item can go while it is in the hand: a bubble bursts, or an order takes it.
        StopDragging();
        if (Board.CurrentMoveItem == this)
            Board.CurrentMoveItem = null;
        if (IsSelected)
            Board.Select(null);
    }

    void SetUpFreeItem()
    {
        effItemType4.Active = LooksLikeBooster;
        goMax.Active = itemDataBase.MergeID == "0";
        if (isSource || HasSubType || IsUnlockingChest)
            Board.SubcribeITimer(this);
        if (isSource || IsChest)
            SetCurrentItemCandrop();
        if (IsOnBoard && HasSubType)
            SetCurrentSubTypeItemCandrop();
    }

    void Become(IngameItemData successor)
    {
        Data.CheckCurrentUnlockChest(itemData.InstanceID);
        Data.RemoveIngameItemData(itemData);
        Data.AddIngameItemData(successor);
        Board.UnSubcribeITimer(this);
        Board.ReSetCanMerge();
        SetUpData(successor);
    }

    static void Play(string clip) => AudioController.Instance.PlaySfx(clip);

    static void Toast(Text text) => GamePlayState.Instance.ShowNotification(text);
}
