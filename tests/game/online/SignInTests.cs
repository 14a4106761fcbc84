using Quillonmoor.Standins;

namespace Quillonmoor.Tests;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// These are the keys of the credentials, not their values: one for Google, one for Facebook
    /// and four for Apple. A provider that stores another credential needs its key here, or the
    /// checks pass it by.
    /// </summary>
    static readonly string[] Secrets =
    [
        GoogleSignInController.TokenKey,
        LocalFacebookLogin.TokenKey,
        "apple_user_id",
        "apple_token",
        "apple_auth_code",
        "apple_raw_nonce",
    ];

    /// <summary>
    /// xUnit creates an instance of the class for each test case, so each case has its own game,
    /// which Dispose ends.
    /// </summary>
    readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_three_providers_leave_no_token_in_the_clear_and_one_sign_out_forgets_them_all()
    {
        // There is no sign-out between the rounds, so the credentials of all three providers are
        // held together when they are read.
        foreach (var provider in Enum.GetValues<AccountProvider>())
        {
            AccountTransactionController.SpawnLoginPanel();
            game.Advance(0.5);
            game.TapThrough($"LoginPanel/{provider}", "AccountPicker/Odessa").WaitUntil(() => game.Sees("Claim"));
            game.RestartBy("Claim");
        }
        // ToList reads the values at once. Left lazy, the query would run only after the relaunch
        // and could miss the values held before it.
        var secrets = Secrets.Select(Credentials.Get).ToList();
        game.Relaunch().Advance(11, step: 0.25f);
        // The Google token is read again after the relaunch, so that a token renewed by the
        // restart is searched for as well as the earlier one.
        secrets.Add(Credentials.Get(GoogleSignInController.TokenKey));

        Assert.Equal(6, game.Logged.Count(line => line.Contains("auth completed") || line.Contains("User signed in")));
        foreach (string file in Directory.EnumerateFiles(game.DataDir, "*", SearchOption.AllDirectories))
            Assert.All(
                secrets,
                secret => Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.Ordinal)
            );
        Assert.False(game.SignOut().IsSignedIn);
        Assert.All(Secrets, key => Assert.Equal("", Credentials.Get(key)));
    }

    [Theory]
    [InlineData(AccountProvider.Google, "Canceled")]
    [InlineData(AccountProvider.Facebook, "")]
    [InlineData(AccountProvider.Apple, "Canceled No account was picked.")]
    public void A_cancelled_picker_ends_in_the_fail_state_from_which_the_player_can_try_again(
        AccountProvider provider,
        string reason
    )
    {
        game.OpenAccountPicker(provider).TapThrough("AccountPicker/Cancel");
        Assert.Equal([reason], game.Texts("LoginPanel/Reason"));
        Assert.False(game.IsSignedIn);

        game.TapThrough("Retry", $"LoginPanel/{provider}", "AccountPicker/Pim").WaitUntil(() => game.IsSignedIn);
        Assert.Equal(1, game.Run.Time.Scale);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("close")]
    [InlineData("kill")]
    public void A_new_account_gets_its_gems_once_even_if_the_window_closes_first(string ending)
    {
        int gems = game.Data.Gem;
        game.TrySignIn();
        if (ending == "claim")
        {
            // Claims twice on purpose: the second click must not add another 10 gems.
            game.Find<LoginPanelController>().OnClickClaim();
            game.Find<LoginPanelController>().OnClickClaim();
        }
        // "close" passes both conditions by and relaunches with the gems unclaimed; "kill" ends
        // the game without that orderly way out.
        if (ending == "kill")
        {
            game.Kill();
            game.Start();
        }
        else
            game.Relaunch();

        // Signing in again with an account that is no longer new must add nothing, so the total
        // stays at 10 over the start.
        game.SignOut().SignIn();

        Assert.Equal(gems + 10, game.Data.Gem);
    }

    [Theory]
    [InlineData(AccountProvider.Google, "google")]
    [InlineData(AccountProvider.Apple, "apple")]
    public void A_revoked_account_is_signed_out_after_the_next_start(AccountProvider provider, string service)
    {
        game.ExpectError("Failed to log in Google. Try again later");
        // The sign-in comes first, while the account is still good; the revocation is met at the
        // relaunch.
        game.SignIn(provider).WithSettings($$"""{ "standIns": { "accounts": { "{{service}}": "revoked" } } }""");

        game.Relaunch().Advance(11, step: 0.25f);

        Assert.All(Secrets, key => Assert.Equal("", Credentials.Get(key)));
    }

    [Theory]
    [InlineData(AccountProvider.Google, "")]
    [InlineData(AccountProvider.Facebook, " FirebaseAuth is not found")]
    [InlineData(AccountProvider.Apple, " Can't initiate Firebase Auth")]
    public void Without_the_online_services_a_sign_in_fails(AccountProvider provider, string detail)
    {
        game.ExpectError("Could not resolve all Firebase dependencies");
        game.WithSettings("""{ "standIns": { "remoteConfig": { "unavailable": true } } }""").Relaunch();

        game.TrySignIn(provider);

        Assert.Equal(["SignInWithCredentialAsync encountered an error:" + detail], game.Texts("LoginPanel/Reason"));
        Assert.False(game.IsSignedIn);
    }

    [Theory]
    [InlineData("forged", null, 0, "The token is not valid.")]
    [InlineData(null, "another", 0, "The nonce does not match.")]
    [InlineData(null, null, 2, "The token has expired.")]
    public void Authentication_checks_the_token_and_its_nonce(string? token, string? nonce, int days, string reason)
    {
        // Zero days leave the clock alone, so the first two cases fail on the token or nonce, and
        // just the third on its age.
        game.SignIn(AccountProvider.Apple).SkipClock(TimeSpan.FromDays(days));
        List<string> heard = [];

        // A null argument falls back to the stored credential, so each case spoils one thing. Both
        // callbacks add to the same list, and Single then proves that exactly one was called,
        // once.
        FirebaseServiceController.Instance.SignInWithAppleId(
            token ?? Credentials.Get("apple_token"),
            Credentials.Get("apple_auth_code"),
            nonce ?? Credentials.Get("apple_raw_nonce"),
            heard.Add,
            heard.Add
        );
        game.Advance(0.5);

        Assert.EndsWith(reason, Assert.Single(heard));
    }
}
