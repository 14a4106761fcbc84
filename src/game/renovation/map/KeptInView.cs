using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>
/// A bubble on the map that stays whole on the screen and clear of the buttons and the other bubbles over it: it moves
/// aside by as little as it can, and fades away while its piece lies too deep under them or off the screen.
/// </summary>
public sealed class KeptInView : Behaviour
{
    /// <summary>Room kept around the bubble, for its idle bob and its hop when the task can be paid.</summary>
    const float Margin = 10;
    const float HopRoom = 28;
    const float TailRoom = 20;

    /// <summary>How far the bubble may stray from its place, in bubble sizes, before it is better gone.</summary>
    const float Reach = 1.5f;
    const float FadeRate = 12;

    /// <summary>Rectangles that meet by less than this are taken as touching only.</summary>
    const float Slack = 0.5f;

    Vector2? home;

    /// <summary>Whether the bubble found room on the last frame.</summary>
    public bool HasRoom { get; private set; } = true;

    /// <summary>Where the bubble may draw while it stands where it is now: its plate, its tail below and its hop above.</summary>
    public SKRect Span
    {
        get
        {
            var bounds = Node.RestingCanvasBounds;
            return new(bounds.Left, bounds.Top - HopRoom, bounds.Right, bounds.Bottom + TailRoom);
        }
    }

    /// <summary>Puts the bubble back where it belongs, and keeps it there if it is on the screen and clear of all taken.</summary>
    /// <returns>Whether it stays.</returns>
    public bool StaysHome(SKRect screen, List<SKRect> taken)
    {
        Node.Position = home ??= Node.Position;
        bool stays = Fits(Needed(), screen, taken);
        if (stays)
            Show(true);
        return stays;
    }

    /// <summary>
    /// Moves the bubble to the nearest place that is on the screen and clear of all taken, or fades it away when there
    /// is none within its reach.
    /// </summary>
    public void MoveAside(SKRect screen, List<SKRect> taken, Search search)
    {
        var rest = home ??= Node.Position;
        Node.Position = rest;
        var bounds = Node.RestingCanvasBounds;
        var shift = search.NearestRoom(Needed(), screen, taken, Reach * Math.Max(bounds.Width, bounds.Height));
        if (shift is { } found && Node.Parent is { } parent)
        {
            var origin = new Vector2(bounds.MidX, bounds.MidY);
            Node.Position = rest + parent.FromCanvas(origin + found) - parent.FromCanvas(origin);
        }
        Show(shift is not null);
    }

    void Show(bool hasRoom)
    {
        HasRoom = hasRoom;
        Node.IgnoresPointer = !hasRoom;
        Node.Alpha = float.Lerp(Node.Alpha, hasRoom ? 1 : 0, Math.Min(1, FadeRate * Time.RealDelta));
    }

    /// <summary>What must be on the screen and clear: the span, and a margin round it.</summary>
    SKRect Needed()
    {
        var span = Span;
        span.Inflate(Margin, Margin);
        return span;
    }

    /// <summary>
    /// Finds bubbles room. Its lists are filled afresh for each bubble and kept from one to the next, since the bubbles
    /// are placed on every frame and an idle map should make no garbage.
    /// </summary>
    public sealed class Search
    {
        readonly List<SKRect> nearby = [];
        readonly List<float> across = [];
        readonly List<float> down = [];

        /// <summary>
        /// The shortest shift within reach that puts the rectangle inside the screen and clear of every taken
        /// rectangle; none if none does.
        /// </summary>
        public Vector2? NearestRoom(SKRect needed, SKRect screen, List<SKRect> taken, float reach)
        {
            // Whatever lies farther away than the reach cannot be met, so only what is near is tried.
            var near = needed;
            near.Inflate(reach, reach);
            nearby.Clear();
            foreach (var rect in taken)
                if (Overlap(rect, near))
                    nearby.Add(rect);

            // The best shift lays the rectangle against an edge of the screen or of a taken one on each axis, or
            // leaves it.
            across.Clear();
            down.Clear();
            across.Add(0);
            across.Add(screen.Left - needed.Left);
            across.Add(screen.Right - needed.Right);
            down.Add(0);
            down.Add(screen.Top - needed.Top);
            down.Add(screen.Bottom - needed.Bottom);
            foreach (var rect in nearby)
            {
                across.Add(rect.Left - needed.Right);
                across.Add(rect.Right - needed.Left);
                down.Add(rect.Top - needed.Bottom);
                down.Add(rect.Bottom - needed.Top);
            }
            Vector2? best = null;
            float bestLength = reach * reach;
            foreach (float x in across)
            foreach (float y in down)
            {
                var shift = new Vector2(x, y);
                if (shift.LengthSquared() > bestLength)
                    continue;
                var moved = needed;
                moved.Offset(x, y);
                if (Fits(moved, screen, nearby))
                    (best, bestLength) = (shift, shift.LengthSquared());
            }
            return best;
        }
    }

    static bool Fits(SKRect rect, SKRect screen, List<SKRect> taken)
    {
        if (
            rect.Left < screen.Left - Slack
            || rect.Top < screen.Top - Slack
            || rect.Right > screen.Right + Slack
            || rect.Bottom > screen.Bottom + Slack
        )
            return false;
        foreach (var other in taken)
            if (Overlap(rect, other))
                return false;
        return true;
    }

    static bool Overlap(SKRect a, SKRect b) =>
        a.Left < b.Right - Slack && b.Left < a.Right - Slack && a.Top < b.Bottom - Slack && b.Top < a.Bottom - Slack;
}
