using System.Text;
using Vyk.Utilities;

namespace Vyk;

/// <summary>Picks the paths of the login and of event batches.</summary>
public enum RequestContentType
{
    Json = 0,
    MessagePack = 1,
}

/// <summary>The envelope of one request.</summary>
/// <param name="callback">Given the reply's text, by the worker's sender only.</param>
public sealed class RequestInfo(string url, string method, Action<string>? callback = null)
{
    public const string Get = "GET";
    public const string Post = "POST";
    public const string MessagePackContentType = "application/x-msgpack";

    /// <summary>As it was built: an encoded dot must not be decoded and then taken for a step in the path.</summary>
    public Uri uri { get; } = new(url, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
    public string method { get; } = method;
    public Action<string>? callback { get; } = callback;
    public byte[] bodyRaw { get; private set; } = [];
    public string contentType { get; private set; } = Http.Json;

    /// <summary>In seconds.</summary>
    public int timeout { get; private set; } = 5;

    /// <summary>In seconds: the least time-out that the main-thread routine gives it, whatever the settings say.</summary>
    internal int patience { get; private set; }

    /// <summary>The worker's transfer of it, once it is under way.</summary>
    internal Task<HttpReply>? Transfer { get; set; }

    public void SetBodyRaw(byte[] body) => bodyRaw = body;

    public void SetContentType(string type) => contentType = type;

    public void SetMessagePackContentType() => SetContentType(MessagePackContentType);

    public void SetTimeout(int seconds) => timeout = seconds;

    public void WaitAtLeast(int seconds) => patience = seconds;

    public string GetApiUrl() => uri.AbsoluteUri;

    public string GetDataString() => contentType == Http.Json ? Encoding.UTF8.GetString(bodyRaw) : "";

    /// <summary>The request of the main-thread routine, which names its content type even without a body.</summary>
    public HttpRequestMessage ToMainThreadRequest(string token) => WithHeaders(token).WithBody(bodyRaw, contentType);

    /// <summary>The request of the worker's sender.</summary>
    public HttpRequestMessage ToHttpRequestMessage(string token) =>
        bodyRaw.Length > 0 ? ToMainThreadRequest(token) : WithHeaders(token);

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token) =>
        new HttpRequestMessage(HttpMethod.Post, uri) { Content = form }.WithBearer(token);

    public static HttpRequestMessage AddHeaderDefault(HttpRequestMessage request)
    {
        request.Headers.Add("PackageName", Utils.GetPackageName());
        return request;
    }

    HttpRequestMessage WithHeaders(string token) =>
        AddHeaderDefault(new(HttpMethod.Parse(method), uri)).WithBearer(token);
}
