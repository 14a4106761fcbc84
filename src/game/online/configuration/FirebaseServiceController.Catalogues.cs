namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    /// <summary>The length of an empty list, <c>{"ids":[]}</c>.</summary>
    const int ShortestTestIds = 10;

    // The served texts refused in this run, by key. They stay out of it even if the remote configuration fails to
    // forget them.
    readonly Dictionary<string, string> setAside = [];

    // Whether this device is on the list of test devices, for the list as it was last read.
    (TestIdCollection List, bool IsListed)? testDevices;

    public string GetTaskData() => Catalogue(RemoteKeys.TaskData);

    public string GetDoubleBubbleConfig() => Catalogue(RemoteKeys.DoubleBubbleConfig);

    public string GetItemData() => Catalogue(RemoteKeys.ItemData);

    public string GetFirstBoardData() => Catalogue(RemoteKeys.FirstBoardData);

    public string GetFirstDropsData() => Catalogue(RemoteKeys.FirstDropsData);

    public string GetInfoMaxLevel() => Catalogue(RemoteKeys.InfoMaxLevel);

    public string GetPlayerClassifyData() => Catalogue(RemoteKeys.PlayerClassifyData);

    public string GetShopItemConfig() => Catalogue(RemoteKeys.ShopItemConfig);

    /// <summary>The test devices. Unlike the catalogues, the remote list counts whatever the override flag says.</summary>
    public List<string> GetPlayTestIds() => Catalogues.TestIds().ids;

    public bool IsTestDevice()
    {
        var list = Catalogues.TestIds();
        if (testDevices?.List != list)
            testDevices = (list, list.ids.Contains(Run.Device.Id));
        return testDevices.Value.IsListed;
    }

    /// <summary>
    /// The served text of a catalogue; none when the built-in copy serves: in test mode (but for the test devices), for
    /// a value too short to be one, and for a served text that was set aside.
    /// </summary>
    public string? GetServed(string key) =>
        key == RemoteKeys.TestIds ? Served(key, ShortestTestIds)
        : isTestMode ? null
        : Served(key, minLength: 1);

    /// <summary>
    /// Refuses a catalogue's served text: says why in one line and sets it aside, so that the built-in copy serves for
    /// it from now on, also in the next runs, until the server serves another text.
    /// </summary>
    public void SetAside(string key, string text, string problem)
    {
        if (setAside.GetValueOrDefault(key) == text)
            return;
        setAside[key] = text;
        Log.Warning(
            $"The served {key} is unusable, so the built-in copy serves and the served one is set aside: {problem}"
        );
        try
        {
            RemoteConfig.SetAside(key);
        }
        catch (Exception exception)
        {
            Log.Warning($"The served {key} stays set aside for this run only: {exception.Message}");
        }
    }

    string Catalogue(string key) => GetServed(key) ?? Run.Assets.Text(key);

    string? Served(string key, int minLength) =>
        IsAvailable
        && RemoteConfig.GetString(key) is { } text
        && text.Length >= minLength
        && setAside.GetValueOrDefault(key) != text
            ? text
            : null;
}
