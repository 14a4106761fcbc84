/*
 * Runs real loopback servers on a temporary folder and talks to them over HTTP, then checks the
 * status codes and the files they leave. Server starts one and registers it for disposal, LogIn
 * gets the token for a device, and Send uses that token and returns only the status. Servers made
 * in one test share the same folder. Their clock is a fake that stands still until a test moves
 * it, so limits per minute don't depend on how fast the test runs.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Quillonmoor.Standins;

namespace Quillonmoor.Tests;

/// <summary>The loopback server against callers that are not the game: floods, strangers and a second game.</summary>
public sealed class BackendLimitsTests : IDisposable
{
    // No run, whose main thread would have to take the awaits' continuations.
    readonly string folder = Directory.CreateTempSubdirectory("quillonmoor-").FullName;
    readonly FakeTimeProvider clock = new();
    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(60) };
    readonly List<LoopbackBackend> servers = [];

    /// <summary>
    /// The servers go first, since they work in the folder that is deleted last.
    /// </summary>
    public void Dispose()
    {
        servers.ForEach(server => server.Dispose());
        client.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string Folder => Path.Combine(folder, "services");

    string UsersFolder => Path.Combine(Folder, "backend-users");

    [Fact]
    public async Task Two_servers_on_one_folder_answer_every_concurrent_login_and_forget_no_token()
    {
        LoopbackBackend[] pair = [Server(), Server()];

        // Each user keeps their last 32 tokens: a change made over another's would lose some of these.
        for (int device = 0; device < 10; device++)
        {
            // Even logins go to one server and odd ones to the other, all for the same user at
            // once. Each device therefore gets exactly the 32 tokens that a user may keep, and
            // none may push out another.
            var logins = await Task.WhenAll(
                Enumerable.Range(0, 32).Select(login => LogIn(pair[login % 2], $"device {device}"))
            );

            Assert.All(logins, login => Assert.Equal(HttpStatusCode.OK, login.Status));
            // All tokens are shown to the first server, though the second issued half of them, so
            // they have to be found through the shared folder.
            foreach (var login in logins)
                Assert.Equal(HttpStatusCode.OK, await Send(pair[0], HttpMethod.Get, "/api/ads/config", login.Token));
        }
    }

    [Fact]
    public async Task A_damaged_user_is_kept_aside_before_a_new_one_takes_the_name()
    {
        var server = Server();
        string token = (await LogIn(server, "device")).Token;
        string file = Assert.Single(Directory.GetFiles(UsersFolder, "*.json"));
        // The first twenty bytes leave a file that is cut off and can't be read as a user.
        byte[] damaged = File.ReadAllBytes(file)[..20];
        File.WriteAllBytes(file, damaged);

        Assert.Equal(HttpStatusCode.OK, (await LogIn(server, "device")).Status);

        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(UsersFolder, "*.json.damaged-*"))));
        // The new user has the same name but none of the old tokens, so the earlier one no longer
        // opens anything.
        Assert.Equal(HttpStatusCode.Unauthorized, await Send(server, HttpMethod.Get, "/api/ads/config", token));
    }

    [Fact]
    public async Task New_users_are_bounded_each_minute_and_known_ones_never()
    {
        const int Limit = LoopbackBackend.NewUsersPerMinute;
        var server = Server();
        var known = await LogIn(server, "known");

        List<HttpStatusCode> flood = [];
        for (int device = 0; device < 30; device++)
            flood.Add((await LogIn(server, $"stranger {device}")).Status);
        // The quota for this minute is spent by now, but a user who already exists doesn't count
        // against it.
        var again = await LogIn(server, "known");
        clock.Advance(TimeSpan.FromMinutes(1));

        // The known user was new too and took one place, so only Limit - 1 strangers get in before
        // the refusals begin.
        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, Limit - 1)], flood[..(Limit - 1)]);
        Assert.All(flood[(Limit - 1)..], status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (known.Status, again.Status));
        Assert.Equal(HttpStatusCode.OK, (await LogIn(server, "next minute")).Status);
        // One file for the known user, Limit - 1 for strangers and one for the next minute make
        // Limit + 1. Refused logins must leave no file behind.
        Assert.Equal(Limit + 1, Directory.GetFiles(UsersFolder, "*.json").Length);
    }

    /// <summary>
    /// With sized the length is declared in a header, and without it the body comes in chunks and
    /// its size shows only while reading. A wrong token is answered with 401 even when the body is
    /// too large, so the token is checked first. The largest body allowed is itself accepted, and
    /// one byte more is not.
    /// </summary>
    [Theory]
    [InlineData("wrong", LoopbackBackend.LargestBody * 40, true, HttpStatusCode.Unauthorized)]
    [InlineData("wrong", LoopbackBackend.LargestBody * 40, false, HttpStatusCode.Unauthorized)]
    [InlineData("right", LoopbackBackend.LargestBody + 1, true, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("right", LoopbackBackend.LargestBody * 40, false, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("right", LoopbackBackend.LargestBody, false, HttpStatusCode.OK)]
    public async Task A_stranger_is_refused_before_the_body_is_read_and_a_large_body_at_all(
        string token,
        int size,
        bool sized,
        HttpStatusCode expected
    )
    {
        var server = Server();
        string bearer = token == "right" ? (await LogIn(server, "device")).Token : new string('0', 64);
        // A JSON text of exactly that size.
        byte[] body = Encoding.UTF8.GetBytes($"\"{new string('a', size - 2)}\"");

        Assert.Equal(expected, await Send(server, HttpMethod.Post, "/api/user/event", bearer, body, sized));
    }

    [Theory]
    [InlineData("wrong", 401)]
    [InlineData("right", 413)]
    public async Task A_stranger_or_a_declared_large_body_is_answered_before_the_body_is_sent(string token, int status)
    {
        var server = Server();
        string bearer = token == "right" ? (await LogIn(server, "device")).Token : new string('0', 64);
        // A plain socket is used so that the test can stop in the middle of a request and decide
        // exactly which bytes are sent.
        using var connection = new System.Net.Sockets.TcpClient();
        await connection.ConnectAsync(server.Origin.Host, server.Origin.Port);
        var stream = connection.GetStream();

        // The header promises a hundred times the largest body, but only a single brace follows,
        // because the doubled one is an escape in an interpolated string. An answer can therefore
        // come only from the headers.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"POST /api/user/event HTTP/1.1\r\nHost: {server.Origin.Authority}\r\nAuthorization: Bearer {bearer}\r\n"
                    + $"Content-Type: application/json\r\nContent-Length: {LoopbackBackend.LargestBody * 100}\r\n\r\n{{"
            )
        );
        // Only there so that a server that waits for the rest of the body fails the test instead of holding it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Twelve bytes hold "HTTP/1.1 " and the three digits of the status, which is all that is
        // compared.
        byte[] reply = new byte[12];
        await stream.ReadExactlyAsync(reply, patience.Token);

        Assert.Equal($"HTTP/1.1 {status}", Encoding.ASCII.GetString(reply));
    }

    [Fact]
    public async Task A_report_too_long_for_one_line_of_the_log_is_noted_without_its_body()
    {
        var server = Server();
        string token = (await LogIn(server, "device")).Token;
        // The name alone makes the body 100,011 bytes. That is still accepted as a request, but it
        // doesn't fit on one line of the log.
        byte[] body = Encoding.UTF8.GetBytes(new JsonObject { ["name"] = new string('n', 100_000) }.ToJsonString());

        Assert.Equal(HttpStatusCode.OK, await Send(server, HttpMethod.Post, "/api/user/event", token, body));
        Assert.Equal(
            HttpStatusCode.OK,
            await Send(server, HttpMethod.Post, "/api/user/event", token, "{\"name\":\"nnn\"}"u8.ToArray())
        );

        string[] lines = File.ReadAllLines(Path.Combine(Folder, LoopbackBackend.LogFileName));
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, LoopbackBackend.LongestLogLine));
        // The long report keeps its line, with the size noted in place of the body, while the
        // short one after it is logged whole.
        Assert.Equal($"{body.Length} bytes", JsonNode.Parse(lines[0])!["body"]!["leftOut"]!.GetValue<string>());
        Assert.Equal("nnn", JsonNode.Parse(lines[1])!["body"]!["name"]!.GetValue<string>());
    }

    LoopbackBackend Server()
    {
        var server = new LoopbackBackend(Folder, RunOptions.BuiltInContent, clock);
        servers.Add(server);
        return server;
    }

    /// <summary>
    /// A refused login gives an empty token instead of throwing, so callers can send many logins
    /// and look at the statuses afterwards.
    /// </summary>
    async Task<(HttpStatusCode Status, string Token)> LogIn(LoopbackBackend server, string device)
    {
        var login = new JsonObject
        {
            ["appId"] = "4e1c90b7d2f83a6c05e9b41d",
            ["deviceId"] = device,
            ["version"] = "1",
        };
        using var reply = await client.PostAsync(
            new Uri(server.Origin, "/api/auth/login"),
            new StringContent(login.ToJsonString(), Encoding.UTF8, "application/json")
        );
        string text = await reply.Content.ReadAsStringAsync();
        return (
            reply.StatusCode,
            reply.IsSuccessStatusCode ? JsonNode.Parse(text)!["accessToken"]!.GetValue<string>() : ""
        );
    }

    async Task<HttpStatusCode> Send(
        LoopbackBackend server,
        HttpMethod method,
        string path,
        string token,
        byte[]? body = null,
        bool sized = true
    )
    {
        using var request = new HttpRequestMessage(method, new Uri(server.Origin, path));
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body is not null)
        {
            request.Content = sized ? new ByteArrayContent(body) : new StreamContent(new MemoryStream(body));
            request.Content.Headers.ContentType = new("application/json");
            // A memory stream knows its length, so HttpClient would still declare it. Asking for
            // chunks is what really hides the size from the server.
            request.Headers.TransferEncodingChunked = !sized;
        }
        using var reply = await client.SendAsync(request);
        return reply.StatusCode;
    }
}
