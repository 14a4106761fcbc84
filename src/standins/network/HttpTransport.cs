using System.Collections.Concurrent;

namespace Quillonmoor.Standins;

/// <summary>Real HTTP. Plain HTTP goes to this machine only, and never through a proxy.</summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    /// <summary>How long closing waits for the last requests, such as the session report sent at quit.</summary>
    static readonly TimeSpan ClosingGrace = TimeSpan.FromMilliseconds(150);

    readonly Lazy<HttpClient> local = new(() => NewClient(useProxy: false));
    readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));
    readonly ConcurrentDictionary<Task, bool> transfers = [];
    readonly CancellationTokenSource closing = new();

    public bool IsReachable { get; set; } = true;

    public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes)
    {
        var transfer = Task.Run(() => Transfer(request, timeout, maxBytes));
        transfers[transfer] = true;
        transfer.ContinueWith(done => transfers.TryRemove(done, out _), TaskScheduler.Default);
        return transfer;
    }

    async Task<HttpReply> Transfer(HttpRequestMessage request, TimeSpan timeout, int maxBytes)
    {
        using var released = request;
        // The client sends a request without content again, up to three more times, over connections that the
        // server resets; with content, however empty, a request goes once.
        request.Content ??= new ByteArrayContent([]);
        if (!IsReachable)
            return HttpReply.None("No network");
        if (request.RequestUri is not { } address || !BackendHosts.IsSecure(address))
            return HttpReply.None("Insecure connection not allowed");
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            deadline.CancelAfter(timeout);
            var client = address.IsLoopback ? local.Value : remote.Value;
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await reply.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            return new((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(), reply.ReasonPhrase ?? "");
        }
        catch (Exception failure)
        {
            return HttpReply.None(failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
    }

    public void Dispose()
    {
        Task.WaitAll([.. transfers.Keys], ClosingGrace);
        closing.Cancel();
        foreach (var client in new[] { local, remote }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = useProxy,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
