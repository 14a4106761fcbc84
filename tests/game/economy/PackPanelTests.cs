/*
 * Follows gem packs from the shop's button to the save, and checks that each take is granted one
 * time whatever interrupts it. The shop tests read the saved state as well as the live one,
 * because the gems and the price paid must reach the disk together. Another test builds a small
 * popup of states by hand to time a wait, and the last hands purchases to the silent processor
 * while the game is loading.
 */
namespace Quillonmoor.Tests;

public class PackPanelTests
{
    const string Gems1 = "com.tovrane.quillonmoor.gems1";

    /// <summary>
    /// Takes the state as an argument so that it can read the save on disk too. Single throws if
    /// the gem balance is missing or doubled.
    /// </summary>
    static int GemsIn(GameData state) => state.collectibles.Single(balance => balance.id == CollectibleId.Gem).amount;

    [Fact]
    public void A_pack_is_granted_once_per_take_with_its_price_in_the_same_save_and_only_the_first_is_reported()
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        game.OpenShop(ShopTab.Currency);
        // The point is measured one time and tapped as a point, so the second tap lands there even
        // if something now covers the button.
        var button = Driver.Middle(game.ScrollShopTo("gems_1/Take"));

        game.TapAt(button);
        game.TapAt(button);
        game.WaitUntil(() => game.Sees("RewardPanel"));

        // Checked while the reward panel is still open: the pack is already saved before the
        // player collects it.
        Assert.Equal((gems + 40, 0.99f), (GemsIn(game.Saved), game.Saved.user_iap_value));
        game.CollectPack();
        game.TapAt(button);
        game.CollectPack();
        Assert.Equal(gems + 80, game.Data.Gem);
        Assert.Equal(1.98f, game.Run.Prefs.GetFloat(PlayerClassifyController.TOTAL_IAP_SPENDED));
        Assert.Equal([$"{Gems1} {game.Data.ListGameCurrentTasks[^1].TaskID}"], game.Events("first_inapp"));
    }

    [Fact]
    public void A_pack_being_wrapped_survives_the_window_closing()
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        // With no current task the event has nothing to put after the product id, so it ends in a
        // bare space.
        game.Data.ListGameCurrentTasks.Clear();
        game.OpenShop(ShopTab.Currency);

        game.TapInShop("gems_1/Take");
        game.Relaunch();

        Assert.Equal((gems + 40, true), (game.Data.Gem, game.Data.IsPaidUser()));
        Assert.Equal([Gems1 + " "], game.Events("first_inapp"));
    }

    [Fact]
    public void A_wait_that_runs_out_moves_to_its_fail_state_and_a_tap_ends_the_popup()
    {
        using var game = Driver.Bare();
        var (popup, machine, apology) = (new Node("Popup"), new StateMachine(), new CommonState());
        apology.onPlayerTap = () => apology.NextStateWithDelay(0.9f);
        var seconds = Ui.Label("", Theme.Body);
        var failed = new Node("Failed").Hidden().With(apology);
        // The failed node is made first because the waiting state needs it as the place to go when
        // its 3 seconds are over.
        var waiting = new Node("Waiting").Holding(seconds).With(new ProcessingState(3, seconds, failed));
        game.Run.Root.Add(
            popup.Holding(waiting, failed, new Node().Hidden().With(new DestroyState(popup))).With(machine)
        );

        // After 1.1 seconds 1.9 are left, shown rounded up as 2. Two more seconds pass the limit.
        game.Advance(1.1);
        Assert.Equal("2", seconds.Plain);
        game.Advance(2);
        Assert.Same(failed, machine.CurrentState);
        game.TapAt(default);
        game.Advance(0.3);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void Packs_handed_over_during_start_up_are_granted_after_loading_and_later_ones_are_not()
    {
        using var game = TestGame.OnMap();
        int gems = game.Data.Gem;
        game.Quit();
        // Launch without waiting for the load, so the first purchase arrives while the game is
        // starting. The second arrives after loading and must add nothing, which leaves 40 gems
        // and not 80.
        game.Launch();

        IAPSilentProcesser.Instance.OnCompletePurchase(Gems1);
        game.WaitUntil(() => game.Data.IsLoaded && game.Data.IsPaidUser());
        IAPSilentProcesser.Instance.OnCompletePurchase(Gems1);
        game.Advance(6, step: 0.1f);

        Assert.Equal((gems + 40, 0.99f), (GemsIn(game.Saved), game.Saved.user_iap_value));
        Assert.Empty(game.Events("first_inapp"));
        Assert.Null(IAPSilentProcesser.Current);
    }
}
