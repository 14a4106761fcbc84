namespace Quillonmoor.Dev;

/// <summary>Shares the player's items out among the orders on the counter, and finds what is still missing.</summary>
sealed class Plan
{
    readonly DataController data;
    readonly List<(ItemDataBase Row, IngameItemData Item)> unclaimed;

    public Plan(DataController data)
    {
        this.data = data;
        var state = data.GetGameData();
        unclaimed =
        [
            .. state
                .IIDOnBoard.Where(item => item.ITEM_STATUS == ITEM_STATUS.NONE)
                .Concat(state.IIDInInventory)
                .Select(item => (Row: data.GetItemDataBase(item.ID)!, item))
                .OrderByDescending(owned => owned.Row.ItemLevel),
        ];
        foreach (var wanted in data.ListGameCurrentTasks.SelectMany(order => order.CompleteCondition))
            for (int i = 0; i < wanted.GetValueToInt(); i++)
                Claim(data.GetItemDataBase(wanted.Key)!);
    }

    /// <summary>The items that an order wants just as they are.</summary>
    public HashSet<IngameItemData> Finished { get; } = [];

    /// <summary>The items that an order wants, as they are or merged further.</summary>
    public HashSet<IngameItemData> Claimed { get; } = [];

    /// <summary>The chains of which more is needed, the oldest order's first.</summary>
    public List<int> Missing { get; } = [];

    public static bool Drops(List<KeyValue> table, int chain) =>
        table.Exists(drop => ItemId.Parse(drop.Key).ItemTypeID == chain);

    /// <summary>In items of the first level.</summary>
    public static int Worth(ItemDataBase row) => 1 << (row.ItemLevel - 1);

    void Claim(ItemDataBase wanted)
    {
        int lacking = Worth(wanted);
        foreach (var owned in unclaimed.FindAll(owned => owned.Row.ItemTypeID == wanted.ItemTypeID))
        {
            if (Worth(owned.Row) > lacking)
                continue;
            lacking -= Worth(owned.Row);
            unclaimed.Remove(owned);
            Claimed.Add(owned.Item);
            if (owned.Row == wanted)
                Finished.Add(owned.Item);
        }
        if (lacking == 0 || Missing.Contains(wanted.ItemTypeID))
            return;
        Missing.Add(wanted.ItemTypeID);
        // A source that wears out, as the hen does, has to be raised first.
        if (
            data.ItemDataBases.Find(row =>
                row.ItemType == ItemKinds.RefillingSource && Drops(row.DropItem, wanted.ItemTypeID)
            ) is
            { } source
        )
            Claim(source);
    }
}
