using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>A JSON object of texts in the services folder, read afresh on every call.</summary>
public sealed class LocalNativePreferences(string servicesDir) : INativePreferences
{
    public const string FileName = "com.brackwell.utility.json";

    string FilePath => Path.Combine(servicesDir, FileName);

    public string GetString(string key, string fallback) => (string?)Read()[key] ?? fallback;

    public void SetString(string key, string value)
    {
        var values = Read();
        values[key] = value;
        AtomicFile.TryWrite(FilePath, values.ToJsonString());
    }

    JsonObject Read() => DamagedFile.ReadText(FilePath, text => JsonNode.Parse(text) as JsonObject) ?? [];
}
