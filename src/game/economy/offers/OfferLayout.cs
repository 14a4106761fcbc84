/*
 * Composes the popups of the timed offers and the edge icons that open them. Combo, Energy and
 * Starter share Single, which sells one pack; Weekday lists several packs under one banner. The
 * popups carry an OfferPanel with a check of their offer, which removes the popup at start or
 * closes it on a data change if the check fails. The check is passed as a function because its
 * answer can change while the popup is open.
 */
namespace Quillonmoor.Economy;

/// <summary>The popups of the timed offers: an illustration with the time left, over what the pack holds.</summary>
public static class OfferLayout
{
    /// <summary>
    /// Matched by position to WeeklyIconController.packIds, so there must be a drawing for every id
    /// there.
    /// </summary>
    static readonly string[] WeekdayArt = ["gift", "chest", "gems_5"];

    /// <summary>The icons for the edge of the home screen. Each shows only while its offer runs.</summary>
    public static IEnumerable<Node> Icons() =>
        [
            new StarterPackIcon().Build("StarterIcon", "offer_starter"),
            new ComboIconController().Build("ComboIcon", "offer_combo"),
            new EnergyIconController().Build("EnergyOfferIcon", "offer_energy"),
            new WeeklyIconController().Build("WeekdayIcon", "offer_weekday"),
        ];

    public static Node Combo() =>
        Single("combo", ComboIconController.PackId, ComboIconController.IsPackAlive).Named("ComboOffer");

    public static Node Energy(string packId) =>
        Single(
                "energy",
                packId,
                () => EnergyIconController.Offers(packId),
                openedKey: EnergyIconController.OPEN_TIMESTAMP
            )
            .Named("EnergyOffer");

    public static Node Starter(int index)
    {
        var panel = new StarterPackPanel { skeleton = new() };
        // The panel's own close method goes both to the popup's button and to the OfferPanel, so
        // either way of closing passes through the panel that holds the skeleton.
        var popup = Single(
            "starter",
            StarterPackIcon.packIds[index],
            StarterPackIcon.IsStarterPackActive,
            panel.OnClickClose
        );
        // Single must have put a node of this name in the popup; its children are the tiles
        // animated below.
        var contents = popup.Find("Contents")!;
        var animator = new Animator { RealTime = true };
        var (start, idle, end) = (
            animator.State("start", 0.9f),
            animator.State("idle", 2.4f),
            animator.State("end", 0.2f)
        );
        foreach (var (place, tile) in contents.Children.Index())
        {
            // A tile follows the one before it by 0.12: place 0 grows from 0.15 to 0.55, place 2
            // from 0.39 to 0.79. The idle hop uses the same offset, while the tiles shrink
            // together at the end.
            float turn = 0.15f + 0.12f * place;
            start.Scale(tile, (turn, 0), (turn + 0.4f, 1, Ease.OutBack));
            idle.MoveY(tile, (turn, 0), (turn + 0.12f, -14), (turn + 0.24f, 0));
            end.Scale(tile, (0, 1), (1, 0, Ease.InBack));
        }
        contents.With(animator, new Skeleton(animator), panel.skeleton);
        return popup.Named("StarterOffer").With(panel);
    }

    public static Node Weekday()
    {
        var panel = new WeeklyPackCollectionPanel();
        // The query is lazy: the strips are built when Ui.Column goes through it.
        var packs = WeeklyIconController.packIds.Select(
            (id, index) =>
                PackLayout
                    .Strip(
                        id,
                        WeekdayTitle(index),
                        WeekdayArt[index],
                        Ui.ContentWidth,
                        () => WeeklyIconController.Offers(id)
                    )
                    .Named("Pack" + index)
        );
        return Ui.Popup(
                ShopText.Of("weekday_title"),
                panel.OnClickClose,
                Banner("weekday", Ui.ContentWidth, out panel.coundownText),
                Ui.Column(packs).Spaced(14),
                PackLayout.NoChargeNote()
            )
            .Named("WeekdayOffer")
            .With(
                panel,
                new OfferPanel(() => WeeklyIconController.packIds.Any(WeeklyIconController.Offers), panel.OnClickClose)
            );
    }

    public static Text WeekdayTitle(int index) => ShopText.Of($"weekday{index + 1}");

    /// <summary>An offer's illustration, with a timer across its lower edge.</summary>
    public static Node Banner(string offer, float width, out Label timer) =>
        Ui.Picture(Art.Ui("banner_" + offer), width)
            .Holding(Effects.Glints(width * 0.8f, width * 0.3f, rate: 5), Ui.Timer(out timer).On(Align.Bottom, y: -14));

    static Node Single(
        string offer,
        string packId,
        Func<bool> isOnOffer,
        Action? close = null,
        string? openedKey = null
    )
    {
        var pack = new PackController();
        // If the caller gives no close action, the pack's controller closes the popup. This is
        // settled first, as the popup and the OfferPanel below must take the same action.
        close ??= pack.OnClickClose;
        return Ui.Popup(
                ShopText.Of(offer + "_title"),
                close,
                Banner(offer, Ui.ContentWidth, out var timer),
                Ui.Paragraph(ShopText.Of(offer + "_hint")),
                Ui.Backed(Theme.GoldCard, PackLayout.Contents(packId, 184)),
                TakeButton.Build(pack, packId, 460, 132, isOnOffer).Pulsing(1.04f),
                PackLayout.NoChargeNote()
            )
            .With(
                pack,
                new PackCountDown(timer, timer.Parent!) { OpenedKey = openedKey },
                new OfferPanel(isOnOffer, close)
            );
    }
}
