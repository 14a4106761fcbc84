namespace Quillonmoor.Platform;

/// <summary>
/// Copies of the small drawings on a few large textures. Without a graphics card, every change of texture between two
/// draw calls costs about as much as a whole drawing, and drawings from one page are painted together.
/// </summary>
sealed class TexturePages : IDisposable
{
    /// <summary>A screen's small drawings take one to three pages of this size.</summary>
    const int PageSize = 1024;
    const int MaxPages = 8;

    /// <summary>In pixels. A backdrop would crowd out the many small drawings, which is where the gain lies.</summary>
    const int Largest = 384;

    /// <summary>Clear pixels round each copy, so that smoothing at its edge blends with nothing of its neighbours'.</summary>
    const int Gap = 2;

    /// <summary>Frames between two clearings of the pages, so that a screen with too many drawings cannot clear them on every frame.</summary>
    const int ClearingInterval = 600;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    readonly List<Page> pages = [];
    readonly Dictionary<SKImage, Place> places = new(ReferenceEqualityComparer.Instance);
    GRRecordingContext? context;
    int framesSinceClearing = ClearingInterval;

    /// <summary>Puts what the frame draws on the pages, as far as they have room. Call it before painting the frame.</summary>
    public void Take(GRRecordingContext gpu, ReadOnlySpan<Stamp> stamps)
    {
        if (gpu != context)
        {
            Dispose();
            context = gpu;
        }
        framesSinceClearing++;
        foreach (ref readonly var stamp in stamps)
            if (
                stamp is { Shape: Shape.Image, Fleeting: false, Source: SKImage image }
                && Fits(image)
                && !places.ContainsKey(image)
            )
                Add(image);
        foreach (var page in pages)
            page.Show();
    }

    /// <summary>Where an image's copy is, if it has one.</summary>
    public bool Find(SKImage image, out SKImage page, out SKPointI at)
    {
        if (places.TryGetValue(image, out var place) && place.Page.Picture is { } picture)
        {
            (page, at) = (picture, place.At);
            return true;
        }
        (page, at) = (null!, default);
        return false;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        places.Clear();
    }

    /// <summary>An opaque image is drawn edge to edge with others, where a clear gap would show as a seam.</summary>
    static bool Fits(SKImage image) =>
        image.Width <= Largest && image.Height <= Largest && image.AlphaType != SKAlphaType.Opaque;

    void Add(SKImage image)
    {
        foreach (var page in pages)
            if (page.TryCopy(image, places))
                return;
        if (pages.Count < MaxPages)
        {
            var surface = SKSurface.Create(
                context,
                budgeted: true,
                new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            if (surface is null)
                return;
            pages.Add(new Page(surface));
            pages[^1].Clear();
        }
        else if (framesSinceClearing >= ClearingInterval)
        {
            // Drawings that are no longer shown hold most of the room; what is still shown comes back as it is drawn.
            framesSinceClearing = 0;
            places.Clear();
            foreach (var page in pages)
                page.Clear();
        }
        else
        {
            return;
        }
        pages[^1].TryCopy(image, places);
    }

    readonly record struct Place(Page Page, SKPointI At);

    /// <summary>Filled in rows from the top left.</summary>
    sealed class Page(SKSurface surface) : IDisposable
    {
        int x,
            y,
            rowHeight;

        public SKSurface Surface { get; } = surface;

        /// <summary>What the page holds now. None while copies are being added, or the surface would copy itself.</summary>
        public SKImage? Picture { get; private set; }

        public bool TryCopy(SKImage image, Dictionary<SKImage, Place> places)
        {
            var (width, height) = (image.Width + Gap, image.Height + Gap);
            if (x + width > PageSize)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + height > PageSize)
                return false;
            Forget();
            // Through a wrapper of the same pixels: once it is gone, the graphics device lets go of its own upload.
            using var pixels = image.PeekPixels();
            using var once = pixels is null ? null : SKImage.FromPixels(pixels);
            Surface.Canvas.DrawImage(once ?? image, x + Gap / 2, y + Gap / 2, SKSamplingOptions.Default, Copying);
            places[image] = new(this, new(x + Gap / 2, y + Gap / 2));
            x += width;
            rowHeight = Math.Max(rowHeight, height);
            return true;
        }

        public void Show() => Picture ??= Surface.Snapshot();

        public void Clear()
        {
            Forget();
            Surface.Canvas.Clear(SKColors.Transparent);
            (x, y, rowHeight) = (0, 0, 0);
        }

        public void Dispose()
        {
            Forget();
            Surface.Dispose();
        }

        void Forget()
        {
            Picture?.Dispose();
            Picture = null;
        }
    }
}
