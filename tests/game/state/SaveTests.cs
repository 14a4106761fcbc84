/*
 * Checks the save file and the rules around it: its format, damaged or incomplete files, failed
 * writes, when the game saves, when a cloud copy falls due, and energy regained while away. Tests
 * compare three views that can differ: the live state, game.Saved, and the file itself, read
 * through SavePath and Scramble. A file meant for loading must be written before the game starts,
 * as StartOn does. Relaunch lets the game save on its way out, whereas Kill does not, which shows
 * whether an earlier step had already saved.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillonmoor.Tests;

public class SaveTests
{
    /// <summary>
    /// XORs each UTF-16 unit with a repeating key of nine letters. Doing it twice restores the
    /// text, so this one method both writes and reads saves.
    /// </summary>
    static string Scramble(string text) => string.Concat(text.Select((unit, i) => (char)(unit ^ "quillmoor"[i % 9])));

    static string SavePath(TestGame game) => Path.Combine(game.DataDir, "data.dat");

    /// <summary>The save as the disk has it, not as the game still holds it.</summary>
    static GameData OnDisk(TestGame game) => GameData.FromJson(Scramble(File.ReadAllText(SavePath(game))));

    static string[] Damaged(TestGame game) => Directory.GetFiles(game.DataDir, "data.dat.damaged-*");

    /// <summary>
    /// Puts the file in place before Start, so the game loads it as its own save. The caller
    /// disposes the game.
    /// </summary>
    static TestGame StartOn(string fileText)
    {
        var game = new TestGame();
        File.WriteAllText(SavePath(game), fileText);
        return game.Start();
    }

    [Fact]
    public void The_file_is_scrambled_json_with_exactly_the_saved_fields()
    {
        using var game = TestGame.OnMap();
        game.Data.SaveData(postData: false);

        // Decoded from the raw bytes because ReadAllText would swallow a byte order mark. Here one
        // would stay in the text, shift the key by a unit and fail the parse.
        var json = JsonNode.Parse(Scramble(Encoding.UTF8.GetString(File.ReadAllBytes(SavePath(game)))))!;

        // Compares names and order together, so a field added, renamed or moved in the saved
        // classes fails here.
        Assert.Equal(
            "IIDOnBoard IIDInInventory IIDSourceInInventory ListInitItemIDs ListItemInQueue DoneTasks "
                + "CurrentUnlockItemLevel Tutorials decorationStates collectibles EnergyTimeStamp InventorySlot "
                + "SourceInventorySlot SaveTime userID CurrentUnlockChest PlayerTier AdsSpeedUpTimeStamp user_iap_value "
                + "rewardProgress achievementsProgress itemAchievementsProgress taskRewardsProgress",
            Keys(json)
        );
        Assert.Equal(
            "ID Point InstanceID ITEM_STATUS DropItemPoint Stack CurrentItemCandrop DropItemTimeStamp SubTypeDropPoint "
                + "StackSubType SubTypeDropTimeStamp CurrentSubTypeItemCandrop BubbleTimeStamp InInventoryTimeStamp UnlockStart",
            Keys(json["IIDOnBoard"]![0]!)
        );
        Assert.Equal("X Y", Keys(json["IIDOnBoard"]![0]!["Point"]!));
        Assert.Equal("id skins", Keys(json["decorationStates"]![0]!));
        Assert.Equal(1000000, (int)json["collectibles"]![0]!["id"]!);
        // Times are saved as seconds since the start of 2000, by the game's wall clock.
        Assert.Equal((game.Run.WallNow - new DateTime(2000, 1, 1)).TotalSeconds, (double)json["SaveTime"]!);

        static string Keys(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void Absent_and_null_members_read_as_empty()
    {
        using var game = StartOn(
            Scramble(
                """{"Tutorials":[21000000],"DoneTasks":null,"userID":"Zoë","ListItemInQueue":[{"ID":"2_1_1","Point":{"X":3,"Y":5},"ITEM_STATUS":2}]}"""
            )
        );

        var item = Assert.Single(game.State.ListItemInQueue);
        Assert.Equal((new Point(3, 5), ITEM_STATUS.COBWEBBED), (item.Point, item.ITEM_STATUS));
        // An absent number reads as 0, not as a new game's value: InventorySlot is 0 here, where a
        // new game has 5.
        Assert.Equal(("Zoë", 0, 0), (game.State.userID, game.State.InventorySlot, game.Data.Gem));
        Assert.Empty(game.State.DoneTasks);
    }

    [Fact]
    public void A_new_game_is_saved_at_once_but_counts_only_after_the_first_tutorial()
    {
        using var game = TestGame.NewPlayer();
        int gems = game.Data.Gem;
        Assert.Equal(5, game.Saved.InventorySlot);
        // As many distinct instance ids as items on the first board, so no two items share one.
        Assert.Equal(Catalogues.FirstBoard().Count, game.Saved.IIDOnBoard.DistinctBy(item => item.InstanceID).Count());
        Assert.Contains(game.Analytics, line => (string?)line["event"] == "tutorial_begin");

        game.Data.Gem = 777;
        // The first tutorial is not done, so the relaunch begins a new game with the starting gems
        // and the 777 are dropped.
        Assert.Equal(gems, game.Relaunch().Data.Gem);

        game.Data.Gem = 777;
        game.Data.AddDoneTutorial(Tutorials.FirstSession);
        // Killed without a chance to save, so the 777 can only come back if finishing the tutorial
        // wrote the save itself.
        game.Kill();
        Assert.Equal(777, game.Start().Data.Gem);
        // A save dropped for lack of the first tutorial is not treated as a damaged one.
        Assert.Empty(Damaged(game));
    }

    /// <summary>
    /// Text cut short is refused, and so is a null inside a list, although a null in place of a
    /// whole list reads as empty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Tutorials":[21000000],"IIDOnB""")]
    [InlineData("""{"Tutorials":[21000000],"collectibles":[null]}""")]
    public void An_unreadable_save_is_kept_aside_and_a_new_game_starts(string json)
    {
        using var game = StartOn(Scramble(json));

        Assert.Equal(Scramble(json), File.ReadAllText(Assert.Single(Damaged(game))));
        Assert.NotEmpty(game.Saved.IIDOnBoard);
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_save_and_the_next_one_succeeds()
    {
        using var game = TestGame.OnMap();
        game.ExpectError("Could not save data.dat");
        int before = game.Data.Gold;
        // A folder full of things where the save should go, so that the last step of the write fails.
        File.Move(SavePath(game), SavePath(game) + ".kept");
        var obstacle = Directory.CreateDirectory(SavePath(game));
        File.WriteAllText(Path.Combine(obstacle.FullName, "thing"), "");

        game.Data.Gold = 4321;
        game.Data.SaveData(postData: false);
        Assert.Contains(game.Logged, line => line.StartsWith("Could not save data.dat"));
        // The failed write must clear away its temporary file.
        Assert.Empty(Directory.GetFiles(game.DataDir, "data.dat.*.tmp"));

        obstacle.Delete(recursive: true);
        File.Move(SavePath(game) + ".kept", SavePath(game));
        // With the old file back in place, the first balance, which is the gold, is still the one
        // from before the failure.
        Assert.Equal(before, OnDisk(game).collectibles[0].amount);
        // The new amount was kept in memory, and the save made on quitting lands now that the way
        // is free.
        Assert.Equal(4321, game.Relaunch().Data.Gold);
    }

    [Fact]
    public void Pausing_saves_and_keeps_a_cloud_request_but_quitting_before_the_load_writes_nothing()
    {
        using var game = TestGame.OnMap();
        game.Data.SaveData(postData: true);
        // Changed without a save, so a 9 in the file can only come from the pause.
        game.State.InventorySlot = 9;

        game.Run.SetPaused(true);
        Assert.Equal(9, game.Saved.InventorySlot);
        // Unlike a plain SaveData, the save made by a pause must not withdraw the pending cloud
        // request.
        Assert.True(game.Data.shouldPostData);

        game.Kill();
        byte[] saved = File.ReadAllBytes(SavePath(game));
        // The game is launched but has not loaded its data, so a save on quitting would replace
        // the player's file.
        game.Launch();
        game.Quit();
        Assert.Equal(saved, File.ReadAllBytes(SavePath(game)));
    }

    [Fact]
    public void Cloud_copies_are_at_least_fifteen_seconds_apart_and_a_plain_save_withdraws_the_request()
    {
        using var game = TestGame.OnMap();
        List<int> uploads = [];
        game.Data.CloudCopyDue += () => uploads.Add((int)game.Run.Time.Now);

        foreach (
            var (second, post) in new[] { (5, true), (17, true), (22, true), (33, true), (36, false), (60, false) }
        )
        {
            game.Advance(second - game.Run.Time.Now, step: 0.2f);
            game.Data.SaveData(post);
        }

        // The request at 5 goes out at 15, and those at 17 and 22 share the copy at 30. The one at
        // 33 would have to wait until 45, but the plain save at 36 withdraws it.
        Assert.Equal([15, 30], uploads);
    }

    /// <summary>
    /// From 40, 1000 seconds return 8 energy and 100 seconds none. From 95, the gain stops at 100;
    /// 120 is already above that limit and is neither raised nor cut. A clock set back by 9000
    /// seconds costs nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 1000, 48)]
    [InlineData(40, 100, 40)]
    [InlineData(95, 1200, 100)]
    [InlineData(120, 5000, 120)]
    [InlineData(40, -9000, 40)]
    public void Energy_returns_while_the_game_is_closed_and_what_returned_is_reported(
        int energy,
        int secondsAway,
        int expected
    )
    {
        using var game = TestGame.OnMap();
        game.Data.Energy = energy;

        game.Relaunch(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(expected, game.Data.Energy);
        int regained = expected - energy;
        Assert.Equal(regained > 0 ? [$"idle {regained}"] : [], game.Events("energy_earn"));
        // Below 100 the wait's stamp is moved up to the present on return, even when nothing was
        // regained; from 100 up it is not.
        Assert.Equal(energy < 100, Math.Abs(ToolHelper.ConvertToUnixTimeNow() - game.State.EnergyTimeStamp) < 10);
    }

    [Fact]
    public void Only_spending_energy_restarts_its_wait()
    {
        using var game = TestGame.OnMap();
        // A stamp of 1 is far from the present, so any restart of the wait shows.
        game.State.EnergyTimeStamp = 1;

        game.Data.Energy++;
        Assert.Equal(1, game.State.EnergyTimeStamp);

        game.Data.Energy--;
        Assert.Equal(ToolHelper.ConvertToUnixTimeNow(), game.State.EnergyTimeStamp);
    }
}
