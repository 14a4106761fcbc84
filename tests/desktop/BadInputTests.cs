using Quillonmoor.Desktop;
using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public sealed class BadInputTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillonmoor-").FullName;

    string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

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

    [Theory]
    [InlineData("--data-dir here --size 600x900 --backend http://127.0.0.1:8080")]
    [InlineData("--size=600x900 --backend http://127.0.0.1:8080 --data-dir:here")]
    public void Right_options_are_taken(string options) =>
        Assert.Equal(
            new(Path.GetFullPath("here")) { Size = new(600, 900), Backend = new("http://127.0.0.1:8080") },
            LaunchOptions.Parse(options.Split(' '))
        );

    [Theory]
    [InlineData("--size 600x900 --size 700x900", "--size")]
    [InlineData("--size 600x900 --data-dir", "--data-dir")]
    public void Options_given_twice_or_without_a_value_are_refused(string options, string named) =>
        Assert.Contains(named, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(options.Split(' '))).Message);

    [Theory]
    [InlineData("{ \"saveKey\":\n")]
    [InlineData("[]")]
    [InlineData("""{ "saveKey": 7 }""")]
    public void Malformed_settings_are_named(string json)
    {
        AtomicFile.Write(Path.Combine(DataDir, "settings.json"), json);

        AssertRefused("settings.json", DataDir, display.Name);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // Permissions would not stop a test that runs as root; a file in the way does.
        File.WriteAllText(DataDir, "");

        AssertRefused("cannot be written to", Path.Combine(DataDir, "inside"), display.Name);
    }

    [Fact]
    public void Without_a_display_nothing_is_created() => AssertRefused("no display", DataDir, displayName: "");

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (DataFolder.Claim(DataDir))
            AssertRefused("already running", DataDir, display.Name);

        using var next = new GameProcess(DataDir, display.Name);
        next.WaitUntil(() => next.Log.Contains("Entered scene"));
        Assert.Throws<LaunchException>(() => DataFolder.Claim(DataDir));
    }

    void AssertRefused(string reason, string dataDir, string displayName, string[]? options = null)
    {
        var before = Snapshot();
        using var game = new GameProcess(dataDir, displayName, options);

        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(before, Snapshot());
    }

    List<(string, DateTime)> Snapshot() =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => (entry.FullName, entry is FileInfo ? entry.LastWriteTimeUtc : default))
                .Order(),
        ];
}
