/*
 * Claims achievement rewards by taps in a running game and compares gold, saved progress and
 * badges. Each test first sets how far chain "2" has been reached, since that number decides which
 * level rewards and which chain pack can be claimed.
 */
namespace Quillonmoor.Tests;

public class AchievementTests
{
    static TestGame InMarketGroup(int dishesReached)
    {
        var game = TestGame.WithDailyFeatures(state => state.CurrentUnlockItemLevel = [new("2", dishesReached)]);
        game.OpenFromIcon("AchievementIcon", "AchievementPanel");
        game.Tap("Group_market");
        game.Advance(0.6);
        return game;
    }

    [Fact]
    public void A_reached_level_pays_once_and_an_unreached_one_never()
    {
        using var game = InMarketGroup(dishesReached: 6);
        int gold = game.Data.Gold;

        // The repeated id must pay nothing the second time, and level 7 lies above the 6 reached.
        foreach (string id in new[] { "2_1_4", "2_1_4", "2_1_7" })
            game.Tap("Level_" + id);
        game.Advance(1.1);

        Assert.Equal(gold + game.Data.GetItemDataBase("2_1_4")!.UnlockReward.amount, game.Data.Gold);
        Assert.Equal(["2_1_4"], game.Saved.itemAchievementsProgress);
        // Six levels reached less the one claimed leaves 5 on the badge, while the group's 6/24
        // below still counts the claimed level.
        Assert.Equal(["5"], game.Texts("AchievementIcon/Badge"));
        Assert.False(game.Sees("Family2/Claim"));
        game.Tap("AchievementGroupPanel/Back");
        Assert.Contains("6/24", game.Texts("Group_market"));
        Assert.Contains($"{600 / game.Data.ItemDataBases.Count}%", game.Texts("AchievementPanel"));
    }

    [Fact]
    public void A_complete_chain_pays_its_pack_once_even_if_the_window_closes_on_it()
    {
        using var game = InMarketGroup(dishesReached: 9);
        int gold = game.Data.Gold;
        var claim = game.Node("Family2/Claim");

        game.Tap(claim);
        // Calls the handler directly, so a second click arrives even if the button can no longer
        // be tapped.
        claim.Get<Button>()!.OnClick!();
        game.Relaunch();

        Assert.Equal(gold + 60, game.Data.Gold);
        Assert.Equal([2], game.State.achievementsProgress);
        // The pack is claimed apart from the single levels, so all 9 of those still wait.
        Assert.Equal(["9"], game.Texts("AchievementIcon/Badge"));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Before_level_4_only_a_complete_chain_brings_the_icon_and_the_board_badge(int reached, bool shows)
    {
        using var game = TestGame.OnMap(state => state.CurrentUnlockItemLevel = [new("2", reached)]);

        Assert.Equal(shows, game.Sees("AchievementIcon"));
        Assert.Equal(shows, game.GoTo(SceneNames.Merge).Sees("home/Badge"));
    }
}
