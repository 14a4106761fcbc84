namespace Quillonmoor.Screens;

/// <summary>Paying with gems outside the shop, where too few of them always lead to the shop's currency tab.</summary>
public static class Gems
{
    /// <summary>Whether the balance covers a price. If not, the shop opens and nothing else changes.</summary>
    public static bool Afford(int price)
    {
        if (DataController.Instance.Gem >= price)
            return true;
        TopBarController.Instance.OnClickOpenShopAndScrollToBot(ShopTab.Currency);
        return false;
    }

    /// <summary>As <see cref="Afford"/>, and then takes the gems and logs the spend. It neither saves nor tells the bus.</summary>
    public static bool Spend(int price, string source)
    {
        if (!Afford(price))
            return false;
        DataController.Instance.Gem -= price;
        FirebaseServiceController.Instance.LogGemSpend(source, price);
        return true;
    }
}
