namespace Quillonmoor.Screens;

// Keeps every order that can be served in sight, with its button whole, whatever else the strip holds.
public sealed partial class GamePlayTaskList
{
    (float View, float Content) seenWidths;

    /// <summary>A stretch of the strip, in pixels from its start.</summary>
    readonly record struct Span(float Start, float End)
    {
        public static readonly Span None = new(float.PositiveInfinity, float.NegativeInfinity);

        public bool IsEmpty => End < Start;

        public Span With(float start, float end) => new(Math.Min(Start, start), Math.Max(End, end));
    }

    /// <summary>
    /// After the player's own scrolling the strip stays where it was left, until it is sorted or its room changes: a
    /// card that comes or goes, or a window of another size.
    /// </summary>
    void KeepReadyInView()
    {
        var widths = (scroll.ViewLength, taskContent.Width);
        if (widths == seenWidths || isSorting)
            return;
        seenWidths = widths;
        var ready = Span.None;
        foreach (var element in activeTasksList.Where(element => element.CanCompleteTask()))
            ready = ready.With(
                element.Node.Position.X - element.Node.Width / 2,
                element.Node.Position.X + element.Node.Width / 2
            );
        ShowReady(ready, glide: false);
    }

    /// <summary>Leaves room for the arrows at the ends too, where there is room enough.</summary>
    void ShowReady(Span ready, bool glide)
    {
        if (ready.IsEmpty || scroll.IsDragging)
            return;
        float room = ready.End - ready.Start + 2 * StripArrows.Target <= scroll.ViewLength ? StripArrows.Target : 0;
        scroll.Reveal(ready.Start - room, ready.End + room, glide);
    }
}
