/*
 * Follows a renovation from the task popup to its results: coins and energy, the piece's look,
 * messages, sounds, adverts and the next task. Most tests start from Before, which makes one piece
 * the next task and sets the coins to its price plus a spare amount, then open the popup and
 * complete it or call its handlers directly. Others focus or change pieces on the map and watch
 * the popups or looks that follow. Many results arrive over time, so the advances between steps
 * are part of what is tested.
 */
namespace Quillonmoor.Tests;

public class RenovatingTests
{
    /// <summary>A piece without further looks.</summary>
    const int Plain = 205;

    static DecorationData Task(int id) => DecorationDataController.Instance.GetDecorationData(id)!;

    /// <summary>Everything before a piece is done, and the coins are there for it and some more.</summary>
    static TestGame Before(int id, int spare = 0)
    {
        var game = TestGame.OnMap(state => TestGame.Renovate(state, other => other < id));
        game.Data.Gold = Task(id).cost + spare;
        return game;
    }

    [Fact]
    public void A_plain_piece_is_paid_saved_celebrated_and_followed_by_the_next_task()
    {
        using var game = Before(Plain);
        // Worked out before paying, because completing the task adds the reward to the energy.
        int energy = game.Data.Energy + Task(Plain).reward;
        var heard = game.Listen(NoxMessageType.OnDecorationTaskComplete, NoxMessageType.OnChangeFurnitureSkin);
        game.OpenTask(Plain);

        game.Tap("Complete");

        // The save is read before any time passes, so payment must be written at once and not
        // after the celebration.
        int Saved(CollectibleId id) => game.Saved.collectibles.Find(balance => balance.id == id)!.amount;
        Assert.Equal((0, energy), (Saved(CollectibleId.Gold), Saved(CollectibleId.Energy)));
        Assert.Equal(1, game.Saved.decorationStates.Find(state => state.id == Plain)!.Skin);
        game.Advance(2.5);
        // The order matters: the new look is announced first, then the focus on the next piece
        // 206, and the completion last.
        Assert.Equal(["205 1 True True", "206 -1 False False", "205"], heard.Select(m => string.Join(' ', m.data)));
        // A single look remains, so the unrenovated one has been removed.
        Assert.Equal("Look1", Assert.Single(game.Piece(Plain).Node.GetAll<FurnitureLook>()).Name);
        // The played sounds are the superset here: both must be heard, and others may be too.
        Assert.Subset(game.Host.Sounds.ToHashSet(), new HashSet<string> { "sfx_clean", "sfx_happy" });
        Assert.False(game.Piece(Plain).taskBubble.IsShown || game.Sees<DecorationDetailPanel>());
    }

