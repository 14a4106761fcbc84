namespace Quillonmoor.Platform;

/// <summary>
/// Drives a carousel that wraps round: it turns sideways drags into a position counted in cells, and snaps to whole
/// ones. Placing the cells is the listener's business.
/// </summary>
/// <param name="cellWidth">The pixels of drag that move it by one cell.</param>
public sealed class Scroller(float cellWidth) : Behaviour, IDragHandler
{
    const float SnapSeconds = 0.3f;

    /// <summary>A drag of this share of a cell is enough to turn to the next one.</summary>
    const float TurnShare = 0.15f;

    float position;
    float? dragStart;
    Tween? glide;

    public int TotalCount { get; set; }

    /// <summary>Hears the position, from 0 up to but not including the count.</summary>
    public Action<float>? OnValueChanged { get; set; }

    /// <summary>Hears the cell that the carousel sets off for.</summary>
    public Action<int>? OnSelectionChanged { get; set; }

    /// <summary>Glides to a cell the shorter way round. A drag in progress has the last word.</summary>
    public void ScrollTo(int index, float seconds, Ease ease)
    {
        if (dragStart is not null || TotalCount == 0)
            return;
        float laps = MathF.Floor((position - index) / TotalCount + 0.5f);
        Glide(index + laps * TotalCount, seconds, ease);
    }

    public bool WantsDrag(PointerEvent e) => TotalCount > 1 && Math.Abs(e.Delta.X) > Math.Abs(e.Delta.Y);

    public void OnBeginDrag(PointerEvent e)
    {
        glide?.Stop();
        dragStart = position;
    }

    public void OnDrag(PointerEvent e) => Move(position - e.Delta.X / cellWidth);

    public void OnEndDrag(PointerEvent e)
    {
        float pulled = position - (dragStart ?? position);
        dragStart = null;
        Glide(MathF.Round(position + Math.Sign(pulled) * (0.5f - TurnShare)), SnapSeconds, Ease.Out);
    }

    protected override void OnCreate() => Node.Hittable = true;

    protected override void OnDisable()
    {
        glide?.Stop();
        (dragStart, position) = (null, 0);
    }

    void Glide(float to, float seconds, Ease ease)
    {
        glide?.Stop();
        glide = Tween.Value(Node, position, to, seconds, Move).Eased(ease).InRealTime();
        OnSelectionChanged?.Invoke((int)Wrapped(to));
    }

    void Move(float to) => OnValueChanged?.Invoke(Wrapped(position = to));

    float Wrapped(float value) => (value % TotalCount + TotalCount) % TotalCount;
}
