namespace Quillonmoor.Platform;

/// <summary>Each sprite's images by pixel width. An image that has not been drawn for a while is let go.</summary>
sealed class RasterCache(bool inBackground) : IDisposable
{
    const int MaxWidth = 4096;
    const int SweepInterval = 120;
    const int LargeArea = 256 * 256;
    const int LargeLifetime = 240;
    const int SmallLifetime = 7200;

    // Leaves the main thread a core of its own while a whole scene is being rasterised.
    static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, 4)
        ).ConcurrentScheduler
    );

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    int frame;
    int lastBusyFrame = -2;

    public bool IsBusy => lastBusyFrame >= frame - 1;

    /// <summary>The image for a scale or, while that is being made, one of another scale if there is any.</summary>
    public SKImage? Get(Sprite sprite, float scale)
    {
        int width = Math.Clamp((int)MathF.Round(sprite.Size.X * scale), 2, MaxWidth);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];
        Raster? wanted = null;
        Raster? standIn = null;
        bool pending = false;
        foreach (var raster in sizes)
        {
            if (raster.Width >= width && raster.Width <= width * 1.15f + 1)
                wanted = raster;
            else if (!raster.Image.IsCompleted)
                pending = true;
            else if (raster.Width > (standIn?.Width ?? 0))
                standIn = raster;
        }
        // One size at a time, or dragging the window's edge would queue hundreds.
        if (wanted is null && !pending)
            sizes.Add(wanted = Begin(sprite, width));
        wanted?.LastDrawn = frame;
        if (wanted is { Image.IsCompleted: true })
            return wanted.Image.Result;
        lastBusyFrame = frame;
        standIn?.LastDrawn = frame;
        return standIn?.Image.Result;
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            Sweep(all: false);
    }

    public void Dispose() => Sweep(all: true);

    Raster Begin(Sprite sprite, int width) =>
        new(
            width,
            inBackground && sprite.IsCostly
                ? Workers.StartNew(() => sprite.Rasterise(width))
                : Task.FromResult(sprite.Rasterise(width))
        );

    void Sweep(bool all)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (int i = sizes.Count - 1; i >= 0; i--)
            {
                if (!sizes[i].Image.IsCompleted)
                    continue;
                var image = sizes[i].Image.Result;
                int lifetime = image.Width * image.Height > LargeArea ? LargeLifetime : SmallLifetime;
                if (!all && frame - sizes[i].LastDrawn < lifetime)
                    continue;
                image.Dispose();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
    }

    sealed record Raster(int Width, Task<SKImage> Image)
    {
        public int LastDrawn { get; set; }
    }
}
