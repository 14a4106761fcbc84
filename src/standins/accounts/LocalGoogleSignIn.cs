/*
 * Issues Google ID tokens, for an account that the player picks or silently for the one that
 * Grants still holds. Both ways make a service request and end in Issue, and every refusal reaches
 * the caller as an exception from the task.
 */
namespace Quillonmoor.Standins;

/// <summary>The switch "google" may also be "revoked", which refuses the silent sign-in.</summary>
public sealed class LocalGoogleSignIn(AccountServices services, Grants grants) : IGoogleSignIn
{
    const string Service = "google";
    static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    public GoogleSignInConfiguration? Configuration { get; set; }

    public async Task<string> SignIn()
    {
        string account = await AccountPicker.Ask(AccountProvider.Google) ?? throw new OperationCanceledException();
        await services.Request(Service);
        return Issue(account);
    }

    public async Task<string> SignInSilently()
    {
        await services.Request(Service);
        return services.Switch(Service) != "revoked" && grants.AccountOf(AccountProvider.Google) is { } account
            ? Issue(account)
            : throw new UnauthorizedAccessException("The player must sign in.");
    }

    public void SignOut() => grants.Withdraw(AccountProvider.Google);

    /// <summary>
    /// Configuration is checked only here, so a missing one shows up after the picker and the
    /// request, not before them.
    /// </summary>
    string Issue(string account) =>
        Configuration is { RequestIdToken: true, WebClientId.Length: > 0 }
            ? grants.Issue(AccountProvider.Google, account, TokenLifetime)
            : throw new InvalidOperationException("An ID token must be requested, with a web client id.");
}
