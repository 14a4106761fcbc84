namespace Quillonmoor.State;

/// <summary>An amount of one currency.</summary>
public sealed class Collectible
{
    public CollectibleId id;
    public int amount;
}

/// <summary>The starting balances of a new game.</summary>
public sealed class Collectibles
{
    public List<Collectible> collectibles = [];
}
