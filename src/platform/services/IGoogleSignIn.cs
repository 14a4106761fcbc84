namespace Quillonmoor.Platform;

public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool UseGameSignIn);

/// <summary>Both sign-ins end with the account's ID token, or are cancelled, or fail.</summary>
public interface IGoogleSignIn
{
    GoogleSignInConfiguration? Configuration { get; set; }

    Task<string> SignIn();

    /// <summary>Signs in the account that was last picked on this device, without asking.</summary>
    Task<string> SignInSilently();

    void SignOut();
}
