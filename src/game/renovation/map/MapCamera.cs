using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>
/// Points the camera at a target on the map, which the player drags and flings about. Whatever the window's shape and
/// the zoom, the view stays on the painted part.
/// </summary>
public sealed class MapCamera(Node target, MapLayout layout, Action<PointerEvent> onTap)
    : Singleton<MapCamera>,
        IDragHandler,
        IClickHandler,
        IWheelHandler
{
    const float Friction = 4;
    const float LeastSpeed = 12;
    const float SpeedSmoothing = 25;
    const float FollowRate = 4;
    const float LiftRate = 7;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool isDragging;
    float lastZoom = 1;
    float liftSoFar;

    /// <summary>The canvas point that stays in place while the zoom changes.</summary>
    Vector2 zoomCentre;

    /// <summary>A node of the map to keep in the middle of the view; none leaves the view to the player.</summary>
    public Node? Follow { get; set; }

    /// <summary>Canvas pixels by which the target is shown above the middle, to clear a sheet at the foot.</summary>
    public float Lift { get; set; }

    /// <summary>Raised at the end of every frame, once the camera has taken its place for the frame.</summary>
    public event Action? Aimed;

    static Camera Camera => Run.Camera;

    public void StopDrifting() => velocity = zoomCentre = Vector2.Zero;

    public void OnPointerClick(PointerEvent e) => onTap(e);

    public void OnWheel(PointerEvent e, float notches) => zoomCentre = e.Position;

    public void OnBeginDrag(PointerEvent e)
    {
        Tween.StopAll(target);
        isDragging = true;
    }

    public void OnDrag(PointerEvent e) => draggedThisFrame -= e.Delta / Camera.Zoom;

    public void OnEndDrag(PointerEvent e)
    {
        isDragging = false;
        if (e.Cancelled)
            StopDrifting();
    }

    protected override void OnStart() => Track().Forget();

    protected override void OnFrame()
    {
        float delta = Math.Max(Time.RealDelta, 1e-4f);
        if (isDragging)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, Math.Min(1, SpeedSmoothing * delta));
        else if (Run.Input.WasPressed || velocity.Length() < LeastSpeed)
            velocity = Vector2.Zero;
        else
            velocity *= MathF.Exp(-Friction * delta);

        target.Position += isDragging || draggedThisFrame != Vector2.Zero ? draggedThisFrame : velocity * delta;
        draggedThisFrame = Vector2.Zero;
        liftSoFar = float.Lerp(Lift, liftSoFar, MathF.Exp(-LiftRate * delta));
        if (Follow is { IsShown: true })
            target.Position = Vector2.Lerp(
                Camera.ToPixels(Follow.WorldPosition),
                target.Position,
                MathF.Exp(-FollowRate * delta)
            );
    }

    // At the end of the frame, when glides and the zoom have had their turn.
    async Task Track()
    {
        while (true)
        {
            await EndOfFrame();
            Aim();
        }
    }

    void Aim()
    {
        var (painted, bounds) = (layout.extent.Rect(), layout.cameraBounds.Rect());
        var canvas = Run.Screen.CanvasSize;
        float leastZoom = Math.Max(canvas.X / painted.Width, canvas.Y / painted.Height);
        Camera.Size = Math.Min(Camera.Size, Camera.RestSize / leastZoom);

        var middle = target.Position + zoomCentre * (1 / lastZoom - 1 / Camera.Zoom);
        lastZoom = Camera.Zoom;
        var half = canvas / (2 * Camera.Zoom);
        var lift = new Vector2(0, liftSoFar / Camera.Zoom);
        var view = Within(SKRect.Inflate(painted, -half.X, -half.Y), Within(bounds, middle) + lift);
        target.Position = view - lift;

        // By whole window pixels, so that the drawings stay sharp and do not shift against each other.
        float pixels = Run.Screen.Scale * Camera.Zoom;
        Camera.Position = Camera.ToUnits(Vector2.Round(view * pixels) / pixels);
        Aimed?.Invoke();
    }

    static Vector2 Within(SKRect box, Vector2 point) =>
        Vector2.Min(Vector2.Max(point, new(box.Left, box.Top)), new(box.Right, box.Bottom));
}
