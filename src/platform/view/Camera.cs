namespace Quillonmoor.Platform;

/// <summary>Looks at the world, whose unit is 100 canvas pixels at rest and whose y points up.</summary>
public sealed class Camera(Screen screen)
{
    public const float PixelsPerUnit = 100;

    /// <summary>The <see cref="Size"/> at which one world unit is 100 canvas pixels.</summary>
    public const float RestSize = 9.6f;

    public Vector2 Position { get; set; }

    /// <summary>Half the height of the 9:16 view in world units; larger shows more.</summary>
    public float Size { get; set; } = RestSize;
    public float Zoom => RestSize / Size;

    /// <summary>Half the width and height of all that the window shows, in world units.</summary>
    public Vector2 Extent => screen.CanvasSize / (2 * PixelsPerUnit * Zoom);

    /// <summary>A world point in the pixels of a <see cref="WorldLayer"/>.</summary>
    public static Vector2 ToPixels(Vector2 world) => new Vector2(world.X, -world.Y) * PixelsPerUnit;

    public static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / PixelsPerUnit;

    public Vector2 WorldToCanvas(Vector2 world) => ToPixels(world - Position) * Zoom;

    public Vector2 CanvasToWorld(Vector2 canvas) => ToUnits(canvas / Zoom) + Position;

    /// <summary>From (0, 0) at the bottom left of the 9:16 view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) =>
        WorldToCanvas(world) * new Vector2(1, -1) / Screen.Reference + Align.Centre;

    public void Reset() => (Position, Size) = (Vector2.Zero, RestSize);
}
