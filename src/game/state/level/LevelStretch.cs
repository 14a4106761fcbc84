namespace Quillonmoor.State;

/// <summary>The deliveries that one level spans, counted over the whole game, and the milestones along them.</summary>
public sealed record LevelStretch(int Start, LevelProgressReward[] Milestones)
{
    public int End => Milestones[^1].taskCount;
    public int Length => End - Start;

    /// <summary>How many of the level's deliveries a count of delivered tasks covers.</summary>
    public int Covered(int taskCount) => Math.Clamp(taskCount - Start, 0, Length);

    public float Share(int taskCount) => (float)Covered(taskCount) / Length;
}
