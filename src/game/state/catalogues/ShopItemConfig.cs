namespace Quillonmoor.State;

/// <summary>An item that the shop may offer.</summary>
public sealed class ShopItemConfig
{
    public string ID = "";

    /// <summary>Currency to price.</summary>
    public List<KeyValue> Cost = [];
    public int Amount = 5;

    public KeyValue? GetCost() => Cost.FirstOrDefault();
}
