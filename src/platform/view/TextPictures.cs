using System.Runtime.CompilerServices;

namespace Quillonmoor.Platform;

/// <summary>
/// Text as a picture, for while an animation keeps scaling or turning it. Glyphs are kept for each size that text is
/// drawn at, so text that pulses would have them made afresh, and looked up among ever more, on every frame; a picture
/// is made once and then costs what any small drawing does. A spring that is over in a moment is left to the glyphs,
/// which it would only keep waiting for its pictures.
/// </summary>
sealed class TextPictures
{
    /// <summary>Frames in a row that text is animated before it takes a picture: longer than a popup springs.</summary>
    const int Patience = 30;

    readonly ConditionalWeakTable<SKTextBlob, List<Entry>> pictures = [];

    /// <summary>The run's, by which the pictures know how long their text has been animated.</summary>
    public long Frame { get; set; }

    /// <returns>The picture, once the text has been animated long enough, and the box in its space that it fills.</returns>
    public (Sprite? Picture, SKRect Box) For(SKTextBlob glyphs, SKRect reach, float strokeWidth, float drop)
    {
        // Room for the outline, and for smoothing at the edges.
        var box = SKRect.Inflate(reach, strokeWidth + 1, strokeWidth + 1);
        box.Offset(0, drop);
        if (!pictures.TryGetValue(glyphs, out var entries))
            pictures.Add(glyphs, entries = []);
        Entry? entry = null;
        foreach (var each in entries)
            if (each.Box == box && each.StrokeWidth == strokeWidth)
                entry = each;
        if (entry is null)
            entries.Add(entry = new(box, strokeWidth));
        // A frame may be recorded more than once, as for a screenshot.
        if (entry.LastFrame != Frame)
            entry.Streak = entry.LastFrame == Frame - 1 ? entry.Streak + 1 : 1;
        entry.LastFrame = Frame;
        if (entry.Picture is null && entry.Streak >= Patience)
            entry.Picture = Picture(glyphs, box, strokeWidth, drop);
        return (entry.Picture, box);
    }

    // A method of its own: what the drawing captures would otherwise be allocated on every lookup.
    static Sprite Picture(SKTextBlob glyphs, SKRect box, float strokeWidth, float drop) =>
        new("text", new(box.Width, box.Height), canvas => Paint(canvas, glyphs, box, strokeWidth, drop))
        {
            // Off the main thread; until the picture is ready, the text is drawn as text.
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

    sealed class Entry(SKRect box, float strokeWidth)
    {
        public SKRect Box { get; } = box;
        public float StrokeWidth { get; } = strokeWidth;
        public Sprite? Picture { get; set; }
        public long LastFrame { get; set; } = long.MinValue;

        /// <summary>Frames in a row, up to the last, that the text was animated.</summary>
        public int Streak { get; set; }
    }
}
