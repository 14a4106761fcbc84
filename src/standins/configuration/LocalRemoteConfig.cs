using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>
/// Serves <see cref="FileName"/> of the services folder, an object from key to value. A catalogue may be given as a
/// text or as plain JSON. The settings under "standIns.remoteConfig" make it slow, offline or unavailable.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    const string Switches = "standIns.remoteConfig.";

    readonly Run run;
    readonly string activePath;
    JsonObject active = [];
    JsonObject? fetched;
    double fetchedAt = double.NegativeInfinity;

    public LocalRemoteConfig(Run run)
    {
        this.run = run;
        activePath = Path.Combine(run.DataDir, "remote-config.active.json");
        // Activating replaces this file, so a damaged one is kept aside first.
        active = DamagedFile.ReadText(activePath, Parse) ?? [];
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
        // The served file is the tester's, and nothing replaces it: a damaged one is a failed fetch.
        string path = Path.Combine(run.ServicesDir, FileName);
        fetched =
            Parse(AtomicFile.ReadText(path) ?? "{}")
            ?? throw new JsonException($"{Path.GetFileName(path)} must hold an object.");
        fetchedAt = run.Time.Real;
    }

    public Task Activate()
    {
        if (fetched is not null && !JsonNode.DeepEquals(fetched, active))
        {
            active = fetched;
            AtomicFile.TryWrite(activePath, active.ToJsonString());
        }
        return Task.CompletedTask;
    }

    public string GetString(string key) => active[key]?.ToString() ?? "";

    public bool GetBool(string key) => bool.TryParse(GetString(key), out bool value) && value;

    Wait Latency(string setting) => run.Delay((int)run.Settings.GetNumber(Switches + setting));

    static JsonObject? Parse(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
}
