namespace Quillonmoor.Platform;

/// <summary>A drawing with a natural size, rasterised on demand at the scales it is shown at.</summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>Slow enough to be worth rasterising off the main thread.</summary>
    internal bool IsCostly { get; init; }

    /// <summary>So quick to rasterise that its images are let go soon after they were last drawn.</summary>
    internal bool IsQuickToRemake { get; init; }

    public SKImage Rasterise(int width)
    {
        int height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Log.Guard(paint, surface.Canvas);
        return surface.Snapshot();
    }
}
