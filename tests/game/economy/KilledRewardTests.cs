/*
 * Each case is a screen name that steers the whole test: Open brings the screen up, Cost reads the
 * price, Claim takes the reward and reports it, and IsOfferedAgain checks the claim after the
 * restart. Between them Holdings works out what the player should own and compares it with what
 * the new start loads. The helpers branch on the full name, its first word, or the words "gems"
 * and "chest" in it, so a new or renamed case must be matched in each of them.
 */
namespace Quillonmoor.Tests;

/// <summary>
/// A reward whose screen is still up when the process dies has been paid all the same, once, and its claim or cost
/// with it: the next start neither loses it nor offers it again.
/// </summary>
public class KilledRewardTests
{
    /// <summary>Seconds into a turn of the wheel, which stops after eight.</summary>
    const double MidSpin = 3;

    /// <summary>
    /// Put in every slot of the wheel, so the prize is known wherever it stops and even while it
    /// still turns.
    /// </summary>
    static readonly Pack WheelPrize = Pack.Of(new KeyValue(CollectibleId.Gold, 7), new KeyValue("2_1_3", 1));

    public static TheoryData<string> Screens =>
        [
            "relax card for gems",
            "relax card for nothing",
            "wheel spin for nothing, turning",
            "wheel spin for nothing, prize up",
            "wheel spin for gems, turning",
            "daily mission",
            "daily mission chest",
            "achievement",
            "shop daily gift",
            "renovation reward",
            "source for gems",
            "gift code",
        ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_reward_behind_an_open_screen_is_paid_once_across_a_kill(string screen)
    {
        using var game = new TestGame { HasBackend = screen == "gift code" };
        var reward = Open(game, screen);
        // Taken after the screen is open, so whatever the set-up changed is already part of the
        // starting point.
        var before = Holdings.Of(game.Saved);
        // Must come before the claim, since the price of a source is read from the panel while it
        // is open.
        int cost = Cost(game, screen);
        // With runs on the earlier snapshot after Claim has returned, so the reward is added to
        // the old balances and not to ones already paid.
        var expected = before.With(Claim(game, screen, reward), gems: -cost);

        game.Kill();
        game.Start();

        // Records compare by value, so gold, gems, energy and the sorted queue must all match: a
        // lost reward, a double one and a missing price each fail here.
        Assert.Equal(expected, Holdings.Of(game.State));
        Assert.False(IsOfferedAgain(game, screen));
    }

    /// <summary>Opens the screen from which the reward is claimed.</summary>
    static Pack? Open(TestGame game, string screen)
    {
        // Only the wheel returns a pack, because its prize is set here. The other rewards are read
        // from the reward panel after the claim.
        switch (screen.Split(' ')[0])
        {
            case "relax":
                game.Start(Daily);
                // Progress selects the card that Claim taps: 3 for the gem card Card3, 0 for the
                // free Card0.
                game.Run.Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, screen.Contains("gems") ? 3 : 0);
                game.OpenRelaxCorner();
                return null;
            case "wheel":
                game.Start(Daily);
                // A stamp of today marks the free spin as used, which leaves the spin for gems.
                if (screen.Contains("gems"))
                    game.Run.Prefs.SetFloat(LuckyWheel.LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
                game.OpenWheel();
                Array.Fill(game.Find<LuckyWheel>().Prizes.rewards, WheelPrize);
                return WheelPrize;
            case "daily":
                game.Start(Daily);
                game.CompleteQuests(1, 2, 3);
                // Two claimed missions open the first chest. They are marked directly, so no
                // mission reward is paid before the holdings are read.
                if (screen.EndsWith("chest"))
                    foreach (int id in new[] { 1, 2 })
                        game.QuestOf(id).isClaimed = true;
                game.OpenMissions();
                return null;
            case "achievement":
                game.Start(state =>
                {
                    Daily(state);
                    // Nine levels reached complete the chain, so its pack can be claimed.
                    state.CurrentUnlockItemLevel = [new("2", 9)];
                });
                game.OpenFromIcon("AchievementIcon", "AchievementPanel");
                game.Tap("Group_market");
                game.Advance(0.6);
                return null;
            case "shop":
                game.Start(Daily);
                game.OpenShop();
                return null;
            case "renovation":
                game.Start(state => TestGame.Renovate(state, id => id < 108));
                game.Tap("Tasks");
                game.Advance(0.4);
                return null;
            case "source":
                game.Start(Daily);
                PurchaseItemPanel.Spawn("1_1_1");
                game.Advance(0.4);
                return null;
            default:
                game.Start(_ => { }).TapThrough("SettingsButton", "Settings/GiftCode").Type("WELCOME");
                return null;
        }
    }

    /// <summary>Claims the reward, and leaves its screen up or its wheel turning.</summary>
    /// <returns>What the reward is.</returns>
    static List<KeyValue> Claim(TestGame game, string screen, Pack? known)
    {
        // The two turning cases return early with the known prize, as no panel shows it yet. The
        // others leave the switch and read their reward from the panel.
        switch (screen)
        {
            case "relax card for gems":
                game.Tap("Card3/GemButton");
                break;
            case "relax card for nothing":
                game.Tap("Card0/Free");
                break;
            case "wheel spin for gems, turning":
                game.Tap("LuckyWheel/GemSpin");
                game.Advance(MidSpin);
                return known!.Items;
            case "wheel spin for nothing, turning":
                game.Tap("LuckyWheel/FreeSpin");
                game.Advance(MidSpin);
                return known!.Items;
            case "wheel spin for nothing, prize up":
                game.Tap("LuckyWheel/FreeSpin");
                // Here the wheel does stop, so the prize is read from its panel like the other
                // rewards.
                game.WaitForPrize();
                break;
            case "daily mission":
                game.Tap("Mission3/Claim");
                break;
            case "daily mission chest":
                game.Tap("Chest0");
                break;
            case "achievement":
                game.Tap("Family2/Claim");
                break;
            case "shop daily gift":
                game.TapInShop("PiggyBank/Claim");
                break;
            case "renovation reward":
                game.Tap("TaskPanel/Gift");
                break;
            case "source for gems":
                game.Tap("PurchaseItemPanel/Buy");
                break;
            default:
                game.Tap("Redeem");
                game.WaitUntil(() => game.Sees("RewardPanel"), seconds: 10);
                break;
        }
        game.Advance(0.5);
        // Without this check a claim that did nothing would give an empty reward, and a free case
        // could pass with nothing paid.
        Assert.True(game.Sees("RewardPanel"));
        return [.. game.Node("RewardPanel").GetAll<RewardElement>().Select(element => element.reward)];
    }

    /// <summary>
    /// The price in gems, given as a positive number; the caller negates it. Screens not listed
    /// cost nothing.
    /// </summary>
    static int Cost(TestGame game, string screen) =>
        screen switch
        {
            "relax card for gems" => 3,
            "wheel spin for gems, turning" => LuckyWheel.GemPrice,
            "source for gems" => game.Find<PurchaseItemPanel>().itemPrice,
            _ => 0,
        };

    /// <summary>
    /// Reads the state of the claim after the restart. A relax card must have moved progress on by
    /// exactly one, from 3 to 4 or from 0 to 1, and a source must count as bought once, so both a
    /// lost and a repeated claim are caught. For the gift code nothing is checked here, only the
    /// holdings.
    /// </summary>
    static bool IsOfferedAgain(TestGame game, string screen) =>
        screen.Split(' ')[0] switch
        {
            "relax" => RelaxCornerController.Progress != (screen.Contains("gems") ? 4 : 1),
            "wheel" => LuckyWheel.CanSpinFree() || (screen.Contains("gems") && LuckyWheel.GetGoldenSpinCount() != 1),
            "daily" => screen.EndsWith("chest")
                ? DailyMissionPanel.CanClaimProgressReward()
                : game.QuestOf(3).CanClaim(),
            "achievement" => !game.State.achievementsProgress.Contains(2),
            "shop" => DailyOfferElement.IsOfferActive(DailyOfferRegion.FreeOffer),
            "renovation" => game.State.taskRewardsProgress != 1,
            "source" => PurchaseItemPanel.GetItemBoughtCount("1_1_1") != 1,
            _ => false,
        };

    /// <summary>
    /// Unlocks the daily features and sets 100 gems, enough for the card that costs 3, which must
    /// leave 97 before its reward is added.
    /// </summary>
    static void Daily(GameData state)
    {
        TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel);
        state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = 100;
    }

