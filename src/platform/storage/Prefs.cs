using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillonmoor.Platform;

/// <summary>The key-value preferences. Changes reach the disk within a second, and at once on <see cref="Save"/>.</summary>
public sealed class Prefs
{
    const double SaveInterval = 1;
    const double RetryInterval = 30;

    // Each value is kept as the text it is stored as, so floats read back exactly.
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly BackgroundFile file;
    bool dirty;
    double lastSave = double.NegativeInfinity;

    internal Prefs(Run run, string path)
    {
        file = new(run, path);
        foreach (var (key, value) in DamagedFile.ReadText(path, text => JsonNode.Parse(text) as JsonObject) ?? [])
            values[key] = value?.ToString() ?? "";
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void SetString(string key, string value)
    {
        dirty |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void Delete(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        dirty = true;
    }

    public void Save()
    {
        file.Flush();
        if (dirty || file.LastWriteFailed)
            file.Write(TakeText());
    }

    internal void SaveWhenDue(double now)
    {
        if (file.LastWriteFailed ? now < lastSave + RetryInterval : !dirty || now < lastSave + SaveInterval)
            return;
        lastSave = now;
        file.WriteSoon(TakeText());
    }

    string TakeText()
    {
        dirty = false;
        var json = new JsonObject();
        foreach (var (key, value) in values)
            json[key] = value;
        return json.ToJsonString();
    }

    T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
