/*
 * Accepts connections on a free loopback port, counts each request by its path and resets the
 * connection instead of replying. The constructor starts Serve in the background, which gives each
 * client its own Reset task, so one slow client does not hold up the next. Disposing the listener
 * makes the pending accept throw, and that ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quillonmoor.Tests;

/// <summary>A loopback server that reads each request's head, counts it by its path, and resets the connection.</summary>
sealed class ResettingServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, int> requests = new();

    public ResettingServer()
    {
        listener.Start();
        // Read after Start, because the port is 0 until the system has chosen one.
        Origin = new($"http://{listener.LocalEndpoint}");
        Task.Run(Serve);
    }

    public Uri Origin { get; }

    public int To(string path) => requests.GetValueOrDefault(path);

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Reset(client));
        }
    }

    async Task Reset(TcpClient client)
    {
        using (client)
        {
            try
            {
                var reader = new StreamReader(client.GetStream());
                // Counted before the reset, so a client that has seen its request fail finds it in
                // To. The query is dropped: /a?b=1 counts as /a.
                if (await reader.ReadLineAsync() is { } line && line.Split(' ') is [_, var target, ..])
                    requests.AddOrUpdate(new Uri(Origin, target).AbsolutePath, 1, (_, count) => count + 1);
                while (await reader.ReadLineAsync() is { Length: > 0 }) { }
                // Lingering for zero seconds turns the close into a reset rather than an orderly
                // end.
                client.Client.LingerState = new LingerOption(true, 0);
            }
            catch (IOException) { }
        }
    }
}
