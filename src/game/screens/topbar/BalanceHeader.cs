namespace Quillonmoor.Screens;

/// <summary>The balances of a screen that covers the top bar. They stand where the bar's do, so that rewards fly to them.</summary>
public sealed class BalanceHeader : Behaviour, IMessageHandle
{
    readonly CurrencyCounter[] counters =
    [
        new(CollectibleId.Energy, TopBarLayout.EnergyWidth, null),
        new(CollectibleId.Gold, TopBarLayout.GoldWidth, null),
        new(CollectibleId.Gem, TopBarLayout.GemWidth, null),
    ];

    Label energyCountDownText = null!;

    /// <summary>Game time at which the countdown was last written.</summary>
    double timeStamp;

    /// <summary>The version of the holds that the counters show.</summary>
    int heldSeen;

    public static Node Build(out BalanceHeader header) =>
        Ui.Group(
                Screen.Reference.X,
                TopBarLayout.Height,
                Ui.Row((header = new()).counters)
                    .Spaced(TopBarLayout.Spacing)
                    .Pin(Align.TopLeft, TopBarLayout.Margin, TopBarLayout.Margin),
                TopBarLayout.EnergyCountdown(out header.energyCountDownText)
            )
            .Named("Header")
            .Pin(Align.Top)
            .With(header);

    public void Refresh()
    {
        foreach (var counter in counters)
            counter.Refresh();
        ShowEnergyCountdown();
    }

    public void Handle(Message message) => Refresh();

    protected override void OnCreate()
    {
        Refresh();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    protected override void OnFrame()
    {
        if (HeldReward.HasChanged(ref heldSeen))
            Refresh();
        else if (Time.Now - timeStamp >= 1)
            ShowEnergyCountdown();
    }

    void ShowEnergyCountdown()
    {
        timeStamp = Time.Now;
        var data = DataController.Instance;
        energyCountDownText.Parent!.Active = data.Energy < DataController.ENERGY_MAX;
        energyCountDownText.Text = ToolHelper.GetTextTime(DataController.ENERGY_COOLDOWN - data.EnergyWaited);
    }
}
