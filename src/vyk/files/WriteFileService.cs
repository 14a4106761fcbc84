using Vyk.Utilities;

namespace Vyk;

/// <summary>Keeps a page of events in a file named for the present moment, one JSON line to an event.</summary>
public static class WriteFileService
{
    public static Task<bool> WriteFile(string folder, List<EventItem> events)
    {
        // The lines are made here: at quit the main thread may go on to change the events.
        string path = EventFolder.FileFor(folder, Run.Current.UtcNow);
        string lines = Lines(events);
        return Run.Current.Background(() => Append(path, lines, "WriteFile Success: "));
    }

    public static bool WriteFileSync(string folder, List<EventItem>? events) =>
        Append(EventFolder.FileFor(folder, Run.Current.UtcNow), Lines(events ?? []), "WriteFileSync Success: ");

    static string Lines(List<EventItem> events) => string.Concat(events.Select(item => VykJson.ToJson(item) + "\n"));

    static bool Append(string path, string lines, string successText)
    {
        if (lines.Length == 0)
            return false;
        try
        {
            lock (EventFolder.Gate)
                AtomicFile.Write(path, File.Exists(path) ? File.ReadAllText(path) + lines : lines);
            LogUtil.Log(successText + path);
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Write file error: " + failure);
            return false;
        }
    }
}
