namespace Quillonmoor.Dev;

/// <summary>A screen that hands over a reward, as the kills try it: how to reach it and how to tell its claim.</summary>
/// <param name="Taps">What to tap, in turn, once the popups ahead of each have been closed; the last one claims.</param>
/// <param name="Animation">Seconds after the claim that the screen and its effects are still moving.</param>
/// <param name="IsClaimed">Whether the state or the preferences hold the claim.</param>
/// <param name="Enters">The scene that the last tap leads to, where the screen then comes up by itself.</param>
/// <param name="Placement">For a reward behind a rewarded advert, the advert's placement, whose counted view is the claim.</param>
/// <param name="Typed">Typed after the last tap but one, into the field that it opened.</param>
/// <param name="NeedsBackend">The claim is made on the loopback backend.</param>
/// <param name="Counters">
/// What else the claim or its price changes besides the holdings: counts, day stamps, the total that the player has
/// spent. A kill must leave all of it with the reward, or none of it.
/// </param>
/// <param name="Price">The gems that a wheel's spin costs, which its other prizes would have cost too.</param>
sealed record RewardScreen(
    string Name,
    Action<GameData> Arrange,
    Action<TestGame> Prepare,
    string[] Taps,
    double Animation,
    Func<TestGame, bool> IsClaimed,
    string? Enters = null,
    string? Placement = null,
    string? Typed = null,
    bool NeedsBackend = false,
    Func<TestGame, string>? Counters = null,
    int Price = 0
)
{
    /// <summary>A code that the backend offers every account once.</summary>
    const string GiftCode = "WELCOME";

    /// <summary>The quests that the first chest of the daily missions asks for.</summary>
    static readonly int[] ChestQuests = [1, 2];

    public static readonly RewardScreen[] All =
    [
        new(
            "relax card for nothing",
            Daily,
            game => game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 0),
            ["Card0/Free"],
            Animation: 3,
            _ => RelaxCornerController.Progress == 1
        ),
        new(
            "relax card for gems",
            Daily,
            game => game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 3),
            ["Card3/GemButton"],
            Animation: 3,
            _ => RelaxCornerController.Progress == 4
        ),
        new("wheel spin", Daily, _ => { }, ["LuckyWheel/FreeSpin"], Animation: 11, _ => !LuckyWheel.CanSpinFree()),
        new(
            "daily mission",
            Daily,
            game => Complete(game, 3),
            ["Mission3/Claim"],
            Animation: 3,
            game => game.QuestOf(3).isClaimed
        ),
        new(
            "daily mission chest",
            Daily,
            game =>
            {
                Complete(game, ChestQuests);
                foreach (int id in ChestQuests)
                {
                    game.QuestOf(id).isClaimed = true;
                    game.QuestOf(id).SaveToJson();
                }
            },
            ["Chest0"],
            Animation: 3,
            _ => !DailyMissionPanel.CanClaimProgressReward()
        ),
        new(
            "achievement",
            state =>
            {
                Daily(state);
                state.CurrentUnlockItemLevel = [new("2", 9)];
            },
            _ => { },
            ["AchievementIcon", "Group_market", "Family2/Claim"],
            Animation: 3,
            game => game.State.achievementsProgress.Contains(2)
        ),
        new(
            "renovation reward",
            state =>
            {
                Daily(state);
                TestGame.Renovate(state, id => id < 108);
            },
            _ => { },
            ["Tasks", "TaskPanel/Gift"],
            Animation: 3,
            game => game.State.taskRewardsProgress == 1
        ),
        new(
            "shop daily gift",
            Daily,
            _ => { },
            ["ShopIcon", "PiggyBank/Claim"],
            Animation: 3,
            _ => !DailyOfferElement.IsOfferActive(DailyOfferRegion.FreeOffer)
        ),
        new(
            "gift code",
            Daily,
            _ => { },
            ["SettingsButton", "Settings/GiftCode", "TextField", "Redeem"],
            Animation: 4,
            game => IsSpent(game, GiftCode),
            Typed: GiftCode,
            NeedsBackend: true
        ),
        Milestone("level-up chest", isChest: true),
        Milestone("milestone item", isChest: false),
        Advert("refill for an advert", "Ad_EnergyItem", _ => { }, ["EnergyCounter", "BuyEnergy/AdvertButton"]),
        Advert(
            "relax card for an advert",
            RelaxCornerIcon.adsName,
            game => game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 1),
            ["Card1/AdvertButton"]
        ),
        Advert(
            "wheel spin for an advert",
            LuckyWheel.adsName,
            game => game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today),
            [nameof(LuckyWheelIcon), "LuckyWheel/AdvertButton"],
            animation: 11
        ),
        Advert("heroine's gift", CharacterGift.LUCKY_GIFT_ADS_NAME, _ => { }, ["Tessolde/LuckyGift"]),
        Advert(
            "doubled mission reward",
            RewardPanelController.X2_REWARDS,
            game => Complete(game, 3),
            ["Mission3/Claim", "RewardPanel/AdvertButton"]
        ),
        new(
            "wheel spin for gems",
            Daily,
            game => game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today),
            [nameof(LuckyWheelIcon), "LuckyWheel/GemSpin"],
            Animation: 11,
            _ => LuckyWheel.GetGoldenSpinCount() == 1,
            Counters: _ => $"{LuckyWheel.GetGoldenSpinCount()} spins for gems",
            Price: LuckyWheel.GemPrice
        ),
        new(
            "refill for gems",
            Daily,
            _ => { },
            ["EnergyCounter", "BuyEnergy/GemButton"],
            Animation: 3,
            game => game.Run.Prefs.GetInt(BuyEnergyController.BUY_ENERGY_COUNT) == 1,
            Counters: game =>
                $"{game.Run.Prefs.GetInt(BuyEnergyController.BUY_ENERGY_COUNT)} refills today, "
                + $"the day {(DayStamp.IsToday(BuyEnergyController.BUY_ENERGY_TIMESTAMP) ? "" : "not ")}stamped"
        ),
        new(
            "starter pack",
            Daily,
            _ => { },
            ["StarterIcon", "StarterOffer/Take"],
            Animation: 4,
            _ => InstantStamp.Get(StarterPackIcon.packIds[0]) > 0,
            Counters: game =>
                $"{game.State.user_iap_value} spent in the save, "
                + $"{game.Run.Prefs.GetFloat(PlayerClassifyController.TOTAL_IAP_SPENDED)} in the preferences, "
                + $"{(InstantStamp.Get(StarterPackIcon.packIds[0]) > 0 ? "" : "not ")}taken"
        ),
        new(
            "source for gems",
            state =>
            {
                Daily(state);
                state.CurrentUnlockItemLevel = [new("1", 2)];
                state.IIDOnBoard.RemoveAll(item => BoardItem.Of(item).At == SourceCell);
                state.IIDOnBoard.Add(BoardItem.Item("2_1_1", SourceCell).ToData());
            },
            _ => { },
            [
                "Play",
                $"Cells/{SourceCell.X}_{SourceCell.Y}",
                "InfoBar/Info",
                $"Producers/{Source}",
                "PurchaseItemPanel/Buy",
            ],
            Animation: 3,
            _ => PurchaseItemPanel.GetItemBoughtCount(Source) == 1,
            Counters: _ => $"{PurchaseItemPanel.GetItemBoughtCount(Source)} sources bought"
        ),
        new(
            "shop booster",
            Daily,
            _ => { },
            ["ShopIcon", $"{Booster}/GemButton"],
            Animation: 2,
            game => game.Run.Prefs.GetInt(Booster) == 1,
            Counters: game => $"{game.Run.Prefs.GetInt(Booster)} boosters bought today"
        ),
        new(
            "freebie",
            Daily,
            game => game.Run.Prefs.SetInt($"{ItemFreebiesController.activeIds[0]}_remain", FreebieStock),
            ["ShopIcon", "Freebie0/GemButton"],
            Animation: 2,
            _ => ItemFreebiesElement.GetItemLeft(ItemFreebiesController.activeIds[0]) < FreebieStock,
            Counters: _ =>
                $"{ItemFreebiesElement.GetItemLeft(ItemFreebiesController.activeIds[0])} of the first freebie left"
        ),
    ];

    /// <summary>The cell of the item whose chain list sells the source.</summary>
    static (int X, int Y) SourceCell => (3, 3);

    const string Source = "1_2_4";

    /// <summary>A booster that the shop shows first at the level of the daily features.</summary>
    const string Booster = "27_4_3";

    /// <summary>What the first freebie has left before the claim.</summary>
    const int FreebieStock = 3;

    /// <summary>Whether the backend holds a gift code as used by an account of this data folder.</summary>
    static bool IsSpent(TestGame game, string code) =>
        Directory
            .EnumerateFiles(Path.Combine(game.DataDir, "services", "backend-users"), "*.json")
            .Any(file => File.ReadAllText(file).Contains($"\"{code}\"", StringComparison.Ordinal));

    /// <summary>The advert's card pays after this many seconds on screen, and the game then shows its reward.</summary>
    public const double CardPays = 3;

    /// <summary>A reward behind a rewarded advert, with daily features at hand, claimed by the advert's counted view.</summary>
    static RewardScreen Advert(
        string name,
        string placement,
        Action<TestGame> prepare,
        string[] taps,
        double animation = 3
    ) =>
        new(
            name,
            Daily,
            prepare,
            taps,
            animation,
            _ => AdsController.Instance.GetAdsDataByName(placement).adsCount > 0,
            Placement: placement
        );

    public override string ToString() => Name;

    /// <summary>At the level of the daily features, with gems to spare and a full bar of energy.</summary>
    static void Daily(GameData state)
    {
        TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel);
        state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = 100;
        state.collectibles.Find(balance => balance.id == CollectibleId.Energy)!.amount = GameData.MAX_ENERGY;
    }

    static void Complete(TestGame game, params int[] ids)
    {
        game.CompleteQuests(ids);
        foreach (int id in ids)
            game.QuestOf(id).SaveToJson();
    }

    /// <summary>One milestone of the way to level 4 is reached and not yet claimed, so the board claims it.</summary>
    static RewardScreen Milestone(string name, bool isChest) =>
        new(
            name,
            state =>
            {
                Daily(state);
                var (before, reached) = Orders(isChest);
                TestGame.SetServed(state, reached);
                state.rewardProgress = before;
            },
            _ => { },
            ["Play"],
            Animation: 4,
            game => game.State.rewardProgress == Orders(isChest).Reached,
            SceneNames.Merge
        );

    /// <summary>The orders served at the milestone before, and at the milestone itself.</summary>
    static (int Before, int Reached) Orders(bool isChest)
    {
        var levels = LevelPanelController.levelRewardsCollection.levelRewards;
        var way = levels[LevelPanelController.FeatureUnlockLevel - 2].rewardsProgress;
        int index = isChest ? way.Length - 1 : Array.FindLastIndex(way, milestone => milestone.rewards is [_]);
        var previous =
            index > 0 ? way[index - 1] : levels[LevelPanelController.FeatureUnlockLevel - 3].rewardsProgress[^1];
        return (previous.taskCount, way[index].taskCount);
    }
}
