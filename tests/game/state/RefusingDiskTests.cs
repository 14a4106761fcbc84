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
