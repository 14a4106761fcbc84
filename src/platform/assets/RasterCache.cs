namespace Quillonmoor.Platform;

/// <summary>Each sprite's images by pixel width. An image that has not been drawn for a while is let go.</summary>
sealed class RasterCache(bool inBackground) : IDisposable
{
    const int MaxWidth = 4096;
    const int SweepInterval = 120;
    const int LargeArea = 256 * 256;

    /// <summary>Frames: long enough that a popup opened again soon after keeps its drawings.</summary>
    const int LargeLifetime = 900;
    const int SmallLifetime = 7200;

    /// <summary>Frames, for what costs less to make again than to keep.</summary>
    const int QuickLifetime = 240;

    // Leaves the main thread a core of its own while a whole scene is being rasterised.
    static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, 4)
        ).ConcurrentScheduler
    );

    readonly Dictionary<Sprite, List<Entry>> rasters = [];
    int frame;
    int lastBusyFrame = -2;

    public bool IsBusy => lastBusyFrame >= frame - 1;

    /// <summary>The image for a scale or, while that is being made, one of another scale if there is any.</summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        int width = Math.Clamp((int)MathF.Round(sprite.Size.X * scale), 2, MaxWidth);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];
        Entry? wanted = null;
        Entry? standIn = null;
        bool pending = false;
        foreach (var entry in sizes)
        {
            if (entry.Width >= width && entry.Width <= width * 1.15f + 1)
                wanted = entry;
            else if (!entry.Raster.IsCompleted)
                pending = true;
            else if (entry.Width > (standIn?.Width ?? 0))
                standIn = entry;
        }
        // One size at a time, or dragging the window's edge would queue hundreds.
        if (wanted is null && !pending)
            sizes.Add(wanted = Begin(sprite, width));
        wanted?.LastDrawn = frame;
        if (wanted is { Raster.IsCompleted: true })
            return wanted.Raster.Result;
        lastBusyFrame = frame;
        standIn?.LastDrawn = frame;
        return standIn?.Raster.Result;
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            Sweep(all: false);
    }

    public void Dispose() => Sweep(all: true);

    Entry Begin(Sprite sprite, int width) =>
        new(
            width,
            inBackground && sprite.IsCostly
                ? Workers.StartNew(() => Raster.Of(sprite.Rasterise(width)))
                : Task.FromResult(Raster.Of(sprite.Rasterise(width)))
        );

    void Sweep(bool all)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (int i = sizes.Count - 1; i >= 0; i--)
            {
                if (!sizes[i].Raster.IsCompleted)
                    continue;
                var image = sizes[i].Raster.Result.Image;
                int lifetime =
                    sprite.IsQuickToRemake ? QuickLifetime
                    : image.Width * image.Height > LargeArea ? LargeLifetime
                    : SmallLifetime;
                if (!all && frame - sizes[i].LastDrawn < lifetime)
                    continue;
                image.Dispose();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
    }

    sealed record Entry(int Width, Task<Raster> Raster)
    {
        public int LastDrawn { get; set; }
    }
}
