using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>The tree flattened into draw order. Drawing walks it forwards and hit testing backwards.</summary>
sealed class DrawList(Screen screen)
{
    readonly List<Entry> entries = [];
    readonly List<long> order = [];
    readonly Painter painter = new();
    SKRect view;
    Matrix3x2 toWindow;

    /// <summary>Where each node that moves by whole pixels has carried its subtree this frame, in tree order.</summary>
    public List<Carrier> Carriers { get; } = [];

    public void Collect(Node root)
    {
        entries.Clear();
        order.Clear();
        Carriers.Clear();
        view = root.Rect;
        toWindow = Matrix3x2.CreateScale(screen.Scale) * Matrix3x2.CreateTranslation(screen.Size / 2);
        Visit(
            root,
            new Entry(
                root,
                Matrix3x2.Identity,
                default,
                default,
                Mover: null,
                view,
                Alpha: 1,
                Detail: 1,
                Layer: 0,
                Grey: false,
                Posed: false,
                TakesPointer: true
            )
        );
        order.Sort();
    }

    /// <summary>Has every node draw itself. The stamps are good until the next call.</summary>
    public ReadOnlySpan<Stamp> Record(Assets assets)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        painter.Stamps.Clear();
        foreach (long key in order)
        {
            ref var entry = ref all[(int)key];
            if (!entry.Node.Draws)
                continue;
            // Even what is still invisible, so that its images are ready by the time it fades in.
            var clip = SKRectI.Round(Geometry.Bounds(entry.Clip, toWindow));
            painter.Begin(
                assets,
                entry.Mover is null ? entry.Matrix * toWindow : entry.Carried,
                entry.Offset,
                entry.Mover,
                clip,
                entry.Alpha,
                entry.Grey,
                entry.Posed,
                screen.ImageScale,
                entry.Detail
            );
            entry.Node.Draw(painter);
        }
        return CollectionsMarshal.AsSpan(painter.Stamps);
    }

    public Node? HitTest(Vector2 point)
    {
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var entry = entries[(int)order[i]];
            if (
                entry is { TakesPointer: true, Node.Hittable: true }
                && entry.Clip.Contains(point.X, point.Y)
                && Matrix3x2.Invert(entry.Matrix, out var inverse)
                && entry.Node.Contains(Vector2.Transform(point, inverse))
            )
                return entry.Node;
        }
        return null;
    }

    void Visit(Node node, in Entry parent)
    {
        var local = node.LocalMatrix;
        var entry = new Entry(
            node,
            local * parent.Matrix,
            local * parent.Carried,
            parent.Offset,
            parent.Mover,
            node.SortingOrder is null ? parent.Clip : view,
            parent.Alpha * node.Alpha * node.Pose.Alpha,
            parent.Detail * node.Detail,
            node.SortingOrder ?? parent.Layer,
            parent.Grey || node.Grey,
            parent.Posed || node.Pose with { Alpha = 1 } != Pose.Rest,
            parent.TakesPointer && !node.IgnoresPointer
        );
        if (node.MovesByWholePixels)
            Carry(ref entry);
        if (node.Clips)
            entry.Clip = SKRect.Intersect(entry.Clip, Geometry.Bounds(node.Rect, entry.Matrix));
        if ((node.Draws || node.Hittable) && entry.Clip.IntersectsWith(Geometry.Bounds(node.DrawBounds, entry.Matrix)))
        {
            // The layer in the high half and the tree position in the low half make the sort stable.
            order.Add((long)entry.Layer << 32 | (uint)entries.Count);
            entries.Add(entry);
        }
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child)
                Visit(child, entry);
    }

    /// <summary>
    /// Puts the node on whole pixels and has its subtree drawn from there: relative to the node, and then moved by a
    /// whole number of pixels. So when the node moves alone, all that it carries draws exactly as before, only shifted.
    /// </summary>
    void Carry(ref Entry entry)
    {
        entry.Matrix = entry.Matrix with { Translation = Geometry.OnWholePixels(entry.Matrix.Translation, toWindow) };
        var inWindow = entry.Matrix * toWindow;
        var whole = Vector2.Round(inWindow.Translation);
        var rest = inWindow.Translation - whole;
        // What is left is rounding error, which would differ from frame to frame.
        if (Math.Abs(rest.X) < 0.01f && Math.Abs(rest.Y) < 0.01f)
            rest = Vector2.Zero;
        entry.Carried = inWindow with { Translation = rest };
        entry.Offset = new((int)whole.X, (int)whole.Y);
        entry.Mover = entry.Node;
        Carriers.Add(new(entry.Node, entry.Offset, SKRectI.Round(Geometry.Bounds(entry.Clip, toWindow))));
    }

    /// <param name="Clip">The window pixels that it can reach.</param>
    public readonly record struct Carrier(Node Mover, SKPointI Offset, SKRectI Clip);

    /// <param name="Carried">Into the window, but for the <paramref name="Offset"/> of the <paramref name="Mover"/>.</param>
    record struct Entry(
        Node Node,
        Matrix3x2 Matrix,
        Matrix3x2 Carried,
        SKPointI Offset,
        Node? Mover,
        SKRect Clip,
        float Alpha,
        float Detail,
        int Layer,
        bool Grey,
        bool Posed,
        bool TakesPointer
    );
}
