namespace Quillonmoor.Platform;

[Flags]
public enum Stretch
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

public partial class Node
{
    /// <summary>What animations add to the node's placement, so that they never fight a layout or a tween.</summary>
    public Pose Pose = Pose.Rest;

    /// <summary>Where the pivot lies, from the anchor, in the parent's canvas pixels with y down.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from; see <see cref="Align"/>.</summary>
    public Vector2 Anchor { get; set; } = Align.Centre;

    /// <summary>The point of this node's rectangle that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Align.Centre;
    public Vector2 Size { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The axes on which the size follows the parent's, less <see cref="Inset"/> on each side.</summary>
    public Stretch Stretch { get; set; }
    public Vector2 Inset { get; set; }

    /// <summary>Opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the subtree without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Lifts the subtree out of tree order, and out of any clip, to this layer; higher is nearer.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts drawing and hit testing of the subtree to this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>For what scrolls: its parts are each drawn on whole pixels, and would otherwise shiver against each other.</summary>
    internal bool MovesByWholePixels { get; set; }

    /// <summary>The pointer stops at this node's rectangle.</summary>
    public bool Hittable { get; set; }

    /// <summary>The pointer passes through the whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public SKRect Rect => SKRect.Create(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>From the node's own space to the canvas, whose origin is the middle of the window.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? LocalMatrix : LocalMatrix * Parent.ToCanvas;

    public SKRect CanvasBounds => Geometry.Bounds(Rect, ToCanvas);

    /// <summary>The bounds on the canvas without the node's own <see cref="Pose"/>, which an animation keeps changing.</summary>
    public SKRect RestingCanvasBounds
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + Position;
            return Geometry.Bounds(Rect, Parent is null ? matrix : matrix * Parent.ToCanvas);
        }
    }

    /// <summary>Where the pivot rests on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent is null ? Position : Vector2.Transform(AnchorPoint + Position, Parent.ToCanvas);
        set => Position = Parent is null ? value : Parent.FromCanvas(value) - AnchorPoint;
    }

    /// <summary>The same point in world units (100 pixels, y up), as seen through the camera.</summary>
    public Vector2 WorldPosition
    {
        get => Run.Current.Camera.CanvasToWorld(CanvasPosition);
        set => CanvasPosition = Run.Current.Camera.WorldToCanvas(value);
    }

    /// <summary>A canvas point in this node's own space.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Sizes and arranges the subtree. Happens when it is shown and at the end of every frame.</summary>
    public void Layout()
    {
        if (Stretch != Stretch.None && Parent is not null)
        {
            var full = Parent.Size - 2 * Inset;
            Size = new(
                (Stretch & Stretch.Horizontal) != 0 ? full.X : Size.X,
                (Stretch & Stretch.Vertical) != 0 ? full.Y : Size.Y
            );
        }
        var before = Size;
        foreach (var child in children)
            if (child.Active)
                child.Layout();
        Arrange();
        if (Size == before)
            return;
        foreach (var child in children)
            if (child.Active && child.Stretch != Stretch.None)
                child.Layout();
    }

    protected internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Pose.Scale);
            if (Rotation + Pose.Rotation is var degrees and not 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = AnchorPoint + Position + Pose.Offset;
            return matrix;
        }
    }

    /// <summary>The lasting magnification of the subtree, by which drawings choose their resolution.</summary>
    protected internal virtual float Detail => Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    /// <summary>Whether <see cref="Draw"/> has anything to do.</summary>
    protected internal virtual bool Draws => false;

    /// <summary>Where drawing may reach, in the node's own space; it is skipped when that is out of view.</summary>
    protected internal virtual SKRect DrawBounds => Rect;

    /// <summary>Draws the node in its own space.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Whether a point of the node's own space counts as on it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Rect.Contains(point.X, point.Y);

    /// <summary>Places the children, which already have their sizes, and may set the node's own size.</summary>
    protected virtual void Arrange() { }

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;
}
