namespace Quillonmoor.Screens;

/// <summary>Arrows at the ends of the strip that show it goes on, and scroll it a page that way when clicked.</summary>
public sealed class StripArrows(ScrollView scroll, float leadIn) : Behaviour
{
    /// <summary>What takes the click is larger than the arrow that shows.</summary>
    const float Target = 88;

    /// <summary>How far an arrow reaches into the strip from its end.</summary>
    public const float Width = 60;
    const float Height = 84;

    /// <summary>Over the top of the cards, clear of their serve buttons.</summary>
    const float Y = OrderLayout.CardY - 24;

    /// <summary>A click scrolls by this share of the window, so that the card at its edge stays in sight.</summary>
    const float Page = 0.75f;

    Node back = null!;
    Node next = null!;

    public static Node Build(ScrollView scroll, float leadIn)
    {
        var arrows = new StripArrows(scroll, leadIn);
        arrows.back = Arrow("glyph_back", -1, () => scroll.ScrollBy(-Page * scroll.ViewLength, glide: true))
            .Named("Back")
            .Pin(Align.Left, y: Y);
        arrows.next = Arrow("glyph_next", 1, () => scroll.ScrollBy(Page * scroll.ViewLength, glide: true))
            .Named("Next")
            .Pin(Align.Right, y: Y);
        return new Node("Arrows").Fill().Holding(arrows.back, arrows.next).With(arrows);
    }

    protected override void OnFrame()
    {
        // The strip's lead-in and lead-out are empty, and leave nothing to scroll to.
        back.Active = scroll.Offset > leadIn + 1;
        next.Active = scroll.Offset < scroll.MaxOffset - leadIn - 1;
    }

    static Node Arrow(string glyph, float towards, Action onClick)
    {
        var arrow = Ui.Plate(Theme.DarkPill, Width, Height, Ui.Icon(glyph, 44));
        arrow.Looping(1.4f, nudge => nudge.MoveX(arrow, (0, 0), (0.3f, 8 * towards, Ease.Out), (0.6f, 0), (1, 0)));
        return Ui.Group(Target, Target + 8, arrow.At(-towards * (Target - Width) / 2, 0)).OnClick(onClick).Hidden();
    }
}
