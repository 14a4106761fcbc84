/*
 * Tests the content checker by spoiling sound content and looking for the report. Each entry of
 * Slips pairs a piece of the expected report with the change that should cause it, and the theory
 * runs once for each, on a content set of its own. The remaining test leaves the checker out and
 * covers the strict parsing in ContentSet, which turns down a misspelt key before any check could
 * run.
 */
namespace Quillonmoor.Tests;

/// <summary>
/// A new case needs only a new entry in Slips. Its key may be any part of the mistake, but it must
/// describe the content after the slip: with the second item removed, 1_1_3 moves up to row 2 and
/// has level 3 where level 2 belongs. A slip meant for a late stage must not upset an earlier one,
/// or the checker stops before it gets there.
/// </summary>
public class ContentCheckTests
{
    /// <summary>The report to expect, and the slip that should cause it.</summary>
    static readonly Dictionary<string, Action<ContentSet>> Slips = new()
    {
        ["Item_Data.json, row 1 (1_1): the id is not chain_kind_level"] = content => content.Items[0].ID = "1_1",
        ["Item_Data.json, row 2 (1_1_1): repeats an earlier row"] = content => content.Items[1].ID = "1_1_1",
        ["Item_Data.json, row 2 (1_1_2): broken chain: MergeID should be \"1_1_3\""] = content =>
            content.Items[1].MergeID = "0",
        ["Item_Data.json, row 2 (1_1_3): broken chain: level 2 belongs here"] = content => content.Items.RemoveAt(1),
        ["Item_Data.json, row 4 (1_2_4), DropItem: the weights sum to 90, not 100"] = content =>
            content.Items[3].DropItem = [new("2_1_1", 60), new("3_1_1", 30)],
        ["Item_Data.json, row 4 (1_2_4), DropItem: there is no item \"2_1_99\""] = content =>
            content.Items[3].DropItem[0].Key = "2_1_99",
        ["Item_Data.json, row 1 (1_1_1): art/items lacks icon_1_1_1.svg"] = content =>
            content.Icons.Remove("icon_1_1_1.svg"),
        ["Item_Data.json, row 1 (1_1_1): merge_item.json lacks name_1_1_1"] = content =>
            content.ItemNames["name_1_1_1"] = "",
        ["Info_Max_Level.json, row 1 (1): collection_ui.json lacks family_1_title"] = content =>
            content.ChainTitles.Remove("family_1_title"),
        ["Board_Areas.json, row 1 (from 3_3): cell 3_3 has no carton"] = content =>
            content.Areas.Insert(0, new() { unlockLevel = 9, cells = ["3_3"] }),
        ["task_data.json, row 2 (0_1_2): 2_1_3=two needs a whole number"] = content =>
            content.Orders[1].CompleteCondition = [new("2_1_3", "two")],
        ["task_data.json, row 2 (0_1_2): 14_1_1 cannot be produced at level 1"] = content =>
            content.Orders[1].CompleteCondition = [new("14_1_1", 1)],
        // The first oven needs a part from the board, which a lock puts out of reach.
        ["5_1_3 cannot be produced at level 3"] = content =>
        {
            // Find returns the entry of the board itself and no copy, so the changes below spoil
            // the content.
            var part = content.FirstBoard.Find(item => item.ID == "4_1_3")!;
            part.ITEM_STATUS = ITEM_STATUS.SEAL_CARTON;
            // The area opens the cell of the part at level 4, one level after the order that needs
            // it.
            content.Areas.Add(new() { unlockLevel = 4, cells = [part.Point.ToString()] });
        },
        // The bricks for the first oven come with the level that asks for bread, too late for the player to build it.
        ["task_data.json, row 10 (0_1_10): 5_1_3 comes before the player has been shown how to make it"] = content =>
        {
            // Entry 1 is level 2, as levels are counted from 1.
            var milestones = content.Levels.levelRewards[1].rewardsProgress;
            // This must come before the next line, which overwrites the rewards that are moved
            // here. The chest only grows, so it keeps the two rewards that CheckLevels asks for.
            milestones[^1].rewards = [.. milestones[^1].rewards, .. milestones[0].rewards, .. milestones[1].rewards];
            // One item each, because a milestone before the chest must give exactly one. Otherwise
            // CheckLevels would report it and the progress stage would never run.
            milestones[0].rewards = milestones[1].rewards = [new("22_4_1", 1)];
        },
        // A part hidden in a carton is no way that the player has been shown.
        ["task_data.json, row 11 (0_1_11): 5_1_2 comes before the player has been shown how to make it"] = content =>
            content.FirstBoard.Find(item => item.ID == "4_1_3")!.ITEM_STATUS = ITEM_STATUS.SEAL_CARTON,
        ["Level_Data.json, level 1: it takes 3 orders, but only 2 are open"] = content =>
            content.Orders[2].UnlockRequirements = [new(GameTask.LevelKey, 1)],
        ["Level_Data.json, level 2, milestone 1: a milestone before the chest gives exactly one item"] = content =>
            content.Levels.levelRewards[1].rewardsProgress[0].rewards = [new(CollectibleId.Gem, 1)],
        ["Level_Data.json: levelRewards has 20 entries and needs 24"] = content =>
            content.Levels.levelRewards = content.Levels.levelRewards[..20],
        ["Double_Bubble_Config.json: Max has 1 entries and needs 9"] = content => content.Bubbles.Max = [10],
        ["Buy_Slot.json: the list has 31 entries and needs 32"] = content => content.SlotPrices.RemoveAt(0),
        ["decoration_data.json, row 2 (101): it can never be reached"] = content =>
            content.Pieces[1].unlockConditions = [content.Pieces[9].task],
        ["decoration_data.json, row 2 (101): art lacks tasks/1_7_101"] = content => content.Pieces[1].task = "1_7_101",
        ["decoration_data.json, row 1 (100): look 1 has the wrong currency"] = content =>
            content.Pieces[0].skinPrices[1] = 5,
        ["map_layout.json, row 1 (100): its standing place cannot be walked to"] = content =>
            content.Map.pieces[0].stand = content.Map.walkGrid.origin,
        ["renovation_rewards.json, row 2 (3): thresholds must rise"] = content =>
            content.RenovationRewards[1].rewardThreshold = 3,
        ["achievements.json: chain 1 has 0 achievements"] = content => content.Achievements[0].achievementItems = [],
        ["daily_missions.json, row 1 (1): there is no such quest"] = content => content.Quests.RemoveAt(0),
        ["quests.json, row 1 (1): its tiers are not those of the missions that show it"] = content =>
            content.Quests[0].unlockForUserTypes = [6],
        ["relax_corner.json, ladder 1, card 2: its price is neither"] = content =>
            content.Ladders[0][1].price = new(CollectibleId.Gold, 5),
        ["lucky_wheel.json: the chances sum to 99"] = content => content.Wheel.rewardsPercent[0]--,
        ["set 1 with ladder 1: a day's free rewards come to"] = content =>
            content.Missions[0].rewardPacks[0].Items = [new(CollectibleId.Energy, 50)],
        ["Player_Classify_Data.json, tier 3: it has no rule for Ad_Bubble"] = content =>
            content.Tiers.adsSettingsCollection[3].adsSettings = [],
        ["strings/de/shop.json, gems: the entry is missing"] = content => content.Languages["de"].Remove("shop"),
        ["strings/es/shop.json, gemas: English has no such entry"] = content =>
            content.Languages["es"]["shop"]["gemas"] = "Gemas",
        ["strings/fr/wheel.json, day: its placeholders and tags are [{1}], but [{0}] in English"] = content =>
            content.Languages["fr"]["wheel"]["day"] = "Jour {1}",
    };

