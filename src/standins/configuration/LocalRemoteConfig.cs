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
        active = Read(activePath);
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
        fetched = Read(Path.Combine(run.ServicesDir, FileName));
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

    static JsonObject Read(string path) =>
        DamagedFile.ReadText(
            path,
            text => JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ) ?? [];
}
