/*
 * Builds the popup that offers energy for an advert or for gems, as two cards side by side. Build
 * stores the nodes that change later, such as the buttons, the countdown and the quota, in the
 * controller's fields as it makes them. The controller joins the finished tree last, when those
 * fields are set. Offer lays out both cards alike from the parts it is given.
 */
namespace Quillonmoor.Screens;

public static class BuyEnergyLayout
{
    const float OfferWidth = 408;
    const float ButtonWidth = 350;

    public static Node Build(BuyEnergyController popup)
    {
        popup.watchAdsBtn = Ui.AdvertButton(Words("energy_free"), popup.ClickWatchAd, ButtonWidth);
        // The label is 350 - 116 = 234 wide and sits 36 right of the middle, so it runs from 94 to
        // 328 and stays clear of the clock at the left.
        popup.waitBtn = Ui.Plate(
                Theme.GreyButton,
                ButtonWidth,
                Ui.ButtonHeight,
                Ui.Icon("clock", 70).Pin(Align.Left, 20, -4),
                Ui.Label(Words("energy_later"), Theme.Outlined with { Outline = Theme.GreyButton.Edge })
                    .Within(ButtonWidth - 116, 90)
                    .At(36, -4)
                    .As(out popup.countDownText)
            )
            .Named("WaitButton");
        // The number starts empty and is reached through freeQuotaLeft once the popup exists.
        var quota = Ui.Row(
                Ui.Label(Words("energy_left_today"), Theme.Note),
                Ui.Label("", Theme.Strong with { Size = 32 }).Named("QuotaLeft").As(out popup.freeQuotaLeft)
            )
            .Spaced(10);

        return Ui.Popup(
                Words("energy_title"),
                popup.OnHide,
                Ui.Paragraph(Words("energy_hint")),
                Ui.Row(
                    Offer(
                        Theme.Card,
                        Ui.Icon("energy_1", 240),
                        BuyEnergyController.EnergyForAdvert,
                        quota,
                        popup.watchAdsBtn,
                        popup.waitBtn
                    ),
                    Offer(
                        Theme.GoldCard,
                        Ui.Group(
                            0,
                            0,
                            Effects.Rays(390),
                            Ui.Icon("energy_3", 290).Bobbing(8),
                            Effects.Glints(300, 260)
                        ),
                        BuyEnergyController.EnergyForGems,
                        Ui.Label(Words("energy_price_note"), Theme.Note).Within(OfferWidth - 40, 44),
                        Ui.GemButton(out popup.txtGem, popup.OnBtngemClick, ButtonWidth)
                    )
                )
            )
            .Named("BuyEnergy")
            .With(popup);
    }

    /// <summary>
    /// Pins the buttons of a card to one spot, 34 above its bottom edge, so they overlap:
    /// watchAdsBtn and waitBtn share that place and should not be shown together.
    /// </summary>
    static Slab Offer(SlabStyle card, Node picture, int energy, Node note, params Node[] buttons) =>
        Ui.Plate(
                card,
                OfferWidth,
                640,
                picture.At(0, -140),
                Ui.Row(Ui.Icon(Art.Energy, 72), Ui.Label($"+{energy}", Theme.Heading with { Size = 64 }))
                    .Spaced(4)
                    .At(0, 52),
                note.At(0, 128)
            )
            .Holding(buttons.Select(button => button.Pin(Align.Bottom, y: -34)));

    static Text Words(string key) => Text.Of("top_bar", key);
}
