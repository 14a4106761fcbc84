namespace Quillonmoor.Platform;

/// <summary>What a node draws with: the canvas in the node's space, and paints that carry its opacity and greying.</summary>
public sealed class Painter
{
    /// <summary>In canvas pixels. Smaller drawings may drift slowly, which would show if they moved by whole pixels.</summary>
    const float BackdropArea = 700 * 700;

    /// <summary>In window pixels. A copy that lies exactly between two pixels would come out ragged.</summary>
    const float TieBreak = 0.07f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix([
        0.27f,
        0.53f,
        0.1f,
        0,
        0.08f,
        0.27f,
        0.53f,
        0.1f,
        0,
        0.06f,
        0.27f,
        0.53f,
        0.1f,
        0,
        0.04f,
        0,
        0,
        0,
        1,
        0,
    ]);

    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    readonly SKPaint imagePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    Assets assets = null!;
    float alpha;
    bool grey;
    bool turned;
    Vector2 pixelScale;
    float resolution;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>A filling paint, good until the next one is asked for.</summary>
    public SKPaint Fill(SKColor colour)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour.WithAlpha((byte)(colour.Alpha * alpha));
        paint.ColorFilter = grey ? Greying : null;
        return paint;
    }

    /// <summary>An upright rectangle needs no smoothing, which over a whole window is dear.</summary>
    public void FillRect(SKRect rect, SKColor colour)
    {
        Fill(colour).IsAntialias = turned;
        Canvas.DrawRect(rect, paint);
        paint.IsAntialias = true;
    }

    public SKPaint Stroke(SKColor colour, float width)
    {
        Fill(colour);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Draws a sprite into a rectangle, multiplied by a tint.</summary>
    public void Draw(Sprite sprite, SKRect target, SKColor tint)
    {
        if (assets.Raster(sprite, resolution * target.Width / sprite.Size.X) is { } image)
            Draw(image, target, tint);
    }

    public void Draw(SKImage image, SKRect target, SKColor tint) =>
        Draw(image, target, tint, isScenery: target.Width * target.Height >= BackdropArea);

    /// <summary>Draws a sprite that moves only by whole pixels, if at all.</summary>
    public void DrawScenery(Sprite sprite, SKRect target)
    {
        if (assets.Raster(sprite, resolution * target.Width / sprite.Size.X) is { } image)
            Draw(image, target, SKColors.White, isScenery: true);
    }

    /// <summary>Has a sprite rasterised for its natural size here, so that it is ready when it comes to be drawn.</summary>
    public void Prepare(Sprite sprite) => assets.Raster(sprite, resolution);

    /// <summary>Draws a sprite at any width by stretching only what lies between its two ends.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, float endWidth)
    {
        if (assets.Raster(sprite, resolution) is not { } image)
            return;
        var ink = ImagePaint(SKColors.White);
        float end = endWidth * image.Width / sprite.Size.X;
        Slice(0, end, target.Left, target.Left + endWidth);
        Slice(end, image.Width - end, target.Left + endWidth, target.Right - endWidth);
        Slice(image.Width - end, image.Width, target.Right - endWidth, target.Right);

        void Slice(float from, float to, float left, float right) =>
            Canvas.DrawImage(
                image,
                new SKRect(from, 0, to, image.Height),
                new SKRect(left, target.Top, right, target.Bottom),
                Smooth,
                ink
            );
    }

    /// <summary>Draws a sprite, and continues its first and last lines up to a top and down to a bottom.</summary>
    public void DrawExtended(Sprite sprite, SKRect target, float top, float bottom)
    {
        if (assets.Raster(sprite, resolution * target.Width / sprite.Size.X) is not { } image)
            return;
        if (top < target.Top)
            Continue(line: 1, top, target.Top + 1);
        if (bottom > target.Bottom)
            Continue(image.Height - 2, target.Bottom - 1, bottom);
        Draw(image, target, SKColors.White);

        void Continue(int line, float from, float to) =>
            Canvas.DrawImage(
                image,
                SKRect.Create(0, line, image.Width, 1),
                new SKRect(target.Left, from, target.Right, to),
                Smooth,
                ImagePaint(SKColors.White)
            );
    }

    internal void Begin(
        SKCanvas canvas,
        Assets assets,
        float alpha,
        bool grey,
        float windowScale,
        float detail,
        in Matrix3x2 toWindow
    )
    {
        (turned, pixelScale) = (toWindow.M12 != 0, Vector2.Abs(new(toWindow.M11, toWindow.M22)));
        // Only slanting edges need smoothing; on upright ones it would leave seams between slices.
        imagePaint.IsAntialias = turned;
        (Canvas, this.assets, this.alpha, this.grey) = (canvas, assets, Math.Min(alpha, 1), grey);
        // Magnification counts in coarse steps, so that a zoom or a bounce does not rasterise on every frame.
        resolution =
            windowScale
            * detail switch
            {
                < 0.36f => 0.35f,
                < 0.7f => 0.6f,
                < 1.26f => 1,
                < 1.7f => 1.5f,
                _ => 2,
            };
    }

    void Draw(SKImage image, SKRect target, SKColor tint, bool isScenery)
    {
        // Smoothing is most of what a pixel costs without a graphics card, and scenery at its own size needs none.
        bool copies =
            isScenery
            && !turned
            && Math.Abs(target.Width * pixelScale.X - image.Width) <= 1
            && Math.Abs(target.Height * pixelScale.Y - image.Height) <= 1;
        if (copies)
            target.Offset(TieBreak / pixelScale.X, TieBreak / pixelScale.Y);
        Canvas.DrawImage(image, target, copies ? SKSamplingOptions.Default : Smooth, ImagePaint(tint));
    }

    SKPaint ImagePaint(SKColor tint)
    {
        var hue = tint.WithAlpha(255);
        imagePaint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * alpha));
        imagePaint.ColorFilter =
            grey ? Greying
            : hue == SKColors.White ? null
            : Tint(hue);
        return imagePaint;
    }

    SKColorFilter Tint(SKColor hue)
    {
        if (!tints.TryGetValue(hue, out var filter))
            tints[hue] = filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        return filter;
    }
}
