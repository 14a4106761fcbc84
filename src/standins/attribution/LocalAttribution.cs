using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>Writes events and advert revenue to <see cref="FileName"/>.</summary>
public sealed class LocalAttribution(Run run) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    readonly JsonLines lines = new(run, FileName);

    public void TrackEvent(AttributionEvent attributionEvent) =>
        Report(new() { ["event"] = attributionEvent.Token }, attributionEvent.CallbackParameters);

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
        foreach (var (key, value) in callbackParameters)
            values[key] = value;
        record["parameters"] = values;
        lines.Append(record);
    }
}
