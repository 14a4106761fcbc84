/*
 * Checks that milestone and level rewards are granted exactly once, however the run is interrupted
 * while they are still being shown. A test serves the order that completes a milestone, waits
 * until the save holds the reward but the screen does not, and lets End interrupt or continue the
 * run. Because the grant is saved before it is shown, the results must be the same for each
 * Ending. The remaining tests cover milestones left over from earlier play and the badge's panel.
 */
namespace Quillonmoor.Tests;

public sealed class LevelTests
{
    /// <summary>The next order is the last of level 2, whose chest holds 20 energy, 15 coins, 2 gems and a crate.</summary>
    const int BeforeLevelThree = 6;

    /// <summary>The next order earns a brick.</summary>
    const int BeforeMilestone = 3;

    /// <summary>
    /// What happens while a reward is on its way. PlayOn and MinimiseAndPlayOn finish the showing
    /// by the test's own action; the others return to the board without it.
    /// </summary>
    public enum Ending
    {
        PlayOn,
        Quit,
        MinimiseAndPlayOn,
        LeaveTheBoard,

        /// <summary>Ends with no chance to save, and starts again from the disk.</summary>
        Kill,
    }

    /// <summary>
    /// Built from the enum, so a new Ending enters both theories by itself, where End's default
    /// branch would merely play on.
    /// </summary>
    public static TheoryData<Ending> Endings => [.. Enum.GetValues<Ending>()];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_milestone_item_in_flight_reaches_the_queue_once(Ending ending)
    {
        using var game = TestGame.ReadyToServe(BeforeMilestone);
        game.Serve();
        // This is the moment in between: the save has the item in its queue while the board shows
        // no queue icon yet.
        game.WaitUntil(() => game.Saved.rewardProgress == BeforeMilestone + 1);
        Assert.Equal(["4_1_1"], game.Saved.ListItemInQueue.ConvertAll(item => item.ID));
        Assert.False(game.Sees("QueueIcon"));

        End(game, ending, playOn: () => game.Advance(1));

        // A restart or return that granted the milestone again would leave two items here.
        Assert.Equal(["4_1_1"], game.Queue);
        Assert.True(game.Sees("QueueIcon"));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_level_rises_as_the_chest_opens_and_its_rewards_are_granted_once(Ending ending)
    {
        using var game = TestGame.ReadyToServe(BeforeLevelThree);
        game.Serve();
        // Read after serving, so that the differences below are the chest's 15 coins and 2 gems
        // alone.
        var (gold, gems) = (game.Data.Gold, game.Data.Gem);
        game.WaitUntil(() => game.Sees("LevelChest"));
        Assert.Equal(3, LevelPanelController.GetCurrentLevel());
        Assert.Equal(
            (gold + 15, gems + 2),
            (Holdings(game.Saved, CollectibleId.Gold), Holdings(game.Saved, CollectibleId.Gem))
        );
        // The save already has the new gems while the counter still shows the old amount.
        Assert.Equal([$"{gems}"], game.Texts("GemCounter/Amount"));

        End(game, ending, playOn: game.CollectChest);

        Assert.Equal((gold + 15, gems + 2), (game.Data.Gold, game.Data.Gem));
        Assert.Equal(["1_2_4"], game.Queue);
        Assert.Equal(["3"], game.Events("level_up"));
        // Sorting and then reversing makes the check independent of the order of the nodes in the
        // badge.
        Assert.Equal(["3", "0/6"], game.Texts("LevelBadge").Order().Reverse());
        // Sorted as text, which puts "0_1_10" before "0_1_8".
        Assert.Equal(["0_1_10", "0_1_11", "0_1_8", "0_1_9"], game.Orders.Order());
        Assert.True(game.Sees("QueueIcon"));
        Assert.False(game.Sees("LevelChest"));
    }

    [Fact]
    public void Milestones_left_unclaimed_are_all_claimed_on_arrival_each_chest_with_its_own_panel()
    {
        using var game = TestGame.OnBoard(state =>
        {
            // Seven orders served and nothing claimed spans two levels: level 2 comes after three
            // orders and level 3 after seven, hence the two chests.
            TestGame.SetServed(state, 7);
            state.rewardProgress = 0;
        });
        var levelUps = game.Listen(NoxMessageType.OnLevelUp);
        game.Advance(1);

        game.CollectChest();
        game.CollectChest();

        Assert.Equal(["1_2_4", "25_7_1", "4_1_1", "4_1_1"], game.Queue.Order());
        // Both messages carry the final level, since the milestones are all claimed before the
        // panels are worked through.
        Assert.Equal(["3", "3"], levelUps.Select(message => message.data[0]));
        Assert.Equal(7, game.Saved.rewardProgress);
    }

    /// <summary>
    /// The columns are orders served, heading, milestones shown and milestones claimed. At the
    /// highest level the panel still shows five milestones, each of them claimed.
    /// </summary>
    [Theory]
    [InlineData(0, "Orders left until level 2: 3", 1, 0)]
    [InlineData(174, "Orders left until level 16: 13", 5, 2)]
    [InlineData(570, "You have reached the highest level!", 5, 5)]
    public void The_badge_shows_the_milestones_until_the_next_press(int served, string heading, int icons, int claimed)
    {
        using var game = TestGame.OnBoard(state => TestGame.SetServed(state, served));

        game.Tap("LevelBadge");

        Assert.Equal(heading, game.Texts("Milestones")[0]);
        Assert.Equal((icons, claimed), (game.Nodes("Milestone").Count, game.Nodes("Milestone/Claimed").Count));
        game.Tap((0, 3));
        Assert.False(game.Sees("Milestones"));
    }

    /// <summary>Ends up on the board, one way or another.</summary>
    static int Holdings(GameData state, CollectibleId currency) =>
        state.collectibles.Find(balance => balance.id == currency)!.amount;

    /// <summary>
    /// Leaves the game on the board. Quit and Kill start it anew and LeaveTheBoard passes through
    /// another scene, all without calling playOn, so there the rewards must be in place without the
    /// chest being collected.
    /// </summary>
    static void End(TestGame game, Ending ending, Action playOn)
    {
        switch (ending)
        {
            case Ending.Quit:
                game.Relaunch().GoTo(SceneNames.Merge);
                break;
            case Ending.Kill:
                game.Kill();
                game.Start().GoTo(SceneNames.Merge);
                break;
            case Ending.LeaveTheBoard:
                game.GoTo(SceneNames.Decoration).GoTo(SceneNames.Merge);
                break;
            case Ending.MinimiseAndPlayOn:
                game.Run.SetPaused(true);
                game.Run.SetPaused(false);
                playOn();
                break;
            default:
                playOn();
                break;
        }
    }
}
