using System.Text;

namespace Quillonmoor.Tests;

/// <summary>A transport that keeps what it is sent, and answers after the frame as the test has told it to.</summary>
sealed class ScriptedHttp : IHttpTransport
{
    readonly List<(string Path, Func<Sent, HttpReply?> Answer)> script = [];

    public bool IsReachable { get; set; } = true;
    public List<Sent> Requests { get; } = [];

    /// <summary>Answers the paths that begin so from now on; an answer of none never comes.</summary>
    public void On(string path, Func<Sent, HttpReply?> answer) => script.Insert(0, (path, answer));

    public void On(string path, string body, int status = 200) => On(path, _ => Reply(status, body));

    public static HttpReply Reply(int status, string body = "") => new(status, Encoding.UTF8.GetBytes(body));

    public List<Sent> To(string path) => Requests.FindAll(sent => sent.Url.AbsolutePath == path);

    public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes)
    {
        var sent = new Sent(
            request.Method.Method,
            request.RequestUri!,
            request
                .Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? [])
                .ToDictionary(h => h.Key, h => $"{h.Value}"),
            request.Content?.ReadAsByteArrayAsync().Result ?? []
        );
        Requests.Add(sent);
        var answer = script.Find(line => sent.Url.AbsolutePath.StartsWith(line.Path, StringComparison.Ordinal)).Answer;
        var transfer = new TaskCompletionSource<HttpReply>();
        if ((answer is null ? Reply(200) : answer(sent)) is { } reply)
            Run.Current.Post(() => transfer.SetResult(reply));
        return transfer.Task;
    }

    public sealed record Sent(string Method, Uri Url, Dictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }
}
