using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillonmoor.Platform;

/// <summary>
/// The key-value preferences. Changes reach the disk within a second, at once on <see cref="Save"/>, and always with
/// any other file written in the same frame, so that a claim kept here lands with the save that pays it.
/// </summary>
public sealed class Prefs
{
    const double SaveInterval = 1;

    // Each value is kept as the text it is stored as, so floats read back exactly.
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly BackgroundFile file;
    bool dirty;
    double lastSave = double.NegativeInfinity;

    internal Prefs(Run run, string path)
    {
        file = new(run, path);
        run.Disk.Committing += () => WriteIfChanged(soon: true);
        foreach (
            var (key, value) in DamagedFile.ReadText(run.Disk, path, text => JsonNode.Parse(text) as JsonObject) ?? []
        )
            values[key] = value?.ToString() ?? "";
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Every key and its value as stored, in order.</summary>
    internal IEnumerable<KeyValuePair<string, string>> All => values;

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

    /// <summary>On disk by the end of the frame, or at once outside one.</summary>
    public void Save() => WriteIfChanged(soon: false);

    internal void SaveWhenDue(double now)
    {
        if (!dirty || now < lastSave + SaveInterval)
            return;
        lastSave = now;
        WriteIfChanged(soon: true);
    }

    void WriteIfChanged(bool soon)
    {
        if (!dirty)
            return;
        if (soon)
            file.WriteSoon(TakeText());
        else
            file.Write(TakeText());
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
