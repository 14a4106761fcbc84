using System.Runtime.CompilerServices;

namespace Quillonmoor.Platform;

/// <summary>
/// Text as a picture, for while an animation scales or turns it. Glyphs are kept for each size that text is drawn at,
/// so text that springs or pulses would have them made afresh, and looked up among ever more, on every frame; a picture
/// is made once and then costs what any small drawing does.
/// </summary>
sealed class TextPictures
{
    readonly ConditionalWeakTable<SKTextBlob, List<Entry>> pictures = [];

    /// <returns>The picture, and the box in the text's space that it fills.</returns>
    public (Sprite Picture, SKRect Box) For(SKTextBlob glyphs, SKRect reach, float strokeWidth, float drop)
    {
        // Room for the outline, and for smoothing at the edges.
        var box = SKRect.Inflate(reach, strokeWidth + 1, strokeWidth + 1);
        box.Offset(0, drop);
        if (!pictures.TryGetValue(glyphs, out var entries))
            pictures.Add(glyphs, entries = []);
        foreach (var entry in entries)
            if (entry.Box == box && entry.StrokeWidth == strokeWidth)
                return (entry.Picture, box);
        var picture = Picture(glyphs, box, strokeWidth, drop);
        entries.Add(new(picture, box, strokeWidth));
        return (picture, box);
    }

    // A method of its own: what the drawing captures would otherwise be allocated on every lookup.
    static Sprite Picture(SKTextBlob glyphs, SKRect box, float strokeWidth, float drop) =>
        new("text", new(box.Width, box.Height), canvas => Paint(canvas, glyphs, box, strokeWidth, drop))
        {
            // Off the main thread, so that a popup's first frame does not wait for all its text; until its picture is
            // ready, text is drawn as text.
            IsCostly = true,
            IsQuickToRemake = true,
        };

    /// <summary>White, to be tinted as it is drawn.</summary>
    static void Paint(SKCanvas canvas, SKTextBlob glyphs, SKRect box, float strokeWidth, float drop)
    {
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawText(glyphs, 0, drop, ink);
    }

    readonly record struct Entry(Sprite Picture, SKRect Box, float StrokeWidth);
}
