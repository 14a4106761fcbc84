namespace Quillonmoor.Economy;

/// <summary>The full-screen shop: the balances over one scrolling page per tab.</summary>
public sealed class ShopPanelController : Behaviour, IMessageHandle
{
    const string popUpClip = "sfx_popup_open";
    const int CloseDelayMilliseconds = 100;
    const float CloseSeconds = 0.25f;

    internal Node dailyOfferNotification = null!;

    /// <summary>By <see cref="ShopTab"/>.</summary>
    internal Toggle[] toggles = [];
    internal ScrollView[] scrolls = [];
    internal BalanceHeader balances = null!;

    /// <summary>Where the pictures of won items fly: 0 over the board, 1 elsewhere.</summary>
    internal Node[] itemsTaget = [];

    ShopTab focusRegion;
    bool scrollToBottom;
    bool isClosing;

    /// <summary>The open shop; none once it has been told to close.</summary>
    public static ShopPanelController? Current =>
        Run
            .Scenes.ActiveRoot.Children.Select(child => child.Get<ShopPanelController>())
            .FirstOrDefault(shop => shop is { isClosing: false });

    /// <summary>A canvas position.</summary>
    public Vector2 ItemTarget => itemsTaget[Run.Scenes.ActiveName == SceneNames.Merge ? 0 : 1].CanvasPosition;

    static DataController Data => DataController.Instance;

    /// <summary>Opens the shop, or brings the open one to the front.</summary>
    public static void Spawn(ShopTab focusRegion = ShopTab.None, bool scrollToBottom = false)
    {
        var shop = Current ?? new();
        (shop.focusRegion, shop.scrollToBottom) = (focusRegion, scrollToBottom);
        Run.Scenes.ActiveRoot.Add(shop.Node ?? ShopLayout.Build(shop));
        shop.Focus();
    }

    /// <summary>Takes gems for something in the shop and logs it. With too few, the shop turns to its currency tab.</summary>
    public static bool Pay(int price, string source)
    {
        if (Data.Gem >= price)
            return Gems.Spend(price, source);
        AudioController.Instance.PlaySfx("sfx_refuse");
        Current?.ChooseShopElement(ShopTab.Currency);
        return false;
    }

    public void ChooseShopElement(ShopTab tab)
    {
        toggles[(int)tab].IsOn = true;
        if (scrollToBottom)
            scrolls[(int)tab].ScrollTo(1);
    }

    public void OnClickClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        AdsController.Instance.AfterInterstitial(
            () => Run.Delay(CloseDelayMilliseconds).OnCompleted(Close),
            today => today.outShopCount++
        );
    }

    public void Handle(Message message) => Refresh();

    protected override void OnCreate()
    {
        AdsController.Instance.HideBannerAds();
        AudioController.Instance.PlaySfx(popUpClip);
        Refresh();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    void Focus()
    {
        if (focusRegion != ShopTab.None)
            ChooseShopElement(focusRegion);
        else if (DailyOfferRegion.IsAnyOfferActive())
            ChooseShopElement(ShopTab.Items);
    }

    void Refresh()
    {
        balances.Refresh();
        dailyOfferNotification.Active = DailyOfferRegion.CanClaimDailyOfferReward();
    }

    void Close()
    {
        if (IsDestroyed)
            return;
        this.Popup.Close(CloseSeconds);
        // The banner itself comes back only on the home screen.
        if (Current is null)
            AdsController.Instance.ShowBannerAds();
    }
}
