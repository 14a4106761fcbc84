using System.Globalization;

namespace Quillonmoor.State;

/// <summary>The parts of an item id such as "22_4_1": its chain, its kind and its level within the chain.</summary>
public readonly record struct ItemId(int ItemTypeID, int ItemType, int ItemLevel)
{
    /// <summary>The id that stands for no item at all.</summary>
    public const string Nothing = "999_999_999";

    /// <exception cref="FormatException">The text is no item id.</exception>
    public static ItemId Parse(string text) =>
        TryParse(text, out var id) ? id : throw new FormatException($"\"{text}\" is not an item id.");

    public static bool TryParse(ReadOnlySpan<char> text, out ItemId id)
    {
        Span<Range> parts = stackalloc Range[4];
        if (
            text.Split(parts, '_') >= 3
            && int.TryParse(text[parts[0]], CultureInfo.InvariantCulture, out int chain)
            && int.TryParse(text[parts[1]], CultureInfo.InvariantCulture, out int kind)
            && int.TryParse(text[parts[2]], CultureInfo.InvariantCulture, out int level)
        )
        {
            id = new(chain, kind, level);
            return true;
        }
        id = default;
        return false;
    }

    public static bool IsValid(string? text) => TryParse(text, out _);

    public override string ToString() => $"{ItemTypeID}_{ItemType}_{ItemLevel}";
}
