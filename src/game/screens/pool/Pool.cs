namespace Quorrelin.Tools;

/// <summary>The copies of one template. The last one returned is the first reused.</summary>
public sealed class Pool(Template template, int initialCount)
{
    readonly Stack<Node> inactive = new(initialCount);
    int nextId;

    public Node Spawn(Vector2 position, float rotation)
    {
        var node = Run.Current.Scenes.ActiveRoot.Add(Take());
        (node.WorldPosition, node.Rotation) = (position, rotation);
        node.Active = true;
        return node;
    }

    public Node Spawn(Node parent)
    {
        var node = parent.Add(Take());
        ToolHelper.SetDefaultTransform(node);
        return node;
    }

    public void Despawn(Node node)
    {
        if (!inactive.Contains(node))
            inactive.Push(node);
        node.Active = false;
        // Or a flight from its last life would carry the copy off in its next.
        Tween.StopAll(node);
    }

    Node Take()
    {
        while (inactive.TryPop(out var node))
            if (!node.IsDestroyed)
                return node;
        return template.Build().Named($"{template.Name}_{nextId++:00}").Hidden().With(new PoolIdentify(this));
    }
}
