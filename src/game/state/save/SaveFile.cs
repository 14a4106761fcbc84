namespace Quillonmoor.State;

/// <summary>The state on disk: its JSON text, scrambled with the save key, as UTF-8.</summary>
public sealed class SaveFile(Run run, string path, string key)
{
    readonly BackgroundFile file = new(run, path);
    bool holdsDamagedSave;

    public const string FileName = "data.dat";

    public static SaveFile Of(Run run) =>
        new(run, System.IO.Path.Combine(run.DataDir, FileName), run.Settings.GetString("saveKey"));

    public string Path => path;
    public bool Exists => File.Exists(path);

    public bool LastWriteFailed => holdsDamagedSave || file.LastWriteFailed;

    /// <summary>Throws when the file cannot be read or holds no state.</summary>
    public GameData Read()
    {
        file.Flush();
        return GameData.FromJson(Utils.XOROperator(File.ReadAllText(path), key));
    }

    /// <summary>A failure is logged and leaves the previous save whole.</summary>
    public void Write(GameData state, bool inBackground = false)
    {
        if (holdsDamagedSave)
            MoveAside("it could not be moved before");
        if (holdsDamagedSave)
            return;
        string text = Utils.XOROperator(state.ToJson(), key);
        if (inBackground)
            file.WriteSoon(text);
        else
            file.Write(text);
    }

    /// <summary>Keeps an unreadable save under another name. Until that has worked, nothing overwrites it.</summary>
    public void MoveAside(string problem)
    {
        file.Flush();
        holdsDamagedSave = Exists && !DamagedFile.KeepAside(path, problem);
    }
}
