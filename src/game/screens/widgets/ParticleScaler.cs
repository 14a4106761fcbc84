namespace Quillonmoor.Screens;

/// <summary>Resizes an effect's trails, which are drawn on the canvas and so do not follow their node's scale.</summary>
public sealed class ParticleScaler : Behaviour
{
    public float particleScale { get; init; } = 1;
    public float prevScale { get; private set; }

    public void ScaleTrailRenderers(float factor)
    {
        foreach (var trail in Node.GetAll<Trail>())
            (trail.StartWidth, trail.EndWidth) = (trail.StartWidth * factor, trail.EndWidth * factor);
    }

    protected override void OnStart() => prevScale = particleScale;
}
