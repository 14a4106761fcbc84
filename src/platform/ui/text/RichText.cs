/*
 * Parse walks the tags in order, copying the text between them and giving each copied character
 * the mark in force. Marks do not nest: a closing tag clears its property, even inside an outer
 * tag of the same kind.
 */
using System.Text.RegularExpressions;

namespace Quillonmoor.Platform;

/// <summary>Reads the tags &lt;b&gt;, &lt;color=#rrggbb&gt; and &lt;link=address&gt;. Anything else is text.</summary>
static partial class RichText
{
    public readonly record struct Mark(bool Bold, SKColor? Colour, string? Link);

    /// <summary>The text without its tags, and the marks of each of its characters.</summary>
    public static (string Plain, Mark[] Marks) Parse(string text, bool readTags)
    {
        var plain = new System.Text.StringBuilder();
        var marks = new List<Mark>();
        var mark = new Mark();
        int position = 0;
        // With tags off there is nothing to match, and the last Append copies the whole text.
        foreach (Match tag in Tags().Matches(readTags ? text : ""))
        {
            // Runs before the mark changes, as the text up to here has the old one. For
            // "a<b>b</b>" it copies "a", skips to 4, copies "b" in bold and skips to 9.
            Append(tag.Index);
            position += tag.Length;
            bool opens = !tag.Groups["close"].Success;
            string value = tag.Groups["value"].Value;
            mark = tag.Groups["name"].Value switch
            {
                "b" => mark with { Bold = opens },
                "link" => mark with { Link = opens ? value : null },
                _ => mark with { Colour = opens && SKColor.TryParse(value, out var colour) ? colour : null },
            };
        }
        Append(text.Length);
        return (plain.ToString(), marks.ToArray());

        void Append(int end)
        {
            plain.Append(text, position, end - position);
            marks.AddRange(Enumerable.Repeat(mark, end - position));
            position = end;
        }
    }

    /// <summary>
    /// Quotes round a value are optional, and names must be in lower case.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<name>b|color|link)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tags();
}
