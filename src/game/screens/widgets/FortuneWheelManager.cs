namespace Quillonmoor.Screens;

/// <summary>Turns a wheel to a sector drawn by chance.</summary>
/// <param name="rewardChance">For each sector, the highest draw from 1 to 100 that picks it or an earlier one.</param>
public sealed class FortuneWheelManager(Node circle, int[] rewardChance) : Behaviour
{
    const float TurnSeconds = 4;
    const float ExtraTurns = 5;

    bool isStarted;
    float startAngle;
    float finalAngle;
    float rotationTime;

    /// <summary>Raised with the result as the wheel stops.</summary>
    public event Action<int>? Complete;

    public Node Circle { get; } = circle;
    public int[] RewardChance { get; } = rewardChance;
    public int NumberOfReward => RewardChance.Length;

    /// <summary>A draw beyond every sector leaves it as it was.</summary>
    public int Result { get; private set; }

    public void TurnWheel()
    {
        int draw = Run.Random.Between(1, 100);
        if (Array.FindIndex(RewardChance, chance => chance >= draw) is var sector and >= 0)
            Result = sector;
        finalAngle = 360f / NumberOfReward * (Result + 1) + 360 * ExtraTurns;
        (isStarted, rotationTime) = (true, 0);
    }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;
        rotationTime += Time.Delta;
        float x = Math.Min(rotationTime / TurnSeconds, 1);
        Circle.Rotation = -float.Lerp(startAngle, finalAngle, x * x * x * (x * (6 * x - 15) + 10));
        if (x < 1)
            return;
        (isStarted, startAngle) = (false, finalAngle % 360);
        Complete?.Invoke(Result);
    }
}
