namespace Quillonmoor.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up its active children in a row or a column, and takes the size they need.</summary>
public sealed class Stack(string name, Axis axis) : Node(name)
{
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where children sit across the line: 0 at its start, 0.5 centred, 1 at its end.</summary>
    public float CrossAlign { get; set; } = 0.5f;

    /// <summary>Off, the children stay where they are.</summary>
    public bool Arranges { get; set; } = true;

    protected override void Arrange()
    {
        if (!Arranges)
            return;
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        float length = 0;
        float breadth = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            child.Anchor = across * CrossAlign;
            child.Position =
                along * (new Vector2(Padding + length) + child.Size * child.Pivot)
                + across * (child.Pivot - child.Anchor) * child.Size;
            length += Vector2.Dot(child.Size, along) + Spacing;
            breadth = Math.Max(breadth, Vector2.Dot(child.Size, across));
        }
        Size = along * (Math.Max(0, length - Spacing) + 2 * Padding) + across * breadth;
    }
}
