namespace Quillonmoor.State;

/// <summary>When, and how likely, a merge leaves a bubble.</summary>
public sealed class DoubleBubbleConfig
{
    public string UnlockTaskID = "";
    public List<string> NoneDropBubble = [];
    public List<int> BasePercent = [];
    public List<int> PerLevel = [];
    public List<int> Max = [];
    public List<int> TaskBonus1 = [];
    public List<int> TaskBonus2 = [];
}
