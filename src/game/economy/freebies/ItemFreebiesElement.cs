/*
 * Shows one item of the shelf and sells it for gems. The stock lives in the preferences, where
 * Renew sets it and a purchase lowers it, and the card reads it again on each data change. Show
 * supplies the item that the click handlers and Refresh work on.
 */
namespace Quillonmoor.Economy;

/// <summary>One item of the freebies' shelf, with its stock and price.</summary>
public sealed class ItemFreebiesElement : Behaviour, IMessageHandle
{
    internal DisplayItem display = null!;
    internal Label amountLeft = null!;
    internal Label priceText = null!;
    internal Node purchaseBtn = null!;
    internal Node grayBtn = null!;

    ShopItemConfig itemData = new();

    public static int GetItemLeft(string id) => Prefs.GetInt(StockKey(id));

    public void OnClickPurchaseBtn()
    {
        int stock = GetItemLeft(itemData.ID);
        // Stock is tested before Pay, so a sold-out item costs nothing, and a refused payment
        // leaves the stock as it was.
        if (stock <= 0 || !ShopPanelController.Pay(itemData.GetCost()!.GetValueToInt(), "item_buy"))
            return;
        MessageManager.Send(NoxMessageType.OnBuyItem);
        Prefs.SetInt(StockKey(itemData.ID), stock - 1);
        ShopPurchase.Deliver(itemData.ID, Node);
        FirebaseServiceController.Analytics.LogEvent("buy_item_gem", ("source", itemData.ID));
    }

    public void OnClickInfoBtn() => ListItemInfoPanelController.Spawn(itemData.ID);

    public void Handle(Message message) => Refresh();

    /// <summary>
    /// The id 25_7_1 gives the key 25_7_1_remain. Renew writes the stock through this same method,
    /// so both sides agree on the key.
    /// </summary>
    internal static string StockKey(string id) => id + "_remain";

    /// <summary>Without an item, the card is hidden.</summary>
    internal void Show(ShopItemConfig? config)
    {
        Node.Active = config is not null;
        if (config is null)
            return;
        itemData = config;
        display.Show(config.ID);
        priceText.Text = config.GetCost()!.Value;
        Refresh();
    }

    internal void Deal() => Node.Get<Animator>()!.Play("Deal");

    protected override void OnCreate() => this.SubscribeWhileShown(NoxMessageType.OnDataChange);

    void Refresh()
    {
        int stock = GetItemLeft(itemData.ID);
        amountLeft.Text = $"x{stock}";
        amountLeft.Active = purchaseBtn.Active = stock > 0;
        grayBtn.Active = display.image.Grey = stock <= 0;
    }
}
