/*
 * Builds the chain popup and the tiles inside it. Build makes the empty frame and stores its three
 * containers in the panel; the panel then fills them by calling Producer, Level and Drop.
 * PurchaseItemLayout borrows Section, TileGrid and Drop for its own popup. Tiles come with their
 * controllers attached, and some parts stay hidden until those controllers decide.
 */
namespace Quillonmoor.Screens;

public static class ChainListLayout
{
    const int Columns = 5;
    const float TileSize = 140;
    const float MarkSize = 58;
    const float Inset = 14;

    /// <summary>A level's cell has room round its tile for the number, the arrow and the sale tag.</summary>
    const float CellWidth = (Ui.ContentWidth - 2 * Inset) / Columns,
        CellHeight = TileSize + 46;

    /// <summary>Half a row shows that a longer chain scrolls.</summary>
    const float MaxChainRows = 2.5f;

    /// <summary>
    /// The containers are assigned while the popup's arguments are evaluated, thus before the panel
    /// is attached. The panel's OnCreate relies on that order.
    /// </summary>
    public static Node Build(ListItemInfoPanelController panel)
    {
        panel.TaskContent = new Grid("Chain", Columns, new(CellWidth, CellHeight)) { CentresLastRow = true };
        // Up to two rows fit whole; a chain of 11 levels or more needs a third row, passes the 2.5
        // and has to scroll.
        var chain = new FittedScroll(Columns * CellWidth, MaxChainRows * CellHeight, panel.TaskContent);
        return Ui.Popup(
                DisplayItem.NameOf(panel.id),
                panel.OnHide,
                Section("comes_from", panel.Source = TileGrid("Producers")),
                Section("merge_chain", Ui.Backed(Theme.Card, chain, Inset, Inset)),
                Section("produces", panel.TaskContentType6 = TileGrid("Drops"))
            )
            .Named("ChainList")
            .With(panel);
    }

    /// <summary>
    /// The column becomes the content's parent, and the list panel uses that parent to hide a
    /// section together with its title.
    /// </summary>
    public static Node Section(string titleKey, Node content) =>
        Ui.Column(Ui.Label(ItemInfoText.Of(titleKey), Theme.Strong).Within(Ui.ContentWidth), content).Spaced(16);

    /// <summary>
    /// Tile plus spacing comes to CellWidth, so these grids share the column pitch of the chain
    /// grid.
    /// </summary>
    public static Node TileGrid(string name) =>
        new Grid(name, Columns, new(TileSize)) { Spacing = new(CellWidth - TileSize), CentresLastRow = true };

    public static Node Producer(string itemId)
    {
        var tile = DisplayItem.Tile(out var display, TileSize, Theme.Card).Named(itemId);
        // The shop's own tile has an id that names no item, so it gets a picture from the art
        // instead of a lookup.
        if (itemId == PurchaseableItemController.Shop)
            display.image.Sprite = Art.Ui("shop");
        else
            display.Show(itemId);
        var plus = Mark(Theme.GreenButton, "glyph_plus").Named("Plus");
        var shop = Mark(Theme.GoldButton, "shop").Named("InShop");
        // Both marks begin hidden, and the controller's OnStart chooses which to show.
        var producer = new PurchaseableItemController(itemId, plus, shop);
        return tile.Holding(plus, shop).With(producer).OnClick(producer.OnClickItem);
    }

    /// <summary>
    /// The tile comes back without a picture or number; the caller must run SetUpData on the
    /// returned level to fill them and to set the sale tag.
    /// </summary>
    public static Node Level(out ListItemInfoItemController level, ChainLevelLook look, bool isLast)
    {
        bool isFocus = look is ChainLevelLook.Focus or ChainLevelLook.UnreachedFocus;
        // Reached and Unknown share the plain well. They are told apart by the icon, which is
        // dimmed to 0.75 for Unknown.
        var style = look switch
        {
            ChainLevelLook.Focus => Theme.ReadyCard,
            ChainLevelLook.UnreachedFocus => Theme.GoldCard,
            ChainLevelLook.Met => Theme.EmptyWell,
            _ => Theme.Well,
        };
        var icon = new Image("Icon").Scaled(0.86f).At(0, -8);
        icon.Alpha = look is ChainLevelLook.Met or ChainLevelLook.Unknown ? 0.75f : 1;
        var number = Ui.Label("", Theme.SmallOutlined).Within(52, 44);
        var saleTag = Ui.Icon("sell", 66).Named("SaleTag").On(Align.TopRight, -20, 22).Pulsing().Hidden();
        var arrow = Ui.Icon("glyph_next", 40).On(Align.Right, 8);
        arrow.Colour = Theme.Gold;

        var tile = Ui.Plate(
            style,
            TileSize - 8,
            TileSize,
            isFocus ? icon.Pulsing() : icon,
            Ui.Plate(isFocus ? Theme.NameTab : Theme.DarkPill, 58, 44, number).On(Align.Bottom, 0, 6),
            isLast ? null : arrow,
            saleTag
        );
        level = new(saleTag);
        return Ui.Group(CellWidth, CellHeight, tile.At(-6, -12))
            .With(new DisplayItem(icon) { backGround = tile, txtText = number }, level, new Button(level.OnClickItem));
    }

    public static Node Drop(string itemId, bool webbed)
    {
        var drop = new InventoryItemController();
        var tile = StorageLayout.WebbedTile(drop, TileSize).Named(itemId);
        // Filled after WebbedTile has built the tile around the controller.
        drop.SetUpData(itemId, webbed);
        return tile;
    }

    /// <summary>
    /// Hidden by default, so the caller has to switch the mark on.
    /// </summary>
    static Node Mark(SlabStyle style, string icon) =>
        Ui.Plate(style with { Depth = 3, Outline = 4 }, MarkSize, MarkSize, Ui.Icon(icon, MarkSize * 0.68f))
            .On(Align.BottomRight, -16, -18)
            .Hidden();
}
