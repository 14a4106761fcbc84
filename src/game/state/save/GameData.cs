namespace Quillonmoor.State;

/// <summary>The whole saved state. The fields' names and order are the save file's; instants are on the game clock.</summary>
public sealed class GameData
{
    public const int MAX_ENERGY = 100;

    const int StartingInventorySlots = 5;

    public List<IngameItemData> IIDOnBoard = [];
    public List<IngameItemData> IIDInInventory = [];
    public List<InventorySourceItems> IIDSourceInInventory = [];

    /// <summary>Scripted first drops still to hand out.</summary>
    public List<InitItemIDs> ListInitItemIDs = [];
    public List<IngameItemData> ListItemInQueue = [];
    public List<string> DoneTasks = [];

    /// <summary>Chain to the highest level ever placed on the board.</summary>
    public List<KeyValue> CurrentUnlockItemLevel = [];
    public List<int> Tutorials = [];
    public List<DecorationState> decorationStates = [];
    public List<Collectible> collectibles = [];

    /// <summary>The instant from which the next point of energy is counted.</summary>
    public double EnergyTimeStamp;
    public int InventorySlot;
    public int SourceInventorySlot;
    public double SaveTime;
    public string userID = "";

    /// <summary>The instance id of the chest being unlocked, or empty.</summary>
    public string CurrentUnlockChest = "";
    public int PlayerTier;
    public double AdsSpeedUpTimeStamp;

    /// <summary>The sum of the prices of granted packs.</summary>
    public float user_iap_value;

    /// <summary>The task count of the last claimed level milestone.</summary>
    public int rewardProgress;
    public List<int> achievementsProgress = [];
    public List<string> itemAchievementsProgress = [];

    /// <summary>The index of the next renovation progress reward.</summary>
    public int taskRewardsProgress;

    public static GameData NewGame(List<Collectible> balances, double now) =>
        new()
        {
            collectibles = balances,
            EnergyTimeStamp = now,
            SaveTime = now,
            InventorySlot = StartingInventorySlots,
        };

    /// <exception cref="System.Text.Json.JsonException">The text is not a saved state.</exception>
    public static GameData FromJson(string json) => StateJson.Parse<GameData>(json);

    /// <summary>Hands out the next scripted drop of a chain of sources, as in "1_2"; empty when none is left.</summary>
    public string GetInitItemID(string root)
    {
        if (ListInitItemIDs.Find(row => row.ItemIDRoots == root && row.DropIDs.Count > 0) is not { } script)
            return "";
        string id = script.DropIDs[0];
        script.DropIDs.RemoveAt(0);
        return id;
    }

    public string ToJson() => StateJson.Write(this);
}
