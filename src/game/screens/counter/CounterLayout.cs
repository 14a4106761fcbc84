namespace Quillonmoor.Screens;

/// <summary>The serving counter above the board: the level badge, and the customers queuing before the harbour.</summary>
public static class CounterLayout
{
    /// <summary>The scenery paints the counter's top into the lowest 50 pixels.</summary>
    public const float Height = 350;

    const float Margin = 14;
    const float PostWidth = 40;

    /// <summary>The strip's first element stands this far in.</summary>
    const float StripStart = 64;

    /// <summary>The strip begins beside the badge, so that nothing scrolls under Tessolde.</summary>
    const float StripLeft = Margin + LevelLayout.BadgeWidth + 4;

    /// <summary>Room above and below the strip, for hops and sparks.</summary>
    const float Headroom = 60;

    public static Node Build(GamePlayState state, UIController ui)
    {
        var list = new GamePlayTaskList();
        var level = new LevelPanelController();
        var strip = Strip(list);
        var badge = LevelLayout.Badge(level).Pin(Align.Left, Margin, 8);
        ui.tfInQueue = list.queueContainer;
        level.itemQueueHolder = new Node("QueueTarget").On(
            Align.Left,
            StripLeft + StripStart + OrderLayout.LeadWidth / 2,
            OrderLayout.CardY
        );
        return Ui.Group(
                Screen.Reference.X,
                Height,
                HarbourView.Build(),
                Post(Align.BottomLeft, -PostWidth),
                Post(Align.BottomRight, PostWidth),
                // Under the strip, whose arrow back stands over the badge's edge.
                badge,
                strip,
                level.itemQueueHolder,
                state.cheat = CheatController.Build().Pin(Align.TopRight, -Margin),
                LevelLayout.Milestones(level.milestones, badge).Pin(Align.Top, y: Height + 20)
            )
            .Named("Counter");
    }

    /// <summary>Seen only in a wide window, where it hides the edge of the harbour; the strip runs on past it.</summary>
    static Node Post(Vector2 corner, float x) => Ui.Picture(Art.Ui("counter_post"), PostWidth).Pin(corner, x, -24);

    static Node Strip(GamePlayTaskList list)
    {
        list.queueContainer = Ui.Group(OrderLayout.LeadWidth, Height)
            .Named("QueueAnchor")
            .On(Align.Left, StripStart + OrderLayout.LeadWidth / 2)
            .Hidden()
            .With(new AutoDisableWhenZeroChild());
        list.taskContent = Ui.Row(list.queueContainer, OrderLayout.Shortcut(list), OrderLayout.LuckyGift(list))
            .Spaced(0);
        list.taskContent.Padding = StripStart;
        list.blocker = new Node("SortBlocker") { Hittable = true }
            .Fill()
            .Hidden();

        float width = Screen.Reference.X - StripLeft;
        var view = Ui.Scroll(width, Height + Headroom, list.taskContent, Axis.Horizontal);
        list.scroll = view.Get<ScrollView>()!;
        // The arrows stand outside the part that scrolls, so that they cover no card and no customer's face.
        return Ui.Group(width, Height + Headroom, view.Named("Orders").Pin(Align.Left).Holding(list.blocker).With(list))
            .Named("Strip")
            .Pin(Align.Left, StripLeft)
            .Holding(StripArrows.Build(list.scroll, StripStart))
            .With(new ReachesWindowEdge(StripLeft));
    }
}
