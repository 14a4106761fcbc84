/*
 * Builds the shelves of the items page: a banner, the two daily offers, the boosters and the item
 * freebies. For each thing on offer the behaviour is created first, then its buttons are built
 * round its click handlers and stored in its fields, and last it is attached to its card. That
 * order matters, since the behaviours write to those buttons and labels as soon as they refresh.
 */
namespace Quillonmoor.Economy;

public static partial class ShopLayout
{
    public const string PiggyBankItem = "20_4_4";
    const string AdvertItem = "23_6_1";
    /// <summary>
    /// Two cards and the 20 between them fill a shelf: 480 + 20 + 480 = 980.
    /// </summary>
    const float DailyWidth = 480;
    const float DailyButtonWidth = 400;

    /// <summary>
    /// The id is also the preference that counts the day's purchases, so no two entries may share
    /// one. A base price of 15 holds for the first three bought in a day, then the fourth to sixth
    /// cost 30 each.
    /// </summary>
    static readonly (string ItemId, int BasePrice)[] Boosters =
    [
        ("27_4_3", 15),
        ("50_8_3", 20),
        ("51_9_3", 20),
        ("23_6_2", 25),
        ("23_6_3", 50),
        ("23_6_4", 100),
    ];

    static IEnumerable<Node> ItemShelves() =>
        [
            Ui.Picture(Art.Ui("banner_shop"), ShelfWidth + 56),
            Shelf(ShopText.Of("daily"), Ui.Timer(out var daily), Ui.Row(PiggyBank(), AdvertChest()).Spaced(20))
                .Named("DailyOffers")
                .With(new DailyOfferRegion(daily)),
            Shelf(
                    ShopText.Of("boosters"),
                    Ui.Timer(out var prices),
                    Ui.Grid(3, CardWidth, CardHeight, Boosters.Select(Booster))
                )
                .Named("Boosters")
                .With(new BoosterRegion(prices)),
            ItemFreebiesLayout.Build(new()),
        ];

    static Node PiggyBank()
    {
        var offer = new DailyOfferElement(DailyOfferRegion.FreeOffer, PiggyBankItem, isAdsReward: false);
        offer.claimBtn = Ui.Button(
            ShopText.Of("free"),
            offer.OnClickFreeBtn,
            width: DailyButtonWidth,
            height: CardButtonHeight
        );
        return DailyOffer(offer, ShopText.Of("piggy_bank"), Art.Ui("piggy_bank")).Named("PiggyBank");
    }

    /// <summary>
    /// The flag and the handler go together: with isAdsReward true, the claim button appears only
    /// while an advert is ready, and the click must lead to ClickWatchAd.
    /// </summary>
    static Node AdvertChest()
    {
        var offer = new DailyOfferElement(DailyOfferRegion.AdvertOffer, AdvertItem, isAdsReward: true);
        offer.claimBtn = Ui.AdvertButton(ShopText.Of("free"), offer.ClickWatchAd, DailyButtonWidth, CardButtonHeight);
        return DailyOffer(offer, DisplayItem.NameOf(AdvertItem), Art.Item(AdvertItem)).Named("AdvertChest");
    }

    static Node DailyOffer(DailyOfferElement offer, Text title, Sprite? picture)
    {
        // Both buttons sit at the same foot, and RefreshButtons activates one and hides the other.
        // The empty text is filled there too, so claimBtn must be set before the offer is
        // attached.
        offer.disableBtn = IdleButton("", out offer.countDownText, DailyButtonWidth);
        return Ui.Plate(
                Theme.GoldCard,
                DailyWidth,
                420,
                Ui.Group(0, 0, Effects.Rays(360), Ui.Icon(picture, 200).Bobbing(8), Effects.Glints(300, 180))
                    .At(0, -28),
                Ui.Label(title, Theme.Strong).Within(DailyWidth - 40, 60).Pin(Align.Top, y: 14),
                offer.claimBtn.Named("Claim").AtFoot(),
                offer.disableBtn.AtFoot()
            )
            .With(offer);
    }

    /// <summary>
    /// Attaching the booster to the card lets BoosterRegion find it at midnight, and makes the card
    /// the place from which the picture of a bought item rises.
    /// </summary>
    static Node Booster((string ItemId, int BasePrice) sold)
    {
        var booster = new BoosterElement(sold.ItemId, sold.BasePrice);
        var card = ItemCard(out var display, () => ListItemInfoPanelController.Spawn(sold.ItemId));
        display.Show(sold.ItemId);
        var buy = Ui.GemButton(out booster.itemPrice, booster.OnClickBuyItem, CardButtonWidth, CardButtonHeight);
        return card.Named(sold.ItemId).Holding(buy.AtFoot()).With(booster);
    }
}
