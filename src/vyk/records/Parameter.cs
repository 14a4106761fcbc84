/*
 * Holds an event value as a pair of non-null texts, writing numbers in the invariant culture so
 * that the device's locale cannot change them.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Vyk.Models;

/// <summary>One named value of an analytics event. Every value travels as text.</summary>
public sealed record Parameter
{
    /// <summary>
    /// Deserializing uses this constructor, since the properties have no setters; a null becomes an
    /// empty text.
    /// </summary>
    [JsonConstructor]
    public Parameter(string? name, string? value)
    {
        this.name = name ?? "";
        this.value = value ?? "";
    }

    public Parameter(string? name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public Parameter(string? name, double value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public string name { get; }
    public string value { get; }
}
