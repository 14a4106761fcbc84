namespace Quillonmoor.State;

/// <summary>The values of <see cref="ItemId.ItemType"/>, which decide how an item behaves.</summary>
public static class ItemKinds
{
    public const int Plain = 1;
    public const int RechargingSource = 2;
    public const int RefillingSource = 3;
    public const int Consumable = 4;
    public const int WebbingSource = 5;
    public const int Chest = 6;
    public const int FreeSource = 7;
    public const int SplitBooster = 8;
    public const int CloneBooster = 9;
}
