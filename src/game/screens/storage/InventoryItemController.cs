namespace Quillonmoor.Screens;

/// <summary>A tile of the storage. The lists of drops borrow it for its web.</summary>
public class InventoryItemController : Behaviour
{
    internal Node? Cobweeb;

    /// <summary>The stored item, when the tile stands for one.</summary>
    public IngameItemData? iid { get; private set; }
    public string itemId { get; private set; } = "";

    protected DisplayItem Display => Node.Get<DisplayItem>()!;
    protected InventoryPanelController Panel => Node.GetInParents<InventoryPanelController>()!;

    public virtual void SetUpData(string id)
    {
        Node.Name = itemId = id;
        Display.Show(id);
    }

    public virtual void SetUpData(string id, bool showCobweeb)
    {
        SetUpData(id);
        Cobweeb?.Active = showCobweeb;
        Display.image.Grey = showCobweeb;
    }

    public virtual void SetUpData(IngameItemData item)
    {
        iid = item;
        SetUpData(item.ID);
    }

    public virtual void OnItemClick()
    {
        if (iid is not null && Panel.OnItemClick(iid))
            Node.Destroy();
    }

    public void OnBtnInfoClick() => UIController.Instance.ShowLisItemByItemTypeID(itemId);
}
