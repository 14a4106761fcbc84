namespace Quillonmoor.Screens;

/// <summary>The ids of the tutorials. They are stored in the save.</summary>
public static class Tutorials
{
    /// <summary>The first steps on the board.</summary>
    public const int BoardBasics = 10000000;

    /// <summary>Until it is done, speeding up a source is free.</summary>
    public const int SpeedUp = 11000000;

    /// <summary>Until it is done, freeing a bubble is free.</summary>
    public const int Bubble = 12000000;

    /// <summary>Merges leave bubbles only once it is done.</summary>
    public const int BubbleDrops = 13000000;
    public const int Queue = 14000000;
    public const int Chest = 15000000;
    public const int GiftBox = 16000000;
    public const int LockedArea = 17000000;
    public const int Energy = 18000000;
    public const int Inventory = 19000000;

    /// <summary>A focused piece opens its renovation popup only once it is done.</summary>
    public const int Renovation = 20000000;

    /// <summary>The opening of a new game. A save without it counts as none.</summary>
    public const int FirstSession = 21000000;
    public const int MapMode = 22000000;
    public const int SourceInventory = 23000000;
    public const int Boosters = 24000000;
    public const int Achievements = 25000000;

    /// <summary>Follows the first look chosen for the first piece.</summary>
    public const int FirstSkin = 26000000;
    public const int SaveProgress = 27000000;
    public const int RateUs = 28000000;
    public const int TaskList = 29000000;

    /// <summary>Counts as done at start-up once <see cref="BoardBasics"/> is.</summary>
    public const int BoardBasicsFollowUp = 30000000;

    /// <summary>Comes once the player holds two parts of a source that has not yet been built.</summary>
    public const int BuildSource = 31000000;

    /// <summary>Every id that a tutorial may have.</summary>
    public static IEnumerable<int> All => Enumerable.Range(10, 22).Select(step => step * 1000000);
}
