namespace Quillonmoor.Screens;

/// <summary>In a window wider than 9:16, makes its node's <see cref="CanvasScaler"/> fit the height, with a little margin.</summary>
public sealed class ForceCanvasRatio : ScreenFit
{
    static readonly Vector2 WideReference = new(1090, 1950);

    (Vector2 Reference, float Match) original;

    CanvasScaler Scaler => Node.Get<CanvasScaler>()!;

    protected override void OnCreate() => original = (Scaler.ReferenceResolution, Scaler.Match);

    protected override void Fit()
    {
        var (reference, match) = Aspect > ReferenceAspect ? (WideReference, 1) : original;
        Scaler.Set(reference, match);
    }
}
