/*
 * Turns a video file into a short queue of pictures that the caller polls. Opening a stream starts
 * a background task that runs ffmpeg; ReadFrames cuts its raw output into pictures and queues
 * them, and NextFrame takes one without waiting. When the queue is full, ReadFrames stops reading,
 * which in turn holds ffmpeg back at the pipe. Dispose cancels the task and frees the pictures
 * still queued, while one already handed out is the caller's to dispose.
 */
using System.Threading.Channels;
using FFMpegCore;
using FFMpegCore.Pipes;
using SkiaSharp;

namespace Quillonmoor.Standins;

/// <summary>Decodes pictures (no sound) with the ffmpeg program, when the machine has it on its PATH.</summary>
public sealed class FfmpegVideoDecoder : IVideoDecoder
{
    public IVideoStream Open(string path, int width, int height) => new Decoding(path, width, height);

    sealed class Decoding : IVideoStream
    {
        const int FramesAhead = 3;

        // The file comes from a server: formats that are lists of other files or addresses stay out.
        const string InputOptions =
            "-protocol_whitelist file -format_whitelist mov,matroska,avi,gif,mjpeg,jpeg_pipe -stream_loop -1";

        readonly Channel<SKImage> frames = Channel.CreateBounded<SKImage>(FramesAhead);
        readonly CancellationTokenSource stop = new();
        readonly SKImageInfo frameInfo;

        public Decoding(string path, int width, int height)
        {
            frameInfo = new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            // The path is put between quotes on ffmpeg's command line.
            if (!path.Contains('"'))
                _ = Task.Run(() => Decode(Path.GetFullPath(path)));
        }

        /// <summary>
        /// Null means only that no picture is queued at this moment: decoding may be behind, or may
        /// have failed or never begun.
        /// </summary>
        public SKImage? NextFrame() => frames.Reader.TryRead(out var frame) ? frame : null;

        public void Dispose()
        {
            _ = stop.CancelAsync();
            while (NextFrame() is { } frame)
                frame.Dispose();
        }

        async Task Decode(string path)
        {
            string size = $"{frameInfo.Width}:{frameInfo.Height}";
            // The picture is shrunk or enlarged to fit and then padded evenly to the exact size,
            // which ReadFrames relies on. A 640 by 360 video in a 320 by 320 frame becomes 320 by
            // 180, with 70 rows of padding above and below.
            string fit =
                $"fps={IVideoStream.FramesPerSecond},scale={size}:force_original_aspect_ratio=decrease,pad={size}:-1:-1";
            try
            {
                await FFMpegArguments
                    .FromFileInput(path, verifyExists: true, input => input.WithCustomArgument(InputOptions))
                    .OutputToPipe(
                        new StreamPipeSink(ReadFrames),
                        output =>
                            output.WithCustomArgument($"-an -vf {fit}").WithPixelFormat("rgba").ForceFormat("rawvideo")
                    )
                    .CancellableThrough(stop.Token)
                    .ProcessAsynchronously();
            }
            catch (Exception failure)
            {
                // Dispose also ends the run with an exception, which is expected and not logged.
                if (!stop.IsCancellationRequested)
                    Log.Warning($"Could not play {Path.GetFileName(path)}: {failure.Message}");
            }
        }

        async Task ReadFrames(Stream pipe, CancellationToken _)
        {
            // Four bytes a pixel, so 320 by 180 needs 230,400. One buffer serves all frames
            // because FromPixelCopy copies it.
            byte[] pixels = new byte[frameInfo.BytesSize];
            // A pipe delivers a frame in pieces, so each read waits for a whole one. A shorter
            // count means the output has ended, and the partial frame is dropped.
            while (
                await pipe.ReadAtLeastAsync(pixels, pixels.Length, throwOnEndOfStream: false, stop.Token)
                == pixels.Length
            )
                await frames.Writer.WriteAsync(SKImage.FromPixelCopy(frameInfo, pixels), stop.Token);
        }
    }
}
