/*
 * Builds the node trees of the achievement screens: the overview popup, the popup of one group,
 * the row of one chain and the tile of one level. Each tree is tied to a behaviour, which is
 * passed in or, for a group's card, created here. The methods store the nodes they make in that
 * behaviour's fields and then attach it using With. Fields such as achievementProgress and
 * itemIcon start as null, so the behaviour can't draw anything until its tree has been built.
 */
namespace Quillonmoor.Economy;

public static class AchievementLayout
{
    const float Spacing = 16;
    /// <summary>
    /// Two cards and the one gap between them fill the content width.
    /// </summary>
    const float CardWidth = (Ui.ContentWidth - Spacing) / 2;
    const float CardHeight = 196;
    const float ListHeight = 1260;
    const float RowWidth = Ui.ContentWidth - 2 * Ui.Gap;
    const int LevelsPerLine = 5;
    /// <summary>
    /// Five tiles and the four gaps of 16 between them fill a row, so a tile is (RowWidth - 64) / 5
    /// wide.
    /// </summary>
    const float LevelSize = (RowWidth - (LevelsPerLine - 1) * Spacing) / LevelsPerLine;

    public static Text Words(string key) => Text.Of("achievements", key);

    public static Node Overview(AchievementPanel panel) =>
        Ui.Popup(
                Words("title"),
                panel.OnClickClose,
                Ui.Picture(Art.Ui("banner_achievements"))
                    .Holding(
                        Effects.Glints(420, 260, rate: 4),
                        new ProgressBar(560, 64, Theme.GoldFill)
                            .On(Align.Bottom, y: -10)
                            .As(out panel.achievementProgress)
                    ),
                Ui.Label(Words("hint"), Theme.Note).Within(Ui.ContentWidth, 96),
                Ui.Grid(2, CardWidth, CardHeight, panel.achievementController.achievementGroups.Select(Card))
            )
            .Named(nameof(AchievementPanel))
            .With(panel);

    /// <summary>
    /// The column assigned inside the FittedScroll argument is also the panel's container, so rows
    /// added to the container later are the ones that scroll.
    /// </summary>
    public static Node Group(AchievementGroupPanel panel, AchievementGroup group) =>
        Ui.Popup(
                TitleOf(group),
                panel.OnClickClose,
                Ui.Row(
                    Ui.IconButton("glyph_back", panel.OnClickOpenAchievement, Theme.TealButton, 104).Named("Back"),
                    new ProgressBar(560, 64, Theme.GoldFill).As(out panel.achievementProgress),
                    Ui.Icon(Art.Item(group.icon), 128)
                ),
                new FittedScroll(Ui.ContentWidth, ListHeight, panel.container = Ui.Column().Spaced(Spacing))
            )
            .Named(nameof(AchievementGroupPanel))
            .With(panel);

    public static Node Family(AchievementGroupElement row, AchievementItem family)
    {
        const float ButtonWidth = 250;
        var (reached, total) = AchievementItem.ProgressOf(family);
        // The rewards are pinned 266 from the right edge, which is the button's 250 and a gap of
        // 16. The title gives up 500 of the row's width to leave room for both.
        var heading = Ui.Group(
            RowWidth,
            104,
            Ui.Label("", Theme.Heading with { Size = 42 })
                .Within(RowWidth - ButtonWidth - 250, 104)
                .Aligned(Align.Left)
                .Pin(Align.Left, 4)
                .As(out row.groupTitle),
            (row.rewardContainer = Ui.Row().Spaced(10)).Pin(Align.Right, -ButtonWidth - Spacing),
            ClaimButton
                .Build(
                    out row.btnStateMachine,
                    new ProgressBar(ButtonWidth).Show(reached, total),
                    row.OnClickClaimReward,
                    ButtonWidth
                )
                .Pin(Align.Right)
        );
        row.levelContainer = Ui.Grid(LevelsPerLine, LevelSize, LevelSize);
        return Ui.Backed(Theme.Card, Ui.Column(heading, row.levelContainer).Spaced(Spacing).Flush()).With(row);
    }

    public static Node Level(AchievementItemElement level)
    {
        // The gem is only a first picture; ShowItemIcon replaces the sprite when the element is
        // created.
        var icon = level.itemIcon = Ui.Icon(Art.Gem, LevelSize * 0.84f);
        level.animator = Effects.GiftAnimator(icon);
        // Open grows the icon from 0.2 past its full size to 1.3, settles at 1 and passes to Idle.
        // The state names must match those that AchievementItemElement plays and compares.
        level.animator.State("Open", 0.4f).Scale(icon, (0, 0.2f), (0.55f, 1.3f, Ease.Out), (1, 1)).Then("Idle");
        return Ui.Plate(
                Theme.Well,
                LevelSize,
                LevelSize,
                icon,
                Ui.Label("", Theme.SmallOutlined).Within(44, 40).Pin(Align.BottomRight, -2).As(out level.indexLabel),
                level.sparks = Effects.Sparks(playsWhenShown: false)
            )
            .As(out level.tile)
            .With(level.animator, level)
            .OnClick(level.OnClick);
    }

    static Text TitleOf(AchievementGroup group) => Words("group_" + group.name);

    static Node Card(AchievementGroup group)
    {
        // The icon takes 12 + 148 = 160 on the left and the text stands 20 from the right, which
        // leaves 4 between them.
        const float TextWidth = CardWidth - 184;
        var card = new AchievementElement(group);
        var (reached, total) = group.GetProgress();
        return Ui.Plate(
                reached == total ? Theme.GoldCard : Theme.Card,
                CardWidth,
                CardHeight,
                Ui.Icon(Art.Item(group.icon), 148).Pin(Align.Left, 12, -4),
                Ui.Label(TitleOf(group), Theme.Strong with { Size = 34 })
                    .Within(TextWidth, 96)
                    .Pin(Align.TopRight, -20, 16),
                new ProgressBar(TextWidth, 48).Pin(Align.BottomRight, -20, -28).As(out card.progress),
                Ui.Badge(out card.notificationCount).At(-20, 16).As(out card.notificationIcon)
            )
            .Named("Group_" + group.name)
            .With(card)
            .OnClick(card.OnClick);
    }
}