    /// <summary>
    /// Only the texts are handed to the theory, so a case is named after its report. The test looks
    /// up the slip by that text.
    /// </summary>
    public static TheoryData<string> Reports => new(Slips.Keys);

    /// <summary>
    /// Passes if one of the mistakes contains the report; others beside it do no harm, as a slip
    /// may break several rules at once. For a report from a later stage, the shipped content must
    /// also be free of mistakes in the stages before.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reports))]
    public void A_mistake_is_reported_with_its_file_and_row(string report)
    {
        // Built anew for each case, because the slips change lists and records in place and would
        // otherwise spoil the next case.
        var content = new ContentSet();
        Slips[report](content);

        Assert.Contains(ContentCheck.MistakesIn(content), mistake => mistake.Contains(report));
    }

    /// <summary>
    /// Goes straight to Parse with a text of its own, so it does not depend on the shipped files.
    /// </summary>
    [Fact]
    public void A_misspelt_key_is_reported_with_its_file_and_line()
    {
        const string Json = """
            [
              {"ID":"2_1_1","MergeID":"2_1_2"},
              {"ID":"2_1_2","MergeId":"0"}
            ]
            """;

        // ThrowsAny would not be needed: Parse turns the JsonException of the library into exactly
        // this type.
        var error = Assert.Throws<InvalidDataException>(() => ContentSet.Parse<List<ItemDataBase>>("Items.json", Json));

        // Only the beginning is compared, since the rest of the message is worded by
        // System.Text.Json.
        Assert.StartsWith("Items.json, line 3: ", error.Message);
    }
}
