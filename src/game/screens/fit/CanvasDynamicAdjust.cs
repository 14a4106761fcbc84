namespace Quillonmoor.Screens;

/// <summary>Moves its node's <see cref="CanvasScaler"/> from fitting the width at 4:3 to fitting the height at 19:9.</summary>
public sealed class CanvasDynamicAdjust : ScreenFit
{
    const float Narrow = 4f / 3;
    const float Wide = 19f / 9;

    protected override void Fit()
    {
        var scaler = Node.Get<CanvasScaler>()!;
        scaler.Set(scaler.ReferenceResolution, (Aspect - Narrow) / (Wide - Narrow));
    }
}
