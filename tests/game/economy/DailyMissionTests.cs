/*
 * Tests daily missions from the counting of messages to the claiming of missions and chests.
 * Progress is made either by sending merge messages or by completing quests outright, and
 * relaunches with time added move the clock within a day or into the next. Counters are read from
 * the quests themselves, payments from the gold balance.
 */
namespace Quillonmoor.Tests;

public class DailyMissionTests
{
    /// <summary>
    /// These are quest ids; they also form the node names, such as "Mission4/Claim".
    /// </summary>
    const int Merges = 2;
    const int Orders = 4;
    const int Salads = 5;
    const int PatronMerges = 12;

    /// <summary>
    /// Sends the message without a merge on the board. An object array passed here becomes the
    /// payload itself, so an empty one sends no arguments.
    /// </summary>
    static void Merge(params object[] payload) => MessageManager.Send(NoxMessageType.OnItemMerged, payload);

    /// <summary>
    /// Collects each reward before the next claim, so that its panel is gone when the next button
    /// is tapped.
    /// </summary>
    static void Claim(TestGame game, params int[] ids)
    {
        foreach (int id in ids)
        {
            game.Tap($"Mission{id}/Claim");
            game.CollectReward();
        }
    }

    [Fact]
    public void Quests_count_matching_messages_through_a_day_and_start_over_once_on_the_next()
    {
        using var game = TestGame.WithDailyFeatures();
        object[][] payloads =
        [
            ["2_1_4"],
            ["2_1_4", "more"],
            ["2_1_5"],
            [],
            [4],
        ];
        foreach (var payload in payloads)
            Merge(payload);

        game.Relaunch(TimeSpan.FromHours(13));
        Merge("2_1_4");
        // Merges counts all five payloads and the merge after the relaunch, which makes 6. Salads
        // counts only a payload that is exactly "2_1_4": one before the relaunch and one after it,
        // so 2.
        Assert.Equal(
            (6, 2, 0),
            (game.QuestOf(Merges).count, game.QuestOf(Salads).count, game.QuestOf(PatronMerges).count)
        );

        // The 13 hours before stayed within the day; these 2 cross into the next. The relaunch
        // after the merge adds no time and must not reset the counters again.
        game.Relaunch(TimeSpan.FromHours(2));
        Merge("2_1_4");
        game.Relaunch();
        Assert.Equal((1, 1), (game.QuestOf(Merges).count, game.QuestOf(Salads).count));
    }

    [Fact]
    public void Quests_start_with_the_level_that_unlocks_them_and_the_top_tier_gets_its_own()
    {
        using var game = TestGame.OnMap();
        // Sent before the quests are unlocked, so it must be missing from the counts at the end.
        Merge("2_1_2");
        Assert.False(game.Sees("DailyMissionIcon"));

        // The amount spent puts the player in the top tier, where the one later merge counts for
        // PatronMerges and leaves Merges at 0.
        game.Run.Prefs.SetFloat(PlayerClassifyController.TOTAL_IAP_SPENDED, 100);
        TestGame.SetLevel(game.State, 4);
        MessageManager.Send(NoxMessageType.OnLevelUp, "4");
        game.Frame();
        game.OpenMissions();
        Merge("2_1_2");

        Assert.Equal((0, 1), (game.QuestOf(Merges).count, game.QuestOf(PatronMerges).count));
        Assert.True(game.Sees($"Mission{PatronMerges}"));
    }

    [Theory]
    [InlineData("{\"count\":")]
    [InlineData("{}")]
    [InlineData("")]
    public void A_quest_with_an_unreadable_file_starts_over_and_the_others_go_on(string text)
    {
        using var game = TestGame.WithDailyFeatures();
        Merge("2_1_4");
        // The game is closed before its file is overwritten, so that the next start is what reads
        // the damaged text.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataDir, "GameEvent", "Quests", "Merge_items.quest"), text);

        game.Start();
        Merge("2_1_4");

        Assert.Equal((1, 2), (game.QuestOf(Merges).count, game.QuestOf(Salads).count));
    }

