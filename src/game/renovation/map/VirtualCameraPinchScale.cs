namespace Quillonmoor.Renovation;

/// <summary>Zooms the camera with the wheel, or with two fingers that came down on its node.</summary>
public sealed class VirtualCameraPinchScale : Behaviour, IWheelHandler
{
    const float SizePerNotch = 0.88f;
    const float PinchFollow = 0.25f;

    // As multiples of the first size. A pinch may overshoot, and springs back when it ends.
    static readonly (float Least, float Most) Pinching = (0.5f, 1.75f);
    static readonly (float Least, float Most) Resting = (0.6f, 1.4f);

    readonly HashSet<long> Use = [];
    readonly HashSet<long> seen = [];
    float originCameraSize = 10;
    float targetCameraSize = 10;
    double timeStamp;
    int lastFingerCount;
    float lastSpread;

    public Camera Camera { get; set; } = Run.Camera;

    /// <summary>The power of the fingers' spread by which the size changes.</summary>
    public float Sensitivity { get; set; } = 1;
    public float Damping { get; set; } = 1;

    public void AddFinger(long finger) => Use.Add(finger);

    public void RemoveFinger(long finger) => Use.Remove(finger);

    public void RemoveAllFingers() => Use.Clear();

    public void OnWheel(PointerEvent e, float notches) => Aim(MathF.Pow(SizePerNotch, notches), Resting);

    protected override void OnCreate() => originCameraSize = targetCameraSize = Camera.Size;

    protected override void OnDisable() => RemoveAllFingers();

    protected override void OnFrame()
    {
        FilterFingers();
        float scale = PinchScale();
        if (scale != 1)
        {
            Aim(MathF.Pow(scale, Sensitivity), Pinching);
            Camera.Size = float.Lerp(Camera.Size, targetCameraSize, PinchFollow);
        }
        else
        {
            if (lastFingerCount == 2 && Use.Count != 2)
                Aim(1, Resting);
            float settled = (float)(Time.Real - timeStamp) * Damping;
            if (settled < 1)
                Camera.Size = float.Lerp(Camera.Size, targetCameraSize, settled);
        }
        lastFingerCount = Use.Count;
    }

    void Aim(float factor, (float Least, float Most) range)
    {
        targetCameraSize = Math.Clamp(
            targetCameraSize * factor,
            range.Least * originCameraSize,
            range.Most * originCameraSize
        );
        timeStamp = Time.Real;
    }

    void FilterFingers()
    {
        var fingers = Run.Input.Fingers;
        foreach (var (finger, position) in fingers)
            if (seen.Add(finger) && Run.HitTest(position)?.IsAtOrUnder(Node) == true)
                AddFinger(finger);
        seen.IntersectWith(fingers.Keys);
        Use.IntersectWith(fingers.Keys);
    }

    /// <summary>How the distance between two fingers has changed since the last frame; 1 without a pinch.</summary>
    float PinchScale()
    {
        var fingers = Run.Input.Fingers;
        float before = lastSpread;
        lastSpread = Use.Count == 2 ? Vector2.Distance(fingers[Use.First()], fingers[Use.Last()]) : 0;
        return before > 0 && lastSpread > 0 ? lastSpread / before : 1;
    }
}
