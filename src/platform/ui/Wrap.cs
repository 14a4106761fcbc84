namespace Quillonmoor.Platform;

/// <summary>Takes the size of one content node plus padding. Its other children are backgrounds and trimmings.</summary>
public sealed class Wrap(string name, Node content, Vector2 padding) : Node(name)
{
    public Vector2 MinSize { get; init; }

    protected override void Arrange() => Size = Vector2.Max(MinSize, content.Size + 2 * padding);
}
