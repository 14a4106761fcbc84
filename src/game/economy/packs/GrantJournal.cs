namespace Quillonmoor.Economy;

/// <summary>
/// The packs being granted, noted in the preferences before the save that pays them and in the same write as a claim
/// kept there. A kill before that save leaves the note beside a save that has not changed since, and the next start
/// pays it; once the save has changed, the note is spent. So a claim in another file than the save costs nothing twice
/// and loses nothing.
/// </summary>
public sealed class GrantJournal
{
    public const string KEY = "packs_being_granted";

    /// <summary>A hash of the save as it was on disk before the grants.</summary>
    public string save = "";
    public List<Grant> grants = [];

    public sealed class Grant
    {
        public Pack pack = new();
        public string? source;

        /// <summary>The file of a claim written after the note, and its hash before that; empty for none.</summary>
        public string claimFile = "";
        public string claimBefore = "";

        /// <summary>The claim has been written, or lives in the preferences with the note itself.</summary>
        public bool IsClaimed => claimFile == "" || SaveFile.FingerprintOf(claimFile) != claimBefore;
    }

    static Prefs Prefs => Run.Current.Prefs;

    /// <summary>
    /// Notes a grant about to be paid, and then writes its claim, if that lives in a file of its own. A claim in the save
    /// needs no note, and gets none.
    /// </summary>
    public static void Note(Pack pack, string? source, Claim? claim)
    {
        if (claim is { IsInSave: true })
            return;
        string saved = DataController.Instance.SavedFingerprint();
        var journal = Read() is { } open && open.save == saved ? open : new GrantJournal { save = saved };
        journal.grants.Add(
            new Grant
            {
                pack = pack,
                source = source,
                claimFile = claim?.File ?? "",
                claimBefore = claim is null ? "" : SaveFile.FingerprintOf(claim.File),
            }
        );
        Prefs.SetString(KEY, StateJson.Write(journal));
        Prefs.Save();
        claim?.Write();
    }

    /// <summary>The grants have reached the disk with the save, so the note is spent.</summary>
    public static void Close()
    {
        if (!DataController.Instance.LastSaveFailed)
            Prefs.Delete(KEY);
    }

    /// <summary>At start, pays what a kill left noted and unpaid, once.</summary>
    public static void Recover()
    {
        if (Read() is not { } journal)
            return;
        if (
            journal.save == DataController.Instance.SavedFingerprint()
            && journal.grants.Exists(grant => grant.IsClaimed)
        )
        {
            foreach (var grant in journal.grants.Where(grant => grant.IsClaimed))
            {
                Log.Info($"Pays the pack \"{grant.pack.PackID}\" that was granted as the game ended");
                PackController.Grant(grant.pack, grant.source);
            }
            DataController.Instance.SaveData(postData: true);
        }
        Prefs.Delete(KEY);
        Prefs.Save();
    }

    static GrantJournal? Read()
    {
        if (Prefs.GetString(KEY) is not { Length: > 0 } text)
            return null;
        try
        {
            return StateJson.Parse<GrantJournal>(text);
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Warning($"The note of packs being granted is unreadable: {exception.Message}");
            return null;
        }
    }
}
