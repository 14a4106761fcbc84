/*
 * Compares the texts of each language with the English ones. CheckLanguages pairs the tables by
 * name and CheckTranslation pairs their entries by key, then MarkupOf reduces both texts to their
 * placeholders and tags, which must agree.
 */
using System.Text.RegularExpressions;

namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    void CheckLanguages()
    {
        var english = content.Languages[Strings.DefaultLocale];
        // English is compared with itself as well, which brings out its own blank entries. A table
        // found on one side only is paired with an empty one, so its keys are reported singly.
        foreach (var (code, tables) in content.Languages)
        foreach (string name in english.Keys.Union(tables.Keys))
            CheckTranslation(
                File($"strings/{code}/{name}"),
                english.GetValueOrDefault(name) ?? [],
                tables.GetValueOrDefault(name) ?? []
            );
    }

    static void CheckTranslation(Place file, Dictionary<string, string> english, Dictionary<string, string> table)
    {
        foreach (string key in english.Keys.Union(table.Keys))
        {
            var at = file.Within(key);
            // The order matters: both texts are indexed below, which would throw for a key that
            // either table lacks.
            if (
                at.Require(english.ContainsKey(key), "English has no such entry")
                && at.Require(!string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)), "the entry is missing")
            )
            {
                var (found, needed) = (MarkupOf(table[key]), MarkupOf(english[key]));
                at.Require(found == needed, $"its placeholders and tags are [{found}], but [{needed}] in English");
            }
        }
    }

    /// <summary>Sorted, because a language may need them in another order.</summary>
    static string MarkupOf(string text) =>
        string.Join(' ', Markup.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>A placeholder, a tag, or a stray brace, on which formatting would throw.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}]")]
    private static partial Regex Markup { get; }
}
