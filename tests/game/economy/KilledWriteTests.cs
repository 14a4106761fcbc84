namespace Quillonmoor.Tests;

/// <summary>
/// One tap that costs, claims, counts and grants writes several files. A kill at any of those writes, a kill of the
/// start that finishes them, or a disk that refuses them leaves the price, the claim, the counters and the reward all
/// there once, or none of them.
/// </summary>
public class KilledWriteTests
{
    const string Killed = "killed here";

    /// <summary>Something the player buys or claims.</summary>
    /// <param name="Open">Starts a game with the screen up.</param>
    /// <param name="Take">The tap, and what follows it until the reward is the player's.</param>
    sealed record Purchase(string Name, Func<TestGame> Open, Action<TestGame> Take);

    static readonly Purchase[] Purchases =
    [
        new(
            "relax card for gems",
            () =>
                Daily(game =>
                {
                    game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 3);
                    game.OpenRelaxCorner();
                }),
            game => game.Tap("Card3/GemButton")
        ),
        new(
            "wheel spin for gems",
            () =>
                Daily(game =>
                {
                    game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
                    game.OpenWheel();
                }),
            game => game.Tap("LuckyWheel/GemSpin")
        ),
        new(
            "energy for gems",
            () =>
                Daily(game =>
                {
                    game.Data.Energy = 20;
                    game.Tap("EnergyCounter");
                    game.Advance(0.4);
                }),
            game => game.Tap("BuyEnergy/GemButton")
        ),
        new(
            "starter pack",
            () =>
                Daily(game =>
                {
                    game.OpenShop(ShopTab.Currency);
                    game.ScrollShopTo("starter/Take");
                }),
            game =>
            {
                game.TapInShop("starter/Take");
                game.Advance(1);
            }
        ),
        new(
            "source for gems",
            () =>
                Daily(_ =>
                {
                    PurchaseItemPanel.Spawn("1_1_1");
                }),
            game => game.Tap("PurchaseItemPanel/Buy")
        ),
        new("booster", () => Daily(game => game.OpenShop()), game => game.TapInShop("27_4_3/GemButton")),
        new("freebie", () => Daily(game => game.OpenShop()), game => game.TapInShop("Freebie0/GemButton")),
        new(
            "daily mission",
            () =>
                Daily(game =>
                {
                    game.CompleteQuests(3);
                    game.OpenMissions();
                }),
            game => game.Tap("Mission3/Claim")
        ),
    ];

    public static TheoryData<string> Names => [.. Purchases.Select(purchase => purchase.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_kill_at_any_write_of_a_purchase_leaves_its_price_claim_counters_and_reward_all_or_none(string name)
    {
        var purchase = Purchases.Single(purchase => purchase.Name == name);
        var (before, after, writes) = Measure(purchase);
        Assert.NotEqual(before, after);

        for (int kill = 1; kill <= writes; kill++)
        for (int restartKill = 0; restartKill <= 2; restartKill++)
        {
            using var game = purchase.Open();
            game.ExpectError(Killed);
            game.DiskFault = new Death(kill).Before;
            purchase.Take(game);
            game.Kill();
            game.DiskFault = new Death(restartKill).Before;
            try
            {
                game.Start();
            }
            catch (IOException)
            {
                // The start died too, while it finished what the last one left.
                game.DiskFault = null;
                game.Kill();
                game.Start();
            }

            string restored = Probe(game);
            Assert.True(
                restored == before || restored == after,
                $"Killed at write {kill} of {writes}, and at {restartKill} of the start:\n{restored}\nneither\n{before}\nnor\n{after}"
            );
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_on_a_full_disk_lands_whole_once_there_is_room_or_not_at_all_if_the_game_dies_first(
        string name
    )
    {
        var purchase = Purchases.Single(purchase => purchase.Name == name);
        string before = Measure(purchase).Before;
        foreach (bool roomAgain in new[] { true, false })
        {
            using var game = purchase.Open();
            game.ExpectError("Could not save");
            bool full = true;
            game.DiskFault = _ => full ? new IOException("No space left on device") : null;
            purchase.Take(game);
            game.Advance(Disk.TroubleSeconds + 0.5);
            Assert.True(game.Sees("SaveTrouble/InGameNotification"));

            if (roomAgain)
            {
                full = false;
                game.Advance(1.1);
                game.Quit();
            }
            else
                game.Kill();
            game.DiskFault = null;
            game.Start();

            Assert.Equal(roomAgain ? Played(purchase) : before, Probe(game));
        }
    }

    [Fact]
    public void A_claim_whose_file_cannot_be_written_is_written_once_it_can_and_is_not_paid_twice()
    {
        using var game = Purchases.Single(purchase => purchase.Name == "daily mission").Open();
        game.ExpectError("Could not");
        var quest = game.QuestOf(3);
        quest.SaveToJson();
        string path = game.DataDir + QuestController.SAVE_FOLDER + quest.name.Replace(' ', '_') + ".quest";
        // A folder full of things where the claim should go, so that its write fails.
        File.Move(path, path + ".kept");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "thing"), "");

        game.Tap("Mission3/Claim");
        game.Advance(1.5);
        int energy = game.Data.Energy;
        // Room again: the file as it was before the claim comes back, and the claim must go over it.
        Directory.Delete(path, recursive: true);
        File.Move(path + ".kept", path);
        game.Advance(1.5);
        game.Quit();
        game.Start();

        Assert.False(game.QuestOf(3).CanClaim());
        Assert.Equal(energy, game.Data.Energy);
    }

    /// <summary>What the game holds after the purchase on a sound disk, played on as long and then closed.</summary>
    static string Played(Purchase purchase)
    {
        using var game = purchase.Open();
        purchase.Take(game);
        game.Advance(Disk.TroubleSeconds + 0.5);
        game.Advance(1.1);
        game.Quit();
        game.Start();
        return Probe(game);
    }

    /// <summary>What the game holds before the purchase and after it, and how many writes it makes.</summary>
    static (string Before, string After, int Writes) Measure(Purchase purchase)
    {
        string before;
        using (var untouched = purchase.Open())
        {
            untouched.Kill();
            untouched.Start();
            before = Probe(untouched);
        }
        using var game = purchase.Open();
        int writes = 0;
        game.DiskFault = _ =>
        {
            writes++;
            return null;
        };
        purchase.Take(game);
        game.Kill();
        game.DiskFault = null;
        game.Start();
        return (before, Probe(game), writes);
    }

    /// <summary>A game with the daily features, gems to spend and the screen up, and all of it on disk.</summary>
    static TestGame Daily(Action<TestGame> open)
    {
        var game = TestGame.WithDailyFeatures(state =>
            state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = 100
        );
        open(game);
        game.Advance(0.6);
        game.Run.Prefs.Save();
        game.Data.SaveData(postData: false);
        game.Run.Disk.Wait();
        return game;
    }

    /// <summary>
    /// Everything the purchases change that a start reads back: the balances, the queue, the total spent, every
    /// preference, and the quests.
    /// </summary>
    static string Probe(TestGame game)
    {
        var state = game.State;
        var balances = string.Join(' ', state.collectibles.Select(balance => $"{balance.id}={balance.amount}"));
        var queue = string.Join(' ', state.ListItemInQueue.Select(item => item.ID).Order(StringComparer.Ordinal));
        var prefs = string.Join('\n', game.Run.Prefs.All.Select(pair => $"{pair.Key}={pair.Value}"));
        var quests = string.Join(' ', Enumerable.Range(1, 3).Select(id => $"{id}:{game.QuestOf(id).isClaimed}"));
        return $"{balances}\nqueue {queue}\nspent {state.user_iap_value}\n{prefs}\nquests {quests}";
    }

    /// <summary>Fails every write from the given one on, as a process killed there would never make them.</summary>
    sealed class Death(int at)
    {
        int writes;

        public Exception? Before(string path) => at > 0 && ++writes >= at ? new IOException(Killed) : null;
    }
}
