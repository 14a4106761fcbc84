namespace Quillonmoor.Platform;

public enum AppleCredentialState
{
    Authorized,
    Revoked,
    NotFound,
    Transferred,
}

public enum AppleErrorCode
{
    Canceled,
    Failed,
}

public sealed record AppleError(AppleErrorCode Code, string Text);

public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);

/// <summary>A client whose answers wait until <see cref="Update"/> delivers them.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError);

    /// <summary>Asks for neither name nor e-mail. The nonce goes into the identity token.</summary>
    /// <param name="onCredential">Hears none for a credential that is not an Apple ID's.</param>
    void LoginWithAppleId(string nonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError);

    void Update();
}
