/*
 * Runs all the checks on one content set and collects what they find. MistakesIn is the only way
 * in: it builds a checker, runs its stages in order and returns the list, which is empty if
 * nothing was found. The checks get their rows from Rows, each with a Place that knows the file
 * and row, and report through the tests of that Place. A test that fails adds a line to the shared
 * list and the check goes on, unless it acts on the answer.
 */
namespace Quillonmoor.Tests;

/// <summary>Finds the mistakes in a set of content, each as "file, row 3 (id): what is wrong".</summary>
sealed partial class ContentCheck
{
    readonly ContentSet content;
    readonly List<string> mistakes = [];

    ContentCheck(ContentSet content) => this.content = content;

    public static List<string> MistakesIn(ContentSet content)
    {
        var check = new ContentCheck(content);
        // Each stage relies on what the stages before it have found sound.
        Action[] stages = [check.CheckItemIds, check.CheckTables, check.CheckProgress, check.CheckDailyGifts];
        // A stage is run whole or skipped, so a list of mistakes comes from one stage alone.
        // Mistakes that a later stage would find appear once the earlier ones are gone.
        foreach (var stage in stages)
            if (check.mistakes.Count == 0)
                stage();
        return check.mistakes;
    }

    void CheckTables()
    {
        // All of these run even if one of them finds a mistake, so none can build on the result of
        // another. What needs sound tables belongs in a later stage.
        CheckItems();
        CheckChainList();
        CheckFirstBoard();
        CheckAreas();
        CheckFirstDrops();
        CheckBubbles();
        CheckOrders();
        CheckLevels();
        CheckShop();
        CheckTiers();
        CheckPieces();
        CheckMap();
        CheckRenovationRewards();
        CheckAchievements();
        CheckQuests();
        CheckMissions();
        CheckRelaxCorner();
        CheckWheel();
        CheckLanguages();
    }

    Place File(string name) => new($"{name}.json", this);

    /// <summary>A table's rows with their places, numbered from 1. Rows that share a key are reported.</summary>
    IEnumerable<(T Row, Place At)> Rows<T>(string file, IEnumerable<T> rows, Func<T, string> keyOf)
    {
        HashSet<string> keys = [];
        foreach (var (index, row) in rows.Index())
        {
            var at = File(file).Within($"row {index + 1} ({keyOf(row)})");
            // Reported when the loop of the caller gets to this row, as the method runs lazily.
            // The row is still handed on, and looping over the rows again would report it again.
            at.Require(keys.Add(keyOf(row)), "repeats an earlier row");
            yield return (row, at);
        }
    }

    /// <summary>A file, or a row in one, that mistakes are reported against. Every test answers whether it held.</summary>
    sealed class Place(string name, ContentCheck check)
    {
        /// <summary>
        /// Parts add up to a path such as "Item_Data.json, row 4 (1_2_4), DropItem".
        /// </summary>
        public Place Within(string part) => new($"{name}, {part}", check);

        public bool Require(bool holds, string mistake)
        {
            if (!holds)
                check.mistakes.Add($"{name}: {mistake}");
            return holds;
        }

        public bool RequireItem(string id) => Require(check.content.Item(id) is not null, $"there is no item \"{id}\"");

        public bool RequireCount(KeyValue entry) =>
            Require(entry.TryGetValueToInt(out int count) && count > 0, $"{entry} needs a whole number above 0");

        /// <summary>
        /// The single &amp; runs both tests, so an entry with a wrong id and a wrong count gets two
        /// reports. Count visits the entries to the end for the same reason. An empty list passes.
        /// </summary>
        public bool RequireItems(IEnumerable<KeyValue> entries) =>
            entries.Count(entry => !(RequireItem(entry.Key) & RequireCount(entry))) == 0;

        public void RequireRewards(IEnumerable<KeyValue> rewards)
        {
            foreach (var reward in rewards)
            {
                RequireCount(reward);
                if (reward.GetCurrency() is null)
                    RequireItem(reward.Key);
            }
        }

        public void RequirePrice(List<KeyValue> entries, CollectibleId currency)
        {
            // The first entry is read only after the pattern has shown that there is exactly one.
            if (Require(entries is [var only] && only.GetCurrency() == currency, $"needs one amount of {currency:D}"))
                RequireCount(entries[0]);
        }

        /// <summary>
        /// A lower bound only: a longer table passes.
        /// </summary>
        public void RequireLength(string table, int length, int needed) =>
            Require(length >= needed, $"{table} has {length} entries and needs {needed}");
    }
}
