using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>
/// Serves <see cref="FileName"/> of the services folder, an object from key to value. A catalogue may be given as a
/// text or as plain JSON. The settings under "standIns.remoteConfig" make it slow, offline or unavailable. The active
/// values, and the values set aside, are kept in the data folder.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string ActiveFileName = "remote-config.active.json";

    /// <summary>The values that the game could not use, by key, as they were served.</summary>
    public const string SetAsideFileName = "remote-config.set-aside.json";

    const string Switches = "standIns.remoteConfig.";

    readonly Run run;
    readonly string activePath;
    readonly string setAsidePath;
    JsonObject active = [];
    readonly JsonObject setAside;
    readonly Dictionary<string, string> texts = [];
    JsonObject? fetched;
    double fetchedAt = double.NegativeInfinity;

    public LocalRemoteConfig(Run run)
    {
        this.run = run;
        activePath = Path.Combine(run.DataDir, ActiveFileName);
        setAsidePath = Path.Combine(run.DataDir, SetAsideFileName);
        // Activating replaces these files, so a damaged one is kept aside first.
        active = DamagedFile.ReadText(activePath, Parse) ?? [];
        setAside = DamagedFile.ReadText(setAsidePath, Parse) ?? [];
    }

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Latency("checkMilliseconds");
        return run.Settings.GetBool(Switches + "unavailable")
            ? DependencyStatus.Unavailable
            : DependencyStatus.Available;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        if (run.Time.Real - fetchedAt < cacheExpiration.TotalSeconds)
            return;
        await Latency("fetchMilliseconds");
        if (run.Settings.GetBool(Switches + "offline"))
            throw new IOException("The remote configuration cannot be reached.");
        // The served file is the tester's, and nothing replaces it: a damaged one is a failed fetch, and so is one
        // that is not text at all, which read leniently would pass for a sound copy.
        string path = Path.Combine(run.ServicesDir, FileName);
        fetched =
            Parse(File.Exists(path) ? StrictUtf8.Decode(File.ReadAllBytes(path)) : "{}")
            ?? throw new JsonException($"{Path.GetFileName(path)} must hold an object.");
        fetchedAt = run.Time.Real;
    }

    public Task Activate()
    {
        if (fetched is null)
            return Task.CompletedTask;
        var next = (JsonObject)fetched.DeepClone();
        // What was set aside stays out while the server serves it unchanged; once it serves another value, that counts.
        bool mended = false;
        foreach (string key in setAside.Select(entry => entry.Key).ToList())
            if (IsSetAside(key, next[key]))
                next.Remove(key);
            else
                mended |= setAside.Remove(key);
        if (mended)
            AtomicFile.TryWrite(setAsidePath, setAside.ToJsonString());
        if (!JsonNode.DeepEquals(next, active))
        {
            active = next;
            texts.Clear();
            AtomicFile.TryWrite(activePath, active.ToJsonString());
        }
        return Task.CompletedTask;
    }

    public string GetString(string key)
    {
        if (active[key] is not { } value || IsSetAside(key, value))
            return "";
        // Made once for each active value: a served value may be megabytes long, and the game asks for some often.
        if (!texts.TryGetValue(key, out string? text))
            texts[key] = text = value.ToString();
        return text;
    }

    public void SetAside(string key)
    {
        if (active[key] is not { } value)
            return;
        // The set-aside file first: even if the active one is not rewritten, the value reads as none.
        setAside[key] = value.DeepClone();
        active.Remove(key);
        texts.Remove(key);
        AtomicFile.TryWrite(setAsidePath, setAside.ToJsonString());
        AtomicFile.TryWrite(activePath, active.ToJsonString());
    }

    bool IsSetAside(string key, JsonNode? value) =>
        setAside.TryGetPropertyValue(key, out var aside) && JsonNode.DeepEquals(aside, value);

    public bool GetBool(string key) => bool.TryParse(GetString(key), out bool value) && value;

    Wait Latency(string setting) => run.Delay((int)run.Settings.GetNumber(Switches + setting));

    static JsonObject? Parse(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
}
