namespace Quillonmoor.Platform;

/// <summary>An animation's share of a node's placement.</summary>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);
}
