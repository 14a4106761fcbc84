/*
 * Shows one banner strip and keeps the screen's BannerHeight in step with it. Load answers after
 * the supply's delay, either by raising LoadFailed or by building the strip, and Hide takes it
 * down again. Neither isHidden nor isDestroyed is ever reset, so an instance once hidden shows
 * nothing more.
 */
using static Quillonmoor.Standins.SampleLook;

namespace Quillonmoor.Standins;

/// <summary>A sample strip along the bottom of the window. A tap opens its card, and its cross puts it away.</summary>
sealed class LocalBanner(AdvertSupply supply, string unitId) : LocalDirectAd(supply), IBannerView
{
    const string Format = "banner";
    const float Height = 112;

    /// <summary>Over the map but under every screen and popup, so that it can never cover a control.</summary>
    const int Layer = -1;

    Node? strip;
    bool isHidden;
    bool isDestroyed;

    public event Action<AdError>? LoadFailed;

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        Supply.Record("bannerRequest", unitId);
        Supply.Later(() =>
        {
            if (isDestroyed)
                return;
            // After Hide a failed load is still reported and only the strip is held back, while
            // after Destroy the answer is dropped altogether.
            if (Supply.LoadError(Format) is { } error)
                LoadFailed?.Invoke(error);
            else if (!isHidden)
                Show(Supply.NextSample(), collapsible: extras.ContainsKey("collapsible"));
        });
    }

    public void Hide()
    {
        isHidden = true;
        // Stops here when there is no strip or it is already gone, so a repeated call cannot clear
        // a height that another banner has set since.
        if (strip is not { IsDestroyed: false })
            return;
        strip.Destroy();
        Run.Current.Screen.BannerHeight = 0;
    }

    public override void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    void Show(Sample sample, bool collapsible)
    {
        var content = new Node("Content")
            .Sized(Screen.Reference.X, Height)
            .Holding(
                Picture(sample.Icon, 88, 88).Pin(Align.Left, 20),
                Write(sample.Headline, Headline with { Size = 38 }, 540, Height)
                    .Aligned(Align.Left)
                    .Pin(Align.Left, 124),
                Tag(width: 280).Pin(Align.Right, -124),
                collapsible ? CloseButton(Hide, 88).Pin(Align.Right, -16) : null
            );
        // The strip starts 112 below its resting place, just out of the window, and the tween
        // brings that offset to zero.
        strip = new Box("SampleBanner", Cream) { Stretch = Stretch.Horizontal, Height = Height }
            .Pin(Align.Bottom, y: Height)
            .OnLayer(Layer)
            .Holding(new Box("Edge", Teal) { Stretch = Stretch.Horizontal, Height = 4 }.Pin(Align.Top), content)
            .With(new Button(() => Click(sample)));
        Tween.Position(Run.Current.Persistent.Add(strip), default, 0.25f).Eased(Ease.Out).InRealTime();
        Run.Current.Screen.BannerHeight = Height;
        // Set before the impression is recorded, so that its listeners can already read the
        // response.
        Response = new(unitId, Supply);
        RecordImpression(Format, micros: 350);
    }
}
