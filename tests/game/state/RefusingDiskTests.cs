using CsCheck;

namespace Quillonmoor.Tests;

/// <summary>
/// On a disk that refuses writes, what the player did is held in memory until it lands. Whatever reads the game's
/// files meanwhile, such as the reload after a sign-in, reads that, and the player is told while it lasts.
/// </summary>
public sealed class RefusingDiskTests
{
    const string Full = "No space left on device";

    [Theory]
    [InlineData("sign in")]
    [InlineData("sign out")]
    [InlineData("delete account")]
    public void A_reload_through_the_reset_scene_reads_what_the_disk_still_holds(string reload)
    {
        Assert.Equal(PlayedOn(refusing: false, reload), PlayedOn(refusing: true, reload));
    }

    [Fact]
    public void The_player_is_told_when_each_spell_of_failed_saving_begins_and_reminded_while_it_lasts()
    {
        using var game = TestGame.OnMap();
        game.ExpectError("Could not save");
        bool full = true;
        game.DiskFault = _ => full ? new IOException(Full) : null;

        game.Data.SaveData(postData: false);
        var first = Watch(game, 150);
        full = false;
        var between = Watch(game, 20);
        full = true;
        game.Data.SaveData(postData: false);
        var second = Watch(game, 30);

        // When the banner came in, in whole seconds of each spell, and how long it stayed.
        Assert.Equal([3, 63, 123], first.Select(shown => (int)shown.At));
        Assert.Empty(between);
        Assert.Equal([3], second.Select(shown => (int)shown.At));
        Assert.All(first.Concat(second), shown => Assert.True(shown.For >= SaveTrouble.ShownSeconds, $"{shown}"));
    }

    [Fact]
    public void The_banner_of_failed_saving_comes_in_and_goes_while_a_tutorial_holds_the_game_still()
    {
        using var game = TestGame.NewPlayer();
        game.ExpectError("Could not save");
        // Tessolde's words on the carton hold the game still until the player taps on.
        game.FollowTutorials(line => line != "board_carton");
        game.WaitUntil(() => game.Run.Time.Scale == 0);
        game.DiskFault = _ => new IOException(Full);

        game.Data.SaveData(postData: false);
        game.Advance(Disk.TroubleSeconds + 1, step: 0.1f);

        var banner = game.Node("SaveTrouble/InGameNotification");
        Assert.True(
            banner.IsShown && banner.CanvasBounds.Top >= game.Run.Root.CanvasBounds.Top,
            $"The banner is at {banner.CanvasBounds}."
        );
        game.Advance(SaveTrouble.ShownSeconds + 1, step: 0.1f);
        Assert.False(game.Sees("SaveTrouble/InGameNotification"));
    }

    /// <summary>Each showing of the banner while the game plays on.</summary>
    static List<(double At, double For)> Watch(TestGame game, double seconds)
    {
        List<(double At, double For)> shown = [];
        double start = game.Run.Time.Real;
        for (bool was = false; game.Run.Time.Real - start < seconds; )
        {
            game.Advance(0.1, step: 0.1f);
            bool showing = game.Sees("SaveTrouble/InGameNotification");
            double now = game.Run.Time.Real - start;
            if (showing && !was)
                shown.Add((now, 0));
            if (showing)
                shown[^1] = (shown[^1].At, now - shown[^1].At);
            was = showing;
        }
        return shown;
    }

    /// <summary>What the player does, or what the world does to the game.</summary>
    public enum Act
    {
        /// <summary>The disk stops taking writes.</summary>
        Refuse,

        /// <summary>It takes them again, and the game plays on a little.</summary>
        Recover,

        /// <summary>A booster from the shop, for gems.</summary>
        Buy,

        /// <summary>Signs in to one of the sample accounts, or signs out when signed in.</summary>
        Account,
        Quit,
        Kill,
    }

    const string Booster = "27_4_3";

    static readonly string[] Accounts = ["Marlow", "Odessa", "Pim"];

    [Fact]
    public void Whatever_the_disk_does_the_player_owns_what_they_did_until_a_death_on_a_refusing_disk_takes_it()
    {
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 2])
            .Array[1, 9]
            .Sample(
                Play,
                iter: 60,
                threads: 2,
                print: acts => string.Join(", ", acts.Select(act => $"{act.Item1} {act.Item2}"))
            );
    }

    /// <summary>What the player must own: the gems and the boosters in the queue.</summary>
    record struct Owned(int Gems, int Boosters);

    static void Play((Act Act, int Account)[] acts)
    {
        using var game = TestGame.OnMap(state =>
        {
            TestGame.SetLevel(state, 4);
            state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = 5000;
        });
        game.ExpectError("Could not save");
        bool refusing = false;
        game.DiskFault = _ => refusing ? new IOException(Full) : null;
        // What the player holds, what the disk has of it, and the accounts that have had their gift.
        var owned = new Owned(5000, 0);
        var landed = owned;
        bool signedIn = false;
        HashSet<int> gifted = [];
        foreach (var (act, account) in acts)
        {
            switch (act)
            {
                case Act.Refuse:
                    refusing = true;
                    break;
                case Act.Recover:
                    refusing = false;
                    game.Advance(1.5);
                    break;
                case Act.Buy:
                    game.OpenShop();
                    int price = int.Parse(game.Texts($"Shop/{Booster}/GemButton").Single());
                    game.TapInShop($"{Booster}/GemButton");
                    game.Advance(0.5);
                    game.CloseShop();
                    owned = new(owned.Gems - price, owned.Boosters + 1);
                    break;
                case Act.Account when signedIn:
                    game.SignOut();
                    signedIn = false;
                    break;
                case Act.Account:
                    game.SignIn(account: Accounts[account]);
                    if (gifted.Add(account))
                        owned = owned with { Gems = owned.Gems + LoginPanelController.NewAccountGems };
                    signedIn = true;
                    break;
                case Act.Quit:
                    game.Quit();
                    if (refusing)
                        owned = landed;
                    game.Start();
                    break;
                case Act.Kill:
                    game.Kill();
                    owned = landed;
                    game.Start();
                    break;
            }
            if (!refusing)
                landed = owned;
            var state = game.State;
            Assert.Equal(owned, new Owned(game.Data.Gem, state.ListItemInQueue.Count(item => item.ID == Booster)));
            Assert.Equal(signedIn, game.IsSignedIn);
        }
    }

    /// <summary>The gem card of the relax corner bought, then the account changed: the balances and queue after.</summary>
    static string PlayedOn(bool refusing, string reload)
    {
        using var game = TestGame.WithDailyFeatures(state =>
            state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = 100
        );
        if (reload != "sign in")
            game.SignIn();
        game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 3);
        game.OpenRelaxCorner();
        if (refusing)
        {
            game.ExpectError("Could not save");
            game.DiskFault = _ => new IOException(Full);
        }
        game.Tap("Card3/GemButton");
        game.CollectReward();
        game.TapThrough("RelaxCorner/Close");
        _ = reload switch
        {
            "sign in" => game.SignIn(),
            "sign out" => game.SignOut(),
            _ => game.DeleteAccount(),
        };
        var state = game.State;
        string queue = string.Join(' ', state.ListItemInQueue.Select(item => item.ID).Order(StringComparer.Ordinal));
        return $"gems {game.Data.Gem}, queue {queue}, relax {game.Run.Prefs.GetInt(RelaxCornerController.RELAX_REWARD_PROGRESS)}";
    }
}
