/*
 * Builds the level badge, the milestones card, the numbered star used by the badge and the chest
 * window, and the star that flies to the badge. Badge creates the MilestonesPopup and ties its
 * click to it, but the popup gets its heading, bar and icons only in Milestones. That must
 * therefore run with the same popup before LevelPanelController first shows progress, which writes
 * to all three.
 */
namespace Quillonmoor.State;

/// <summary>Tessolde in her hatch with the level under her, and the milestones card that drops from it.</summary>
public static class LevelLayout
{
    public const float BadgeWidth = 228;

    const float BadgeHeight = 318;
    const float PortraitHeight = 226;

    public static Node Badge(LevelPanelController panel)
    {
        // The portrait clips what it holds, so the bobbing picture is cut to a window of 212 by
        // 226.
        var tessolde = Ui.Picture(Art.Character("tessolde_smile"), 280).Pin(Align.Top, 4, 2);
        var portrait = new Node("Portrait") { Clips = true }
            .Sized(BadgeWidth - 16, PortraitHeight)
            .Pin(Align.Top, y: 6)
            .Holding(tessolde.Bobbing(-4));
        // These sparks do not play when the badge appears; the cue in the Active state starts
        // them.
        var sparks = Effects.Sparks(count: 18, speed: 760, playsWhenShown: false);
        // Star hands its label to the panel, which writes the level there and aims flying stars at
        // it.
        var star = Star(112, out panel.levelText).Holding(sparks);
        panel.progressBar = new ProgressBar(BadgeWidth - 32, 48, Theme.GoldFill).Pin(Align.Bottom, y: -22);
        panel.milestones = new MilestonesPopup();

        // No default state is set, so the controller starts these by name: Gain when a flying star
        // lands, Active when the level changes. Key times are shares of a state's length, so Gain
        // peaks at 0.35 of 0.3 seconds, about 0.1 seconds in.
        var animator = panel.levelUpAnimator = new Animator();
        animator.State("Gain", 0.3f).Scale(star, (0, 1), (0.35f, 1.3f, Ease.Out), (1, 1));
        animator
            .State("Active", 1)
            .Scale(star, (0, 1), (0.3f, 1.8f, Ease.OutBack), (1, 1))
            .Rotate(star, (0, 0), (0.7f, 360))
            .Cue(0.1f, sparks.Play)
            .Then("Gain");

        return Ui.Plate(
                Theme.Hatch,
                BadgeWidth,
                BadgeHeight,
                Ui.Plate(Theme.Well, BadgeWidth - 32, PortraitHeight - 10).Pin(Align.Top, y: 16),
                portrait,
                Ui.Plate(Theme.Hatch with { Radius = 10, Depth = 2 }, BadgeWidth, 22).Pin(Align.Top, y: PortraitHeight),
                panel.progressBar,
                star.On(Align.BottomLeft, 52, -120)
            )
            .Named("LevelBadge")
            .OnClick(panel.milestones.Toggle)
            .With(animator, panel);
    }

    /// <summary>Hidden at first. Presses pass through it to the board.</summary>
    public static Node Milestones(MilestonesPopup popup, Node badge)
    {
        // The popup closes on a press outside the badge. It needs the badge to leave a press there
        // to Toggle, or the card would close and the click would open it again.
        popup.badge = badge;
        popup.heading = Ui.Label("", Theme.Strong).Within(940, 56).Pin(Align.Top, y: 26);
        // The icons are made once and reused. A level with three milestones shows slots 2, 3 and 4
        // and hides the first two. They sit in the bar because their anchors are set as shares of
        // its width.
        popup.rewardIcons = [.. Enumerable.Range(0, MilestonesPopup.MaxMilestones).Select(_ => new MilestoneIcon())];
        popup.progressBar = new ProgressBar(860, 52, Theme.GoldFill)
            .Pin(Align.BottomLeft, 56, -44)
            .Holding(popup.rewardIcons);
        var tip = Ui.Plate(Theme.Panel with { Radius = 10, Depth = 0 }, 64, 64).On(Align.TopLeft, 110, 8).Turned(45);
        var card = Ui.Group(1032, 340, tip, Ui.Plate(Theme.Panel, 1032, 340), popup.heading, popup.progressBar);
        card.IgnoresPointer = true;

        var animator = new Animator { DefaultState = "Appear", RealTime = true };
        animator.State("Appear", 0.22f).Fade(card, (0, 0), (0.5f, 1)).MoveY(card, (0, -40), (1, 0, Ease.OutBack));
        return card.Named("Milestones").OnLayer(Layers.Popup - 1).Hidden().With(animator, popup);
    }

    /// <summary>The golden star that carries a level's number.</summary>
    public static Node Star(float size, out Label number) =>
        Ui.Icon("star", size)
            .Named("LevelStar")
            .Holding(
                number = Ui.Label("", Theme.Outlined with { Size = size * 0.36f })
                    .Within(size * 0.7f, size * 0.52f)
                    .At(0, size * 0.05f)
            );

    /// <summary>
    /// The loop lasts 1 second, as does the flight in LevelPanelController.SpawnExpEffect, so one
    /// flight shows about one turn.
    /// </summary>
    public static Node ExpEffect()
    {
        var star = Ui.Icon("star", 92);
        star.Looping(1, spin => spin.Rotate(star, (0, 0), (1, -360)).Scale(star, (0, 0.4f), (0.25f, 1.25f), (1, 0.8f)));
        return Ui.Group(0, 0, Effects.Glints(90, 90, rate: 22), star).Named("ExpEffect");
    }
}
