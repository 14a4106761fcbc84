namespace Quillonmoor.Economy;

/// <summary>An item sold for gems without limit, at a price that climbs with every third one bought in a day.</summary>
public sealed class BoosterElement(string itemId, int basePrice = 50) : Behaviour
{
    const int SoldPerPrice = 3;

    internal Label itemPrice = null!;

    int BoughtToday => Prefs.GetInt(itemId);
    int Price => basePrice * (BoughtToday / SoldPerPrice + 1);

    public void OnClickBuyItem()
    {
        if (!ShopPanelController.Pay(Price, "item_buy"))
            return;
        Prefs.SetInt(itemId, BoughtToday + 1);
        ShopPurchase.Deliver(itemId, Node);
        Refresh();
    }

    /// <summary>Shows the price, which starts afresh on a new day.</summary>
    public void Refresh()
    {
        if (DayStamp.Renew(itemId + "_timestamp"))
            Prefs.SetInt(itemId, 0);
        itemPrice.Text = $"{Price}";
    }

    protected override void OnCreate() => Refresh();
}
