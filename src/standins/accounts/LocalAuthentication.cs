namespace Quillonmoor.Standins;

/// <summary>
/// Checks a credential against what its provider granted. Each user is a file in the services folder that holds their
/// id. The switch "authentication" may also be "cancels".
/// </summary>
public sealed class LocalAuthentication(AccountServices services, Grants grants) : IAuthentication
{
    const string Service = "authentication";
    const string SessionKey = "standin_session";

    int signOuts;

    public AuthUser? CurrentUser =>
        Credentials.Get(SessionKey).Split(' ') is [string id, string name] ? new(id, name) : null;

    public async Task<AuthUser> SignIn(AuthCredential credential)
    {
        int signOutsBefore = signOuts;
        await services.Request(Service, "signIn");
        if (signOuts != signOutsBefore || services.Switch(Service) == "cancels")
            throw new OperationCanceledException();
        string name = $"{grants.Verify(credential)}-{credential.Provider}";
        if (!Guid.TryParse(ReadId(name), out var id))
            id = Guid.NewGuid();
        AtomicFile.Write(PathOf(name), $"{id:N}");
        Credentials.Set(SessionKey, $"{id:N} {name}");
        return new($"{id:N}", name);
    }

    public void SignOut()
    {
        signOuts++;
        Credentials.Delete(SessionKey);
    }

    public async Task DeleteCurrentUser()
    {
        var user = CurrentUser ?? throw new InvalidOperationException("Nobody is signed in.");
        await services.Request(Service, "delete");
        if (Exists(user))
            File.Delete(PathOf(user.DisplayName));
        if (CurrentUser == user)
            Credentials.Delete(SessionKey);
    }

    /// <summary>False once the user has been deleted, on whichever device.</summary>
    public bool Exists(AuthUser user) => ReadId(user.DisplayName) == user.UserId;

    string? ReadId(string name) => DamagedFile.ReadText(PathOf(name), text => Guid.TryParse(text, out _) ? text : null);

    string PathOf(string name) => Path.Combine(services.Run.ServicesDir, "accounts", "users", name);
}
