namespace Quillonmoor.Platform;

/// <summary>Its children stand in the world, in pixels with y down, and move with the camera. Put it at a scene's top.</summary>
public sealed class WorldLayer : Node
{
    readonly Camera camera = Run.Current.Camera;

    public WorldLayer(string name)
        : base(name) => MovesByWholePixels = true;

    protected internal override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateTranslation(-Camera.ToPixels(camera.Position)) * Matrix3x2.CreateScale(camera.Zoom);

    protected internal override float Detail => camera.Zoom;
}
