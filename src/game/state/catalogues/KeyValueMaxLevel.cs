using System.Globalization;

namespace Quillonmoor.State;

/// <summary>One merge chain as the chain list shows it.</summary>
public sealed class KeyValueMaxLevel : ICatalogueEntry
{
    /// <summary>The chain's number.</summary>
    public string Key = "";

    /// <summary>The chain's item ids, comma-separated.</summary>
    public string Value = "";

    /// <summary>The ids of the items that produce the chain, comma-separated.</summary>
    public string Source = "";

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!int.TryParse(Key, CultureInfo.InvariantCulture, out _), "Key is no chain"),
            (!CatalogueCheck.IsIdList(Value, mayBeEmpty: false), "Value is no list of item ids"),
            (!CatalogueCheck.IsIdList(Source, mayBeEmpty: true), "Source is no list of item ids")
        );

    public int GetKeyToInt() => int.Parse(Key, CultureInfo.InvariantCulture);
}
