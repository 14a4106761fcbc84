namespace Quillonmoor.Economy;

/// <summary>A screen's shop button, with a badge while a daily offer waits.</summary>
public sealed class ShopIconController(Node notificationIcon) : Behaviour, IMessageHandle
{
    /// <summary>The button for the edge of the home screen.</summary>
    public static Node BuildEdgeIcon()
    {
        var icon = new EdgeIcon("ShopIcon", "shop", ShopText.Of("shop"), OnClickIcon);
        return icon.With(new ShopIconController(icon.Badge));
    }

    public static void OnClickIcon() => ShopPanelController.Spawn(ShopTab.Items);

    public void Handle(Message message) => Refresh();

    protected override void OnCreate()
    {
        Refresh();
        this.Subscribe(NoxMessageType.OnLoadingCompleted, NoxMessageType.OnCompleteTask, NoxMessageType.OnDataChange);
    }

    void Refresh() => notificationIcon.Active = DailyOfferRegion.CanClaimDailyOfferReward();
}
