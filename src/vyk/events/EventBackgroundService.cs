namespace Vyk;

/// <summary>Moves events from the queue to the backend or, failing that, to event files. None is dropped on the way.</summary>
public static class EventBackgroundService
{
    /// <summary>One pass over the queue. From the first page that cannot be sent, the rest go to files.</summary>
    /// <returns>Whether a page was delivered, or there was nothing to deliver.</returns>
    public static async Task<bool> SendOrSaveEventQueueToFile(VykClient client, bool onlySaveFile)
    {
        var pages = client.TakePages();
        if (pages.Count == 0)
            return true;
        client.PagesInHand.AddRange(pages);
        bool delivered = false;
        try
        {
            // The pause and quit hooks take the pages out of the pass's hands, and to disk.
            foreach (var page in pages.Where(client.PagesInHand.Contains))
            {
                onlySaveFile = onlySaveFile || !await client.SendEventBatchBackgroundThread(page);
                delivered |= !onlySaveFile;
                if (!client.PagesInHand.Contains(page))
                    continue;
                if (!onlySaveFile || await WriteFileService.WriteFile(client.GetApplicationFolder(), page))
                    client.PagesInHand.Remove(page);
            }
        }
        catch (Exception failure)
        {
            client.LogException(failure);
        }
        ReturnPagesInHand(client);
        return delivered;
    }

    /// <summary>Writes the whole queue to event files before it returns.</summary>
    public static void SaveEventQueueToFileSync(VykClient client)
    {
        foreach (var page in client.TakePages())
            if (!WriteFileService.WriteFileSync(client.GetApplicationFolder(), page))
                page.ForEach(VykClient.AddLogRequestToQueue);
    }

    public static async Task<bool> SendEventBatchBackgroundThread(VykClient client, List<EventItem>? page)
    {
        if (page is not { Count: > 0 })
            return false;
        if (!Http.IsReachable || !client.IsLoggedIn)
        {
            client.IsEventLogClosed = true;
            return false;
        }
        var (success, status) = await client.SendRequestAsync(client.BatchRequest(page), null, forceLogin: true);
        client.IsEventLogClosed |= !success && !IsRefusalOfThePage(status);
        return success;
    }

    /// <summary>A page that is malformed or too large for the server fails alone; the next one may go.</summary>
    static bool IsRefusalOfThePage(int status) => status is 400 or 413 or 422;

    /// <summary>
    /// Tells the server of a login that failed earlier. The session's token stays as it is. Nothing is sent while
    /// logins do not get through: the record would only fail again.
    /// </summary>
    /// <returns>Whether the server has it: its 500 is its last word on the record, but a failed transfer is not.</returns>
    public static async Task<bool> SendLoginBackGround(VykClient client, LoginInfo record) =>
        client.LoginsGetThrough
        && await client.SendFromWorker(client.LoginRequest(record), forceLogin: false) is (>= 200 and <= 299) or 500;

    internal static void ReturnPagesInHand(VykClient client)
    {
        foreach (var page in client.PagesInHand)
            page.ForEach(VykClient.AddLogRequestToQueue);
        client.PagesInHand.Clear();
    }
}
