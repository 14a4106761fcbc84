using System.Text.Json;

namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    /// <summary>After an interactive sign-in, keeps whichever of the local and the cloud save has more tasks done.</summary>
    /// <param name="onSuccess">Hears a message, and whether the account had no save before.</param>
    /// <param name="onFailure">Hears why not. The local state is then as it was, and so is a richer cloud save.</param>
    public void SaveDataToDatabase(Action<string, bool>? onSuccess, Action<string>? onFailure)
    {
        string? missing =
            auth is null ? AuthNotFound
            : database is null ? SignInError + " FirebaseFirestore is not found"
            : oldDatabase is null ? SignInError + " FirebaseDatabase is not found"
            : auth.CurrentUser is null ? "Can't connect to database."
            : null;
        if (missing is null)
            Report(Merge(auth!.CurrentUser!), onSuccess, onFailure).Forget();
        else
            onFailure?.Invoke(missing);
    }

    static async Task Report(Task<bool> merge, Action<string, bool>? onSuccess, Action<string>? onFailure)
    {
        await merge.Ended();
        if (merge.IsCompletedSuccessfully)
            onSuccess?.Invoke(merge.Result ? "Data has saved" : "Data has loaded", merge.Result);
        else if (merge.Exception?.GetBaseException() is JsonException)
            onFailure?.Invoke(AccountText.Of("unreadable").ToString());
        else
            onFailure?.Invoke("Can't connect to database: " + ErrorOf(merge));
    }

    /// <returns>Whether the account had no save.</returns>
    async Task<bool> Merge(AuthUser user)
    {
        var change = AccountTransactionController.Instance.Change;
        var document = await database!.Read(SaveCollection, user.UserId);
        string? legacy = document is null ? await oldDatabase!.Read(user.UserId) : null;
        string? json = document is null ? legacy : document.GetValueOrDefault(SaveField) ?? "";
        var remote = json is null ? null : GameData.FromJson(json);
        StopIfGivenUp();

        var local = DataController.Instance.GetGameData();
        var winner = remote is not null && remote.DoneTasks.Count > local.DoneTasks.Count ? remote : local;
        if (remote is not null)
            Log.Info(winner == local ? "Use local" : "Use remote");
        if (winner == local || document is null)
            await Upload(user, winner);
        StopIfGivenUp();

        if (legacy is not null)
            oldDatabase!.Remove(user.UserId).Ended().Forget();
        if (winner != local)
        {
            ResetScene.ClearStage();
            DataController.Instance.SetGameData(winner);
            DataController.Instance.SaveData(postData: true);
        }
        return remote is null;

        void StopIfGivenUp()
        {
            if (change?.IsOver == true)
                throw new OperationCanceledException();
        }
    }
}
