namespace Quillonmoor.Economy;

/// <summary>The edge icon of a timed offer: it shows the time left, and queues the offer's panel.</summary>
public abstract class OfferIcon : Behaviour, IMessageHandle
{
    protected const int UNLOCK_LEVEL = LevelPanelController.FeatureUnlockLevel;

    IconPopup? panel;

    protected static bool HasUnlockLevel => LevelPanelController.GetCurrentLevel() >= UNLOCK_LEVEL;

    protected abstract bool IsOnOffer { get; }

    /// <summary>What the countdown counts down.</summary>
    protected abstract Lifespan Offer { get; }
    protected virtual int Priority => 20;

    Label coundownText => ((EdgeIcon)Node).Caption;

    /// <param name="art">A drawing of the ui folder.</param>
    public Node Build(string name, string art) => new EdgeIcon(name, art, "", OnClick).With(this);

    /// <summary>Queues the panel, unless it is waiting or showing already.</summary>
    public virtual void OnClick() => (panel ??= new(BuildPanel)).Queue(Priority);

    public void Handle(Message message) => Node.Active = IsOnOffer;

    protected abstract Node BuildPanel();

    protected virtual void OnCountdownEnd() => coundownText.Parent!.Active = false;

    protected override void OnCreate() => this.Subscribe(NoxMessageType.OnDataChange, NoxMessageType.OnCompleteTask);

    protected override void OnEnable()
    {
        Node.Active = IsOnOffer;
        if (Node.Active)
            Countdown.Until(coundownText, Offer, OnCountdownEnd);
    }
}