    [Fact]
    public void A_second_click_or_a_second_popup_pays_nothing()
    {
        // The spare coins would cover further payments, so a double charge would show in the
        // balance instead of being refused for lack of coins.
        using var game = Before(Plain, spare: 5000);
        game.OpenTask(Plain);
        var first = game.Find<DecorationDetailPanel>();
        // Put straight into the scene, so that two popups for the same task are open together.
        var second = DecorationDetailPanel.Spawn(Plain, Vector2.Zero);
        game.Run.Scenes.ActiveRoot.Add(second.Node);

        first.OnClickComplete();
        first.OnClickComplete();
        second.OnClickComplete();
        game.Advance(2);

        Assert.Equal(5000, game.Data.Gold);
        Assert.Single(game.Events("coin_spend"));
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Closing_the_window_at_once_still_reports_the_finished_restaurant()
    {
        using var game = Before(109);
        var heard = game.Listen(NoxMessageType.OnDecorationTaskComplete);
        game.OpenTask(109);

        game.Tap("Complete");
        // No time passes between paying and relaunching, so the report cannot depend on the
        // celebration having played to its end.
        game.Relaunch();

        Assert.Single(heard);
        Assert.Single(game.Attribution, line => line.ToJsonString().Contains("h3jw6e"));
        Assert.Equal(1, game.Piece(109).skin);
        // 109 completes the first restaurant, so after the relaunch she stands at the start of the
        // second.
        Assert.Equal(MapLayout.BuiltIn.restaurants[1].start, game.Node("Tessolde").Position);
    }

    /// <summary>
    /// Look 0 is passed over although its price is 0. In the first row look 1 costs 50 and look 2
    /// is free, so 2 is taken; in the second no later look is free and look 1 is given anyway.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 50, 0, 80 }, 2)]
    [InlineData(new[] { 0, 50, 60, 70 }, 1)]
    public void A_piece_with_looks_gets_its_first_free_one_and_then_the_chooser(int[] prices, int look)
    {
        using var game = Before(100);
        Task(100).skinPrices = prices;
        game.OpenTask(100);

        game.Tap("Complete");
        game.WaitUntil(game.Sees<DecorationSkinPanel>);

        Assert.Equal(look, game.Piece(100).skin);
        Assert.True(game.Sees(MainCanvas.ChoosingLook));
    }

    [Fact]
    public void Too_few_coins_pay_nothing_and_lead_to_the_board()
    {
        // One coin short: the popup then offers the way to the board, and neither the coins nor
        // the piece change.
        using var game = Before(100, spare: -1);
        game.OpenTask(100);

        game.Tap("Complete");
        game.Advance(0.6);
        game.Tap("GoToBoard");

        game.WaitForScene(SceneNames.Merge);
        Assert.Equal((Task(100).cost - 1, 0), (game.Data.Gold, game.State.decorationStates[0].Skin));
    }

    [Fact]
    public void A_bubble_gets_its_tick_when_coins_come_in()
    {
        using var game = TestGame.OnMap();
        Assert.False(game.Sees("Piece100/Payable"));

        game.Data.Gold = Task(100).cost;
        // The tick follows from this message and is checked without a frame in between.
        MessageManager.Send(NoxMessageType.OnDataChange);

        Assert.True(game.Sees("Piece100/Payable"));
    }

    [Fact]
    public void Only_a_quick_tap_after_the_first_second_closes_the_popup()
    {
        using var game = Before(100);
        var beside = new Vector2(0, 450);
        game.OpenTask(100);
        var popup = game.Find<DecorationDetailPanel>().Popup;

        // This tap comes right after opening and is ignored. The next press is late enough but
        // held for 0.2 seconds, so it does not count as a tap either.
        game.TapAt(beside);
        game.Advance(1);
        game.Press(beside);
        game.Advance(0.2);
        game.Release(beside);
        Assert.False(popup.IsClosing);

        game.TapAt(beside);
        Assert.True(popup.IsClosing);
    }

    /// <summary>
    /// The rows are enough coins, one coin short, and enough coins with the tutorial unfinished.
    /// Only the first gives a popup.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(-1, true, 0)]
    [InlineData(0, false, 0)]
    public void A_focus_offers_a_payable_task_once_the_tutorial_is_done(int spare, bool tutorialDone, int popups)
    {
        using var game = Before(100, spare);
        if (!tutorialDone)
            game.State.Tutorials.Remove(Tutorials.Renovation);
        // Moves the camera well away, so that the focus has to bring the piece back to the middle.
        game.LookAt(new(2000, 500));

        // Focusing twice must still lead to no more than one popup.
        LookChange.Preview(100);
        LookChange.Preview(100);
        game.Advance(0.52);
        // After about half a second the glide has brought the bubble to the middle; the popup is
        // looked for only later.
        Assert.Equal(0, Driver.Middle(game.Piece(100).taskBubble).X, tolerance: 2f);

        game.Advance(1.5);
        Assert.Equal(popups, game.Run.Root.GetAll<DecorationDetailPanel>().Count());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void Of_two_focused_payable_pieces_only_the_later_offers_its_task(double secondsBetween)
    {
        const int FloorPrice = 30;
        // The coins cover piece 101 and the floor together, so both focused tasks are payable.
        using var game = Before(101, spare: FloorPrice);
        // The notice occupies the popup queue, so an offer has to wait until it is closed.
        var notice = game.Find<PanelQueuedManager>().Spawn(new("Notice", () => Ui.Popup("Notice", null)), priority: 0);
        game.WaitUntil(() => notice.IsShown);

        // The first is still gliding, or already has its popup waiting behind the notice.
        LookChange.Preview(102);
        game.Advance(secondsBetween);
        LookChange.Preview(101);
        game.Advance(1);
        Popup.Open[^1].Close();

        List<int> offered = [];
        // Over six seconds each offer is noted and closed at once, which would let a stale offer
        // of 102 come up behind it. Closing popups are skipped so that none is noted twice.
        for (int frame = 0; frame < 60; frame++, game.Advance(0.1))
            if (Popup.Open.FirstOrDefault(popup => !popup.IsClosing)?.Node.Get<DecorationDetailPanel>() is { } task)
            {
                offered.Add(task.furnitureId);
                task.OnClickClose();
            }
        Assert.Equal([101], offered);
    }

    [Fact]
    public void A_floor_stays_until_the_new_one_covers_it_and_overlapping_changes_leave_one_look()
    {
        // The floor keeps its old look beneath the new one until about a second has passed. The
        // table's two changes overlap, and only the later may remain.
        using var game = TestGame.OnMap();
        var (floor, table) = (game.Piece(102), game.Piece(100));
        IEnumerable<string> Looks(DecorationItem piece) => piece.Node.GetAll<FurnitureLook>().Select(look => look.Name);

        floor.ChangeSkin(1, shouldPlayAppear: true).Forget();
        table.ChangeSkin(1, shouldPlayAppear: true).Forget();
        table.ChangeSkin(2, shouldPlayAppear: false).Forget();

        game.Advance(0.9);
        Assert.Equal(["Look0", "Look1"], Looks(floor));
        game.Advance(0.2);
        Assert.Equal(["Look1"], Looks(floor));
        Assert.Equal(["Look2"], Looks(table));
    }

    [Fact]
    public void Interstitials_follow_a_renovation_and_precede_the_board()
    {
        using var game = Before(Plain);
        var rule = PlayerClassifyController.Instance.GetAdsFullCondition();
        (rule.startThreshold, rule.cooldown, rule.decorCount) = (0, 0, 5);
        game.Adverts.HasInterstitial = true;
        game.OpenTask(Plain);

        game.Tap("Complete");
        game.WaitUntil(() => game.Adverts.IsShowing);
        game.SkipAdvert();
        game.Advance(1);
        // Moves the clock on before the second advert, which is the one shown on the way to the
        // board.
        game.SkipClock(TimeSpan.FromMinutes(10));
        game.Tap("Play");

        // The scene must not start loading while the advert is open; closing it lets the change go
        // ahead.
        Assert.False(SceneController.Instance.isLoading);
        game.SkipAdvert();
        game.WaitForScene(SceneNames.Merge);
        Assert.Equal(1, AdsController.Instance.adsDataCollection.adsFullData.decorCount);
    }
}
