/*
 * Checks the item table, the merge chains it forms and the table that lists those chains.
 * CheckItemIds runs first, as a stage of its own, and the rest follows only if it found nothing.
 * CheckItems then compares each row with its chain, its drawing, its name and its drop tables, and
 * CheckChainList matches the chain list against the chains rebuilt from the items. Everything is
 * read through ItemRows and ChainOf, which look at the content anew on each use.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    IEnumerable<(ItemDataBase Row, Place At)> ItemRows => Rows("Item_Data", content.Items, item => item.ID);

    /// <summary>
    /// CheckItems calls ItemId.Parse without a guard of its own, so it depends on this having
    /// passed.
    /// </summary>
    void CheckItemIds()
    {
        foreach (var (item, at) in ItemRows)
            at.Require(
                ItemId.TryParse(item.ID, out var id) && id.ItemType is >= ItemKinds.Plain and <= ItemKinds.CloneBooster,
                "the id is not chain_kind_level with a kind from 1 to 9"
            );
    }

    void CheckItems()
    {
        var amounts = new ResourceHelper();
        foreach (var (item, at) in ItemRows)
        {
            var chain = ChainOf(item.ItemTypeID);
            // The rows of a chain must stand in level order. The place counts from 1, so it is
            // also the index of the next item: the second row has index 1 and place 2, and
            // chain[2] is its successor. The last row has none and must say 0.
            int place = chain.IndexOf(item) + 1;
            string next = chain.ElementAtOrDefault(place)?.ID ?? "0";
            at.Require(item.ItemLevel == place, $"broken chain: level {place} belongs here");
            at.Require(item.MergeID == next, $"broken chain: MergeID should be \"{next}\"");

            at.Require(content.Icons.Contains($"icon_{item.ID}.svg"), $"art/items lacks icon_{item.ID}.svg");
            at.Require(HasText(content.ItemNames, $"name_{item.ID}"), $"merge_item.json lacks name_{item.ID}");
            at.Require(
                Enum.IsDefined(item.UnlockReward.id) && item.UnlockReward.amount > 0,
                "UnlockReward pays nothing"
            );

            if (item.ItemType == ItemKinds.Consumable)
                at.Require(amounts.AmountOf(ItemId.Parse(item.ID)) is not null, "ResourceHelper has no amount for it");
            if (item.CanDropItem || item.ItemType == ItemKinds.Chest)
                CheckTapDrops(item, at);
            else
                at.Require(item.DropItem.Count == 0, "an item of this kind never drops anything");
            if (item.SubType != 0)
            {
                CheckDropTable(item.SubTypeDrop, item.SubTypeDropPoint, at.Within("SubTypeDrop"));
                at.Require(item.MaxSubTypeCanDrop > 0 && item.SubTypeRecharge > 0, "its own drops never recharge");
            }
        }
    }

    static void CheckTapDrops(ItemDataBase item, Place at)
    {
        CheckDropTable(item.DropItem, item.DropItemPoint, at.Within("DropItem"));
        at.Require(item.MaxItemCanDrop > 0, "a full charge holds no drop");
        // An item that is no chest and has a DropItemLastID may go without a recharge.
        if (item.DropItemLastID == "" || item.ItemType == ItemKinds.Chest)
            at.Require(item.StackRecharge > 0, "StackRecharge must be above 0");
        if (item.DropItemLastID is not ("" or ItemId.Nothing))
            at.RequireItem(item.DropItemLastID);
    }

    static void CheckDropTable(List<KeyValue> weights, List<KeyValue> guarantees, Place at)
    {
        at.RequireItems(guarantees);
        // An empty list gets through here, but its sum of 0 fails the next test, so weights[^1] is
        // read only when there is a last entry.
        if (!at.RequireItems(weights))
            return;
        int sum = weights.Sum(weight => weight.GetValueToInt());
        if (at.Require(sum == 100, $"the weights sum to {sum}, not 100"))
            at.Require(weights[^1].GetValueToInt() > 1, "the roll stops at 99, so a last weight of 1 never drops");
    }

    void CheckChainList()
    {
        foreach (var (row, at) in Rows("Info_Max_Level", content.Chains, row => row.Key))
        {
            if (!at.Require(int.TryParse(row.Key, out int number), "the key is no chain number"))
                continue;
            string[] ids = [.. ChainOf(number).Select(item => item.ID)];
            // The order counts too: a chain of two needs exactly "1_1_1,1_1_2", without spaces.
            at.Require(row.Value.Split(',').SequenceEqual(ids), $"Value should be \"{string.Join(',', ids)}\"");
            // RequireItem reports an unknown source and also filters it out, so the lookup below
            // cannot give null. One drop from the chain is enough.
            foreach (var source in row.Source.Split(',').Where(at.RequireItem))
                at.Require(Supply.DropsOf(content.Item(source)!).Any(ids.Contains), $"{source} drops none of it");
            string title = $"family_{number}_title";
            at.Require(HasText(content.ChainTitles, title), $"collection_ui.json lacks {title}");
        }
        // The other direction: a chain without a row is found through its first item, so it is not
        // reported again for each level.
        foreach (var (item, at) in ItemRows.Where(entry => entry.Row.ItemLevel == 1))
            at.Require(
                content.Chains.Any(row => row.Key == $"{item.ItemTypeID}"),
                "Info_Max_Level.json has no row for its chain"
            );
    }

    List<ItemDataBase> ChainOf(int number) => content.Items.FindAll(item => item.ItemTypeID == number);

    static bool HasText(Dictionary<string, string> table, string key) =>
        !string.IsNullOrWhiteSpace(table.GetValueOrDefault(key));
}
