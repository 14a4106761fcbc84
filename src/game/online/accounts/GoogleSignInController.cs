/*
 * Signs the player in with Google and passes the id token on to Firebase. The stored token doubles
 * as the mark of being logged in. LoginWithGoogle runs as an AccountChange and ends in a merge,
 * while the silent way renews a stored login some seconds after the start and reports only to the
 * log. Both set the client's configuration first and look again, after waiting, at whether their
 * answer is still wanted.
 */
namespace Quillonmoor.Online;

public sealed class GoogleSignInController : Singleton<GoogleSignInController>
{
    public const string TokenKey = "GoogleTokenId";
    const float SilentSignInSeconds = 10;

    static IGoogleSignIn Client => Run.Services.Get<IGoogleSignIn>();

    static AccountTransactionController Account => AccountTransactionController.Instance;

    public static bool IsLoggedIn() => Credentials.Get(TokenKey).Length > 0;

    public void LoginWithGoogle() => SignIn(Account.BeginChange()).Forget();

    public void LoginWithGoogleSilently() => SignInSilently().Forget();

    public void LogOutGoogle()
    {
        LeaveClient();
        FirebaseServiceController.Instance.SignOutAuth();
    }

    internal static void Forget() => Credentials.Delete(TokenKey);

    protected override void OnStart() =>
        After(
            SilentSignInSeconds,
            () =>
            {
                // Tested when the delay is over and not at the start, so a login or change made in
                // those ten seconds counts.
                if (IsLoggedIn() && !AccountChange.IsUnfinished)
                    LoginWithGoogleSilently();
            }
        );

    static IGoogleSignIn ConfiguredClient()
    {
        Client.Configuration = new(
            Run.Settings.GetString("google.webClientId"),
            RequestIdToken: true,
            UseGameSignIn: false
        );
        return Client;
    }

    static void LeaveClient()
    {
        Forget();
        // Without a configuration the client has not been set up here, so only the stored token is
        // dropped.
        if (Client.Configuration is not null)
            Client.SignOut();
    }

    static async Task SignIn(AccountChange change)
    {
        Task<string> request;
        try
        {
            request = ConfiguredClient().SignIn();
        }
        catch (Exception exception)
        {
            change.Refused(exception.Message);
            return;
        }
        await request.Ended();
        // Another change may have ended this one during the wait. Its token must then not be
        // stored over the newer state.
        if (change.IsOver)
            return;
        if (!request.IsCompletedSuccessfully)
        {
            LeaveClient();
            change.Refused(request.Status.ToString());
            return;
        }
        // Stored before Firebase answers. If that fails, change.Failed logs out, which removes the
        // token again.
        Credentials.Set(TokenKey, request.Result);
        FirebaseServiceController.Instance.SignInWithGoogle(request.Result, _ => change.Merge(), change.Failed);
    }

    static async Task SignInSilently()
    {
        // Kept for comparison after the wait: a sign-in begun meanwhile makes a new object in
        // Account.Change, and this answer is then dropped.
        var changeBefore = Account.Change;
        var request = ConfiguredClient().SignInSilently();
        await request.Ended();
        // What the player has done with the account meanwhile holds.
        if (!IsLoggedIn() || Account.Change != changeBefore)
            return;
        if (!request.IsCompletedSuccessfully)
        {
            Log.Error("Failed to log in Google. Try again later");
            LeaveClient();
            return;
        }
        Credentials.Set(TokenKey, request.Result);
        // A refusal by Firebase is only logged here, and the renewed token stays stored.
        FirebaseServiceController.Instance.SignInWithGoogle(request.Result, null, Log.Error);
    }
}
