/*
 * Signs the player in with Apple and passes the result on to Firebase. A login asked for by the
 * player runs as an AccountChange: Apple's answer is stored, Firebase authenticates from the
 * stored values, and the change then merges the data. At registration a stored user is instead
 * checked with Apple and, if still authorised, signed in again without a change. Both ways meet in
 * SignInWithStoredValues.
 */
using System.Text;

namespace Quillonmoor.Online;

public sealed class AppleSignInController : Singleton<AppleSignInController>
{
    /// <summary>
    /// The user id alone decides IsLoggedIn. The other three values are what Firebase needs, and
    /// Forget removes all four together so that no half of a login stays behind.
    /// </summary>
    const string UserIdKey = "apple_user_id";
    const string TokenKey = "apple_token";
    const string AuthCodeKey = "apple_auth_code";
    const string RawNonceKey = "apple_raw_nonce";
    const int NonceLength = 32;

    /// <summary>None where the platform has no Sign in with Apple.</summary>
    public IAppleSignIn? appleAuthManager { get; private set; }

    public static bool IsLoggedIn() => Credentials.Get(UserIdKey).Length > 0;

    public void LoginWithAppleIdAndFirebase()
    {
        if (appleAuthManager is null)
            return;
        Log.Info("Start Login apple");
        // Begun before Apple is asked, so an earlier unfinished change is given up first and its
        // late answer finds IsOver set.
        var change = AccountTransactionController.Instance.BeginChange();
        string rawNonce = Utils.GenerateRandomString(NonceLength);
        appleAuthManager.LoginWithAppleId(
            Utils.GenerateSHA256NonceFromRawNonce(rawNonce),
            credential =>
            {
                if (credential is not null && !change.IsOver)
                    Authenticate(credential, rawNonce, change);
            },
            error =>
            {
                Log.Info("Login failure");
                change.Refused($"{error.Code} {error.Text}");
            }
        );
    }

    public void LogOut()
    {
        Forget();
        FirebaseServiceController.Instance.SignOutAuth();
    }

    public void CheckCredentialStatusForUserId(string appleUserId) =>
        appleAuthManager?.GetCredentialState(
            appleUserId,
            state =>
            {
                // The answer comes later, so the login and the change are looked at again: a
                // sign-in begun meanwhile must not be crossed by this one.
                if (state is AppleCredentialState.Revoked or AppleCredentialState.NotFound)
                    Forget();
                else if (state == AppleCredentialState.Authorized && IsLoggedIn() && !AccountChange.IsUnfinished)
                    SignInWithStoredValues(null, null);
            },
            error => Log.Warning($"Error while trying to get credential state {error.Code} {error.Text}")
        );

    internal static void Forget()
    {
        foreach (string key in new[] { UserIdKey, TokenKey, AuthCodeKey, RawNonceKey })
            Credentials.Delete(key);
    }

    protected override void OnRegistration()
    {
        // Without a supported client appleAuthManager stays null, and the login, the status check
        // and the frame update then do nothing.
        if (Run.Services.Get<IAppleSignIn>() is not { IsSupported: true } client)
            return;
        appleAuthManager = client;
        CheckStoredUser().Forget();
    }

    protected override void OnFrame() => appleAuthManager?.Update();

    static void Authenticate(AppleIdCredential credential, string rawNonce, AccountChange change)
    {
        // Stored before Firebase has agreed, so IsLoggedIn here is already true. The account as a
        // whole still counts as signed out until the change ends, and Failed logs out, which
        // deletes these values again.
        Credentials.Set(UserIdKey, credential.User);
        Credentials.Set(TokenKey, Encoding.UTF8.GetString(credential.IdentityToken));
        Credentials.Set(AuthCodeKey, Encoding.UTF8.GetString(credential.AuthorizationCode));
        Credentials.Set(RawNonceKey, rawNonce);
        Log.Info("Start Authen with firebase");
        SignInWithStoredValues(
            _ =>
            {
                Log.Info("Save Data");
                change.Merge();
            },
            message =>
            {
                Log.Info("Authen with firebase failure");
                change.Failed(message);
            }
        );
    }

    static void SignInWithStoredValues(Action<string>? onSuccess, Action<string>? onFailure) =>
        FirebaseServiceController.Instance.SignInWithAppleId(
            Credentials.Get(TokenKey),
            Credentials.Get(AuthCodeKey),
            Credentials.Get(RawNonceKey),
            onSuccess,
            onFailure
        );

    async Task CheckStoredUser()
    {
        // The check may end in a Firebase sign-in, so it waits for Firebase, and reads the stored
        // user only afterwards.
        await FirebaseServiceController.Instance.DependenciesChecked;
        if (IsLoggedIn())
            CheckCredentialStatusForUserId(Credentials.Get(UserIdKey));
    }
}
