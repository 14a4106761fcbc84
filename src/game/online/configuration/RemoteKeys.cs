namespace Quillonmoor.Online;

/// <summary>The keys of the remote configuration. Each text has a built-in copy of the same name.</summary>
public static class RemoteKeys
{
    public const string ShouldOverrideLocalData = "should_override_local_data";
    public const string TaskData = "task_data";
    public const string DoubleBubbleConfig = "Double_Bubble_Config";
    public const string ItemData = "Item_Data";
    public const string FirstBoardData = "First_Board_Data";
    public const string FirstDropsData = "First_Drops_Data";
    public const string InfoMaxLevel = "Info_Max_Level";
    public const string PlayerClassifyData = "Player_Classify_Data";
    public const string ShopItemConfig = "Shop_Item_Config";
    public const string TestIds = "test_ids";
}
