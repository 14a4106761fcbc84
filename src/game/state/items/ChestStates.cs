namespace Quillonmoor.State;

/// <summary>The values of <see cref="IngameItemData.UnlockStart"/>.</summary>
public static class ChestStates
{
    public const int Closed = 0;
    public const int Unlocking = 1;
    public const int Open = 2;
}
