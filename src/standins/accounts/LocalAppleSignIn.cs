/*
 * Plays Apple's sign-in from local switches and grants. A login asks AccountPicker for an account
 * first, and both requests then wait for the answer of AccountServices. Callbacks are not called
 * from those tasks but put in one queue, which Update empties, so nobody hears an answer until the
 * owner calls Update.
 */
using System.Text;

namespace Quillonmoor.Standins;

/// <summary>The switch "apple" may also be "unsupported", or "revoked" for the check of a stored user.</summary>
public sealed class LocalAppleSignIn(AccountServices services, Grants grants) : IAppleSignIn
{
    const string Service = "apple";
    static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);

    readonly Queue<Action> answers = [];

    public bool IsSupported => services.Switch(Service) != "unsupported";

    public void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError) =>
        Answer(() => onState(StateOf(userId)), onError).Forget();

    public void LoginWithAppleId(string nonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError) =>
        Ask(nonce, onCredential, onError).Forget();

    public void Update()
    {
        while (answers.TryDequeue(out var answer))
            answer();
    }

    /// <summary>
    /// The id is cut from the account's digest and stored nowhere, so StateOf recognises a stored
    /// id by working it out again from the account that Grants holds.
    /// </summary>
    static string UserOf(string account) => Grants.Digest(account)[..20];

    AppleCredentialState StateOf(string userId) =>
        services.Switch(Service) == "revoked" ? AppleCredentialState.Revoked
        : grants.AccountOf(AccountProvider.Apple) is { } account && UserOf(account) == userId
            ? AppleCredentialState.Authorized
        : AppleCredentialState.NotFound;

    async Task Ask(string nonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError)
    {
        // A cancelled pick makes no service request, so it reports Canceled even while the switch
        // makes requests fail.
        if (await AccountPicker.Ask(AccountProvider.Apple) is { } account)
            await Answer(() => onCredential(Issue(account, nonce)), onError);
        else
            answers.Enqueue(() => onError(new(AppleErrorCode.Canceled, AccountPicker.NonePicked)));
    }

    AppleIdCredential Issue(string account, string nonce) =>
        new(
            UserOf(account),
            Encoding.UTF8.GetBytes(grants.Issue(AccountProvider.Apple, account, TokenLifetime, nonce)),
            Encoding.UTF8.GetBytes(Grants.NewSecret())
        );

    async Task Answer(Action success, Action<AppleError> onError)
    {
        string? error = await services.ErrorOfRequest(Service);
        // Only the action is queued: the credential is issued, or the state looked up, when Update
        // runs it.
        answers.Enqueue(error is null ? success : () => onError(new(AppleErrorCode.Failed, error)));
    }
}
