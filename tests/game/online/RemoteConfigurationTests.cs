namespace Quillonmoor.Tests;

public class RemoteConfigurationTests
{
    const string Overriding =
        """{ "should_override_local_data": true, "Item_Data": [{ "ID": "2_1_1", "Cost": 4711, "DropItem": null }] }""";

    static bool HasRemoteItems(TestGame game) => game.Data.GetItemDataBase("2_1_1")!.Cost == 4711;

    static TestGame Switched(TestGame game, string switches) =>
        game.WithSettings($$"""{ "standIns": { "remoteConfig": { {{switches}} } } }""");

    [Fact]
    public void Remote_catalogues_count_only_with_the_flag_and_outlast_going_offline()
    {
        using var game = new TestGame().WithRemoteConfig(Overriding.Replace("true", "false"));
        Assert.False(HasRemoteItems(game.Start()));

        Assert.True(HasRemoteItems(game.WithRemoteConfig(Overriding).Relaunch()));

        game.ExpectError("cant fetch remote config");
        Assert.True(HasRemoteItems(Switched(game, "\"offline\": true").Relaunch()));
        Assert.Contains("cant fetch remote config", game.Logged);

        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        Assert.False(HasRemoteItems(Switched(game, "\"unavailable\": true").Relaunch()));
    }

    [Theory]
    [InlineData("checkMilliseconds")]
    [InlineData("fetchMilliseconds")]
    public void A_slow_service_delays_the_one_load_by_four_seconds_at_most(string step)
    {
        using var game = Switched(new TestGame(), $"\"{step}\": 9000");
        game.Launch();

        game.WaitUntil(() => game.Data.IsLoaded);
        Assert.Equal(4, game.Run.Time.Now, 0.05);

        var state = game.State;
        game.Advance(8, step: 0.1f);
        Assert.Same(state, game.State);
        Assert.True(FirebaseServiceController.Instance.isTestMode);
    }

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

        Assert.Contains(game.Logged, line => line.StartsWith($"The catalogue {key} is unusable"));
        Assert.NotEmpty(game.Data.ListGameCurrentTasks);
        Assert.NotNull(game.Data.GetItemDataBase(game.State.IIDOnBoard[0].ID));
        Assert.NotEmpty(PlayerClassifyController.Instance.GetAdsSettings().adsSettings);
    }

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

        game.AsTestDevice().Relaunch();
        FirebaseServiceController.Instance.LogEarn("gem", 20, "gift");

        Assert.Equal(["gem 10 gift"], game.Events("earn_virtual_currency"));
        Assert.Equal(["10 gift"], game.Events("earn_gem"));
    }
}
