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
