using System.Text.Json.Serialization;

namespace Quillonmoor.State;

/// <summary>One item, which is always in exactly one place: the board, an inventory or the queue.</summary>
public sealed partial class IngameItemData : ICatalogueEntry
{
    public string ID = "";
    public Point Point;
    public string InstanceID = Guid.NewGuid().ToString("N");
    public ITEM_STATUS ITEM_STATUS;
    public List<KeyValue> DropItemPoint = [];

    /// <summary>Above 0 while a source has charge left.</summary>
    public int Stack;

    /// <summary>Tap drops left; for an open chest, the contents left.</summary>
    public int CurrentItemCandrop;

    /// <summary>The last tap drop or recharge step; for a chest, when its unlock began.</summary>
    public double DropItemTimeStamp;
    public List<KeyValue> SubTypeDropPoint = [];
    public int StackSubType;
    public double SubTypeDropTimeStamp;
    public int CurrentSubTypeItemCandrop;
    public double BubbleTimeStamp;
    public double InInventoryTimeStamp;

    /// <summary>One of the <see cref="ChestStates"/>.</summary>
    public int UnlockStart;

    /// <summary>Seconds since a bubble appeared. A clock set back gives it its whole life again from now.</summary>
    public double BubbleAge(double now) => Utils.SecondsSince(ref BubbleTimeStamp, now);

    /// <summary>Seconds until the tap charge's next stack comes back, or until the unlocking chest opens.</summary>
    public double RechargeLeft(ItemDataBase row, double now) =>
        Utils.SecondsLeft(ref DropItemTimeStamp, now, row.StackRecharge);

    /// <summary>Seconds until the next sub-type drops come.</summary>
    public double SubTypeRechargeLeft(ItemDataBase row, double now) =>
        Utils.SecondsLeft(ref SubTypeDropTimeStamp, now, row.SubTypeRecharge);

    [JsonIgnore]
    public bool CanMove => ITEM_STATUS is not (ITEM_STATUS.COBWEBBED or ITEM_STATUS.SEAL_CARTON);

    [JsonIgnore]
    public bool CanMerge => ITEM_STATUS is not (ITEM_STATUS.DOUBLE_BUBBLE or ITEM_STATUS.SEAL_CARTON);

    [JsonIgnore]
    public bool CanTap => ITEM_STATUS != ITEM_STATUS.SEAL_CARTON;

    [JsonIgnore]
    public bool IsClosedChest => UnlockStart == ChestStates.Closed && GetItemType() == ItemKinds.Chest;

    [JsonIgnore]
    public bool IsUnlockingChest => UnlockStart == ChestStates.Unlocking && GetItemType() == ItemKinds.Chest;

    /// <summary>As a catalogue entry, an item that a new game puts on the board.</summary>
    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!ItemId.IsValid(ID), "ID is no item id"),
            (!Point.IsOnBoard, "Point lies off the board"),
            (!Enum.IsDefined(ITEM_STATUS), "ITEM_STATUS is unknown"),
            (
                Math.Min(Math.Min(Stack, CurrentItemCandrop), Math.Min(StackSubType, CurrentSubTypeItemCandrop)) < 0,
                "a charge is below 0"
            ),
            (UnlockStart is < ChestStates.Closed or > ChestStates.Open, "UnlockStart is unknown"),
            (
                !CatalogueCheck.IsTable(DropItemPoint, ItemId.IsValid)
                    || !CatalogueCheck.IsTable(SubTypeDropPoint, ItemId.IsValid),
                "a guaranteed drop is malformed"
            )
        );

    public int GetItemTypeID() => ItemId.Parse(ID).ItemTypeID;

    public int GetItemType() => ItemId.Parse(ID).ItemType;

    public int GetItemLevel() => ItemId.Parse(ID).ItemLevel;
}
