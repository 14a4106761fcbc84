/*
 * Assembles the play scene and links its three main controllers to the nodes they control. Build
 * creates the controllers first, passes them to the layout methods, which set their fields and
 * click handlers, and only then attaches them to nodes in the scene. The helpers below make the
 * foot with its doors and the toast. A new part that a controller uses should be linked before the
 * scene takes the nodes.
 */
using Quorrelin.Tools;

namespace Quillonmoor.Screens;

/// <summary>
/// The "Merge" scene. From the top: the top bar under the awning, the counter with the orders, the board, and the foot
/// with the information bar. The top bar stays at the window's edge; the rest is a stage in its middle.
/// </summary>
public static class MergeScene
{
    const float Width = 1080;
    const float TopHeight = TopBarLayout.Height;
    /// <summary>
    /// Leaves room for two stacked doors: 94 + 4 + 94 = 192.
    /// </summary>
    const float FootHeight = 200;
    const float FootButtonSize = 140;
    const float DoorHeight = 94;
    const float DoorGap = 4;
    const float Margin = 12;

    public static void Build(Node scene)
    {
        var board = new GamePlayController();
        var state = new GamePlayState();
        var ui = new UIController();
        var tray = BoardLayout.Build(board).Holding(AreaLayout.Covers(board));
        // Everything here has a fixed width and the reference height. The tray's offset adds up
        // what lies above it, so a change to the top bar or counter height moves the board along.
        var stage = Ui.Group(
            Width,
            Screen.Reference.Y,
            tray.Pin(Align.Top, y: TopHeight + CounterLayout.Height + Margin),
            CounterLayout.Build(state, ui).Pin(Align.Top, y: TopHeight),
            Foot(state, ui).Pin(Align.Bottom),
            Toast(state)
        );
        // Searches the finished stage, so it has to follow the tray, which holds the area covers.
        state.unlockBoardHandTutorials.AddRange(stage.GetAll<UnlockWithLevel>().Select(area => area.handTutorial));
        // The top bar is a sibling of the stage, not a child, which lets it follow the window
        // instead of the fixed width. This layer is also the state machine's default state below.
        board.goGamePlay = Ui.Layer(nameof(GamePlayState), CafeScenery.Build(), stage, TopBarLayout.Build())
            .With(state);
        scene.Holding(
            new Node(nameof(SmartPool)).With(new SmartPool()),
            new Node(nameof(GamePlayController)).With(board, new MoveItemController()),
            new Node(nameof(UIController)).With(ui),
            Ui.Layer("BoardCanvas", board.goGamePlay).With(new StateMachine { DefaultState = board.goGamePlay }),
            PanelQueuedManager.Build()
        );
    }

    static Node Foot(GamePlayState state, UIController ui)
    {
        // A door with a margin on either side: 140 + 2 * 12 = 164. Taken off both ends, it leaves
        // 1080 - 328 = 752 for the information bar, so wider doors narrow the bar.
        const float Side = FootButtonSize + 2 * Margin;
        var stores = Ui.Column(ShopDoor(state), StorageLayout.Button(FootButtonSize, DoorHeight))
            .Spaced(DoorGap)
            .Pin(Align.Left, Margin);
        var doors = Doors(state).Pin(Align.Right, -Margin);
        // The same width serves as the edge group's offset, negative on the left and positive on
        // the right.
        ui.AniBotLeft = UIController.EdgeGroup(stores, "BottomLeft", -Side);
        ui.AniBotRight = UIController.EdgeGroup(doors, "BottomRight", Side);
        var bar = InfoDetailLayout.Build(ui.InfoDetailController, Width - 2 * Side).Pin(Align.Bottom, y: -Margin / 2);
        return Ui.Group(Width, FootHeight, bar, stores, doors).Named("Foot");
    }

    /// <summary>
    /// The two ways to the restaurant, side by side: straight to its tasks, or home, which may show an advert first.
    /// </summary>
    static Node Doors(GamePlayState state) =>
        Ui.Column(
                Door("tasks", state.OnClickTaskBtn),
                Door("home", state.OnClickMenuBtn).Holding(DoorBadge().Hidden().As(out state.homeNotification))
            )
            .Spaced(DoorGap);

    static Node ShopDoor(GamePlayState state)
    {
        // Kept in a variable because the door holds it and ShopIconController needs the same node.
        var badge = DoorBadge();
        return Door("shop", state.OnClickShopBtn).Holding(badge).With(new ShopIconController(badge));
    }

    static Node DoorBadge() => Ui.Badge().On(Align.TopRight, -22, 20).Pulsing();

    static Slab Door(string icon, Action onClick) =>
        Ui.Plate(Theme.CreamButton, FootButtonSize, DoorHeight, Ui.Icon(icon, DoorHeight - 14).At(0, -5))
            .Named(icon)
            .OnClick(onClick);

    static Node Toast(GamePlayState state)
    {
        // Label and toast are stored in the state, which gives it the nodes for its notices.
        state.notificationText = Ui.Label("", Theme.Strong with { Colour = Theme.Cream }).Within(Ui.ContentWidth);
        var toast = state.notification = Ui.Backed(Theme.DarkPill, state.notificationText, paddingX: 44, paddingY: 30);
        var animator = new Animator { DefaultState = "Show", RealTime = true };
        // The length comes from the state's own constant, and dividing by a float keeps fractions
        // of a second. The toast pops up in the first 16 % and holds its opacity until 86 %, while
        // its rise of 40 begins at 80 %, so it is already moving as it fades. Real time keeps it
        // running while game time is paused.
        animator
            .State("Show", GamePlayState.ToastMilliseconds / 1000f)
            .Scale(toast, (0, 0.7f), (0.16f, 1, Ease.OutBack))
            .MoveY(toast, (0.8f, 0), (1, -40, Ease.In))
            .Fade(toast, (0, 0.3f), (0.08f, 0.95f), (0.86f, 0.95f), (1, 0));
        return toast
            .Named("Toast")
            .On(Align.Top, y: TopHeight + CounterLayout.Height - Ui.Gap)
            .OnLayer(Layers.Toast)
            .Hidden()
            .With(animator);
    }
}
