/*
 * Builds the window of the level-up chest and hands the panel the nodes it works with. Build sets
 * rewardParents and chestPos before it attaches the panel on its last line, because the panel's
 * OnStart puts the rewards into those rows and lets them rise from chestPos. One real-time
 * animator runs the show: Open plays first and passes to Idle, which loops.
 */
namespace Quillonmoor.State;

/// <summary>The new level's star over a ribbon, and under the rewards a chest that shakes and bursts open.</summary>
public static class LevelChestLayout
{
    const float ChestY = 400;

    public static Node Build(LevelRewardPanelController panel)
    {
        // The panel gives the upper row the first (Count + 1) / 2 rewards, so five split into
        // three and two.
        panel.rewardParents = [Ui.Row().Named("UpperRow"), Ui.Row().Named("LowerRow")];
        var star = LevelLayout.Star(340, out var number).With(new LevelLabelText(number));
        var chest = Ui.Icon("chest", 400).Named("Chest");
        var burst = Ui.Group(
                0,
                0,
                Effects.Sparks(count: 26, speed: 1500),
                Effects.Confetti(90).Turned(-16),
                Effects.Confetti(90).Turned(16),
                Effects.Glints(900, 1300, rate: 12).At(0, -480)
            )
            .Hidden();
        var glow = Ui.Icon("glow", 900);
        glow.Colour = Theme.Gold;
        // The shake and the swelling act on the chest inside this group, so chestPos, from which
        // the rewards rise, stays still.
        panel.chestPos = Ui.Group(0, 0, glow, chest).At(0, ChestY);

        // The cue at 0.28 comes just after the last shake key at 0.27, so the chest swaps to its
        // open picture and the hidden burst appears as the swelling starts.
        var show = new Animator { DefaultState = "Open", RealTime = true };
        show.State("Open", 1.1f)
            .Scale(star, (0, 0), (0.6f, 1, Ease.OutBack))
            .Rotate(star, (0, -200), (0.6f, 0, Ease.Out))
            .Rotate(chest, (0, 0), (0.06f, -9), (0.13f, 9), (0.2f, -9), (0.27f, 0))
            .Scale(chest, (0.15f, 1), (0.27f, 0.85f), (0.38f, 1.25f, Ease.Out), (0.7f, 1))
            .Fade(glow, (0.2f, 0), (0.4f, 1))
            .Cue(0.28f, () => (chest.Sprite, burst.Active) = (Art.Ui("chest_open"), true))
            .Then("Idle");
        show.State("Idle", 1.6f)
            .Scale(star, (0, 1), (0.5f, 1.07f), (1, 1))
            .Fade(glow, (0, 1), (0.5f, 0.6f), (1, 1))
            .Loop();

        var window = Ui.Group(
            Screen.Reference.X,
            Screen.Reference.Y,
            Effects.Rays(1100).At(0, -640),
            star.At(0, -670),
            Ui.Ribbon(CounterText.Of("level_up"), 680).At(0, -450),
            Ui.Icon(Art.Character("tessolde_cheer"), 400).At(-320, ChestY - 14).Bobbing(12),
            Ui.Icon(Art.Character("customer_1"), 300).At(330, ChestY + 52).Bobbing(8),
            Ui.Plate(Theme.Ledge, 1000, 64).At(0, ChestY + 190),
            panel.chestPos,
            Ui.Column(panel.rewardParents).At(0, -100),
            Ui.Button(Text.Of("rewards", "collect"), panel.OnClickClose, width: 460, height: 132)
                .Named("Collect")
                .At(0, 730),
            burst.At(0, ChestY)
        );
        return Ui.Overlay(window.With(show)).Named("LevelChest").With(panel);
    }
}
