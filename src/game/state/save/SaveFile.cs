using System.Text;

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

    /// <summary>Whether there is a save, on disk or still held by the disk.</summary>
    public bool Exists => run.Disk.Exists(path);

    public bool LastWriteFailed => holdsDamagedSave || file.LastWriteFailed;

    /// <summary>The newest save, whether or not the disk has taken it. Throws when it cannot be read or holds no state.</summary>
    public GameData Read()
    {
        byte[] contents = run.Disk.Read(path) ?? throw new FileNotFoundException("There is no save.", path);
        return GameData.FromJson(Utils.XOROperator(Encoding.UTF8.GetString(contents), key));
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
        // The file itself, which is what moves: a newer save still held by the disk is not damaged.
        holdsDamagedSave = File.Exists(path) && !DamagedFile.KeepAside(path, problem);
    }
}
