namespace Quillonmoor.Screens;

/// <summary>
/// Lays a grey veil with beating dots over a rewarded button while an advert is pending, and keeps its clicks from the
/// button, which keeps whatever look and state its own screen gives it underneath.
/// </summary>
public sealed class AdvertWait(Node veil) : Behaviour
{
    public const string VeilName = "AdvertWait";

    const float DotSize = 26;

    /// <summary>Makes the button wait for a pending advert.</summary>
    public static T On<T>(T button)
        where T : Node
    {
        // Over the face alone, so that the button keeps its edge and its depth.
        var style = (button as Slab)?.Style;
        float outline = style?.Outline ?? 0,
            depth = style?.Depth ?? 0;
        var veil = new Slab(VeilName, Theme.WaitVeil with { Radius = Math.Max(0, (style?.Radius ?? Ui.Gap) - outline) })
        {
            Stretch = Stretch.Both,
            Inset = new(outline, outline + depth / 2),
            Position = new(0, -depth / 2),
        }
            .Holding(Ui.BeatingDots(DotSize))
            .With(new Button { Interactable = false })
            .Hidden();
        return button.Holding(veil).With(new AdvertWait(veil));
    }

    protected override void OnEnable()
    {
        RewardedAdvert.PendingChanged += Show;
        Show();
    }

    protected override void OnDisable() => RewardedAdvert.PendingChanged -= Show;

    void Show() => veil.Active = RewardedAdvert.IsPending;
}
