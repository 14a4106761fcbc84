namespace Quillonmoor.State;

/// <summary>A stack of the source inventory: the stored sources of one item id.</summary>
public sealed class InventorySourceItems
{
    public string id = "";
    public List<IngameItemData> sourceItems = [];
}