    /// <summary>What a player owns that a reward adds to.</summary>
    sealed record Holdings(int Gold, int Gems, int Energy, string Queue)
    {
        public static Holdings Of(GameData state) =>
            new(
                Balance(state, CollectibleId.Gold),
                Balance(state, CollectibleId.Gem),
                Balance(state, CollectibleId.Energy),
                Join(state.ListItemInQueue.Select(item => item.ID))
            );

        /// <summary>These holdings with a pack's entries added and a price paid.</summary>
        public Holdings With(IEnumerable<KeyValue> entries, int gems)
        {
            // Copies the record, so the holdings it is called on stay as they were.
            var sum = this with { Gems = Gems + gems };
            // An empty queue is stored as an empty string, which a plain split would turn into one
            // empty id. Joined with 2_1_3 that would give a leading space, and the comparison
            // would fail.
            var items = Queue.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
            foreach (var entry in entries)
            {
                int amount = entry.GetValueToInt();
                // An entry can count in three ways: a currency adds its amount, an item that
                // stands for a currency adds its worth once per piece, and any other item joins
                // the queue once per piece. An entry of 7 gold thus adds 7 to Gold.
                if (entry.GetCurrency() is { } currency)
                    sum = sum.Add(currency, amount);
                else
                    for (int count = 0; count < amount; count++)
                        if (ResourceHelper.CurrencyOf(ItemId.Parse(entry.Key).ItemTypeID) is { } worth)
                            sum = sum.Add(worth, ResourceHelper.Instance.AmountOf(ItemId.Parse(entry.Key))!.Value);
                        else
                            items.Add(entry.Key);
            }
            return sum with { Queue = Join(items) };
        }

        /// <summary>
        /// Whatever is neither gold nor gems is counted as energy, so a reward in a further
        /// currency would need its own field and arm here.
        /// </summary>
        Holdings Add(CollectibleId currency, int amount) =>
            currency switch
            {
                CollectibleId.Gold => this with { Gold = Gold + amount },
                CollectibleId.Gem => this with { Gems = Gems + amount },
                _ => this with { Energy = Energy + amount },
            };

        /// <summary>
        /// The state must hold an entry for the currency; without one this throws.
        /// </summary>
        static int Balance(GameData state, CollectibleId currency) =>
            state.collectibles.Find(balance => balance.id == currency)!.amount;

        /// <summary>
        /// Sorted, so that two queues with the same items in a different order compare equal;
        /// duplicates are kept and still count.
        /// </summary>
        static string Join(IEnumerable<string> ids) => string.Join(' ', ids.Order(StringComparer.Ordinal));
    }
}
