using System.Text.Json.Nodes;

namespace Quillonmoor.Platform;

/// <summary>The string tables, strings/locale/table.json. An entry that a language lacks is given in English.</summary>
public sealed class Strings(string directory)
{
    public const string DefaultLocale = "en";

    readonly Dictionary<(string Locale, string Table), Dictionary<string, string>> tables = [];

    public string Locale { get; set; } = DefaultLocale;

    /// <summary>An entry that must exist; a missing one is logged and shows as its key.</summary>
    public string Get(string table, string key)
    {
        if (Find(table, key) is { } text)
            return text;
        Log.Error($"Missing text {table}/{key}");
        return key;
    }

    public string? Find(string table, string key) =>
        Table(Locale, table).GetValueOrDefault(key) ?? Table(DefaultLocale, table).GetValueOrDefault(key);

    Dictionary<string, string> Table(string locale, string name)
    {
        if (tables.TryGetValue((locale, name), out var table))
            return table;
        string json = AtomicFile.ReadText(Path.Combine(directory, locale, name + ".json")) ?? "{}";
        return tables[(locale, name)] = JsonNode
            .Parse(json)!
            .AsObject()
            .ToDictionary(entry => entry.Key, entry => (string)entry.Value!);
    }
}
