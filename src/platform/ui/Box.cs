/*
 * Fills the node's Rect with Colour; at alpha 0 Draws is false, as nothing would show.
 */
namespace Quillonmoor.Platform;

/// <summary>A rectangle of flat colour.</summary>
public sealed class Box(string name, SKColor colour) : Node(name)
{
    public SKColor Colour { get; set; } = colour;

    protected internal override bool Draws => Colour.Alpha > 0;

    protected internal override void Draw(Painter painter) => painter.FillRect(Rect, Colour);
}
