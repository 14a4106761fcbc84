using System.Text;

namespace Quillonmoor.Platform;

/// <summary>The way to the network. Game code sends through <see cref="Http"/>.</summary>
public interface IHttpTransport
{
    bool IsReachable { get; }

    /// <summary>Runs one transfer off the calling thread and releases the request. The task never fails.</summary>
    /// <param name="maxBytes">A longer reply counts as no reply.</param>
    Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes);
}

public enum HttpResult
{
    /// <summary>A reply with a status below 400.</summary>
    Success,

    /// <summary>No whole reply arrived.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or more.</summary>
    ProtocolError,
}

/// <param name="Status">0 when no whole reply arrived.</param>
/// <param name="Reason">The reply's reason phrase, or why there is no reply.</param>
public sealed record HttpReply(int Status, byte[] Body, string Reason = "")
{
    public static HttpReply None(string reason) => new(0, [], reason);

    public HttpResult Result =>
        Status switch
        {
            0 => HttpResult.ConnectionError,
            < 400 => HttpResult.Success,
            _ => HttpResult.ProtocolError,
        };

    /// <summary>What went wrong, for the log or the player.</summary>
    public string Error => Status == 0 ? Reason : $"HTTP {Status} {Reason}".TrimEnd();

    public string Text() => Encoding.UTF8.GetString(Body);
}
