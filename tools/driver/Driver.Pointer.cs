using SkiaSharp;

namespace Quillonmoor.Driving;

public partial class Driver
{
    /// <summary>
    /// The shown node with a name, the last in tree order if there are several. "Shop/Close" means a "Close" anywhere
    /// under a "Shop".
    /// </summary>
    public Node Node(string path) =>
        Nodes(path).LastOrDefault() ?? throw new InvalidOperationException($"Nothing named {path} is shown.");

    public List<Node> Nodes(string path) =>
        path.Split('/')
            .Aggregate(
                new List<Node> { Run.Root },
                (scopes, name) =>
                    [
                        .. scopes
                            .SelectMany(scope => scope.Descendants().Skip(1))
                            .Where(node => node.IsShown && node.Name == name)
                            .Distinct(),
                    ]
            );

    public bool Sees(string path) => Nodes(path).Count > 0;

    /// <summary>The first behaviour of a type on a shown node.</summary>
    public T Find<T>()
        where T : Behaviour =>
        Run.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    public bool Sees<T>()
        where T : Behaviour => Run.Scenes.Find<T>() is not null;

    /// <summary>The words of every shown label at or under a node, or of the whole window.</summary>
    public List<string> Texts(string? path = null) =>
        [
            .. (path is null ? Run.Root : Node(path))
                .GetAll<Label>()
                .Where(label => label.IsShown)
                .Select(label => label.Plain),
        ];

    /// <summary>Whether a click on the middle of a node would reach it.</summary>
    public bool CanTap(Node node) => node.IsShown && Run.HitTest(Middle(node))?.IsAtOrUnder(node) == true;

    /// <summary>
    /// Whether a node lies whole in the window, and a click at its middle or near any of its corners reaches what it
    /// should: the node itself unless told otherwise.
    /// </summary>
    public bool IsWholeAndFree(Node node, Func<Node, bool>? takesClick = null)
    {
        takesClick ??= hit => hit.IsAtOrUnder(node);
        var box = node.CanvasBounds;
        var half = Run.Screen.CanvasSize / 2;
        if (!node.IsShown || !new SKRect(-half.X, -half.Y, half.X, half.Y).Contains(box))
            return false;
        (float X, float Y)[] places = [(0.5f, 0.5f), (0.12f, 0.15f), (0.88f, 0.15f), (0.12f, 0.85f), (0.88f, 0.85f)];
        return places.All(at =>
            Run.HitTest(new(box.Left + at.X * box.Width, box.Top + at.Y * box.Height)) is { } hit && takesClick(hit)
        );
    }

    public void Tap(string path) => Tap(Node(path));

    /// <summary>Clicks the middle of a node; fails if something else would take the click.</summary>
    public void Tap(Node node)
    {
        if (!CanTap(node))
            throw new InvalidOperationException(
                $"A click on {node} would reach {Run.HitTest(Middle(node))?.Path ?? "nothing"}."
            );
        TapAt(Middle(node));
    }

    public void TapAt(Vector2 canvasPosition)
    {
        Press(canvasPosition);
        Release(canvasPosition);
    }

    public void Drag(Node from, Node to) => Drag(Middle(from), Middle(to));

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        for (int step = 1; step <= steps; step++)
            MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        Release(to);
    }

    public void Press(Vector2 canvasPosition) => Send(Run.Input.Press, canvasPosition);

    public void MovePointer(Vector2 canvasPosition) => Send(Run.Input.Move, canvasPosition);

    public void Release(Vector2 canvasPosition) => Send(Run.Input.Release, canvasPosition);

    public void Wheel(Vector2 canvasPosition, float notches)
    {
        MovePointer(canvasPosition);
        Run.Input.Wheel(notches);
        Frame();
    }

    public void Type(string text)
    {
        Run.Input.Type(text);
        Frame();
    }

    public static Vector2 Middle(Node node) => new(node.CanvasBounds.MidX, node.CanvasBounds.MidY);

    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap((int)WindowSize.X, (int)WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        Run.Draw(canvas);
        FailOnErrors();
        return bitmap;
    }

    public void Screenshot(string path)
    {
        using var bitmap = Screenshot();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    void Send(Action<Vector2> pointerEvent, Vector2 canvasPosition)
    {
        pointerEvent(Run.Screen.CanvasToWindow(canvasPosition));
        Frame();
    }
}
