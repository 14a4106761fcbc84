/*
 * Compares the texts of four languages with a table of feature names, so that a renamed feature
 * fails wherever an old name is left. Features gives one theory case per feature: its label, its
 * names in the order English, Spanish, French, German, and the keys of the texts to search. The
 * test pairs names with locales by position, and WordsOf fetches each text and strips its tags
 * before the search. A new text that names a feature is checked only once its key is added to the
 * table.
 */
using System.Text.RegularExpressions;

namespace Quillonmoor.Tests;

/// <summary>
/// A feature goes by one name in each language: on its button, over its window, and when Tessolde speaks of it. A
/// window titled one way behind a button labelled another leaves a new player wondering whether they are the same.
/// </summary>
public partial class FeatureNameTests
{
    /// <summary>
    /// Static because the static WordsOf reads it; the cases share this one set, which they only
    /// read.
    /// </summary>
    static readonly ContentSet Content = new();

    /// <summary>
    /// The name in English, Spanish, French and German (the stem, where the texts decline it), and the texts, as
    /// "table/key", that name the feature.
    /// </summary>
    public static TheoryData<string, string[], string[]> Features =>
        new()
        {
            {
                "achievements",
                ["award", "logro", "succès", "erfolg"],
                ["achievements/icon", "achievements/title", "tutorials/achievements"]
            },
            {
                "the achievements' gifts",
                ["gift", "regalo", "cadeau", "geschenk"],
                ["achievements/hint", "tutorials/achievements_claim"]
            },
            {
                "the market's group of achievements",
                ["market day", "día de mercado", "jour de marché", "markttag"],
                ["achievements/group_market", "tutorials/achievements_group"]
            },
            {
                "storage",
                ["storage", "almacén", "réserve", "lager"],
                [
                    "item_info/storage_title",
                    "item_info/storage_hint",
                    "tutorials/storage",
                    "tutorials/storage_take",
                    "tutorials/sources",
                    "common_ui/function_locked",
                    "common_ui/inventory_full",
                ]
            },
            {
                "the storage's sources",
                ["source", "fuente", "source", "quelle"],
                ["item_info/sources_tab", "tutorials/sources", "tutorials/sources_tab", "tutorials/sources_take"]
            },
            {
                "renovation tasks",
                ["tasks", "tareas", "tâches", "aufgaben"],
                ["renovation/tasks", "renovation/tasks_title", "tutorials/tasks"]
            },
            {
                "renovating",
                ["renovat", "reform", "rénov", "renovier"],
                [
                    "tutorials/welcome_coins",
                    "tutorials/shortcut",
                    "tutorials/renovate_pay",
                    "tutorials/look_unchosen",
                    "tutorials/tasks",
                    "tutorials/tasks_go",
                    "tutorials/map_mode_brush",
                    "top_bar/coins_hint",
                    "missions/renovate",
                    "renovation/milestone_hint",
                ]
            },
            {
                "map mode",
                ["decorate", "decorar", "décorer", "gestalten"],
                ["renovation/decorate", "tutorials/map_mode"]
            },
            {
                "no adverts",
                ["no ads", "calma", "sans pub", "werbefrei"],
                ["no_adverts/icon", "no_adverts/title", "no_adverts/active"]
            },
            { "relax corner", ["relax", "relax", "détente", "oase"], ["relax/icon", "relax/title"] },
            { "lucky wheel", ["wheel", "ruleta", "roue", "glücksrad"], ["wheel/icon", "wheel/title"] },
            {
                "daily missions",
                ["missions", "misiones", "missions", "missionen"],
                ["missions/icon", "missions/title"]
            },
            { "shop", ["shop", "tienda", "boutique", "laden"], ["shop/shop", "tutorials/booster_shop"] },
            { "settings", ["settings", "ajustes", "réglages", "einstellungen"], ["settings/title", "tutorials/save"] },
        };

    /// <summary>
    /// The label in feature serves the failure message alone; it is not looked up anywhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Features))]
    public void Every_text_that_names_a_feature_uses_its_one_name(string feature, string[] names, string[] texts)
    {
        // This order must match the order of the names in Features, since the two are joined by
        // position.
        string[] locales = ["en", "es", "fr", "de"];
        // Zip stops without complaint at the end of the shorter list, so a language added to the
        // content would go unchecked. This makes it fail here instead. Both sides are sorted
        // because the order of the keys does not matter.
        Assert.Equal(locales.Order(), Content.Languages.Keys.Order());

        // Collects the strays of all languages, so one failure shows them together. A name may
        // stand anywhere in a text and in either case: the stem "renovat" is found in
        // "Renovation". For "settings" in German, both settings/title and tutorials/save must
        // contain "einstellungen".
        var strays =
            from pair in locales.Zip(names)
            from text in texts
            let words = WordsOf(pair.First, text)
            where !words.Contains(pair.Second, StringComparison.OrdinalIgnoreCase)
            select $"{pair.First}/{text} calls {feature} something other than \"{pair.Second}\": {words}";

        Assert.Empty(strays);
    }

    static string WordsOf(string locale, string text)
    {
        // "item_info/storage_title" gives the table "item_info" and the key "storage_title".
        var (table, key) = (text.Split('/')[0], text.Split('/')[1]);
        // Nothing is put in a tag's place, so a name that is partly marked up is still found
        // whole.
        return Tag.Replace(Content.Languages[locale][table][key], "");
    }

    /// <summary>
    /// Matches from an opening bracket to the next closing one with no bracket between, so
    /// "&lt;b&gt;Shop&lt;/b&gt;" leaves "Shop" and a lone "&lt;" stays.
    /// </summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag { get; }
}
