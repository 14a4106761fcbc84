namespace Quillonmoor.Platform;

/// <summary>
/// An object of the scene tree. A plain node only groups; subclasses draw. Trees are built detached, and their
/// behaviours wake when the tree is added under the run's root.
/// </summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; see <see cref="IsShown"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>In the live tree, with itself and every ancestor active.</summary>
    public bool IsShown { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is { isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Makes a node this one's last child, keeping its local placement.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child.Name);
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshShown();
        return child;
    }

    /// <summary>Moves this node to the end of another parent's children without moving it on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var position = CanvasPosition;
        parent.Add(this);
        CanvasPosition = position;
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        behaviours.Add(behaviour);
        if (IsShown)
        {
            behaviour.RunCreate();
            behaviour.SyncEnabled();
        }
        return behaviour;
    }

    /// <summary>This node, or its first behaviour, of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    /// <summary>Every node and behaviour of a type at or below this node, inactive ones included.</summary>
    public IEnumerable<T> GetAll<T>()
        where T : class => Descendants().SelectMany(node => node.behaviours.Prepend<object>(node)).OfType<T>();

    public T? GetInChildren<T>()
        where T : class => GetAll<T>().FirstOrDefault();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Descendants()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    public bool IsAtOrUnder(Node ancestor) => this == ancestor || Parent?.IsAtOrUnder(ancestor) == true;

    /// <summary>Removes the node and its subtree for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Descendants();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        RefreshShown();
        foreach (var node in doomed)
        foreach (var behaviour in node.behaviours.ToArray())
            behaviour.RunDestroy();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Destroys the node after some seconds of game time, or of real time.</summary>
    public void Destroy(float delay, bool realTime = false) =>
        Tween.Value(this, 0, 1, delay, static _ => { }).InRealTime(realTime).Then(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Vector2 size) =>
        new("Root")
        {
            isRoot = true,
            IsShown = true,
            Size = size,
        };

    internal List<Behaviour> Behaviours => behaviours;

    void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        var changed = new List<Behaviour>();
        MarkShown(changed);
        if (IsShown)
        {
            Layout();
            // All are created before any is enabled, so that a scene's singletons can find each other.
            foreach (var behaviour in changed)
                behaviour.RunCreate();
        }
        foreach (var behaviour in changed)
            behaviour.SyncEnabled();
    }

    bool ShouldShow => Active && !IsDestroyed && (isRoot || Parent?.IsShown == true);

    void MarkShown(List<Behaviour> changed)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        foreach (var behaviour in behaviours)
        {
            changed.Add(behaviour);
            if (!IsShown)
                behaviour.StopRoutines();
        }
        foreach (var child in children)
            child.MarkShown(changed);
    }
}
