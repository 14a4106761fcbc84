namespace Quillonmoor.Tests;

/// <summary>
/// Real HTTP whose time-outs run some times faster for the requests of one path, so that a test of long waits takes a
/// few seconds; the other requests keep their own time-outs, which a busy machine must still be able to meet.
/// </summary>
sealed class TimeLapse(IHttpTransport real, string path, int speed) : IHttpTransport
{
    public bool IsReachable => real.IsReachable;

    public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes) =>
        real.Send(request, Hurried(request) ? timeout / speed : timeout, maxBytes);

    bool Hurried(HttpRequestMessage request) =>
        request.RequestUri?.AbsolutePath.StartsWith(path, StringComparison.Ordinal) == true;
}
