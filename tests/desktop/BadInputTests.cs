/*
 * Starts the real game with wrong options, settings, files or folders and checks that it refuses
 * them, with a few launches that must succeed for contrast. Each test gets a temporary folder of
 * its own, while the virtual display is shared by the class. Most tests put one obstacle in place
 * and then call AssertRefused, which snapshots the folder, runs the game, closes its message
 * window and compares the folder afterwards. Whatever a test prepares must therefore be there
 * before that call. Tests of parsing alone call LaunchOptions.Parse and start no process.
 */
using Quillonmoor.Desktop;
using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public sealed class BadInputTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillonmoor-").FullName;

    /// <summary>
    /// The constructor does not create it, so a test that puts nothing there starts the game
    /// without a data folder.
    /// </summary>
    string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The options are split at spaces, so the trailing space in "--services-dir " passes an empty
    /// value, whereas "--size" alone passes none. The height 99999999999 does not fit in a 32-bit
    /// integer.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--backend example", "--backend")]
    [InlineData("--backend file:///etc", "--backend")]
    [InlineData("--backend http://elsewhere.example", "--backend")]
    [InlineData("--services-dir ", "--services-dir")]
    public void A_wrong_option_is_named(string options, string named) =>
        AssertRefused(named, DataDir, display.Name, options.Split(' '));

    /// <summary>
    /// A value may follow its name after a space, "=" or ":", and the order of options does not
    /// matter. A relative data folder comes out as a full path, taken from the current directory.
    /// </summary>
    [Theory]
    [InlineData("--data-dir here --size 600x900 --backend http://127.0.0.1:8080")]
    [InlineData("--size=600x900 --backend http://127.0.0.1:8080 --data-dir:here")]
    public void Right_options_are_taken(string options) =>
        Assert.Equal(
            new(Path.GetFullPath("here")) { Size = new(600, 900), Backend = new("http://127.0.0.1:8080") },
            LaunchOptions.Parse(options.Split(' '))
        );

    /// <summary>Where the game is started from, and how it is told the data and services folders, "data" and "services" in the test's folder.</summary>
    [Theory]
    [InlineData("", "{0}/data/", "{0}/services/")]
    [InlineData("", "data", "services")]
    [InlineData("data", ".", "../services/.")]
    [InlineData("", "nowhere/../data", "data/../services")]
    [InlineData("", "through/data", "through/services")]
    public void Any_spelling_of_the_folders_starts_saves_in_them_and_starts_again(
        string from,
        string dataDir,
        string servicesDir
    )
    {
        // The link points back at the test's folder, so "through/data" is another spelling of
        // "data".
        Directory.CreateSymbolicLink(Path.Combine(folder, "through"), folder);
        // With an empty from this is the test's folder itself, which already exists; with "data"
        // the folder must be made first, because the game is started inside it.
        Directory.CreateDirectory(Path.Combine(folder, from));
        string device = "";
        for (int start = 0; start < 2; start++)
        {
            using var game = new GameProcess(
                string.Format(dataDir, folder),
                display.Name,
                ["--services-dir", string.Format(servicesDir, folder)],
                workingDirectory: Path.Combine(folder, from)
            );
            // Split gives one piece more than there are matches: two pieces at the first start,
            // for one entry, and three at the second. The log thus has to keep the first start's
            // entry.
            game.WaitUntil(() => game.Log.Split("Entered scene Decoration").Length == start + 2);
            game.Signal("TERM");

            Assert.Equal((0, ""), game.WaitForExit());
            Assert.DoesNotContain(" Error ", game.Log);
            Assert.True(File.Exists(Path.Combine(DataDir, "data.dat")));
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder, "services"), "*.jsonl"));
            // The second start found the first one's files as they were left.
            string id = File.ReadAllText(Path.Combine(DataDir, "device-id"));
            // The first start has nothing to compare with, so it checks the id against itself; the
            // second must find the same id.
            Assert.Equal(start == 0 ? id : device, id);
            device = id;
        }
        // Catches a folder made by taking a spelling too literally, such as "nowhere" from
        // "nowhere/../data".
        Assert.Equal(
            ["data", "services", "through"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()
        );
    }

    [Theory]
    [InlineData("--size 600x900 --size 700x900", "--size")]
    [InlineData("--size 600x900 --data-dir", "--data-dir")]
    public void Options_given_twice_or_without_a_value_are_refused(string options, string named) =>
        Assert.Contains(named, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(options.Split(' '))).Message);

    /// <summary>
    /// The first three cases are JSON that breaks off, JSON that is no object, and a value of the
    /// wrong type. The others are well-formed, and there the message must name the setting by its
    /// path.
    /// </summary>
    [Theory]
    [InlineData("{ \"saveKey\":\n", "settings.json is malformed")]
    [InlineData("[]", "settings.json is malformed")]
    [InlineData("""{ "saveKey": 7 }""", "settings.json is malformed")]
    [InlineData("""{ "backend": { "use": "cloud" } }""", "settings.json: \"backend.use\" must be one of")]
    [InlineData("""{ "backend": { "use": null } }""", "\"backend.use\"")]
    [InlineData("""{ "standIns": { "backend": { "fault": "sometimes" } } }""", "\"standIns.backend.fault\"")]
    [InlineData("""{ "standIns": { "accounts": { "google": "unsupported" } } }""", "\"standIns.accounts.google\"")]
    [InlineData("""{ "standIns": { "adverts": { "banner": "showFails" } } }""", "\"standIns.adverts.banner\"")]
    [InlineData("""{ "VykSettings": { "requestTimeOut": -1 } }""", "\"VykSettings.requestTimeOut\" must be a whole")]
    [InlineData("""{ "standIns": { "adverts": { "loadMilliseconds": 0.5 } } }""", "loadMilliseconds")]
    [InlineData("""{ "backend": { "hosts": { "game": "http://elsewhere.example" } } }""", "\"backend.hosts.game\"")]
    [InlineData("""{ "backend": { "hosts": { "config": "config" } } }""", "\"backend.hosts.config\"")]
    public void Wrong_settings_are_named(string json, string named)
    {
        // Written before AssertRefused takes its snapshot, so the file counts as part of the state
        // that must not change.
        AtomicFile.Write(Path.Combine(DataDir, "settings.json"), json);

        AssertRefused(named, DataDir, display.Name);
    }

    [Theory]
    [InlineData("data.dat")]
    [InlineData("prefs.json")]
    public void A_folder_where_the_game_keeps_a_file_is_refused(string name)
    {
        Directory.CreateDirectory(Path.Combine(DataDir, name));

        AssertRefused($"{name} is a folder", DataDir, display.Name);
    }

    /// <summary>
    /// The last case lies in a subfolder, so files below the data folder are covered too. The
    /// message must give the full path, not just the name.
    /// </summary>
    [Theory]
    [InlineData("prefs.json")]
    [InlineData("data.dat")]
    [InlineData("GameEvent/Quests/Daily_Merge.quest")]
    public void A_file_that_is_there_but_cannot_be_read_is_refused_and_kept(string name)
    {
        string path = Path.Combine(DataDir, name);
        AtomicFile.Write(path, """{ "first_lucky_gift": "1" }""");
        // Permissions would not stop a test that runs as root; a lock that turns readers away does.
        using var locked = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        AssertRefused($"{path} cannot be read", DataDir, display.Name);
    }

    [Fact]
    public void A_change_that_cannot_be_finished_is_refused_and_its_journal_kept()
    {
        // A file where the change needs a folder.
        AtomicFile.Write(Path.Combine(DataDir, "quests"), "");
        // Only the first entry is blocked, by the file named "quests"; prefs.json could be
        // written. If the game wrote it before refusing, it would show as a new entry in the
        // snapshot.
        var change = new Dictionary<string, byte[]>
        {
            [Path.Combine(DataDir, "quests", "daily.quest")] = "{}"u8.ToArray(),
            [Path.Combine(DataDir, "prefs.json")] = "{}"u8.ToArray(),
        };
        AtomicFile.Write(RedoJournal.PathIn(DataDir), RedoJournal.Encode(DataDir, change));
        // The game has claimed the folder and opened its log by the time it finds the journal.
        AtomicFile.Write(Path.Combine(DataDir, "lock"), "");
        // Without these two files beforehand, the snapshot would count them as new.
        AtomicFile.Write(Path.Combine(DataDir, "game.log"), "");

        AssertRefused("cannot be finished", DataDir, display.Name);
    }

    /// <summary>
    /// An empty below leaves the path of the file itself; "inside" gives a path that would need the
    /// file to be a folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("inside")]
    public void A_services_folder_that_is_a_file_or_lies_in_one_is_refused(string below)
    {
        string file = Path.Combine(folder, "services");
        File.WriteAllText(file, "");

        AssertRefused("is a file", DataDir, display.Name, ["--services-dir", Path.Combine(file, below)]);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // Permissions would not stop a test that runs as root; a file in the way does.
        File.WriteAllText(DataDir, "");

        AssertRefused("cannot be written to", Path.Combine(DataDir, "inside"), display.Name);
    }

    /// <summary>
    /// The empty display name makes AssertRefused skip the message window, so standard error alone
    /// carries the reason.
    /// </summary>
    [Fact]
    public void Without_a_display_nothing_is_created() => AssertRefused("no display", DataDir, displayName: "");

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        // Here the test's own process holds the folder. The claim is made before the snapshot, so
        // what it leaves on disk is not taken for the game's doing.
        using (DataFolder.Claim(DataDir))
            AssertRefused("already running", DataDir, display.Name);

        // Starts only after the claim above is released, which shows that the folder can be used
        // again. Then the roles are reversed: the game holds the folder and the test's claim must
        // fail.
        using var next = new GameProcess(DataDir, display.Name);
        next.WaitUntil(() => next.Log.Contains("Entered scene"));
        Assert.Throws<LaunchException>(() => DataFolder.Claim(DataDir));
    }

    /// <summary>
    /// The game names the reason on standard error and, where there is a display, in a message window that it waits
    /// for the player to close; then it ends, having changed nothing.
    /// </summary>
    void AssertRefused(string reason, string dataDir, string displayName, string[]? options = null)
    {
        var before = Snapshot();
        using var game = new GameProcess(dataDir, displayName, options);

        // The game waits for its window to be closed, so without this step WaitForExit would have
        // no end to wait for.
        if (displayName != "")
        {
            string? message = null;
            game.WaitUntil(() => (message = display.WindowTitled(Refusal.Title)) is not null);
            // Its words and its button are drawn on a plain ground.
            game.WaitUntil(() => display.CountColours(message!) > 2);
            // The key is sent only once the window has the focus; sent earlier, it could go
            // elsewhere and leave the window open.
            display.Do($"windowfocus --sync {message} key Return");
        }
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        // Exactly one line is allowed, so a stack trace fails. Silence fails too: it splits into
        // one empty line, which lacks the reason.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Lists what lies below the test's folder, files with their last write time, so a file that is
    /// rewritten with the same content still shows. Folders get a fixed time, since their own
    /// changes whenever an entry comes or goes. Sorting makes two snapshots comparable, as the file
    /// system promises no order.
    /// </summary>
    List<(string, DateTime)> Snapshot() =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => (entry.FullName, entry is FileInfo ? entry.LastWriteTimeUtc : default))
                .Order(),
        ];
}
