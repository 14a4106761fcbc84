using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>The tree flattened into draw order. Drawing walks it forwards and hit testing backwards.</summary>
sealed class DrawList
{
    static readonly SKColor Background = new(0xfb, 0xe2, 0xb4);

    readonly List<Entry> entries = [];
    readonly List<long> order = [];
    readonly Painter painter = new();
    SKRect view;

    public void Collect(Node root)
    {
        entries.Clear();
        order.Clear();
        view = root.Rect;
        Visit(
            root,
            new Entry(root, Matrix3x2.Identity, view, Alpha: 1, Detail: 1, Layer: 0, Grey: false, TakesPointer: true)
        );
        order.Sort();
    }

    public void Draw(SKCanvas canvas, Screen screen, Assets assets)
    {
        var toWindow = Matrix3x2.CreateScale(screen.Scale) * Matrix3x2.CreateTranslation(screen.Size / 2);
        var all = CollectionsMarshal.AsSpan(entries);
        var clip = view;
        canvas.Clear(Background);
        canvas.Save();
        int firstSeen = order.FindLastIndex(key => HidesAllBehind(entries[(int)key]));
        for (int i = 0; i < order.Count; i++)
        {
            ref var entry = ref all[(int)order[i]];
            // Clipped away rather than skipped, so that their images stay in the cache for when they show again.
            if (i < firstSeen)
                entry.Clip = SKRect.Empty;
            if (!entry.Node.Draws || entry.Alpha <= 0.004f)
                continue;
            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(Geometry.Bounds(clip, toWindow));
            }
            var m = entry.Matrix * toWindow;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            painter.Begin(canvas, assets, entry.Alpha, entry.Grey, screen.ImageScale, entry.Detail, m);
            entry.Node.Draw(painter);
        }
        canvas.Restore();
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

    bool HidesAllBehind(in Entry entry) =>
        entry is { Node.Opaque: true, Alpha: >= 1 }
        && entry.Clip == view
        && SKRect.Inflate(Geometry.Bounds(entry.Node.Rect, entry.Matrix), 1, 1).Contains(view);

    void Visit(Node node, in Entry parent)
    {
        var entry = new Entry(
            node,
            node.LocalMatrix * parent.Matrix,
            node.SortingOrder is null ? parent.Clip : view,
            parent.Alpha * node.Alpha * node.Pose.Alpha,
            parent.Detail * node.Detail,
            node.SortingOrder ?? parent.Layer,
            parent.Grey || node.Grey,
            parent.TakesPointer && !node.IgnoresPointer
        );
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

    record struct Entry(
        Node Node,
        Matrix3x2 Matrix,
        SKRect Clip,
        float Alpha,
        float Detail,
        int Layer,
        bool Grey,
        bool TakesPointer
    );
}
