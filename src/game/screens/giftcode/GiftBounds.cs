namespace Quillonmoor.Screens;

/// <summary>
/// The most that one gift code can be meant to give, from the settings under "giftCode". A reply beyond it came from a
/// mistake or a forgery, and is refused like one that cannot be read.
/// </summary>
public sealed record GiftBounds(int MostCoins, int MostGems, int MostEnergy, int MostItems)
{
    const string Settings = "giftCode.";

    public static GiftBounds FromSettings()
    {
        int Most(string name) => (int)Math.Clamp(Run.Current.Settings.GetNumber(Settings + name), 0, int.MaxValue);
        return new(Most("mostCoins"), Most("mostGems"), Most("mostEnergy"), Most("mostItems"));
    }

    /// <summary>
    /// Totals over the whole pack, so that a bound cannot be passed by repeating an entry; nor may there be more entries
    /// than items, since the reward screen shows each. Coin, gem and energy items count as items and as their worth.
    /// </summary>
    /// <remarks>Every entry must hold a whole number already.</remarks>
    public bool Allows(Pack pack)
    {
        if (pack.Items.Count > MostItems)
            return false;
        long coins = 0,
            gems = 0,
            energy = 0,
            items = 0;
        foreach (var entry in pack.Items)
        {
            long amount = entry.GetValueToInt();
            var currency = entry.GetCurrency();
            if (currency is null)
            {
                items += amount;
                var item = ItemId.Parse(entry.Key);
                currency = ResourceHelper.CurrencyOf(item.ItemTypeID);
                amount *= ResourceHelper.Instance.AmountOf(item) ?? 0;
            }
            switch (currency)
            {
                case CollectibleId.Gold:
                    coins += amount;
                    break;
                case CollectibleId.Gem:
                    gems += amount;
                    break;
                case CollectibleId.Energy:
                    energy += amount;
                    break;
            }
        }
        return coins <= MostCoins && gems <= MostGems && energy <= MostEnergy && items <= MostItems;
    }
}
