namespace Quillonmoor.Platform;

/// <summary>The run's one random generator; seeded, a run repeats exactly.</summary>
public sealed class GameRandom(int? seed)
{
    readonly Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public float Real(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>An index into a list of the given length.</summary>
    public int Index(int count) => random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];
}
