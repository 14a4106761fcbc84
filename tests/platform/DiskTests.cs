namespace Quillonmoor.Tests;

/// <summary>
/// What one change writes lands together: a kill at any write, a kill of the start that finishes it, or a disk that
/// refuses it leaves every file of the change new, or every one old.
/// </summary>
public sealed class DiskTests
{
    const string Killed = "killed here";

    /// <summary>Fails every write from the given one on, as a process killed there would never make them.</summary>
    sealed class Death(int at)
    {
        int writes;

        public Exception? Before(string path) => at > 0 && ++writes >= at ? new IOException(Killed) : null;
    }

    static string[] Names(int files) => [.. Enumerable.Range(0, files).Select(file => $"file{file}.json")];

    /// <summary>Every count of files, every write of the change, and every write of the next start that a kill can hit.</summary>
    public static TheoryData<int> Sizes => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_kill_at_any_write_of_a_change_or_of_the_start_after_it_leaves_all_of_it_or_none(int files)
    {
        string[] names = Names(files);
        // The journal, each file, and the journal's removal.
        int writes = files == 1 ? 1 : files + 2;
        for (int kill = 1; kill <= writes + 1; kill++)
        for (int restartKill = 0; restartKill <= files + 1; restartKill++)
        {
            using var game = Driver.Bare();
            game.ExpectError(Killed);
            Write(game.Run, names, "old");
            var death = new Death(kill);
            game.DiskFault = death.Before;

            game.Run.Disk.Open();
            Write(game.Run, names, "new");
            game.Run.Disk.Close();
            game.Kill();

            game.DiskFault = new Death(restartKill).Before;
            Assert.Equal(restartKill > 0 && kill <= writes && kill > 1, TryLaunch(game) is not null);
            game.DiskFault = null;
            game.Kill();
            game.Launch();

            string[] contents = [.. names.Select(name => File.ReadAllText(Path.Combine(game.DataDir, name)))];
            string expected = kill == 1 ? "old" : "new";
            Assert.True(
                contents.All(text => text == expected),
                $"{files} files, killed at write {kill} and at {restartKill} of the start: {string.Join(' ', contents)}"
            );
            Assert.False(File.Exists(RedoJournal.PathIn(game.DataDir)));
        }
    }

    [Fact]
    public void A_change_the_disk_refuses_stays_off_it_whole_and_lands_once_there_is_room()
    {
        using var game = Driver.Bare();
        game.ExpectError("Could not save");
        string[] names = Names(3);
        Write(game.Run, names, "old");
        bool full = true;
        game.DiskFault = _ => full ? new IOException("No space left on device") : null;

        game.Run.Disk.Open();
        Write(game.Run, names, "new");
        game.Run.Disk.Close();
        game.Frame();
        // A later change of one file alone must not land without the earlier one.
        game.Run.Disk.Write(Path.Combine(game.DataDir, names[0]), "newer", waits: true);
        game.Run.Disk.Write(Path.Combine(game.DataDir, "fresh.json"), "fresh", waits: false);
        game.Advance(Disk.TroubleSeconds);

        Assert.All(names, name => Assert.Equal("old", File.ReadAllText(Path.Combine(game.DataDir, name))));
        Assert.True(game.Run.Disk.IsUnwritten(Path.Combine(game.DataDir, names[2])));
        // Whoever reads meanwhile reads what the disk holds, and a file that has never landed is there.
        Assert.Equal(["newer", "new", "new", "fresh"], [.. names.Append("fresh.json").Select(Held)]);
        Assert.InRange(game.Run.Time.Real - game.Run.Disk.FailingSince!.Value, Disk.TroubleSeconds, 10);

        full = false;
        game.Advance(1.1);

        Assert.Equal(["newer", "new", "new"], names.Select(name => File.ReadAllText(Path.Combine(game.DataDir, name))));
        Assert.Equal("fresh", File.ReadAllText(Path.Combine(game.DataDir, "fresh.json")));
        Assert.Null(game.Run.Disk.FailingSince);
        Assert.False(File.Exists(RedoJournal.PathIn(game.DataDir)));
        Assert.Single(game.Logged, line => line.StartsWith("Could not save"));

        string Held(string name) =>
            game.Run.Disk.Exists(Path.Combine(game.DataDir, name))
                ? System.Text.Encoding.UTF8.GetString(game.Run.Disk.Read(Path.Combine(game.DataDir, name))!)
                : "missing";
    }

    [Fact]
    public void A_change_that_failed_gets_a_last_try_at_quit()
    {
        using var game = Driver.Bare();
        game.ExpectError("Could not save");
        string path = Path.Combine(game.DataDir, "file0.json");
        bool full = true;
        game.DiskFault = _ => full ? new IOException("No space left on device") : null;
        game.Run.Disk.Write(path, "new", waits: true);
        full = false;

        game.Quit();

        Assert.Equal("new", File.ReadAllText(path));
    }

