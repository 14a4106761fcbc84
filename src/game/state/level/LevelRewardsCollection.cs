namespace Quillonmoor.State;

/// <summary>The table of levels, level 1 first.</summary>
public sealed class LevelRewardsCollection
{
    public LevelReward[] levelRewards = [];

    /// <summary>1 plus the number of levels whose last milestone has been claimed.</summary>
    public int LevelAt(int rewardProgress)
    {
        int passed = 0;
        while (passed < levelRewards.Length && rewardProgress >= levelRewards[passed].rewardsProgress[^1].taskCount)
            passed++;
        return passed + 1;
    }

    /// <summary>The way through a level. The top level has no milestones of its own, and keeps those before it.</summary>
    public LevelStretch StretchOf(int level)
    {
        int index = Math.Min(level, levelRewards.Length) - 1;
        int start = index > 0 ? levelRewards[index - 1].rewardsProgress[^1].taskCount : 0;
        return new(start, levelRewards[index].rewardsProgress);
    }
}

/// <summary>One level's milestones in ascending order; the last is the level-up chest.</summary>
public sealed class LevelReward
{
    public LevelProgressReward[] rewardsProgress = [];
}

/// <summary>A milestone.</summary>
public sealed class LevelProgressReward
{
    public KeyValue[] rewards = [];

    /// <summary>The number of tasks delivered in the whole game at which it is reached.</summary>
    public int taskCount;

    /// <summary>Its place within its level, from 1.</summary>
    public int index;
}
