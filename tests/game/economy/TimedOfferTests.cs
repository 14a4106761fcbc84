/*
 * Checks the limited-time offers: the starter packs, the weekday packs, the combo and energy
 * offers, and the shop carousel. Each test builds its own TestGame, moves the clock with SkipClock
 * or with a Relaunch after time away, and reads the outcome from the nodes and texts on screen.
 * AtLevel4 gives the usual start, in which offers don't open by themselves unless asked to, so
 * Open and Close decide which panel is up. The expected weekdays and countdowns are counted from
 * the Wednesday start and shift if that start does.
 */
namespace Quillonmoor.Tests;

public class TimedOfferTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The clock starts on a Wednesday morning.</summary>
    static TestGame AtLevel4(int daysLater = 0, bool opensThemselves = false)
    {
        var game = new TestGame { OffersOpenThemselves = opensThemselves };
        // The clock moves before Start, so the first launch already falls on the later day.
        game.SkipClock(daysLater * Day);
        return game.Start(state => TestGame.SetLevel(state, 4));
    }

    static void Open(TestGame game, string icon, string panel)
    {
        game.Tap(icon);
        game.WaitUntil(() => game.Sees(panel));
        game.Advance(0.4);
    }

    static void Close(TestGame game, string panel)
    {
        // Waits for the panel itself, so it serves both popups that open on their own and those
        // that follow a tap just made.
        game.WaitUntil(() => game.Sees(panel));
        game.Advance(0.4);
        game.Tap(panel + "/Close");
        game.WaitUntil(() => !game.Sees(panel));
    }

    [Fact]
    public void Offers_open_by_themselves_in_turn_and_again_only_after_two_minutes()
    {
        using var game = AtLevel4(opensThemselves: true);

        game.WaitUntil(() => game.Sees("StarterOffer"));
        Assert.False(game.Sees("WeekdayOffer"));
        Close(game, "StarterOffer");
        Close(game, "WeekdayOffer");

        game.GoTo(SceneNames.Merge).GoTo(SceneNames.Decoration).Advance(3, step: 0.1f);
        Assert.True(game.CanTap(game.Node("Play")));

        // The wait alone is not enough to check: popups come up on the way back to this scene, so
        // the test leaves and returns once more.
        game.SkipGameTime(120);
        game.GoTo(SceneNames.Merge).GoTo(SceneNames.Decoration);
        game.WaitUntil(() => game.Sees("StarterOffer"));
    }

    [Fact]
    public void The_starter_packs_follow_one_another_and_then_end()
    {
        using var game = AtLevel4();

        foreach (string gems in new[] { "x60", "x160", "x280" })
        {
            // A round lasts 24 hours, so one just begun reads 23:5x. A day away leads to the next
            // pack, and after the third the icon is gone.
            Assert.StartsWith("23:5", game.Texts("StarterIcon/Caption").Single());
            Open(game, "StarterIcon", "StarterOffer");
            Assert.Contains(gems, game.Texts("StarterOffer"));
            game.Relaunch(away: Day);
        }

        Assert.False(game.Sees("StarterIcon"));
    }

    [Fact]
    public void A_starter_pack_taken_in_the_shop_ends_the_offer_and_its_waiting_popup()
    {
        using var game = AtLevel4();
        // No wait follows this tap, so the popup may still be on its way when the shop opens. The
        // three seconds after closing the shop give it time to appear.
        game.Tap("StarterIcon");
        game.OpenShop(ShopTab.Currency);

        game.Tap("starter/Take");
        game.CollectPack();
        game.CloseShop();
        game.Advance(3, step: 0.1f);

        Assert.False(game.Sees("StarterIcon") || game.Sees("StarterOffer"));
        Assert.Equal(0.99f, game.State.user_iap_value);
    }

    [Fact]
    public void A_weekday_pack_is_taken_once_a_week()
    {
        using var game = AtLevel4();
        // Fits a start at about ten: 14 hours left of Wednesday plus 48 for Thursday and Friday
        // make 62.
        Assert.StartsWith("61:59", game.Texts("WeekdayIcon/Caption").Single());
        Open(game, "WeekdayIcon", "WeekdayOffer");
        game.Tap("Pack1/Take");
        game.CollectPack();
        Assert.Equal(2, game.Nodes("WeekdayOffer/Take").Count);

        // Wednesday plus two days is Friday, the same week, so Pack1 is still taken.
        game.Relaunch(away: 2 * Day);
        Open(game, "WeekdayIcon", "WeekdayOffer");
        Assert.Contains("Taken", game.Texts("Pack1"));

        // Friday ends while the panel is open.
        game.SkipClock(Day);
        game.Tap("Pack0/Take");
        Assert.False(game.Sees("PackOverlay"));
        Assert.False(game.Relaunch().Sees("WeekdayIcon"));

        // Saturday plus two days is Monday, and the new week offers the three packs again.
        game.Relaunch(away: 2 * Day);
        Open(game, "WeekdayIcon", "WeekdayOffer");
        Assert.Equal(3, game.Nodes("WeekdayOffer/Take").Count);
    }

    [Fact]
    public void A_source_without_energy_offers_the_combo_then_each_weekend_day_its_pack_then_the_refill()
    {
        using var game = TestGame.OnBoard(
            [BoardItem.Item("1_2_4", (3, 2)), BoardItem.Item("4_2_4", (3, 3)), BoardItem.Item("6_2_4", (3, 4))],
            state => TestGame.SetLevel(state, 4)
        );
        // Wednesday plus three days is Saturday.
        game.SkipClock(3 * Day);
        game.Advance(1.5);
        game.Tap((3, 2));

        // The same tap is repeated with both sources empty; closing one offer lets the next have
        // its turn.
        TapWithoutEnergy(exhausted: 2);
        Close(game, "ComboOffer");
        TapWithoutEnergy(exhausted: 2);
        Assert.Contains("x300", game.Texts("EnergyOffer"));
        Close(game, "EnergyOffer");
        TapWithoutEnergy(exhausted: 2);
        Close(game, "BuyEnergy");

        game.GoTo(SceneNames.Decoration);
        Assert.StartsWith("01:5", game.Texts("ComboIcon/Caption").Single());
        Open(game, "ComboIcon", "ComboOffer");
        game.Tap("ComboOffer/Take");
        game.CollectPack();
        game.WaitUntil(() => !game.Sees("ComboOffer"));
        Assert.Equal((false, true), (game.Sees("ComboIcon"), game.Sees("EnergyOfferIcon")));

        // Now it is Sunday: the pack is x600 instead of x300, and one emptied source is enough to
        // reach it.
        game.Relaunch(away: Day).GoTo(SceneNames.Merge).Advance(1.5);
        game.Tap((3, 2));
        TapWithoutEnergy(exhausted: 1);
        Assert.Contains("x600", game.Texts("EnergyOffer"));

        void TapWithoutEnergy(int exhausted)
        {
            game.Data.Energy = 0;
            foreach (var source in game.State.IIDOnBoard.Where(item => item.ID is "4_2_4" or "6_2_4").Take(exhausted))
                source.CurrentItemCandrop = 0;
            game.Tap((3, 2));
        }
    }

    [Fact]
    public void A_stamp_of_the_last_seconds_of_a_day_stays_in_that_day()
    {
        using var game = TestGame.OnMap();
        // Stops five seconds before midnight: with 100 seconds left, the clock skips 95.
        game.SkipClock(TimeSpan.FromSeconds(DayStamp.NextMidnight - ToolHelper.ConvertToUnixTimeNow() - 5));

        InstantStamp.Mark(ComboIconController.PackId);

        Assert.True(InstantStamp.IsToday(ComboIconController.PackId));
    }

    [Fact]
    public void The_carousel_turns_by_itself_snaps_after_a_drag_and_drops_what_was_taken()
    {
        using var game = AtLevel4();
        game.OpenShop(ShopTab.Currency);
        Assert.Equal((4, 0), (game.Nodes("Dot").Count, Page()));

        game.Advance(9, step: 0.25f);
        // The tap starts the wait anew: 18 seconds pass without a turn, and the page turns only
        // between 9 and 11 seconds after the tap.
        game.Tap("CurrencyTab");
        game.Advance(9, step: 0.25f);
        Assert.Equal(0, Page());
        game.Advance(2, step: 0.25f);
        Assert.Equal(1, Page());

        Swipe(by: 60);
        Assert.Equal(1, Page());
        // With four pages, two single steps from page 1 end on page 3 in either direction.
        Swipe(by: 300);
        Swipe(by: 300);
        Assert.Equal(3, Page());

        game.Tap(game.Nodes("SpecialPacks/Take").Single(game.CanTap));
        // Twelve seconds would be enough for a turn, but the carousel holds still until the pack
        // is collected.
        game.Advance(12, step: 0.25f);
        Assert.Equal(3, Page());
        game.CollectPack();
        game.Advance(0.5);

        // Taking a pack ends the starter offer too.
        Assert.Equal((24.99f, 2, 0), (game.State.user_iap_value, game.Nodes("Dot").Count, Page()));
        Assert.Single(game.Nodes("SpecialPacks/Take"), game.CanTap);

        int Page() => game.Node("CurrentDot").Parent!.SiblingIndex;

        void Swipe(float by)
        {
            game.Drag(new Vector2(0, -500), new(by, -500));
            game.Advance(0.4);
        }
    }

    [Fact]
    public void A_lone_offer_stands_still_and_its_countdown_starts_over()
    {
        using var game = AtLevel4(daysLater: 3);
        // Seven days and one hour end one hour into the eighth round of 24 hours. That leaves 23
        // hours less the seconds played, so the timer reads 22:5x.
        game.Relaunch(away: 7 * Day + TimeSpan.FromHours(1));
        game.OpenShop(ShopTab.Currency);

        game.Drag(new Vector2(0, -500), new(-400, -500));
        game.Advance(11, step: 0.25f);

        Assert.Single(game.Nodes("Dot"));
        Assert.Equal(0, Driver.Middle(game.Node("starter/Picture")).X, 0.5);
        Assert.StartsWith("22:5", game.Texts("starter/Timer").Single());
    }
}
