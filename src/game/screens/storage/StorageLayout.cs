/*
 * Builds the node trees of the storage popup, its tiles and slots, and the crate button, and
 * connects each to its controller. Build hands the popup its tab state machine and both panels
 * their grids, so it has to run before InventoryPopup.InitState. The panels then fill those grids
 * with the tiles and slots made here.
 */
namespace Quillonmoor.Screens;

public static class StorageLayout
{
    const int Columns = 4;
    const float SlotSize = 190;
    /// <summary>
    /// With SlotSize this makes a row step of 206, so ListHeight is 4.3 * 206 = 885.8.
    /// </summary>
    const float SlotGap = 16;
    /// <summary>
    /// Two tabs and the gap between them fill the content width exactly.
    /// </summary>
    const float TabWidth = (Ui.ContentWidth - Ui.Gap) / 2;
    const float TabHeight = 104;
    const float HintHeight = 90;

    /// <summary>Part of a fifth row is in view, which shows that the list scrolls.</summary>
    const float ListHeight = 4.3f * (SlotSize + SlotGap);

    public static readonly Template SourceStack = new(nameof(SourceStack), BuildSourceStack);

    public static Node Build(InventoryPopup popup, bool withSources)
    {
        // The tabs are built even without sources and only made inactive, because ShowTab calls
        // the state machine that Tabs assigns in either case.
        var tabs = Tabs(popup);
        tabs.Active = withSources;
        return Ui.Popup(
                ItemInfoText.Of("storage_title"),
                popup.OnHide,
                tabs,
                Panel(popup.itemInventoryPanel, "storage_hint", withSources).Named("Items"),
                Panel(popup.sourceInventoryPanel, "sources_hint", withSources).Named("Sources")
            )
            .Named("Storage")
            .With(popup);
    }

    /// <summary>The crate beside the board.</summary>
    public static Node Button(float width, float height)
    {
        var holder = new InventoryHolder();
        var crate = Ui.Icon("storage", height * 0.8f).At(0, -Theme.CreamButton.Depth / 2);
        var gulp = new Animator { DefaultState = "Gulp", RealTime = true };
        // Times are shares of the 0.45 seconds. At 0.25, about 0.11 seconds in, the crate is 1.3
        // wide and 0.8 high; at 0.6 it is narrow and tall; at 1 both scales are back to 1.
        gulp.State("Gulp", 0.45f)
            .ScaleX(crate, (0, 1), (0.25f, 1.3f), (0.6f, 0.92f), (1, 1))
            .ScaleY(crate, (0, 1), (0.25f, 0.8f), (0.6f, 1.18f), (1, 1));
        var full = Ui.Label(ItemInfoText.Of("full"), Theme.SmallOutlined).Within(width - 36, 42);
        // The assignments among the arguments give the holder its face, padlock, label and effect
        // while the tree is built, before its click handler can run.
        return Ui.Group(
                width,
                height,
                holder.face = Ui.Plate(Theme.CreamButton, width, height, crate),
                holder.padlock = Ui.Icon("lock", 56).Named("Padlock").On(Align.BottomRight, -22, -24),
                holder.fullLabel = Ui.Plate(Theme.Badge, width - 20, 48, full).Named("Full").On(Align.Top, 0, 2),
                holder.effect = Ui.Group(0, 0, Effects.Sparks()).Named("Effect").Hidden().With(gulp)
            )
            .Named("StorageButton")
            .With(holder)
            .OnClick(holder.OnClick);
    }

    public static Node StoredItem(out InventoryItemController tile)
    {
        // Created first, since the info button and the click handler below both bind to this
        // instance.
        tile = new();
        return DisplayItem
            .Tile(out _, SlotSize, Theme.Card)
            .Holding(InfoButton(tile))
            .With(tile)
            .OnClick(tile.OnItemClick);
    }

    public static Node EmptySlot() => Ui.Plate(Theme.EmptyWell, SlotSize, SlotSize).Named("EmptySlot");

    /// <summary>
    /// The level is only printed on the slot. Whether the slot is locked is decided by the caller.
    /// </summary>
    public static Node LockedSlot(int level) =>
        EmptySlot()
            .Named("LockedSlot")
            .Holding(
                Ui.Icon("lock", 84).At(0, -24),
                Ui.Label(Text.Format("{0} {1}", Text.Common("level"), level), Theme.Note)
                    .Within(SlotSize - 12, 44)
                    .At(0, 52)
            );

