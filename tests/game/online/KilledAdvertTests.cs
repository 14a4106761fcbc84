/*
 * Checks that a reward paid by a rewarded advert survives the game being killed while the advert
 * is still up. The Buttons table describes each rewarded button by delegates that reach its
 * advert, describe what its reward changes and leave its screen, and the other advert tests drive
 * the same table. The main test opens one button, pays its advert, kills and restarts the game,
 * and compares the probe's text from before the payment, after it and after the restart. Views and
 * most probes read the running game's state, so a game has to be open when they are called.
 */
namespace Quillonmoor.Tests;

/// <summary>
/// A rewarded advert's reward is the player's from the moment the video pays, while the video is still up: a kill then
/// keeps it, once, and counts the view once.
/// </summary>
public class KilledAdvertTests
{
    /// <summary>
    /// The unlock_skin button renovates each id up to and including this one, so that the looks of
    /// this decoration can be opened.
    /// </summary>
    const int Floor = 102;
    /// <summary>
    /// The cell where both board items are placed, and the one tapped to select them.
    /// </summary>
    static readonly (int, int) Here = (3, 3);

    /// <summary>Each rewarded button: how to reach its advert, and what its reward changes.</summary>
    /// <param name="Path">Where the button is, under the shop for the shop's own.</param>
    /// <param name="Open">Starts a game and taps the button, so that its advert is up.</param>
    /// <param name="Probe">Describes what the reward changes, with the player's holdings.</param>
    /// <param name="Leave">Closes the screen that the button is on; none for a button on the scene itself.</param>
    internal sealed record Button(
        string Placement,
        string Path,
        Func<TestGame> Open,
        Func<TestGame, string> Probe,
        Action<TestGame>? Leave = null
    )
    {
        public override string ToString() => Placement;
    }

