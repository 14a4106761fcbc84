namespace Quillonmoor.State;

/// <summary>Something that the board ticks.</summary>
public interface ITimer
{
    /// <summary>One second has passed.</summary>
    void OnTick();

    /// <summary>The player has skipped some time.</summary>
    void OnUseItemSpeedUp(int seconds);
}