    /// <summary>
    /// The cost label starts blank and is kept in offer.txtCost, so the price has to be written
    /// there afterwards.
    /// </summary>
    public static Node BuySlot(InventoryItemBuySlotController offer) =>
        Ui.Plate(
                Theme.GreenButton,
                SlotSize,
                SlotSize,
                Ui.Icon("glyph_plus", 76).At(0, -40),
                Ui.Row(Ui.Icon(Art.Gem, 56), offer.txtCost = Ui.Label("", Theme.Outlined)).Spaced(6).At(0, 40)
            )
            .Named("BuySlot")
            .With(offer)
            .OnClick(offer.OnItemClick);

    /// <summary>An item in a well, under a web that its controller may show.</summary>
    public static Node WebbedTile(InventoryItemController tile, float size) =>
        DisplayItem
            .Tile(out _, size)
            .Holding(tile.Cobweeb = Ui.Icon(Art.Items.Get("status_web"), size).Named("Web"))
            .With(tile);

    static Node BuildSourceStack()
    {
        var tile = new InventorySourceItemController();
        var count = Ui.Plate(
            Theme.DarkPill,
            72,
            54,
            tile.quantityTxt = Ui.Label("", Theme.Strong with { Colour = Theme.Cream }).Within(64, 52)
        );
        // Here the Cobweeb field holds a plain well, not a web. SetCobweeb shows it when the stack
        // is empty.
        tile.Cobweeb = Ui.Plate(Theme.Well, SlotSize, SlotSize).Named("Empty");
        var plate = DisplayItem.Tile(out _, SlotSize, Theme.Card).Holding(tile.Cobweeb);
        // Moves the well before the tile's other children, so that it lies behind the item's
        // picture. This has to follow Holding, which gives the well its parent.
        tile.Cobweeb.SiblingIndex = 0;
        return plate
            .Holding(count.Named("Count").Pin(Align.BottomLeft, 10, -18), InfoButton(tile))
            .With(tile)
            .OnClick(tile.OnItemClick);
    }

    /// <summary>Its target hangs over the tile's corner, to take few of the taps meant for the item.</summary>
    static Node InfoButton(InventoryItemController tile) =>
        Ui.Group(88, 88, Ui.Icon("info", 54).At(-4, 4))
            .Named("Info")
            .On(Align.TopRight, -26, 26)
            .OnClick(tile.OnBtnInfoClick);

    /// <summary>Under tabs the list keeps its full height, so that they stay put when the other is chosen.</summary>
    static Node Panel(InventoryPanelController panel, string hintKey, bool underTabs)
    {
        // The panel keeps the grid as TaskContent, the node to which
        // SourceInventoryPanelController.SetUpData adds its tiles.
        var grid = panel.TaskContent = Ui.Grid(Columns, SlotSize, SlotSize);
        return Ui.Column(
                Ui.Label(ItemInfoText.Of(hintKey), Theme.Note).Within(Ui.ContentWidth, HintHeight),
                underTabs
                    ? Ui.Scroll(Ui.ContentWidth, ListHeight, grid)
                    : new FittedScroll(Ui.ContentWidth, ListHeight, grid)
            )
            .Spaced(SlotGap)
            .With(panel);
    }

    /// <summary>Two plain buttons, and over them the lit face of whichever is chosen.</summary>
    static Node Tabs(InventoryPopup popup)
    {
        var sources = Tab("sources_tab", popup.OnClickSourceInventory, Theme.CreamButton, Align.Right);
        popup.itemInventoryPanel.sourceItemTab = sources.Named("SourcesTab");
        // The lit variants carry the names that ShowTab passes to ChangeState. Changing a name on
        // one side only would break the switch.
        return Ui.Group(
            Ui.ContentWidth,
            TabHeight,
            Tab("items_tab", popup.OnClickItemInventory, Theme.CreamButton, Align.Left).Named("ItemsTab"),
            sources,
            Ui.Variants(
                out popup.tabStateMachine,
                Ui.ContentWidth,
                TabHeight,
                Tab("items_tab", popup.OnClickItemInventory, Theme.TealButton, Align.Left)
                    .Named(InventoryPopup.ItemTab),
                Tab("sources_tab", popup.OnClickSourceInventory, Theme.TealButton, Align.Right)
                    .Named(InventoryPopup.SourcesTab)
            )
        );
    }

    /// <summary>
    /// The offset moves the tab inward by half its width: with X at 0 on the left it is +TabWidth /
    /// 2, and with X at 1 on the right it is -TabWidth / 2.
    /// </summary>
    static Node Tab(string key, Action onClick, SlabStyle style, Vector2 side) =>
        Ui.Button(ItemInfoText.Of(key), onClick, style, TabWidth, TabHeight).On(side, (0.5f - side.X) * TabWidth);
}
