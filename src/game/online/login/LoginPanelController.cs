/*
 * Drives the sign-in panel through its states and carries out logging out and account deletion. A
 * provider button enters the processing state and starts that provider; the outcome comes back
 * through one of the Show methods, or the countdown enters the fail state. LoginLayout must have
 * filled in the fields first. Leaving a success state, logging out and deleting each close the
 * popup and schedule a scene reset.
 */
namespace Quillonmoor.Online;

/// <summary>The sign-in panel and the two confirmations. Whatever changes the account ends by restarting the game.</summary>
public sealed class LoginPanelController : Behaviour
{
    public const int NewAccountGems = 10;

    /// <summary>
    /// LoginLayout gives these names to the state nodes, and the state machine is asked for them by
    /// the same text, so both sides must use the constants.
    /// </summary>
    internal const string Processing = "ProcessingState";
    internal const string NewAccount = "NewAccountState";
    internal const string Successful = "SuccessfulState";
    internal const string Fail = "FailState";

    internal Label failMessage = null!;
    internal Node? androidLogin;
    internal Node? iOSLogin;

    /// <summary>None on the confirmations.</summary>
    internal StateMachine? stateMachine;

    /// <summary>
    /// Cleared by the first claim or continue and not set again, so a second tap cannot schedule
    /// another restart.
    /// </summary>
    bool canInteract = true;

    /// <summary>The sign-in panel that the providers report to.</summary>
    public static LoginPanelController? Open =>
        Run.Root.GetAll<LoginPanelController>().LastOrDefault(panel => panel.stateMachine is not null);

    public static void SpawnLogOut() => Run.Scenes.ActiveRoot.Add(LoginLayout.LogOut(new()));

    public static void SpawnDeleteAccount() => Run.Scenes.ActiveRoot.Add(LoginLayout.DeleteAccount(new()));

    public void ShowNewAccountState()
    {
        // Saved at once, so that a kill with the panel up does not lose it; the claim button only flies it home.
        DataController.Instance.AddCollectible(CollectibleId.Gem, NewAccountGems);
        FirebaseServiceController.Instance.LogEarn("gem", NewAccountGems, "gem_earn_login");
        DataController.Instance.SaveKeepingRequest();
        Celebrate(NewAccount);
    }

    public void ShowSuccessfulState() => Celebrate(Successful);

    public void ShowFailReason(string? message)
    {
        // The order matters: entering the fail state runs OnFailState, which writes the time-out
        // text, and the real reason then replaces it. A null message leaves the text empty.
        stateMachine?.ChangeState(Fail);
        failMessage.Text = message ?? "";
    }

    public void OnClickGoogleLogin() => SignIn(GoogleSignInController.Instance.LoginWithGoogle);

    public void OnClickFacebookLogin() => SignIn(FacebookController.Instance.LoginWithFaceBook);

    public void OnClickAppleLogin() => SignIn(AppleSignInController.Instance.LoginWithAppleIdAndFirebase);

    public void OnClickRetry() => stateMachine?.ChangeState(androidLogin ?? iOSLogin);

    /// <summary>
    /// A confirmation has no state machine and closes with 0.1, the sign-in panel with 0.5.
    /// </summary>
    public void OnClickClose() => this.Popup.Close(stateMachine is null ? 0.1f : 0.5f);

    public void OnClickContinue()
    {
        if (Leave())
            ResetScene.EnterAfter(500);
    }

    public void OnClickClaim()
    {
        if (!Leave())
            return;
        // Only the effect is played here, starting from the panel's position. The gems were added
        // when the state was shown, so adding them here would pay twice.
        TopBarController.Current?.SpawnEarnRubyEffect(Node.WorldPosition, NewAccountGems);
        DataController.Instance.SaveData(postData: true);
        ResetScene.EnterAfter(750);
    }

    public void OnClickLogOut()
    {
        this.Popup.Close();
        AccountTransactionController.Instance.LogOut();
        ResetScene.EnterAfter(200);
    }

    public void OnClickDeleteAccount()
    {
        this.Popup.Close();
        // Started before the local data is erased, because it needs the player to be still signed
        // in. It is not awaited and goes on in the background while the restart is under way.
        FirebaseServiceController.Instance.DeleteAccountData();
        ResetScene.EnterAfter(100, EraseEverything);
    }

    /// <summary>The fail state has been entered, perhaps by the countdown: a sign-in still under way is given up.</summary>
    internal void OnFailState()
    {
        failMessage.Text = AccountText.Of("timed_out");
        GiveUp();
    }

    protected override void OnCreate() => AudioController.Instance.PlaySfx("sfx_popup_open");

    /// <summary>
    /// Without androidLogin, as on iOS, the machine's default state serves.
    /// </summary>
    protected override void OnStart()
    {
        if (androidLogin is not null)
            stateMachine?.ChangeState(androidLogin);
    }

    protected override void OnDestroy()
    {
        // A panel that goes away while a provider is still working gives that sign-in up, so it
        // does not finish with no panel to report to. The other states have no sign-in to stop.
        if (stateMachine?.CurrentState?.Name == Processing)
            GiveUp();
    }

    static void GiveUp() => AccountTransactionController.Instance.Change?.SignOut();

    /// <summary>
    /// Handed to the scene reset to run as part of it. The stage is cleared before the data is
    /// reset, so that nothing on it is left working with the old state.
    /// </summary>
    static void EraseEverything()
    {
        ResetScene.ClearStage();
        DataController.Instance.ResetData();
        SceneController.Instance.sceneLoadingHistory.Clear();
        // Without their preferences both switches read as on.
        AudioController.Instance.Music = AudioController.Instance.SFX = true;
        // Wiped after the switches are set, so whatever their setters may store goes too.
        Prefs.DeleteAll();
        Prefs.Save();
        AccountTransactionController.Instance.DeleteCredentials();
    }

    void SignIn(Action withProvider)
    {
        // The state changes before the provider is called, so a provider that fails at once still
        // ends in the fail state and is not covered by the waiting one.
        stateMachine?.ChangeState(Processing);
        withProvider();
    }

    void Celebrate(string state)
    {
        AudioController.Instance.PlaySfx("sfx_reward");
        stateMachine?.ChangeState(state);
    }

    /// <returns>True the first time only.</returns>
    bool Leave()
    {
        bool first = canInteract;
        canInteract = false;
        // False as well if the popup did not close, and the callers then neither save nor restart.
        return first && this.Popup.Close();
    }
}
