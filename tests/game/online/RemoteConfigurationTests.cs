using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillonmoor.Tests;

public class RemoteConfigurationTests
{
    /// <summary>The shipped items, with one row dearer and a list given as null, which reads as empty.</summary>
    static readonly string Overriding = ShippedCatalogues.Serving((RemoteKeys.ItemData, DearerRow(dropItem: null)));

    /// <summary>
    /// Parses a new tree on each call, so edits stay out of other tests. A null dropItem is written
    /// as a JSON null and the member stays. A node passed in must not belong to another tree yet,
    /// because a JsonNode has one parent at most.
    /// </summary>
    internal static JsonNode DearerRow(JsonNode? dropItem)
    {
        var items = ShippedCatalogues.Read(RemoteKeys.ItemData);
        var row = items.AsArray().First(row => (string?)row!["ID"] == "2_1_1")!;
        (row["Cost"], row["DropItem"]) = (4711, dropItem);
        return items;
    }

    static bool HasRemoteItems(TestGame game) => game.Data.GetItemDataBase("2_1_1")!.Cost == 4711;

    /// <summary>
    /// The switches are pasted between braces as they are, so they must be JSON members, such as
    /// "offline": true.
    /// </summary>
    static TestGame Switched(TestGame game, string switches) =>
        game.WithSettings($$"""{ "standIns": { "remoteConfig": { {{switches}} } } }""");

    [Fact]
    public void Remote_catalogues_count_only_with_the_flag_and_outlast_going_offline()
    {
        // Turns the override flag off in the serialized text while the dearer item is still
        // served, so a price other than 4711 shows that the flag decides.
        using var game = new TestGame().WithRemoteConfig(Overriding.Replace("true", "false"));
        Assert.False(HasRemoteItems(game.Start()));

        Assert.True(HasRemoteItems(game.WithRemoteConfig(Overriding).Relaunch()));

        game.ExpectError("cant fetch remote config");
        // The fetch fails here, yet the price is still 4711: the copy fetched by the launch before
        // is used.
        Assert.True(HasRemoteItems(Switched(game, "\"offline\": true").Relaunch()));
        Assert.Contains("cant fetch remote config", game.Logged);

        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        // With Firebase itself unavailable the fetched copy is out of reach too, and the price is
        // no longer 4711.
        Assert.False(HasRemoteItems(Switched(game, "\"unavailable\": true").Relaunch()));
    }

    [Theory]
    [InlineData("checkMilliseconds")]
    [InlineData("fetchMilliseconds")]
    public void A_slow_service_delays_the_one_load_by_four_seconds_at_most(string step)
    {
        // Either step alone takes 9 seconds, well over the 4 that the load may wait.
        using var game = Switched(new TestGame(), $"\"{step}\": 9000");
        game.Launch();

        game.WaitUntil(() => game.Data.IsLoaded);
        Assert.Equal(4, game.Run.Time.Now, 0.05);

        var state = game.State;
        // Goes on to about 12 seconds, past the slow answer at 9. The state must still be the same
        // object, since a second load would replace it.
        game.Advance(8, step: 0.1f);
        Assert.Same(state, game.State);
        Assert.True(FirebaseServiceController.Instance.isTestMode);
    }

    /// <summary>
    /// Each value leaves the remote file as a whole well formed, so the fetch succeeds and just the
    /// one catalogue is unusable. The cases include a string that does not parse, text in place of
    /// a number and a list in place of a record.
    /// </summary>
    [Theory]
    [InlineData("task_data", "\"[{ not json\"")]
    [InlineData("task_data", """[{ "TaskID": "a", "Rewards": [{ "Key": "1000000", "Value": "many" }] }]""")]
    [InlineData("Item_Data", """[{ "ID": "teapot" }]""")]
    [InlineData("First_Board_Data", "[null]")]
    [InlineData("Double_Bubble_Config", "[]")]
    [InlineData("Player_Classify_Data", "{}")]
    [InlineData("test_ids", "\"no list of ids\"")]
    public void The_built_in_copy_serves_for_an_unusable_catalogue(string key, string value)
    {
        using var game = new TestGame()
            .WithRemoteConfig($$"""{ "should_override_local_data": true, "{{key}}": {{value}} }""")
            .Start();

        Assert.Contains(game.Logged, line => line.StartsWith($"The served {key} is unusable"));
        // These three reads touch tasks, items with the board, and player classes, whichever key
        // was damaged, so a fallback that empties a neighbouring catalogue fails as well.
        Assert.NotEmpty(game.Data.ListGameCurrentTasks);
        Assert.NotNull(game.Data.GetItemDataBase(game.State.IIDOnBoard[0].ID));
        Assert.NotEmpty(PlayerClassifyController.Instance.GetAdsSettings().adsSettings);
    }

