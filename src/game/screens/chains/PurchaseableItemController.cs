namespace Quillonmoor.Screens;

/// <summary>A producer's tile in the chain list, which leads to where the producer can be bought.</summary>
public sealed class PurchaseableItemController(string itemId, Node plusIcon, Node shopIcon) : Behaviour
{
    /// <summary>The id of the tile that stands for the shop itself.</summary>
    public const string Shop = "Shop";

    /// <summary>The first working source of each chain.</summary>
    static readonly string[] purchaseableIds = ["1_2_4", "4_2_4", "6_2_4", "12_2_4", "16_2_4", "37_2_4"];

    /// <summary>The producers that the shop sells.</summary>
    static readonly string[] boxIds = ["23_6_2", "23_6_3", "23_6_4"];

    bool IsPurchaseable => purchaseableIds.Contains(itemId);
    bool LeadsToShop => itemId == Shop || boxIds.Contains(itemId);
    static bool IsShopOpen => ShopPanelController.Current is not null;

    public void OnClickItem()
    {
        if (IsPurchaseable && !IsShopOpen)
            PurchaseItemPanel.Spawn(itemId);
        else if (LeadsToShop)
            ShopPanelController.Spawn(ShopTab.Items, scrollToBottom: true);
        Node.GetInParents<ListItemInfoPanelController>()?.OnHide();
    }

    protected override void OnStart()
    {
        Node.Get<Button>()!.Interactable = IsPurchaseable || LeadsToShop;
        plusIcon.Active = (IsPurchaseable || itemId == Shop) && !IsShopOpen;
        shopIcon.Active = boxIds.Contains(itemId);
    }
}
