using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

/// <summary>Sends the stored event files again, each as one page, and deletes those that were delivered.</summary>
public static class ReadFileService
{
    public static async Task ReadFiles(string folder, Func<List<EventItem>, Task<bool>> send, int dayLimit)
    {
        if (Utils.IsBrowser)
            return;
        var run = Run.Current;
        var oldestKept = run.UtcNow.AddDays(-dayLimit);
        foreach (string path in await run.Background(() => Attempt(() => List(EventFolder.Below(folder)), [])))
        {
            var (events, length) = await run.Background(() => Attempt(() => ReadOrExpire(path, oldestKept), ([], 0)));
            if (events.Count > 0 && await send(events))
                await run.Background(() => DeleteDelivered(path, length));
        }
    }

    /// <summary>One file that cannot be read must not keep the others from being sent.</summary>
    static T Attempt<T>(Func<T> step, T fallback)
    {
        try
        {
            lock (EventFolder.Gate)
                return step();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Read file error: " + failure.Message);
            return fallback;
        }
    }

    static string[] List(string eventFolder)
    {
        if (Directory.Exists(eventFolder))
            return [.. RecordFolder.Files(eventFolder).Where(EventFolder.Current.IsFree)];
        LogUtil.LogWarning("Folder not found: " + eventFolder);
        return [];
    }

    static (List<EventItem> Events, long Length) ReadOrExpire(string path, DateTime oldestKept)
    {
        if (EventFolder.WrittenAt(path) < oldestKept)
        {
            File.Delete(path);
            return ([], 0);
        }
        var lines = File.ReadLines(path).Where(line => !string.IsNullOrWhiteSpace(line));
        return ([.. lines.Select(line => Parse(line, path)).OfType<EventItem>()], new FileInfo(path).Length);
    }

    static EventItem? Parse(string line, string path)
    {
        try
        {
            var item = VykJson.FromJson<EventItem>(line);
            if (item is null)
                LogUtil.LogWarning("Not DeserializeObject");
            return item;
        }
        catch (JsonException failure)
        {
            LogUtil.LogWarning("Deserialize line failed in file " + path + ": " + failure.Message);
            return null;
        }
    }

    static void DeleteDelivered(string path, long lengthWhenRead)
    {
        try
        {
            // A file that grew while it was on the wire holds events that have not been sent.
            lock (EventFolder.Gate)
                if (new FileInfo(path).Length == lengthWhenRead)
                    File.Delete(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Failed to delete file " + path + ": " + failure.Message);
        }
    }
}
