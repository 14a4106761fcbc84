namespace Quillonmoor.Screens;

/// <summary>A feature's button at the edge of a screen: its picture on a medallion, a caption or a timer, and a badge.</summary>
public sealed class EdgeIcon : Node
{
    public static readonly Vector2 Footprint = new(160, 166);

    readonly Label badgeCount;

    /// <param name="icon">A drawing of the ui folder.</param>
    /// <param name="caption">One short word, or empty for a label that a <see cref="Countdown"/> fills.</param>
    public EdgeIcon(string name, string icon, Text caption, Action onClick)
        : base(name)
    {
        Size = Footprint;
        Picture = Ui.Icon(icon, 116).At(0, -24);
        Caption = Ui.Label(caption, Theme.Strong with { Size = 28, MinSize = 22, Colour = Theme.Cream })
            .Within(Width - 12, 40)
            .Named("Caption");
        CaptionPlate = Ui.Plate(Theme.DarkPill, Width, 44, Caption).Pin(Align.Bottom);
        Badge = Ui.Badge(out badgeCount).At(-22, 20).Pulsing(1.15f).Hidden();
        this.Holding(Ui.Plate(Theme.Medallion, 136, 136).Pin(Align.Top, y: 4), Picture, CaptionPlate, Badge)
            .OnClick(onClick);
    }

    public Image Picture { get; }
    public Label Caption { get; }

    /// <summary>Hide it for an icon without words.</summary>
    public Node CaptionPlate { get; }

    /// <summary>Hidden at first. It reads "!" unless it is given a count.</summary>
    public Node Badge { get; }

    /// <summary>Shows a number on the badge; at 0 there is no badge.</summary>
    public void ShowCount(int count)
    {
        Badge.Active = count > 0;
        badgeCount.Text = $"{count}";
    }
}
