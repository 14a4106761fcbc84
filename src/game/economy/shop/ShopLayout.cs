/*
 * Assembles the whole shop and holds the pieces its shelves share: Shelf, ItemCard, AtFoot and
 * IdleButton. Build makes both pages, then the scenery, header and tabs, and attaches the
 * controller last. On the way it fills the controller's scrolls, itemsTaget, balances, toggles and
 * dailyOfferNotification, which the controller uses without null checks. Pages, scrolls and
 * toggles are all indexed by ShopTab, so their order must follow that enum.
 */
namespace Quillonmoor.Economy;

/// <summary>The shop as a market stall: balances on the awning, shelves that scroll, and the tabs on the counter.</summary>
public static partial class ShopLayout
{
    /// <summary>The width inside a shelf.</summary>
    public const float ShelfWidth = 980;
    /// <summary>
    /// Three cards take 948 of a shelf's 980, which leaves 32 for the two gaps between them.
    /// </summary>
    public const float CardWidth = 316;
    public const float CardHeight = 404;
    public const float CardButtonWidth = 272;
    public const float CardButtonHeight = 100;

    const float HeaderHeight = 130;
    const float CounterHeight = 170;
    const float TabWidth = 490;
    const float TabHeight = 128;

    public static Node Build(ShopPanelController shop)
    {
        // Currency is 0 and Items is 1, as in ShopTab; swapped, each tab would open the other's
        // page.
        Node[] pages = [Page("CurrencyPage", CurrencyShelves()), Page("ItemsPage", ItemShelves())];
        shop.scrolls = [.. pages.Select(page => page.Get<ScrollView>()!)];
        shop.itemsTaget =
        [
            new Node("ToQueue").On(Align.TopLeft, 120, 420),
            new Node("ToPlay").On(Align.Bottom, y: -90),
        ];

        // Header and Tabs run while these arguments are evaluated, so the balances, toggles and
        // badge are set before With attaches the controller, whose Refresh needs them.
        var window = Ui.Layer(
            "Stall",
            ShopScenery.Wall(),
            Ui.Frame(pages),
            ShopScenery.Counter(CounterHeight),
            ShopScenery.Awning(),
            Ui.Frame([Header(shop), Tabs(shop, pages), .. shop.itemsTaget])
        );
        return Ui.Sheet(window).Named("Shop").With(shop);
    }

    /// <summary>A titled panel of the page.</summary>
    /// <param name="aside">A countdown or a note, at the right of the title.</param>
    public static Node Shelf(Text title, Node aside, params IEnumerable<Node?> content)
    {
        // The title gets what the aside leaves: beside a note 480 wide it has 980 - 480 - 80 =
        // 420. The aside must therefore have its width before it comes here.
        var heading = Ui.Plate(
            Theme.ShelfHeading,
            ShelfWidth,
            92,
            Ui.Label(title, Theme.Title with { Size = 48, Outline = Theme.ShelfHeading.Edge })
                .Within(ShelfWidth - aside.Width - 80, 70)
                .Aligned(Align.Left)
                .Pin(Align.Left, 30, -4),
            aside.Pin(Align.Right, -22, -3)
        );
        return Ui.Backed(Theme.Shelf, Ui.Column(content.Prepend(heading)).Spaced(18), paddingX: 28, paddingY: 26);
    }

    /// <summary>The card of an item: its name, its picture in a well, and a way to its chain.</summary>
    public static Slab ItemCard(out DisplayItem display, Action onInfo)
    {
        // Picture and name start empty; the caller fills them through display.Show, as Booster
        // does, and adds its own button at the foot. Only the well opens the item's info.
        var icon = Ui.Icon(sprite: null, 156);
        var name = Ui.Label("", Theme.Strong with { Size = 32 }).Within(CardWidth - 28, 80).Pin(Align.Top, y: 8);
        var well = Ui.Plate(Theme.Well, CardButtonWidth, 176, icon, Ui.Icon("info", 56).Pin(Align.TopRight, -4, 4))
            .Named("Info")
            .OnClick(onInfo);
        return Ui.Plate(Theme.Card, CardWidth, CardHeight, name, Ui.Group(0, 0, well).At(0, -26))
            .With(display = new(icon) { iconNameText = name });
    }

