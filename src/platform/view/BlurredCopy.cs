namespace Quillonmoor.Platform;

/// <summary>The image that was blurred last. Blurring a whole window anew in each frame would cost many frames' time.</summary>
sealed class BlurredCopy
{
    /// <summary>A blur leaves no detail, so a small copy loses nothing.</summary>
    const int Width = 480;

    (Raster? Source, float Radius) made;
    Raster? copy;

    /// <param name="radius">As a share of the image's width.</param>
    public Raster Of(Raster source, float radius)
    {
        if (copy is not null && made == (source, radius))
            return copy;
        int height = Math.Max(1, Width * source.Image.Height / source.Image.Width);
        var size = new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        float sigma = radius * Width / 2;
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawImage(source.Image, size.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        copy?.Image.Dispose();
        made = (source, radius);
        return copy = Raster.Of(surface.Snapshot());
    }
}
