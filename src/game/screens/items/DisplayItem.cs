namespace Quillonmoor.Screens;

/// <summary>The item tile of every list: an icon, and a background, a caption and a name where the tile has them.</summary>
public sealed class DisplayItem(Image image) : Behaviour
{
    public const string IconPrefix = "icon_";

    /// <summary>Stands in for the id of an item that the player has not met yet.</summary>
    public const string UnknownId = "QuestionMask";

    public Image image { get; } = image;
    public Slab? backGround { get; init; }
    public Label? txtText { get; init; }
    public Label? iconNameText { get; init; }

    /// <summary>The background of an item that is not yet known.</summary>
    public SlabStyle boxItemOff { get; init; } = Theme.EmptyWell;

    public static Text NameOf(string itemId) => Text.Of("merge_item", "name_" + itemId);

    /// <summary>A square plate with an item's icon on it.</summary>
    public static Slab Tile(out DisplayItem display, float size, SlabStyle? style = null)
    {
        style ??= Theme.Well;
        var icon = Ui.Icon(sprite: null, size * 0.8f).At(0, -style.Depth / 2);
        var plate = Ui.Plate(style, size, size, icon).Named("Tile");
        return plate.With(display = new(icon) { backGround = plate });
    }

    /// <summary>Shows an item by its id.</summary>
    public void Show(string itemId, string text = "", bool setNativeImage = false) =>
        SetUpData(IconPrefix + itemId, text, setNativeImage);

    public void SetUpData(string iconName, string text, bool setNativeImage)
    {
        image.Sprite = Art.Items.Get(iconName);
        if (setNativeImage)
            image.SetNativeSize();

        string itemId = iconName[IconPrefix.Length..];
        if (itemId == UnknownId)
            backGround?.Style = boxItemOff;
        txtText?.Text = text;
        iconNameText?.Text = itemId == UnknownId ? "" : NameOf(itemId);
    }
}
