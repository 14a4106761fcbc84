namespace Quillonmoor.Platform;

/// <summary>Game time and real time since the run began, in seconds.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall, game time takes one moderate step rather than skipping whole animations.
    const float MaxDelta = 1f / 3;

    /// <summary>Speed of game time; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public double Real { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Real += realSeconds;
        Delta = Math.Min(realSeconds, MaxDelta) * Scale;
        Now += Delta;
    }
}
