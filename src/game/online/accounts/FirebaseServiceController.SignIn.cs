/*
 * Turns the tokens of the three providers into Firebase sign-ins. The public methods differ only
 * in the credential they build and in the message for a missing authentication service; all go
 * through the private SignIn. That starts the request, waits for it and calls one of the two
 * callbacks, where given, exactly once. The methods return before the outcome is known, so callers
 * must go by the callbacks.
 */
namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    const string SignInError = "SignInWithCredentialAsync encountered an error:";
    const string SignInCanceled = "SignInWithCredentialAsync was canceled.";
    const string AuthNotFound = SignInError + " FirebaseAuth is not found";

    public void SignInWithGoogle(string idToken, Action<string>? onSuccess, Action<string>? onFailure) =>
        SignIn(new(AccountProvider.Google, idToken), SignInError, onSuccess, onFailure).Forget();

    public void SignInWithFBToken(string accessToken, Action<string>? onSuccess, Action<string>? onFailure) =>
        SignIn(new(AccountProvider.Facebook, accessToken), AuthNotFound, onSuccess, onFailure).Forget();

    public void SignInWithAppleId(
        string identityToken,
        string authorisationCode,
        string rawNonce,
        Action<string>? onSuccess,
        Action<string>? onFailure
    ) =>
        SignIn(
                new(AccountProvider.Apple, identityToken)
                {
                    RawNonce = rawNonce,
                    AuthorisationCode = authorisationCode,
                },
                SignInError + " Can't initiate Firebase Auth",
                onSuccess,
                onFailure
            )
            .Forget();

    /// <summary>
    /// Without an authentication service there is nobody to sign out, and the call does nothing.
    /// </summary>
    public void SignOutAuth() => auth?.SignOut();

    /// <summary>Why a request did not succeed, without a stack trace: the player may get to read it.</summary>
    static string ErrorOf(Task request) => request.Exception?.GetBaseException().Message ?? request.Status.ToString();

    /// <param name="unavailable">The failure to report when there is no authentication service.</param>
    async Task SignIn(
        AuthCredential credential,
        string unavailable,
        Action<string>? onSuccess,
        Action<string>? onFailure
    )
    {
        Task<AuthUser>? request;
        try
        {
            // Three outcomes are kept apart here: a throw before any request exists, null when
            // there is no service, and a running request. Only the last goes on to the wait.
            request = auth?.SignIn(credential);
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            // The exception's own text goes to the log alone; the caller gets the general message.
            onFailure?.Invoke(SignInError);
            return;
        }
        if (request is null)
        {
            onFailure?.Invoke(unavailable);
            return;
        }

        await request.Ended();
        // The outcome is read from the finished task's state, so Result, which would throw for a
        // failed or cancelled request, is touched only on success.
        if (request.IsCompletedSuccessfully)
        {
            var user = request.Result;
            Log.Info(
                credential.Provider == AccountProvider.Google
                    ? "Firebase auth completed | User ID:" + user.UserId
                    : string.Format("User signed in successfully: {0} ({1})", user.DisplayName, user.UserId)
            );
            onSuccess?.Invoke("Logged in successfully");
            return;
        }
        // A cancelled request carries no exception and has its own text. A failed one joins the
        // prefix to the innermost message, as in "SignInWithCredentialAsync encountered an error:
        // no network".
        string failure = request.IsCanceled ? SignInCanceled : $"{SignInError} {ErrorOf(request)}";
        // Only Facebook logs the full reason, and as an error. For the others the log has a short
        // line, and the reason reaches just the callback.
        if (credential.Provider == AccountProvider.Facebook)
            Log.Error(failure);
        else
            Log.Info(request.IsCanceled ? "Firebase auth was canceled" : "Firebase auth failed");
        onFailure?.Invoke(failure);
    }
}
