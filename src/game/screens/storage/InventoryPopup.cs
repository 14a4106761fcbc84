namespace Quillonmoor.Screens;

/// <summary>The storage: the item inventory, and on a second tab the source inventory.</summary>
public sealed class InventoryPopup : Behaviour
{
    public const string ItemTab = "ItemTabBtn";
    public const string SourcesTab = "SourcesTabBtn";

    const string openClip = "sfx_popup_open";

    internal StateMachine tabStateMachine = null!;

    public InventoryPanelController itemInventoryPanel { get; } = new();
    public SourceInventoryPanelController sourceInventoryPanel { get; } = new();

    /// <summary>Opens the storage on its item tab.</summary>
    /// <param name="withSources">Whether it has the tabs that lead to the source inventory.</param>
    public static InventoryPopup Spawn(bool withSources)
    {
        var popup = new InventoryPopup();
        var root = StorageLayout.Build(popup, withSources);
        popup.InitState(0);
        Run.Scenes.ActiveRoot.Add(root);
        return popup;
    }

    public void InitState(int tab)
    {
        if (tab == 0)
            OnClickItemInventory();
        else if (tab == 1)
            OnClickSourceInventory();
    }

    public void OnClickItemInventory() => ShowTab(ItemTab);

    public void OnClickSourceInventory() => ShowTab(SourcesTab);

    public void MoveItemToSourceInventory() => itemInventoryPanel.MoveItemToInventory();

    public void InitSourceInventory() => sourceInventoryPanel.RefreshData();

    public void OnHide() => this.Popup.Close();

    protected override void OnStart() => AudioController.Instance.PlaySfx(openClip);

    void ShowTab(string tab)
    {
        itemInventoryPanel.Node.Active = tab == ItemTab;
        sourceInventoryPanel.Node.Active = tab == SourcesTab;
        tabStateMachine.ChangeState(tab);
    }
}
