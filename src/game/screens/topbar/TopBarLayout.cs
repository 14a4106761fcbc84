namespace Quillonmoor.Screens;

/// <summary>Energy, coins and gems in a row along the top of the window, with the settings at its right end.</summary>
public static class TopBarLayout
{
    /// <summary>What the bar takes of the top of a screen, its energy countdown included.</summary>
    public const float Height = 150;

    public const float Margin = 14;
    public const float Spacing = 12;
    public const float EnergyWidth = 332;
    public const float GoldWidth = 308;
    public const float GemWidth = 268;

    public static Node Build()
    {
        var bar = new TopBarController();
        bar.energy = new(CollectibleId.Energy, EnergyWidth, bar.OnClickEnergyBtn);
        bar.gold = new(CollectibleId.Gold, GoldWidth, bar.OnClickGoldIcon);
        bar.ruby = new(CollectibleId.Gem, GemWidth, () => bar.OnClickOpenShop(ShopTab.Currency));
        bar.energyCountDown = EnergyCountdown(out bar.energyCountDownText);
        var row = Ui.Row(bar.energy, bar.gold, bar.ruby, SettingBtnController.Build())
            .Spaced(Spacing)
            .Pin(Align.TopLeft, Margin, Margin);
        return Ui.Group(Screen.Reference.X, Height, row, bar.energyCountDown).Named("TopBar").Pin(Align.Top).With(bar);
    }

    /// <summary>The pill under the energy counter, hidden at first.</summary>
    public static Node EnergyCountdown(out Label label)
    {
        label = Ui.Label("", Theme.Strong with { Size = 28, Colour = Theme.Cream }).Within(120, 40);
        return Ui.Plate(Theme.DarkPill, 132, 42, label).Named("EnergyCountdown").Pin(Align.TopLeft, 126, 98).Hidden();
    }
}
