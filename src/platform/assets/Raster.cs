namespace Quillonmoor.Platform;

/// <summary>A drawing's pixels at one size, and where they are clear or solid: clear pixels cost as much to draw as any.</summary>
/// <param name="Ink">All that is not clear.</param>
/// <param name="Bands">The same, cut across into strips that follow the drawing's outline.</param>
sealed record Raster(SKImage Image, SKRect Rect, SKRect Ink, Raster.Band[] Bands)
{
    const int StripHeight = 16;

    /// <summary>
    /// A strip joins the band above unless that wastes more pixels than this. Each band is a call of its own, and
    /// pixels painted for nothing are cheaper than calls: panning the map measures it.
    /// </summary>
    const int JoinArea = Printer.CallArea * 2;

    /// <param name="Solid">A part that nothing shows through, even when it is smoothed.</param>
    public readonly record struct Band(SKRectI Ink, SKRectI Solid);

    /// <summary>Takes the image over and surveys it.</summary>
    public static Raster Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var all = image.Info.Rect;
        var bands = new List<Band>();
        for (int top = 0; top < all.Height; top += StripHeight)
            Append(bands, Survey(pixels.GetPixelSpan(), all, top));
        if (bands is [var only] && only.Solid == all)
        {
            // An image that is known to be opaque is drawn without blending.
            using var blended = image;
            image = SKImage.FromPixelCopy(image.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels());
        }
        return new(image, all, bands.Select(band => band.Ink).DefaultIfEmpty().Aggregate(SKRectI.Union), [.. bands]);
    }

    /// <summary>Looks a pixel beyond the strip on every side, as smoothing will.</summary>
    static Band Survey(ReadOnlySpan<byte> rgba, SKRectI all, int top)
    {
        var strip = SKRectI.Intersect(all, SKRectI.Create(0, top, all.Width, StripHeight));
        var ink = new SKRectI(int.MaxValue, int.MaxValue, 0, 0);
        var (solidLeft, solidRight, runStart) = (0, 0, 0);
        var (firstRow, endRow) = (Math.Max(0, top - 1), Math.Min(all.Height, strip.Bottom + 1));
        for (int x = 0; x < all.Width; x++)
        {
            for (int y = firstRow; y < endRow; y++)
            {
                byte alpha = rgba[(y * all.Width + x) * 4 + 3];
                if (alpha > 0)
                    ink = new(Math.Min(ink.Left, x), Math.Min(ink.Top, y), x + 1, Math.Max(ink.Bottom, y + 1));
                if (alpha < byte.MaxValue)
                    runStart = x + 1;
            }
            if (x + 1 - runStart > solidRight - solidLeft)
                (solidLeft, solidRight) = (runStart, x + 1);
        }
        var solid = strip with
        {
            Left = solidLeft > 0 ? solidLeft + 1 : 0,
            Right = solidRight < all.Width ? solidRight - 1 : all.Width,
        };
        return ink.Right == 0
            ? default
            : new(SKRectI.Intersect(strip, SKRectI.Inflate(ink, 1, 1)), solid.Width > 0 ? solid : default);
    }

    static void Append(List<Band> bands, Band strip)
    {
        if (strip.Ink.Area == 0)
            return;
        if (bands is [.., var last])
        {
            var joined = new Band(SKRectI.Union(last.Ink, strip.Ink), Join(last.Solid, strip.Solid));
            int moreInk = joined.Ink.Area - last.Ink.Area - strip.Ink.Area;
            int lessSolid = last.Solid.Area + strip.Solid.Area - joined.Solid.Area;
            if (moreInk + lessSolid <= JoinArea)
            {
                bands[^1] = joined;
                return;
            }
        }
        bands.Add(strip);
    }

    /// <summary>The largest rectangle within two, of which the first lies above the second.</summary>
    static SKRectI Join(SKRectI upper, SKRectI lower)
    {
        var both = new SKRectI(
            Math.Max(upper.Left, lower.Left),
            upper.Top,
            Math.Min(upper.Right, lower.Right),
            lower.Bottom
        );
        var larger = upper.Area > lower.Area ? upper : lower;
        return upper.Bottom == lower.Top && both.Width > 0 && both.Area > larger.Area ? both : larger;
    }
}
