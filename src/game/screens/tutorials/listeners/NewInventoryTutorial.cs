namespace Quillonmoor.Screens;

/// <summary>Has the player store the best market source, and works the storage popup for the steps that follow.</summary>
public sealed class NewInventoryTutorial(Node inventoryBtn) : StoreItemTutorial(inventoryBtn)
{
    public InventoryPopup? inventoryPopup { get; private set; }

    protected override int Stored => State.IIDSourceInInventory.Count;

    public void OnClickInventory()
    {
        if (InventoryHolder.IsUnlocked)
            inventoryPopup = InventoryPopup.Spawn(withSources: true);
        else
            GamePlayState.Instance.ShowNotification(Text.Common("function_locked"));
    }

    public void OnClickSourceInventoryTab() => inventoryPopup?.OnClickSourceInventory();

    public void MoveItemToInventory() => inventoryPopup?.MoveItemToSourceInventory();

    protected override ItemHolder? ChooseCell() => Board.GetHighestItemHolder(ItemChains.FirstStoredSource);
}
