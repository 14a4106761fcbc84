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
    /// card that comes or goes, or a window of another size. A sort shows the ready orders both as it starts and as it
    /// ends, since one may become ready while it runs, or the player may scroll it away meanwhile.
    /// </summary>
    void KeepReadyInView()
    {
        // The room of the whole strip: the margin that its arrow takes now and then is no change of room.
        var widths = (scroll.Node.Parent!.Width, taskContent.Width);
        if (widths == seenWidths || isSorting)
            return;
        seenWidths = widths;
        ShowReady(ReadyWhereTheyStand(), glide: false);
    }

    /// <summary>Where the orders that can be served stand now, those readied during a sort among them.</summary>
    Span ReadyWhereTheyStand()
    {
        var ready = Span.None;
        foreach (var element in activeTasksList.Where(element => element.CanCompleteTask()))
            ready = ready.With(
                element.Node.Position.X - element.Node.Width / 2,
                element.Node.Position.X + element.Node.Width / 2
            );
        return ready;
    }

    /// <summary>
    /// Shows them beside the margin of the arrow that says the strip goes on, or, where there is not room enough beside
    /// it, in the whole strip, which then reaches its end and needs no arrow there.
    /// </summary>
    void ShowReady(Span ready, bool glide)
    {
        if (ready.IsEmpty || scroll.IsDragging)
            return;
        float room = scroll.Node.Parent!.Width;
        scroll.Node.Width = ready.End - ready.Start <= room - StripArrows.Target ? room - StripArrows.Target : room;
        scroll.Reveal(ready.Start, ready.End, glide);
    }
}
