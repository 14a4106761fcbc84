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
