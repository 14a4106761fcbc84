namespace Quillonmoor.Platform;

/// <summary>Lets a larger content node be dragged, flung and wheeled along one axis inside its own node.</summary>
public sealed class ScrollView(Node content, Axis axis) : Behaviour, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f;
    const float SpringRate = 14;
    const float OverdragResistance = 0.35f;
    const float WheelStep = 220;

    readonly Vector2 along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
    float velocity;
    float lastOffset;
    float? destination;

    public Node Content { get; } = content;
    public bool IsDragging { get; private set; }

    /// <summary>How far the content has been scrolled from its start, in pixels.</summary>
    public float Offset
    {
        get => -Vector2.Dot(Content.Position, along);
        set => Content.Position = along * -value;
    }

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Node.Size, along));

    /// <summary>How much of the content the window shows at once, in pixels.</summary>
    public float ViewLength => Vector2.Dot(Node.Size, along);

    /// <summary>Where the content stops, or will stop once a glide has ended.</summary>
    public float Destination => destination ?? Offset;

    /// <summary>Shows the start (0), the end (1) or a place between, at once or with a glide.</summary>
    public void ScrollTo(float fraction, bool glide = false)
    {
        Node.Layout();
        MoveTo(fraction * MaxOffset, glide);
    }

    /// <summary>Brings a node of the content as near to the middle as can be.</summary>
    public void ScrollTo(Node target, bool glide = false)
    {
        Node.Layout();
        MoveTo(
            Offset
                + Vector2.Dot(
                    Node.FromCanvas(target.CanvasPosition) - new Vector2(Node.Rect.MidX, Node.Rect.MidY),
                    along
                ),
            glide
        );
    }

    /// <summary>
    /// Scrolls the least that shows the stretch of content from start to end, in pixels from the content's start; a
    /// stretch longer than the window is shown from its start.
    /// </summary>
    public void Reveal(float start, float end, bool glide = false)
    {
        float from = Destination;
        float offset = end - start > ViewLength ? start : Math.Clamp(from, end - ViewLength, start);
        if (offset != from)
            MoveTo(offset, glide);
    }

    public void ScrollBy(float pixels, bool glide = false) => MoveTo(Destination + pixels, glide);

    public bool WantsDrag(PointerEvent e) =>
        MaxOffset > 0
        && Math.Abs(Vector2.Dot(e.Delta, along)) >= Math.Abs(Vector2.Dot(e.Delta, Vector2.One - along)) / 2;

    public void OnBeginDrag(PointerEvent e) => (IsDragging, destination, velocity) = (true, null, 0);

    public void OnDrag(PointerEvent e) =>
        Offset -= Vector2.Dot(e.Delta, along) * (Offset < 0 || Offset > MaxOffset ? OverdragResistance : 1);

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnWheel(PointerEvent e, float notches) =>
        MoveTo((destination ?? Offset) - notches * WheelStep, glide: true);

    protected override void OnCreate()
    {
        Node.Clips = Node.Hittable = Content.MovesByWholePixels = true;
        Content.Anchor = Content.Pivot = axis == Axis.Horizontal ? Align.Left : Align.Top;
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnFrame()
    {
        float delta = Math.Max(Time.RealDelta, 1e-4f);
        float inRange = Math.Clamp(destination ?? Offset, 0, MaxOffset);
        if (IsDragging)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / delta, Math.Min(1, delta * 25));
        }
        else if (inRange != Offset)
        {
            velocity = 0;
            Offset =
                Math.Abs(inRange - Offset) < 0.5f
                    ? inRange
                    : float.Lerp(inRange, Offset, MathF.Exp(-SpringRate * delta));
        }
        else
        {
            destination = null;
            velocity = Math.Abs(velocity) < 10 || Run.Input.WasPressed ? 0 : velocity * MathF.Exp(-Friction * delta);
            Offset += velocity * delta;
        }
        lastOffset = Offset;
    }

    void MoveTo(float offset, bool glide)
    {
        velocity = 0;
        destination = Math.Clamp(offset, 0, MaxOffset);
        if (!glide)
            Offset = destination.Value;
    }
}