    /// <summary>
    /// Each remote catalogue, damaged as a server or a careless edit can: a null entry, a field left out, a value of the
    /// wrong type, one out of range, a reference to nothing. No change keeps the shipped copy, which must serve as it is.
    /// </summary>
    public static TheoryData<string, string, string?> DamagedCatalogues =>
        new()
        {
            { "task_data", "", "" },
            { "task_data", "[0]", "null" },
            { "task_data", "[0].TaskID", null },
            { "task_data", "[0].Rewards", "\"lots\"" },
            { "task_data", "[0].CompleteCondition[0].Value", "\"-3\"" },
            { "Item_Data", "", "" },
            { "Item_Data", "[3]", "null" },
            { "Item_Data", "[3].ID", null },
            { "Item_Data", "[3].MaxStack", "\"full\"" },
            { "Item_Data", "[3].DropItem[0].Value", "\"250\"" },
            { "Item_Data", "[0].MergeID", "\"77_1_1\"" },
            { "First_Board_Data", "", "" },
            { "First_Board_Data", "[0]", "null" },
            { "First_Board_Data", "[0].ID", null },
            { "First_Board_Data", "[0].Point", "[1, 2]" },
            { "First_Board_Data", "[0].Point.X", "12" },
            { "First_Drops_Data", "", "" },
            { "First_Drops_Data", "[0].DropIDs[0]", "null" },
            { "First_Drops_Data", "[0].ItemIDRoots", null },
            { "First_Drops_Data", "[0].DropIDs", "\"2_1_1\"" },
            { "Info_Max_Level", "", "" },
            { "Info_Max_Level", "[0]", "null" },
            { "Info_Max_Level", "[0].Key", null },
            { "Info_Max_Level", "[0].Source", "\"teapot\"" },
            { "Player_Classify_Data", "", "" },
            { "Player_Classify_Data", "adsSettingsCollection[1].adsSettings[0]", "null" },
            { "Player_Classify_Data", "adsFullConditions[1]", "null" },
            { "Player_Classify_Data", "adsFullConditions", null },
            { "Player_Classify_Data", "adsFullConditions[1].cooldown", "\"soon\"" },
            { "Player_Classify_Data", "adsSettingsCollection[0].adsSettings[0].adsQuota", "-1" },
            { "Player_Classify_Data", "levelsThreshold", "[6, 4]" },
            { "Shop_Item_Config", "", "" },
            { "Shop_Item_Config", "[0]", "null" },
            { "Shop_Item_Config", "[0].ID", null },
            { "Shop_Item_Config", "[0].Amount", "\"five\"" },
            { "Shop_Item_Config", "[0].Cost[0].Value", "\"-2\"" },
            { "Double_Bubble_Config", "", "" },
            { "Double_Bubble_Config", "NoneDropBubble[0]", "null" },
            { "Double_Bubble_Config", "BasePercent", "{}" },
            { "Double_Bubble_Config", "Max[0]", "500" },
            { "test_ids", "ids", "[null]" },
            { "test_ids", "ids", "\"everyone\"" },
        };

    [Theory]
    [MemberData(nameof(DamagedCatalogues))]
    public void A_damaged_remote_catalogue_is_refused_whole_and_the_game_plays_on_the_built_in_copy(
        string key,
        string path,
        string? replacement
    )
    {
        var remote = new JsonObject { ["should_override_local_data"] = true, [key] = Damaged(key, path, replacement) };
        using var game = new TestGame().WithRemoteConfig(remote.ToJsonString());

        // A new player's opening ends on the board, after a merge, a tap on a source and an order served.
        game.Start().FollowTutorials();
        Assert.Equal(SceneNames.Merge, game.Scene);
        game.Advance(11, step: 0.1f);
        game.Tap("home");
        game.WaitForScene(SceneNames.Decoration);
        // The answer is dropped. The call is made for what it may log, as in the test_ids rows,
        // before the log is searched.
        FirebaseServiceController.Instance.IsTestDevice();

        bool refused = game.Logged.Any(line => line.StartsWith($"The served {key} is unusable"));
        // An empty replacement marks the undamaged rows, which must not be refused. A null
        // replacement differs from it and counts as damage, as it takes a member away.
        Assert.Equal(replacement != "", refused);
    }

