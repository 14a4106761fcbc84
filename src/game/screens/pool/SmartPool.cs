namespace Quorrelin.Tools;

/// <summary>A scene's store of reusable nodes, one pool per template.</summary>
public sealed class SmartPool : Singleton<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 5;

    readonly Dictionary<Template, Pool> pools = [];

    /// <summary>The parent of the copies that wait for reuse.</summary>
    public Node Container => Node;

    public void Init(Template? template, int count)
    {
        if (template is not null && !pools.ContainsKey(template))
            pools[template] = new Pool(template, count);
    }

    /// <summary>A copy at a world position, at the top of the active scene.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation = 0) =>
        PoolOf(template).Spawn(position, rotation);

    /// <summary>A copy at a parent's centre, at its natural size.</summary>
    public Node Spawn(Template template, Node parent) => PoolOf(template).Spawn(parent);

    /// <summary>Takes a copy back. A node from elsewhere is only deactivated.</summary>
    public void Despawn(Node node)
    {
        node.Active = false;
        if (node.IsDestroyed || node.Get<PoolIdentify>() is not { } identity)
            return;
        Container.Add(node);
        identity.pool.Despawn(node);
    }

    public void Preload(Template template, int count)
    {
        Init(template, count);
        var copies = Enumerable.Range(0, count).Select(_ => Spawn(template, Vector2.Zero)).ToList();
        copies.ForEach(Despawn);
    }

    /// <summary>Preloads each of a set of templates.</summary>
    public void PreloadResource(IEnumerable<Template> folder, int count)
    {
        foreach (var template in folder)
            Preload(template, count);
    }

    Pool PoolOf(Template template)
    {
        Init(template, DEFAULT_POOL_SIZE);
        return pools[template];
    }
}