    [Fact]
    public void Rows_sort_by_state_and_a_mission_pays_once()
    {
        using var game = TestGame.WithDailyFeatures();
        game.CompleteQuests(Merges, Orders, Salads);
        // Pushes the count past its target; the row must still show 2/2.
        game.QuestOf(Salads).count += 5;
        game.OpenMissions();
        int gold = game.Data.Gold;
        var claim = game.Node($"Mission{Orders}/Claim");

        game.Tap(claim);
        claim.Get<Button>()!.OnClick!();
        game.CollectReward();

        var rows = game.Run.Root.GetAll<DailyMissionElement>();
        // Claimable missions come first, then the unfinished ones, and the claimed one last.
        Assert.Equal([Salads, Merges, 1, 3, 6, 7, Orders], rows.Select(row => row.Quest.id));
        Assert.Equal(["2/2"], game.Texts($"Mission{Salads}/Progress"));
        Assert.Equal(gold + 5, game.Relaunch().Data.Gold);
        Assert.True(game.QuestOf(Orders).isClaimed);
    }

    [Fact]
    public void A_chest_opens_for_every_two_missions_once_a_day_also_over_New_Year()
    {
        using var game = TestGame.WithDailyFeatures();
        // Moves the clock to an hour before midnight on New Year's Eve, so the two hours at the
        // end of the first pass lead into the new year.
        game.Relaunch(new DateTimeOffset(2026, 12, 31, 23, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
        for (int day = 0; day < 2; day++)
        {
            game.CompleteQuests(1, 2, 3);
            game.OpenMissions();
            // Tapped before any mission is claimed. If this used up the chest, the 10 gold
            // expected below would not arrive.
            game.Tap("Chest0");
            Claim(game, 3, 2, 1);
            int gold = game.Data.Gold;

            // Three claimed missions are enough for Chest0 but one short for Chest1. Gold was read
            // after the mission rewards, so the difference of 10 is Chest0 alone.
            game.Tap("Chest1");
            game.Tap("Chest0");
            game.CollectReward();
            game.Relaunch().OpenMissions();
            game.Tap("Chest0");

            Assert.False(game.Sees("RewardPanel") || game.Sees("DailyMissionIcon/Badge"));
            Assert.Equal(gold + 10, game.Data.Gold);
            game.Relaunch(TimeSpan.FromHours(2));
        }
    }

    [Theory]
    [InlineData(1, "Shop/PiggyBank")]
    [InlineData(Merges, "InfoBar")]
    [InlineData(6, "TaskPanel")]
    public void An_open_mission_leads_to_where_it_is_done(int id, string place)
    {
        using var game = TestGame.WithDailyFeatures();
        game.OpenMissions();
        var go = game.Node($"Mission{id}/Go");
        // A row further down the list may be out of view, and a tap needs its button on screen.
        go.GetInParents<ScrollView>()!.ScrollTo(go);
        game.Frame();

        game.Tap(go);
        game.Advance(3, step: 0.1f);

        Assert.True(game.Sees(place));
    }

    [Fact]
    public void The_popups_of_a_launch_take_turns_and_then_leave_the_player_alone()
    {
        using var game = new TestGame { OffersOpenThemselves = true }.Start(state => TestGame.SetLevel(state, 4));
        game.Advance(1.2);
        List<string> turns = [];

        // Each pass closes one popup and waits until it is destroyed, so the next pass cannot
        // record the same one twice. The loop ends once the queue's node has no children.
        while (PanelQueuedManager.Instance.Node.Children.Count > 0)
        {
            game.WaitUntil(() => PanelQueuedManager.Instance.activePanel is not null);
            var popup = PanelQueuedManager.Instance.activePanel!;
            turns.Add(popup.Name);
            game.Advance(0.4);
            game.Tap(popup.Find("Close")!);
            game.WaitUntil(() => popup.IsDestroyed);
        }

        // Other popups may come first; only the last three and their order are fixed.
        Assert.Equal(["DailyMissionPanel", "RelaxCorner", "LuckyWheel"], turns[^3..]);
        game.GoTo(SceneNames.Merge).GoTo(SceneNames.Decoration).Advance(3, step: 0.1f);
        Assert.True(game.CanTap(game.Node("Play")));
    }
}
