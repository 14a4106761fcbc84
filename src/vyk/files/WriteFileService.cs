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

    /// <summary>Writes a page to a file that holds nothing else, so that the file can go once the page is delivered.</summary>
    /// <returns>None when it could not be written.</returns>
    internal static StoredPage? WriteOwnFileSync(string folder, List<EventItem> events)
    {
        var eventFolder = EventFolder.Current;
        var gate = EventFolder.Gate;
        lock (gate)
        {
            var when = Run.Current.UtcNow;
            while (File.Exists(EventFolder.FileFor(folder, when)))
                when = when.AddMilliseconds(1);
            string path = EventFolder.FileFor(folder, when);
            if (!Append(path, Lines(events), "WriteFileSync Success: "))
                return null;
            eventFolder.Sending(path);
            return new(path, new FileInfo(path).Length, eventFolder, gate);
        }
    }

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
