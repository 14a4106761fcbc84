/*
 * Blends between neighbouring keyframes, using the curve of the later one, and holds the end
 * values outside the keys' range.
 */
namespace Quillonmoor.Platform;

/// <summary>A value at a fraction (0 to 1) of an animation, and the curve that leads to it.</summary>
public readonly record struct Key(float At, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Key((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Key((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);

    /// <summary>
    /// Needs at least one key, in ascending order of At.
    /// </summary>
    public static float Sample(Key[] keys, float at)
    {
        if (at <= keys[0].At)
            return keys[0].Value;
        // Two keys at the same fraction make a jump: the strict comparison passes over the empty
        // span, so its zero length is never a divisor.
        for (int i = 1; i < keys.Length; i++)
            if (at < keys[i].At)
                return float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    keys[i].Ease.Apply((at - keys[i - 1].At) / (keys[i].At - keys[i - 1].At))
                );
        return keys[^1].Value;
    }
}