    /// <summary>Sets a button at the foot of its card.</summary>
    public static T AtFoot<T>(this T button)
        where T : Node => button.On(Align.Bottom, y: -24 - button.Height / 2);

    /// <summary>Stands in for a button that cannot be pressed now.</summary>
    public static Slab IdleButton(Text text, out Label label, float width, float height = CardButtonHeight) =>
        Ui.Plate(
                Theme.GreyButton,
                width,
                height,
                Ui.Label(text, Theme.Outlined with { Size = 38, Outline = Theme.GreyButton.Edge })
                    .Within(width - 36, height - 22)
                    .At(0, -4)
                    .As(out label)
            )
            .Named("Idle");

    static Node Page(string name, IEnumerable<Node> shelves)
    {
        var content = Ui.Column(shelves);
        content.Padding = 56;
        // The page fills the space between header and counter at any window height. The counter is
        // 40 taller than the header, so the centre moves up by 20, and 150 is taken off each end:
        // in a window 1920 high, the page runs from 130 to 1750.
        var page = Ui.Scroll(Screen.Reference.X, 0, content).Named(name).At(0, (HeaderHeight - CounterHeight) / 2);
        (page.Stretch, page.Inset) = (Stretch.Vertical, new(0, (HeaderHeight + CounterHeight) / 2));
        return page;
    }

    static Node Header(ShopPanelController shop) =>
        BalanceHeader.Build(out shop.balances).Holding(Ui.CloseButton(shop.OnClickClose).On(Align.TopRight, -66, 62));

    static Node Tabs(ShopPanelController shop, Node[] pages)
    {
        var group = new ToggleGroup();
        Node[] tabs = [Tab(ShopTab.Currency, "gems_2", "tab_currency"), Tab(ShopTab.Items, "gift", "tab_items")];
        shop.toggles = [.. tabs.Select(tab => tab.Get<Toggle>()!)];
        // Tab has hidden both pages, so this switch is what shows the first one. It must follow
        // the creation of the toggles, whose callback activates the page. Focus may then choose
        // another tab; with no tab asked for and no offer waiting, this one stays.
        shop.toggles[(int)ShopTab.Currency].IsOn = true;
        // The badge sits on the tab that holds the daily offers, and the controller's Refresh
        // turns it on and off.
        tabs[(int)ShopTab.Items].Add(shop.dailyOfferNotification = Ui.Badge().Pulsing(1.15f));
        return Ui.Row(tabs).Named("Tabs").Pin(Align.Bottom, y: -14);

        Node Tab(ShopTab tab, string icon, string caption)
        {
            var page = pages[(int)tab].Hidden();
            var chosen = Face(Theme.GoldButton, Theme.Outlined with { Size = 50, Outline = Theme.GoldButton.Edge });
            var toggle = new Toggle(chosen, group) { OnValueChanged = on => page.Active = on };
            var idle = Face(Theme.CreamButton, Theme.Heading with { Colour = Theme.SoftInk });
            // The two faces share size and place, and only the chosen one is given to the toggle;
            // the idle one stays beneath it.
            return Ui.Group(TabWidth, TabHeight, idle, chosen, Ui.Icon(icon, 116).On(Align.Left, 84, -8))
                .Named(tab + "Tab")
                .With(toggle)
                .OnClick(toggle.Click);

            // The caption is shifted right to clear the icon: measured from the tab's centre, the
            // icon ends at -245 + 84 + 58 = -103 and the caption's box starts at 60 - 155 = -95.
            Node Face(SlabStyle plate, TextStyle type) =>
                Ui.Plate(plate, TabWidth, TabHeight, Ui.Label(ShopText.Of(caption), type).Within(310, 90).At(60, -5));
        }
    }
}
