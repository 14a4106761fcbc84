namespace Quillonmoor.Economy;

/// <summary>The pieces that every display of a pack shares.</summary>
public static class PackLayout
{
    /// <summary>What a pack holds, as a row of tiles.</summary>
    public static Stack Contents(string packId, float tileSize) =>
        Ui.Row(IAPPackHelper.Require(packId).Items.Select(entry => Ui.Reward(entry.Key, "x" + entry.Value, tileSize)))
            .Spaced(tileSize / 12)
            .Named("Contents");

    public static Label NoChargeNote(float width = Ui.ContentWidth) =>
        Ui.Label(ShopText.Of("no_charge"), Theme.Note).Within(width);

    /// <summary>A pack as one line of a list: a picture and a name over its contents and its button.</summary>
    public static Node Strip(string packId, Text title, string art, float width, Func<bool>? isOnOffer = null)
    {
        const float Margin = 22;
        const float ButtonWidth = 236;
        var pack = new PackController();
        float tile = Math.Min(150, (width - ButtonWidth - 3 * Margin) / 4.25f);
        return Ui.Plate(
                Theme.GoldCard,
                width,
                tile + 112,
                Ui.Label(title, Theme.Heading with { Size = 42 })
                    .Within(width - ButtonWidth - 3 * Margin, 60)
                    .Aligned(Align.Left)
                    .Pin(Align.TopLeft, Margin + 6, 14),
                Contents(packId, tile).Pin(Align.BottomLeft, Margin, -Margin - 8),
                Ui.Icon(art, tile).On(Align.TopRight, -Margin - ButtonWidth / 2, tile / 2 + 6),
                TakeButton.Build(pack, packId, ButtonWidth, 96, isOnOffer).Pin(Align.BottomRight, -Margin, -Margin)
            )
            .With(pack);
    }
}
