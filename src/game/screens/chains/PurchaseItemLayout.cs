/*
 * Builds the popup that sells a source, with its picture, pitch, drops and gem button.
 */
namespace Quillonmoor.Screens;

public static class PurchaseItemLayout
{
    const float PictureSize = 280;

    /// <summary>
    /// Sets the panel's sourceItem, itemContainer and priceText before attaching it, because the
    /// panel's OnCreate writes to all three. The picture has no sprite until then.
    /// </summary>
    public static Node Build(PurchaseItemPanel panel)
    {
        var picture = Ui.Icon(sprite: null, PictureSize);
        return Ui.Popup(
                DisplayItem.NameOf(panel.sourceId),
                panel.OnClickClose,
                Ui.Group(Ui.ContentWidth, PictureSize + 50, Effects.Rays(PictureSize + 140), picture.Bobbing())
                    .With(panel.sourceItem = new(picture)),
                Ui.Paragraph(ItemInfoText.Of("purchase_pitch")),
                ChainListLayout.Section("produces", panel.itemContainer = ChainListLayout.TileGrid("Drops")),
                Ui.GemButton(out panel.priceText, panel.OnClickPurchase, Ui.ButtonWidth).Named("Buy")
            )
            .Named(nameof(PurchaseItemPanel))
            .With(panel);
    }
}
