/*
 * Keeps a Facebook session as a single token in Credentials. Init has to complete before LogIn,
 * which refuses until IsInitialized is set. LogIn then has the player pick an account, asks the
 * service and stores a token issued by Grants.
 */
namespace Quillonmoor.Standins;

/// <summary>The switch "facebook" may also be "unsupported", with which the client does not initialise.</summary>
public sealed class LocalFacebookLogin(AccountServices services, Grants grants) : IFacebookLogin
{
    public const string TokenKey = "standin_facebook_token";
    const string Service = "facebook";
    static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(3650);

    Action<bool>? onGameShown;

    public bool IsInitialized { get; private set; }

    public string? AccessToken => Credentials.Get(TokenKey) is { Length: > 0 } token ? token : null;

    public void Init(Action onInitComplete, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        services
            .Run.Delay(0)
            .OnCompleted(() =>
            {
                // The completion callback comes even with "unsupported", so the caller has to read
                // IsInitialized to learn the outcome.
                IsInitialized = services.Switch(Service) != "unsupported";
                onInitComplete();
            });
    }

    public void ActivateApp() => Log.Info("The Facebook stand-in has noted the start");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> onResult) => Ask(onResult).Forget();

    public void LogOut()
    {
        Credentials.Delete(TokenKey);
        grants.Withdraw(AccountProvider.Facebook);
    }

    async Task Ask(Action<string?> onResult)
    {
        if (!IsInitialized)
        {
            onResult("The client is not initialised.");
            return;
        }
        // The game counts as hidden only while the picker is open; the service request follows
        // once it is shown again.
        onGameShown?.Invoke(false);
        string? account = await AccountPicker.Ask(AccountProvider.Facebook);
        onGameShown?.Invoke(true);
        string? error = account is null ? null : await services.ErrorOfRequest(Service);
        if (account is not null && error is null)
            Credentials.Set(TokenKey, grants.Issue(AccountProvider.Facebook, account, TokenLifetime));
        // Null is the answer to a cancelled pick as well as to a success, but only a success
        // writes a token.
        onResult(error);
    }
}
