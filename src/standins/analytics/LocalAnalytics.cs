/*
 * Appends each event and each user property to a JSON lines log as a record of its own.
 */
using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>Writes events and user properties to <see cref="FileName"/>.</summary>
public sealed class LocalAnalytics(Run run) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly JsonLines lines = new(run, FileName);

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var values = new JsonObject();
        // A name given twice keeps its last value.
        foreach (var (key, value) in parameters)
            values[key] = ToJson(value);
        lines.Append(new() { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        lines.Append(new() { ["userProperty"] = name, ["value"] = value });

    /// <summary>
    /// JSON has no NaN or infinity, so those are written as text, as is any other type: true
    /// becomes "True".
    /// </summary>
    static JsonNode? ToJson(object value) =>
        value switch
        {
            int whole => whole,
            long whole => whole,
            float real when float.IsFinite(real) => real,
            double real when double.IsFinite(real) => real,
            _ => (JsonNode?)value.ToString(),
        };
}
