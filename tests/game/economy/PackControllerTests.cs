/*
 * Checks how a pack's entries become balances, queued items and analytics events, and that a bad
 * pack changes nothing. The grant tests take the balances first, call the controller directly with
 * no reward screen, and compare state, save and events afterwards. The last class writes a grant
 * note into the preferences of a game that has quit, and then starts it to see the note dropped
 * and the save untouched.
 */
using System.Text.Json.Nodes;

namespace Quillonmoor.Tests;

public class PackControllerTests
{
    static (int Gold, int Gem, int Energy) Balances(TestGame game) => (game.Data.Gold, game.Data.Gem, game.Data.Energy);

    [Fact]
    public void A_pack_pays_currencies_turns_currency_items_into_amounts_and_queues_the_rest()
    {
        using var game = TestGame.OnMap();
        var before = Balances(game);
        // Armed before the grants, so a notification raised by either of them fails the test at
        // once.
        game.Data.QueueChanged += () => Assert.Fail("A grant leaves the queue icon to its caller.");
        var pack = new Pack
        {
            PackID = "bundle",
            Items = [new(CollectibleId.Gem, 50), new("20_4_3", 2), new("22_4_5", 1), new("27_4_1", 2), new("2_1_1", 0)],
        };

        Assert.True(PackController.ConsumeProduct(pack));
        PackController.ConsumeProduct(new() { Items = [new("35_4_2", 1)] }, "wheel");

        // The gems are 50 from the currency entry and 3 from the 35_4_2 of the second pack.
        Assert.Equal((before.Gold + 16, before.Gem + 53, before.Energy + 100), Balances(game));
        // Two copies that shared an InstanceID would collapse into one here, so this also proves
        // that each queued item gets its own.
        Assert.Equal(
            ["27_4_1", "27_4_1"],
            game.Saved.ListItemInQueue.DistinctBy(item => item.InstanceID).Select(item => item.ID)
        );
        Assert.True(game.Data.shouldPostData);
        Assert.Equal(["earn_iap 8", "earn_iap 8"], game.Events("coin_earn"));
        // The pack's gem currency is logged under a fixed source, while gems made from an item
        // carry the source passed by the caller. Energy from an item is logged under the PackID
        // when no source is passed.
        Assert.Equal(["gem_earn_iap 50", "wheel 3"], game.Events("gem_earn"));
        Assert.Equal(["bundle 100"], game.Events("energy_earn"));
    }

    [Theory]
    [InlineData("1000000", "lots")]
    [InlineData("2000000", "-5")]
    [InlineData("teapot", "1")]
    [InlineData("35_4_5", "1")]
    [InlineData("20_4_0", "1")]
    public void One_malformed_entry_voids_the_whole_pack(string key, string value)
    {
        using var game = TestGame.OnMap();
        game.ExpectError("grants nothing");
        var before = Balances(game);

        Assert.False(
            PackController.ConsumeProduct(
                new() { Items = [new(CollectibleId.Gold, 5), new("2_1_1", 1), new(key, value)] }
            )
        );

        Assert.Equal(before, Balances(game));
        Assert.Empty(game.State.ListItemInQueue);
        Assert.Contains(game.Logged, line => line.Contains($"{key}={value}"));
    }

    [Fact]
    public void Each_lookup_gives_a_fresh_copy()
    {
        using var driver = Driver.Bare();
        const string id = "com.tovrane.quillonmoor.starter1";

        // Emptying one result must not empty the next, or a caller that edits its pack would spoil
        // that product for later lookups.
        IAPPackHelper.GetPack(id)!.Items.Clear();

        Assert.NotEmpty(IAPPackHelper.GetPack(id)!.Items);
        Assert.Null(IAPPackHelper.GetPack("unknown"));
    }
}

public class OldGrantNoteTests
{
    /// <summary>
    /// Earlier versions noted a grant under way in the preferences, beside a hash of the save that did not yet hold it,
    /// and paid it at the next start; that note carried no price, and one that could no longer be paid cost the save.
    /// </summary>
    [Theory]
    [InlineData("99_9_9", "1")]
    [InlineData("2_1_3", "lots")]
    [InlineData("2000000", "5")]
    public void A_note_of_packs_left_by_an_earlier_version_is_dropped_and_the_save_kept(string key, string amount)
    {
        // The 4 marks this save, so a fresh one put in its place at the next start would be
        // noticed.
        using var game = TestGame.OnMap(state => state.taskRewardsProgress = 4);
        var before = (game.Data.Gem, game.Queue.Count);
        game.Quit();
        // The hash has to be taken after quitting, when the file is in its final form, so that the
        // note matches the save the next start will read.
        string save = Convert.ToHexString(
            System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(Path.Combine(game.DataDir, "data.dat")))
        );
        string prefsPath = Path.Combine(game.DataDir, "prefs.json");
        var prefs = JsonNode.Parse(File.ReadAllText(prefsPath))!.AsObject();
        // The note is itself JSON stored as a string, hence the inner ToJsonString before the
        // preferences are written.
        prefs["packs_being_granted"] = new JsonObject
        {
            ["save"] = save,
            ["grants"] = new JsonArray(
                new JsonObject
                {
                    ["pack"] = new JsonObject
                    {
                        ["Items"] = new JsonArray(new JsonObject { ["Key"] = key, ["Value"] = amount }),
                    },
                }
            ),
        }.ToJsonString();
        File.WriteAllText(prefsPath, prefs.ToJsonString());

        game.Start();

        Assert.Equal((before, 4), ((game.Data.Gem, game.Queue.Count), game.State.taskRewardsProgress));
        Assert.False(game.Run.Prefs.Has("packs_being_granted"));
        // A start that took the save for damaged would have set a marked copy of it aside.
        Assert.Empty(Directory.GetFiles(game.DataDir, "data.dat" + DamagedFile.Marker + "*"));
    }
}
