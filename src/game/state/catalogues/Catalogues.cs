using System.Text.Json;

namespace Quillonmoor.State;

/// <summary>
/// The remote catalogues, parsed and looked through whole (<see cref="CatalogueCheck"/>). The built-in copy serves
/// for one that is unusable anywhere.
/// </summary>
public static class Catalogues
{
    static FirebaseServiceController Remote => FirebaseServiceController.Instance;

    public static List<GameTask> Tasks() => Rows<GameTask>(RemoteKeys.TaskData, Remote.GetTaskData());

    public static DoubleBubbleConfig DoubleBubble() =>
        Read<DoubleBubbleConfig>(RemoteKeys.DoubleBubbleConfig, Remote.GetDoubleBubbleConfig());

    public static List<ItemDataBase> Items() =>
        Rows<ItemDataBase>(RemoteKeys.ItemData, Remote.GetItemData(), LeadsNowhere);

    public static List<IngameItemData> FirstBoard() =>
        Rows<IngameItemData>(
            RemoteKeys.FirstBoardData,
            Remote.GetFirstBoardData(),
            items => items.DistinctBy(item => item.Point).Count() < items.Count ? "two items share a cell" : null
        );

    public static List<InitItemIDs> FirstDrops() =>
        Rows<InitItemIDs>(RemoteKeys.FirstDropsData, Remote.GetFirstDropsData());

    public static List<KeyValueMaxLevel> InfoMaxLevel() =>
        Rows<KeyValueMaxLevel>(RemoteKeys.InfoMaxLevel, Remote.GetInfoMaxLevel());

    public static List<ShopItemConfig> ShopItems() =>
        Rows<ShopItemConfig>(RemoteKeys.ShopItemConfig, Remote.GetShopItemConfig());

    public static PlayerClassifyData PlayerClassify() =>
        Read<PlayerClassifyData>(RemoteKeys.PlayerClassifyData, Remote.GetPlayerClassifyData());

    public static TestIdCollection TestIds(string text) => Read<TestIdCollection>(RemoteKeys.TestIds, text);

    /// <summary>A text that ships with the game.</summary>
    public static T BuiltIn<T>(string name) => StateJson.Parse<T>(Run.Current.Assets.Text(name));

    /// <summary>A list catalogue with no rows cannot have been meant either.</summary>
    static List<T> Rows<T>(string name, string text, Func<List<T>, string?>? wholeFault = null) =>
        Read<List<T>>(name, text, rows => rows.Count == 0 ? "it has no rows" : wholeFault?.Invoke(rows));

    /// <param name="wholeFault">What is wrong with the catalogue as a whole, once each entry is sound.</param>
    static T Read<T>(string name, string text, Func<T, string?>? wholeFault = null)
    {
        try
        {
            var catalogue = StateJson.Parse<T>(text);
            string? fault = CatalogueCheck.FaultIn(catalogue) ?? wholeFault?.Invoke(catalogue);
            return fault is null ? catalogue : throw new JsonException(fault);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The catalogue {name} is unusable, so the built-in copy serves: {exception.Message}");
            return BuiltIn<T>(name);
        }
    }

    /// <summary>Every merge, drop and remainder of a row must be a row of the same catalogue.</summary>
    static string? LeadsNowhere(List<ItemDataBase> rows)
    {
        var ids = rows.Select(row => row.ID).ToHashSet();
        foreach (var row in rows)
            if (row.Leads().FirstOrDefault(id => !ids.Contains(id)) is { } missing)
                return $"{row.ID} leads to {missing}, which is no row";
        return null;
    }
}
