namespace Quillonmoor.Screens;

/// <summary>The balances at the top of a play scene. Energy regenerates here, so only while such a scene is shown.</summary>
public sealed partial class TopBarController : Singleton<TopBarController>, IMessageHandle
{
    internal CurrencyCounter energy = null!;
    internal CurrencyCounter gold = null!;
    internal CurrencyCounter ruby = null!;
    internal Node energyCountDown = null!;
    internal Label energyCountDownText = null!;

    /// <summary>Game time of the last regeneration tick.</summary>
    double timeStamp;

    /// <summary>An effect is counting; a refresh waits, so that no number runs ahead of its flying props.</summary>
    bool isUpdating;
    bool isRefreshDue;

    /// <summary>The version of the holds that the counters show.</summary>
    int heldSeen;

    static DataController Data => DataController.Instance;

    public void Handle(Message message) => Refresh();

    public void OnClickEnergyBtn()
    {
        if (Data.Energy > 0 || Data.IsDoneTutorial(Tutorials.Energy))
            BuyEnergyController.Spawn();
        else
            BoardLessons.Energy.Spawn();
    }

    public void OnClickGoldIcon() => DecorationLoopPanel.Spawn();

    public void OnClickOpenShop(ShopTab regionIndex) => OpenShop(regionIndex, scrollToBottom: false);

    public void OnClickOpenShopAndScrollToBot(ShopTab regionIndex) => OpenShop(regionIndex, scrollToBottom: true);

    public void UpdateTextEnergyCountTime(bool active, string text)
    {
        energyCountDown.Active = active;
        if (active)
            energyCountDownText.Text = text;
    }

    protected override void OnRegistration()
    {
        Refresh();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    protected override void OnFrame()
    {
        // A hold let go of with nothing to fly it home shows at once.
        if (HeldReward.HasChanged(ref heldSeen))
            Refresh();
        if (Time.Now - timeStamp <= 1)
            return;
        timeStamp = Time.Now;
        RegenerateEnergy();
    }

    static void OpenShop(ShopTab tab, bool scrollToBottom)
    {
        Prefs.SetInt(DataController.ShouldShowTopNotificationKey, 0);
        ShopPanelController.Spawn(tab, scrollToBottom);
    }

    void Refresh()
    {
        isRefreshDue = isUpdating;
        if (isUpdating)
            return;
        energy.Refresh();
        gold.Refresh();
        ruby.Refresh();
    }

    void RegenerateEnergy()
    {
        if (Data.Energy >= DataController.ENERGY_MAX)
        {
            UpdateTextEnergyCountTime(false, "");
            return;
        }
        int elapsed = Data.EnergyWaited;
        if (elapsed >= DataController.ENERGY_COOLDOWN)
        {
            Data.Energy = Math.Min(DataController.ENERGY_MAX, Data.Energy + elapsed / DataController.ENERGY_COOLDOWN);
            Data.GetGameData().EnergyTimeStamp = ToolHelper.ConvertToUnixTimeNow();
            MessageManager.Send(NoxMessageType.OnDataChange);
            energy.Bounce();
        }
        UpdateTextEnergyCountTime(true, ToolHelper.GetTextTime(DataController.ENERGY_COOLDOWN - elapsed));
    }
}
