namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    /// <summary>The length of an empty list, <c>{"ids":[]}</c>.</summary>
    const int ShortestTestIds = 10;

    public string GetTaskData() => Catalogue(RemoteKeys.TaskData);

    public string GetDoubleBubbleConfig() => Catalogue(RemoteKeys.DoubleBubbleConfig);

    public string GetItemData() => Catalogue(RemoteKeys.ItemData);

    public string GetFirstBoardData() => Catalogue(RemoteKeys.FirstBoardData);

    public string GetFirstDropsData() => Catalogue(RemoteKeys.FirstDropsData);

    public string GetInfoMaxLevel() => Catalogue(RemoteKeys.InfoMaxLevel);

    public string GetPlayerClassifyData() => Catalogue(RemoteKeys.PlayerClassifyData);

    public string GetShopItemConfig() => Catalogue(RemoteKeys.ShopItemConfig);

    /// <summary>The test devices. Unlike the catalogues, the remote list counts whatever the override flag says.</summary>
    public List<string> GetPlayTestIds() =>
        Catalogues.TestIds(RemoteOrBuiltIn(RemoteKeys.TestIds, ShortestTestIds)).ids;

    public bool IsTestDevice() => GetPlayTestIds().Contains(Run.Device.Id);

    string Catalogue(string key) => isTestMode ? Run.Assets.Text(key) : RemoteOrBuiltIn(key, minLength: 1);

    string RemoteOrBuiltIn(string key, int minLength) =>
        IsAvailable && RemoteConfig.GetString(key) is var text && text.Length >= minLength
            ? text
            : Run.Assets.Text(key);
}
