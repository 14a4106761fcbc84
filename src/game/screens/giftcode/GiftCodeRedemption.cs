using Vyk;

namespace Quillonmoor.Screens;

/// <summary>
/// The one owner of every gift code on its way to the server. The server spends a code when it grants it, and its
/// answer can be lost to a kill, a dropped connection or a wait that ran out; so each redemption is noted in the
/// preferences before it is sent, under a name of its own, and stays open until the server has answered it for good.
/// Asking again under the same name gets the same grant from a server that keeps the name. An answer pays only while
/// its redemption is open, and its pay and the note's end land in one change, so that no two answers pay.
/// </summary>
/// <remarks>
/// Every path goes through here: the panel's Redeem joins a redemption of the same code that is on the wire instead of
/// sending it again, and the redemptions still open are asked again once the library has logged in, paced, until each
/// is answered.
/// </remarks>
public sealed class GiftCodeRedemption(InGameNotification banner) : Singleton<GiftCodeRedemption>
{
    public const string KEY = "gift_code_redeeming";

    /// <summary>The first wait before an unanswered redemption is asked again; each next wait is twice as long.</summary>
    public const double FirstPauseSeconds = 5;

    /// <summary>The longest wait between two askings.</summary>
    public const double LongestPauseSeconds = 120;

    /// <summary>How often the asking looks whether the library has logged in and a scene can present a gift.</summary>
    const double ReadyPollSeconds = 1;

    // By the name of the redemption: the request on the wire, and whoever waits for the outcome.
    readonly Dictionary<string, VykClient> onWire = [];
    readonly Dictionary<string, List<IWaiter>> waiting = [];
    double pause = FirstPauseSeconds;
    bool isAsking;

    /// <summary>A redemption: the code, and the name under which the server knows this asking of it.</summary>
    public sealed record Note(string Code, string Name);

    /// <summary>Whoever waits for a redemption's outcome; the panel, while it is open.</summary>
    public interface IWaiter
    {
        bool IsGone { get; }

        /// <summary>The gift has been granted and is being presented.</summary>
        void Granted();

        /// <summary>The server has refused for good, or sent a gift that cannot be opened.</summary>
        void Refused(string message);

        /// <summary>No answer yet: the redemption stays open, and is asked again.</summary>
        void Unanswered();
    }

    /// <summary>The banner, which stays over every scene.</summary>
    public static Node Build()
    {
        var node = InGameNotification.Build(out var banner, realTime: true);
        return Ui.Layer(nameof(GiftCodeRedemption), node).With(new GiftCodeRedemption(banner));
    }

    /// <summary>
    /// Redeems a code for the player: joins its redemption when that is on the wire, asks again under its name when it
    /// is open, or notes a new one and sends it.
    /// </summary>
    public void Redeem(string code, IWaiter waiter)
    {
        var notes = Read();
        if (notes.Find(note => note.Code == code) is not { } note)
        {
            note = new(code, Guid.NewGuid().ToString("N"));
            if (!Write([.. notes, note]))
            {
                // Nothing may be sent that was not noted first.
                Write(notes);
                waiter.Refused(Text.Common("cannot_save").ToString());
                return;
            }
        }
        if (!waiting.TryGetValue(note.Name, out var waiters))
            waiting[note.Name] = waiters = [];
        waiters.Add(waiter);
        if (IsOnWire(note))
            return;
        if (!Send(note))
            waiter.Unanswered();
        KeepAsking();
    }

    protected override void OnStart() => KeepAsking();

    /// <summary>Asks again for every open redemption that is not on the wire, until none is left open.</summary>
    void KeepAsking()
    {
        if (!isAsking && Read().Count > 0)
            Ask().Forget();
    }

    async Task Ask()
    {
        isAsking = true;
        try
        {
            while (Read().Count > 0)
            {
                while (!IsReady())
                    await RealSeconds(ReadyPollSeconds);
                foreach (var note in Read().Where(note => !IsOnWire(note)))
                {
                    Log.Info($"Asks again for the gift code \"{note.Code}\", which has not been answered");
                    Send(note);
                }
                await RealSeconds(pause);
                pause = Math.Min(pause * 2, LongestPauseSeconds);
            }
        }
        finally
        {
            isAsking = false;
        }
    }

