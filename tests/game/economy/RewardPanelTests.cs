/*
 * Checks that the reward panel pays what it owes exactly one time, and that the flying icons and
 * the top bar agree with it. The test framework makes a new instance for each case, so each has
 * its own game and its own starting gold. Show opens a panel on 50 gold and two items, Double
 * watches its advert, and Gained tells what has been added since the start. A panel opened with
 * claim still has to pay; one without it only shows a pack that was granted elsewhere.
 */
namespace Quillonmoor.Tests;

public sealed class RewardPanelTests : IDisposable
{
    const string Item = "2_1_3";

    readonly TestGame game = TestGame.OnMap();
    readonly int startingGold;

    public RewardPanelTests() => startingGold = game.Data.Gold;

    (int Gold, int Items) Gained =>
        (game.Data.Gold - startingGold, game.State.ListItemInQueue.Count(item => item.ID == Item));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("collect twice", false)]
    [InlineData("collect twice", true)]
    [InlineData("quit", false)]
    [InlineData("quit", true)]
    [InlineData("leave the scene", true)]
    [InlineData("kill", false)]
    [InlineData("kill", true)]
    public void A_reward_is_granted_exactly_once_however_the_screen_ends(string ending, bool doubled)
    {
        // Each row ends with a relaunch, so the sums are read from the save. "quit" has no branch
        // of its own because that relaunch is its ending.
        Show(claim: true, canDouble: true);
        if (doubled)
            Double();

        if (ending == "kill")
        {
            game.Kill();
            game.Start();
        }
        if (ending == "leave the scene")
            game.GoTo(SceneNames.Merge);
        if (ending == "collect twice")
        {
            // Measured before the first tap, since the button may be gone by the second.
            var collect = Driver.Middle(game.Node("Collect"));
            game.TapAt(collect);
            game.TapAt(collect);
        }
        game.Relaunch();

        Assert.Equal(doubled ? (100, 4) : (50, 2), Gained);
    }

    [Fact]
    public void The_top_bar_shows_a_granted_reward_as_its_flights_land()
    {
        Show(claim: true, canDouble: true);
        Double();
        // A data change from elsewhere must not make the counter jump ahead to the new balance
        // before the gold has flown there.
        MessageManager.Send(NoxMessageType.OnDataChange);
        Assert.Equal([$"{startingGold}"], game.Texts("GoldCounter/Amount"));

        game.CollectReward();
        game.Advance(2.2);

        Assert.Equal([$"{startingGold + 100}"], game.Texts("GoldCounter/Amount"));
    }

    [Fact]
    public void A_reward_settled_by_minimising_can_still_be_doubled()
    {
        Show(claim: true, canDouble: true);
        // Pausing pays the 50 gold and two items at once, because a minimised game may never come
        // back.
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        Assert.Equal((50, 2), Gained);

        Double();
        // The panel shows the doubled total, yet collecting adds only the half not paid before:
        // 100 gold in all, not 150.
        Assert.Equal(["x100", "x4"], game.Texts("UpperRow").Concat(game.Texts("LowerRow")));
        Assert.False(game.Sees("RewardPanel/AdvertButton"));
        game.CollectReward();

        Assert.Equal((100, 4), Gained);
    }

    [Fact]
    public void A_pack_already_granted_only_flies_and_is_then_announced()
    {
        var panel = Show(claim: false, canDouble: false, new KeyValue("20_4_2", 3));
        var heard = game.Listen(NoxMessageType.OnDataChange);
        int heardAtClose = 0;
        // Counts the messages at the moment of closing, so the announcement has to come before the
        // close callback and not after it.
        panel.onCloseReward += () => heardAtClose = heard.Count;
        Assert.Equal((2, 1), (game.Nodes("UpperRow/RewardElement").Count, game.Nodes("LowerRow/RewardElement").Count));
        Assert.False(game.Sees("RewardPanel/AdvertButton"));

        game.Tap("Collect");
        // The 50 gold fly as 5 coins and each of the three 20_4_2 as 3, which makes 14. The two
        // plain items fly one by one.
        Assert.Equal((5 + 3 * 3, 2), (game.Nodes("GoldProp").Count, game.Nodes("ItemProp").Count));
        game.Advance(1.6);

        Assert.Equal(1, heardAtClose);
        Assert.Equal((0, 0), Gained);
        Assert.False(game.Sees("RewardPanel") || game.Sees("ItemProp"));
    }

    [Fact]
    public void A_huge_pack_is_granted_whole_and_flies_only_a_handful_of_copies()
    {
        Show(claim: true, canDouble: false, new KeyValue(Item, 19998), new KeyValue("20_4_1", 5000));

        game.Tap("Collect");
        // The copies are capped for the sake of the screen alone. The amounts are not: 5000 items
        // worth 1 gold each and 19998 items are granted in full.
        Assert.InRange(game.Nodes("ItemProp").Count, 1, 12);
        Assert.InRange(game.Nodes("GoldProp").Count, 1, 60);
        game.Advance(1.6);

        Assert.False(game.Sees("RewardPanel") || game.Sees("ItemProp"));
        Assert.Equal((50 + 5000, 20000), Gained);
    }

    RewardPanelController Show(bool claim, bool canDouble, params KeyValue[] more)
    {
        var pack = Pack.Of([new(CollectibleId.Gold, 50), new(Item, 2), .. more]);
        var panel = RewardPanelController.Spawn(pack, claim, canDouble);
        // Gives the panel time to open before anything is tapped.
        game.Advance(0.4);
        return panel;
    }

    void Double()
    {
        game.Tap("RewardPanel/AdvertButton");
        game.WatchAdvert();
        game.Advance(0.3);
    }
}
