using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillonmoor.Platform;

/// <summary>
/// Ids, keys, hosts and switches: the built-in settings.json under the one in the data folder. Paths are dotted, as in
/// "adverts.rewarded".
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly JsonObject root = [];

    /// <exception cref="InvalidDataException">A file is malformed, or an override has the wrong type.</exception>
    public static Settings Load(string contentDir, string dataDir)
    {
        var settings = new Settings();
        foreach (
            string path in new[] { contentDir, dataDir }.Select(dir => Path.Combine(dir, FileName)).Where(File.Exists)
        )
        {
            try
            {
                Merge(
                    settings.root,
                    JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                        ?? throw new JsonException("An object is expected.")
                );
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException)
            {
                throw new InvalidDataException($"{path} is malformed: {exception.Message}");
            }
        }
        return settings;
    }

    public string GetString(string path, string fallback = "") => Get(path, fallback);

    public bool GetBool(string path, bool fallback = false) => Get(path, fallback);

    public double GetNumber(string path, double fallback = 0) => Get(path, fallback);

    public JsonNode? Find(string path) =>
        path.Split('.').Aggregate<string, JsonNode?>(root, (node, key) => (node as JsonObject)?[key]);

    /// <summary>Overrides values for the rest of this run, from a JSON object of the file's shape.</summary>
    public void Override(string json) => Merge(root, JsonNode.Parse(json)!.AsObject());

    T Get<T>(string path, T fallback) =>
        Find(path) is JsonValue node && node.TryGetValue(out T? value) ? value : fallback;

    static void Merge(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source)
        {
            if (target[key] is { } old && value is not null && Kind(old) != Kind(value))
                throw new JsonException($"\"{key}\" must be like {old.ToJsonString()}.");
            if (target[key] is JsonObject section && value is JsonObject overrides)
                Merge(section, overrides);
            else
                target[key] = value?.DeepClone();
        }
    }

    static JsonValueKind Kind(JsonNode node) =>
        node.GetValueKind() is var kind && kind == JsonValueKind.False ? JsonValueKind.True : kind;
}
