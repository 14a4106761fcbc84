namespace Quillonmoor.Renovation;

/// <summary>Glides the node that the camera looks at over to a piece.</summary>
public sealed class CameraFurnitureFocus : Behaviour
{
    const float LongestGlide = 0.5f;

    /// <summary>World units a second.</summary>
    public float speed { get; init; } = 1;

    /// <returns>The seconds that the glide will take.</returns>
    public float Focus(Node target)
    {
        var end = target.WorldPosition;
        float duration = Math.Min(Vector2.Distance(Node.WorldPosition, end) / speed, LongestGlide);
        MapCamera.Current?.StopDrifting();
        Tween.Position(Node, Camera.ToPixels(end), duration);
        return duration;
    }
}
