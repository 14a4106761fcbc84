namespace Quillonmoor.State;

public sealed partial class DataController
{
    SaveFile saveFile = null!;

    /// <summary>Whether a cloud copy has been asked for and not yet started.</summary>
    public bool shouldPostData { get; private set; }

    public string dataPath => saveFile.Path;

    /// <summary>The last write of the save failed, or a damaged save holds its place.</summary>
    public bool LastSaveFailed => saveFile.LastWriteFailed;

    /// <summary>Writes the whole state.</summary>
    /// <param name="postData">Asks for a cloud copy; false withdraws a pending request.</param>
    /// <param name="inBackground">Returns before the disk has it, so that an autosave costs no frame.</param>
    public void SaveData(bool postData, bool inBackground = false)
    {
        shouldPostData = postData;
        GetGameData().SaveTime = ToolHelper.ConvertToUnixTimeNow();
        saveFile.Write(GetGameData(), inBackground);
    }

    /// <summary>Saves, and neither asks for a cloud copy nor withdraws a request.</summary>
    public void SaveKeepingRequest() => SaveData(shouldPostData);

    /// <summary>Reads the save. Without one that has got past the first tutorial, a new game starts.</summary>
    public void LoadLocalData()
    {
        DropOldGrantNote();
        if (!saveFile.Exists)
        {
            StartWithoutSave();
            return;
        }
        try
        {
            SetGameData(saveFile.Read());
            if (!IsDoneTutorial(Tutorials.FirstSession))
                ResetData();
            RegainIdleEnergy();
            ReCheckGameTask();
        }
        catch (Exception exception)
        {
            Log.Warning($"The save is unusable, so a new game starts: {exception.Message}");
            saveFile.MoveAside(exception.Message);
            StartWithoutSave();
        }
    }

    /// <summary>A new game's state: the starting balances, the first board and the scripted first drops.</summary>
    public static GameData NewGameData()
    {
        var balances = Catalogues.BuiltIn<Collectibles>("collectible_data").collectibles;
        var state = GameData.NewGame(balances, ToolHelper.ConvertToUnixTimeNow());
        state.IIDOnBoard.AddRange(Catalogues.FirstBoard());
        state.ListInitItemIDs.AddRange(Catalogues.FirstDrops());
        return state;
    }

    /// <summary>Starts a new game and saves it.</summary>
    public void ResetData()
    {
        SetGameData(NewGameData());
        ReCheckGameTask();
        SaveData(postData: false);
        FirebaseServiceController.Instance.LogEvent("tutorial_begin");
    }

    public bool IsDoneTutorial(int id) => GetGameData().Tutorials.Contains(id);

    public void AddDoneTutorial(int id)
    {
        if (IsDoneTutorial(id))
            return;
        GetGameData().Tutorials.Add(id);
        SaveData(postData: true);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SettleAndSave();
    }

    protected override void OnQuit() => SettleAndSave();

    /// <summary>
    /// Earlier versions noted here the packs of a grant under way, without what they cost; paying such a note would give
    /// them for nothing. Every change now reaches the disk whole, so a note can only be one of theirs.
    /// </summary>
    static void DropOldGrantNote()
    {
        const string Note = "packs_being_granted";
        if (!Prefs.Has(Note))
            return;
        Log.Warning($"Drops the note of packs being granted that an earlier version left: {Prefs.GetString(Note)}");
        Prefs.Delete(Note);
    }

    /// <summary>Signs out too: the new game must not be uploaded over the cloud save, which a sign-in brings back.</summary>
    void StartWithoutSave()
    {
        AccountTransactionController.Instance.LogOut();
        ResetData();
    }

    void SettleAndSave()
    {
        if (!IsLoaded)
            return;
        Settlement.SettleAll();
        SaveKeepingRequest();
    }
}
