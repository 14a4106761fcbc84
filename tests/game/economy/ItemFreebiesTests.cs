/*
 * Tests the shop's freebies: which rows are chosen, how their stock sells out, and when it is
 * renewed by time, gems or an advert. One test calls FreebieChoice directly; the others run a game
 * and move its clock, then compare the static list of active ids, the remaining stock, the stored
 * timestamp and the logged events. The ids are static, so they must be read after the start or
 * relaunch they belong to.
 */
namespace Quillonmoor.Tests;

public class ItemFreebiesTests
{
    static List<string> OnOffer => ItemFreebiesController.activeIds;

    static ShopItemConfig Row(string id, int price = 5) => new() { ID = id, Cost = [new(CollectibleId.Gem, price)] };

    [Fact]
    public void The_choice_serves_the_present_orders_first_then_the_next_and_skips_what_is_too_dear()
    {
        List<ShopItemConfig> rows =
        [
            .. new[] { "3_1_1", "3_1_2", "8_1_1", "8_1_2", "9_1_1", "2_1_1", "2_1_4", "2_1_7" }.Select(id => Row(id)),
            Row("2_1_5", price: 10),
            Row("5_1_3"),
        ];
        // Repeats the choice with twenty seeds, so that one lucky draw cannot satisfy the checks.
        // Each run gets its own copy of the rows.
        for (int seed = 0; seed < 20; seed++)
        {
            var choice = new FreebieChoice([.. rows], gems: 10, new(seed));

            var chosen = choice.Choose([ItemId.Parse("2_1_5")], [ItemId.Parse("5_1_6")]).ConvertAll(row => row.ID);

            // The present order asks for 2_1_5, whose price takes all 10 gems, so two cheaper rows
            // of the same chain lead instead. The next order, 5_1_6, brings in 5_1_3 from its own
            // chain.
            Assert.Equal(["2_1_4", "2_1_7"], chosen[..2]);
            Assert.Contains("5_1_3", chosen);
            Assert.Equal(6, chosen.Distinct().Count());
        }
    }

    [Fact]
    public void Stock_runs_out_stays_out_for_eight_hours_and_is_then_renewed()
    {
        using var game = TestGame.OnBoard();
        game.Data.Gem = 500;
        string id = OnOffer[0];
        int stock = ItemFreebiesElement.GetItemLeft(id);
        game.OpenShop();

        // The point is measured once and tapped from then on, so the taps still land there after
        // the button changes or goes.
        var button = Driver.Middle(game.ScrollShopTo("Freebie0/GemButton"));
        // Two taps more than the stock; neither may add an item, an event or a payment.
        for (int i = 0; i < stock + 2; i++)
            game.TapAt(button);

        Assert.Equal(Enumerable.Repeat(id, stock), game.Saved.ListItemInQueue.Select(item => item.ID));
        Assert.Equal(Enumerable.Repeat(id, stock), game.Events("buy_item_gem"));
        Assert.Equal(stock, game.Events("gem_spend").Count);
        Assert.Contains("Sold out", game.Texts("Freebie0"));

        // A copy, because the static list may be changed by the relaunch it is compared across.
        string[] offered = [.. OnOffer];
        game.Relaunch(away: TimeSpan.FromHours(7));
        Assert.Equal(offered, OnOffer);
        Assert.False(ItemFreebiesController.IsItemInSale(id));

        // Seven hours and two make nine, past the eight hour wait, so all six are on sale again.
        game.Relaunch(away: TimeSpan.FromHours(2));
        Assert.Equal(6, OnOffer.Count(ItemFreebiesController.IsItemInSale));
    }

    [Fact]
    public void A_clock_set_back_waits_eight_hours_from_now_for_the_renewal()
    {
        using var game = TestGame.OnMap();
        string id = OnOffer[0];
        game.Run.Prefs.SetInt(id + "_remain", 0);

        game.Relaunch(away: TimeSpan.FromDays(-1));
        Assert.False(ItemFreebiesController.IsItemInSale(id));

        // The clock is now still about 16 hours behind the time of the first start. The renewal
        // can only come if the wait was counted anew from the clock that was set back.
        game.Relaunch(away: TimeSpan.FromHours(8.1));
        Assert.Equal(6, OnOffer.Count(ItemFreebiesController.IsItemInSale));
    }

