using SkiaSharp;

namespace Quillonmoor.Platform;

public interface IVideoDecoder
{
    /// <summary>
    /// Starts decoding the file in the background, over and over, fitted into the given size. A file that cannot be
    /// decoded, or a machine that cannot decode, gives a stream without frames.
    /// </summary>
    IVideoStream Open(string path, int width, int height);
}

public interface IVideoStream : IDisposable
{
    const int FramesPerSecond = 25;

    /// <summary>The next frame, which the caller then owns; null when none is ready. Never waits.</summary>
    SKImage? NextFrame();
}
