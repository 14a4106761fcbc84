namespace Quillonmoor.State;

/// <summary>What travels on the bus. Payload entries are texts unless noted; types without a note carry none.</summary>
public enum NoxMessageType
{
    /// <summary>A balance, a slot count or a stored item changed.</summary>
    OnDataChange = 4,

    /// <summary>[new level]</summary>
    OnLevelUp = 14,

    /// <summary>[int furniture id, int look (-1 only focuses), bool play the appear animation, bool sent by a task]</summary>
    OnChangeFurnitureSkin = 21,
    OnDecorationStateEnable = 22,

    /// <summary>None, or [furniture id] when the look chooser closes.</summary>
    OnDecorationStateDisable = 23,

    /// <summary>[scene name, visits of that scene in this run]; none from the curtain.</summary>
    OnLoadingCompleted = 24,

    /// <summary>[item id of the result]</summary>
    OnItemMerged = 25,

    /// <summary>[item id, status name]</summary>
    OnItemSpawned = 26,
    ShowTaskPopUp = 28,
    HideTaskPopUp = 29,
    OnCompleteTask = 32,
    OnRechargeEnergyWithGem = 33,
    OnBuyItem = 35,
    OnClaimPiggiesBank = 36,
    OnEnergySpend = 37,
    OnBreakBubble = 38,
    OnUseSpeedUpItem = 39,

    /// <summary>[item id] or [item id, status name]</summary>
    OnItemOutOfDrop = 41,

    /// <summary>[player level, capped at 4]</summary>
    OnBoardFull = 42,

    /// <summary>[item id, its <see cref="ItemDataBase"/> row]</summary>
    OnItemDrag = 43,
    OnItemEndDrag = 44,

    /// <summary>[advert placement name]</summary>
    OnWatchAdsCompleted = 45,

    /// <summary>[furniture id]</summary>
    OnDecorationTaskComplete = 46,
    OnBoosterUsed = 47,
}
