namespace Quillonmoor.Renovation;

/// <summary>Which way a walker looks.</summary>
public static class Facing
{
    /// <summary>Slower than this, in world units a second, a walker keeps facing as before.</summary>
    public const float LeastSpeed = 0.01f;

    // Values of the animator's angle.
    public const float Towards = 0.1f;
    public const float Away = -0.1f;

    /// <summary>Tells a figure's animator how fast it walks and which way.</summary>
    /// <param name="toParameter">The animator's angle for an angle in degrees.</param>
    public static void ShowWalking(
        this SkeletonAnimatorController figure,
        Vector2 velocity,
        Func<float, float> toParameter
    )
    {
        float speed = velocity.Length();
        figure.SetFloat(CharacterAI.SPEED, speed);
        if (speed > LeastSpeed)
        {
            float angle = AngleOf(velocity);
            figure.SetFlip(Flip(angle, figure.isFlip));
            figure.SetFloat(CharacterAI.ANGLE, toParameter(angle));
        }
        else if (speed == 0)
        {
            figure.SetFloat(CharacterAI.ANGLE, Towards);
        }
    }

    /// <summary>Degrees from walking right: 90 is down the screen and -90 up.</summary>
    public static float AngleOf(Vector2 velocity)
    {
        float degrees = MathF.Atan2(Math.Abs(velocity.Y), velocity.X) / MathF.PI * 180;
        return velocity.Y > 0 ? -degrees : degrees;
    }

    /// <summary>Mirrored to the left. Walking straight up, down or left changes nothing.</summary>
    public static bool Flip(float angle, bool before) =>
        Math.Abs(angle) switch
        {
            > 91 and < 180 => true,
            < 89 => false,
            _ => before,
        };
}
