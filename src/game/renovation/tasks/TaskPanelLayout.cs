/*
 * Lays out the task popup: the milestone bar with its gift on top and a scrolling column of tasks
 * below. Build and Row store the widgets they create in the fields of the controller they are
 * given, which fills them with data afterwards. The column starts empty, and the panel's OnStart
 * adds either rows or the NoTask picture.
 */
namespace Quillonmoor.Renovation;

public static class TaskPanelLayout
{
    const float RowHeight = 210;
    /// <summary>
    /// Room for three rows and the two gaps between them; further rows are reached by scrolling.
    /// </summary>
    const float ListHeight = 3 * RowHeight + 2 * Ui.Gap;

    public static Node Build(TaskPanelController panel) =>
        Ui.Popup(
                RenovationText.Of("tasks_title"),
                panel.OnHide,
                Milestone(panel),
                Ui.Scroll(Ui.ContentWidth, ListHeight, panel.TaskContent = Ui.Column().Named("TaskContent"))
            )
            .Named("TaskPanel")
            .With(panel);

    /// <summary>
    /// The empty texts, the coin icon and the plain card are only starting values, which SetUpData
    /// replaces, so it must run after this.
    /// </summary>
    public static Node Row(TaskItemController row) =>
        Ui.Plate(
                Theme.Card,
                Ui.ContentWidth,
                RowHeight,
                Ui.Plate(Theme.Well, 164, 164, Ui.Icon(Art.Coin, 150).As(out row.taskIcon)).Pin(Align.Left, 20, -4),
                Ui.Label("", Theme.Strong)
                    .Within(410, 108)
                    .Aligned(Align.Left)
                    .Pin(Align.TopLeft, 204, 14)
                    .As(out row.taskTitle),
                Ui.Row(Ui.Icon(Art.Coin, 60), Ui.Label("", Theme.Strong).As(out row.taskCost))
                    .Spaced(8)
                    .Pin(Align.BottomLeft, 200, -26),
                Ui.Button(RenovationText.Of("go"), row.OnBtnGoClick, width: 184)
                    .Named("Go")
                    .As(out row.goButton)
                    .Pin(Align.Right, -22, -4)
            )
            .As(out row.card)
            .With(row);

    public static Node NoTask() =>
        Ui.Column(Ui.Picture(Art.Character("tessolde_cheer"), 380), Ui.Paragraph(RenovationText.Of("tasks_all_done")))
            .Named("NoTask");

    /// <summary>
    /// The rays and glints have a group of their own at the gift's place, so that InitProgressBar
    /// can hide them and leave the gift in view.
    /// </summary>
    static Node Milestone(TaskPanelController panel) =>
        Ui.Plate(
            Theme.Well,
            Ui.ContentWidth,
            200,
            Ui.Label(RenovationText.Of("milestone_hint"), Theme.Note)
                .Within(580, 84)
                .Aligned(Align.Left)
                .Pin(Align.TopLeft, 34, 14),
            new ProgressBar(620, 64).Pin(Align.BottomLeft, 28, -32).As(out panel.progressBar),
            (panel.rewardEffect = Ui.Group(0, 0, Effects.Rays(300), Effects.Glints(160, 160))).On(Align.Right, -100),
            Gift(panel).On(Align.Right, -100)
        );

    static Node Gift(TaskPanelController panel)
    {
        var gift = Ui.Icon("gift", 150).Named("Gift");
        panel.giftAnimation = Effects.GiftAnimator(gift);
        // The gift takes clicks at all times; the handler itself ignores them until a reward is
        // due.
        return gift.With(panel.giftAnimation).OnClick(panel.OnClickClaimProgressReward);
    }
}
