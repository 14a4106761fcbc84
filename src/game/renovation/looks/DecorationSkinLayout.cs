namespace Quillonmoor.Renovation;

/// <summary>The look chooser: a sheet at the foot of the screen, which leaves the piece in view above it.</summary>
public static class DecorationSkinLayout
{
    /// <summary>How far the map moves up, so that the piece is in the middle of what the sheet leaves free.</summary>
    public const float MapLift = 300;

    const float ThumbnailSize = 264;
    const float PictureSize = 212;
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

    /// <summary>Shows a sample of a floor or a wall, since the whole of one would be too small to make out.</summary>
    public static void Frame(Image picture, MapLayout.Piece piece)
    {
        const float SampleWidth = 340;
        if (!piece.IsTileMap())
            return;
        var box = piece.looks[0].Rect();
        var sampled = piece.layer == MapDepth.Floor ? new(box.MidX, box.MidY) : (Vector2)piece.bubble;
        float scale = PictureSize / SampleWidth;
        picture.Size = new Vector2(box.Width, box.Height) * scale;
        picture.Position = (new Vector2(box.MidX, box.MidY) - sampled) * scale;
    }

    public static Node Thumbnail(SkinElement element) =>
        Ui.Plate(
                Theme.Card,
                ThumbnailSize,
                ThumbnailSize,
                element.focusFrame = Ui.Plate(Theme.ReadyCard with { Outline = 10 }, ThumbnailSize, ThumbnailSize)
                    .Named("FocusFrame"),
                new Node("Picture") { Clips = true }
                    .Sized(PictureSize, PictureSize)
                    .At(0, -4)
                    .Holding(Ui.Icon(Art.Coin, PictureSize).As(out element.skinIcon)),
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
