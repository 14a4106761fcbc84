using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

public enum VykDurationMode
{
    MultipleKey = 1,

    /// <summary>Starting a key forgets every other.</summary>
    SingleKey = 2,
}

/// <summary>A keyed stopwatch in whole seconds of <see cref="VykClient.TimeCount"/>. It stands still during a pause.</summary>
/// <param name="keyData">The preference that holds the totals.</param>
/// <param name="hasSave">Whether the totals outlive the run.</param>
public abstract class VykDuration<TKey>(string keyData, VykDurationMode mode, bool hasSave)
    where TKey : notnull
{
    /// <summary>The seconds already folded in, by key.</summary>
    Dictionary<TKey, float> duration = [];
    List<TKey> keys = [];

    /// <summary>The clock's reading when each running key last started.</summary>
    readonly Dictionary<TKey, float> dictStartTime = [];

    /// <summary>The key that a single-key stopwatch started last.</summary>
    public TKey? lastKey { get; private set; }

    static int Now => VykClient.GetInstance()?.TimeCount ?? 0;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual void LoadDataFromCache()
    {
        if (!hasSave || Run.Current.Prefs.GetString(keyData) is not { Length: > 0 } saved)
            return;
        try
        {
            duration = VykJson.MapFromJson<TKey, float>(saved);
            keys = [.. duration.Keys];
            InitStartTime();
        }
        catch (JsonException failure)
        {
            LogUtil.LogError("VykDuration From Cache: " + failure.Message);
        }
    }

    public virtual void InitStartTime() => keys.ForEach(InitStartTime);

    public void InitStartTime(TKey key) => dictStartTime[key] = Now;

    public virtual bool Exist(TKey key) => keys.Contains(key);

    public virtual void ClearAll()
    {
        duration.Clear();
        keys.Clear();
        dictStartTime.Clear();
    }

    /// <summary>Starts a key from zero, also when it is running.</summary>
    public virtual void Start(TKey key)
    {
        if (mode == VykDurationMode.SingleKey)
        {
            lastKey = key;
            ClearAll();
        }
        if (!Exist(key))
            keys.Add(key);
        Set(key, 0);
    }

    public virtual int GetDuration(TKey key)
    {
        if (!duration.TryGetValue(key, out float folded))
            return 0;
        float running = dictStartTime.TryGetValue(key, out float start) ? Now - start : 0;
        return (int)MathF.Round(folded + running, MidpointRounding.ToEven);
    }

    public virtual void RemoveKey(TKey key)
    {
        keys.Remove(key);
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void SaveData()
    {
        if (hasSave)
            Run.Current.Prefs.SetString(keyData, VykJson.MapToJson(duration));
    }

    /// <summary>Sets a key's total and lets it run on from there.</summary>
    public virtual void Set(TKey key, int seconds)
    {
        duration[key] = seconds;
        InitStartTime(key);
    }

    /// <summary>Folds every running key into its total, stops it, and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys)
            Set(key, GetDuration(key));
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnAppPause(bool paused)
    {
        if (paused)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnAppQuit() => SaveAllData();
}
