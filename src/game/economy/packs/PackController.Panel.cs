namespace Quillonmoor.Economy;

public sealed partial class PackController : Behaviour
{
    public const string DefaultPackId = "tovrane.ostranyfell.coinpack1";

    const int WrappingMilliseconds = 700;
    const float CloseSeconds = 0.25f;

    TakeButton? takeButton;
    StateMachine? activeIAPProcessPanel;

    /// <summary>Raised when the player takes the pack.</summary>
    public event Action? Began;

    /// <summary>Raised when the overlay of a take has gone.</summary>
    public event Action? Ended;

    public string packId { get; private set; } = DefaultPackId;

    /// <summary>Grants a pack of the table, and records its price and the instant along with it.</summary>
    /// <returns>None, with nothing changed, for a pack that is unknown or malformed.</returns>
    public static Pack? Take(string packId)
    {
        if (IAPPackHelper.GetPack(packId) is not { } pack)
        {
            Log.Error($"There is no pack \"{packId}\"");
            return null;
        }
        if (!Check(pack))
            return null;
        const string Total = PlayerClassifyController.TOTAL_IAP_SPENDED;
        Prefs.SetFloat(Total, Prefs.GetFloat(Total) + pack.Price);
        InstantStamp.Mark(packId);
        // Before the grant, whose save then holds the price too.
        DataController.Instance.OnUserRecharge(pack.Price);
        ConsumeProduct(pack);
        Prefs.Save();
        return pack;
    }

    public void OnClickPurchase()
    {
        if (activeIAPProcessPanel is { IsDestroyed: false } || takeButton?.Refresh() == false)
            return;
        var overlay = PackOverlayLayout.Build(IAPPackHelper.Require(packId), () => Ended?.Invoke());
        activeIAPProcessPanel = Run.Scenes.ActiveRoot.Add(overlay).Get<StateMachine>();
        Began?.Invoke();
        Run.Delay(WrappingMilliseconds).OnCompleted(Settlement.Owe(() => OnCompletePurchase(packId)).Settle);
    }

    public void OnCompletePurchase(string packId)
    {
        bool isFirst = Prefs.GetFloat(PlayerClassifyController.TOTAL_IAP_SPENDED) <= 0;
        if (Take(packId) is null)
            return;
        takeButton?.Refresh();
        activeIAPProcessPanel?.ChangeState(PackOverlayLayout.RewardState);
        if (!isFirst)
            return;
        string level = DataController.Instance.ListGameCurrentTasks.LastOrDefault()?.TaskID ?? "";
        FirebaseServiceController.Analytics.LogEvent("first_inapp", ("source", this.packId), ("level", level));
        AdsController.Instance.HideBannerAds();
    }

    public void OnClickClose() => this.Popup.Close(CloseSeconds);

    protected override void OnEnable()
    {
        takeButton = Node.GetInChildren<TakeButton>();
        packId = takeButton?.packId ?? packId;
    }
}
