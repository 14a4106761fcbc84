/*
 * Checks the content of the daily features: achievements, quests, missions, the relax corner and
 * the wheel. Each check walks one table and reports broken rules through a place that names the
 * file and row, sharing RequirePack for rewards. The tables lean on one another: missions show
 * quests by id, a quest's tiers must follow from the mission sets, and CheckDailyGifts adds up the
 * rewards of several tables against DailyAllowance. A change to one table can therefore fail a
 * check on another.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    /// <summary>
    /// The most of each currency that a day's free rewards may come to, as CheckDailyGifts counts
    /// them. A currency without an entry is not checked.
    /// </summary>
    static readonly Dictionary<CollectibleId, int> DailyAllowance = new()
    {
        [CollectibleId.Energy] = 80,
        [CollectibleId.Gold] = 60,
        [CollectibleId.Gem] = 8,
    };

    void CheckAchievements()
    {
        var chains = content.Items.Select(item => item.ItemTypeID).ToHashSet();
        foreach (var (group, at) in Rows("achievements", content.Achievements, group => group.name))
        {
            at.RequireItem(group.icon);
            RequireText(at, "achievements", "group_" + group.name);
            foreach (var family in group.achievementItems)
            {
                at.Require(chains.Contains(family.itemFamilyId), $"there is no chain {family.itemFamilyId}");
                RequirePack(at, family.reward, most: 2);
            }
        }
        // A lookup gives an empty group for a missing key, so a chain without an achievement is
        // counted as 0 and reported rather than throwing. A chain with two is reported as well.
        var families = content
            .Achievements.SelectMany(group => group.achievementItems)
            .ToLookup(row => row.itemFamilyId);
        foreach (int chain in chains)
            File("achievements")
                .Require(families[chain].Count() == 1, $"chain {chain} has {families[chain].Count()} achievements");
    }

    void CheckQuests()
    {
        // Tiers count from 1, and index 0 of the collection is left out: a length of 5 gives tiers
        // 1 to 4.
        var tiers = Enumerable.Range(1, content.Tiers.adsSettingsCollection.Length - 1);
        foreach (var (quest, at) in Rows("quests", content.Quests, quest => $"{quest.id}"))
        {
            at.Require(Enum.IsDefined(quest.messageType), "it counts no message");
            at.Require(quest.rewardThreshold > 0, "it is complete from the start");
            RequirePack(at, quest.reward, most: 1);
            // Only a merge quest whose pattern holds exactly one payload names an item to look up.
            if (
                quest is CountQuestWithCondition { messageType: NoxMessageType.OnItemMerged, payloadsPattern: [var id] }
            )
                at.RequireItem(id);
            // A quest that runs unseen would light the badge with a reward that nobody can claim.
            var shownTo = tiers.Where(tier => SetOf(tier)?.missions.Any(row => row.id == quest.id) == true);
            // SequenceEqual compares order too, so unlockForUserTypes has to list its tiers in
            // ascending order. A quest in both sets needs every tier; one in the second set alone
            // needs those from SecondSetTier up.
            at.Require(
                shownTo.SequenceEqual(quest.unlockForUserTypes),
                "its tiers are not those of the missions that show it"
            );
        }

        // Gives null when the list lacks that set, and the tier then counts as not showing the
        // quest.
        MissionSet? SetOf(int tier) =>
            content.Missions.ElementAtOrDefault(tier >= QuestController.SecondSetTier ? 1 : 0);
    }

    void CheckMissions()
    {
        File("daily_missions").RequireLength("the list", content.Missions.Count, 2);
        foreach (var (index, set) in content.Missions.Index())
        {
            var place = File("daily_missions").Within($"set {index + 1}");
            // Missions and chests are tied together: adding a chest calls for MissionsPerChest
            // more missions.
            place.RequireLength("missions", set.missions.Length, MissionSet.MissionsPerChest * set.rewardPacks.Length);
            foreach (var chest in set.rewardPacks)
                RequirePack(place, chest);
            foreach (var (mission, at) in Rows("daily_missions", set.missions, mission => $"{mission.id}"))
            {
                at.Require(content.Quests.Exists(quest => quest.id == mission.id), "there is no such quest");
                RequireText(at, "missions", mission.text);
                RequireDrawing(at, mission.art);
            }
        }
    }

    void CheckRelaxCorner()
    {
        File("relax_corner").RequireLength("the list", content.Ladders.Length, 2);
        foreach (var (index, ladder) in content.Ladders.Index())
        {
            var place = File("relax_corner").Within($"ladder {index + 1}");
            place.Require(ladder.Length == RelaxCornerIcon.RELAX_CORNER_QUOTA, $"it has {ladder.Length} cards");
            foreach (var (step, card) in ladder.Index())
            {
                var at = place.Within($"card {step + 1}");
                RequirePack(at, card.reward, most: 1);
                // A price in gems needs a valid count. Any other price must be one of two marker
                // keys, so a price in another currency is reported.
                if (card.price.GetCurrency() == CollectibleId.Gem)
                    at.RequireCount(card.price);
                else
                    at.Require(card.price.Key is "0" or "-1", "its price is neither nothing, an advert nor gems");
            }
        }
    }

    void CheckWheel()
    {
        var (wheel, at) = (content.Wheel, File("lucky_wheel"));
        // The three arrays run in parallel by sector, so all must have the same length.
        int[] lengths = [wheel.rewards.Length, wheel.art.Length, wheel.rewardsPercent.Length];
        at.Require(
            lengths.All(length => length == WheelPrizes.Sectors),
            "each sector needs a pack, a drawing and a chance"
        );
        at.Require(wheel.rewardsPercent.Sum() == 100, $"the chances sum to {wheel.rewardsPercent.Sum()}, not 100");
        // The length pattern is tested first, which keeps Min off a null or empty array.
        at.Require(
            wheel.rewardsMultiply is { Length: 5 } && wheel.rewardsMultiply.Min() >= 1,
            "the streak needs five multipliers from 1 up"
        );
        foreach (var pack in wheel.rewards)
            RequirePack(at, pack, most: 1);
        foreach (string art in wheel.art)
            RequireDrawing(at, art);
    }

    void CheckDailyGifts()
    {
        // Tries every pairing of mission set and ladder, since each pairing has a total of its
        // own, and does so for each currency.
        var wheel = content.Wheel;
        foreach (var (setIndex, set) in content.Missions.Index())
        foreach (var (ladderIndex, ladder) in content.Ladders.Index())
        foreach (var (currency, allowed) in DailyAllowance)
        {
            // What a player gets without luck or payment: one piggy bank, the missions' quest
            // rewards, the chests and the ladder's opening cards. TakeWhile stops at the first
            // card priced in a currency, so free cards behind it are not counted. Single throws
            // unless exactly one quest has the mission's id.
            Pack[] certain =
            [
                Pack.Of(new KeyValue(ShopLayout.PiggyBankItem, 1)),
                .. set.missions.Select(mission => content.Quests.Single(quest => quest.id == mission.id).reward),
                .. set.rewardPacks,
                .. ladder.TakeWhile(card => card.price.GetCurrency() is null).Select(card => card.reward),
            ];
            // The average yield of one spin: a pack worth 50 gold with a chance of 10 adds 5.
            float spin = wheel
                .rewards.Zip(wheel.rewardsPercent, (pack, chance) => Worth(pack, currency) * chance / 100)
                .Sum();
            // The spin is taken at the highest streak multiplier, so the limit holds on the best
            // day of a streak: an average of 5 with a multiplier of 3 counts as 15.
            float total = certain.Sum(pack => Worth(pack, currency)) + spin * wheel.rewardsMultiply.Max();
            File("daily_missions")
                .Within($"set {setIndex + 1} with ladder {ladderIndex + 1}")
                .Require(total <= allowed, $"a day's free rewards come to {total:0} {currency}, above {allowed}");
        }
    }

    /// <summary>
    /// Counts currency given directly and currency held in items: two items that yield 5 each are
    /// worth 10. An item without an amount makes the product null, which ?? turns into 0, as do
    /// entries of other kinds.
    /// </summary>
    static int Worth(Pack pack, CollectibleId currency) =>
        pack.Items.Sum(entry =>
            entry.GetCurrency() == currency ? entry.GetValueToInt()
            : ItemId.TryParse(entry.Key, out var item) && ResourceHelper.CurrencyOf(item.ItemTypeID) == currency
                ? entry.GetValueToInt() * new ResourceHelper().AmountOf(item) ?? 0
            : 0
        );

    /// <param name="most">How many entries its place on the screen has room for.</param>
    static void RequirePack(Place at, Pack pack, int most = int.MaxValue)
    {
        at.RequireLength("Items", pack.Items.Count, 1);
        // Without an argument for most there is no upper limit, as for the mission chests.
        at.Require(pack.Items.Count <= most, $"only {most} of a pack's entries can be shown");
        at.RequireRewards(pack.Items);
    }

    static void RequireText(Place at, string table, string key) =>
        at.Require(ContentSet.HasText(table, key), $"{table}.json lacks {key}");
}
