/*
 * Plays the lessons that come after the opening, each from the moment that sets it off.
 * TutorialMoment.Of brings a game to that moment, and FollowTutorials does what the hand asks and
 * returns the lines it met, stopping early when its predicate turns false. Expected holds the
 * lines and the result for each lesson. The other tests disturb a lesson with stray clicks, a
 * closed window, a burst bubble or rival popups, then check that it still ends, gets saved and
 * leaves the game running.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class LaterTutorialTests
{
    /// <summary>What each says when the hand is followed, and what is so afterwards.</summary>
    static readonly Dictionary<int, (string Lines, Func<TestGame, bool> Outcome)> Expected = new()
    {
        [Tutorials.Queue] = ("queue", game => game.Queue.Count == 0 && Holds(game, "25_7_1")),
        [Tutorials.GiftBox] = ("gift_box gift_box_collect", game => Holds(game, "20_4_1")),
        [Tutorials.Chest] = ("chest chest_open chest_wait", game => game.State.CurrentUnlockChest != ""),
        [Tutorials.SpeedUp] = ("recharge recharge_free", game => game.View((4, 4)).HasCharge && game.Data.Gem == 30),
        [Tutorials.BubbleDrops] = ("bubble_drops", game => game.Data.IsDoneTask("0_1_9")),
        [Tutorials.Bubble] = ("bubble bubble_free bubble_timer", game => Holds(game, "27_4_1") && game.Data.Gem == 30),
        [Tutorials.Energy] = ("energy energy_gift", game => game.Data.Energy == 50),
        [Tutorials.Inventory] = (
            "storage storage_drag storage_take",
            game => game.State.IIDInInventory is [{ ID: "3_1_1" }] && !game.Sees("Padlock")
        ),
        [Tutorials.SourceInventory] = (
            "sources sources_drag sources_open sources_tab sources_take",
            game => game.State.IIDSourceInInventory is [{ id: "1_2_4" }] && game.Sees("Storage/Sources")
        ),
        [Tutorials.LockedArea] = ("area", game => !game.Sees("Area5") && game.Sees("Area7")),
        [Tutorials.Boosters] = ("booster booster_shop", game => Holds(game, "50_8_1")),
        // Two bricks, then the first board's webbed brick stack and hearth: the oven.
        [Tutorials.BuildSource] = ("build_parts build_more build_more build_done", game => Holds(game, "4_2_4")),
        [Tutorials.TaskList] = ("tasks tasks_go", game => game.Sees<DecorationDetailPanel>()),
        [Tutorials.MapMode] = ("map_mode map_mode_brush map_mode_choose", game => game.Sees<MenuDecorationState>()),
        [Tutorials.Achievements] = (
            "achievements achievements_group achievements_claim",
            game => game.State.itemAchievementsProgress is ["2_1_1"]
        ),
        [Tutorials.SaveProgress] = ("save save_sign_in", game => game.CanTap(game.Node("Settings/SaveProgress"))),
        [Tutorials.RateUs] = ("rate", game => game.CanTap(game.Node("RateUsPanel/Star5"))),
    };

    public static TheoryData<int> Ids => [.. TutorialMoment.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Each_starts_at_its_moment_and_its_buttons_do_what_the_real_ones_do(int id)
    {
        using var game = TutorialMoment.Of(id);

        Assert.Equal(Expected[id].Lines, string.Join(' ', game.FollowTutorials()));

        // Lets the last effects and scene changes settle before the outcome is judged.
        game.Advance(2, step: 0.1f);
        Assert.True(Expected[id].Outcome(game));
        // The rating lesson is the exception: following it to the end does not enter it among the
        // saved ones.
        Assert.Equal(id != Tutorials.RateUs, game.Saved.Tutorials.Contains(id));
        // A lesson may stop game time and raise the flag, so both have to be back to normal and no
        // sequence may be left waiting.
        Assert.Equal((1, false), (game.Run.Time.Scale, GamePlayState.isShowingTutorial));
        Assert.Empty(TutorialSequence.All);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Hasty_clicks_on_the_hand_and_beside_it_leave_no_dimming_and_no_pause_behind(int id)
    {
        using var game = TutorialMoment.Of(id);
        // Seeded with the id, so a failing run can be repeated click for click.
        var random = new Random(id);

        for (int i = 0; i < 150 && game.Tutorial is { } tutorial; i++)
        {
            // Taken anew in each round, since a click may have moved the lesson to another step.
            // Half the points, where there are spots, hit one of them; the rest fall anywhere on
            // the canvas.
            var spots = tutorial.Step?.Spots ?? [];
            Vector2 Somewhere() =>
                spots.Count > 0 && random.Next(2) == 0
                    ? spots[random.Next(spots.Count)].CanvasPosition
                    : new(random.Next(-530, 530), random.Next(-950, 950));
            // About a third of the moves are drags and the others taps, up to 150 or until the
            // lesson is gone.
            if (random.Next(3) == 0)
                game.Drag(Somewhere(), Somewhere(), steps: 2);
            else
                game.TapAt(Somewhere());
        }
        // The stray clicks may have opened popups that cover a sequence still under way. The
        // topmost is closed each time until the lesson shows again; the loop counts on one being
        // open, as the index fails on an empty list.
        while (game.Tutorial is null && TutorialSequence.Showing is not null)
        {
            Popup.Open[^1].Close();
            game.Advance(0.6);
        }
        game.FollowTutorials();

        Assert.Equal(id != Tutorials.RateUs, game.Saved.Tutorials.Contains(id));
        Assert.Equal((1, false), (game.Run.Time.Scale, GamePlayState.isShowingTutorial));
    }

    [Theory]
    [InlineData(Tutorials.BubbleDrops)]
    [InlineData(Tutorials.Inventory)]
    [InlineData(Tutorials.Boosters)]
    [InlineData(Tutorials.Queue)]
    [InlineData(Tutorials.Chest)]
    [InlineData(Tutorials.BuildSource)]
    public void One_whose_moment_was_lost_to_closing_the_window_comes_on_the_next_visit(int id)
    {
        using var game = TutorialMoment.Of(id);
        // Makes the lesson count as not yet seen, whether or not it had been entered already, so
        // the next visit has to start it by itself.
        game.State.Tutorials.Remove(id);

        game.Relaunch().GoTo(SceneNames.Merge);

        Assert.Equal(Expected[id].Lines, string.Join(' ', game.FollowTutorials()));
        Assert.Contains(id, game.Saved.Tutorials);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_energy_gift_comes_once_even_when_the_window_closes_over_it(bool killed)
    {
        using var game = TutorialMoment.Of(Tutorials.Energy);
        // Stops with the gift line showing, before the gift is taken.
        game.FollowTutorials(line => line != "energy_gift");

        if (killed)
        {
            // Before the next frame.
            game.Node("Steps/Spot").Get<Button>()!.OnClick!();
            game.Kill();
            game.Start();
        }
        else
        {
            game.Tap("Steps/Spot");
            game.Relaunch();
        }

        // Once and only once: a lost gift would leave less than 50, a repeated one more.
        Assert.Equal(50, game.Data.Energy);
        // With no energy again the button must lead to buying, not to a second gift.
        game.Data.Energy = 0;
        game.Find<TopBarController>().OnClickEnergyBtn();
        Assert.True(game.Sees<BuyEnergyController>());
    }

    [Fact]
    public void Tutorials_take_turns_and_a_queued_popup_waits_for_the_one_that_shows()
    {
        using var game = TestGame.ReadyToServe(served: 12);
        game.State.Tutorials.RemoveAll(id => id is Tutorials.Queue or Tutorials.Inventory);
        // Runs after the ids are taken out, so that the controller finds both lessons still to
        // come.
        game.Find<TutorialController>().Init();
        game.Serve();
        game.CollectChest();
        game.WaitForTutorialStep();
        // Queued while the first lesson is on screen, so it competes with that one and with the
        // lesson behind it.
        var popup = game.Find<PanelQueuedManager>().Spawn(new("Offer", () => Ui.Popup("Offer", null)), priority: 0);

        // Would stop as soon as the offer appeared. Getting the lines of both lessons shows that
        // it came after them.
        var lines = game.FollowTutorials(_ => !popup.IsShown);

        Assert.Equal(["queue", "storage", "storage_take"], lines);
        game.WaitUntil(() => popup.IsShown);
    }

    [Fact]
    public void A_popup_that_opens_during_a_drag_step_can_be_used_and_the_step_then_goes_on()
    {
        using var game = TutorialMoment.Of(Tutorials.Inventory);
        game.FollowTutorials(line => line != "storage_drag");
        // During the drag step the rest of the screen is closed to taps, while the storage button
        // stays open to them.
        Assert.False(game.CanTap(game.Node("home")));

        game.Tap("StorageButton");
        game.Advance(6, step: 0.1f);
        // After six seconds under the popup the item still lies in the normal board layer, not
        // lifted above the popup by the waiting step.
        Assert.Equal(Layers.BoardItem, game.View((4, 2)).CanvasOrder);
        game.Tap("Storage/Close");
        game.Advance(0.3);

        // The step is met again from its own line, so the drag is asked for once more and not
        // skipped.
        Assert.Equal(["storage_drag", "storage_take"], game.FollowTutorials());
    }

    [Fact]
    public void A_drag_that_ends_in_the_dimming_moves_nothing()
    {
        using var game = TutorialMoment.Of(Tutorials.Inventory);
        game.FollowTutorials(line => line != "storage_drag");
        var before = game.Board;

        // Both drags end on a cell outside the step's target, one from each side of it.
        game.Drag(from: (4, 2), to: (4, 3));
        game.Drag(from: (4, 4), to: (4, 3));
        game.Advance(2);

        Assert.Equal(before, game.Board);
        Assert.Equal("storage_drag", game.TutorialLine);
    }

    [Fact]
    public void A_bubble_that_bursts_under_the_hand_ends_its_tutorial()
    {
        using var game = TutorialMoment.Of(Tutorials.Bubble);
        game.FollowTutorials(line => line != "bubble_free");

        // Long enough for the bubble to burst while the hand still points at it.
        game.SkipClock(TimeSpan.FromMinutes(2));
        game.WaitUntil(() => game.Tutorial is null);

        // The lesson counts as done although its last steps were never followed, so it will not
        // return for a bubble that is gone.
        Assert.Contains(Tutorials.Bubble, game.Saved.Tutorials);
    }

    [Fact]
    public void The_storage_tutorial_asks_for_no_drag_when_nothing_small_and_plain_is_free()
    {
        // None of the four items suits the drag, so the lesson must leave out storage_drag and go
        // straight on to its last line.
        using var game = TestGame.OnBoard(
            [Item("2_1_2", (3, 2)), Item("23_6_1", (3, 3)), Item("35_4_1", (3, 4)), Webbed("2_1_1", (4, 2))],
            state =>
            {
                TestGame.SetLevel(state, 4);
                state.Tutorials.Remove(Tutorials.Inventory);
            }
        );

        Assert.Equal(["storage", "storage_take"], game.FollowTutorials());
    }

    [Fact]
    public void A_queued_tutorial_that_must_wait_for_the_home_screen_does_not_hold_up_the_look_chooser()
    {
        using var game = TestGame.OnMap(state =>
        {
            TestGame.SetLevel(state, 4);
            TestGame.Renovate(state, piece => piece == Furniture.First);
        });
        game.Tap("Decorate");
        game.State.Tutorials.Remove(Tutorials.Achievements);
        // Put in the queue by hand while the decorating view is open, where this lesson cannot
        // start.
        game.Find<PanelQueuedManager>().Spawn(MapLessons.Achievements.Template, priority: 25);
        game.Advance(3, step: 0.1f);

        // The look chooser has to open and work although the lesson is ahead of it in the queue;
        // only going back lets the lesson begin.
        game.OpenLooks(Furniture.First);
        game.Tap("Apply");
        game.Advance(1);
        game.Tap("Back");

        game.WaitUntil(() => game.TutorialLine == "achievements");
    }

    [Fact]
    public void A_step_can_press_the_brush_of_the_first_piece()
    {
        // Renovates the piece after the first as well, so that pressing the wrong brush would be
        // possible and would show.
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, piece => piece <= Furniture.First + 1));
        game.Tap("Decorate");
        game.Advance(1);
        var heard = game.Listen(NoxMessageType.OnChangeFurnitureSkin);

        // The step's action is called on its own, with no lesson running.
        new MainMenuTutorial().OnClickDecorationItem();

        game.WaitUntil(() => game.Sees<DecorationSkinPanel>());
        game.Advance(1);
        game.Tap("Skin2");
        // The message names the piece whose look changed, which tells whose chooser had been
        // opened.
        Assert.Equal(Furniture.First, heard[^1].data[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_task_list_lesson_opens_the_task_under_its_hand_and_nothing_after_it(bool fromTheBoard)
    {
        using var game = fromTheBoard ? ThroughTheHammerCard() : TutorialMoment.Of(Tutorials.TaskList);
        game.FollowTutorials(line => line != "tasks_go");
        // Noted before the step is followed, since the hand and the rows may be gone afterwards.
        var hand = game.Tutorial!.Step!.Node.Find("TutorialHand")!.CanvasPosition;
        // Finds the row whose Go button lies under the hand. Single throws unless there is exactly
        // one, so a hand that points beside the buttons fails here.
        var shown = game.Nodes("TaskContent")[0]
            .Children.Where(row => row.Find("Go") is { } go && go.CanvasBounds.Contains(hand.X, hand.Y))
            .Select(row => row.Get<TaskItemController>()!)
            .Single();
        // Two tasks can be paid for, so opening the wrong one is a real possibility.
        Assert.Equal(2, game.Run.Root.GetAll<TaskItemController>().Count(row => row.IsCompleteableTask()));

        game.FollowTutorials();
        game.WaitUntil(game.Sees<DecorationDetailPanel>);
        Assert.Equal(shown.decorationTask.Id, game.Find<DecorationDetailPanel>().furnitureId);
        game.Tap("DecorationDetailPanel/Close");
        // Gives anything still queued, such as the popup the map offers after the card, time to
        // appear if it were going to.
        game.Advance(3, step: 0.1f);

        Assert.Empty(Popup.Open);
        Assert.True(game.CanTap(game.Node("Tasks")));
    }

    [Fact]
    public void The_task_list_lesson_lets_no_popup_that_waited_behind_it_in_before_the_task_under_its_hand()
    {
        // Offers are allowed to open by themselves here, to put rivals in the queue behind the
        // lesson.
        using var game = new TestGame { OffersOpenThemselves = true }.Start(state =>
        {
            state.Tutorials.Remove(Tutorials.TaskList);
            TestGame.SetLevel(state, 4);
            TestGame.Renovate(state, piece => piece < Furniture.First + 1);
            state.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount = 200;
        });
        game.WaitUntil(() => game.Tutorial is not null);
        game.FollowTutorials(line => line != "tasks_go");
        // The first call stopped at tasks_go; this one takes that last step.
        game.FollowTutorials();

        // The offers that opened themselves as the map came up waited behind the lesson, and wait for the task too.
        game.WaitUntil(() => Popup.Open.Any(popup => popup.Node.Name != "TaskPanel"));
        // The task list itself may still be open, so it is passed over; the first popup besides it
        // must be the task's.
        Assert.Equal(
            nameof(DecorationDetailPanel),
            Popup.Open.Select(popup => popup.Node.Name).First(name => name != "TaskPanel")
        );
    }

    /// <summary>
    /// Coins for two tasks from an order, and the card that takes the player to the next of them: the map focuses
    /// that task's piece and offers its popup, while the lesson starts on arrival.
    /// </summary>
    static TestGame ThroughTheHammerCard()
    {
        const int CoinsBeforeTheOrder = 33;
        var game = TestGame.ReadyToServe(
            served: 4,
            state =>
            {
                TestGame.Renovate(state, piece => piece == Furniture.First);
                state.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount = CoinsBeforeTheOrder;
            }
        );
        // Must come before the order is served: the lesson has to be pending by the time the card
        // leads to the map.
        game.State.Tutorials.Remove(Tutorials.TaskList);
        game.Find<TutorialController>().Init();
        game.Serve();
        // Being visible is not enough, as the card may still be covered or moving in.
        game.WaitUntil(() => game.Sees("Renovate") && game.CanTap(game.Node("Renovate")));
        game.Tap("Renovate");
        game.WaitForScene(SceneNames.Decoration);
        game.WaitUntil(() => game.Tutorial is not null);
        return game;
    }

    /// <summary>
    /// An item with the right id but any other status does not count.
    /// </summary>
    static bool Holds(TestGame game, string itemId) =>
        game.Board.Exists(item => item.Id == itemId && item.Status == ITEM_STATUS.NONE);
}