    /// <summary>The shipped copy with one member or entry replaced, or taken away when there is no replacement.</summary>
    static JsonNode Damaged(string key, string path, string? replacement)
    {
        var catalogue = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "data", key + ".json"))
        )!;
        if (replacement == "")
            return catalogue;
        // Splits the path into names and bracketed indexes and loses the dots: "[0].Point.X" gives
        // "[0]", "Point" and "X".
        var steps = Regex.Matches(path, @"\w+|\[\d+\]").Select(step => step.Value).ToList();
        // Walks every step but the last to reach the node to edit. A path of one step, such as
        // "ids", leaves the catalogue itself as the parent. The steps before the last must exist,
        // or the walk throws.
        var parent = steps[..^1].Aggregate(catalogue, (node, step) => Step(node, step)!);
        // Parsing the text "null" also yields a C# null, so value cannot tell a JSON null from a
        // removal. The switch below therefore tests replacement.
        var value = replacement is null ? null : JsonNode.Parse(replacement);
        switch (steps[^1])
        {
            // An index is recognised by its opening bracket and must be tried first, since the
            // later cases take any text as a member name. "[3]" is cut to 3.
            case ['[', ..] index:
                parent.AsArray()[int.Parse(index[1..^1])] = value;
                break;
            // Removes the member altogether, where assigning null would leave it in place with a
            // null value. The guard has to come before the unguarded case.
            case var member when replacement is null:
                parent.AsObject().Remove(member);
                break;
            case var member:
                parent[member] = value;
                break;
        }
        return catalogue;

        static JsonNode? Step(JsonNode node, string step) =>
            step.StartsWith('[') ? node.AsArray()[int.Parse(step[1..^1])] : node[step];
    }

    /// <summary>
    /// One text breaks off early and the other names a member twice. Here the file as a whole is at
    /// fault, so the error is that of a failed fetch, not of one refused catalogue.
    /// </summary>
    [Theory]
    [InlineData("[1, 2")]
    [InlineData("""{ "a": 1, "a": 2 }""")]
    public void A_malformed_remote_file_is_a_failed_fetch(string json)
    {
        using var game = new TestGame().WithRemoteConfig(json);
        game.ExpectError("cant fetch remote config");

        Assert.Contains("cant fetch remote config", game.Start().Logged);
    }

    [Fact]
    public void A_test_device_sends_no_economy_events()
    {
        using var game = TestGame.OnMap();
        FirebaseServiceController.Instance.LogEarn("gem", 10, "gift");

        // The earning of 20 comes after the device counts as a test device, so both event lists
        // must still hold just the first 10.
        game.AsTestDevice().Relaunch();
        FirebaseServiceController.Instance.LogEarn("gem", 20, "gift");

        Assert.Equal(["gem 10 gift"], game.Events("earn_virtual_currency"));
        Assert.Equal(["10 gift"], game.Events("earn_gem"));
    }

    [Fact]
    public void The_test_devices_are_read_once_for_each_copy_served()
    {
        // The last copy fetched serves from the start; the new one, fetched late, becomes active within the run.
        using var game = TestGame.OnMap();
        // A fetch of 9 seconds outlasts the 4 that the load waits, so the game starts on the older
        // copy, which does not yet list this device.
        Switched(game.AsTestDevice(), "\"fetchMilliseconds\": 9000").Kill();
        game.Launch();
        game.WaitUntil(() => game.Data.IsLoaded);
        var listed = Catalogues.TestIds();
        FirebaseServiceController.Instance.LogEarn("gem", 10, "gift");
        // The same object shows that logging an event did not read the list again.
        Assert.Same(listed, Catalogues.TestIds());

        // The load ended at about 4 seconds, so 6 more pass the 9 of the fetch. The new copy is
        // then active, its list is a new object, and the earning of 20 is not sent.
        game.Advance(6, step: 0.1f);
        FirebaseServiceController.Instance.LogEarn("gem", 20, "gift");

        Assert.NotSame(listed, Catalogues.TestIds());
        Assert.Equal(["gem 10 gift"], game.Events("earn_virtual_currency"));
    }
}
