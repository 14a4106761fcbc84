/*
 * Shows the stored items as a grid of tiles, returns them to the board and sells further slots.
 * SetUpData rebuilds the whole grid from the game data, in the order items, empty slots, buy tile;
 * smaller changes patch the grid in place through AddEmptySlot. A tapped tile calls OnItemClick,
 * which relies on PutBack to find a cell, take the item out and spawn it. MoveItemToInventory
 * instead hands items over to the source inventory.
 */
namespace Quillonmoor.Screens;

/// <summary>The item inventory: a grid of slots, and a tile that sells the next one.</summary>
public class InventoryPanelController : Behaviour
{
    public const int MAX_SLOT = 32;

    const float FlightSeconds = 1;

    internal Node TaskContent = null!;
    internal Node sourceItemTab = null!;

    /// <summary>
    /// Null when every slot has been bought, and while SetUpData is filling the grid.
    /// </summary>
    Node? buyTile;

    public int BuySlotCost { get; private set; }

    protected static DataController Data => DataController.Instance;

    static Node BtnInventory => Run.Scenes.Find<InventoryHolder>()!.Node;

    public virtual void SetUpData()
    {
        var state = Data.GetGameData();
        TaskContent.DestroyChildren();
        buyTile = null;
        foreach (var item in state.IIDInInventory)
        {
            TaskContent.Add(StorageLayout.StoredItem(out var tile));
            tile.SetUpData(item);
        }
        // Three items in eight slots give three tiles and five empty ones; the buy tile then
        // follows as the ninth child.
        while (TaskContent.Children.Count < state.InventorySlot)
            AddEmptySlot();
        if (state.InventorySlot < MAX_SLOT)
        {
            // The price is indexed by the slots already owned: the buyer of the ninth slot pays
            // entry 8. At MAX_SLOT there is no offer, and BuySlotCost keeps its last value.
            BuySlotCost = Catalogues.BuiltIn<int[]>("Buy_Slot")[state.InventorySlot];
            var offer = new InventoryItemBuySlotController();
            buyTile = TaskContent.Add(StorageLayout.BuySlot(offer));
            offer.SetUpData($"{BuySlotCost}");
        }
    }

    /// <summary>Puts a stored item back on the board.</summary>
    /// <returns>False when the board is full.</returns>
    public virtual bool OnItemClick(IngameItemData iid)
    {
        if (!PutBack(iid, Data.RemoveItemInventory))
            return false;
        // On true the tapped tile destroys its own node, so this empty slot takes its place and
        // the number of slots stays the same.
        AddEmptySlot();
        return true;
    }

    public virtual void OnBuySlot() => BuySlot("unlock_inventory", state => state.InventorySlot++);

    public virtual void OnBuyResourceItemSlot() =>
        BuySlot("unlock_sourceInventory", state => state.SourceInventorySlot++);

    /// <summary>Moves the stored items of the first source chain over to their stacks.</summary>
    public void MoveItemToInventory()
    {
        foreach (var tile in TaskContent.GetAll<InventoryItemController>())
        {
            // The buy tile is an InventoryItemController too, but its iid is null, so it is passed
            // over here.
            if (tile.iid is not { ID: not "" } item || item.GetItemTypeID() != ItemChains.FirstStoredSource)
                continue;
            // Reads the tile's position before the tile is destroyed; the flight uses a separate
            // prop, which outlives it.
            FlyToSourceTab(item.ID, tile.Node.WorldPosition);
            tile.Node.Destroy();
            AddEmptySlot();
            Data.RemoveItemInventory(item);
            Data.AddSourceItemInventory(item);
        }
        Node.GetInParents<InventoryPopup>()!.InitSourceInventory();
        MessageManager.Send(NoxMessageType.OnDataChange);
    }

    protected override void OnCreate() => SetUpData();

    /// <summary>
    /// Shared by inventories that keep items in different places; takeOut removes the item from the
    /// right one.
    /// </summary>
    protected static bool PutBack(IngameItemData iid, Action<IngameItemData> takeOut)
    {
        var board = GamePlayController.Instance;
        // The cell is found before anything is removed, so a full board leaves the item in
        // storage.
        if (board.GetRandomEmptyItemHolder() is not { } cell)
        {
            GamePlayState.Instance.ShowNotification(Text.Common("board_full"));
            return false;
        }
        takeOut(iid);
        // Must come before the spawn, so that the item reaches the board with its clocks already
        // moved on.
        ResumeTimers(iid);
        board.SpawnItemController(iid, cell, BtnInventory.WorldPosition);
        MessageManager.Send(NoxMessageType.OnItemSpawned, iid.ID, nameof(ITEM_STATUS.NONE));
        AudioController.Instance.PlaySoundGamePlay("sfx_spawn_manual");
        return true;
    }

    /// <summary>Nothing recharges in storage, so the running clocks move on by the time spent there.</summary>
    static void ResumeTimers(IngameItemData iid)
    {
        // A clock started at 1000, stored at 1100 and taken out at 1400 moves on by 300 to 1300,
        // so 100 seconds have still elapsed. A stamp of 0 is left at 0.
        double stored = Utils.SecondsSince(ref iid.InInventoryTimeStamp, ToolHelper.ConvertToUnixTimeNow());
        if (iid.DropItemTimeStamp != 0)
            iid.DropItemTimeStamp += stored;
        if (iid.SubTypeDropTimeStamp != 0)
            iid.SubTypeDropTimeStamp += stored;
    }

    void AddEmptySlot()
    {
        TaskContent.Add(StorageLayout.EmptySlot());
        // The new slot was added behind the buy tile, so the tile moves back to the end.
        buyTile?.SiblingIndex = TaskContent.Children.Count;
    }

    void BuySlot(string source, Action<GameData> grow)
    {
        // If the gems cannot be spent, nothing grows and nothing is saved. Otherwise the count
        // grows first, because the save and the rebuilt grid with its next price both depend on
        // it.
        if (!Gems.Spend(BuySlotCost, source))
            return;
        grow(Data.GetGameData());
        MessageManager.Send(NoxMessageType.OnDataChange);
        Data.SaveData(postData: true);
        SetUpData();
    }

    /// <summary>Along a curve that swings out to the right by a random amount at either end.</summary>
    void FlyToSourceTab(string itemId, Vector2 from)
    {
        var to = sourceItemTab.WorldPosition;
        var (leave, arrive) = (Vector2.UnitX * Run.Random.Between(0, 10), Vector2.UnitX * Run.Random.Between(0, 11));
        var prop = ItemProp.Spawn(from, itemId);
        Tween.Value(prop, 0, 1, FlightSeconds, t => Move(Ease.InOut.Apply(t))).Eased(Ease.InOut).Then(prop.Destroy);

        // The factor t * (1 - t) is 0 at both ends, so the prop starts and lands exactly on its
        // points. Halfway, with offsets of 4 and 8, it is 0.25 * 6 = 1.5 to the right of the
        // straight line.
        void Move(float t) =>
            prop.WorldPosition = Vector2.Lerp(from, to, t) + t * (1 - t) * Vector2.Lerp(leave, arrive, t);
    }
}
