/*
 * Checks how a device's save and the cloud's are merged, kept or deleted on signing in and out.
 * The constructor has a first device upload a save with five tasks done and sign out, and
 * SecondDevice then starts another game on the same services folder, so that both see one cloud.
 * Most checks compare the cloud file on disk with what the second device has saved. The test
 * framework makes a new instance for each case, so each begins with a fresh upload.
 */
using Quillonmoor.Standins;

namespace Quillonmoor.Tests;

public sealed class CloudSaveTests : IDisposable
{
    const int CloudTasks = 5;
    const string FailState = "LoginPanel/FailState";

    readonly TestGame first = TestGame.OnMap(Progress(CloudTasks, "first"));
    readonly string cloudFile;
    TestGame? second;

    public CloudSaveTests()
    {
        // Off again, so that this device uploads nothing more.
        cloudFile = first.SignIn().CloudFile;
        first.SignOut();
    }

    /// <summary>
    /// Read from disk at each use, so it shows what the cloud holds at that moment, and it needs
    /// the file to exist.
    /// </summary>
    GameData Cloud => TestGame.ReadCloud(cloudFile);

    string Services => Path.Combine(first.DataDir, "services");

    /// <summary>
    /// The same user's record in the folder of the tree store; the cloud file's name without its
    /// extension is the user's id.
    /// </summary>
    string LegacyFile =>
        UserRecords.PathOf(Services, LocalTreeStore.Folder, Path.GetFileNameWithoutExtension(cloudFile));

    /// <summary>
    /// The second device goes first, because its services folder lies inside the data folder of the
    /// first.
    /// </summary>
    public void Dispose()
    {
        second?.Dispose();
        first.Dispose();
    }

    /// <summary>
    /// The cloud has five tasks: a device with four takes the cloud's save, one with six uploads
    /// its own, and at five each the tie goes to the device. The legacy cases want the same
    /// outcome, and the old record gone afterwards.
    /// </summary>
    [Theory]
    [InlineData(CloudTasks - 1, false, "first")]
    [InlineData(CloudTasks, false, "second")]
    [InlineData(CloudTasks + 1, false, "second")]
    [InlineData(CloudTasks - 1, true, "first")]
    [InlineData(CloudTasks + 1, true, "second")]
    public void The_save_with_more_tasks_done_wins_on_both_sides(int tasks, bool legacy, string winner)
    {
        if (legacy)
            MoveCloudToLegacy();
        var game = SecondDevice(tasks).TrySignIn();
        Assert.Equal((winner, winner), (game.Saved.userID, Cloud.userID));

        game.RestartBy("LoginPanel/Continue");

        Assert.Equal((winner, Math.Max(tasks, CloudTasks)), (game.State.userID, game.State.DoneTasks.Count));
        Assert.True(game.IsSignedIn);
        Assert.False(File.Exists(LegacyFile));
    }

    /// <summary>
    /// The task count decides which call is reached. With nine tasks the device wins and has to
    /// write its save. With one the cloud wins, which takes a write only in the legacy case, where
    /// the winning save still has to move to the document store.
    /// </summary>
    [Theory]
    [InlineData("google", "fails", 1, false)]
    [InlineData("authentication", "fails", 1, false)]
    [InlineData("authentication", "cancels", 1, false)]
    [InlineData("documents", "readFails", 1, false)]
    [InlineData("documents", "writeFails", 9, false)]
    [InlineData("legacy", "readFails", 1, true)]
    [InlineData("documents", "writeFails", 1, true)]
    public void A_failure_at_any_step_keeps_both_copies_and_leaves_the_player_signed_out(
        string service,
        string mode,
        int tasks,
        bool legacy
    )
    {
        if (legacy)
            MoveCloudToLegacy();
        string file = legacy ? LegacyFile : cloudFile;
        string before = File.ReadAllText(file);

        var game = SecondDevice(tasks).SwitchAccounts(service, mode).TrySignIn();
        Assert.True(game.Sees(FailState));
        // The service works again before play goes on, so an upload that was still pending would
        // get through and show in the file.
        PlayOn(game.SwitchAccounts(service, "works"));

        AssertUntouched(game, file, before);
        // In the legacy cases the document was moved away beforehand, and a failed sign-in must
        // not have made a new one.
        Assert.Equal(!legacy, File.Exists(cloudFile));
    }

    [Theory]
    [InlineData("""{"data":"{ broken"}""")]
    [InlineData("""{"other":"1"}""")]
    [InlineData("no document at all")]
    public void An_unreadable_cloud_save_is_left_alone(string document)
    {
        File.WriteAllText(cloudFile, document);

        // Nine tasks would beat the cloud's five, so a save that was taken for an empty one would
        // be overwritten here.
        var game = SecondDevice(9).TrySignIn();

        Assert.Contains("The game saved in this account cannot be read.", game.Texts(FailState));
        AssertUntouched(PlayOn(game), cloudFile, document);
    }

