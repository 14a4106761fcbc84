namespace Quillonmoor.Economy;

/// <summary>Keeps an offer's popup true to its offer: it closes once the offer is over, and gives up a turn that came too late.</summary>
public sealed class OfferPanel(Func<bool> isOnOffer, Action close) : Behaviour, IMessageHandle
{
    public void Handle(Message message)
    {
        if (!isOnOffer())
            close();
    }

    protected override void OnStart()
    {
        if (!isOnOffer())
        {
            Node.Destroy();
            return;
        }
        AudioController.Instance.PlaySfx("sfx_popup_open");
        this.Subscribe(NoxMessageType.OnDataChange);
    }
}
