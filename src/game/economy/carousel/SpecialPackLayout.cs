/*
 * Assembles the shop's carousel: a cell for the starter packs, one for the combo, then one for
 * each energy and weekly pack, with a dot for each cell. A cell joins a BoxElement to a card whose
 * take button reports the start and end of a purchase back to it. Cells are built whether or not
 * their offer is running; SpecialPackRegion then takes over the cells, dots and scroller, and
 * drops the offers that are not available.
 */
namespace Quillonmoor.Economy;

/// <summary>The carousel: one illustrated card at a time, over a row of page dots.</summary>
public static class SpecialPackLayout
{
    const float CardWidth = ShopLayout.ShelfWidth + 56;
    const float CardHeight = 760;
    const float Margin = 28;
    const float ButtonWidth = 290;
    const float DotSize = 20;

    public static Node Build()
    {
        Node[] cells =
        [
            Starter(),
            Timed(new ComboPackElement(), "combo", ShopText.Of("combo_title")),
            .. EnergyIconController.packIds.Select(id =>
                Timed(new EnergyPackElement(id), "energy", ShopText.Of("energy_title"))
            ),
            .. WeeklyIconController.packIds.Select(
                (id, index) => Timed(new WeeklyPackElement(id), "weekday", OfferLayout.WeekdayTitle(index))
            ),
        ];
        Node[] dots = [.. cells.Select(_ => Ui.Plate(Theme.EmptyWell, DotSize, DotSize).Named("Dot"))];
        var highlight = Ui.Plate(Theme.GoldFill, DotSize + 12, DotSize + 12).Named("CurrentDot");
        var scroller = new Scroller(Screen.Reference.X);
        var region = new SpecialPackRegion(
            scroller,
            [.. cells.Select(cell => cell.Get<BoxElement>()!)],
            dots,
            highlight
        )
        {
            // With the selected cell at 0.5 and neighbours 0.5 away, those stand at 0 and 1, a
            // full screen width to either side.
            cellInterval = 0.5f,
            loop = true,
        };
        return Ui.Column(
                Ui.Group(Screen.Reference.X, CardHeight, cells).Named("Cells").With(scroller),
                Ui.Backed(Theme.DarkPill, Ui.Row(dots).Spaced(18), paddingX: 18, paddingY: 12)
            )
            .Spaced(16)
            .Named("SpecialPacks")
            .With(region);
    }

    static Node Starter()
    {
        var cell = new StarterPackElement();
        var packs = StarterPackIcon.packIds.Select(id =>
            Card(cell, id, "starter", ShopText.Of("starter_title"), out var timer)
                .With(new PackCountDown(timer, timer.Parent!) { shouldResetPackCountdown = true })
        );
        // The starter packs share one cell and one dot: their cards are variants, and the
        // element's state machine chooses among them by pack id.
        return Cell(cell, "starter", Ui.Variants(out cell.packsStateMachine, CardWidth, CardHeight, packs));
    }

    static Node Timed(TimedPackElement cell, string offer, Text title) =>
        Cell(cell, offer, Card(cell, cell.packId, offer, title, out cell.coundownText));

    static Node Cell(BoxElement cell, string name, Node card)
    {
        float stride = Screen.Reference.X;
        // The animator's speed is 0, so this state moves only when UpdatePosition seeks in it.
        // Position 0.5 puts the card in the middle at full size, and 0.25 puts it half a screen to
        // the left.
        cell.animator.State(BoxElement.Scroll_Hash, 1)
            .MoveX(card, (0, -stride), (1, stride, Ease.Linear))
            .Scale(card, (0, 0.88f), (0.5f, 1), (1, 0.88f));
        return Ui.Group(CardWidth, CardHeight, card.With(new Button(cell.OnClick)))
            .Named(name)
            .Hidden()
            .With(cell.animator, cell);
    }

    static Node Card(BoxElement cell, string packId, string offer, Text title, out Label timer)
    {
        var pack = new PackController();
        // The handlers look up the cell's Context when they run, so the region can still replace
        // it with the shared one after the cards are built.
        pack.Began += cell.OnBeginPurchase;
        pack.Ended += cell.OnPurchaseComplete;
        return Ui.Plate(
                Theme.Shelf,
                CardWidth,
                CardHeight,
                OfferLayout.Banner(offer, ShopLayout.ShelfWidth, out timer).Pin(Align.Top, y: Margin),
                Ui.Ribbon(title, 700).Scaled(0.8f).On(Align.Top, y: 26),
                PackLayout.Contents(packId, 156).Pin(Align.BottomLeft, Margin, -84),
                TakeButton
                    .Build(pack, packId, ButtonWidth, 124, cell.IsPackAvailable)
                    .Pin(Align.BottomRight, -Margin, -98),
                PackLayout.NoChargeNote(ShopLayout.ShelfWidth).On(Align.Bottom, y: -50)
            )
            .With(pack);
    }
}
