namespace Quillonmoor.Screens;

/// <summary>Turns its node round an axis in space, like a card seen from the front.</summary>
public sealed class RotateAroundAxis : Behaviour
{
    float degrees;

    /// <summary>In world directions: x to the right, y up, z out of the screen.</summary>
    public Vector3 axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 1;

    protected override void OnFrame()
    {
        degrees = (degrees + speed * Time.Delta) % 360;
        var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        // A node cannot shear, so it keeps the direction and length of its x side, and its area.
        float width = new Vector2(turn.M11, turn.M12).Length();
        float area = turn.M11 * turn.M22 - turn.M12 * turn.M21;
        Node.Pose.Rotation = -float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M11));
        Node.Pose.Scale = new(width, width > 0 ? area / width : 1);
    }
}
