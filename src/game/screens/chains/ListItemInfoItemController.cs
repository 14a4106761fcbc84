namespace Quillonmoor.Screens;

/// <summary>One level of the chain list. While the shop has the item in stock, the tile leads there.</summary>
public sealed class ListItemInfoItemController(Node saleTag) : Behaviour
{
    public string itemId { get; private set; } = "";

    public void SetUpData(string id, string caption)
    {
        itemId = id;
        Node.Name = id;
        Node.Get<DisplayItem>()!.Show(id, caption, setNativeImage: true);
        saleTag.Active = ItemFreebiesController.IsItemInSale(id);
    }

    public void OnClickItem()
    {
        if (saleTag.Active)
            ShopPanelController.Spawn(ShopTab.Items, scrollToBottom: true);
    }
}