    /// <summary>Whether a request can go out, and a granted gift be presented.</summary>
    static bool IsReady() =>
        VykClient.GetInstance() is { IsLoggedIn: true }
        && Run.Current.Scenes.ActiveName is SceneNames.Decoration or SceneNames.Merge;

    /// <summary>The library answers every request that it sends, unless it goes first.</summary>
    bool IsOnWire(Note note) => onWire.GetValueOrDefault(note.Name) is { IsDestroyed: false };

    /// <returns>Whether the request went out; it does not while the library has not logged in.</returns>
    bool Send(Note note)
    {
        if (!IsReady() || VykClient.GetInstance() is not { } client)
            return false;
        onWire[note.Name] = client;
        APIController.RedeemGiftCode(
            note.Code,
            gift => Land(note, gift),
            message => Refuse(note, message),
            _ => Unanswered(note),
            note.Name
        );
        return true;
    }

    /// <summary>The server has granted the code: the gift is paid, and the note ends with it.</summary>
    void Land(Note note, string gift)
    {
        Heard();
        if (!End(note))
            return;
        // An answer that comes while no scene can present the gift is asked for again, and pays then.
        if (!IsReady())
        {
            Unanswered(note);
            return;
        }
        if (GiftCodePanel.ReadPack(gift) is not { } pack)
        {
            Log.Info($"The gift of the code \"{note.Code}\" cannot be opened: {gift}");
            Close(note, waiter => waiter.Refused(SettingsText.Of("gift_invalid").ToString()));
            return;
        }
        Run.Disk.Open();
        try
        {
            Forget(note);
            RewardPanelController.Spawn(pack, shouldClaimReward: true);
        }
        finally
        {
            Run.Disk.Close();
        }
        Tell(note, waiter => waiter.Granted(), last: true);
    }

    /// <summary>The server has refused the code, which it has not spent.</summary>
    void Refuse(Note note, string message)
    {
        Heard();
        if (!End(note))
            return;
        Log.Info($"The gift code \"{note.Code}\" is refused: {message}");
        if (!waiting.GetValueOrDefault(note.Name, []).Exists(waiter => !waiter.IsGone))
            banner.OnShow(SettingsText.Of("gift_refused_later", note.Code, message));
        Close(note, waiter => waiter.Refused(message));
    }

    void Unanswered(Note note)
    {
        if (End(note))
            Tell(note, waiter => waiter.Unanswered(), last: false);
    }

    /// <summary>Ends the request; false for an answer to a redemption that is no longer open, which changes nothing.</summary>
    bool End(Note note)
    {
        onWire.Remove(note.Name);
        return Read().Contains(note);
    }

    /// <summary>The server answers again: the next asking need not wait long.</summary>
    void Heard() => pause = FirstPauseSeconds;

    void Close(Note note, Action<IWaiter> tell)
    {
        Forget(note);
        Prefs.Save();
        Tell(note, tell, last: true);
    }

    /// <param name="last">The outcome is final, and nobody waits for this redemption any more.</param>
    void Tell(Note note, Action<IWaiter> tell, bool last)
    {
        if (!waiting.TryGetValue(note.Name, out var waiters))
            return;
        waiters.RemoveAll(waiter => waiter.IsGone);
        if (last)
            waiting.Remove(note.Name);
        foreach (var waiter in waiters.ToArray())
            tell(waiter);
    }

    static void Forget(Note note) => Write([.. Read().Where(open => open != note)], landNow: false);

    /// <summary>Replaces the notes, and lands them before anything is sent that they name.</summary>
    /// <returns>Whether they are on disk.</returns>
    static bool Write(List<Note> notes, bool landNow = true)
    {
        if (notes.Count == 0)
            Prefs.Delete(KEY);
        else
            Prefs.SetString(KEY, StateJson.Write(notes.SelectMany(note => new[] { note.Code, note.Name }).ToArray()));
        if (!landNow)
            return true;
        Prefs.Save();
        return Run.Current.Disk.CommitNow();
    }

    /// <summary>The notes as pairs of code and name, one after another.</summary>
    static List<Note> Read()
    {
        try
        {
            var words = StateJson.Parse<string[]>(Prefs.GetString(KEY));
            return
            [
                .. words
                    .Chunk(2)
                    .Where(pair => pair is [{ Length: > 0 }, { Length: > 0 }])
                    .Select(pair => new Note(pair[0], pair[1])),
            ];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }
}
