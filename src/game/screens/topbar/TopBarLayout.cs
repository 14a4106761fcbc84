namespace Quillonmoor.Screens;

/// <summary>Energy, coins and gems in a row along the top of the window, with the settings at its right end.</summary>
public static class TopBarLayout
{
    /// <summary>What the bar takes of the top of a screen, its energy countdown included.</summary>
    public const float Height = 150;

    const float Margin = 14;

    public static Node Build()
    {
        var bar = new TopBarController();
        bar.energy = new(CollectibleId.Energy, 332, bar.OnClickEnergyBtn);
        bar.gold = new(CollectibleId.Gold, 308, bar.OnClickGoldIcon);
        bar.ruby = new(CollectibleId.Gem, 268, () => bar.OnClickOpenShop(Gems.CurrencyTab));
        bar.energyCountDownText = Ui.Label("", Theme.Strong with { Size = 28, Colour = Theme.Cream }).Within(120, 40);
        bar.energyCountDown = Ui.Plate(Theme.DarkPill, 132, 42, bar.energyCountDownText)
            .Named("EnergyCountdown")
            .Pin(Align.TopLeft, 126, 98)
            .Hidden();
        var row = Ui.Row(bar.energy, bar.gold, bar.ruby).Spaced(12).Pin(Align.TopLeft, Margin, Margin);
        return Ui.Group(Screen.Reference.X, Height, row, bar.energyCountDown).Named("TopBar").Pin(Align.Top).With(bar);
    }
}
