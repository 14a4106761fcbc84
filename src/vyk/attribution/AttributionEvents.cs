/*
 * Turns event names into the attribution client's tokens and sends them, with the limits of once
 * per installation and once per day kept in the preferences. The table and the list of spent
 * tokens are read at construction. SendCount goes through SendOncePerInstallation and
 * SendOncePerDay goes through Send, so names are resolved in TokenOf alone.
 */
using System.Globalization;
using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

/// <summary>One row of the "p-tracking" table.</summary>
public sealed class PTrackingItem
{
    public string eventName = "";
    public string eventToken = "";
}

/// <summary>Sends the events of the "p-tracking" table by name. A name that the table lacks sends nothing.</summary>
sealed class AttributionEvents(IAttribution client, Prefs prefs, string? table)
{
    const string SentOnceKey = "vyk_adjust_send";

    readonly Dictionary<string, PTrackingItem> dictPtracking = Parse(table);

    /// <summary>The tokens that have had their one time.</summary>
    readonly List<string> eventOnlyOne =
    [
        .. prefs.GetString(SentOnceKey).Split(',', StringSplitOptions.RemoveEmptyEntries),
    ];

    public void Send(string eventName)
    {
        if (TokenOf(eventName) is { } token)
            client.TrackEvent(new(token));
    }

    public void SendOncePerInstallation(string eventName)
    {
        // The record holds tokens, not names, so two names that share a token also share its one
        // sending.
        if (TokenOf(eventName) is not { } token || eventOnlyOne.Contains(token))
            return;
        client.TrackEvent(new(token));
        eventOnlyOne.Add(token);
        prefs.SetString(SentOnceKey, string.Join(',', eventOnlyOne));
    }

    public void SendOncePerDay(string eventName, string stampKey, DateTime today)
    {
        // The stamp is compared for equality, so the caller must pass a date without a time of
        // day; otherwise each call would look like a new day.
        string stamp = today.Ticks.ToString(CultureInfo.InvariantCulture);
        if (prefs.GetString(stampKey) == stamp)
            return;
        Send(eventName);
        prefs.SetString(stampKey, stamp);
    }

    /// <summary>Counts one more, and sends the event named by the prefix and that count.</summary>
    public void SendCount(string prefix, string counterKey)
    {
        // With 2 stored, the prefix "Show_adfull_" asks for "Show_adfull_3" and then 3 is stored.
        // The count rises even if the table lacks that name, so it follows the calls, not the
        // sendings.
        int count = prefs.GetInt(counterKey) + 1;
        SendOncePerInstallation(prefix + count);
        prefs.SetInt(counterKey, count);
    }

    string? TokenOf(string eventName) =>
        dictPtracking.GetValueOrDefault(eventName)?.eventToken is { Length: > 0 } token ? token : null;

    static Dictionary<string, PTrackingItem> Parse(string? table)
    {
        if (table is null)
        {
            LogUtil.LogError("Cannot load tracking data: file not found.");
            return [];
        }
        try
        {
            var rows = JsonHelper.ArrayFromJson<PTrackingItem>(table);
            // One repeated name empties the whole table. The check also keeps ToDictionary from
            // throwing on an equal key, an exception that the catch below does not cover.
            var duplicates = rows.CountBy(row => row.eventName).Where(name => name.Value > 1).ToList();
            foreach (var (name, count) in duplicates)
                LogUtil.LogError($"Duplicate eventName: {name} appears {count} times");
            if (duplicates.Count > 0)
                return [];
            LogUtil.Log("✅ No duplicate eventName found.");
            return rows.ToDictionary(row => row.eventName);
        }
        catch (JsonException failure)
        {
            LogUtil.LogException(failure);
            return [];
        }
    }
}
