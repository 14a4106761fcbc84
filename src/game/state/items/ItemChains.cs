namespace Quillonmoor.State;

/// <summary>The values of <see cref="ItemId.ItemTypeID"/> that the rules know by number.</summary>
public static class ItemChains
{
    public const int Coin = 20;
    public const int Energy = 22;
    public const int TimeSkip = 27;
    public const int Gem = 35;
    public const int Splitter = 50;
    public const int Cloner = 51;

    /// <summary>The two chains of sources that the source inventory takes.</summary>
    public const int FirstStoredSource = 1,
        SecondStoredSource = 12;
}
