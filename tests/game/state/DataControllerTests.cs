/*
 * Checks the bookkeeping of the player's data: items on the board and in the inventories, the
 * current tasks, the level, purchases and the player's tier. Most tests start a game on the map,
 * replace the part of the state they need, call the data controller and read back its lists or the
 * save. The level test instead writes the claimed progress itself and asks LevelPanelController,
 * and the tier test needs no game.
 */
namespace Quillonmoor.Tests;

public class DataControllerTests
{
    static IngameItemData Item(string id, ITEM_STATUS status = ITEM_STATUS.NONE) =>
        new() { ID = id, ITEM_STATUS = status };

    [Fact]
    public void Only_free_items_count_and_a_chain_remembers_its_highest_level()
    {
        // The board is emptied first, so that items of the starting state cannot enter the counts.
        using var game = TestGame.OnMap(state => state.IIDOnBoard.Clear());
        var (free, high) = (Item("22_4_3"), Item("22_4_5"));

        foreach (
            var item in new[]
            {
                Item("22_4_3", ITEM_STATUS.COBWEBBED),
                high,
                free,
                free,
                Item("22_4_3", ITEM_STATUS.DOUBLE_BUBBLE),
            }
        )
            game.Data.AddIngameItemData(item);
        game.Data.RemoveIngameItemData(high);

        // Of the four items with this id, two are covered and the other two are the same object,
        // so one remains.
        Assert.Equal(1, game.Data.CountItem("22_4_3"));
        Assert.Same(free, game.Data.GetRandomIngameItemData("22_4_3"));
        Assert.Null(game.Data.GetRandomIngameItemData("22_4_5"));
        // Level 5 of chain 22 stays remembered although its item was removed. Chain 2 has nothing,
        // which would fail if ids were compared by their leading text, as "22" begins with "2".
        Assert.Equal((5, 0), (game.Data.GetCurrentUnlockItemLevel(22), game.Data.GetCurrentUnlockItemLevel(2)));
    }

    [Fact]
    public void The_inventory_sorts_by_chain_and_level_and_sources_stack_by_id()
    {
        using var game = TestGame.OnMap();
        foreach (string id in new[] { "3_1_2", "13_1_1", "1_2_5", "3_1_1", "3_1_1" })
            game.Data.AddItemInventory(Item(id));
        // The parts of an id sort as numbers: as text, "13_1_1" would come before "3_1_1". Equal
        // ids stay separate entries here, and these five fill the inventory.
        Assert.Equal(["1_2_5", "3_1_1", "3_1_1", "3_1_2", "13_1_1"], game.State.IIDInInventory.Select(item => item.ID));
        Assert.False(game.Data.CanPutItemInInventory());

        IngameItemData[] sources = [Item("1_2_5"), Item("1_2_4"), Item("1_2_5")];
        Array.ForEach(sources, game.Data.AddSourceItemInventory);
        Assert.Equal(
            [("1_2_4", 1), ("1_2_5", 2)],
            game.Saved.IIDSourceInInventory.Select(stack => (stack.id, stack.sourceItems.Count))
        );

        // Removing the same item twice must not cost the one that is left.
        foreach (var source in new[] { sources[0], sources[0], sources[1] })
            game.Data.RemoveSourceItemInventory(source);
        // The stack of "1_2_4" lost its only item and must be gone altogether, not left behind
        // empty.
        Assert.Equal([sources[2]], Assert.Single(game.State.IIDSourceInInventory).sourceItems);
    }

    [Fact]
    public void The_current_tasks_are_the_first_four_unlocked_and_keep_their_first_stamp()
    {
        using var game = TestGame.OnMap(state => TestGame.SetLevel(state, 3));
        // At level 3, t1's need of 2 under key "0" is met and t2's need of 3 is not. The 99 under
        // key "7" does not lock t3, and t4 is open because its 9 is followed by a 1 under the same
        // key.
        KeyValue[][] needs =
        [
            [],
            [new("0", 2)],
            [new("0", 3)],
            [new("7", 99)],
            [new("0", 9), new("0", 1)],
            [],
            [],
        ];
        game.Data.ListGameTasks.Clear();
        game.Data.ListGameTasks.AddRange(
            needs.Select((need, i) => new GameTask { TaskID = $"t{i}", UnlockRequirements = [.. need] })
        );
        // A finished task leaves the list and frees its place, so t1 comes first.
        game.State.DoneTasks.Add("t0");

        game.Data.ReCheckGameTask();
        float stamp = game.Run.Prefs.GetFloat("t1_timestamp");
        game.SkipClock(TimeSpan.FromHours(1));
        game.Data.ReCheckGameTask();

        Assert.Equal(["t1", "t3", "t4", "t5"], game.Data.ListGameCurrentTasks.Select(task => task.TaskID));
        // A float holds seconds since a distant epoch only in steps of about a minute or more,
        // hence the wide range around 3600.
        Assert.InRange(ToolHelper.ConvertToUnixTimeNow() - stamp, 3500, 3700);
        Assert.Equal(stamp, game.Run.Prefs.GetFloat("t1_timestamp"));
        // t6 is unlocked, but t1, t3, t4 and t5 fill the four places, so its time has not begun.
        Assert.False(game.Run.Prefs.Has("t6_timestamp"));
    }

    [Fact]
    public void The_level_rises_with_each_last_milestone_claimed_and_ends_at_25()
    {
        using var game = TestGame.OnMap();
        // With all orders done, the claimed progress alone decides the level.
        game.State.DoneTasks = [.. game.Data.ListGameTasks.Select(task => task.TaskID)];
        var levels = LevelPanelController.levelRewardsCollection.levelRewards;

        foreach (
            var (level, milestone) in levels.SelectMany(
                (row, i) => row.rewardsProgress.Select(milestone => (i + 1, milestone))
            )
        )
        {
            // Checked before each claim: row i of the collection belongs to level i + 1, so
            // claiming a row's last milestone must move the next check up a level.
            Assert.Equal(
                (level, milestone),
                (LevelPanelController.GetCurrentLevel(), LevelPanelController.GetCurrentReward())
            );
            game.State.rewardProgress = milestone.taskCount;
        }

        Assert.Equal((25, null), (LevelPanelController.GetCurrentLevel(), LevelPanelController.GetCurrentReward()));
    }

    [Fact]
    public void Only_the_first_purchase_is_reported_to_attribution()
    {
        using var game = TestGame.OnMap(state => TestGame.SetLevel(state, 2));

        game.Data.OnUserRecharge(2.99f);
        game.Data.OnUserRecharge(1);

        // The level is sent as text. The second purchase adds to the total, 2.99 + 1 = 3.99, but
        // sends no second report.
        var report = Assert.Single(game.Attribution, line => (string?)line["event"] == "k7pa2x");
        Assert.Equal("2", (string?)report["parameters"]!["level"]);
        Assert.Equal(3.99f, game.State.user_iap_value, 0.001f);
    }

    /// <summary>
    /// Parsing an empty object gives the default limits. With nothing spent, level 3 is tier 0 and
    /// level 4 is tier 1, while 9.99 spent at level 1 already reaches tier 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(0, 4, 1)]
    [InlineData(0.5, 6, 2)]
    [InlineData(0.99, 10, 3)]
    [InlineData(9.99, 1, 4)]
    public void Spending_ranks_above_any_level(float spent, int level, int tier) =>
        Assert.Equal(tier, StateJson.Parse<PlayerClassifyData>("{}").TierOf(spent, level));
}
