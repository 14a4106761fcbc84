namespace Quillonmoor.Platform;

/// <summary>
/// Rich text that wraps and shrinks to fit its box. Where a side of the box is 0, the label takes the text's own
/// extent on that side instead.
/// </summary>
public sealed class Label(string name, Text text, TextStyle style) : Node(name)
{
    readonly Strings strings = Run.Current.Strings;
    (string Words, TextStyle Style, Vector2 Box) laidOutFor;
    (SKRect Rect, Vector2 Align, bool PerCharacter) placedFor;
    TextLayout? layout;
    TextLayout.GlyphRun[]? runs;
    string? words;
    string? locale;

    public Text Text
    {
        get;
        set
        {
            field = value;
            words = null;
        }
    } = text;

    public TextStyle Style { get; set; } = style;
    public Vector2 Box { get; set; }
    public Vector2 TextAlign { get; set; } = Align.Centre;

    /// <summary>Off for text that a player or a server wrote: tags then show as they are.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>
    /// When above 0, the most characters that are shown; a longer text is cut short with an ellipsis. For text from
    /// elsewhere, which could otherwise be long enough to take frames to lay out.
    /// </summary>
    public int MostCharacters { get; init; }

    /// <summary>A tint for each character of <see cref="Plain"/>, by which text can be revealed letter by letter.</summary>
    public SKColor[]? CharacterTints { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string Plain => CurrentLayout.Plain;
    public Vector2 TextSize => CurrentLayout.Size;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => CurrentLayout.Overflows;

    protected internal override bool Draws => true;
    protected internal override SKRect DrawBounds => SKRect.Inflate(Rect, Style.Size, Style.Size);

    string CutShort(string text)
    {
        if (MostCharacters <= 0 || text.Length <= MostCharacters)
            return text;
        int kept = MostCharacters - 1;
        if (char.IsHighSurrogate(text[kept - 1]))
            kept--;
        return string.Concat(text.AsSpan(0, kept).TrimEnd().TrimEnd('.'), "…");
    }

    /// <summary>Sets the box; leave the height out to grow downwards as the text wraps.</summary>
    public Label Within(float width, float height = 0)
    {
        Size = Box = new(width, height);
        return this;
    }

    public Label Aligned(Vector2 align)
    {
        TextAlign = align;
        return this;
    }

    /// <summary>How wide the first characters of <see cref="Plain"/> are, on one line.</summary>
    public float WidthOf(int characters) => CurrentLayout.Measure(0, characters);

    /// <summary>The address of the link at a canvas position, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPosition)
    {
        var point = FromCanvas(canvasPosition);
        return Array
            .Find(
                Runs,
                run => run.Mark.Link is not null && SKRect.Inflate(run.Bounds, 0, 16).Contains(point.X, point.Y)
            )
            ?.Mark.Link;
    }

    protected override void Arrange() => Size = new(Box.X > 0 ? Box.X : TextSize.X, Box.Y > 0 ? Box.Y : TextSize.Y);

    protected internal override void Draw(Painter painter)
    {
        if (Style.OutlineWidth > 0)
            foreach (var run in Runs)
                painter.DrawText(run.Blob, run.Reach, Tinted(Style.Outline, run), Style.OutlineWidth, drop: 1);
        foreach (var run in Runs)
        {
            var colour = Tinted(run.Mark.Colour ?? Style.Colour, run);
            painter.DrawText(run.Blob, run.Reach, colour);
            if (run.Mark.Link is not null)
                painter.FillRect(SKRect.Create(run.Bounds.Left, run.Bounds.Bottom - 4, run.Bounds.Width, 3), colour);
        }
    }

    TextLayout CurrentLayout
    {
        get
        {
            if (words is null || locale != strings.Locale)
                (words, locale) = (CutShort(Text.ToString()), strings.Locale);
            if (layout is null || laidOutFor != (words, Style, Box))
                (layout, laidOutFor, runs) = (new TextLayout(words, ReadsTags, Style, Box), (words, Style, Box), null);
            return layout;
        }
    }

    TextLayout.GlyphRun[] Runs
    {
        get
        {
            var current = CurrentLayout;
            var placement = (Rect, TextAlign, CharacterTints is not null);
            if (runs is null || placedFor != placement)
                (runs, placedFor) = ([.. current.Runs(Rect, TextAlign, CharacterTints is not null)], placement);
            return runs;
        }
    }

    SKColor Tinted(SKColor colour, TextLayout.GlyphRun run)
    {
        if (CharacterTints is null || run.FirstCharacter >= CharacterTints.Length)
            return colour;
        var tint = CharacterTints[run.FirstCharacter];
        return new(
            Mix(colour.Red, tint.Red),
            Mix(colour.Green, tint.Green),
            Mix(colour.Blue, tint.Blue),
            Mix(colour.Alpha, tint.Alpha)
        );

        static byte Mix(byte a, byte b) => (byte)(a * b / 255);
    }
}
