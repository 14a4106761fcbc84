namespace Quillonmoor.Platform;

public enum AccountProvider
{
    Google,
    Facebook,
    Apple,
}

/// <summary>A provider's word for who the player is. Not a record, so that printing one shows no secret.</summary>
public sealed class AuthCredential(AccountProvider provider, string token)
{
    public AccountProvider Provider => provider;
    public string Token => token;
    public string? RawNonce { get; init; }
    public string? AuthorisationCode { get; init; }
}

public sealed record AuthUser(string UserId, string DisplayName);

/// <summary>Turns a provider's credential into the user whose id keys the cloud save.</summary>
public interface IAuthentication
{
    /// <summary>Stays signed in across runs.</summary>
    AuthUser? CurrentUser { get; }

    Task<AuthUser> SignIn(AuthCredential credential);

    /// <summary>Also cancels a sign-in that is under way.</summary>
    void SignOut();

    Task DeleteCurrentUser();
}
