/*
 * Loads, checks and renews the shelf's offer. GenerateData reads the saved ids back and calls
 * Renew if too few are still valid or the time is up; Renew lets FreebieChoice pick from what the
 * tasks need, then saves the ids and their stock. Both lists are empty until GenerateData has run.
 */
namespace Quillonmoor.Economy;

// The offer itself lasts beyond the shop: it is kept in the preferences and chosen at start-up.
public sealed partial class ItemFreebiesController
{
    public const string ITEM_FREE_TIMESTAMP = "freebies_timestamp";

    const string ActiveKeyPrefix = "active_freebies_";
    const int RenewalSeconds = 8 * 3600;
    const int TasksLookedAt = 5;

    /// <summary>The items on offer, in the order shown.</summary>
    public static List<string> activeIds => Run.Local<Offer>().activeIds;

    static List<ShopItemConfig> itemsConfig => Run.Local<Offer>().itemsConfig;
    static double SecondsToRenewal => InstantStamp.SecondsLeft(ITEM_FREE_TIMESTAMP, RenewalSeconds);
    static DataController Data => DataController.Instance;

    public static bool IsItemInSale(string id) => activeIds.Contains(id) && ItemFreebiesElement.GetItemLeft(id) > 0;

    /// <summary>Loads the catalogue, and renews the offer when it is due or has lost an item.</summary>
    public static void GenerateData()
    {
        var offer = Run.Local<Offer>();
        offer.itemsConfig = [.. Catalogues.ShopItems().Where(IsUsable).DistinctBy(config => config.ID)];
        // Intersect keeps the saved order but drops repeats and ids that the catalogue no longer
        // has, so itemsConfig has to be set first.
        offer.activeIds =
        [
            .. Enumerable
                .Range(0, FreebieChoice.Count)
                .Select(slot => Prefs.GetString(ActiveKeyPrefix + slot))
                .Intersect(itemsConfig.Select(config => config.ID)),
        ];
        // With only 4 usable rows, 4 ids are enough; a fixed demand for 6 would renew the offer on
        // each call.
        if (activeIds.Count < Math.Min(FreebieChoice.Count, itemsConfig.Count) || SecondsToRenewal < 0)
            Renew();
    }

    /// <summary>
    /// A missing cost compares as null &gt;= 0, which is false, so rows that pass can be read with
    /// GetCost()! later.
    /// </summary>
    static bool IsUsable(ShopItemConfig config) =>
        Data.GetItemDataBase(config.ID) is not null && config.GetCost()?.GetValueToInt() >= 0;

    static void Renew()
    {
        InstantStamp.Mark(ITEM_FREE_TIMESTAMP);
        var current = Data.ListGameCurrentTasks is { Count: > 0 } open ? open : Data.GetGameTasksRandom(TasksLookedAt);
        // If no current task is in the list, the index is -1 and the next tasks are taken from the
        // top.
        int furthest = Data.ListGameTasks.FindLastIndex(current.Contains);
        var next = Data.ListGameTasks.Skip(furthest + 1).Take(TasksLookedAt);
        var chosen = new FreebieChoice(itemsConfig, Data.Gem, Run.Random).Choose(NeededBy(current), NeededBy(next));

        activeIds.Clear();
        // All the slots are cleared, because a choice of fewer than six would leave old ids in the
        // rest.
        for (int slot = 0; slot < FreebieChoice.Count; slot++)
            Prefs.Delete(ActiveKeyPrefix + slot);
        foreach (var (slot, config) in chosen.Index())
        {
            activeIds.Add(config.ID);
            Prefs.SetString(ActiveKeyPrefix + slot, config.ID);
            Prefs.SetInt(ItemFreebiesElement.StockKey(config.ID), config.Amount);
        }
    }

    static List<ItemId> NeededBy(IEnumerable<GameTask> tasks) =>
        [.. tasks.SelectMany(task => task.CompleteCondition).Select(wanted => ItemId.Parse(wanted.Key)).Distinct()];

    sealed class Offer
    {
        public List<ShopItemConfig> itemsConfig = [];
        public List<string> activeIds = [];
    }
}
