namespace Quillonmoor.Economy;

public enum ShopTab
{
    None = -1,

    /// <summary>Offers, bundles, coins and, at the bottom, gems.</summary>
    Currency = 0,

    /// <summary>Daily offers, boosters and, at the bottom, the item freebies.</summary>
    Items = 1,
}
