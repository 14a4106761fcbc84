/*
 * Checks what the player can buy or hold, and how the advertising tiers are laid out. CheckTables
 * calls both methods once the item ids are known to parse, and they return nothing: each finding
 * goes through a Place into the shared list of mistakes. Entries are judged one by one, except
 * that the tiers are also compared with one another.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    const int ItemsOnOffer = 6;
    const int MostInventorySlots = 32;

    void CheckShop()
    {
        File("Shop_Item_Config").RequireLength("the list", content.Shop.Count, ItemsOnOffer);
        foreach (var (offer, at) in Rows("Shop_Item_Config", content.Shop, offer => offer.ID))
        {
            at.RequireItem(offer.ID);
            at.RequirePrice(offer.Cost, CollectibleId.Gem);
            at.Require(offer.Amount > 0, "it is never in stock");
        }
        foreach (var (pack, at) in Rows("IAP_Config", content.Packs.packs, pack => pack.PackID))
        {
            at.RequireLength("Items", pack.Items.Count, 1);
            at.RequireRewards(pack.Items);
        }
        foreach (var (balance, at) in Rows("collectible_data", content.Balances.collectibles, row => $"{row.id:D}"))
            at.Require(Enum.IsDefined(balance.id), "there is no such currency");
        File("Buy_Slot").RequireLength("the list", content.SlotPrices.Count, MostInventorySlots);
    }

    void CheckTiers()
    {
        var (tiers, at) = (content.Tiers, File("Player_Classify_Data"));
        // The two threshold lists share one row of tiers: 2 money and 3 level thresholds need 2 +
        // 3 + 1 = 6 entries.
        int count = tiers.moneyThreshold.Length + tiers.levelsThreshold.Length + 1;
        at.RequireLength(nameof(tiers.adsSettingsCollection), tiers.adsSettingsCollection.Length, count);
        at.RequireLength(nameof(tiers.adsFullConditions), tiers.adsFullConditions.Length, count);

        // The views of a placement that a tier leaves out are never counted, so it would have no quota.
        var placements = tiers.adsSettingsCollection.SelectMany(NamesIn).ToHashSet();
        foreach (var (tier, settings) in tiers.adsSettingsCollection.Index())
        {
            // With placements A and B in use across the tiers, a tier that lists A alone is
            // reported for B.
            string missing = string.Join(", ", placements.Except(NamesIn(settings)));
            at.Within($"tier {tier}").Require(missing == "", $"it has no rule for {missing}");
        }

        static IEnumerable<string> NamesIn(AdsSettings tier) => tier.adsSettings.Select(rule => rule.adsName);
    }
}
