namespace Quillonmoor.State;

/// <summary>An item that the shop may offer.</summary>
public sealed class ShopItemConfig : ICatalogueEntry
{
    public string ID = "";

    /// <summary>Currency to price.</summary>
    public List<KeyValue> Cost = [];
    public int Amount = 5;

    /// <summary>An item unknown to the catalogue, or one without a price, is only passed over by the shelf.</summary>
    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!ItemId.IsValid(ID), "ID is no item id"),
            (!CatalogueCheck.IsTable(Cost, CatalogueCheck.IsCurrencyOrItem), "a price is malformed"),
            (Amount < 0, "Amount is below 0")
        );

    public KeyValue? GetCost() => Cost.FirstOrDefault();
}
