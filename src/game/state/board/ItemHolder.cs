namespace Quillonmoor.State;

/// <summary>One cell of the board. During a drag it offers itself as the target.</summary>
/// <param name="highlight">Lights the cell while a release would put the dragged item there.</param>
public sealed class ItemHolder(Node highlight) : Behaviour, IHoverHandler, IDropHandler
{
    /// <summary>The player level from which the cell's carton opens and its item is hinted at.</summary>
    public int unlockLevel { get; set; }

    public Point Point { get; private set; }

    /// <summary>The view of the item that lies here. A dragged item keeps its cell until it is dropped.</summary>
    public ItemController? ItemController { get; private set; }

    static ItemController? currentMoving => GamePlayController.Instance.CurrentMoveItem;

    public void SetItemController(ItemController? view) => ItemController = view;

    /// <summary>Corrects the cell's record from the views on the board, and tells whether it has none.</summary>
    public bool IsEmptyHolder()
    {
        ItemController = GamePlayController.Instance.ItemControllers.Find(view => view.Point == Point);
        return ItemController is null;
    }

    /// <summary>Draws the cell's item on another layer, such as above a tutorial's dimmed screen.</summary>
    public void ChangeCanvasOrder(int order) => ItemController?.CanvasOrder = order;

    public void ResetCanvasOrder() => ChangeCanvasOrder(Layers.BoardItem);

    public void OnPointerEnter(PointerEvent e)
    {
        if (DraggedFromElsewhere(e) is not { } dragged)
            return;
        if (ItemController?.CanSwap() != false)
        {
            dragged.placeHolderParent = this;
            highlight.Active = true;
        }
        if (!Accepts(dragged))
            return;
        highlight.Active = true;
        ItemController!.DOCanMergeAnimation();
        dragged.ShowMergeGlow(true);
    }

    public void OnPointerExit(PointerEvent e)
    {
        highlight.Active = false;
        if (DraggedFromElsewhere(e) is not { } dragged)
            return;
        if (dragged.placeHolderParent == this)
            dragged.placeHolderParent = null;
        if (!Accepts(dragged))
            return;
        ItemController!.PlayIdleAnimation();
        dragged.ShowMergeGlow(false);
        GamePlayController.Instance.KillCanMergeAnimation();
    }

    /// <summary>A webbed item cannot be pushed aside, so its cell becomes a target only here, for a merge.</summary>
    public void OnDrop(PointerEvent e)
    {
        if (DraggedFromElsewhere(e) is { } dragged && Accepts(dragged))
            dragged.placeHolderParent = this;
    }

    protected override void OnCreate() => Point = new(Node.Name);

    ItemController? DraggedFromElsewhere(PointerEvent e) =>
        currentMoving is { } view && view.Node == e.Dragged && view != ItemController ? view : null;

    bool Accepts(ItemController dragged) =>
        dragged.itemData.CanMerge && ItemController?.CanMerge(dragged.itemData.ID) == true;
}
