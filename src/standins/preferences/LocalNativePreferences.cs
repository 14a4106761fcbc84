using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>A JSON object of texts in the services folder, read afresh on every call. A damaged file throws.</summary>
public sealed class LocalNativePreferences(string servicesDir) : INativePreferences
{
    public const string FileName = "com.brackwell.utility.json";

    public string GetString(string key, string fallback) =>
        (string?)JsonNode.Parse(AtomicFile.ReadText(Path.Combine(servicesDir, FileName)) ?? "{}")?[key] ?? fallback;
}
