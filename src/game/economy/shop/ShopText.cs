namespace Quillonmoor.Economy;

/// <summary>The words of the shop, its offers and their panels.</summary>
public static class ShopText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("shop", key, arguments);
}
