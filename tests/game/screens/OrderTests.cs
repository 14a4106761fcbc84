/*
 * Plays customer orders on the merge board and checks what a delivery changes: items, pay, saved
 * state, events, backend calls, adverts and hints. A test builds its own game with a prepared
 * board and state, acts by taps or Serve, lets game time run with Advance, then reads the screen,
 * the save or the event log. SetServed fixes how many orders are already done, so the ids expected
 * on screen follow from that number. What a delivery is compared with, such as gold or customers,
 * has to be read before the game moves on.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class OrderTests
{
    /// <summary>After this many, the next order is "0_1_9": two tomatoes.</summary>
    const int BeforeTwoTomatoes = 8;

    const string Tomato = "2_1_2";

    [Fact]
    public void Serving_takes_just_the_free_items_wanted_and_pays_in_the_same_save()
    {
        // Four tomatoes lie on the board but two are held by a web and a bubble. The order wants
        // two, so taking a held one would leave a different pair behind.
        using var game = TestGame.OnBoard(
            [Item(Tomato, (3, 2)), Item(Tomato, (3, 3)), Webbed(Tomato, (4, 2)), Bubble(Tomato, (4, 3))],
            state => TestGame.SetServed(state, BeforeTwoTomatoes)
        );
        // Pay and gold are read before serving, because the delivery changes the balance.
        int pay = game.Data.GetGameTaskData("0_1_9")!.GetCoins();
        int gold = game.Data.Gold;
        // The node is looked up now so that it can still be clicked once its order has been
        // served.
        var order = game.Node("Order_0_1_9");

        game.Serve();
        // This second click reaches an order that is already delivered. It must neither pay nor
        // log again, hence the single coin_earn and task_duration events below.
        order.Get<GamePlayTaskElement>()!.OnClickComplete();

        // The save is read before any time passes, so items, done order and gold must have been
        // written together and not after an animation.
        var saved = game.Saved;
        Assert.Equal([Webbed(Tomato, (4, 2)), Bubble(Tomato, (4, 3))], saved.IIDOnBoard.Select(Of));
        Assert.Equal(["0_1_8", "0_1_9"], saved.DoneTasks[^2..]);
        Assert.Equal(gold + pay, saved.collectibles.Single(balance => balance.id == CollectibleId.Gold).amount);
        Assert.Equal(gold + pay, game.Data.Gold);
        Assert.Equal([$"complete_task {pay}"], game.Events("coin_earn"));
        Assert.Single(game.Events("task_duration_0_1_9"));

        // Once the delivery has played out, four orders are open: with nine done they run from
        // 0_1_10 to 0_1_13.
        game.Advance(3);
        Assert.Equal(["0_1_10", "0_1_11", "0_1_12", "0_1_13"], game.Orders);
    }

    [Fact]
    public void The_backend_hears_once_of_a_delivery_and_of_the_order_that_takes_its_place()
    {
        using var game = TestGame.ReadyToServe(served: 7);
        var http = new ScriptedHttp();
        http.On("/api/user/event", "{}");
        game.Run.Services.Set(Library.Hosts);
        game.Run.Services.Set<IHttpTransport>(http);
        APIController.BearerToken = "t1";

        game.Serve();
        // Another check of the orders must not report the new one a second time.
        game.Data.ReCheckGameTask();
        game.Frame();

        // With seven served, 0_1_8 is delivered. 0_1_9 to 0_1_11 were open already, so 0_1_12 is
        // the one newcomer to report.
        Assert.Equal(
            ["""{"name":"0_1_8","value":"tadone"}""", """{"name":"0_1_12","value":"tastart"}"""],
            http.To("/api/user/event").Select(request => request.Text)
        );
    }

    [Fact]
    public void An_order_that_becomes_ready_moves_to_the_front_and_into_view()
    {
        using var game = TestGame.OnBoard(
            [Item("3_1_2", (3, 2)), Item("3_1_2", (3, 3))],
            state =>
            {
                TestGame.SetServed(state, 3);
                state.ListItemInQueue = [new() { ID = Tomato }];
            }
        );
        game.Advance(1);
        Assert.Equal(["0_1_4", "0_1_7", "0_1_5", "0_1_6"], game.Orders);
        // Order 0_1_6 still lacks its one 3_1_3, which the two 3_1_2 on the board can be merged
        // into.
        Assert.Equal(["0/1"], game.Texts("Order_0_1_6/3_1_3"));
        Assert.False(game.Sees("Serve"));
        // Scrolling the list first means that the final check also proves it was moved back, not
        // just sorted.
        game.Wheel(TestGame.Middle(game.Node("Orders")), -5);

        game.Drag((3, 2), (3, 3));
        game.Advance(1);

        Assert.Equal("0_1_6", game.Orders[0]);
        // Being first in the list is not enough: the button must also lie where a tap can reach
        // it.
        Assert.True(game.CanTap(game.Node("Order_0_1_6/Serve")));
    }

    [Fact]
    public void An_item_of_an_order_opens_its_chain()
    {
        using var game = TestGame.OnBoard();

        game.Tap("Order_0_1_2/2_1_3");

        Assert.Equal("2_1_3", game.Find<ListItemInfoPanelController>().id);
    }

    [Fact]
    public void Each_order_keeps_its_own_customer_even_beside_one_eight_places_on()
    {
        using var game = TestGame.OnBoard(state =>
        {
            TestGame.SetServed(state, 28);
            // Swapping 0_1_22 for 0_1_29 keeps 28 orders done but leaves 0_1_22 open beside
            // 0_1_30, exactly eight places apart. A customer picked by the order's number modulo
            // eight would then appear twice.
            state.DoneTasks.Remove("0_1_22");
            state.DoneTasks.Add("0_1_29");
        });
        var before = CustomersOf(game);

        game.Relaunch().GoTo(SceneNames.Merge);

        Assert.Contains("0_1_30", game.Orders);
        Assert.Distinct(before);
        // The customers must also survive a restart, so the same list is expected in the same
        // order.
        Assert.Equal(before, CustomersOf(game));

        static List<string> CustomersOf(TestGame game) =>
            game.Orders.ConvertAll(id => ((Image)game.Node($"Order_{id}/Customer")).Sprite!.Name);
    }

    [Fact]
    public void A_due_interstitial_follows_a_delivery_and_precedes_the_shortcut_to_the_map()
    {
        using var game = TestGame.ReadyToServe(served: 21);
        game.Adverts.HasInterstitial = true;
        var pacing = PlayerClassifyController.Instance.GetAdsFullCondition();
        // With no threshold and no cooldown, an interstitial is due at once.
        pacing.startThreshold = pacing.cooldown = 0;

        game.Serve();
        game.Advance(1);
        // The advert leaves the delivery time to play: nothing shows after one second, but there
        // is one to skip at 1.4 seconds.
        Assert.False(game.Adverts.IsShowing);
        game.Advance(0.4);
        game.SkipAdvert();

        game.SkipClock(TimeSpan.FromMinutes(5));
        game.Advance(2);
        game.Tap("Renovate");
        game.Advance(1);
        // A second after the tap the player is still on the board, since the advert comes first
        // and the change of scene waits until it is closed.
        Assert.Equal(SceneNames.Merge, game.Scene);
        game.SkipAdvert();
        game.WaitForScene(SceneNames.Decoration);

        var today = AdsController.Instance.adsDataCollection.adsFullData;
        // One advert is counted for the delivery and one for the way to the map, so the two are
        // tallied apart.
        Assert.Equal((1, 1), (today.doneTaskCount, today.toMapCount));
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(4, true, true)]
    public void The_lucky_gift_needs_level_four_and_an_advert(int level, bool hasAdvert, bool shows)
    {
        using var game = TestGame.OnBoard(state => TestGame.SetLevel(state, level));
        game.Adverts.HasRewarded = hasAdvert;

        // The gift is on screen at 125 seconds when both conditions hold, as the next test shows.
        // The first two cases each miss one of them.
        game.Advance(125, step: 0.25f);

        Assert.Equal(shows, game.Sees("LuckyGift"));
    }

    [Fact]
    public void The_lucky_gift_stays_twenty_seconds_in_every_two_minutes_and_pays_for_a_watched_advert()
    {
        using var game = TestGame.OnBoard(state => TestGame.SetLevel(state, 4));
        // Added up, the checks fall at 115, 125, 137, 145, 255 and 267 seconds. The gift must be
        // up at 125 and 137, gone at 145 and 255, and back at 267, so the two-minute wait starts
        // again when it leaves.
        foreach (
            var (seconds, shows) in new[] { (115, false), (10, true), (12, true), (8, false), (110, false), (12, true) }
        )
        {
            game.Advance(seconds, step: 0.25f);
            Assert.Equal(shows, game.Sees("LuckyGift"));
        }
        var before = Wealth();

        game.Tap("LuckyGift");
        game.WatchAdvert();
        game.CollectReward();

        Assert.False(game.Sees("LuckyGift"));
        // The reward may be gold, gems, energy or a queued item, so a change in any of the four
        // counts will do.
        Assert.NotEqual(before, Wealth());
        Assert.Equal(["lucky_gift"], game.Events("ads_reward"));

        (int, int, int, int) Wealth() => (game.Data.Gold, game.Data.Gem, game.Data.Energy, game.Queue.Count);
    }

    [Fact]
    public void The_idle_hand_prefers_a_ready_order_to_the_queue()
    {
        // A ready order and a queued item are both available, so the hand has a real choice to
        // make.
        using var game = TestGame.ReadyToServe(served: 0, state => state.ListItemInQueue = [new() { ID = Tomato }]);
        Assert.Equal("Serve", PointedAt());

        game.Serve();
        game.Advance(1);

        Assert.Equal("QueueIcon", PointedAt());

        string? PointedAt()
        {
            game.WaitUntil(() => game.Sees("IdleHand"));
            // The hit test returns what a tap at the hand's position would reach, so the hand
            // itself must let clicks through.
            return game.Run.HitTest(game.Node("IdleHand").CanvasPosition)?.Name;
        }
    }

    [Theory]
    [InlineData(false, "true")]
    [InlineData(true, "false")]
    public void The_cheat_panel_needs_both_a_test_device_and_its_switch(bool isTestDevice, string setting)
    {
        using var game = WithCheat(isTestDevice, setting);

        Assert.False(game.Sees("Cheat"));
    }

    [Fact]
    public void The_cheat_panel_copies_a_clicked_item_and_serves_the_first_order_without_items()
    {
        using var game = WithCheat(isTestDevice: true, "true");

        game.Tap((3, 3));
        game.Tap("Cheat/Add");
        game.Tap("Cheat/Complete");
        game.Advance(3);

        // The copy makes two 5_1_4, and completing the order takes neither of them.
        Assert.Equal(["5_1_4", "5_1_4"], game.Board.Select(item => item.Id));
        Assert.Equal(["0_1_1"], game.Saved.DoneTasks);
        Assert.Equal(["0_1_2", "0_1_3"], game.Orders);
    }

    static TestGame WithCheat(bool isTestDevice, string setting)
    {
        var game = isTestDevice ? new TestGame().AsTestDevice() : new TestGame();
        game.Start(state => state.IIDOnBoard = [Item("5_1_4", (3, 3)).ToData()]);
        // The switch is stored after the start but before the board is entered, so it is in place
        // when that scene is built.
        game.Run.Prefs.SetString(CheatController.ActiveKey, setting);
        return game.GoTo(SceneNames.Merge);
    }
}
