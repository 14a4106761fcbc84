namespace Quillonmoor.Economy;

/// <summary>One card of the relax corner's ladder.</summary>
public sealed class RelaxCornerRewardData
{
    /// <summary>The card shows its first item.</summary>
    public Pack reward = new();

    /// <summary>A key below 0 asks for an advert, 0 for nothing, and the id of gems for that many of them.</summary>
    public KeyValue price = new("0", 0);

    /// <summary>Taken like a pack of the shop, whatever its price.</summary>
    public bool isIap;
}
