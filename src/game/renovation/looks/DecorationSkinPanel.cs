using System.Globalization;

namespace Quillonmoor.Renovation;

/// <summary>The chooser of a piece's looks: it previews them on the map, and applies or sells them.</summary>
public sealed class DecorationSkinPanel : Behaviour, IMessageHandle
{
    const string adsName = "unlock_skin";
    const string openClip = "sfx_popup_open";
    const string sfxDecorationClip = "sfx_renovate";
    const int CloseMilliseconds = 500;
    const int TutorialPriority = 20;

    /// <summary>Opened from map mode rather than after a renovation.</summary>
    readonly bool shouldBackDecoration;

    internal Node content = null!;
    internal Label skinPrice = null!;
    internal StateMachine btnStateMachine = null!;

    DecorationSkinPanel(int furnitureId, bool shouldBackDecoration) =>
        (this.furnitureId, this.shouldBackDecoration) = (furnitureId, shouldBackDecoration);

    public int furnitureId { get; }

    /// <summary>The look previewed; -1 after somebody else has focused the piece.</summary>
    public int skin { get; private set; }

    static DecorationDataController Decoration => DecorationDataController.Instance;
    DecorationState decorationState => Decoration.GetDecorationState(furnitureId)!;
    int[] Prices => Decoration.GetDecorationData(furnitureId)!.skinPrices;
    bool IsForSale => skin > 0 && skin < Prices.Length && !decorationState.CanApplySkin(skin) && !this.Popup.IsClosing;

    /// <summary>Builds the chooser, for the caller to show or queue.</summary>
    public static DecorationSkinPanel Spawn(int furnitureId, bool shouldBackDecoration)
    {
        var panel = new DecorationSkinPanel(furnitureId, shouldBackDecoration);
        DecorationSkinLayout.Build(panel);
        return panel;
    }

    /// <summary>Clears the screen for a chooser and queues it.</summary>
    public static void Open(int furnitureId, bool shouldBackDecoration, int priority)
    {
        MainCanvas.ChangeState(MainCanvas.ChoosingLook);
        PanelQueuedManager.Instance.Push(Spawn(furnitureId, shouldBackDecoration).Node, priority);
    }

    public static LookCurrency CurrencyOf(int furnitureId, int skin) =>
        Decoration.GetDecorationState(furnitureId)!.skins.ElementAtOrDefault(skin) == DecorationState.Locked
            ? (LookCurrency)Decoration.GetDecorationData(furnitureId)!.currencies[skin]
            : LookCurrency.Owned;

    public void InitBtns()
    {
        skinPrice.Text = $"{Prices.ElementAtOrDefault(skin)}";
        btnStateMachine.ChangeState((int)CurrencyOf(furnitureId, skin));
    }

    public void Handle(Message message)
    {
        var change = LookChange.Of(message);
        if (change.FurnitureId != furnitureId)
            return;
        skin = change.Skin;
        if (skin > 0)
            InitBtns();
    }

    public void OnClickApplyBtn() => ApplySkin().Forget();

    public void OnClickGemPurchase()
    {
        if (!IsForSale || !Gems.Spend(Prices[skin], adsName))
            return;
        // The look is owned before the gems are saved as spent.
        decorationState.Skin = skin;
        DataController.Instance.SaveData(postData: true);
        MessageManager.Send(NoxMessageType.OnDataChange);
        OnClickApplyBtn();
    }

    public void OnClickWatchAds()
    {
        if (!IsForSale)
            return;
        if (!AdsController.Instance.IsRewardVideoAdsReady())
        {
            MessagePanel.Spawn(RenovationText.Of("no_advert"));
            return;
        }
        int wanted = skin;
        var state = decorationState;
        RewardedAdvert.Show(adsName, OnUserEarnReward, onClosed: OnAdsClose, counted: false);

        // Owned and saved as the advert pays, while it may still be up, and whether or not the chooser is still open;
        // applied once it has closed, or shown on the buttons if the player has looked at another look since. A chooser
        // that has gone by then leaves the piece to put it on by itself, so that the map shows the look that is saved.
        Action OnUserEarnReward()
        {
            state.Skin = wanted;
            if (IsDestroyed || this.Popup.IsClosing)
                MessageManager.Send(NoxMessageType.OnChangeFurnitureSkin, furnitureId, wanted, true, false);
            return () =>
            {
                if (IsDestroyed || this.Popup.IsClosing)
                    return;
                if (skin == wanted)
                    OnClickApplyBtn();
                else if (skin > 0)
                    InitBtns();
            };
        }
    }

    /// <summary>Nothing waits for the close: the look bought is applied by what shows the reward, after the close.</summary>
    public void OnAdsClose() { }

    /// <summary>Leaves the piece with the look it had. A renovation that has just been paid is still celebrated.</summary>
    public void OnClickClose()
    {
        if (!shouldBackDecoration)
        {
            skin = decorationState.Skin;
            OnClickApplyBtn();
        }
        else if (this.Popup.Close())
        {
            LookChange.Preview(furnitureId);
            ReturnToMapMode().Forget();
        }
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(openClip);
        MapCamera.Instance.Lift = DecorationSkinLayout.MapLift;
        LookChange.Preview(furnitureId);
        skin = decorationState.Skin;
        for (int look = 1; look < Prices.Length; look++)
            SkinElement.Spawn(furnitureId, look, content);
        InitBtns();
        this.Subscribe(NoxMessageType.OnChangeFurnitureSkin);
    }

    protected override void OnDestroy()
    {
        MapCamera.Current?.Lift = 0;
        MessageManager.Send(
            NoxMessageType.OnDecorationStateDisable,
            furnitureId.ToString(CultureInfo.InvariantCulture)
        );
    }

    async Task ApplySkin()
    {
        if (!this.Popup.Close())
            return;
        var scene = Run.Scenes.ActiveRoot;
        if (decorationState.CanApplySkin(skin))
        {
            AudioController.Instance.PlaySfx(sfxDecorationClip);
            Decoration.SetDecorationSkin(furnitureId, skin, shouldPlayAppearAnimation: true, isTaskDecoration: false);
        }
        await (shouldBackDecoration ? ReturnToMapMode() : ReturnHome());
        MessageManager.Send(NoxMessageType.OnDataChange);
        await Run.Delay(500);
        if (!scene.IsDestroyed && !SceneController.Instance.isLoading)
            AdsController.Instance.AfterInterstitial(then: null, today => today.decorCount++);
    }

    async Task ReturnToMapMode()
    {
        await Run.Delay(CloseMilliseconds);
        // Its last message hides the renovate bubbles, so it must be gone before map mode shows them.
        Node.Destroy();
        MainCanvas.ChangeState(MainCanvas.MapMode);
    }

    async Task ReturnHome()
    {
        MainCanvas.ChangeState(MainCanvas.Home);
        if (furnitureId == Furniture.First && Opening.FirstSkin.IsDue)
        {
            PanelQueuedManager.Instance.Spawn(Opening.FirstSkin.Template, TutorialPriority);
            return;
        }
        await Run.Delay(1000);
        Decoration.FocusNextTask();
    }
}
