using System.Globalization;

namespace Quillonmoor.State;

/// <summary>One merge chain as the chain list shows it.</summary>
public sealed class KeyValueMaxLevel
{
    /// <summary>The chain's number.</summary>
    public string Key = "";

    /// <summary>The chain's item ids, comma-separated.</summary>
    public string Value = "";

    /// <summary>The ids of the items that produce the chain, comma-separated.</summary>
    public string Source = "";

    public int GetKeyToInt() => int.Parse(Key, CultureInfo.InvariantCulture);
}
