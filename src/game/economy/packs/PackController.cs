namespace Quillonmoor.Economy;

/// <summary>The one way a pack reaches the player; as a behaviour, the panel or card from which one pack is taken.</summary>
public sealed partial class PackController
{
    /// <summary>
    /// Grants a pack and saves. It shows nothing and sends no message; that is the caller's business. Make the claim and
    /// the cost in the same frame, in the state, the preferences or a file of their own: all that a frame writes lands on
    /// the disk together, so that a kill at any instant leaves the pack with its claim and its cost, or none of them.
    /// </summary>
    /// <param name="pack">Checked whole first: one malformed entry is logged, and nothing is granted.</param>
    /// <param name="source">Where it came from, for analytics.</param>
    /// <param name="claim">A claim kept in a file of its own, written with the grant.</param>
    /// <returns>Whether it was granted.</returns>
    public static bool ConsumeProduct(Pack pack, string? source = null, Claim? claim = null)
    {
        if (!Check(pack))
            return false;
        claim?.Write();
        Grant(pack, source);
        DataController.Instance.SaveData(postData: true);
        return true;
    }

    /// <summary>Changes the state, and does not save it.</summary>
    internal static void Grant(Pack pack, string? source)
    {
        var data = DataController.Instance;
        foreach (var entry in pack.Items)
        {
            if (entry.GetCurrency() is { } currency)
                Earn(currency, entry.GetValueToInt());
            else
                for (int count = entry.GetValueToInt(); count > 0; count--)
                    GrantItem(entry.Key);
        }

        void GrantItem(string id)
        {
            var item = ItemId.Parse(id);
            if (ResourceHelper.CurrencyOf(item.ItemTypeID) is { } currency)
                Earn(currency, ResourceHelper.Instance.AmountOf(item)!.Value);
            else
                data.AddItemInQueue(new() { ID = id }, autoInit: false);
        }

        void Earn(CollectibleId currency, int amount) =>
            data.Earn(currency, amount, source ?? DefaultSource(currency, pack));
    }

    static bool Check(Pack pack)
    {
        int bad = pack.Items.FindIndex(entry => !IsGrantable(entry));
        if (bad >= 0)
            Log.Error(
                $"The pack \"{pack.PackID}\" grants nothing, because its entry \"{pack.Items[bad]}\" is malformed"
            );
        return bad < 0;
    }

    static bool IsGrantable(KeyValue? entry)
    {
        if (entry is null || !entry.TryGetValueToInt(out int amount))
            return false;
        if (entry.GetCurrency() is not null)
            return amount >= 0;
        return ItemId.TryParse(entry.Key, out var item)
            && (
                ResourceHelper.CurrencyOf(item.ItemTypeID) is null || ResourceHelper.Instance.AmountOf(item) is not null
            );
    }

    static string DefaultSource(CollectibleId currency, Pack pack) =>
        currency switch
        {
            CollectibleId.Gold => "earn_iap",
            CollectibleId.Gem => "gem_earn_iap",
            _ => pack.PackID,
        };
}
