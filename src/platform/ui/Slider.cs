/*
 * Pointer events set the value, and each frame moves the handle and the fill towards it. The two
 * are kept apart: value changes at once and is what listeners hear, while shown trails behind as
 * the fraction last drawn. Fraction and Travel translate between value, handle position and
 * pixels.
 */
namespace Quillonmoor.Platform;

/// <summary>
/// A handle that is dragged along its node, from left to right. With only two whole values it is a switch, which a click
/// anywhere flips.
/// </summary>
/// <param name="fill">Reaches from the left end to the far side of the handle.</param>
public sealed class Slider(Node handle, Node? fill = null) : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
    const float GlideRate = 28;

    float value;
    float shown;

    public float MinValue { get; init; }
    public float MaxValue { get; init; } = 1;
    public bool WholeNumbers { get; init; }
    public Action<float>? OnValueChanged { get; set; }
    public Node Handle => handle;

    /// <summary>
    /// Notifies only if the value differs after rounding and clamping. An object initializer must
    /// set the range and WholeNumbers before this, as it is clamped against them as they stand.
    /// </summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                OnValueChanged?.Invoke(this.value);
        }
    }

    bool IsSwitch => WholeNumbers && MaxValue - MinValue == 1;
    float Fraction => (value - MinValue) / (MaxValue - MinValue);
    float Travel => Node.Width - handle.Width;

    public void SetValueWithoutNotify(float value) =>
        this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsSwitch)
            OnDrag(e);
    }

    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerClick(PointerEvent e)
    {
        // The sum less the present end gives the other one: from 0 to 1, 0 + 1 - 1 is 0.
        if (IsSwitch)
            Value = MinValue + MaxValue - Value;
    }

    public void OnBeginDrag(PointerEvent e) { }

    /// <summary>
    /// Centres the handle on the pointer: in a node 300 wide with a handle of 40, a pointer 150
    /// from the left gives (150 - 20) / 260 = 0.5. Beyond the ends, the setter clamps.
    /// </summary>
    public void OnDrag(PointerEvent e) =>
        Value = float.Lerp(
            MinValue,
            MaxValue,
            (Node.FromCanvas(e.Position).X - Node.Rect.Left - handle.Width / 2) / Travel
        );

    public void OnEndDrag(PointerEvent e) { }

    protected override void OnCreate()
    {
        Node.Hittable = handle.Hittable = true;
        handle.Anchor = Align.Left;
        // The initial 0 may lie outside the range; with a minimum of 1 it becomes 1.
        SetValueWithoutNotify(value);
    }

    protected override void OnStart() => Show(Fraction);

    /// <summary>
    /// Exponential decay keeps the glide's pace the same at any frame rate; at 60 frames a second
    /// about 37% of the gap closes per frame.
    /// </summary>
    protected override void OnFrame() => Show(float.Lerp(Fraction, shown, MathF.Exp(-GlideRate * Time.RealDelta)));

    void Show(float fraction)
    {
        shown = fraction;
        handle.Position = handle.Position with { X = handle.Width / 2 + fraction * Travel };
        // Takes the fill's X as its inset on the left and leaves as much on the right.
        fill?.Width = handle.Width + fraction * Travel - 2 * fill.Position.X;
    }
}
