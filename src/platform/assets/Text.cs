using System.Globalization;

namespace Quillonmoor.Platform;

/// <summary>Words for a label: a plain string, or a table entry that follows the language as it changes.</summary>
public readonly struct Text
{
    readonly string? table;
    readonly string? keyOrLiteral;
    readonly object[]? arguments;

    Text(string? table, string keyOrLiteral, object[]? arguments) =>
        (this.table, this.keyOrLiteral, this.arguments) = (table, keyOrLiteral, arguments);

    /// <summary>An entry of a table, whose {0}, {1} take the arguments; these may be texts themselves.</summary>
    public static Text Of(string table, string key, params object[] arguments) => new(table, key, arguments);

    public static Text Common(string key, params object[] arguments) => Of("common_ui", key, arguments);

    /// <summary>A pattern that is the same in every language, round arguments that may not be.</summary>
    public static Text Format(string pattern, params object[] arguments) => new(null, pattern, arguments);

    public static implicit operator Text(string literal) => new(null, literal, null);

    public override string ToString()
    {
        string pattern = table is null ? keyOrLiteral ?? "" : Run.Current.Strings.Get(table, keyOrLiteral!);
        return arguments is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, pattern, arguments) : pattern;
    }
}
