using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>
/// A bubble on the map that stays whole on the screen and clear of the buttons over it: it moves aside by as little as
/// it can, and fades away while its piece lies too deep under them or off the screen.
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

    Vector2? home;

    /// <summary>Whether the bubble found room on the last frame.</summary>
    public bool HasRoom { get; private set; } = true;

    /// <summary>
    /// Moves the bubble to the nearest place that is on the screen and under none of the covers, and clear of the
    /// bubbles given if it can be.
    /// </summary>
    /// <returns>Whether it could stay where it belongs.</returns>
    public bool Place(SKRect screen, List<SKRect> covers, List<SKRect>? bubbles = null)
    {
        var rest = home ??= Node.Position;
        Node.Position = rest;
        var bounds = Node.RestingCanvasBounds;
        var needed = new SKRect(
            bounds.Left - Margin,
            bounds.Top - Margin - HopRoom,
            bounds.Right + Margin,
            bounds.Bottom + Margin + TailRoom
        );
        float reach = Reach * Math.Max(bounds.Width, bounds.Height);
        var shift = bubbles is null ? null : Within(NearestRoom(needed, screen, bubbles), reach);
        shift ??= Within(NearestRoom(needed, screen, covers), reach);
        HasRoom = shift is not null;
        if (shift is { } found && Node.Parent is { } parent)
        {
            var origin = new Vector2(bounds.MidX, bounds.MidY);
            Node.Position = rest + parent.FromCanvas(origin + found) - parent.FromCanvas(origin);
        }
        Node.IgnoresPointer = !HasRoom;
        Node.Alpha = float.Lerp(Node.Alpha, HasRoom ? 1 : 0, Math.Min(1, FadeRate * Time.RealDelta));
        return shift == Vector2.Zero;
    }

    static Vector2? Within(Vector2? shift, float reach) => shift?.Length() <= reach ? shift : null;

    /// <summary>The shortest shift that puts the rectangle inside the screen and outside every cover; none if none does.</summary>
    static Vector2? NearestRoom(SKRect needed, SKRect screen, List<SKRect> covers)
    {
        // The best shift lays the rectangle against an edge of the screen or of a cover on each axis, or leaves it.
        List<float> across = [0, screen.Left - needed.Left, screen.Right - needed.Right];
        List<float> down = [0, screen.Top - needed.Top, screen.Bottom - needed.Bottom];
        foreach (var cover in covers)
        {
            across.AddRange([cover.Left - needed.Right, cover.Right - needed.Left]);
            down.AddRange([cover.Top - needed.Bottom, cover.Bottom - needed.Top]);
        }
        Vector2? best = null;
        foreach (float x in across)
        foreach (float y in down)
        {
            var shift = new Vector2(x, y);
            if (best is { } sofar && shift.LengthSquared() >= sofar.LengthSquared())
                continue;
            var moved = needed;
            moved.Offset(x, y);
            if (Fits(moved, screen, covers))
                best = shift;
        }
        return best;
    }

    static bool Fits(SKRect rect, SKRect screen, List<SKRect> covers)
    {
        const float Slack = 0.5f;
        if (
            rect.Left < screen.Left - Slack
            || rect.Top < screen.Top - Slack
            || rect.Right > screen.Right + Slack
            || rect.Bottom > screen.Bottom + Slack
        )
            return false;
        foreach (var cover in covers)
            if (
                rect.Left < cover.Right - Slack
                && cover.Left < rect.Right - Slack
                && rect.Top < cover.Bottom - Slack
                && cover.Top < rect.Bottom - Slack
            )
                return false;
        return true;
    }
}
