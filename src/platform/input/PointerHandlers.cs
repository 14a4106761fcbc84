namespace Quillonmoor.Platform;

/// <summary>The pointer as a handler sees it. Positions are in canvas pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Dragged)
{
    /// <summary>The press ended outside the window or was interrupted, so it must not act on what lies under it.</summary>
    public bool Cancelled { get; init; }
    public Vector2 WorldPosition => Run.Current.Camera.CanvasToWorld(Position);
}

// An event goes to the nearest node, from the one that was hit upwards, with a running behaviour that handles it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

public interface IDragHandler
{
    /// <summary>False leaves a drag that starts this way to a handler further up.</summary>
    bool WantsDrag(PointerEvent e) => true;

    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

/// <summary>Told of a release over it before the dragged object's end of drag.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(PointerEvent e, float notches);
}
