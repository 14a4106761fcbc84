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
        Assert.Equal("secret-one", Credentials.Get("old"));
        Credentials.Set("new", "secret-two");
        Credentials.Set("gone", "secret-three");
        Credentials.Delete("gone");

        game.Kill();
        Launch();

        Assert.Equal(["secret-one", "secret-two", ""], new[] { "old", "new", "gone" }.Select(Credentials.Get));
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataDir, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("secret-")
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.Combine(game.DataDir, "keys")));
    }

    [Fact]
    public void Secrets_whose_keys_are_lost_count_as_none_and_can_be_set_again()
    {
        Credentials.Set("token", "first");
        game.Kill();
        Directory.Delete(Path.Combine(game.DataDir, "keys"), recursive: true);

        Launch();
        Assert.Equal("", Credentials.Get("token"));
        Credentials.Set("token", "second");
        game.Kill();
        Launch();

        Assert.Equal("second", Credentials.Get("token"));
    }

    [Theory]
    [InlineData("keys", 0)]
    [InlineData("keys", 1)]
    [InlineData("credentials.dat", 0)]
    [InlineData("credentials.dat", 1)]
    public void A_damaged_key_or_secrets_file_is_kept_aside_and_the_store_works_again(string damaged, int cut)
    {
        Credentials.Set("token", "first");
        game.Kill();
        string path =
            damaged == "keys"
                ? Directory.GetFiles(Path.Combine(game.DataDir, "keys"), "*.xml").Single()
                : Path.Combine(game.DataDir, damaged);
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length * cut / 3)]);

        Launch();
        Assert.Equal("", Credentials.Get("token"));
        Credentials.Set("token", "second");
        game.Kill();
        Launch();

        Assert.Equal("second", Credentials.Get("token"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*"));
        // What the lost key had locked is kept too, though no key opens it any more.
        if (damaged == "keys")
            Assert.Single(Directory.GetFiles(game.DataDir, "credentials.dat.damaged-*"));
    }

    void Launch()
    {
        game.Launch();
        game.Run.Services.Set<ICredentialStore>(new ProtectedCredentialStore(game.DataDir));
    }
}
