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

    void Launch()
    {
        game.Launch();
        game.Run.Services.Set<ICredentialStore>(new ProtectedCredentialStore(game.DataDir));
    }
}
