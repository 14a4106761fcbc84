using System.Collections;
using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Quillonmoor.State;

/// <summary>
/// Looks through a parsed catalogue whole before it may serve: no entry of a list and no member that must have a value
/// may be null, and every <see cref="ICatalogueEntry"/> must keep its rules. Each record's rules run only once everything
/// inside it has been found sound, so they may read its lists and records freely. It finds its way by the JSON contract,
/// so a new record needs no code here, only rules of its own.
/// </summary>
public static class CatalogueCheck
{
    /// <summary>The first fault, with where it lies, as in "[3].adsSettings[0] is null"; none for a sound catalogue.</summary>
    public static string? FaultIn<T>(T catalogue) => FaultIn(catalogue, StateJson.Contract(typeof(T)), "");

    /// <summary>The reason of the first check that holds, in the order given.</summary>
    public static string? FirstOf(params ReadOnlySpan<(bool IsWrong, string Why)> checks)
    {
        foreach (var (isWrong, why) in checks)
            if (isWrong)
                return why;
        return null;
    }

    /// <summary>Every entry's value is a whole number within the bounds, and every key passes.</summary>
    public static bool IsTable(
        List<KeyValue> entries,
        Func<string, bool> isKey,
        int least = 0,
        int most = int.MaxValue
    ) =>
        entries.TrueForAll(entry =>
            isKey(entry.Key) && entry.TryGetValueToInt(out int value) && value >= least && value <= most
        );

    /// <summary>Item ids to chances in percent.</summary>
    public static bool IsWeights(List<KeyValue> entries) =>
        entries.TrueForAll(entry =>
            ItemId.IsValid(entry.Key)
            && float.TryParse(entry.Value, CultureInfo.InvariantCulture, out float weight)
            && weight is >= 0 and <= 100
        );

    /// <summary>A reward or a price: a currency, or else an item id.</summary>
    public static bool IsCurrencyOrItem(string key) =>
        new KeyValue(key, "").GetCurrency() is not null || ItemId.IsValid(key);

    /// <summary>Item ids separated by commas; an empty list when it may be.</summary>
    public static bool IsIdList(string text, bool mayBeEmpty) =>
        text.Length == 0 ? mayBeEmpty : text.Split(',').All(id => ItemId.IsValid(id.Trim()));

    /// <summary>What lies inside a value is looked through before the value's own rules, which may then rely on it.</summary>
    static string? FaultIn(object? value, JsonTypeInfo type, string path)
    {
        if (value is null)
            return $"{Where(path)} is null";
        if (InnerFault(value, type, path) is { } inner)
            return inner;
        return value is ICatalogueEntry entry && entry.Fault() is { } fault ? $"{Where(path)}: {fault}" : null;
    }

    static string? InnerFault(object value, JsonTypeInfo type, string path)
    {
        switch (type.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var member in type.Properties)
                {
                    if (member.Get is not { } get)
                        continue;
                    object? inner = get(value);
                    if (inner is null && member.IsGetNullable)
                        continue;
                    if (FaultIn(inner, StateJson.Contract(member.PropertyType), $"{path}.{member.Name}") is { } found)
                        return found;
                }
                return null;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry pair in (IDictionary)value)
                    if (FaultIn(pair.Value, StateJson.Contract(type.ElementType!), $"{path}[{pair.Key}]") is { } found)
                        return found;
                return null;
            case JsonTypeInfoKind.Enumerable:
                int index = 0;
                foreach (object? element in (IEnumerable)value)
                    if (FaultIn(element, StateJson.Contract(type.ElementType!), $"{path}[{index++}]") is { } found)
                        return found;
                return null;
            default:
                return null;
        }
    }

    static string Where(string path) => path.Length == 0 ? "The whole" : path.TrimStart('.');
}
