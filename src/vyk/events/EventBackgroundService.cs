namespace Vyk;

/// <summary>Moves events from the queue to the backend or, failing that, to event files. None is dropped on the way.</summary>
public static class EventBackgroundService
{
    /// <summary>One pass over the queue. From the first page that cannot be sent, the rest go to files.</summary>
    /// <returns>Whether a page was delivered, or there was nothing to deliver.</returns>
    public static async Task<bool> SendOrSaveEventQueueToFile(VykClient client, bool onlySaveFile)
    {
        var pages = client.TakePages().ConvertAll(page => new PageInHand(page));
        if (pages.Count == 0)
            return true;
        client.PagesInHand.AddRange(pages);
        bool delivered = false;
        try
        {
            // A pause takes the pages out of the pass's hands, and to disk.
            foreach (var page in pages.Where(client.PagesInHand.Contains))
            {
                if (!onlySaveFile)
                {
                    bool sent = await SendPage(client, page.Events, page);
                    onlySaveFile = !sent;
                    delivered |= sent;
                    if (sent || !client.PagesInHand.Contains(page))
                    {
                        client.PagesInHand.Remove(page);
                        continue;
                    }
                }
                page.IsBeingWritten = true;
                if (await WriteFileService.WriteFile(client.GetApplicationFolder(), page.Events))
                    client.PagesInHand.Remove(page);
                page.IsBeingWritten = false;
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

    /// <summary>
    /// Writes the queue and the pages that a pass holds before it returns, each event once. A page on the wire gets a
    /// file of its own, which goes again as soon as the server has taken the page, whether or not the pass lives to
    /// see it.
    /// </summary>
    internal static void SecurePagesAndQueue(VykClient client)
    {
        List<(List<EventItem> Events, Task<HttpReply> Transfer)> onTheWire = [];
        foreach (var page in client.PagesInHand.Where(page => !page.IsBeingWritten).ToList())
        {
            client.PagesInHand.Remove(page);
            if (page.Request?.Transfer is { } transfer)
                onTheWire.Add((page.Events, transfer));
            else
                page.Events.ForEach(VykClient.AddLogRequestToQueue);
        }
        // The queue first: a page of its own must not share its file with the queue's pages.
        SaveEventQueueToFileSync(client);
        foreach (var (events, transfer) in onTheWire)
        {
            if (transfer.IsCompletedSuccessfully && VykClient.IsSuccess(transfer.Result.Status))
                continue;
            if (WriteFileService.WriteOwnFileSync(client.GetApplicationFolder(), events) is not { } stored)
            {
                events.ForEach(VykClient.AddLogRequestToQueue);
                SaveEventQueueToFileSync(client);
                continue;
            }
            transfer.ContinueWith(
                done => stored.Landed(done.IsCompletedSuccessfully && VykClient.IsSuccess(done.Result.Status)),
                TaskScheduler.Default
            );
        }
    }

    public static Task<bool> SendEventBatchBackgroundThread(VykClient client, List<EventItem>? page) =>
        SendPage(client, page, null);

    static async Task<bool> SendPage(VykClient client, List<EventItem>? page, PageInHand? inHand)
    {
        if (page is not { Count: > 0 })
            return false;
        if (!Http.IsReachable || !client.IsLoggedIn)
        {
            client.IsEventLogClosed = true;
            return false;
        }
        var request = client.BatchRequest(page);
        if (inHand is not null)
            inHand.Request = request;
        var (success, status) = await client.SendRequestAsync(request, null, forceLogin: true);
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
        foreach (var page in client.PagesInHand.Where(page => !page.IsBeingWritten))
            page.Events.ForEach(VykClient.AddLogRequestToQueue);
        client.PagesInHand.Clear();
    }
}
