using System.Text.Json.Serialization;

namespace Quillonmoor.State;

/// <summary>One row of the item catalogue. Rows never change after loading.</summary>
public sealed class ItemDataBase : ICatalogueEntry
{
    public string ID = "";
    public int Rarity;

    /// <summary>The item's value in gems.</summary>
    public int Cost;

    /// <summary>The next level's id; "0" or empty at the top of the chain.</summary>
    public string MergeID = "";

    /// <summary>1 when the item also drops by itself into neighbouring cells.</summary>
    public int SubType;
    public List<KeyValue> SubTypeDrop = [];
    public List<KeyValue> SubTypeDropPoint = [];
    public int MaxStackSubType;
    public int DropPerStackSubType;
    public int SubTypeRecharge;

    /// <summary>Item id to weight in percent.</summary>
    public List<KeyValue> DropItem = [];

    /// <summary>Item id to the count at which its drop is guaranteed.</summary>
    public List<KeyValue> DropItemPoint = [];
    public int NumberDropPerStack;
    public int MaxStack;

    /// <summary>Seconds per stack; for a chest, its unlock time.</summary>
    public int StackRecharge;
    public int SpeedUpCost;

    /// <summary>What a used-up source becomes: an item, <see cref="ItemId.Nothing"/>, or itself when empty.</summary>
    public string DropItemLastID = "";
    public Collectible UnlockReward = new();

    ItemId? parts;

    [JsonIgnore]
    public int ItemTypeID => Parts.ItemTypeID;

    [JsonIgnore]
    public int ItemType => Parts.ItemType;

    [JsonIgnore]
    public int ItemLevel => Parts.ItemLevel;

    [JsonIgnore]
    public int MaxItemCanDrop => NumberDropPerStack * MaxStack;

    [JsonIgnore]
    public int MaxSubTypeCanDrop => MaxStackSubType * DropPerStackSubType;

    /// <summary>Whether this is a source item. A chest is none.</summary>
    [JsonIgnore]
    public bool CanDropItem =>
        ItemType
            is ItemKinds.RechargingSource
                or ItemKinds.RefillingSource
                or ItemKinds.WebbingSource
                or ItemKinds.FreeSource;

    /// <summary>The chains that build the kitchen's sources cannot be sold.</summary>
    [JsonIgnore]
    public bool CanDelete => ItemTypeID is not (1 or 4 or 6 or 12 or 16 or 37);

    [JsonIgnore]
    public bool IsMaxLevel => MergeID is "" or "0";

    // Far beyond anything meant, and small enough that no price or charge worked out from them overflows.
    const int MostGems = 100_000;
    const int MostCharge = 1_000;
    const int MostRecharge = 7 * 24 * 3600;

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!ItemId.TryParse(ID, out var id), "ID is no item id"),
            (
                id.ItemType is < ItemKinds.Plain or > ItemKinds.CloneBooster || id.ItemLevel < 1,
                "ID names no kind or level"
            ),
            (!(IsMaxLevel || ItemId.IsValid(MergeID)), "MergeID is no item id"),
            (!(DropItemLastID.Length == 0 || ItemId.IsValid(DropItemLastID)), "DropItemLastID is no item id"),
            (SubType is not (0 or 1), "SubType is neither 0 nor 1"),
            (!IsWithin(MostGems, Cost, SpeedUpCost), $"a price lies outside 0 to {MostGems}"),
            (
                !IsWithin(MostCharge, NumberDropPerStack, MaxStack, MaxStackSubType, DropPerStackSubType),
                $"a charge lies outside 0 to {MostCharge}"
            ),
            (!IsWithin(MostRecharge, StackRecharge, SubTypeRecharge), $"a recharge lies outside 0 to {MostRecharge} s"),
            (
                !CatalogueCheck.IsWeights(DropItem) || !CatalogueCheck.IsWeights(SubTypeDrop),
                "a drop table is malformed"
            ),
            (
                !CatalogueCheck.IsTable(DropItemPoint, ItemId.IsValid)
                    || !CatalogueCheck.IsTable(SubTypeDropPoint, ItemId.IsValid),
                "a guaranteed drop is malformed"
            ),
            (
                !IsWithin(MostGems, UnlockReward.amount) || UnlockReward.amount > 0 && !Enum.IsDefined(UnlockReward.id),
                "UnlockReward is malformed"
            )
        );

    /// <summary>The ids that the row leads to: its next level, its drops and what it becomes.</summary>
    public IEnumerable<string> Leads() =>
        [
            .. IsMaxLevel ? [] : new[] { MergeID },
            .. DropItem.Concat(SubTypeDrop).Concat(DropItemPoint).Concat(SubTypeDropPoint).Select(entry => entry.Key),
            .. DropItemLastID is "" or ItemId.Nothing ? [] : new[] { DropItemLastID },
        ];

    ItemId Parts => parts ??= ItemId.Parse(ID);

    static bool IsWithin(int most, params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            if (value is < 0 || value > most)
                return false;
        return true;
    }
}
