/*
 * Builds the node tree of the home screen around a MainMenuState given by the caller. Build
 * gathers both icon columns and the foot into one layer and attaches the state last; by then Foot
 * and PlayButton have filled the state's node and label fields through out arguments, which its
 * methods rely on. The columns and the foot carry a MapCover, so BubbleRoom keeps the map's
 * bubbles clear of them while they are shown.
 */
namespace Quillonmoor.Renovation;

/// <summary>The home screen: feature icons down both edges, and the buttons of the foot.</summary>
public static class HomeLayout
{
    public const float FootHeight = 230;

    const float Margin = 20;
    const float SideButton = 164;

    public static Node Build(MainMenuState home) =>
        Ui.Layer(
                "Home",
                Edge(Align.TopLeft, Margin, LeftIcons()),
                Edge(Align.TopRight, -Margin, RightIcons()),
                Foot(home)
            )
            .With(home);

    // Up to five icons fit on either edge. A hidden icon leaves no gap.
    static List<Node> LeftIcons() =>
        [
            DailyMissionIcon.Build(),
            AchievementIcon.Build(),
            LuckyWheelIcon.Build(),
            RelaxCornerIcon.Build(),
            RemoveAdsIcon.Build(),
        ];

    static List<Node> RightIcons() => [ShopIconController.BuildEdgeIcon(), .. OfferLayout.Icons()];

    /// <summary>
    /// The offset counts from the pinned corner, so the left column passes 20 and the right one -20
    /// to move inwards; the top bar's height plus a gap keeps the icons below that bar.
    /// </summary>
    static Node Edge(Vector2 corner, float x, List<Node> icons) =>
        Ui.Column(icons).Named("EdgeIcons").Pin(corner, x, TopBarLayout.Height + Ui.Gap).With(new MapCover());

    static Node Foot(MainMenuState home) =>
        Ui.Group(
                Screen.Reference.X,
                FootHeight,
                SideButtonFor("tasks", RenovationText.Of("tasks"), home.OnClickTaskBtn)
                    .Named("Tasks")
                    .Pin(Align.Left, 2 * Margin)
                    .Holding(Ui.Badge(out home.totalTask).As(out home.taskNotification)),
                PlayButton(home),
                SideButtonFor("brush", RenovationText.Of("decorate"), home.OnClickDecorationBtn)
                    .Named("Decorate")
                    .Pin(Align.Right, -2 * Margin)
                    .As(out home.decorationBtn)
            )
            .Named("Foot")
            .Pin(Align.Bottom)
            .With(new AboveBanner(), new MapCover());

    /// <summary>
    /// Only the level label is handed to the state, which writes the number each time it is
    /// enabled; until then the star is blank.
    /// </summary>
    static Node PlayButton(MainMenuState home) =>
        Ui.Button(Art.Ui("play"), RenovationText.Of("play"), out _, home.OnClickStartBtn, width: 500, height: 170)
            .Named("Play")
            .Holding(
                Ui.Icon("star", 112)
                    .Named("Level")
                    .On(Align.TopRight, -22, 10)
                    .Holding(Ui.Label("", Theme.Outlined).Within(80, 56).At(0, 6).As(out home.levelLabel))
            );

    /// <summary>A square button of the foot, with its caption across the lower edge.</summary>
    public static Node SideButtonFor(string icon, Text caption, Action onClick) =>
        Ui.IconButton(icon, onClick, size: SideButton)
            .Holding(
                Ui.Label(caption, Theme.SmallOutlined with { Size = 34 }).Within(220, 48).On(Align.Bottom, y: -10)
            );
}
