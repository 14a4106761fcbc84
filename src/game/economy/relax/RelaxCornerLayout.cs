/*
 * Builds the nodes of the relax corner: the popup with its slots, the reward cards, and the card
 * that closes the ladder. Build and Card also fill the fields of the controller or element passed
 * to them, and only then attach it to the finished node, so that it finds its labels, buttons and
 * animator in place. The popup's slots start empty; RelaxCornerController deals cards into them.
 */
namespace Quillonmoor.Economy;

public static class RelaxCornerLayout
{
    const int Slots = 3;
    const float CardWidth = 256;
    const float CardHeight = 440;
    /// <summary>
    /// The distance between the left edges of neighbouring slots. Two steps plus one card width
    /// make up ContentWidth, so the last card ends at the row's right edge.
    /// </summary>
    const float SlotStep = (Ui.ContentWidth - CardWidth) / (Slots - 1);
    const float ButtonWidth = CardWidth - 28;
    const float ButtonHeight = 104;

    /// <summary>Every so many cards, one is golden.</summary>
    const int GoldenEvery = 3;

    public static Text Words(string key) => Text.Of("relax", key);

    public static Node Build(RelaxCornerController corner)
    {
        corner.relaxElementRoots =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(place =>
                    Ui.Group(CardWidth, CardHeight).Named("Slot" + place).Pin(Align.Left, place * SlotStep)
                ),
        ];
        // Each arrow's offset is the middle of the gap before its slot. If SlotStep were 300, the
        // first gap would run from 256 to 300 and the offset would be 300 - 22 = 278.
        var arrows = Enumerable
            .Range(1, Slots - 1)
            .Select(place => Arrow().On(Align.Left, place * SlotStep - (SlotStep - CardWidth) / 2, -70));
        return Ui.Popup(
                Words("title"),
                corner.OnClickClose,
                OfferLayout.Banner("relax", Ui.ContentWidth, out corner.countDownText),
                Ui.Paragraph(Words("hint")),
                Ui.Group(Ui.ContentWidth, CardHeight, [.. corner.relaxElementRoots, .. arrows]),
                new ProgressBar(Ui.ContentWidth - 40, 56, Theme.BlueFill)
                    .Holding(Ui.Icon("gift", 96).On(Align.Right, -14, -8))
                    .As(out corner.progressBar)
            )
            .Named("RelaxCorner")
            .With(corner);
    }

    public static Node Card(RelaxRewardElement card, KeyValue reward, int index)
    {
        // The index counts from 0, so the cards at 2, 5 and 8 are golden.
        bool isGolden = (index + 1) % GoldenEvery == 0;
        var amountColour = reward.GetCurrency() switch
        {
            CollectibleId.Gem => Theme.Pink,
            CollectibleId.Energy => Theme.Blue,
            _ => Theme.Gold,
        };
        var plate = Ui.Plate(
            isGolden ? Theme.GoldCard : Theme.Card,
            CardWidth,
            CardHeight,
            (isGolden ? Effects.Rays(CardWidth) : Ui.Plate(Theme.Well with { Radius = 100 }, 200, 200) as Node).At(
                0,
                -92
            ),
            Ui.Icon(Art.Reward(reward.Key), 164).At(0, -92),
            Ui.Label("x" + reward.Value, Theme.Outlined with { Size = 56, Colour = amountColour })
                .Within(ButtonWidth, 72)
                .At(0, 40),
            Buttons(card).Pin(Align.Bottom, y: -22),
            card.lockIcon = Ui.Icon("lock", 76).Named("Lock").On(Align.BottomRight, -30, -130)
        );
        return Dealt(plate, out card.animator).Named("Card" + index).With(card);
    }

    /// <summary>
    /// Carries no RelaxRewardElement, so the controller's MoveUp loop stops once this card is in
    /// front. It is never despawned there, which is why its animator can be dropped.
    /// </summary>
    public static Node EndCard() =>
        Dealt(
                Ui.Plate(
                    Theme.Well,
                    CardWidth,
                    CardHeight,
                    Ui.Icon("relax", 190).At(0, -92),
                    Ui.Label(Words("end"), Theme.Strong with { Size = 34 }).Within(ButtonWidth, 170).At(0, 112)
                ),
                out _
            )
            .Named("EndCard");

    /// <summary>
    /// The order must match RelaxRewardElement's Variant, whose number is passed to ChangeState:
    /// Advert is 3, so the advert button stands fourth.
    /// </summary>
    static Node Buttons(RelaxRewardElement card) =>
        Ui.Variants(
            out card.btnStateMachine,
            ButtonWidth,
            ButtonHeight,
            Ui.Button(Text.Common("free"), card.GrantRewards, width: ButtonWidth, height: ButtonHeight).Named("Free"),
            Ui.Icon("check", ButtonHeight).Named("Taken"),
            Ui.GemButton(out card.priceText, card.OnClickPurchase, ButtonWidth, ButtonHeight),
            card.watchAdsBtn = Ui.AdvertButton(Words("watch"), card.OnClickWatchAds, ButtonWidth, ButtonHeight),
            Ui.Button(ShopText.Of("take"), card.GrantRewards, Theme.GoldButton, ButtonWidth, ButtonHeight)
                .Named("Take")
                .With(new RelaxCornerIapElement())
        );

    static Node Arrow() => Ui.Plate(Theme.TealButton with { Depth = 4 }, 60, 60, Ui.Icon("glyph_next", 38).At(1, -2));

    /// <summary>Makes a card flip over as it is dealt, and shrink away when it leaves.</summary>
    static Node Dealt(Node card, out Animator animator)
    {
        animator = new Animator { DefaultState = "Appear", RealTime = true };
        animator.State("Appear", 0.3f).ScaleX(card, (0, 0), (1, 1, Ease.OutBack));
        // RelaxRewardElement.Despawn plays this state by name and destroys the node after 0.5
        // seconds, so its 0.35 seconds must stay below that for the whole movement to be seen.
        animator.State("Disappear", 0.35f).Scale(card, (0, 1), (1, 0, Ease.InBack)).Rotate(card, (0, 0), (1, -18));
        return card.With(animator);
    }
}
