/*
 * Drives the real HttpTransport against a TcpListener on a free loopback port, so that a test can
 * send back any bytes it likes. A test that wants a reply starts Send without awaiting it, then
 * calls Answer, which accepts the one connection, and awaits the Send last; awaiting it sooner
 * would wait for a reply nobody had written. xUnit makes a new instance for each case, so no
 * listener is shared between them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillonmoor.Standins;
using Vyk;

namespace Quillonmoor.Tests;

/// <summary>The real transport against a bare socket, which can misbehave as no proper server would.</summary>
public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// The cap on a reply's body. The case of MaxBytes + 1 sends 101 bytes, the smallest body over
    /// it.
    /// </summary>
    const int MaxBytes = 100;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly HttpTransport transport = new();

    public HttpTransportTests() => server.Start();

    public void Dispose()
    {
        transport.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The port is known only while the listener runs, so this must be read before Stop. The
    /// escapes have to reach the wire as they are: a decoded %2F would split the last segment in
    /// two.
    /// </summary>
    string Url => $"http://{server.LocalEndpoint}/api/a%20b%2Fc";

    [Fact]
    public async Task A_request_without_a_body_still_carries_the_librarys_headers()
    {
        HttpRequestMessage request;
        using (Driver.Bare())
            request = new RequestInfo(Url, "GET").ToMainThreadRequest("t\r\nInjected: 1");

        var reply = transport.Send(request, Patience, MaxBytes);
        var lines = await Answer("HTTP/1.1 600 Closed\r\nContent-Length: 2\r\n\r\n{}");

        Assert.Equal("GET /api/a%20b%2Fc HTTP/1.1", lines[0]);
        // The line break inside the token is gone, so its second half stays in the Authorization
        // value and starts no header of its own. Superset lets other headers, such as Host, come
        // along.
        Assert.Superset(
            new HashSet<string>
            {
                "Authorization: Bearer tInjected: 1",
                "Content-Type: application/json",
                "PackageName: com.tovrane.quillonmoor",
            },
            lines.ToHashSet()
        );
        // Status 600 is outside HTTP's own classes, yet it counts as an answer: its reason and
        // body are kept.
        Assert.Equal(
            (HttpResult.ProtocolError, "HTTP 600 Closed", "{}"),
            ((await reply).Result, (await reply).Error, (await reply).Text())
        );
    }

    /// <summary>
    /// In turn: closed without a byte; not HTTP; 10 bytes of a promised 50; a promised length
    /// beyond the range of int; and no length at all, so that only reading on shows the body to be
    /// too long.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("not http\r\n\r\n", 0)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n", 10)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9000000000\r\n\r\n", 10)]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", MaxBytes + 1)]
    public async Task An_empty_garbled_truncated_or_huge_reply_is_no_reply(string head, int bodyBytes)
    {
        var reply = transport.Send(new(HttpMethod.Get, Url), Patience, MaxBytes);
        await Answer(head + new string('x', bodyBytes));

        Assert.Equal((HttpResult.ConnectionError, 0), ((await reply).Result, (await reply).Body.Length));
    }

    [Fact]
    public async Task A_stalled_server_a_closed_port_and_plain_http_abroad_all_end_without_a_reply()
    {
        // Kept now, because the last step needs the old port after Stop.
        string url = Url;
        // The listener is up but nobody accepts, so the connection opens and no answer comes.
        Assert.Equal(
            "Request timeout",
            (await transport.Send(new(HttpMethod.Get, url), TimeSpan.FromMilliseconds(50), MaxBytes)).Error
        );
        // Names under .invalid never resolve, so this message shows that the refusal came before
        // any lookup failed.
        Assert.Equal(
            "Insecure connection not allowed",
            (await transport.Send(new(HttpMethod.Get, "http://abroad.invalid/"), Patience, MaxBytes)).Error
        );
        server.Stop();
        Assert.Equal(
            HttpResult.ConnectionError,
            (await transport.Send(new(HttpMethod.Get, url), Patience, MaxBytes)).Result
        );
    }

    /// <summary>Takes one request, says its piece, closes for good, and returns the request's lines.</summary>
    async Task<List<string>> Answer(string reply)
    {
        using var client = await server.AcceptTcpClientAsync();
        // Closes the port but not the accepted client, so a second attempt would find nobody
        // listening.
        server.Stop();
        var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        // The blank line after the headers ends the loop, as does the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
        return lines;
    }
}
