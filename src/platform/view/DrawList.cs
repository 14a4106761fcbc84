/*
 * Flattens a node tree into entries that carry what each node inherits from its ancestors, such as
 * matrix, clip and alpha. Collect must run first: it walks the tree through Visit and sorts the
 * keys that Record then follows from back to front and HitTest from front to back. A list
 * collected for the pointer lacks nodes that only draw, so it does not suit Record.
 */
using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>The tree flattened into draw order. Drawing walks it forwards and hit testing backwards.</summary>
sealed class DrawList(Screen screen)
{
    readonly List<Entry> entries = [];
    /// <summary>
    /// Sort keys, each with the layer above an index into the entries. Layer 2 and entry 5 give 2 *
    /// 2^32 + 5, and casting that to int drops the layer and leaves 5.
    /// </summary>
    readonly List<long> order = [];
    readonly Painter painter = new();
    SKRect view;
    Matrix3x2 toWindow;
    bool pointerOnly;

    /// <param name="forPointer">Only for <see cref="HitTest"/>: leaves out what the pointer passes through.</param>
    public void Collect(Node root, bool forPointer = false)
    {
        pointerOnly = forPointer;
        entries.Clear();
        order.Clear();
        view = root.Rect;
        // Scales first, then moves, so that the canvas origin lands in the middle of the window.
        toWindow = Matrix3x2.CreateScale(screen.Scale) * Matrix3x2.CreateTranslation(screen.Size / 2);
        Visit(
            root,
            new Entry(
                root,
                Matrix3x2.Identity,
                view,
                Alpha: 1,
                Detail: 1,
                Layer: 0,
                Grey: false,
                Posed: false,
                Reshaped: false,
                TakesPointer: true
            )
        );
        order.Sort();
    }

    /// <summary>Has every node draw itself. The stamps are good until the next call.</summary>
    public ReadOnlySpan<Stamp> Record(Assets assets, long frame)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        painter.Clear(frame);
        foreach (long key in order)
        {
            ref var entry = ref all[(int)key];
            if (!entry.Node.Draws)
                continue;
            // Even what is still invisible, so that its images are ready by the time it fades in.
            var clip = SKRectI.Round(Geometry.Bounds(entry.Clip, toWindow));
            painter.Begin(
                assets,
                entry.Matrix * toWindow,
                clip,
                entry.Alpha,
                entry.Grey,
                entry.Posed,
                entry.Reshaped,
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
            // The clip is tested in the root's space, and the inverse then takes the point into
            // the node's own. A node scaled to nothing has no inverse and cannot be hit.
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
        // A node with a sorting order of its own escapes its ancestors' clips and starts again
        // from the whole view. A pose that only fades does not count as posed, hence the alpha set
        // to 1 before comparing.
        var entry = new Entry(
            node,
            node.LocalMatrix * parent.Matrix,
            node.SortingOrder is null ? parent.Clip : view,
            parent.Alpha * node.Alpha * node.Pose.Alpha,
            parent.Detail * node.Detail,
            node.SortingOrder ?? parent.Layer,
            parent.Grey || node.Grey,
            parent.Posed || node.Pose with { Alpha = 1 } != Pose.Rest,
            parent.Reshaped || node.Pose.Scale != Vector2.One || node.Pose.Rotation != 0,
            parent.TakesPointer && !node.IgnoresPointer
        );
        // Children would inherit the refusal, so the whole subtree can be skipped.
        if (pointerOnly && !entry.TakesPointer)
            return;
        // Done before clipping and before the children are visited, so that both follow the
        // snapped position.
        if (node.MovesByWholePixels)
            entry.Matrix = entry.Matrix with
            {
                Translation = Geometry.OnWholePixels(entry.Matrix.Translation, toWindow),
            };
        if (node.Clips)
            entry.Clip = SKRect.Intersect(entry.Clip, Geometry.Bounds(node.Rect, entry.Matrix));
        // A node outside its clip gets no entry, but its children are still visited, since they
        // may reach beyond its bounds or leave its clip.
        if (
            (node.Hittable || node.Draws && !pointerOnly)
            && entry.Clip.IntersectsWith(Geometry.Bounds(node.DrawBounds, entry.Matrix))
        )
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
        bool Posed,
        bool Reshaped,
        bool TakesPointer
    );
}
