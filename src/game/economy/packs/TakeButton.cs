namespace Quillonmoor.Economy;

/// <summary>The button by which a pack is taken. It is grey while its pack is not on offer.</summary>
public sealed class TakeButton(string packId, Func<bool>? isOnOffer) : Behaviour, IMessageHandle
{
    Node take = null!;
    Node idle = null!;
    Label idleText = null!;

    public string packId { get; } = packId;

    /// <param name="isOnOffer">None for a pack that can always be taken.</param>
    public static Node Build(
        PackController pack,
        string packId,
        float width,
        float height,
        Func<bool>? isOnOffer = null
    )
    {
        var button = new TakeButton(packId, isOnOffer);
        button.take = Ui.Button(ShopText.Of("take"), pack.OnClickPurchase, width: width, height: height).Named("Take");
        button.idle = ShopLayout.IdleButton("", out button.idleText, width, height);
        return Ui.Group(width, height, button.take, button.idle).Named(nameof(TakeButton)).With(button);
    }

    /// <returns>Whether the pack can be taken now.</returns>
    public bool Refresh()
    {
        bool onOffer = isOnOffer?.Invoke() ?? true;
        (take.Active, idle.Active) = (onOffer, !onOffer);
        idleText.Text = ShopText.Of(InstantStamp.Get(packId) > 0 ? "taken" : "ended");
        return onOffer;
    }

    public void Handle(Message message) => Refresh();

    protected override void OnCreate() => this.SubscribeWhileShown(NoxMessageType.OnDataChange);

    protected override void OnEnable() => Refresh();
}
