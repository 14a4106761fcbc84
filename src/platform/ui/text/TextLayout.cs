/*
 * The constructor parses the text, measures each character once and then tries smaller and smaller
 * font sizes until the broken lines fit. Fits leaves its lines and Size behind, so those of the
 * last size tried are the result. Runs later turns them into placed glyphs, with Spans cutting
 * each line where the look changes. Ranges are half-open and count UTF-16 units of Plain.
 */
namespace Quillonmoor.Platform;

/// <summary>Text broken into lines that fit a box, as runs of glyphs ready to draw.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.22f;

    // Where the baseline lies in its line, so that capitals and digits look centred.
    const float Baseline = 0.965f;

    readonly RichText.Mark[] marks;
    /// <summary>
    /// Widths as a share of the font size, which Measure multiplies by FontSize; no new measuring
    /// is needed when the size changes.
    /// </summary>
    readonly float[] advances;
    readonly TextStyle style;
    List<(int Start, int End, float Width)> lines = [];

    /// <param name="box">A side of 0 sets no limit.</param>
    public TextLayout(string text, bool readTags, TextStyle style, Vector2 box)
    {
        this.style = style;
        (Plain, marks) = RichText.Parse(text, readTags);
        advances = new float[Plain.Length];
        foreach (var (start, end) in Spans(0, Plain.Length))
        {
            using var font = Fonts.Get(style.Bold || marks[start].Bold, 100);
            var widths = font.GetGlyphWidths(Plain.AsSpan(start, end - start));
            // There is one width per glyph but one entry per UTF-16 unit, so the low half of a
            // surrogate pair gets 0.
            for (int i = start, glyph = 0; i < end && glyph < widths.Length; i++)
                advances[i] = char.IsLowSurrogate(Plain[i]) ? 0 : widths[glyph++] / 100;
        }
        // From 30 with a minimum of 25 it tries 30, 28, 26 and 25. If the last fails too, its
        // lines are kept and Overflows is set.
        for (FontSize = style.Size; !Fits(box); FontSize = Math.Max(style.MinSize, FontSize - 2))
        {
            Overflows = FontSize <= style.MinSize;
            if (Overflows)
                break;
        }
    }

    public string Plain { get; }
    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; }

    /// <summary>The text in pieces of one look each, or of one character each, placed in a rectangle.</summary>
    public IEnumerable<GlyphRun> Runs(SKRect rect, Vector2 align, bool perCharacter)
    {
        float top = rect.Top + (rect.Height - Size.Y) * align.Y;
        foreach (var line in lines)
        {
            float x = rect.Left + (rect.Width - line.Width) * align.X;
            foreach (var (start, end) in Spans(line.Start, line.End, perCharacter))
            {
                using var font = Fonts.Get(style.Bold || marks[start].Bold, FontSize);
                var bounds = SKRect.Create(x, top, Measure(start, end), FontSize * LineHeight);
                // A piece for which no blob is made is left out, but x still moves on by its
                // width.
                if (
                    SKTextBlob.Create(
                        Plain.AsSpan(start, end - start),
                        font,
                        new SKPoint(x, top + FontSize * Baseline)
                    ) is
                    { } blob
                )
                    yield return new GlyphRun(blob, bounds, start, marks[start]);
                x = bounds.Right;
            }
            top += FontSize * LineHeight;
        }
    }

    bool Fits(Vector2 box)
    {
        lines = Break(box.X > 0 ? box.X : float.MaxValue);
        Size = new(lines.Max(line => line.Width), lines.Count * FontSize * LineHeight);
        // Half a pixel of width is forgiven, and in height the spacing beyond the font size: at
        // size 50, two lines take 122 and pass in a box of 111.
        return (box.X <= 0 || Size.X <= box.X + 0.5f) && (box.Y <= 0 || Size.Y <= box.Y + FontSize * (LineHeight - 1));
    }

    /// <summary>
    /// Fills each line with as many words as fit. A word wider than the box is not split, so Fits
    /// fails and the font shrinks. Even empty text yields one line, which the Max in Fits relies
    /// on.
    /// </summary>
    List<(int, int, float)> Break(float width)
    {
        var result = new List<(int, int, float)>();
        int start = 0;
        int lastSpace = -1;
        for (int i = 0; i <= Plain.Length; i++)
        {
            if (i < Plain.Length && Plain[i] is not (' ' or '\n'))
                continue;
            // A break needs a space in the current line. If five characters fit, "aa bb cc" is
            // found too wide at 8 and ends its line at the space at 5.
            if (lastSpace >= start && Measure(start, i) > width)
                EndLine(lastSpace);
            if (i == Plain.Length || Plain[i] == '\n')
                EndLine(i);
            lastSpace = i;
        }
        return result;

        void EndLine(int end)
        {
            result.Add((start, end, Measure(start, end)));
            // Skips the space or line break itself, which belongs to neither line.
            start = end + 1;
        }
    }

    public float Measure(int start, int end)
    {
        float width = 0;
        foreach (float advance in advances.AsSpan(start..end))
            width += advance;
        return width * FontSize;
    }

    /// <summary>
    /// An empty range gives no pieces, so callers can read the mark at each start.
    /// </summary>
    IEnumerable<(int Start, int End)> Spans(int from, int to, bool perCharacter = false)
    {
        for (int start = from, end = from + 1; end <= to; end++)
        {
            // A piece never ends between the halves of a surrogate pair, even per character. The
            // test of end comes first, as at the end of the text there is nothing to read.
            if (end < to && (char.IsLowSurrogate(Plain[end]) || !perCharacter && marks[end] == marks[start]))
                continue;
            yield return (start, end);
            start = end;
        }
    }

    public sealed record GlyphRun(SKTextBlob Blob, SKRect Bounds, int FirstCharacter, RichText.Mark Mark)
    {
        /// <summary>The bounds, with room for accents and overhangs.</summary>
        public SKRect Reach => SKRect.Inflate(Bounds, Bounds.Height / 4, Bounds.Height / 4);
    }
}
