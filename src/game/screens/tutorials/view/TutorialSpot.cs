using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>A lit place on a tutorial's dimmed screen. It stays on its target, however that or the window moves.</summary>
public sealed class TutorialSpot : Node
{
    const float HandSize = 170;
    const float HandReach = 0.75f * HandSize;

    Func<Node?>? find;
    Node? hand;

    /// <param name="find">Asked for the target in every frame; none for a spot that its step places.</param>
    public TutorialSpot(Func<Node?>? find = null)
        : base("Spot")
    {
        this.find = find;
        Attach(new Follower(this));
    }

    /// <summary>The light round the target, in pixels.</summary>
    public float Margin { get; init; } = 12;

    /// <summary>Off for something of the tutorial's own, which lies above the dimming.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The pointer reaches what lies under it.</summary>
    public bool IsOpen { get; init; }
    public bool IsOnTarget { get; private set; }

    /// <summary>Where the target is on the canvas.</summary>
    public SKRect Area { get; private set; }

    public void MoveOnto(Node node) => Track(() => node);

    public void Track(Func<Node?> where)
    {
        find = where;
        Follow();
    }

    public TutorialSpot WithHand()
    {
        hand = Add(Hand.Tapping(HandSize).Named("TutorialHand").OnLayer(TutorialLayout.HandLayer));
        return this;
    }

    void Follow()
    {
        var target = find?.Invoke();
        var window = Run.Current.Root.Rect;
        var bounds = target is { IsShown: true } ? target.CanvasBounds : SKRect.Empty;
        IsOnTarget = !bounds.IsEmpty && window.Contains(bounds.MidX, bounds.MidY);
        (Alpha, IgnoresPointer) = (IsOnTarget ? 1 : 0, !IsOnTarget);
        if (!IsOnTarget)
            return;
        Area = SKRect.Inflate(bounds, Margin, Margin);
        (CanvasPosition, Size) = (new(Area.MidX, Area.MidY), new(Area.Width, Area.Height));
        // Near an edge the hand reaches in from the other side.
        hand?.Scale = new(
            Area.MidX + HandReach > window.Right ? -1 : 1,
            Area.MidY + HandReach > window.Bottom ? -1 : 1
        );
    }

    sealed class Follower(TutorialSpot spot) : Behaviour
    {
        protected override void OnStart() => spot.Follow();

        protected override void OnFrame() => spot.Follow();
    }
}
