using System.Net.Http.Headers;

namespace Quillonmoor.Platform;

/// <summary>HTTP for the current run. An awaited transfer resumes inside a later frame.</summary>
public static class Http
{
    public const string Json = "application/json";

    /// <summary>Ample for any record, and little enough to decode within a frame.</summary>
    public const int MaxRecordBytes = 256 * 1024;

    public static bool IsReachable => Run.Current.Services.Get<IHttpTransport>().IsReachable;

    public static Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes = MaxRecordBytes) =>
        Run.Current.Track(Run.Current.Services.Get<IHttpTransport>().Send(request, timeout, maxBytes));

    /// <summary>A bare GET of an address that may be malformed.</summary>
    public static Task<HttpReply> Get(string url, TimeSpan timeout, int maxBytes = MaxRecordBytes) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
            ? Send(new(HttpMethod.Get, address), timeout, maxBytes)
            : Task.FromResult(HttpReply.None("Malformed URL"));

    extension(HttpRequestMessage request)
    {
        public HttpRequestMessage WithBody(byte[] body, string contentType)
        {
            request.Content = new ByteArrayContent(body)
            {
                Headers = { ContentType = new MediaTypeHeaderValue(contentType) },
            };
            return request;
        }

        /// <summary>Adds the bearer token, unless it is empty.</summary>
        public HttpRequestMessage WithBearer(string token)
        {
            // Validation would quote a malformed token in its exception, and so in the log.
            if (token.Length > 0)
                request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token.ReplaceLineEndings(""));
            return request;
        }
    }
}
