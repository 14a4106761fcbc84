namespace Quillonmoor.Platform;

/// <summary>Plays a video file, looping and in real time, into the <see cref="RawImage"/> that it is attached to.</summary>
public sealed class VideoPlayer : Behaviour
{
    const double FrameSeconds = 1.0 / IVideoStream.FramesPerSecond;

    IVideoStream? stream;
    double nextFrameAt;

    public RawImage Target => (RawImage)Node;

    public void Play(string path, int width, int height)
    {
        Stop();
        stream = Run.Services.Get<IVideoDecoder>().Open(path, width, height);
    }

    public void Stop()
    {
        stream?.Dispose();
        stream = null;
        Target.Texture = null;
    }

    protected override void OnFrame()
    {
        if (Time.Real < nextFrameAt || stream?.NextFrame() is not { } frame)
            return;
        Target.Texture = frame;
        // A late frame delays the film rather than making the next ones race.
        nextFrameAt = Math.Max(nextFrameAt + FrameSeconds, Time.Real);
    }

    protected override void OnDestroy() => Stop();

    protected override void OnQuit() => Stop();
}
