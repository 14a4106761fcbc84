namespace Quillonmoor.Renovation;

/// <summary>A gift for having renovated so many pieces.</summary>
public sealed class TaskProgressReward
{
    public int rewardThreshold = 7;
    public Pack rewards = new();
}
