namespace Quillonmoor.Platform;

/// <summary>A tapering line along the way that the node has just come, in real time and in canvas pixels.</summary>
public sealed class Trail : Node
{
    readonly List<(Vector2 Place, double Time)> way = [];
    readonly SKColor colour;

    public Trail(SKColor colour)
        : base(nameof(Trail))
    {
        this.colour = colour;
        Attach(new Recorder(this));
    }

    /// <summary>At the node.</summary>
    public float StartWidth { get; set; } = 24;
    public float EndWidth { get; set; }

    /// <summary>How long a place stays part of the line.</summary>
    public float Seconds { get; init; } = 0.5f;

    protected internal override bool Draws => way.Count > 1;
    protected internal override SKRect DrawBounds => SKRect.Inflate(Rect, Screen.Reference.Y, Screen.Reference.Y);

    /// <summary>Forgets the way so far, before a jump.</summary>
    public void Clear() => way.Clear();

    protected internal override void Draw(Painter painter)
    {
        for (int i = 1; i < way.Count; i++)
        {
            var (from, to) = (FromCanvas(way[i - 1].Place), FromCanvas(way[i].Place));
            float width = float.Lerp(StartWidth, EndWidth, (float)(way[^1].Time - way[i].Time) / Seconds);
            painter.StrokeLine(from, to, colour, width);
        }
    }

    sealed class Recorder(Trail trail) : Behaviour
    {
        protected override void OnFrame()
        {
            trail.way.RemoveAll(point => Time.Real - point.Time > trail.Seconds);
            trail.way.Add((trail.CanvasPosition, Time.Real));
        }

        protected override void OnDisable() => trail.Clear();
    }
}
