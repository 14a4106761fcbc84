namespace Quillonmoor.Platform;

/// <summary>The window, and the canvas in it: at least 1080 by 1920, extended on one axis to fill the window.</summary>
public sealed class Screen
{
    public static readonly Vector2 Reference = new(1080, 1920);

    internal Screen(Vector2 size) => Size = size;

    public event Action? Resized;

    /// <summary>In window pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale => ScaleFor(Size);
    public Vector2 CanvasSize => CanvasSizeFor(Size);

    /// <summary>The widest 9:16 view, in pixels, that drawings are made for; in a larger one they are stretched.</summary>
    public float MaxViewWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Pixels of a drawing's image per canvas pixel.</summary>
    public float ImageScale => Math.Min(Scale, MaxViewWidth / Reference.X);

    /// <summary>Frames a second that the game asks for; the host decides when to honour a low rate.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Draw every nth frame; 0 and 1 both mean every frame.</summary>
    public int RenderInterval { get; set; }
    public bool VerticalSync { get; set; } = true;

    /// <summary>Set by the host while it idles on purpose, when frame times say nothing of the machine's speed.</summary>
    public bool IsThrottled { get; set; }

    /// <summary>Canvas pixels at the bottom that an advert banner covers now; whoever shows the banner sets it.</summary>
    public float BannerHeight { get; set; }

    public Vector2 WindowToCanvas(Vector2 point) => (point - Size / 2) / Scale;

    public Vector2 CanvasToWindow(Vector2 point) => point * Scale + Size / 2;

    internal static Vector2 CanvasSizeFor(Vector2 size) => size / ScaleFor(size);

    internal void Resize(Vector2 size)
    {
        Size = size;
        Resized?.Invoke();
    }

    static float ScaleFor(Vector2 size) => Math.Min(size.X / Reference.X, size.Y / Reference.Y);
}
