namespace Quillonmoor.Screens;

/// <summary>Ways for a step to find what it points at, which may not exist yet when the tutorial is built.</summary>
public static class Targets
{
    /// <summary>The shown node of a name under a controller's node or, without a name, that node itself.</summary>
    public static Func<Node?> In<T>(string? name = null)
        where T : Behaviour => Remembered(() => name is null ? NodeOf<T>() : Shown(NodeOf<T>(), name));

    public static Func<Node?> Under(Node? parent, string name) => Remembered(() => Shown(parent, name));

    /// <summary>The shown node of a name under a node that is looked for when the step needs it.</summary>
    public static Func<Node?> Under(Func<Node?> parent, string name) => Remembered(() => Shown(parent(), name));

    /// <summary>Something at the head of the counter, which is scrolled back to show it.</summary>
    public static Func<Node?> OnCounter(string name) =>
        Remembered(() =>
        {
            GamePlayTaskList.Instance.scroll.ScrollTo(0);
            return Shown(GamePlayTaskList.Instance.Node, name);
        });

    static Node? NodeOf<T>()
        where T : Behaviour => Run.Current.Scenes.Find<T>()?.Node;

    static Node? Shown(Node? parent, string name) =>
        parent?.Descendants().Find(node => node.Name == name && node.IsShown);

    /// <summary>Searches again only once what was found has gone.</summary>
    static Func<Node?> Remembered(Func<Node?> search)
    {
        Node? found = null;
        return () => found is { IsShown: true } ? found : found = search();
    }
}
