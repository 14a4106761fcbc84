namespace Quillonmoor.Tests;

/// <summary>Real HTTP whose time-outs run some times faster, so that a test of long waits takes a few seconds.</summary>
sealed class TimeLapse(IHttpTransport real, int speed) : IHttpTransport
{
    public bool IsReachable => real.IsReachable;

    public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan timeout, int maxBytes) =>
        real.Send(request, timeout / speed, maxBytes);
}
