namespace Quillonmoor.Platform;

/// <summary>Fluent set-up, so that a template reads as the tree it builds.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new(x, y);
            return node;
        }

        /// <summary>Lays a point of the node on the same point of its parent, then shifts it.</summary>
        public T Pin(Vector2 align, float x = 0, float y = 0)
        {
            node.Anchor = node.Pivot = align;
            return node.At(x, y);
        }

        /// <summary>Centres the node on a point of its parent, then shifts it.</summary>
        public T On(Vector2 align, float x = 0, float y = 0)
        {
            node.Anchor = align;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Covers the parent, less an inset on every side.</summary>
        public T Fill(float inset = 0)
        {
            node.Stretch = Stretch.Both;
            node.Inset = new(inset);
            return node;
        }

        public T OnLayer(int sortingOrder)
        {
            node.SortingOrder = sortingOrder;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        public T With(params IEnumerable<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
                node.Attach(behaviour);
            return node;
        }

        /// <summary>Hands the node to its controller in passing.</summary>
        public T As(out T part) => part = node;
    }
}
