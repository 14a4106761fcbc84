namespace Quillonmoor.Platform;

/// <summary>
/// Queues the host's events and delivers all of them, in order, at the start of the next frame, so a press and its
/// release within one frame still make a click. The host speaks in window pixels.
/// </summary>
public sealed class Input(Run run)
{
    /// <summary>A press that moves less than this many canvas pixels is still a tap.</summary>
    public const float DragThreshold = 22;

    readonly Queue<Action> events = [];
    readonly HashSet<KeyCode> keysPressed = [];
    Vector2 pressPosition;
    Node? pressed;
    Node? dragged;
    Node? hovered;

    /// <summary>The pointer on the canvas.</summary>
    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>A new press began in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Fingers on the touch screen, by id, on the canvas. The first one also drives the pointer.</summary>
    public Dictionary<long, Vector2> Fingers { get; } = [];

    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            field = value;
            run.Host.TextInputActive = value is not null;
        }
    }

    public bool WasKeyPressed(KeyCode key) => keysPressed.Contains(key);

    public void Move(Vector2 window) => events.Enqueue(() => OnMove(run.Screen.WindowToCanvas(window)));

    public void Press(Vector2 window) => events.Enqueue(() => OnPress(run.Screen.WindowToCanvas(window)));

    public void Release(Vector2 window)
    {
        Move(window);
        events.Enqueue(() => EndPress(cancelled: !run.Root.Rect.Contains(Position.X, Position.Y)));
    }

    public void Wheel(float notches) =>
        events.Enqueue(() =>
            Send<IWheelHandler>(Nearest<IWheelHandler>(run.HitTest(Position)), h => h.OnWheel(Event(), notches))
        );

    /// <summary>A finger came down or moved; without a position, it lifted.</summary>
    public void Touch(long finger, Vector2? window) =>
        events.Enqueue(() =>
        {
            if (window is { } position)
                Fingers[finger] = run.Screen.WindowToCanvas(position);
            else
                Fingers.Remove(finger);
            if (Fingers.Count > 1)
                CancelPress();
        });

    public void Type(string text) => events.Enqueue(() => Focus?.OnText(text));

    public void PressKey(KeyCode key) =>
        events.Enqueue(() =>
        {
            keysPressed.Add(key);
            Focus?.OnKey(key);
        });

    /// <summary>Ends the current press without a click or a drop.</summary>
    public void CancelPress() => EndPress(cancelled: true);

    internal void Dispatch()
    {
        WasPressed = false;
        keysPressed.Clear();
        while (events.TryDequeue(out var next))
            Log.Guard(next);
    }

    void OnPress(Vector2 position)
    {
        CancelPress();
        Position = pressPosition = position;
        IsHeld = WasPressed = true;
        pressed = run.HitTest(position);
        Hover(pressed);
        Send<IPressHandler>(Nearest<IPressHandler>(pressed), h => h.OnPointerDown(Event()));
    }

    void OnMove(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsHeld || delta == Vector2.Zero)
            return;
        if (dragged is null && Vector2.Distance(position, pressPosition) > DragThreshold)
            BeginDrag(delta = position - pressPosition);
        Send<IDragHandler>(dragged, h => h.OnDrag(Event(delta)));
        // A hit test walks the whole tree, which a drag across the map would do on every frame for nothing.
        if (hovered is not null || run.Has<IHoverHandler>())
            Hover(run.HitTest(position));
    }

    void BeginDrag(Vector2 delta)
    {
        for (var node = Nearest<IDragHandler>(pressed); node is not null; node = Nearest<IDragHandler>(node.Parent))
        {
            if (!node.Get<IDragHandler>()!.WantsDrag(Event(delta)))
                continue;
            Send<IPressHandler>(Nearest<IPressHandler>(pressed), h => h.OnPointerUp(Event()));
            (dragged, pressed) = (node, null);
            Send<IDragHandler>(dragged, h => h.OnBeginDrag(Event(delta)));
            return;
        }
    }

    void EndPress(bool cancelled)
    {
        if (!IsHeld)
            return;
        var e = Event() with { Cancelled = cancelled };
        var (wasPressed, wasDragged) = (pressed, dragged);
        var under = cancelled ? null : run.HitTest(Position);
        Hover(under);
        (IsHeld, pressed, dragged) = (false, null, null);

        // A button shrinks while it is held, so a press near its edge may be released just off it.
        var clicked = Nearest<IClickHandler>(wasPressed);
        bool stayed = Vector2.Distance(Position, pressPosition) <= DragThreshold;
        Send<IPressHandler>(Nearest<IPressHandler>(wasPressed), h => h.OnPointerUp(e));
        if (
            !cancelled
            && (
                clicked == Nearest<IClickHandler>(under)
                || stayed && clicked == Nearest<IClickHandler>(run.HitTest(pressPosition))
            )
        )
            Send<IClickHandler>(clicked, h => h.OnPointerClick(e));
        if (wasDragged is not null)
        {
            Send<IDropHandler>(Nearest<IDropHandler>(under), h => h.OnDrop(e));
            Send<IDragHandler>(wasDragged, h => h.OnEndDrag(e));
        }
        Hover(null);
    }

    void Hover(Node? hit)
    {
        var (left, entered) = (hovered, Nearest<IHoverHandler>(hit));
        if (left == entered)
            return;
        hovered = entered;
        Send<IHoverHandler>(left, h => h.OnPointerExit(Event()));
        Send<IHoverHandler>(entered, h => h.OnPointerEnter(Event()));
    }

    PointerEvent Event(Vector2 delta = default) => new(Position, delta, pressPosition, dragged);

    static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Behaviours.Exists(static b => b is T && b.IsRunning))
            node = node.Parent;
        return node;
    }

    static void Send<T>(Node? node, Action<T> deliver)
    {
        // Chosen first: a handler may hide the node, and the others still hear of the event.
        foreach (var behaviour in node?.Behaviours.FindAll(static b => b is T && b.IsRunning) ?? [])
            Log.Guard(deliver, (T)(object)behaviour);
    }
}
