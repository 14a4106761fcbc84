namespace Quillonmoor.Platform;

/// <summary>How a label writes. Text that does not fit shrinks, down to <see cref="MinSize"/>.</summary>
public sealed record TextStyle(float Size, SKColor Colour)
{
    public bool Bold { get; init; }
    public SKColor Outline { get; init; }
    public float MinSize { get; init; } = 28;
    public float OutlineWidth => Outline.Alpha > 0 ? Math.Max(6, Size * 0.18f) : 0;
}
