namespace Quillonmoor.Economy;

/// <summary>The celebration: Tessolde cheers over a ribbon, and the rewards stand in a sunburst under falling confetti.</summary>
public static class RewardPanelLayout
{
    const float RowWidth = 1000;

    public static Node Build(RewardPanelController panel)
    {
        panel.rewardParents = [Ui.Row().Named("UpperRow"), Ui.Row().Named("LowerRow")];
        panel.adsBtn = Ui.AdvertButton(Words("double"), panel.OnClickDoubleRewards, width: 420, height: 132);
        var collect = Ui.Button(Words("collect"), panel.OnClickClose, width: 420, height: 132).Named("Collect");
        var glow = Ui.Icon("glow", 1300);
        glow.Colour = Theme.Gold.WithAlpha(150);

        var window = Ui.Group(
            Screen.Reference.X,
            Screen.Reference.Y,
            Ui.Group(0, 0, glow, Effects.Rays(1250), Effects.Glints(900, 700, rate: 9)).At(0, 90),
            Effects.Confetti().At(-330, -120).Turned(-12),
            Effects.Confetti().At(330, -120).Turned(12),
            Ui.Icon(Art.Character("tessolde_cheer"), 460).At(0, -540).Bobbing(12),
            Ui.Ribbon(Words("title"), 680).At(0, -300),
            Ui.Column(panel.rewardParents).At(0, 90),
            Ui.Row(panel.adsBtn, collect).At(0, 530)
        );
        var overlay = Ui.Overlay(window).Named("RewardPanel").With(panel);
        // No panel stands between the rewards and a busy board, so the scene is dimmed further than for a popup.
        overlay.GetInChildren<Box>()!.Colour = Theme.Dimmer.WithAlpha(222);
        return overlay;
    }

    /// <summary>A lone reward stands large; many shrink until their rows fit.</summary>
    public static float ElementSize(int count, int perRow) =>
        count <= 1 ? 360 : Math.Min(250, (RowWidth + Ui.Gap) / perRow - Ui.Gap);

    static Text Words(string key) => Text.Of("rewards", key);
}
