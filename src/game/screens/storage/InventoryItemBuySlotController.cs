namespace Quillonmoor.Screens;

/// <summary>The tile that sells the next slot.</summary>
public class InventoryItemBuySlotController : InventoryItemController
{
    internal Label txtCost = null!;

    public override void SetUpData(string price) => txtCost.Text = price;

    public override void OnItemClick() => Panel.OnBuySlot();
}

/// <summary>Sells a slot of the source inventory. No panel offers one, since stacks are not limited.</summary>
public sealed class InventorySourceItemBuySlotController : InventoryItemBuySlotController
{
    public override void OnItemClick() => Panel.OnBuyResourceItemSlot();
}