    /// <summary>
    /// Journals that a torn write, a damaged disk or a hand leaves. Where an entry is at fault it is the second, so that
    /// a start which wrote the first before it found the fault fails too.
    /// </summary>
    public static TheoryData<string> Damages =>
        [
            "cut short",
            "a byte changed",
            "empty",
            "a name that climbs out",
            "an absolute name",
            "a folder linked outside",
            "a NUL in a name",
            "a name that is not text",
            "a name too long for a file",
            "longer than any change",
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_journal_that_is_not_whole_or_not_the_games_is_kept_aside_and_changes_nothing(string damage)
    {
        using var game = Driver.Bare();
        string dataDir = game.DataDir;
        string outside = Directory.CreateTempSubdirectory("quillonmoor-outside-").FullName;
        try
        {
            string kept = Path.Combine(dataDir, "file0.json");
            File.WriteAllText(kept, "old");
            Directory.CreateSymbolicLink(Path.Combine(dataDir, "link"), outside);
            string second = damage switch
            {
                "a name that climbs out" => $"../{Path.GetFileName(outside)}/escaped.json",
                "an absolute name" => Path.Combine(outside, "escaped.json"),
                "a folder linked outside" => "link/escaped.json",
                "a NUL in a name" => "file1\0.json",
                "a name too long for a file" => new string('n', 250),
                _ => "file1.json",
            };
            byte[] secondName = damage == "a name that is not text" ? [.. "file"u8, 0xff, .. ".json"u8] : Utf8(second);
            byte[] journal = Journal((Utf8("file0.json"), Utf8("new")), (secondName, Utf8("new")));
            journal = damage switch
            {
                "cut short" => journal[..^5],
                "a byte changed" => [.. journal[..40], (byte)(journal[40] ^ 1), .. journal[41..]],
                "empty" => [],
                _ => journal,
            };
            game.Kill();
            string path = RedoJournal.PathIn(dataDir);
            using (var file = new FileStream(path, FileMode.Create))
            {
                file.Write(journal);
                // Sparse, so that it takes no room.
                if (damage == "longer than any change")
                    file.SetLength(3L << 30);
            }

            game.Launch();

            Assert.Equal("old", File.ReadAllText(kept));
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.False(File.Exists(path));
            Assert.Single(Directory.GetFiles(dataDir, RedoJournal.FileName + DamagedFile.Marker + "*"));
            Assert.Equal(["file0.json"], Directory.GetFiles(dataDir, "file*").Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_journal_is_finished_through_links_that_stay_inside_the_data_folder()
    {
        using var game = Driver.Bare();
        string real = Path.Combine(game.DataDir, "real");
        Directory.CreateDirectory(Path.Combine(real, "deeper"));
        string dataDir = Path.Combine(game.DataDir, "through");
        Directory.CreateSymbolicLink(dataDir, real);
        Directory.CreateSymbolicLink(Path.Combine(real, "sub"), "deeper");
        var entries = new Dictionary<string, byte[]>
        {
            [Path.Combine(dataDir, "a.json")] = Utf8("new"),
            [Path.Combine(dataDir, "sub", "b.json")] = Utf8("new"),
        };
        File.WriteAllBytes(RedoJournal.PathIn(dataDir), RedoJournal.Encode(dataDir, entries));

        RedoJournal.Recover(dataDir);

        Assert.Equal("new", File.ReadAllText(Path.Combine(real, "a.json")));
        Assert.Equal("new", File.ReadAllText(Path.Combine(real, "deeper", "b.json")));
        Assert.False(File.Exists(RedoJournal.PathIn(dataDir)));
    }

    /// <summary>A journal as the game lays one out, built here byte by byte, so that it may hold what the game never writes.</summary>
    static byte[] Journal(params (byte[] Name, byte[] Contents)[] entries)
    {
        var bytes = new List<byte>("quillonmoor redo 1\n"u8.ToArray());
        foreach (var (name, contents) in entries)
        {
            bytes.AddRange(Length(name.Length));
            bytes.AddRange(name);
            bytes.AddRange(Length(contents.Length));
            bytes.AddRange(contents);
        }
        bytes.AddRange(System.Security.Cryptography.SHA256.HashData([.. bytes]));
        return [.. bytes];

        static byte[] Length(int length) =>
            [(byte)length, (byte)(length >> 8), (byte)(length >> 16), (byte)(length >> 24)];
    }

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    [Fact]
    public void A_log_line_that_the_disk_takes_only_a_part_of_leaves_nothing()
    {
        using var disk = new FillingStream(room: 30);
        BoundedLog.AppendWhole(disk, "2026-03-11 10:00:00 Info one\n"u8);

        Assert.Throws<IOException>(() => BoundedLog.AppendWhole(disk, "2026-03-11 10:00:01 Info two\n"u8));
        Assert.Equal("2026-03-11 10:00:00 Info one\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>A disk that takes bytes until it is full, and then a part of the write that does not fit.</summary>
    sealed class FillingStream(int room) : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            int fits = (int)Math.Min(buffer.Length, room - Length);
            base.Write(buffer[..fits]);
            if (fits < buffer.Length)
                throw new IOException("No space left on device");
        }
    }

    static void Write(Run run, string[] names, string text)
    {
        foreach (string name in names)
            run.Disk.Write(Path.Combine(run.DataDir, name), text, waits: true);
    }

    static Exception? TryLaunch(Driver game)
    {
        try
        {
            game.Launch();
            return null;
        }
        catch (IOException killed)
        {
            return killed;
        }
    }
}
