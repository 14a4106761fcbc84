using System.Text.Json;

namespace Quillonmoor.State;

/// <summary>The remote catalogues, parsed and checked. The built-in copy serves for one that is unusable.</summary>
public static class Catalogues
{
    static FirebaseServiceController Remote => FirebaseServiceController.Instance;

    public static List<GameTask> Tasks() => Rows<GameTask>(RemoteKeys.TaskData, Remote.GetTaskData(), IsSound);

    public static DoubleBubbleConfig DoubleBubble() =>
        Read<DoubleBubbleConfig>(RemoteKeys.DoubleBubbleConfig, Remote.GetDoubleBubbleConfig(), _ => true);

    public static List<ItemDataBase> Items() =>
        Rows<ItemDataBase>(RemoteKeys.ItemData, Remote.GetItemData(), row => ItemId.IsValid(row.ID));

    public static List<IngameItemData> FirstBoard() =>
        Rows<IngameItemData>(RemoteKeys.FirstBoardData, Remote.GetFirstBoardData(), item => ItemId.IsValid(item.ID));

    public static List<InitItemIDs> FirstDrops() =>
        Rows<InitItemIDs>(
            RemoteKeys.FirstDropsData,
            Remote.GetFirstDropsData(),
            row => row.DropIDs.All(ItemId.IsValid)
        );

    public static List<KeyValueMaxLevel> InfoMaxLevel() =>
        Rows<KeyValueMaxLevel>(RemoteKeys.InfoMaxLevel, Remote.GetInfoMaxLevel(), row => int.TryParse(row.Key, out _));

    public static List<ShopItemConfig> ShopItems() =>
        Rows<ShopItemConfig>(
            RemoteKeys.ShopItemConfig,
            Remote.GetShopItemConfig(),
            row => ItemId.IsValid(row.ID) && row.Cost.All(HasNumber)
        );

    public static PlayerClassifyData PlayerClassify() =>
        Read<PlayerClassifyData>(
            RemoteKeys.PlayerClassifyData,
            Remote.GetPlayerClassifyData(),
            data => data.CoversEveryTier()
        );

    public static TestIdCollection TestIds(string text) => Read<TestIdCollection>(RemoteKeys.TestIds, text, _ => true);

    /// <summary>A text that ships with the game.</summary>
    public static T BuiltIn<T>(string name) => StateJson.Parse<T>(Run.Current.Assets.Text(name));

    static List<T> Rows<T>(string name, string text, Func<T, bool> isSound) =>
        Read<List<T>>(name, text, rows => rows.All(row => row is not null && isSound(row)));

    static T Read<T>(string name, string text, Func<T, bool> isSound)
    {
        try
        {
            var catalogue = StateJson.Parse<T>(text);
            return isSound(catalogue) ? catalogue : throw new JsonException("An entry is missing or malformed.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The catalogue {name} is unusable, so the built-in copy serves: {exception.Message}");
            return BuiltIn<T>(name);
        }
    }

    static bool IsSound(GameTask task) =>
        task.Rewards.Count > 0
        && task.Rewards.All(HasNumber)
        && task.CompleteCondition.All(entry => HasNumber(entry) && ItemId.IsValid(entry.Key))
        && task.UnlockRequirements.All(entry => entry is { Key: not GameTask.LevelKey } || HasNumber(entry));

    static bool HasNumber(KeyValue? entry) => entry?.TryGetValueToInt(out _) == true;
}
