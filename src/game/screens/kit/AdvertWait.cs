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
        var dots = Ui.Row(Enumerable.Range(0, 3).Select(_ => Ui.Plate(Theme.BlueFill, DotSize, DotSize))).Spaced(10);
        dots.Looping(
            1.1f,
            beat =>
            {
                foreach (var (index, dot) in dots.Children.Index())
                    beat.Scale(dot, (index * 0.2f, 1), (index * 0.2f + 0.2f, 1.4f), (index * 0.2f + 0.4f, 1));
            }
        );
        var veil = new Slab(VeilName, Theme.WaitVeil with { Radius = Math.Max(0, (style?.Radius ?? Ui.Gap) - outline) })
        {
            Stretch = Stretch.Both,
            Inset = new(outline, outline + depth / 2),
            Position = new(0, -depth / 2),
        }
            .Holding(dots)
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
