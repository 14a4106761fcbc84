namespace Quillonmoor.Screens;

/// <summary>Gives its node a canvas of its own over the whole window, scaled from a reference size.</summary>
public sealed class CanvasScaler : ScreenFit
{
    public Vector2 ReferenceResolution { get; private set; } = Screen.Reference;

    /// <summary>0 keeps the reference width, 1 the reference height; between them it is a blend.</summary>
    public float Match { get; private set; }

    public void Set(Vector2 referenceResolution, float match)
    {
        (ReferenceResolution, Match) = (referenceResolution, Math.Clamp(match, 0, 1));
        Fit();
    }

    protected override void Fit()
    {
        var ratio = Run.Screen.CanvasSize / ReferenceResolution;
        float scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        (Node.Stretch, Node.Scale, Node.Size) = (Stretch.None, new(scale), Run.Screen.CanvasSize / scale);
    }
}
