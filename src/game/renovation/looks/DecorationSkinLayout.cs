namespace Quillonmoor.Renovation;

/// <summary>The look chooser: a sheet at the foot of the screen, which leaves the piece in view above it.</summary>
public static class DecorationSkinLayout
{
    const float ThumbnailSize = 264;
    const float ActionWidth = 440;

    public static Node Build(DecorationSkinPanel panel)
    {
        // The variants are in the order of LookCurrency, which starts at 1.
        var action = Ui.Variants(
            out panel.btnStateMachine,
            ActionWidth,
            Ui.ButtonHeight,
            new Node(),
            Ui.Button(RenovationText.Of("apply"), panel.OnClickApplyBtn, width: ActionWidth).Named("Apply"),
            Ui.GemButton(out panel.skinPrice, panel.OnClickGemPurchase, ActionWidth),
            Ui.AdvertButton(RenovationText.Of("free"), panel.OnClickWatchAds, ActionWidth)
        );
        var thumbnails = Ui.Group(Ui.ContentWidth, ThumbnailSize, panel.content = Ui.Row());
        var sheet = Ui.Panel(RenovationText.Of("looks_title"), panel.OnClickClose, thumbnails, action)
            .Pin(Align.Bottom)
            .With(new AboveBanner(margin: Ui.Gap));
        return Ui.Floating(sheet).Named(nameof(DecorationSkinPanel)).With(panel);
    }

    public static Node Thumbnail(SkinElement element) =>
        Ui.Plate(
                Theme.Card,
                ThumbnailSize,
                ThumbnailSize,
                element.focusFrame = Ui.Plate(Theme.ReadyCard with { Outline = 10 }, ThumbnailSize, ThumbnailSize)
                    .Named("FocusFrame"),
                Ui.Icon(Art.Coin, ThumbnailSize - 44).At(0, -5).As(out element.skinIcon),
                Ui.Variants(
                        out element.currencyStateMachine,
                        0,
                        0,
                        new Node(),
                        new Node("Owned"),
                        Ui.Icon(Art.Gem, 80).Named("ForGems"),
                        Ui.Icon("advert", 80).Named("ForAdvert")
                    )
                    .On(Align.BottomRight, -36, -42)
            )
            .With(element)
            .OnClick(element.OnClick);
}
