namespace Quillonmoor.Screens;

/// <summary>
/// Arrows at the ends of the strip that show it goes on, and scroll it a page that way when clicked. They stand beside
/// the part that scrolls, level with the cards, so that however little room the strip has they cover no card, no button
/// and no customer's face: the way back over the edge of the badge, and the way on in a margin that the strip gives up
/// at the window's edge while there is more to see, and takes back at its end, so that four orders still fit.
/// </summary>
public sealed class StripArrows(ScrollView scroll, float leadIn) : Behaviour
{
    /// <summary>What takes the click is larger than the arrow that shows; the strip leaves this much beside it.</summary>
    public const float Target = 88;
    const float TargetHeight = Target + 8;

    const float Width = 60;
    const float Height = 84;

    /// <summary>How far an arrow nudges outwards, to say which way the strip goes on.</summary>
    const float Nudge = 8;

    const float Y = OrderLayout.CardY;

    /// <summary>A click scrolls by this share of the window, so that the card at its edge stays in sight.</summary>
    const float Page = 0.75f;

    Node back = null!;
    Node next = null!;

    public static Node Build(ScrollView scroll, float leadIn)
    {
        var arrows = new StripArrows(scroll, leadIn);
        arrows.back = Arrow("glyph_back", -1, () => scroll.ScrollBy(-Page * scroll.ViewLength, glide: true))
            .Named("Back")
            .Pin(Align.Left, -Target, Y);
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
        // Giving up the margin leaves more to see, and taking it back leaves less, so neither undoes itself.
        scroll.Node.Width = Node.Width - (next.Active ? Target : 0);
    }

    static Node Arrow(string glyph, float towards, Action onClick)
    {
        var arrow = Ui.Plate(Theme.DarkPill, Width, Height, Ui.Icon(glyph, 44));
        arrow.Looping(1.4f, nudge => nudge.MoveX(arrow, (0, 0), (0.3f, Nudge * towards, Ease.Out), (0.6f, 0), (1, 0)));
        // Against the strip's end, so that it is seen to belong to the strip, and nudging away from it.
        return Ui.Group(Target, TargetHeight, arrow.At(-towards * (Target - Width) / 2, 0)).OnClick(onClick).Hidden();
    }
}
