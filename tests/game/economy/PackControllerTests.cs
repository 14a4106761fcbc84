namespace Quillonmoor.Tests;

public class PackControllerTests
{
    static (int Gold, int Gem, int Energy) Balances(TestGame game) => (game.Data.Gold, game.Data.Gem, game.Data.Energy);

    [Fact]
    public void A_pack_pays_currencies_turns_currency_items_into_amounts_and_queues_the_rest()
    {
        using var game = TestGame.OnMap();
        var before = Balances(game);
        game.Data.QueueChanged += () => Assert.Fail("A grant leaves the queue icon to its caller.");
        var pack = new Pack
        {
            PackID = "bundle",
            Items = [new(CollectibleId.Gem, 50), new("20_4_3", 2), new("22_4_5", 1), new("27_4_1", 2), new("2_1_1", 0)],
        };

        Assert.True(PackController.ConsumeProduct(pack));
        PackController.ConsumeProduct(new() { Items = [new("35_4_2", 1)] }, "wheel");

        Assert.Equal((before.Gold + 16, before.Gem + 53, before.Energy + 100), Balances(game));
        Assert.Equal(
            ["27_4_1", "27_4_1"],
            game.Saved.ListItemInQueue.DistinctBy(item => item.InstanceID).Select(item => item.ID)
        );
        Assert.True(game.Data.shouldPostData);
        Assert.Equal(["earn_iap 8", "earn_iap 8"], game.Events("coin_earn"));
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

        IAPPackHelper.GetPack(id)!.Items.Clear();

        Assert.NotEmpty(IAPPackHelper.GetPack(id)!.Items);
        Assert.Null(IAPPackHelper.GetPack("unknown"));
    }
}

public class GrantJournalTests
{
    const string PrefsClaim = "claimed_in_prefs";

    public enum Killed
    {
        /// <summary>The grant is noted, and the claim in a file of its own has not been written.</summary>
        BeforeTheClaimFile,

        /// <summary>The grant is noted and claimed, and the save does not yet hold it.</summary>
        BeforeTheSave,

        /// <summary>The save holds the grant, and the spent note has not left the preferences yet.</summary>
        AfterTheSave,
    }

    public enum Kept
    {
        InThePreferences,
        InAFile,
        InTheSave,
    }

    [Theory]
    [InlineData(Killed.BeforeTheClaimFile, Kept.InAFile)]
    [InlineData(Killed.BeforeTheSave, Kept.InThePreferences)]
    [InlineData(Killed.BeforeTheSave, Kept.InAFile)]
    [InlineData(Killed.BeforeTheSave, Kept.InTheSave)]
    [InlineData(Killed.AfterTheSave, Kept.InAFile)]
    [InlineData(Killed.AfterTheSave, Kept.InTheSave)]
    public void A_kill_at_any_step_of_a_grant_leaves_it_paid_once_with_its_claim_or_neither(Killed moment, Kept kept)
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        int claimsInTheSave = game.Data.GetGameData().taskRewardsProgress;
        var pack = Pack.Of(new KeyValue(CollectibleId.Gem, 5), new KeyValue("2_1_3", 1));
        string claimFile = Path.Combine(game.DataDir, "claim.json");
        var claim = kept switch
        {
            Kept.InAFile => new Claim(
                claimFile,
                moment == Killed.BeforeTheClaimFile ? () => { } : () => File.WriteAllText(claimFile, "1")
            ),
            Kept.InTheSave => Claim.InSave,
            _ => null,
        };

        if (kept == Kept.InTheSave)
            game.Data.GetGameData().taskRewardsProgress++;
        else
            game.Run.Prefs.SetInt(PrefsClaim, 1);
        if (moment == Killed.AfterTheSave)
            PackController.ConsumeProduct(pack, claim: claim);
        else
            GrantJournal.Note(pack, null, claim);
        game.Kill();
        if (kept != Kept.InTheSave)
            Assert.Contains(GrantJournal.KEY, File.ReadAllText(Path.Combine(game.DataDir, "prefs.json")));
        game.Start();

        bool claimed = kept switch
        {
            Kept.InAFile => File.Exists(claimFile),
            Kept.InTheSave => game.Data.GetGameData().taskRewardsProgress == claimsInTheSave + 1,
            _ => game.Run.Prefs.GetInt(PrefsClaim) == 1,
        };
        int paid = claimed ? 1 : 0;
        Assert.Equal((gems + 5 * paid, paid), (game.Data.Gem, game.Queue.Count(id => id == "2_1_3")));
        bool claimWritten =
            kept == Kept.InTheSave ? moment == Killed.AfterTheSave : moment != Killed.BeforeTheClaimFile;
        Assert.Equal(claimWritten, claimed);
        Assert.False(game.Run.Prefs.Has(GrantJournal.KEY));
    }
}
