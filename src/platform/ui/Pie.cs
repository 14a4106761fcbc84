namespace Quillonmoor.Platform;

/// <summary>A slice of a disc, clockwise from the top: the face of a clock.</summary>
public sealed class Pie(string name, SKColor colour) : Node(name)
{
    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; }

    protected internal override bool Draws => Fill > 0;

    protected internal override void Draw(Painter painter) => painter.FillSlice(Rect, 360 * Math.Min(Fill, 1), colour);
}
