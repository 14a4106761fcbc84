namespace Quillonmoor.Online;

/// <summary>
/// A sign-in or a deletion from its first step to its last. Meanwhile the player counts as signed out, so nothing is
/// uploaded. It is on record from the start: if the game ends first, the next run signs the player out.
/// </summary>
public sealed class AccountChange
{
    // With the credentials, which reach the disk at once and outlast the wiping of the preferences.
    const string UnfinishedKey = "account_change_unfinished";

    internal AccountChange() => Credentials.Set(UnfinishedKey, "true");

    /// <summary>A change has begun, in this run or an earlier one, and has not ended.</summary>
    public static bool IsUnfinished => Credentials.Get(UnfinishedKey).Length > 0;

    /// <summary>Answers that come after the end change nothing.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Ends a sign-in that the provider turned down. Whoever was signed in before stays so.</summary>
    public void Refused(string? message) => End(signOut: false, panel => panel.ShowFailReason(message));

    /// <summary>Ends a sign-in that got beyond its provider.</summary>
    public void Failed(string message) => End(signOut: true, panel => panel.ShowFailReason(message));

    public void SignOut() => End(signOut: true, _ => { });

    /// <summary>The last step of a sign-in, once the user is authenticated.</summary>
    public void Merge()
    {
        if (!IsOver)
            FirebaseServiceController.Instance.SaveDataToDatabase((_, isFirstTime) => Merged(isFirstTime), Failed);
    }

    void Merged(bool isFirstTime) =>
        End(signOut: false, isFirstTime ? panel => panel.ShowNewAccountState() : panel => panel.ShowSuccessfulState());

    void End(bool signOut, Action<LoginPanelController> report)
    {
        if (IsOver)
            return;
        IsOver = true;
        if (signOut)
            AccountTransactionController.Instance.LogOut();
        Credentials.Delete(UnfinishedKey);
        if (LoginPanelController.Open is { } panel)
            report(panel);
    }
}
