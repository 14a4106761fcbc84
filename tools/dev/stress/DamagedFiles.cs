using System.IO.Enumeration;

namespace Quillonmoor.Dev;

/// <summary>Damages the files of a well-used data folder one at a time. The game must start and lose nothing else.</summary>
public static class DamagedFiles
{
    public const string Started = "starts with a damaged file";

    const string Save = "data.dat";
    const string Preferences = "prefs.json";
    const string Marker = "marker";

    /// <summary>Logs and lock files, which the game never parses.</summary>
    static readonly string[] Unparsed = ["game.log", "*.jsonl", "*.lock"];

    /// <summary>The accounts, read when the player signs in, and the cloud copies, whose damage the player is shown.</summary>
    static readonly string[] ReadLater = ["services/accounts/", "services/cloud/"];

    /// <summary>What the game may say of a file that it cannot read.</summary>
    static readonly string[] Complaints = ["is malformed", "Failed to VykSerializer", "App open ad is not ready yet."];

    /// <param name="isChosen">Picks files by their path in the folder; all without it.</param>
    public static void Play(int round, Findings findings, Func<string, bool>? isChosen = null)
    {
        var damage = (FileDamage)(round % Enum.GetValues<FileDamage>().Length);
        var (files, holdings) = UsedFolder();
        foreach (string file in files.Keys.Where(isChosen ?? (_ => true)))
        {
            using var game = NewGame();
            Array.ForEach(Complaints, game.ExpectError);
            foreach (var (name, bytes) in files)
            {
                string path = Path.Combine(game.DataDir, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, name == file ? Damage(bytes, damage, new Random(round)) : bytes);
            }
            try
            {
                game.Start().Advance(1, step: 0.1f);
                if (file != Save && Holdings.Describe(game.State) != holdings)
                    throw new InvalidOperationException("The progress changed.");
                if (IsParsed(file) && KeptAside(game.DataDir, file) != 1)
                    throw new InvalidOperationException("The damaged file was not kept aside.");
                if (file != Preferences && !game.Run.Prefs.Has(Marker))
                    throw new InvalidOperationException("The preferences were lost.");
                game.GoTo(SceneNames.Merge).Quit();
                findings.Count(Started);
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                findings.Fault($"{file}, {damage}: {failure.Message}", $"round {round}");
                game.ExpectError("");
            }
        }
    }

    /// <summary>How many copies of the file were kept aside.</summary>
    static int KeptAside(string folder, string file) =>
        Directory
            .GetFiles(
                Path.GetDirectoryName(Path.Combine(folder, file))!,
                Path.GetFileName(file) + DamagedFile.Marker + "*"
            )
            .Length;

    /// <summary>Whether the game reads the file as a whole as it starts, so that a damaged one has to be noticed.</summary>
    static bool IsParsed(string file) =>
        !Unparsed.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(file)))
        && !ReadLater.Any(file.Replace('\\', '/').StartsWith);

    static TestGame NewGame() => new() { HasBackend = true, ScriptsAdverts = false };

    /// <summary>The folder of a signed-in player who has played, online and then offline, so that events wait in it.</summary>
    static (Dictionary<string, byte[]> Files, string Holdings) UsedFolder()
    {
        using var game = NewGame();
        game.ExpectError("");
        game.Start(state => TestGame.SetServed(state, 40)).SignIn().GoTo(SceneNames.Merge).Advance(6, step: 0.1f);
        game.Run.Prefs.SetInt(Marker, 1);
        game.WithSettings("""{ "standIns": { "network": { "offline": true } } }""").Relaunch().Advance(6, step: 0.1f);
        string holdings = Holdings.Describe(game.State);
        game.Quit();
        // Malformed settings are refused at the start, with a message: nobody wants to play on with half of them.
        File.Delete(Path.Combine(game.DataDir, "settings.json"));
        var paths = Directory.EnumerateFiles(game.DataDir, "*", SearchOption.AllDirectories);
        return (paths.ToDictionary(path => Path.GetRelativePath(game.DataDir, path), File.ReadAllBytes), holdings);
    }

    static byte[] Damage(byte[] bytes, FileDamage damage, Random random)
    {
        if (damage != FileDamage.Noise)
            return damage == FileDamage.Truncated ? bytes[..(bytes.Length / 2)] : [];
        byte[] noise = new byte[Math.Max(bytes.Length, 64)];
        random.NextBytes(noise);
        return noise;
    }
}
