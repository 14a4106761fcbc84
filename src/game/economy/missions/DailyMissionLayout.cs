/*
 * Builds the popup of daily missions and wires it to its panel. Chests and Row store the bar, the
 * chests and the row elements in the panel, which is attached only afterwards because its OnCreate
 * reads them. Rows are laid out in the order of the set, and the panel moves them later. A row's
 * button either claims the reward or follows the mission's shortcut.
 */
namespace Quillonmoor.Economy;

public static class DailyMissionLayout
{
    const float RowHeight = 168;
    /// <summary>
    /// Four whole rows, four gaps and 0.45 of a fifth row: 747.6 + 56 = 803.6. A longer list
    /// therefore shows a cut row at its lower edge.
    /// </summary>
    const float ListHeight = 4.45f * RowHeight + 4 * RowSpacing;
    const float RowSpacing = 14;
    const float ButtonWidth = 200;
    const float BarWidth = 770;

    public static Text Words(string key, params object[] arguments) => Text.Of("missions", key, arguments);

    public static Node Build(DailyMissionPanel panel) =>
        Ui.Popup(
                Words("title"),
                panel.OnClickClose,
                Ui.Picture(Art.Ui("banner_missions")),
                Chests(panel),
                new FittedScroll(
                    Ui.ContentWidth,
                    ListHeight,
                    Ui.Column(panel.Set.missions.Select(mission => Row(panel, mission))).Spaced(RowSpacing)
                ),
                Ui.Label(Words("hint"), Theme.Note).Within(Ui.ContentWidth, 44)
            )
            .Named(nameof(DailyMissionPanel))
            .With(panel);

    /// <summary>Each chest stands where the bar ends once enough missions are claimed for it.</summary>
    static Node Chests(DailyMissionPanel panel)
    {
        var bar = panel.progressBar = new ProgressBar(BarWidth, 52, Theme.GoldFill);
        // The distance the bar grows for one chest's worth of claimed missions. With ten missions
        // it is 770 * 2 / 10 = 154, so the first chest stands at 154, where a share of 0.2 ends
        // the fill.
        float step = BarWidth * MissionSet.MissionsPerChest / panel.Set.missions.Length;
        panel.rewardBtns.AddRange(
            panel.Set.rewardPacks.Select(
                (_, index) =>
                    new MissionChest(index, () => panel.OnClickClaimReward(index)).On(
                        Align.Left,
                        step * (index + 1),
                        -10
                    )
            )
        );
        return Ui.Plate(Theme.Well, Ui.ContentWidth, 184, bar.Holding(panel.rewardBtns));
    }

    static Node Row(DailyMissionPanel panel, Mission mission)
    {
        const float TextLeft = 152;
        const float TextWidth = 332;
        var row = new DailyMissionElement(mission.id);
        // The panel sorts by this list and takes its length for the last position, so a row must
        // be added exactly once. Row runs as the column goes through the query in Build.
        panel.dailyMissionElements.Add(row);
        var reward = Ui.Row().Pin(Align.Right, -ButtonWidth - 34, -4);
        foreach (var entry in row.Quest.reward.Items)
            RewardElement.Spawn(entry, reward, 112);
        var go = Ui.Button(Words("go"), ShortcutOf(panel, mission), Theme.BlueButton, ButtonWidth, ClaimButton.Height);
        return Ui.Plate(
                Theme.Card,
                Ui.ContentWidth,
                RowHeight,
                Ui.Icon(Run.Current.Assets.Sprite(mission.art), 120).Pin(Align.Left, 18, -4),
                Ui.Label(Words(mission.text, row.Quest.rewardThreshold), Theme.Strong with { Size = 33 })
                    .Within(TextWidth, 92)
                    .Aligned(Align.Left)
                    .Pin(Align.TopLeft, TextLeft, 10),
                new ProgressBar(TextWidth - 142, 32).Pin(Align.BottomLeft, TextLeft, -28).As(out row.progressBar),
                Ui.Label("", Theme.Strong with { Size = 30 })
                    .Within(134, 44)
                    .Aligned(Align.Left)
                    .Pin(Align.BottomLeft, TextLeft + TextWidth - 132, -22)
                    .Named("Progress")
                    .As(out row.questProgressText),
                reward,
                ClaimButton
                    .Build(out row.btnStateMachine, go.Named("Go"), row.OnClickClaimBtn, ButtonWidth)
                    .Pin(Align.Right, -20, -4)
            )
            .Named("Mission" + mission.id)
            .As(out row.background)
            .With(row);
    }

    /// <summary>
    /// The renovation shortcut needs the panel's instance because it also closes the popup; the
    /// others are static. Board, and any value without a case, leads to the merge scene.
    /// </summary>
    static Action ShortcutOf(DailyMissionPanel panel, Mission mission) =>
        mission.shortcut switch
        {
            Mission.Shortcut.DailyOffers => () => DailyMissionPanel.OpenShopNoScroll(ShopTab.Items),
            Mission.Shortcut.Freebies => () => DailyMissionPanel.OpenShop(ShopTab.Items),
            Mission.Shortcut.EnergyRefill => DailyMissionPanel.OpenRechargePanel,
            Mission.Shortcut.RenovationTasks => panel.OnClickOpenDecorationTaskPanel,
            _ => DailyMissionPanel.SwitchToMergeScene,
        };
}
