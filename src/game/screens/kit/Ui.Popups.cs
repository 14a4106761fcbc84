namespace Quillonmoor.Screens;

public static partial class Ui
{
    const float RibbonHeight = 124;

    /// <summary>A titled panel round a column of content, springing in over the dimmed scene.</summary>
    /// <param name="onClose">None for a popup without a close button.</param>
    public static Node Popup(Text title, Action? onClose, params IEnumerable<Node?> content) =>
        Overlay(Panel(title, onClose, content));

    /// <summary>A popup's titled panel by itself.</summary>
    public static Node Panel(Text title, Action? onClose, params IEnumerable<Node?> content) =>
        Backed(Theme.Panel, Column(content.Prepend(Space(Gap))), paddingX: 52, paddingY: 48)
            .Holding(
                Ribbon(title).On(Align.Top),
                onClose is null ? null : CloseButton(onClose).On(Align.TopRight, -26, 22)
            )
            .Named("Panel");

    /// <summary>A popup that neither dims nor blocks the scene round it.</summary>
    public static Node Floating(Node window)
    {
        var popup = Overlay(window, dims: false);
        popup.Find("Dimmer")!.Active = false;
        window.Hittable = true;
        return popup;
    }

    /// <summary>Any node as a popup. The returned root has the <see cref="Screens.Popup"/> and its animator.</summary>
    public static Node Overlay(Node window, bool dims = true)
    {
        var dimmer = Dimmer();
        dimmer.Alpha = dims ? 1 : 0;
        var animator = new Animator { DefaultState = "Appear", RealTime = true };
        animator
            .State("Appear", 0.32f)
            .Fade(dimmer, (0, 0), (0.6f, 1))
            .Fade(window, (0, 0), (0.35f, 1))
            .Scale(window, (0, 0.7f), (1, 1, Ease.OutBack));
        animator
            .State("Disappear", 0.2f)
            .Fade(dimmer, (0, 1), (1, 0))
            .Fade(window, (0.3f, 1), (1, 0))
            .Scale(window, (0, 1), (1, 0.8f, Ease.InBack))
            .Cue(1, () => dimmer.Hittable = false);
        return AsPopup(dimmer, window, animator);
    }

    /// <summary>
    /// A popup that fills the screen, like the shop: it rises from the foot of the screen over the dimming scene and
    /// sinks back. Solid all the way, it hides what it covers, which a fading window of that size could not.
    /// </summary>
    public static Node Sheet(Node window)
    {
        var dimmer = Dimmer();
        var animator = new Animator { DefaultState = "Appear", RealTime = true };
        animator.State("Appear", 0.34f).Fade(dimmer, (0, 0), (0.5f, 1)).Lower(window, (0, 1), (1, 0, Ease.Out));
        animator
            .State("Disappear", 0.24f)
            .Fade(dimmer, (0.3f, 1), (1, 0))
            .Lower(window, (0, 0), (1, 1, Ease.In))
            .Cue(1, () => dimmer.Hittable = false);
        return AsPopup(dimmer, window, animator);
    }

    static Node AsPopup(Node dimmer, Node window, Animator animator) =>
        Layer("Popup", dimmer, window).OnLayer(Layers.Popup).With(animator, new Popup(window, animator));

    public static Node Ribbon(Text title, float width = 620) =>
        Group(
                width,
                RibbonHeight,
                Plate(Theme.RibbonTail, 110, 88).On(Align.Left, -6, 22).Turned(-8),
                Plate(Theme.RibbonTail, 110, 88).On(Align.Right, 6, 22).Turned(8),
                Plate(Theme.Ribbon, width, RibbonHeight),
                Label(title, Theme.Title).Within(width - 60, RibbonHeight - 30).At(0, -5).Named("Title")
            )
            .Named("Ribbon");
}