    /// <summary>
    /// Placements have to be unique, since the tests look a button up with Single, which throws on
    /// a second match. Each Open makes a new game that the caller must dispose.
    /// </summary>
    internal static readonly Button[] Buttons =
    [
        new(
            CharacterGift.LUCKY_GIFT_ADS_NAME,
            "Tessolde/LuckyGift",
            () =>
            {
                var game = TestGame.OnMap();
                game.WaitUntil(() => game.Sees("Tessolde/LuckyGift"));
                game.Tap("Tessolde/LuckyGift");
                return game;
            },
            game => $"{Holdings(game)}, first gift given {game.Run.Prefs.GetInt("first_lucky_gift")}"
        ),
        new(
            "Ad_ShopRefresh",
            "Shop/RestockForAdvert",
            () =>
            {
                var game = TestGame.OnMap();
                game.OpenShop();
                // So that a renewal now is told from the one that stocked the shelf.
                game.SkipClock(TimeSpan.FromHours(1));
                game.TapInShop("RestockForAdvert");
                return game;
            },
            _ => $"renewed at {InstantStamp.Get(ItemFreebiesController.ITEM_FREE_TIMESTAMP):F0}",
            game => game.Tap("Shop/Header/Close")
        ),
        new(
            "free_spin",
            "LuckyWheel/AdvertButton",
            () =>
            {
                var game = TestGame.WithDailyFeatures();
                // Marks the spin stamp as today's, so that the wheel offers its advert; with no
                // such stamp the wheel opens with FreeSpin to tap.
                game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
                game.OpenWheel();
                game.Tap("LuckyWheel/AdvertButton");
                return game;
            },
            Holdings,
            game => game.Tap("LuckyWheel/Close")
        ),
        new(
            RewardPanelController.X2_REWARDS,
            "RewardPanel/AdvertButton",
            () =>
            {
                var game = TestGame.WithDailyFeatures();
                // The third mission can be claimed only once its quests are done. Claiming it
                // brings up the reward panel, which gets half a second to appear before its advert
                // is tapped.
                game.CompleteQuests(3);
                game.OpenMissions();
                game.Tap("Mission3/Claim");
                game.Advance(0.5);
                game.Tap("RewardPanel/AdvertButton");
                return game;
            },
            Holdings,
            game => game.Tap("RewardPanel/Collect")
        ),
        new(
            RemoveAdsPanel.adsName,
            "RemoveAdsPanel/AdvertButton",
            () =>
            {
                var game = TestGame.WithDailyFeatures();
                // The icon's handler is called directly, then the panel gets 0.6 seconds to open
                // before the tap on its button.
                game.Find<RemoveAdsIcon>().OnClick();
                game.Advance(0.6);
                game.Tap("RemoveAdsPanel/AdvertButton");
                return game;
            },
            _ => $"interstitials resting {AdsController.Instance.HasCooldown(RemoveAdsPanel.adsName)}",
            game => game.Tap("RemoveAdsPanel/Close")
        ),
        new(
            DailyOfferRegion.AdvertOffer,
            "Shop/AdvertChest/Claim",
            () =>
            {
                var game = TestGame.WithDailyFeatures();
                game.OpenShop();
                game.TapInShop("AdvertChest/Claim");
                return game;
            },
            game => $"{Holdings(game)}, offered {DailyOfferElement.IsOfferActive(DailyOfferRegion.AdvertOffer)}",
            game => game.Tap("Shop/Header/Close")
        ),
        new(
            RelaxCornerIcon.adsName,
            "Card1/AdvertButton",
            () =>
            {
                var game = TestGame.WithDailyFeatures();
                // Starts with one card already taken, so that Card1 is the next to claim and the
                // probe's count has to move on from 1.
                game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 1);
                game.OpenRelaxCorner();
                game.Tap("Card1/AdvertButton");
                return game;
            },
            game => $"{Holdings(game)}, {RelaxCornerController.Progress} cards taken",
            game => game.Tap("RelaxCorner/Close")
        ),
        new(
            "Ad_EnergyItem",
            "BuyEnergy/AdvertButton",
            () =>
            {
                var game = TestGame.OnMap();
                game.Tap("EnergyCounter");
                game.Advance(0.4);
                game.Tap("BuyEnergy/AdvertButton");
                return game;
            },
            Holdings,
            game => game.Tap("BuyEnergy/Close")
        ),
        new(
            GamePlayTaskList.adsName,
            "LuckyGift",
            () =>
            {
                var game = TestGame.OnBoard(state => TestGame.SetLevel(state, 4));
                // Passes 125 seconds in steps of 0.25, which is 500 steps, before the gift is
                // tapped on the board.
                game.Advance(125, step: 0.25f);
                game.Tap("LuckyGift");
                return game;
            },
            Holdings
        ),
        new(
            "Ad_ItemRecharge",
            "InfoBar/RechargeAdvert",
            () =>
            {
                // Both drop stamps are set to the current time, so the item has only just begun
                // its wait and the info bar has a recharge to offer. The probe then watches how
                // many drops it has left.
                var game = TestGame.OnBoard(
                    [BoardItem.Item("12_2_4", Here)],
                    state =>
                        state.IIDOnBoard[0].DropItemTimeStamp = state.IIDOnBoard[0].SubTypeDropTimeStamp =
                            ToolHelper.ConvertToUnixTimeNow()
                );
                game.Tap(Here);
                game.Tap("InfoBar/RechargeAdvert");
                return game;
            },
            game => $"{game.State.IIDOnBoard[0].CurrentItemCandrop} to drop"
        ),
        new(
            "Ad_Bubble",
            "InfoBar/BubbleAdvert",
            () =>
            {
                // The board holds this one item alone, because the probe reads it with Single and
                // would throw if the reward left none or two.
                var game = TestGame.OnBoard([new BoardItem("8_1_5", Here, ITEM_STATUS.DOUBLE_BUBBLE)]);
                game.Tap(Here);
                game.Tap("InfoBar/BubbleAdvert");
                return game;
            },
            game => $"{game.State.IIDOnBoard.Single().ITEM_STATUS}"
        ),
        new(
            "unlock_skin",
            "DecorationSkinPanel/AdvertButton",
            () =>
            {
                // The reward adds to the skins list of the decoration, so the probe prints that
                // list and a look granted twice would show as a repeated entry.
                var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id <= Floor));
                game.Tap("Decorate");
                game.OpenLooks(Floor);
                game.Tap("Skin2");
                game.Tap("DecorationSkinPanel/AdvertButton");
                return game;
            },
            game => string.Join(' ', game.State.decorationStates.Find(state => state.id == Floor)!.skins),
            game => game.Tap("DecorationSkinPanel/Close")
        ),
    ];

    /// <summary>
    /// Hands xUnit the names and not the buttons: strings can be serialized, so each placement is
    /// listed as its own case, while a record of delegates cannot.
    /// </summary>
    public static TheoryData<string> Placements => [.. Buttons.Select(button => button.Placement)];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_reward_the_advert_has_paid_is_kept_once_by_a_kill_before_it_closes(string placement)
    {
        var button = Buttons.Single(button => button.Placement == placement);
        using var game = button.Open();
        // Makes sure that Open really left an advert up, as the comparisons below would otherwise
        // prove nothing.
        Assert.True(game.Adverts.IsShowing);
        string before = button.Probe(game);
        // Only the difference from this count matters: from 3 views, a counted advert must end on
        // 4 and the look's on 3.
        int views = Views(placement);

        game.EarnAdvert();
        // Read with the advert still up and before the kill, so the reward must already be in the
        // player's holdings here and not wait for the close.
        string earned = button.Probe(game);
        game.Kill();
        game.Start();

        // The two checks work as a pair: the first proves that the reward was given at all, the
        // second that the restart neither lost it nor paid it again.
        Assert.NotEqual(before, earned);
        Assert.Equal(earned, button.Probe(game));
        // The look's advert is not one that counts towards a quota.
        Assert.Equal(placement == "unlock_skin" ? views : views + 1, Views(placement));
    }

    /// <summary>
    /// Covers the opposite order, where the advert closes unpaid and the reward follows half a
    /// second later. The amount must be in the save before the player collects it, and collecting
    /// must not add it a second time.
    /// </summary>
    [Fact]
    public void A_reward_reported_after_its_advert_closed_is_still_granted_and_shown()
    {
        var button = Buttons.Single(button => button.Placement == "Ad_EnergyItem");
        using var game = button.Open();
        int energy = game.Data.Energy;
        int views = Views("Ad_EnergyItem");

        game.Adverts.CloseBeforePaying();
        game.Advance(0.5);
        // No panel may appear on the close alone, because nothing has been paid yet.
        Assert.False(game.Sees("RewardPanel"));
        game.EarnAdvert();
        game.Advance(0.5);

        Assert.Equal(
            energy + BuyEnergyController.EnergyForAdvert,
            game.Saved.collectibles.Find(balance => balance.id == CollectibleId.Energy)!.amount
        );
        game.CollectReward();
        Assert.Equal(energy + BuyEnergyController.EnergyForAdvert, game.Data.Energy);
        Assert.Equal(views + 1, Views("Ad_EnergyItem"));
    }

    internal static int Views(string placement) => AdsController.Instance.GetAdsDataByName(placement).adsCount;

    /// <summary>
    /// Queue ids are sorted ordinally, so a mere change of order does not alter the text, while
    /// duplicates stay and reveal a reward queued twice.
    /// </summary>
    internal static string Holdings(TestGame game) =>
        $"{game.Data.Gold} gold, {game.Data.Gem} gems, {game.Data.Energy} energy, queue "
        + string.Join(' ', game.State.ListItemInQueue.Select(item => item.ID).Order(StringComparer.Ordinal));
}
