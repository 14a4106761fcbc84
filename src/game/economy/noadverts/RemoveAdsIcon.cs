namespace Quillonmoor.Economy;

/// <summary>The edge icon of the offer to switch interstitials off. After one has been shown, the offer opens by itself.</summary>
public sealed class RemoveAdsIcon : Behaviour, IMessageHandle
{
    const int Priority = 99;
    const double RestSeconds = 1800;

    readonly IconPopup popup = new(() => RemoveAdsLayout.Build(new()));

    /// <summary>The game time from which the offer rests before it opens by itself again.</summary>
    public static double autoShowTimeStamp
    {
        get => Run.Local<Rest>().Since;
        set => Run.Local<Rest>().Since = value;
    }

    public static Node Build()
    {
        var icon = new RemoveAdsIcon();
        return new EdgeIcon(nameof(RemoveAdsIcon), "no_adverts", RemoveAdsLayout.Words("icon"), icon.OnClick).With(
            icon
        );
    }

    public void InitIcon()
    {
        Node.Active = PlayerClassifyController.Instance.GetPlayerClassifyLevel() is 1 or 2;
        if (Time.Now - autoShowTimeStamp <= RestSeconds || AdsController.Instance.interstitialTimeStamp <= 0)
            return;
        autoShowTimeStamp = Time.Now;
        OnClick();
    }

    public void OnClick() => popup.Queue(Priority);

    public void Handle(Message message) => InitIcon();

    protected override void OnStart()
    {
        this.Subscribe(NoxMessageType.OnDataChange);
        InitIcon();
    }

    sealed class Rest
    {
        public double Since = -RestSeconds;
    }
}