    [Fact]
    public void An_early_renewal_is_paid_once_and_ends_the_old_countdown()
    {
        using var game = TestGame.OnMap();
        game.Data.Gem = 100;
        game.OpenShop();
        game.SkipClock(TimeSpan.FromHours(7));

        var button = Driver.Middle(game.ScrollShopTo("RestockForGems"));
        game.TapAt(button);
        // The second tap must cost nothing: a single spend of 50 is expected.
        game.TapAt(button);
        Assert.Equal(["shop_refresh 50"], game.Events("gem_spend"));

        double renewed = Stamp();
        // Nine hours after the start the first countdown would have run out, yet the stamp must
        // not move. Two hours into the new countdown leave just under six.
        game.SkipClock(TimeSpan.FromHours(2));
        game.Advance(1.1);
        Assert.Equal(renewed, Stamp());
        Assert.StartsWith("05:5", game.Texts("Freebies/Timer").Single());

        // Eight hours after the paid renewal the stock renews by itself, and the timer starts
        // again from just under eight.
        game.SkipClock(TimeSpan.FromHours(6));
        game.Advance(1.1);
        Assert.StartsWith("07:5", game.Texts("Freebies/Timer").Single());

        game.Advance(1);
        // A new renewal can be bought by now, and its 50 gems bring the balance of 100 down to 0.
        game.TapAt(button);
        Assert.Equal(0, game.Saved.collectibles.Single(balance => balance.id == CollectibleId.Gem).amount);

        static double Stamp() => InstantStamp.Get(ItemFreebiesController.ITEM_FREE_TIMESTAMP);
    }

    [Fact]
    public void The_advert_renewal_cools_down_and_goes_with_its_quota()
    {
        using var game = TestGame.OnMap();
        game.OpenShop();
        game.TapInShop("RestockForAdvert");
        game.WatchAdvert();

        // Tapped during the cooldown, so no advert may appear. Ten minutes later the button works
        // once more, and after that second advert it is gone.
        game.TapInShop("RestockForAdvert");
        Assert.False(game.Adverts.IsShowing);

        game.SkipClock(TimeSpan.FromMinutes(10));
        game.Advance(2.5);
        game.TapInShop("RestockForAdvert");
        game.WatchAdvert();
        Assert.False(game.Sees("RestockForAdvert"));
    }

    [Fact]
    public void A_short_catalogue_shows_its_usable_rows_and_is_not_restocked_by_a_relaunch()
    {
        // Of these five rows one is a duplicate, one has an id that cannot be used and one has no
        // cost, which leaves two to offer.
        List<ShopItemConfig> rows = [Row("2_1_3"), Row("2_1_3"), Row("77_1_1"), new() { ID = "2_1_4" }, Row("5_1_3")];
        using var game = TestGame.OnMap();
        game.WithRemoteConfig(
                $$"""{ "should_override_local_data": true, "Shop_Item_Config": {{StateJson.Write(rows)}} }"""
            )
            .Relaunch();
        game.OpenShop();

        Assert.Equal(["2_1_3", "5_1_3"], OnOffer.Order());
        Assert.Equal(2, game.Nodes("Freebies/Info").Count);

        game.TapInShop("Freebie0/GemButton");
        game.Relaunch();
        // One purchase leaves 4, and the relaunch must keep that number although the offer is
        // shorter than usual.
        Assert.Equal(4, ItemFreebiesElement.GetItemLeft(OnOffer[0]));
    }

    [Fact]
    public void A_sale_tag_in_the_chain_list_leads_to_the_shelf()
    {
        using var game = TestGame.OnBoard();
        ListItemInfoPanelController.Spawn(OnOffer[0]);
        game.Advance(0.5);
        Assert.True(game.Sees($"{OnOffer[0]}/SaleTag"));

        // Taps the list entry that holds the tag, not the tag itself.
        game.Tap(game.Node($"{OnOffer[0]}/SaleTag").GetInParents<ListItemInfoItemController>()!.Node);
        game.Advance(0.4);

        Assert.True(game.CanTap(game.Node("Freebie0/GemButton")));
    }
}
