using System.Collections.Concurrent;
using Vyk.Utilities;

namespace Vyk;

// The event queue and its uploader.
public abstract partial class VykClient
{
    /// <summary>Days after which an event file is deleted unsent.</summary>
    const int fileLimitDay = 15;

    int backgroundInterval = 5000;
    int backgroundIntervalMax = 10000;
    ScheduledTaskRunnerService? backgroundTaskRuner;
    bool isEventMainThreadSending;

    /// <summary>Whether a page of this cycle failed for a reason that was not its own, so that any other would too.</summary>
    internal bool IsEventLogClosed { get; set; }

    /// <summary>Pages that a pass has taken from the queue and neither sent nor written yet.</summary>
    internal List<PageInHand> PagesInHand { get; } = [];

    static ConcurrentQueue<EventItem> requestQueue => Shared.Queue;

    /// <summary>Never waits and touches no file. Safe from any thread.</summary>
    public static void AddLogRequestToQueue(EventItem item) => requestQueue.Enqueue(item);

    /// <summary>The uploader's wait after a pass that delivered. Zero or less is ignored.</summary>
    public void SetBackgroundInterval(int milliseconds) =>
        backgroundInterval = PositiveOr(milliseconds, backgroundInterval);

    /// <summary>The uploader's wait after a pass that delivered nothing. Zero or less is ignored.</summary>
    public void SetBackgroundIntervalMax(int milliseconds) =>
        backgroundIntervalMax = PositiveOr(milliseconds, backgroundIntervalMax);

    public void AddToBatch(List<EventItem> batch, EventItem item)
    {
        item.AddParameter(new("installChannel", GetInstallChannel()));
        batch.Add(item);
    }

    /// <summary>One cycle of the uploader: the queue, and then, if the backend is taking events, the stored files.</summary>
    public async Task DoWorkBackgroundAsync()
    {
        IsEventLogClosed = false;
        bool delivered = await EventBackgroundService.SendOrSaveEventQueueToFile(this, onlySaveFile: false);
        backgroundTaskRuner?.SetDelayMiliseconds(delivered ? backgroundInterval : backgroundIntervalMax);
        if (!delivered)
            return;
        // Once one file finds the backend closed to events, the others wait for the next cycle.
        await ReadFileService.ReadFiles(
            applicationFolder,
            page => IsEventLogClosed ? Task.FromResult(false) : SendEventBatchBackgroundThread(page),
            fileLimitDay
        );
        if (IsEventLogClosed)
            backgroundTaskRuner?.SetDelayMiliseconds(backgroundIntervalMax);
        await ReadLoginService.ReadFile(applicationFolder, SendLoginBackGround);
    }

    public Task<bool> SendEventBatchBackgroundThread(List<EventItem> page) =>
        EventBackgroundService.SendEventBatchBackgroundThread(this, page);

    public Task<bool> SendLoginBackGround(LoginInfo record) => EventBackgroundService.SendLoginBackGround(this, record);

    /// <summary>A browser has neither a worker nor files: it sends from the main thread.</summary>
    public void SendAllEventQueueMainThread()
    {
        if (isEventMainThreadSending || !Utils.IsBrowser || !Http.IsReachable || !IsLoggedIn)
            return;
        isEventMainThreadSending = true;
        try
        {
            TakePages().ForEach(SendEventBatchNowMainThread);
        }
        finally
        {
            isEventMainThreadSending = false;
        }
    }

    public void SendEventBatchNowMainThread(List<EventItem> page)
    {
        if (Utils.IsBrowser && page.Count > 0)
            SendAndForget(BatchRequest(page), (_, _) => page.ForEach(AddLogRequestToQueue));
    }

    /// <summary>Takes what the queue holds now; events that arrive meanwhile stay.</summary>
    internal List<List<EventItem>> TakePages()
    {
        var batch = new List<EventItem>();
        for (int left = requestQueue.Count; left > 0 && requestQueue.TryDequeue(out var item); left--)
            AddToBatch(batch, item);
        return [.. batch.Chunk(Constants.LogBatchSize).Select(page => page.ToList())];
    }

    internal RequestInfo BatchRequest(List<EventItem> page) =>
        GetRequestResolver().Resolve(new(DomainHelper.GetLogEventUrl(), RequestInfo.Post), page);

    void StartUploader()
    {
        if (Utils.IsBrowser)
        {
            SendQueueEvery(Math.Max(1, backgroundInterval / 1000)).Forget();
            return;
        }
        backgroundTaskRuner = new(backgroundInterval);
        backgroundTaskRuner.StartAsync(DoWorkBackgroundAsync).Forget();
    }

    void StopUploader()
    {
        backgroundTaskRuner?.RequestStop();
        SecureQueue();
    }

    /// <summary>Gets the queue out of memory, with the pages that a pass has in hand.</summary>
    void SecureQueue()
    {
        if (Utils.IsBrowser)
        {
            EventBackgroundService.ReturnPagesInHand(this);
            SendAllEventQueueMainThread();
        }
        else
            EventBackgroundService.SecurePagesAndQueue(this);
    }

    async Task SendQueueEvery(int seconds)
    {
        while (true)
        {
            SendAllEventQueueMainThread();
            await Seconds(seconds);
        }
    }

    sealed partial class SharedState
    {
        public readonly ConcurrentQueue<EventItem> Queue = new();
    }
}
