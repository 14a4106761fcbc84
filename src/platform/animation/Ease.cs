/*
 * Turns the fraction of time passed into the fraction of a change made, with one curve for each
 * way of moving.
 */
namespace Quillonmoor.Platform;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Gathers speed slowly, and creeps to its end.</summary>
    StrongInOut,

    /// <summary>Backs up before it leaves.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>
    /// The first arm makes each curve end at exactly 1, and is the only one that lets Step leave 0.
    /// Results may leave the range 0 to 1: InBack gives about -0.09 at 0.5, and OutBack, its mirror
    /// image, about 1.09. Linear falls through to the last arm.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            _ when t >= 1 => 1,
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.StrongInOut => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1 - t) * (1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.Step => 0,
            _ => t,
        };
}
