/*
 * Holds the library's configuration in public fields that VykJson fills from the host settings.
 * LoadSettings finds the section, parses it and then calls LoadDict, which builds a map by adName
 * from each ad unit list. The two lookups read those maps rather than the lists, so a settings
 * object built or changed by other means needs LoadDict before its units can be found.
 */
using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

/// <summary>The library's section of the settings. Time-outs are in seconds, intervals in milliseconds.</summary>
public sealed class VykSettings
{
    const string AssetName = "VykSettings";

    /// <summary>Fetch the remote settings and log in without being asked.</summary>
    public bool autoInit = true;

    /// <summary>Empty keeps the library off.</summary>
    public string appId = "";

    /// <summary>Log every request, and failures that are otherwise only reported to their caller.</summary>
    public bool logRuntime;
    public int requestTimeOut = 2;
    public int backgroundInterval = 5000;
    public int backgroundIntervalMax = 10000;
    public bool isMaxEnable;
    public string maxSdkKey = "";
    /// <summary>
    /// Nullable because a JSON null replaces the empty list, while an absent key leaves it in
    /// place.
    /// </summary>
    public List<MAXInfo.MAXAdUnit>? androidMAXUnitIds = [];
    public List<MAXInfo.MAXAdUnit>? iosMAXUnitIds = [];
    public bool isAdmobEnable;
    public string admobSDKVersion = "";
    public string AdMobAndroidAppId = "";
    public string AdMobIosAppId = "";
    public List<AdmobInfo.AdmobAdUnit>? androidAdmobUnitIds = [];
    public List<AdmobInfo.AdmobAdUnit>? iosAdmobUnitIds = [];
    public string firebaseSDKVersion = "";

    readonly Dictionary<string, MAXInfo.MAXAdUnit> dictAndroidMaxUnitIds = [];
    readonly Dictionary<string, MAXInfo.MAXAdUnit> dictIOSMaxUnitIds = [];
    readonly Dictionary<string, AdmobInfo.AdmobAdUnit> dictAndroidAdmobUnitIds = [];
    readonly Dictionary<string, AdmobInfo.AdmobAdUnit> dictIOSAdmobUnitIds = [];

    /// <summary>None when the settings have no such section, or a malformed one.</summary>
    public static VykSettings? LoadSettings()
    {
        try
        {
            // A missing section becomes the JSON text null, which parses to a null record, so the
            // result is null without the error log that malformed text causes.
            var settings = VykJson.FromJson<VykSettings>(
                Run.Current.Settings.Find(AssetName)?.ToJsonString() ?? "null"
            );
            settings?.LoadDict();
            return settings;
        }
        catch (JsonException failure)
        {
            LogUtil.LogError($"{AssetName} is malformed: {failure.Message}");
            return null;
        }
    }

    public void LoadDict()
    {
        Index(dictAndroidMaxUnitIds, androidMAXUnitIds, unit => unit.adName);
        Index(dictIOSMaxUnitIds, iosMAXUnitIds, unit => unit.adName);
        Index(dictAndroidAdmobUnitIds, androidAdmobUnitIds, unit => unit.adName);
        Index(dictIOSAdmobUnitIds, iosAdmobUnitIds, unit => unit.adName);
    }

    public MAXInfo.MAXAdUnit? GetMAXAdUnit(string name) =>
        Find(dictAndroidMaxUnitIds, name, "Not found MaxAdUnit with name: '");

    public AdmobInfo.AdmobAdUnit? GetAdmobAdUnit(string name) =>
        Find(dictAndroidAdmobUnitIds, name, "Not found AdmobAdUnit with name: '");

    static void Index<T>(Dictionary<string, T> map, List<T>? units, Func<T, string> nameOf)
    {
        // Clearing first lets LoadDict run again without keeping units that have left the list.
        map.Clear();
        // A null list counts as empty and null entries are dropped. When two units share an
        // adName, the later one wins.
        foreach (var unit in units?.OfType<T>() ?? [])
            map[nameOf(unit)] = unit;
    }

    static T? Find<T>(Dictionary<string, T> map, string name, string complaint)
    {
        // A miss does not throw: it is logged and the default value is returned, hence the
        // nullable result.
        if (!map.TryGetValue(name, out var unit))
            LogUtil.LogError(complaint + name + "'");
        return unit;
    }
}
