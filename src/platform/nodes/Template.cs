namespace Quillonmoor.Platform;

/// <summary>A named function that builds a fresh, detached node tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    public Node Build() => build().Named(Name);

    /// <summary>Builds a copy under a parent, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Run.Current.Scenes.ActiveRoot).Add(Build());

    /// <summary>Builds a copy at a world position in the active scene.</summary>
    public Node Spawn(Vector2 worldPosition)
    {
        var node = Build();
        node.WorldPosition = worldPosition;
        return Run.Current.Scenes.ActiveRoot.Add(node);
    }
}
