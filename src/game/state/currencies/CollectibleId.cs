namespace Quillonmoor.State;

/// <summary>The currencies. Rewards and costs name them by these numbers.</summary>
public enum CollectibleId
{
    Gold = 1000000,
    Gem = 2000000,
    Energy = 3000000,
}
