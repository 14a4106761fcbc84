namespace Quillonmoor.State;

// Dragging, and moving into a cell.
public sealed partial class ItemController : IDragHandler, IMessageHandle
{
    /// <summary>How many layers an item rises while it is in the hand or in flight.</summary>
    const int AirborneLift = 2;

    const float DimmedAlpha = 0.5f;
    const float HopPerDistance = 0.45f;
    const float MaxHop = 150;

    bool isDragging;
    bool isAirborne;
    int siblingIndex;
    Tween? flight;

    /// <summary>The cell that the drag began on.</summary>
    public ItemHolder? parentToReturnTo { get; private set; }

    /// <summary>The cell that a release would go to.</summary>
    public ItemHolder? placeHolderParent { get; set; }

    /// <summary>Set by the storage button when it accepts the dragged item.</summary>
    public bool IsDropInventory { get; set; }

    /// <summary>The layer that the item rests on.</summary>
    public int CanvasOrder
    {
        get;
        set
        {
            field = value;
            Node.SortingOrder = value + (isAirborne ? AirborneLift : 0);
        }
    }

    /// <summary>The height of the current flight's arc, in pixels.</summary>
    internal float HopHeight { get; private set; }

    bool MayDrag => Board.GlobalMove && CanMove();

    public bool WantsDrag(PointerEvent e) => MayDrag;

    public void OnBeginDrag(PointerEvent e)
    {
        (parentToReturnTo, placeHolderParent, isDragging) = (Cell, null, true);
        Board.CurrentSelectedItem?.OnDeselectItem();
        Board.CurrentMoveItem = this;
        Cell.Node.Parent!.Add(Node);
        Node.CanvasPosition = e.Position;
        SetAirborne(true);
        PlayItemAnimation(ItemAnimations.Lift);
        MessageManager.Send(NoxMessageType.OnItemDrag, itemDataBase.ID, itemDataBase);
    }

    public void OnDrag(PointerEvent e)
    {
        if (isDragging && MayDrag)
            Node.CanvasPosition = e.Position;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!StopDragging())
            return;
        CanvasOrder = Layers.BoardItem;
        if (IsDropInventory)
            Store();
        else if (placeHolderParent is { } target && MayDrag)
            DropOn(target);
        else
            ReturnToCell();
    }

    /// <summary>While a booster is dragged, the items that it works on glow and the others fade.</summary>
    public void Handle(Message message)
    {
        var dragged = message is { type: NoxMessageType.OnItemDrag, data: [_, ItemDataBase row] } ? row : null;
        bool isTarget = dragged is not null && (IsSplitable(dragged) || IsCloneable(dragged));
        bool isIdle = dragged is { ItemTypeID: ItemChains.Splitter or ItemChains.Cloner } && dragged.ID != itemData.ID;
        ShowMergeGlow(isTarget);
        itemIconCanvas.Alpha = isIdle && !isTarget ? DimmedAlpha : 1;
    }

    /// <summary>Stands the item in the target cell and lets go of it.</summary>
    public void ChangePointAfterDrag()
    {
        Cell.SetItemController(null);
        itemData.Point = placeHolderParent!.Point;
        SetItemHolder();
        Cell.Node.Add(Node).Position = Vector2.Zero;
        Board.CurrentMoveItem = null;
        SetAirborne(false);
        RemovePlaceHolder();
    }

    public void RemovePlaceHolder() => parentToReturnTo = placeHolderParent = null;

    /// <summary>Ends a drag that came to nothing: the item flies home and is selected.</summary>
    public void ReturnToCell()
    {
        Board.CurrentMoveItem = null;
        RemovePlaceHolder();
        DoMoveToCenter(showEffect: false);
        OnReSelectItem();
    }

    /// <summary>Flies from where the view is into its cell, and takes no taps until it has landed.</summary>
    public void DoMoveToCenter(bool showEffect)
    {
        canTap = false;
        Node.MoveUnder(Cell.Node);
        siblingIndex = Cell.Node.SiblingIndex;
        Cell.Node.SiblingIndex = int.MaxValue;
        SetAirborne(true);
        ShowMergeGlow(false);
        HopHeight = Math.Min(MaxHop, Node.Position.Length() * HopPerDistance);
        PlayItemAnimation(ItemAnimations.SpawnFromSource);
        flight?.Stop();
        flight = Tween
            .Position(Node, Vector2.Zero, ItemAnimations.FlightSeconds)
            .Eased(Ease.Out)
            .Then(() => DoEffSpawn(showEffect));
    }

    public void DoEffSpawn(bool showEffect)
    {
        Cell.Node.SiblingIndex = siblingIndex;
        canTap = true;
        SetAirborne(false);
        if (showEffect)
            BoardEffects.Show(BoardEffects.Spawn, Node);
    }

    /// <returns>Whether a drag was going on.</returns>
    bool StopDragging()
    {
        if (!isDragging)
            return false;
        isDragging = false;
        MessageManager.Send(NoxMessageType.OnItemEndDrag);
        return true;
    }

    /// <summary>In the air an item lets the pointer through, to the cells or to the source that it has just left.</summary>
    void SetAirborne(bool airborne)
    {
        Node.IgnoresPointer = isAirborne = airborne;
        CanvasOrder = CanvasOrder;
        ShowOrderedTile();
    }

    void DropOn(ItemHolder target)
    {
        Board.KillCanMergeAnimation();
        KillCanMergeAnimation();
        if (HasCharge && IsFree)
            DOCanDropItemAnimation();
        if (target.IsEmptyHolder())
            MoveIn(displaced: null);
        else
            DropOn(target.ItemController!);
    }

    void DropOn(ItemController resting)
    {
        if (IsFree && (resting.IsSplitable(itemDataBase) || resting.IsCloneable(itemDataBase)))
            BoosterPanelController.Spawn(this, resting, placeHolderParent!);
        else if (CanMerge(resting.itemData.ID) && resting.itemData.CanMerge)
            MergeWith(resting);
        else if (resting.CanSwap())
            MoveIn(displaced: resting);
        else
            ReturnToCell();
    }

    void MoveIn(ItemController? displaced)
    {
        ChangePointAfterDrag();
        PlayItemAnimation(ItemAnimations.Land);
        // There is a free cell: the one that this item has just left.
        displaced?.MoveAsideTo(Board.GetEmptyItemHolderNearest(Point)!);
        OnReSelectItem();
        Board.CheckSubTypeDrop();
    }

    void MoveAsideTo(ItemHolder cell)
    {
        itemData.Point = cell.Point;
        SetItemHolder();
        DoMoveToCenter(showEffect: false);
    }

    void Store()
    {
        var item = itemData;
        LeaveBoard();
        Board.Select(null);
        Board.CheckSubTypeDrop();
        Data.Store(item);
        MessageManager.Send(NoxMessageType.OnItemSpawned, item.ID, item.ITEM_STATUS.ToString());
    }
}
