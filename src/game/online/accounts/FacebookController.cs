/*
 * Signs the player in with Facebook and passes the access token on to Firebase. The login itself
 * is kept by the Facebook client, so IsLoggedIn merely asks for its token. A login by the player
 * runs as an AccountChange and ends in a merge; a token already there at start-up is signed in to
 * Firebase by Activate, without one.
 */
namespace Quillonmoor.Online;

public sealed class FacebookController : Singleton<FacebookController>
{
    static IFacebookLogin Client => Run.Services.Get<IFacebookLogin>();

    public static bool IsLoggedIn() => Client.AccessToken is not null;

    public void LoginWithFaceBook()
    {
        var change = AccountTransactionController.Instance.BeginChange();
        Client.LogIn(
            ["public_profile"],
            error =>
            {
                // The client has kept a login that came too late to be merged.
                if (change.IsOver)
                    Client.LogOut();
                else if (Client.AccessToken is { } token)
                    FirebaseServiceController.Instance.SignInWithFBToken(token, _ => change.Merge(), change.Failed);
                else
                    change.Refused(error);
            }
        );
    }

    public void LogOutFacebook()
    {
        Client.LogOut();
        FirebaseServiceController.Instance.SignOutAuth();
    }

    protected override void OnRegistration()
    {
        // Both branches lead to Activate, which checks again, since the callback of Init may also
        // follow a failed start. The second callback stops game time while the game is hidden.
        if (Client.IsInitialized)
            Activate().Forget();
        else
            Client.Init(() => Activate().Forget(), isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    static async Task Activate()
    {
        if (!Client.IsInitialized)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }
        Client.ActivateApp();
        await FirebaseServiceController.Instance.DependenciesChecked;
        // Read after the wait, so a logout or a change begun meanwhile is respected.
        if (Client.AccessToken is { } token && !AccountChange.IsUnfinished)
            FirebaseServiceController.Instance.SignInWithFBToken(token, null, null);
    }
}
