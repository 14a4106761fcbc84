/*
 * Lays out the confirmation popup from the panel's ids and split flag, and wires its close and
 * confirm buttons to the panel's handlers, which do the actual work.
 */
namespace Quillonmoor.State;

/// <summary>The booster plus its target above, and what they make below.</summary>
public static class BoosterPanelLayout
{
    const float TileSize = 210;

    public static Node Build(BoosterPanelController panel)
    {
        string action = panel.isSplitItem ? "split" : "clone";
        // A split turns the target into the result and places two more, making three; a clone
        // keeps the target and adds one, making two. The query is lazy, so each enumeration would
        // build new tiles.
        var results = Enumerable.Range(0, panel.isSplitItem ? 3 : 2).Select(_ => Result(panel.ResultId));
        return Ui.Popup(
                Words(action + "_title"),
                panel.OnClickClose,
                Ui.Row(
                    Tile(Theme.Card, panel.BoosterId).Named("Booster"),
                    Ui.Icon("glyph_plus", 84),
                    Tile(Theme.Card, panel.TargetId).Named("Target")
                ),
                Ui.Icon("speed_up", 84).Turned(90).Bobbing(),
                Ui.Row(results),
                Ui.Paragraph(
                    Words(action + "_des", DisplayItem.NameOf(panel.TargetId), DisplayItem.NameOf(panel.ResultId))
                ),
                Ui.Button(Words(action), panel.isSplitItem ? panel.OnClickSplit : panel.OnClickClone).Named("Confirm")
            )
            .Named("BoosterPanel");
    }

    static Node Result(string id) =>
        Tile(Theme.GoldCard, id).Named("Result").Holding(Effects.Glints(TileSize * 0.8f, TileSize * 0.8f, rate: 2));

    /// <summary>
    /// The icon's y is shifted by minus half the slab's depth: a Depth of 20 gives -10.
    /// </summary>
    static Slab Tile(SlabStyle style, string id) =>
        Ui.Plate(style, TileSize, TileSize, Ui.Icon(Art.Item(id), TileSize * 0.8f).At(0, -style.Depth / 2));

    static Text Words(string key, params object[] arguments) => Text.Of("board", key, arguments);
}
