namespace Quillonmoor.Screens;

/// <summary>
/// A gift code on its way to the server. The server spends the code when it grants it, and its answer can be lost to a
/// kill or a dropped connection; so the redemption is noted on disk before it is sent, under a name of its own, and the
/// note goes in the same change as the grant. A note that a start finds is a redemption whose grant never landed: it is
/// asked again under the same name, and a server that kept the name answers with the same grant.
/// </summary>
public sealed class GiftCodeRedemption : Behaviour
{
    public const string KEY = "gift_code_redeeming";

    /// <summary>How long the recovery waits for the services to be up.</summary>
    const double PatienceSeconds = 60;

    sealed record Note(string Code, string Name);

    /// <summary>Notes the redemption and lands the note; asking again for the same code keeps its name.</summary>
    /// <returns>The redemption's name; none when the note could not be written, and then nothing may be sent.</returns>
    public static string? Begin(string code)
    {
        var note = Read() is { } open && open.Code == code ? open : new Note(code, Guid.NewGuid().ToString("N"));
        Prefs.SetString(KEY, StateJson.Write(new[] { note.Code, note.Name }));
        Prefs.Save();
        return Run.Current.Disk.CommitNow() ? note.Name : null;
    }

    /// <summary>The server has answered for good, granted or refused: the note goes with what the answer changes.</summary>
    public static void End() => Prefs.Delete(KEY);

    protected override void OnStart() => Recover().Forget();

    /// <summary>At start, asks again for a redemption whose answer was lost, and pays what it grants.</summary>
    async Task Recover()
    {
        if (Read() is not { } note)
            return;
        for (double end = Time.Real + PatienceSeconds; !IsReady(); await RealSeconds(1))
            if (Time.Real > end)
                return;
        Log.Info($"Asks again for the gift code \"{note.Code}\" whose answer was lost");
        APIController.RedeemGiftCode(
            note.Code,
            json =>
            {
                if (GiftCodePanel.ReadPack(json) is { } pack)
                    RewardPanelController.Spawn(pack, shouldClaimReward: true);
                End();
            },
            message =>
            {
                Log.Info($"The gift code \"{note.Code}\" asked again is refused: {message}");
                End();
            },
            _ => { },
            note.Name
        );

        static bool IsReady() =>
            Vyk.VykClient.GetInstance() is not null
            && Run.Current.Scenes.ActiveName is SceneNames.Decoration or SceneNames.Merge;
    }

    static new Prefs Prefs => Run.Current.Prefs;

    static Note? Read()
    {
        try
        {
            return StateJson.Parse<string[]>(Prefs.GetString(KEY)) is [{ Length: > 0 } code, { Length: > 0 } name]
                ? new Note(code, name)
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
