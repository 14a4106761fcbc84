/*
 * Serves randomly damaged catalogues and checks that the game either uses them as they parse or
 * falls back to its built-in copy. The first test puts a ScriptedRemote into one running game and
 * compares what Read gets through Catalogues with what Parsed or BuiltIn gives for the same key.
 * The second starts and plays whole games on damaged configurations, and the third damages the
 * bytes of a fetched and of a kept one. Read, Parsed and IsAccepted switch over the same keys and
 * treat an unknown one as the test devices' list, so a new catalogue needs an arm in all three and
 * a case in Usable.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Quillonmoor.Standins;

namespace Quillonmoor.Tests;

/// <summary>The shipped catalogues, damaged at random, served over the built-in copies.</summary>
public class DamagedCatalogueTests
{
    /// <summary>Read, checked and fallen back from in one running game, each on its own.</summary>
    const int Checked = 5000;

    /// <summary>Whole starts, a new player's and a returning one's, each on one to three damaged catalogues.</summary>
    const int Starts = 40;

    static readonly List<ItemDataBase> ShippedRows = StateJson.Parse<List<ItemDataBase>>(
        ShippedCatalogues.Text(RemoteKeys.ItemData)
    );

    /// <summary>
    /// Must stay below ShippedRows: static fields are set in the order they are written, and this
    /// one reads the other.
    /// </summary>
    static readonly HashSet<string> ShippedItems = [.. ShippedRows.Select(row => row.ID)];

    [Fact]
    public void A_damaged_catalogue_serves_whole_and_usable_or_is_set_aside_with_one_line_for_the_built_in_copy()
    {
        using var game = new TestGame().WithRemoteConfig(ShippedCatalogues.Serving()).Start(_ => { });
        var remote = new ScriptedRemote();
        // Replaces the configuration the game started with, so that a text can be changed between
        // two reads without a fetch.
        game.Run.Services.Set<IRemoteConfig>(remote);
        int lines = 0;
        // Counts only the lines that announce a refusal, so other logging does not disturb the
        // sums below.
        game.Run.Logger.Logged += (_, message) => lines += message.StartsWith("The served ") ? 1 : 0;
        // The random draws can bring the same text twice. The game has then already set it aside
        // and logs nothing, which without this record would look like a text that was accepted.
        HashSet<(string, string)> refused = [];

        // Bytes that are not text never reach the game as a text: the remote configuration refuses them whole, which
        // the starts below see.
        var textual = Damage.Any.Where(damage => damage.IsText);
        // Runs on one thread, because the samples share the game, the remote, the counters and the
        // set of refused texts.
        textual.Sample(
            damage =>
            {
                _ = game.Run;
                string text = damage.Text();
                remote.Values[damage.Key] = text;
                // Taken before the read, since reading is what makes the game check the text and
                // perhaps refuse it.
                var (before, asideBefore) = (lines, remote.SetAside);

                var (served, written) = Read(damage.Key);
                // Checked before the outcome is known, because whatever the game serves has to be
                // usable, be it the damaged catalogue or the built-in one.
                Usable(served);
                if (lines > before)
                {
                    // A refusal shows in three places that must agree: one more line, one more
                    // call to SetAside and the built-in copy served.
                    Assert.Equal(before + 1, lines);
                    Assert.Equal(asideBefore + 1, remote.SetAside);
                    Assert.Equal(BuiltIn(damage.Key), written);
                    refused.Add((damage.Key, text));
                    // Set aside, it is not met again.
                    Assert.Equal(BuiltIn(damage.Key), Read(damage.Key).Written);
                    // The second read must stay silent too, or a bad catalogue would log a line
                    // whenever it is asked for.
                    Assert.Equal(before + 1, lines);
                }
                else if (!IsServed(damage.Key, text) || refused.Contains((damage.Key, text)))
                    Assert.Equal(BuiltIn(damage.Key), written);
                else
                    Assert.Equal(Normal(Parsed(damage.Key, text)), written);
            },
            iter: Checked,
            threads: 1
        );
    }

    [Fact]
    public void Every_start_on_damaged_catalogues_reaches_the_restaurant_with_a_board_that_plays()
    {
        // Half of them damaged in ways that the check lets through, which the game then has to live with.
        var damage = Gen.Frequency((1, Damage.Any), (1, Damage.Any.Where(IsAccepted)));
        Gen.Select(damage.Array[1, 3], Gen.Int[1, 1000])
            .Sample(
                (damages, seed) =>
                {
                    // A configuration holds one text for each key, so of several damages to one
                    // catalogue the first is kept: three draws with two on the items leave two.
                    damages = [.. damages.DistinctBy(one => one.Key)];
                    var serving = damages.Select(one => (one.Key, one.Apply())).ToArray();
                    // Every sample has a game of its own, which is what lets four threads run them
                    // side by side.
                    using var game = new TestGame { Seed = seed }.WithRemoteConfig(
                        Damage.Served(ShippedCatalogues.Serving(serving))
                    );
                    // The catalogues travel in one run of bytes, so a single one that is not text
                    // spoils the fetch for all of them.
                    bool isText = damages.All(one => one.IsText);
                    // Has to come before the start, which is when the error is logged.
                    if (!isText)
                        game.ExpectError(FailedFetch);
                    game.Start();
                    if (!isText)
                        ServesBuiltInCopies(game);
                    ShippedCatalogues.PlayOnTheBoard(game);
                    // The second start finds the save of the first, which makes this the returning
                    // player.
                    game.Relaunch();
                    ShippedCatalogues.PlayOnTheBoard(game);
                },
                iter: Starts,
                threads: 4
            );
    }

    const string FailedFetch = "cant fetch remote config";

    /// <summary>
    /// Each case names a catalogue and a string in it, at whose start the bad bytes go in.
    /// </summary>
    [Theory]
    [InlineData(RemoteKeys.TaskData, "0_1_1")]
    [InlineData(RemoteKeys.DoubleBubbleConfig, "0_1_9")]
    [InlineData(RemoteKeys.PlayerClassifyData, "Ad_Bubble")]
    public void A_served_copy_that_is_not_text_is_a_failed_fetch_and_so_is_a_kept_copy_that_is_not(
        string key,
        string before
    )
    {
        // Kept from an earlier fetch, dearer items show that a failed fetch leaves the active values serving.
        string served = ShippedCatalogues.Serving(
            (RemoteKeys.ItemData, RemoteConfigurationTests.DearerRow(new JsonArray())),
            (key, ShippedCatalogues.Read(key))
        );
        // This start fetches a sound configuration, which is then kept on disk for the two
        // relaunches.
        using var game = new TestGame().WithRemoteConfig(served).Start();
        var notText = NotText(served, before);
        game.ExpectError(FailedFetch);

        game.WithRemoteConfig(notText).Relaunch();
        Assert.Contains(FailedFetch, game.Logged);
        // The cost 4711 comes from the kept copy, while the built-in one says 1, so the number
        // tells which of them is serving.
        Assert.Equal(4711, game.Data.GetItemDataBase("2_1_1")!.Cost);
        // The kept configuration holds this catalogue as shipped, so it reads the same as the
        // built-in copy.
        Assert.Equal(BuiltIn(key), Read(key).Written);

        // The copy that the last good fetch left, damaged in the same way where it is kept, is no copy at all.
        string kept = Path.Combine(game.DataDir, LocalRemoteConfig.ActiveFileName);
        File.WriteAllBytes(kept, NotText(File.ReadAllText(kept), before));
        // The remote still serves the bad bytes, so with the kept copy damaged as well only the
        // built-in values are left, and the cost falls back to 1.
        game.Relaunch();
        Assert.Single(game.Logged, line => line.StartsWith(LocalRemoteConfig.ActiveFileName + " is damaged"));
        Assert.Equal(1, game.Data.GetItemDataBase("2_1_1")!.Cost);
        Assert.Equal(BuiltIn(key), Read(key).Written);
        ShippedCatalogues.PlayOnTheBoard(game);

        static byte[] NotText(string json, string before)
        {
            // Adding one steps over the opening quote, so the bytes land inside the string: in
            // {"a":"0_1_1"} the match is at 5 and the cut at 6. The string has to occur in quotes,
            // since a miss gives -1 and so a cut at 0, in front of the JSON.
            int at = json.IndexOf($"\"{before}\"", StringComparison.Ordinal) + 1;
            return
            [
                .. Encoding.UTF8.GetBytes(json[..at]),
                .. Damage.NotTextBytes,
                .. Encoding.UTF8.GetBytes(json[at..]),
            ];
        }
    }

    /// <summary>After a fetch that failed on a new player's first start, every catalogue is the built-in copy.</summary>
    static void ServesBuiltInCopies(TestGame game)
    {
        Assert.Contains(FailedFetch, game.Logged);
        _ = game.Run;
        Assert.All(ShippedCatalogues.Keys, key => Assert.Equal(BuiltIn(key), Read(key).Written));
    }

    /// <summary>Whether the text is long enough to count; the test devices' list must be longer than an empty one.</summary>
    static bool IsServed(string key, string text) => text.Length >= (key == RemoteKeys.TestIds ? 10 : 1);

    /// <summary>
    /// Goes through Catalogues as the game does, with its check and its fallback, and returns the
    /// value for Usable beside its text for comparing.
    /// </summary>
    static (object Value, string Written) Read(string key) =>
        key switch
        {
            RemoteKeys.ItemData => Of(Catalogues.Items()),
            RemoteKeys.TaskData => Of(Catalogues.Tasks()),
            RemoteKeys.DoubleBubbleConfig => Of(Catalogues.DoubleBubble()),
            RemoteKeys.FirstBoardData => Of(Catalogues.FirstBoard()),
            RemoteKeys.FirstDropsData => Of(Catalogues.FirstDrops()),
            RemoteKeys.InfoMaxLevel => Of(Catalogues.InfoMaxLevel()),
            RemoteKeys.ShopItemConfig => Of(Catalogues.ShopItems()),
            RemoteKeys.PlayerClassifyData => Of(Catalogues.PlayerClassify()),
            _ => Of(Catalogues.TestIds()),
        };

    /// <summary>
    /// Generic, so that the value is written as its own type and only then handed on as an object.
    /// </summary>
    static (object, string) Of<T>(T value) => (value!, Normal(StateJson.Write(value)));

    static readonly Dictionary<string, string> BuiltIns = [];

    static string BuiltIn(string key)
    {
        // The starts run on four threads and share this dictionary, so the lookup and the filling
        // have to happen under one lock.
        lock (BuiltIns)
            return BuiltIns.TryGetValue(key, out var written)
                ? written
                : BuiltIns[key] = Normal(Parsed(key, ShippedCatalogues.Text(key)));
    }

    /// <summary>
    /// Parses without the rules of Catalogues, which gives the text to expect when a catalogue is
    /// accepted. Writing it out again puts it in the same layout as what Read returns, so only
    /// differing values can make the two unequal.
    /// </summary>
    static string Parsed(string key, string text) =>
        key switch
        {
            RemoteKeys.ItemData => StateJson.Write(StateJson.Parse<List<ItemDataBase>>(text)),
            RemoteKeys.TaskData => StateJson.Write(StateJson.Parse<List<GameTask>>(text)),
            RemoteKeys.DoubleBubbleConfig => StateJson.Write(StateJson.Parse<DoubleBubbleConfig>(text)),
            RemoteKeys.FirstBoardData => StateJson.Write(StateJson.Parse<List<IngameItemData>>(text)),
            RemoteKeys.FirstDropsData => StateJson.Write(StateJson.Parse<List<InitItemIDs>>(text)),
            RemoteKeys.InfoMaxLevel => StateJson.Write(StateJson.Parse<List<KeyValueMaxLevel>>(text)),
            RemoteKeys.ShopItemConfig => StateJson.Write(StateJson.Parse<List<ShopItemConfig>>(text)),
            RemoteKeys.PlayerClassifyData => StateJson.Write(StateJson.Parse<PlayerClassifyData>(text)),
            _ => StateJson.Write(StateJson.Parse<TestIdCollection>(text)),
        };

    /// <summary>As written, without the instance ids that each reading makes anew.</summary>
    static string Normal(string json)
    {
        // Returning the text untouched is enough here, because both sides of a comparison were
        // written by StateJson.
        if (!json.Contains("\"InstanceID\"", StringComparison.Ordinal))
            return json;
        var node = JsonNode.Parse(json);
        // Only ids of 32 hexadecimal digits without dashes are dropped, and only from the rows of
        // a top-level list. An InstanceID of any other shape came from the catalogue itself, so it
        // stays and is compared.
        if (node is JsonArray rows)
            foreach (var row in rows.OfType<JsonObject>())
                if (row["InstanceID"] is { } id && Guid.TryParseExact((string?)id, "N", out _))
                    row.Remove("InstanceID");
        return node!.ToJsonString();
    }

    /// <summary>Whether the game's check lets the damaged catalogue serve, against the shipped items.</summary>
    static bool IsAccepted(Damage damage)
    {
        // Must come first, because Text throws for a damage that is not text.
        if (!damage.IsText)
            return false;
        string text = damage.Text();
        return IsServed(damage.Key, text)
            && damage.Key switch
            {
                RemoteKeys.ItemData => Accepts<List<ItemDataBase>>(
                    text,
                    rows => Catalogues.Rules.Items(rows, ShippedItems)
                ),
                RemoteKeys.TaskData => Accepts<List<GameTask>>(
                    text,
                    rows => Catalogues.Rules.Tasks(rows, ShippedItems)
                ),
                RemoteKeys.DoubleBubbleConfig => Accepts<DoubleBubbleConfig>(text, Catalogues.Rules.DoubleBubble),
                RemoteKeys.FirstBoardData => Accepts<List<IngameItemData>>(
                    text,
                    rows => Catalogues.Rules.FirstBoard(rows, ShippedRows)
                ),
                RemoteKeys.FirstDropsData => Accepts<List<InitItemIDs>>(
                    text,
                    rows => Catalogues.Rules.FirstDrops(rows, ShippedItems)
                ),
                RemoteKeys.InfoMaxLevel => Accepts<List<KeyValueMaxLevel>>(
                    text,
                    rows => Catalogues.Rules.InfoMaxLevel(rows, ShippedItems)
                ),
                RemoteKeys.ShopItemConfig => Accepts<List<ShopItemConfig>>(text, Catalogues.Rules.ShopItems),
                RemoteKeys.PlayerClassifyData => Accepts<PlayerClassifyData>(text, Catalogues.Rules.PlayerClassify),
                _ => Accepts<TestIdCollection>(text, Catalogues.Rules.TestIds),
            };

        // A refusal is a message, so null means that the text was both parsed and allowed by the
        // rules.
        static bool Accepts<T>(string text, Func<T, string?> rules)
            where T : class => Catalogues.Refusal(text, rules, out _) is null;
    }

    /// <summary>What the game does with each catalogue, done once over all of it: none of it may throw.</summary>
    static void Usable(object catalogue)
    {
        switch (catalogue)
        {
            case List<ItemDataBase> rows:
                var ids = rows.Select(row => row.ID).ToHashSet();
                // A served list may add items but must not lose a shipped one, since saves and the
                // other catalogues refer to them.
                Assert.Superset(ShippedItems, ids);
                foreach (var row in rows)
                {
                    // The values are dropped; reading these properties is the test, since one that
                    // cannot make sense of its row would throw.
                    _ = (row.ItemType, row.ItemTypeID, row.ItemLevel, row.CanDropItem, row.CanDelete);
                    // In a checked sum an overflow throws instead of wrapping round to a negative
                    // number, so huge costs are caught here.
                    _ = checked(row.MaxItemCanDrop + row.MaxSubTypeCanDrop + row.Cost * 7 + row.SpeedUpCost);
                    Assert.All(row.Leads(), id => Assert.Contains(id, ids));
                    Assert.All(
                        row.DropItem.Concat(row.SubTypeDrop),
                        drop => Assert.InRange(drop.GetValueToFloat(), 0, 100)
                    );
                    Assert.All(
                        row.DropItemPoint.Concat(row.SubTypeDropPoint),
                        at => Assert.True(at.GetValueToInt() >= 0)
                    );
                }
                break;
            case List<GameTask> tasks:
                // Two tasks with one id would shrink the distinct count below the full one.
                Assert.Equal(tasks.Count, tasks.DistinctBy(task => task.TaskID).Count());
                foreach (var task in tasks)
                {
                    Assert.True(task.GetCoins() >= 0);
                    _ = task.IsUnlockedAt(100);
                    Assert.InRange(task.CompleteCondition.Count, 1, 3);
                    Assert.All(task.CompleteCondition, wanted => Assert.Contains(wanted.Key, ShippedItems));
                    Assert.All(task.CompleteCondition, wanted => Assert.InRange(wanted.GetValueToInt(), 1, 56));
                }
                break;
            case DoubleBubbleConfig config:
                var items = StateJson.Parse<List<ItemDataBase>>(ShippedCatalogues.Text(RemoteKeys.ItemData));
                Assert.All(items, row => Assert.InRange(config.PercentFor(row, true, true), 0, 300));
                break;
            case List<IngameItemData> board:
                Assert.All(board, item => Assert.Contains(item.ID, ShippedItems));
                // A number in JSON can become an enum value that has no name, which IsDefined
                // catches.
                Assert.All(board, item => Assert.True(item.Point.IsOnBoard && Enum.IsDefined(item.ITEM_STATUS)));
                // No two items may start on the same cell.
                Assert.Equal(board.Count, board.DistinctBy(item => item.Point).Count());
                break;
            case List<InitItemIDs> drops:
                Assert.All(drops.SelectMany(row => row.DropIDs), id => Assert.Contains(id, ShippedItems));
                // A root is an id without its level, so the suffix completes it: 2_1 becomes
                // 2_1_1. Parsing throws if the root is malformed.
                Assert.All(drops, row => ItemId.Parse(row.ItemIDRoots + "_1"));
                break;
            case List<KeyValueMaxLevel> chains:
                Assert.All(chains, chain => chain.GetKeyToInt());
                break;
            // In the check below, "null or >= 0" is one pattern, so the amount is checked for
            // every offer and a missing price passes.
            case List<ShopItemConfig> offers:
                // One without a price is passed over by the shelf.
                Assert.All(
                    offers,
                    offer => Assert.True(offer.Amount >= 0 && offer.GetCost()?.GetValueToInt() is null or >= 0)
                );
                break;
            case PlayerClassifyData tiers:
                // Thirty pairs, from a player who has spent nothing at level 0 to one far beyond
                // the usual. The tier indexes two separate lists, so both must be long enough for
                // every tier that TierOf can give here.
                foreach (float spent in new[] { 0, 0.5f, 1, 10, 1000 })
                foreach (int level in new[] { 0, 1, 4, 5, 6, 100 })
                {
                    int tier = tiers.TierOf(spent, level);
                    Assert.NotNull(tiers.adsSettingsCollection[tier].adsSettings);
                    Assert.True(tiers.adsFullConditions[tier].startThreshold >= 0);
                }
                break;
            case TestIdCollection list:
                Assert.DoesNotContain(null, list.ids);
                break;
        }
    }

    /// <summary>Serves whatever the test puts in, at once, and counts what it is asked to set aside.</summary>
    sealed class ScriptedRemote : IRemoteConfig
    {
        /// <summary>
        /// The switch for overriding local data is on from the start; it is held as text, as
        /// GetBool parses it.
        /// </summary>
        public Dictionary<string, string> Values { get; } = new() { [RemoteKeys.ShouldOverrideLocalData] = "true" };
        public int SetAside { get; private set; }

        public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        /// <summary>
        /// A key that was not put in gives an empty text, which IsServed counts as not served.
        /// </summary>
        public string GetString(string key) => Values.GetValueOrDefault(key, "");

        public bool GetBool(string key) => bool.TryParse(GetString(key), out bool value) && value;

        /// <summary>
        /// Implemented explicitly because the counter already has this name. It only counts and
        /// leaves the text in Values, so a refused catalogue stays away only if the game itself
        /// remembers it.
        /// </summary>
        void IRemoteConfig.SetAside(string key) => SetAside++;
    }
}
