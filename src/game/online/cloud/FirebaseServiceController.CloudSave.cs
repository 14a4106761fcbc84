namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    const string SaveCollection = "Main";
    const string SaveField = "data";

    /// <summary>The last write or deletion asked for. Each waits for the one before, so they land in order.</summary>
    Task lastChange = Task.CompletedTask;

    /// <summary>Uploads the state if the player is signed in. A failure is not reported: the next save tries again.</summary>
    public void PostData()
    {
        if (AccountTransactionController.Instance.IsLoggedIn() && auth?.CurrentUser is { } user && database is not null)
            Upload(user, DataController.Instance.GetGameData()).Ended().Forget();
    }

    /// <summary>Deletes the cloud save and then its user. The player ends signed out whatever comes of it.</summary>
    public void DeleteAccountData()
    {
        if (AccountTransactionController.Instance.IsLoggedIn())
            Delete(AccountTransactionController.Instance.BeginChange()).Forget();
    }

    Task Upload(AuthUser user, GameData state)
    {
        Dictionary<string, string> document = new() { [SaveField] = state.ToJson() };
        return InTurn(() => database!.Write(SaveCollection, user.UserId, document));
    }

    Task InTurn(Func<Task> change)
    {
        return lastChange = Following(lastChange);

        async Task Following(Task before)
        {
            await before.Ended();
            await change();
        }
    }

    async Task Delete(AccountChange change)
    {
        try
        {
            if (auth?.CurrentUser is not { } user)
                return;
            // In this order, because a deleted user may no longer touch their document.
            await InTurn(() => database!.Delete(SaveCollection, user.UserId));
            if (change.IsOver)
                return;
            await auth.DeleteCurrentUser();
            Log.Info("User data deleted.");
        }
        catch (OperationCanceledException)
        {
            Log.Error("DeleteAsync was canceled.");
        }
        catch (Exception exception)
        {
            Log.Error("DeleteAsync encountered an error: " + exception.Message);
        }
        finally
        {
            change.SignOut();
        }
    }
}
