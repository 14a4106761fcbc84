namespace Vyk;

/// <summary>A page that a pass has taken from the queue and not yet delivered or stored.</summary>
sealed class PageInHand(List<EventItem> events)
{
    public List<EventItem> Events { get; } = events;

    /// <summary>The page's request, once it has gone out; its transfer may end while the pass waits for a frame.</summary>
    public RequestInfo? Request { get; set; }

    /// <summary>The pass is writing it to a file, which a pause must not do as well.</summary>
    public bool IsBeingWritten { get; set; }
}
