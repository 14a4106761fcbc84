/*
 * Ties one tile to the list of items behind it: SetUpData stores the list and derives count and
 * dimming from its length, and a click hands the last item to the panel.
 */
namespace Quillonmoor.Screens;

/// <summary>The stack of one source in the source inventory, dimmed while it is empty.</summary>
public sealed class InventorySourceItemController : InventoryItemController
{
    const float DimmedAlpha = 0.5f;

    internal Label quantityTxt = null!;

    List<IngameItemData> iidList = [];

    public void SetUpData(string id, List<IngameItemData> stack)
    {
        iidList = stack;
        SetUpData(id);
        SetQuantity(stack.Count);
        SetCobweeb(stack.Count == 0);
    }

    public void SetQuantity(int count)
    {
        quantityTxt.Parent!.Active = count > 0;
        quantityTxt.Text = $"{count}";
    }

    public void SetCobweeb(bool active)
    {
        Cobweeb?.Active = active;
        Node.Get<Button>()!.Interactable = !active;
        Display.image.Alpha = active ? DimmedAlpha : 1;
    }

    public override void OnItemClick()
    {
        // An empty list fails the pattern, so the panel is not called. After a successful click
        // the stack is fetched again to update the count.
        if (iidList is [.., var top] && Panel.OnItemClick(top))
            SetUpData(itemId, DataController.Instance.GetInventorySourceItemById(itemId));
    }
}
