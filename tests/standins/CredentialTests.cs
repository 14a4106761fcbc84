/*
 * Checks that secrets are stored encrypted, survive a restart, and can be set again after their
 * file or keys are damaged. Credentials works through the store registered with the current run,
 * so the tests must start the game through this class's own Launch, which registers a store on the
 * data folder each time. Files are damaged only between a Kill and the next Launch.
 */
using Quillonmoor.Standins;

namespace Quillonmoor.Tests;

public sealed class CredentialTests : IDisposable
{
    readonly Driver game = new();

    public CredentialTests() => Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_secret_moves_out_of_the_preferences_and_is_nowhere_in_the_clear()
    {
        game.Run.Prefs.SetString("old", "secret-one");
        game.Run.Prefs.Save();
        // Reading a secret that is still in the preferences is what moves it into the store. The
        // search through the files below would otherwise find it there.
        Assert.Equal("secret-one", Credentials.Get("old"));
        Credentials.Set("new", "secret-two");
        Credentials.Set("gone", "secret-three");
        Credentials.Delete("gone");

        game.Kill();
        Launch();

        Assert.Equal(["secret-one", "secret-two", ""], new[] { "old", "new", "gone" }.Select(Credentials.Get));
        // The three secrets share the prefix "secret-", so one search covers them all, including
        // the deleted one.
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataDir, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("secret-")
        );
        // The bits are read, write and enter for the owner and nothing for anyone else. Windows
        // has no such file modes.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.Combine(game.DataDir, "keys")));
    }

    /// <summary>
    /// The number says how many thirds of the file are left: 0 empties it and 1 cuts it short. It
    /// has no effect for "no keys", where the whole folder is deleted.
    /// </summary>
    [Theory]
    [InlineData("no keys", 0)]
    [InlineData("keys", 0)]
    [InlineData("keys", 1)]
    [InlineData("credentials.dat", 0)]
    [InlineData("credentials.dat", 1)]
    public void Secrets_whose_keys_or_file_are_lost_or_damaged_count_as_none_and_can_be_set_again(
        string damaged,
        int thirdsKept
    )
    {
        Credentials.Set("token", "first");
        game.Kill();
        string keys = Path.Combine(game.DataDir, "keys");
        string path =
            damaged == "credentials.dat"
                ? Path.Combine(game.DataDir, damaged)
                : Directory.GetFiles(keys, "*.xml").Single();
        byte[] whole = File.ReadAllBytes(path);
        if (damaged == "no keys")
            Directory.Delete(keys, recursive: true);
        else
            File.WriteAllBytes(path, whole[..(whole.Length * thirdsKept / 3)]);

        Launch();
        Assert.Equal("", Credentials.Get("token"));
        Credentials.Set("token", "second");
        game.Kill();
        // A further start shows that the new secret was written with keys that can be read again,
        // not merely held in memory.
        Launch();

        Assert.Equal("second", Credentials.Get("token"));
        // The secrets are kept aside too when no key opens them any more.
        Assert.Single(Directory.GetFiles(game.DataDir, "credentials.dat.damaged-*"));
        // Only a damaged key file is set aside. A deleted folder leaves nothing to keep, and
        // damage to the credentials doesn't touch the keys.
        Assert.Equal(damaged == "keys" ? 1 : 0, Directory.GetFiles(keys, "*.damaged-*").Length);
    }

    void Launch()
    {
        game.Launch();
        game.Run.Services.Set<ICredentialStore>(new ProtectedCredentialStore(game.DataDir));
    }
}
