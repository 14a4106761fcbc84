/*
 * Builds the shelves of the currency page: special pack, bundles, coins and gems. CurrencyShelves
 * is handed to Page by Build, and each card joins a pack id to a picture and a take button. The
 * ids tie the cards to the pack catalogue, so an id changed here must exist there too.
 */
namespace Quillonmoor.Economy;

public static partial class ShopLayout
{
    const string PackPrefix = "com.tovrane.quillonmoor.";

    static readonly (string Pack, string Art)[] Bundles =
    [
        ("bundle1", "gift"),
        ("bundle2", "chest"),
        ("bundle3", "gems_6"),
    ];
    static readonly string[] CoinPacks = [PackController.DefaultPackId, PackPrefix + "coins2", PackPrefix + "coins3"];
    static readonly string[] GemPacks = [.. Enumerable.Range(1, 6).Select(size => $"{PackPrefix}gems{size}")];

    static IEnumerable<Node> CurrencyShelves()
    {
        // Made into an array once, because the shelf and BundleRegion must hold the same nodes; a
        // lazy query would build a second set, and the region would switch cards that are not on
        // the shelf.
        Node[] bundles = [.. Bundles.Select(bundle => Bundle(bundle.Pack, bundle.Art))];
        return
        [
            SpecialPackLayout.Build(),
            Shelf(ShopText.Of("bundles"), NoCharge(), bundles).Named("Bundles").With(new BundleRegion(bundles)),
            Shelf(ShopText.Of("coins"), NoCharge(), CurrencyCards(CoinPacks, "coins")).Named("Coins"),
            Shelf(ShopText.Of("gems"), NoCharge(), CurrencyCards(GemPacks, "gems")).Named("Gems"),
        ];
    }

    static Node NoCharge() =>
        Ui.Label(ShopText.Of("no_charge_short"), Theme.Strong with { Size = 32, Colour = Theme.Cream })
            .Within(480, 50)
            .Aligned(Align.Right);

    /// <summary>
    /// One short name serves as the end of the pack id, the text key and the node's name.
    /// </summary>
    static Node Bundle(string name, string art) =>
        PackLayout.Strip(PackPrefix + name, ShopText.Of(name), art, ShelfWidth).Named(name);

    /// <summary>
    /// Pictures are numbered from 1 in the order of the packs, so the third coin pack shows
    /// "coins_3"; reordering the ids moves the pictures.
    /// </summary>
    static Node CurrencyCards(string[] packIds, string art) =>
        Ui.Grid(3, CardWidth, CardHeight, packIds.Select((id, index) => CurrencyCard(id, $"{art}_{index + 1}")));

    static Node CurrencyCard(string packId, string art)
    {
        var pack = new PackController();
        // The glow, small icon and amount come from the pack's first item alone, so a pack must
        // have at least one, and further items would not show on the card.
        var content = IAPPackHelper.Require(packId).Items[0];
        var glow = Ui.Icon("glow", 290).At(0, -20);
        glow.Colour = content.GetCurrency() == CollectibleId.Gem ? Theme.Pink.WithAlpha(130) : Theme.Gold;
        return Ui.Plate(
                Theme.Card,
                CardWidth,
                CardHeight,
                glow,
                Ui.Icon(art, 220).At(0, -28),
                Ui.Row(Ui.Icon(Art.Reward(content.Key), 54), Ui.Label(content.Value, Theme.Heading))
                    .Spaced(6)
                    .At(0, -160),
                TakeButton.Build(pack, packId, CardButtonWidth, CardButtonHeight).AtFoot()
            )
            .Named(art)
            .With(pack);
    }
}
