/*
 * Plays an attribution client that logs events and advert revenue through Report. Start stores the
 * config, which holds the callbacks and whose presence marks the client as started. Callbacks are
 * posted to the run, not called from inside the request.
 */
using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>
/// Writes events and advert revenue to <see cref="FileName"/>, marked as dropped until the client has been started.
/// The settings under "standIns.attribution" name the network behind every install and can make events fail.
/// </summary>
public sealed class LocalAttribution(Run run) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    const string Switches = "standIns.attribution.";
    const string AdidKey = "standin_attribution_id";

    readonly JsonLines lines = new(run, FileName);
    readonly Dictionary<string, string> globalParameters = [];
    AttributionConfig? started;

    public string SdkVersion => run.Device.AppVersion;
    public string Adid => run.Prefs.GetString(AdidKey);

    public void AddGlobalCallbackParameter(string key, string value) => globalParameters[key] = value;

    public void Start(AttributionConfig config)
    {
        started = config;
        // The id is made once and kept in the preferences, and AttributionChanged is raised only
        // then. A start without network leaves it empty, so a later start tries again.
        if (Adid.Length > 0 || !Http.IsReachable)
            return;
        run.Prefs.SetString(AdidKey, Guid.NewGuid().ToString("N"));
        string network = run.Settings.GetString(Switches + "network");
        run.Post(() => config.AttributionChanged?.Invoke(new(Adid, network, TrackerName: network)));
    }

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        // Recorded before the check, so an event sent too early is still in the log, marked as
        // dropped, but gets no callback.
        Report(new() { ["event"] = attributionEvent.Token }, attributionEvent.CallbackParameters);
        if (started is not { } config)
            return;
        // A refused event differs only in its callback; its record in the log carries no mark of
        // the failure.
        var (handler, message) =
            Http.IsReachable && !run.Settings.GetBool(Switches + "refusesEvents")
                ? (config.EventSucceeded, "Event tracked")
                : (config.EventFailed, "Event not tracked");
        run.Post(() => handler?.Invoke(new(Adid, message, run.UtcNow.ToString("O"), attributionEvent.Token)));
    }

    /// <summary>
    /// Revenue is recorded only: it raises no callback and ignores "refusesEvents".
    /// </summary>
    public void TrackAdRevenue(AdRevenue revenue) =>
        Report(
            new()
            {
                ["adRevenue"] = revenue.Source,
                ["revenue"] = revenue.Revenue,
                ["currency"] = revenue.Currency,
                ["network"] = revenue.Network,
                ["unit"] = revenue.Unit,
                ["placement"] = revenue.Placement,
            },
            revenue.CallbackParameters
        );

    void Report(JsonObject record, Dictionary<string, string> callbackParameters)
    {
        var values = new JsonObject();
        // The record's own parameters come second and win: a global "level" of 3 and an event's of
        // 4 are written as 4.
        foreach (var (key, value) in globalParameters.Concat(callbackParameters))
            values[key] = value;
        record["parameters"] = values;
        // The key is written only when it applies, so a record without it was made after Start.
        if (started is null)
            record["dropped"] = true;
        lines.Append(record);
        // The pattern also fails on null, so nothing is logged here before Start.
        if (started is { VerboseLog: true })
            Log.Info($"Attribution: {record.ToJsonString()}");
    }
}
