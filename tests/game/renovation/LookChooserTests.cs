/*
 * Drives the panel in which a renovated piece gets another look, by gems, by an advert or for
 * free. Most tests start from Choosing, tap a look to preview it, then pay, apply or close. They
 * compare three things that can differ: the look the piece shows on the map, the live state and
 * the saved state. In the skins arrays 1 is the look worn, 0 an owned one and -1 one still locked.
 */
namespace Quillonmoor.Tests;

public class LookChooserTests
{
    /// <summary>Look 2 of it is for an advert, look 3 for gems.</summary>
    const int Floor = 102;
    /// <summary>
    /// The gems that look 3 costs in the built-in data; the button's text is checked against it.
    /// </summary>
    const int Price = 20;

    /// <summary>
    /// Renovates everything up to the floor, enters map mode and opens the floor's looks. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    static TestGame Choosing(int gems = 0)
    {
        var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id <= Floor));
        game.Data.Gem = gems;
        game.Tap("Decorate");
        game.OpenLooks(Floor);
        return game;
    }

    /// <summary>
    /// Reads the saved state rather than the live one, so a purchase that was never written shows
    /// up.
    /// </summary>
    static int[] Saved(TestGame game) => game.Saved.decorationStates.Find(state => state.id == Floor)!.skins;

    [Fact]
    public void A_preview_is_not_kept_and_closing_returns_to_map_mode()
    {
        using var game = Choosing();

        game.Tap("Skin3");
        game.Advance(0.5);
        // The map wears the previewed look at once, but closing puts look 1 back.
        Assert.Equal(3, game.Piece(Floor).skin);
        Assert.Equal("Skin3", Assert.Single(game.Nodes("FocusFrame")).Parent!.Name);
        Assert.Equal([$"{Price}"], game.Texts("DecorationSkinPanel/GemButton"));

        game.Tap("DecorationSkinPanel/Close");
        game.Advance(1);
        Assert.Equal(1, game.Piece(Floor).skin);
        // One bubble for each of the pieces 100, 101 and 102 shows that map mode is still on; Back
        // then leaves it.
        Assert.Equal(3, game.Nodes("RenovateBubble").Count);
        game.Tap("Back");
        Assert.False(game.Sees("RenovateBubble"));
    }

    [Fact]
    public void Gems_buy_a_look_once_and_for_good()
    {
        using var game = Choosing(gems: 2 * Price);
        var chooser = game.Find<DecorationSkinPanel>();
        game.Tap("Skin3");

        game.Tap("DecorationSkinPanel/GemButton");
        // Called again straight after the tap, with gems left for a second purchase. Only one
        // price may be gone after the restart.
        chooser.OnClickGemPurchase();
        game.Kill();
        game.Start();

        Assert.Equal((Price, 3), (game.Data.Gem, game.Piece(Floor).skin));
        Assert.Equal([0, 0, -1, 1], Saved(game));
    }

    [Fact]
    public void Too_few_gems_or_no_look_in_view_buy_nothing()
    {
        using var game = Choosing(gems: Price - 1);
        var chooser = game.Find<DecorationSkinPanel>();
        game.Tap("Skin3");
        game.Tap("DecorationSkinPanel/GemButton");

        game.Data.Gem = Price;
        // Focusing the piece without a look leaves none in view. There are enough gems now, so a
        // refusal can only come from the missing look.
        LookChange.Preview(Floor);
        chooser.OnClickGemPurchase();
        chooser.OnClickWatchAds();
        Assert.False(game.Adverts.IsShowing);
        chooser.OnClickApplyBtn();
        game.Advance(0.6);

        Assert.Equal(Price, game.Data.Gem);
        // Index 2 is the floor, since the states start at piece 100.
        Assert.Equal([0, 1, -1, -1], game.State.decorationStates[2].skins);
        Assert.True(chooser.IsDestroyed);
    }

    [Fact]
    public void Only_an_advert_that_is_watched_unlocks_its_look()
    {
        using var game = Choosing();
        game.Tap("Skin2");

        game.Tap("DecorationSkinPanel/AdvertButton");
        game.SkipAdvert();
        Assert.Equal([0, 1, -1, -1], Saved(game));

        game.Tap("DecorationSkinPanel/AdvertButton");
        game.WatchAdvert();
        Assert.Equal([0, 0, 1, -1], Saved(game));
        Assert.Equal(["unlock_skin"], game.Events("ads_reward"));
        game.Advance(0.6);
        Assert.True(game.Piece(Floor).decorationBubble.IsShown);
    }

    [Fact]
    public void A_look_paid_after_the_chooser_has_closed_is_worn_on_the_map()
    {
        using var game = Choosing();
        game.Tap("Skin2");
        game.Tap("DecorationSkinPanel/AdvertButton");
        // The advert closes before its reward arrives, which leaves time to close the chooser in
        // between. The late reward must still save look 2 and put it on the piece.
        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);
        game.Tap("DecorationSkinPanel/Close");
        game.Advance(1);
        Assert.Equal(1, game.Piece(Floor).skin);

        game.EarnAdvert();
        game.Advance(2);

        Assert.Equal([0, 0, 1, -1], Saved(game));
        Assert.Equal(2, game.Piece(Floor).skin);
    }

    [Fact]
    public void After_a_renovation_the_chooser_leads_home_and_on_to_the_next_task()
    {
        using var game = TestGame.OnMap();
        game.Data.Gold = 30;
        // Map mode is not offered until something has been renovated; the same check is true at
        // the end.
        Assert.False(game.Sees("Decorate"));
        game.OpenTask(100);
        game.Tap("Complete");
        game.WaitUntil(game.Sees<DecorationSkinPanel>);
        game.Advance(0.4);

        game.Tap("Skin2");
        game.Tap("Apply");
        game.WaitUntil(game.Sees<DecorationDetailPanel>);

        Assert.Equal(2, game.Piece(100).skin);
        // Applying the look leads on to piece 101, the task after the one just finished.
        Assert.Equal(101, game.Find<DecorationDetailPanel>().furnitureId);
        Assert.True(game.Sees("Decorate"));
    }
}
