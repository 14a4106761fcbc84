using System.Globalization;

namespace Quillonmoor.State;

public sealed partial class DataController
{
    public ItemDataBase? GetItemDataBase(string? id)
    {
        foreach (var row in ItemDataBases)
            if (row.ID == id)
                return row;
        return null;
    }

    public KeyValueMaxLevel? GetInfoMaxLevel(int itemTypeID) =>
        (ListInfoMaxLevel ??= Catalogues.InfoMaxLevel()).Find(row => row.GetKeyToInt() == itemTypeID);

    /// <summary>The ids of the two chains that the source inventory takes.</summary>
    public List<string> GetItemBaseByType1and12() =>
        [.. IdsOfChain(ItemChains.FirstStoredSource), .. IdsOfChain(ItemChains.SecondStoredSource)];

    /// <summary>Puts an item on the board, and records its level as reached.</summary>
    public void AddIngameItemData(IngameItemData iid)
    {
        if (!GetGameData().IIDOnBoard.Contains(iid))
            GetGameData().IIDOnBoard.Add(iid);
        SetCurrentUnlockItemLevel(iid.ID);
    }

    public void RemoveIngameItemData(IngameItemData iid) => GetGameData().IIDOnBoard.Remove(iid);

    /// <summary>Raises the highest level that the item's chain has reached; never lowers it.</summary>
    public void SetCurrentUnlockItemLevel(string id)
    {
        int level = ItemId.Parse(id).ItemLevel;
        string chain = id[..id.IndexOf('_')];
        var levels = GetGameData().CurrentUnlockItemLevel;
        if (levels.Find(entry => entry.Key == chain) is not { } reached)
            levels.Add(new(chain, level));
        else if (level > reached.GetValueToInt())
            reached.SetValue(level);
    }

    public int GetCurrentUnlockItemLevel(int itemTypeID)
    {
        string chain = itemTypeID.ToString(CultureInfo.InvariantCulture);
        foreach (var entry in GetGameData().CurrentUnlockItemLevel)
            if (entry.Key == chain)
                return entry.GetValueToInt();
        return 0;
    }

    /// <summary>How many of an item lie free on the board; bubbles, webs and cartons do not count.</summary>
    public int CountItem(string id) => FreeItems(id).Count;

    public IngameItemData? GetRandomIngameItemData(string id) =>
        FreeItems(id) is { Count: > 0 } items ? Run.Random.Pick(items) : null;

    List<IngameItemData> FreeItems(string id) =>
        GetGameData().IIDOnBoard.FindAll(item => item.ID == id && item.ITEM_STATUS == ITEM_STATUS.NONE);

    IEnumerable<string> IdsOfChain(int chain) =>
        ItemDataBases.Where(row => row.ItemTypeID == chain).Select(row => row.ID);
}
