using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillonmoor.Tests;

/// <summary>What a served catalogue that cannot be used does to a start, and to the starts after it.</summary>
public class ServedCatalogueTests
{
    /// <summary>The lists of the entries in which a <c>null</c> once left the game on the boot bar.</summary>
    public static TheoryData<string, string> ListsOfEntries =>
        new()
        {
            { "task_data", "CompleteCondition" },
            { "task_data", "Rewards" },
            { "task_data", "UnlockRequirements" },
            { "Shop_Item_Config", "Cost" },
            { "Item_Data", "DropItem" },
            { "Item_Data", "DropItemPoint" },
            { "Item_Data", "SubTypeDrop" },
            { "Item_Data", "SubTypeDropPoint" },
            { "First_Board_Data", "DropItemPoint" },
            { "First_Board_Data", "SubTypeDropPoint" },
            { "First_Drops_Data", "DropIDs" },
            { "Double_Bubble_Config", "NoneDropBubble" },
            { "Double_Bubble_Config", "BasePercent" },
            { "Player_Classify_Data", "adsSettingsCollection" },
            { "Player_Classify_Data", "moneyThreshold" },
        };

    [Theory]
    [MemberData(nameof(ListsOfEntries))]
    public void A_null_in_a_list_of_a_served_catalogue_leaves_the_built_in_copy_serving_from_then_on(
        string key,
        string list
    )
    {
        var catalogue = ShippedCatalogues.Read(key);
        // In the first entry that has the list with something in it, or in the whole catalogue when it is the record.
        var holder = catalogue is JsonArray rows
            ? rows.FirstOrDefault(row => row![list] is JsonArray { Count: > 0 }) ?? rows[0]!
            : catalogue;
        if (holder[list] is not JsonArray entries)
            holder[list] = entries = [];
        entries.Insert(0, null);
        using var game = new TestGame().WithRemoteConfig(ShippedCatalogues.Serving((key, catalogue)));

        game.Start();
        Assert.Single(game.Logged, line => line.Contains($"served {key}"));
        ShippedCatalogues.PlayOnTheBoard(game);

        // The next start does not meet it again, and the one after a reload in the "Reset" scene neither.
        game.Relaunch();
        Assert.Single(game.Logged, line => line.Contains($"served {key}"));
        game.GoTo(SceneNames.Reset);
        Assert.Single(game.Logged, line => line.Contains($"served {key}"));
        ShippedCatalogues.PlayOnTheBoard(game);
    }

    /// <summary>
    /// The shipped first board with cells changed, each as "X_Y:status", or "X_Y:-" for the item taken away. Its one
    /// first move is the pair of free baskets at 3_2 and 3_3, which merge into a crate.
    /// </summary>
    [Theory]
    // Without a basket of the pair, or with one sealed in a carton, nothing can be tapped or merged; the first is as a
    // damaged catalogue once came.
    [InlineData("3_2:-", false)]
    [InlineData("3_3:3", false)]
    // An item out of its carton merges into a webbed one of its kind; a crate out of its carton drops at a tap.
    [InlineData("3_2:- 3_3:- 6_3:0", true)]
    [InlineData("3_2:- 3_3:- 3_0:0", true)]
    public void A_served_first_board_serves_only_when_it_gives_a_new_player_a_first_move(string changes, bool isServed)
    {
        var board = ShippedCatalogues.Read(RemoteKeys.FirstBoardData).AsArray();
        foreach (var change in changes.Split(' '))
        {
            var (cell, status) = (new Point(change[..3]), change[4..]);
            var item = board.Single(row => StateJson.Parse<Point>(row!["Point"]!.ToJsonString()) == cell)!;
            if (status == "-")
                board.Remove(item);
            else
                item["ITEM_STATUS"] = int.Parse(status, CultureInfo.InvariantCulture);
        }
        using var game = new TestGame().WithRemoteConfig(ShippedCatalogues.Serving((RemoteKeys.FirstBoardData, board)));

        game.Start();
        Assert.Equal(isServed ? 0 : 1, game.Logged.Count(line => line.StartsWith("The served First_Board_Data")));
        var expected = isServed ? board.ToJsonString() : ShippedCatalogues.Text(RemoteKeys.FirstBoardData);
        Assert.Equal(Cells(StateJson.Parse<List<IngameItemData>>(expected)), Cells(game.State.IIDOnBoard));
        ShippedCatalogues.PlayOnTheBoard(game);

        static IEnumerable<(int, string, ITEM_STATUS)> Cells(List<IngameItemData> items) =>
            items.Select(item => (item.Point.ToArrayIndex(), item.ID, item.ITEM_STATUS)).Order();
    }

    [Fact]
    public void A_served_catalogue_that_is_mended_counts_again()
    {
        string damaged = ShippedCatalogues.Serving(
            (RemoteKeys.ItemData, RemoteConfigurationTests.DearerRow(new JsonArray { null }))
        );
        using var game = new TestGame().WithRemoteConfig(damaged).Start();
        Assert.Equal(1, game.Data.GetItemDataBase("2_1_1")!.Cost);
        game.Relaunch();
        Assert.Equal(1, game.Data.GetItemDataBase("2_1_1")!.Cost);

        game.WithRemoteConfig(
                ShippedCatalogues.Serving((RemoteKeys.ItemData, RemoteConfigurationTests.DearerRow(new JsonArray())))
            )
            .Relaunch();
        Assert.Equal(4711, game.Data.GetItemDataBase("2_1_1")!.Cost);
        Assert.Single(game.Logged, line => line.Contains("served Item_Data"));
    }
}
