/*
 * Checks what the game keeps on disk: preferences, the device id, atomically written files and a
 * bounded log, and also which links it passes to the system. Most tests work in the driver's data
 * folder, end the run with Quit or Kill, look at or spoil the files, and launch again on the same
 * folder. Files must be changed while no run is open, so that the next launch is what meets them.
 */
namespace Quillonmoor.Tests;

public sealed class StorageTests : IDisposable
{
    readonly Driver game = Driver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_ends_only_once_its_background_work_has_and_starts_none_afterwards()
    {
        // The run is held in a variable because it is asked for more work after the game has been
        // killed.
        var run = game.Run;
        string path = Path.Combine(game.DataDir, "slow");
        run.Background(() =>
        {
            // The sleep makes sure that the work is still going when the kill comes, so the file
            // exists afterwards only if ending the run waited for it.
            Thread.Sleep(100);
            AtomicFile.Write(path, "written");
        });

        game.Kill();

        Assert.Equal("written", AtomicFile.ReadText(path));
        Assert.True(run.Background(() => true).IsCanceled);
    }

    [Fact]
    public void Preferences_and_the_device_id_come_back_exactly_after_a_kill()
    {
        string device = game.Run.Device.Id;
        // Floats of this size lie 64 apart, so a value written with too few digits would come back
        // as another number.
        game.Run.Prefs.SetFloat("stamp", 826_538_432f);
        game.Run.Prefs.SetString("name", "Café \"Ø\"");
        // Save is not called here. The preferences have to reach the disk by themselves within
        // this time.
        game.Advance(1.1);

        game.Kill();
        game.Launch();

        Assert.Equal(826_538_432f, game.Run.Prefs.GetFloat("stamp"));
        Assert.Equal("Café \"Ø\"", game.Run.Prefs.GetString("name"));
        Assert.Equal(device, game.Run.Device.Id);
    }

    /// <summary>
    /// The preferences are tried empty, cut off in the middle of a string, and as valid JSON that
    /// is not an object. The device id is tried too short and empty.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "")]
    [InlineData("prefs.json", "{\"a\": \"1")]
    [InlineData("prefs.json", "[1]")]
    [InlineData("device-id", "0f3a")]
    [InlineData("device-id", "")]
    public void A_damaged_file_is_kept_aside_before_a_fresh_one_replaces_it(string name, string text)
    {
        game.Quit();
        string path = Path.Combine(game.DataDir, name);
        File.WriteAllText(path, text);

        game.Launch();
        // The fallback of 7 shows that nothing is rescued from the damaged text, not even the "a"
        // that the cut-off case begins with.
        Assert.Equal(7, game.Run.Prefs.GetInt("a", 7));
        game.Run.Prefs.SetInt("a", 1);
        game.Run.Prefs.Save();

        // Exactly one copy may be set aside, and it must hold the damaged text unchanged.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDir, name + ".damaged-*"))));
        Assert.NotEqual(text, File.ReadAllText(path));
        game.Quit();
        Assert.Contains($"{name} is damaged", File.ReadAllText(Path.Combine(game.DataDir, "game.log")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_nothing_beside_it()
    {
        // A name that fits, but leaves no room for the name of a half-made file beside it.
        string path = Path.Combine(game.DataDir, new string('m', 250));
        File.WriteAllText(path, "soup");
        game.ExpectError("Could not write mmm");

        Assert.False(AtomicFile.TryWrite(path, "stew"));
        Assert.Equal("soup", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(game.DataDir, "m*"));
    }

    [Fact]
    public void Writers_in_several_threads_and_processes_never_read_a_torn_file()
    {
        const int Times = 150;
        string path = Path.Combine(game.DataDir, "services", "shared.json");
        // ToList starts the processes now. Left lazy, they would start only when the last
        // assertion walks through them, after the threads had finished.
        var processes = Enumerable.Range(0, 3).Select(_ => Dev.Writers.Start(path, Times)).ToList();
        var threads = Enumerable
            .Range(0, 3)
            .Select(thread => Task.Run(() => Dev.Writers.Write(path, $"thread {thread}", Times)))
            .ToList();

        Assert.All(threads, thread => Assert.Equal(0, thread.Result));
        Assert.All(
            processes,
            process =>
            {
                process.WaitForExit();
                Assert.Equal(0, process.ExitCode);
            }
        );
        // Only the shared file may remain. A half-made file left by one of the six writers would
        // show up here.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_start_removes_what_a_crash_left_half_made_and_only_that()
    {
        game.Quit();
        string[] leftovers = ["data.dat.0123456789ab.tmp", "services/backend-users/0f.json.a1b2c3d4e5f6.tmp"];
        // These differ from a half-made file in one way each: no suffix at all, no twelve-digit
        // part, and twelve characters that are not all hexadecimal.
        string[] kept = ["data.dat", "notes.tmp", "data.dat.fresh0000000.tmp"];
        foreach (string name in leftovers.Concat(kept).Append("data.dat.ffffffffffff.tmp"))
        {
            string path = Path.Combine(game.DataDir, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
            // Everything but the ffffffffffff file is made an hour old, so that file has the right
            // kind of name and is spared only for its age.
            if (!name.Contains("ffff"))
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddHours(-1));
        }

        game.Launch();

        // The one that is new may be another game's, writing beside this one.
        Assert.Equal(
            [.. kept.Append("data.dat.ffffffffffff.tmp").Select(name => Path.Combine(game.DataDir, name)).Order()],
            Directory
                .GetFiles(game.DataDir, "*", SearchOption.AllDirectories)
                .Where(path =>
                    !path.EndsWith("game.log") && !path.EndsWith("prefs.json") && !path.EndsWith("device-id")
                )
                .Order()
        );
    }

    [Fact]
    public void A_log_stays_bounded_and_keeps_its_newest_lines()
    {
        string folder = Path.Combine(game.DataDir, "logs");
        var log = new BoundedLog(Path.Combine(folder, "log"), maxBytes: 100);

        for (int line = 0; line < 500; line++)
            log.Append($"line {line}");

        // The 500 lines come to 4390 bytes, so most must have been dropped. The size is summed
        // over the folder, since the log may keep older lines in another file beside the current
        // one.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 100, 240);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(folder, "log")));
    }

    [Theory]
    [InlineData("https://tovrane.example/help", "https://tovrane.example/help")]
    [InlineData("market://details?id=a.b", "https://store.tovrane.example/details?id=a.b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void Only_web_mail_and_store_links_reach_the_system(string link, string? opened)
    {
        game.Run.OpenLink(link);

        // A refused link leaves the list empty, which gives null here. A link opened twice would
        // make SingleOrDefault throw.
        Assert.Equal(opened, game.Host.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }
}
