/*
 * Handles taps and drops on the storage button and keeps its look up to date. A tap opens
 * InventoryPopup, while a drop passes through OnDrop's checks to Accept, which marks the item and
 * plays the effect. Refresh recomputes the padlock and the full label from the game data; it runs
 * at the start, on the subscribed messages and after drops.
 */
namespace Quillonmoor.Screens;

/// <summary>The storage button beside the board: a tap opens the storage, and an item dropped on it is stored.</summary>
public sealed class InventoryHolder : Behaviour, IDropHandler, IMessageHandle
{
    public const int INVENTORY_UNLOCK_LEVEL = 4;
    public const int RESOURCE_INVENTORY_UNLOCK_LEVEL = 20;
    public const int RESOURCE_INVENTORY_UNLOCK_LEVEL_2 = 22;

    const string dropClip = "sfx_item_store";
    const float EffectSeconds = 0.5f;

    internal Node face = null!;
    internal Node padlock = null!;
    internal Node effect = null!;
    internal Node fullLabel = null!;

    /// <summary>
    /// Both conditions must hold: at level 4 or above the button stays locked until the inventory
    /// tutorial is done.
    /// </summary>
    public static bool IsUnlocked => Level >= INVENTORY_UNLOCK_LEVEL && Data.IsDoneTutorial(Tutorials.Inventory);

    static int Level => LevelPanelController.GetCurrentLevel();
    static DataController Data => DataController.Instance;

    public void OnClick()
    {
        if (IsUnlocked)
            InventoryPopup.Spawn(withSources: Level >= RESOURCE_INVENTORY_UNLOCK_LEVEL);
        else
            Toast("function_locked");
    }

    /// <summary>Only marks the item; it stores itself when its drag ends.</summary>
    public void OnDrop(PointerEvent e)
    {
        if (!IsUnlocked)
        {
            Toast("function_locked");
            return;
        }
        // Ignores drops without a moving board item, without an ItemController, or with an item
        // whose status is not NONE.
        if (
            GamePlayController.Instance.CurrentMoveItem is null
            || e.Dragged?.Get<ItemController>() is not { itemData.ITEM_STATUS: ITEM_STATUS.NONE } view
        )
            return;

        // Items of the source inventory skip the check for a free slot, so they are accepted even
        // when the normal slots are full.
        if (DataController.BelongsInSourceInventory(view.itemData.GetItemTypeID()) || Data.CanPutItemInInventory())
            Accept(view).Forget();
        else
            Toast("inventory_full");
        Refresh();
    }

    public void Handle(Message message) => Refresh();

    protected override void OnStart()
    {
        this.Subscribe(NoxMessageType.OnBoardFull, NoxMessageType.OnItemSpawned, NoxMessageType.OnDataChange);
        Refresh();
    }

    static void Toast(string key) => GamePlayState.Instance.ShowNotification(Text.Common(key));

    async Task Accept(ItemController view)
    {
        AudioController.Instance.PlaySoundGamePlay("sfx_spawn_manual");
        // A chest that is being unlocked is not marked, so it gets the toast instead of being
        // stored.
        view.IsDropInventory = !view.itemData.IsUnlockingChest;
        if (!view.IsDropInventory)
            Toast("inventory_cant_place");
        AudioController.Instance.PlaySfx(dropClip);

        // Ends the wait of an earlier drop, which could otherwise hide this drop's effect too
        // soon. Turning the effect off and on starts it afresh.
        StopRoutines();
        effect.Active = false;
        effect.Active = true;
        await RealSeconds(EffectSeconds);
        effect.Active = false;
        // Looks again because the item stores itself only when its drag ends, which can be after
        // the Refresh in OnDrop.
        Refresh();
    }

    void Refresh()
    {
        face.Grey = padlock.Active = !IsUnlocked;
        fullLabel.Active = !Data.CanPutItemInInventory();
    }
}
