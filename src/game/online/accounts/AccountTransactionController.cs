namespace Quillonmoor.Online;

/// <summary>Whether the player is signed in, with whichever provider, and the way out of all of them.</summary>
public sealed class AccountTransactionController : Singleton<AccountTransactionController>
{
    /// <summary>The sign-in or deletion that is under way, or the last one of this run.</summary>
    public AccountChange? Change { get; private set; }

    /// <summary>The account controllers, which come after <see cref="FirebaseServiceController"/>.</summary>
    public static Node Build() =>
        new Node("Accounts").With(
            new AccountTransactionController(),
            new GoogleSignInController(),
            new AppleSignInController(),
            new FacebookController()
        );

    public static void SpawnLoginPanel() => Run.Scenes.ActiveRoot.Add(LoginLayout.SignIn(new()));

    /// <summary>A sign-in counts only once its merge has succeeded.</summary>
    public bool IsLoggedIn() =>
        (FacebookController.IsLoggedIn() || GoogleSignInController.IsLoggedIn() || AppleSignInController.IsLoggedIn())
        && !AccountChange.IsUnfinished;

    public void LogOut()
    {
        if (FacebookController.IsLoggedIn())
            FacebookController.Instance.LogOutFacebook();
        if (GoogleSignInController.IsLoggedIn())
            GoogleSignInController.Instance.LogOutGoogle();
        if (AppleSignInController.IsLoggedIn())
            AppleSignInController.Instance.LogOut();
        // The providers' markers may have gone before their user did.
        FirebaseServiceController.Instance.SignOutAuth();
    }

    /// <summary>Gives up whatever change was left unfinished, and begins another.</summary>
    public AccountChange BeginChange()
    {
        Change?.SignOut();
        if (AccountChange.IsUnfinished)
            LogOut();
        return Change = new();
    }

    /// <summary>Removes every secret that the game itself has stored.</summary>
    public void DeleteCredentials()
    {
        APIController.BearerToken = "";
        GoogleSignInController.Forget();
        AppleSignInController.Forget();
    }

    protected override void OnRegistration() => UndoInterruptedChange().Forget();

    async Task UndoInterruptedChange()
    {
        await FirebaseServiceController.Instance.DependenciesChecked;
        if (Change is null && AccountChange.IsUnfinished)
            BeginChange().SignOut();
    }
}
