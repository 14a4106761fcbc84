namespace Quillonmoor.Platform;

/// <summary>Scenes are functions that fill a window-sized node. They load additively and draw in load order.</summary>
public sealed class Scenes(Run run)
{
    readonly Dictionary<string, Action<Node>> builders = [];
    readonly List<Node> loaded = [];

    /// <summary>Raised with the root of each scene once it is in the tree.</summary>
    public event Action<Node>? SceneLoaded;

    /// <summary>The scene that new objects join: the latest one loaded as active that is still there.</summary>
    public Node? Active => loaded.Count > 0 ? loaded[^1] : null;
    public string ActiveName => Active?.Name ?? "";
    public Node ActiveRoot => Active ?? run.Persistent;

    public void Register(string name, Action<Node> build) => builders[name] = build;

    /// <summary>Builds a scene and shows it. If building throws, nothing has changed.</summary>
    public Node Load(string name, bool makeActive = true)
    {
        var root = new Node(name) { Stretch = Stretch.Both, Size = run.Root.Size };
        builders[name](root);
        loaded.Insert(makeActive ? loaded.Count : 0, root);
        if (makeActive)
            run.Camera.Reset();
        run.Root.Add(root);
        SceneLoaded?.Invoke(root);
        return root;
    }

    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is { } root)
            Unload(root);
    }

    public void Unload(Node root)
    {
        run.Input.CancelPress();
        root.Destroy();
        loaded.Remove(root);
    }

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>The first running behaviour of a type in any scene. It walks the tree, so not for every frame.</summary>
    public T? Find<T>()
        where T : Behaviour => run.Root.GetAll<T>().FirstOrDefault(behaviour => behaviour.Node.IsShown);
}