    [Fact]
    public void A_damaged_account_is_kept_aside_and_signing_in_makes_another()
    {
        string account = Path.Combine(Services, "accounts", "users", "Marlow-Google");
        File.WriteAllText(account, "0f3a");

        first.SignIn();

        Assert.True(first.IsSignedIn);
        Assert.NotEqual(cloudFile, first.CloudFile);
        Assert.Equal(
            "0f3a",
            File.ReadAllText(
                Assert.Single(Directory.GetFiles(Path.GetDirectoryName(account)!, "Marlow-Google.damaged-*"))
            )
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merge_cut_short_by_a_crash_or_the_countdown_uploads_nothing(bool crash)
    {
        string before = File.ReadAllText(cloudFile);
        var game = SecondDevice(1).SwitchAccounts("documents", "stalls");
        PlayOn(game.OpenAccountPicker().TapThrough("AccountPicker/Marlow"));
        // The account is already chosen at this point, so the merge is cut short in the middle and
        // not before it began.
        Assert.True(GoogleSignInController.IsLoggedIn());

        if (crash)
        {
            game.Kill();
            game.Start();
        }
        else
        {
            // A quarter longer than the patience, so that the countdown has run out.
            game.Advance(LoginLayout.PatienceSeconds * 1.25, step: 0.25f);
            Assert.True(game.Sees(FailState));
        }

        AssertUntouched(PlayOn(game.SwitchAccounts("documents", "works")), cloudFile, before);
    }

    [Fact]
    public void The_board_stops_before_the_cloud_save_replaces_its_state()
    {
        var game = SecondDevice(1).GoTo(SceneNames.Merge);
        // Taken before signing in, so that the check below looks at the board that was in play.
        var board = GamePlayController.Instance;

        game.TrySignIn();

        Assert.False(board.IsRunning);
        Assert.Equal("first", game.RestartBy("LoginPanel/Continue").State.userID);
    }

    [Fact]
    public void A_slow_upload_never_lands_over_a_later_one()
    {
        first.SignIn();
        // The older upload takes two seconds and the newer a tenth of one, so sent side by side
        // the older would land last and win. The three seconds below are enough for both, even one
        // after the other.
        foreach (var (name, milliseconds) in new[] { ("older", 2000), ("newer", 100) })
        {
            first.Run.Settings.Override($$"""{ "standIns": { "accounts": { "milliseconds": {{milliseconds}} } } }""");
            first.State.userID = name;
            FirebaseServiceController.Instance.PostData();
        }
        first.Advance(3, step: 0.1f);
        Assert.Equal("newer", Cloud.userID);

        // Uploads must still go through after the two that overlapped.
        first.State.userID = "saved in play";
        PlayOn(first);
        Assert.Equal("saved in play", Cloud.userID);
    }

    [Fact]
    public void A_device_that_has_lost_its_save_does_not_upload_the_new_game()
    {
        string path = first.SignIn().Data.dataPath;
        first.Quit();
        File.WriteAllText(path, "damaged");

        PlayOn(first.Start());

        Assert.Equal((false, CloudTasks), (first.IsSignedIn, Cloud.DoneTasks.Count));
    }

    [Theory]
    [InlineData("works", false)]
    [InlineData("deleteFails", true)]
    public void Deleting_the_account_wipes_the_device_and_never_orphans_the_cloud_save(string mode, bool cloudStays)
    {
        first.ExpectError("DeleteAsync encountered an error: ");
        first.SignIn().SwitchAccounts("documents", mode);
        // Planted so that the wipe has a rating and a token to remove.
        first.Run.Prefs.SetInt(RateUsController.RatingKey, 5);
        APIController.BearerToken = "secret";

        first.DeleteAccount();

        Assert.Equal(cloudStays, File.Exists(cloudFile));
        // The account must stay exactly when the cloud save does: a save left without its account
        // could no longer be reached by its owner.
        Assert.Equal(cloudStays, Directory.EnumerateFiles(Path.Combine(Services, "accounts", "users")).Any());
        Assert.Empty(first.Saved.DoneTasks);
        Assert.False(first.IsSignedIn || first.Run.Prefs.Has(RateUsController.RatingKey));
        Assert.Equal("", APIController.BearerToken + Credentials.Get(GoogleSignInController.TokenKey));
    }

    [Fact]
    public void A_user_reaches_no_record_but_their_own()
    {
        string owner = Path.GetFileNameWithoutExtension(cloudFile);
        var services = first.SignIn(account: "Pim").Run.Services;
        var documents = services.Get<IDocumentStore>();

        Task[] requests =
        [
            documents.Read("Main", owner),
            documents.Write("Main", owner, []),
            documents.Delete("Main", owner),
            services.Get<ITreeStore>().Read(owner),
        ];
        first.Advance(0.5);

        // The requests are not awaited, so each failure sits inside the AggregateException of its
        // task.
        Assert.All(requests, request => Assert.IsType<UnauthorizedAccessException>(request.Exception?.InnerException));
    }

    /// <summary>
    /// Takes the first tasks of the catalogue, so a save with more of them done contains those of a
    /// save with fewer.
    /// </summary>
    static Action<GameData> Progress(int tasks, string name) =>
        state => (state.DoneTasks, state.userID) = ([.. Catalogues.Tasks().Take(tasks).Select(t => t.TaskID)], name);

    /// <summary>Saves, and plays for longer than an upload can be held back.</summary>
    static TestGame PlayOn(TestGame game)
    {
        game.Data.SaveData(postData: true);
        game.Advance(17, step: 0.25f);
        return game;
    }

    static void AssertUntouched(TestGame game, string file, string before)
    {
        // Expects the name "second", so this only suits a game that SecondDevice made.
        Assert.Equal((before, "second"), (File.ReadAllText(file), game.Saved.userID));
        Assert.False(game.IsSignedIn || GoogleSignInController.IsLoggedIn());
        Assert.Null(game.Run.Services.Get<IAuthentication>().CurrentUser);
    }

    TestGame SecondDevice(int tasks) =>
        second = new TestGame { ServicesDir = Services }.Start(Progress(tasks, "second"));

    void MoveCloudToLegacy()
    {
        // Written before the delete, since Cloud reads the very file that goes away.
        AtomicFile.Write(LegacyFile, Cloud.ToJson());
        File.Delete(cloudFile);
    }
}
